#include "LitVertex.glsl"

uniform vec3 _FogAxis;
uniform vec3 _FogAxisY;
uniform float _FogStart;
uniform float _FogEnd;
uniform float _FogStartY;
uniform float _FogEndY;
uniform float _SinAmplitude;
uniform float _SinWidth;
uniform float _ShaderTime;

// For each of the two fogs: 0 where it starts and 1 where it is full.
out vec2 intoFog;

// A range may run either way, or be empty.
float progress(float start, float end, float at)
{
    float span = end - start;
    return (at - start) / (abs(span) < 1e-3 ? 1e-3 : span);
}

void main()
{
    vec3 position = lightVertex();
    float depth = dot(position, _FogAxis);
    vec2 across = vec2(position.x, position.y + position.z - depth);
    vec2 swell = wave(across * _SinWidth * vec2(1.0, 0.73) + _ShaderTime * vec2(1.0, -0.61));
    intoFog = vec2(
        progress(_FogStart, _FogEnd, depth + 0.5 * _SinAmplitude * (swell.x + swell.y)),
        progress(_FogStartY, _FogEndY, dot(position, _FogAxisY)));
}
