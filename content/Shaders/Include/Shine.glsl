uniform float _Specular;
uniform float _Glossiness;
uniform float _Rim;
uniform float _RimAmount;
uniform float _RimThreshold;

// The share of the sunlight that a glint and the edge light add.
float shine(vec3 facing, vec3 toEye)
{
    float aligned = max(dot(facing, normalize(toEye + toSun)), 0.0);
    float tightness = 8.0 + 120.0 * _Glossiness * _Glossiness;
    float glint = aligned / (tightness - (tightness - 1.0) * aligned);
    float edge = clamp((1.25 - _RimAmount - dot(facing, toEye)) * 2.5, 0.0, 1.0);
    float sunward = clamp((dot(facing, toSun) - _RimThreshold) * 3.0 + 0.5, 0.0, 1.0);
    return glint * glint * _Specular * 1.6 + edge * edge * _Rim * sunward;
}
