#include "Frame.glsl"
#include "Noise.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _LUT;
uniform sampler2DShadow _ShadowMap;
uniform vec3 _Emission;
uniform vec3 _HighlightColor;
uniform float _HighlightFactor;
uniform float _Glow;
uniform float _Specular;
uniform float _Glossiness;
uniform float _Rim;
uniform float _RimAmount;
uniform float _RimThreshold;
uniform float _Contribution;

in vec4 colour;
in vec3 normal;
in vec3 position;
#if TEXTURED
in vec2 uv;
#endif
#if SHADOW_TAPS > 0
in vec4 shadowPoint;
#endif

out vec4 result;

float sunlightLeftByShadow()
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.0));
#if SHADOW_TAPS == 1
    float lit = texture(_ShadowMap, point);
#else
    vec3 a = vec3(1.1, 0.45, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(_ShadowMap, point + a) + texture(_ShadowMap, point - a)
        + texture(_ShadowMap, point + b) + texture(_ShadowMap, point - b));
#endif
    return 1.0 - (1.0 - lit) * shadowStrength * clamp(shadowPoint.w, 0.0, 1.0);
#endif
}

vec3 ambient(vec3 facing)
{
    float height = dot(facing, ambientUp);
    return mix(ambientEquator.rgb, height > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(height));
}

float shine(vec3 facing, float sunward)
{
    vec3 toEye = normalize(eye - position);
    float aligned = max(dot(facing, normalize(toEye + toSun)), 0.0);
    float tightness = 8.0 + 120.0 * _Glossiness * _Glossiness;
    float glint = aligned / (tightness - (tightness - 1.0) * aligned);
    float edge = clamp((1.0 - dot(facing, toEye) - _RimAmount + 0.25) * 2.5, 0.0, 1.0);
    return glint * glint * _Specular * 1.6 + edge * edge * _Rim * clamp((sunward - _RimThreshold) * 3.0 + 0.5, 0.0, 1.0);
}

// Bright colours ease into white, where clipping would flatten them and shift their hue.
vec3 shoulder(vec3 light)
{
    const float knee = 0.88;
    vec3 over = clamp((light - knee) / (2.0 * (1.0 - knee)), 0.0, 1.0);
    return min(light, knee) + (1.0 - knee) * over * (2.0 - over);
}

vec3 graded(vec3 plain)
{
    const float steps = 16.0;
    vec3 cell = clamp(plain, 0.0, 1.0) * (steps - 1.0);
    float slice = min(floor(cell.b), steps - 2.0);
    vec2 at = (cell.rg + 0.5 + vec2(slice * steps, 0.0)) / vec2(steps * steps, steps);
    vec3 looked = mix(textureLod(_LUT, at, 0.0).rgb, textureLod(_LUT, at + vec2(1.0 / steps, 0.0), 0.0).rgb, cell.b - slice);
    return mix(plain, looked, _Contribution);
}

vec4 litSurface()
{
    vec4 surface = max(colour, 0.0);
#if TEXTURED
    surface *= texture(_MainTex, uv);
#endif
    vec3 facing = normal * inversesqrt(dot(normal, normal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0);
    float sunward = dot(facing, toSun);

    // The sun reaches a little past the terminator, which softens it.
    vec3 sunlight = sun.rgb * sunlightLeftByShadow();
    vec3 light = ambient(facing) + sunlight * clamp(sunward * 0.9 + 0.1, 0.0, 1.0);
    vec3 shaded = surface.rgb * light;
#if SHINE
    shaded += sunlight * shine(facing, sunward);
#endif
    shaded = mix(shoulder(shaded), surface.rgb, _Glow) + _Emission;
    shaded = mix(shaded, _HighlightColor * (0.55 + 0.45 * min(light.g, 1.0)), _HighlightFactor);
#if GRADED
    shaded = graded(shaded);
#endif
    return vec4(shaded, surface.a);
}
