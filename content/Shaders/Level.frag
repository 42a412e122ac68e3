#include "Lighting.glsl"

uniform vec3 _FogColor;
uniform vec3 _FogColor2;
uniform vec3 _FogAxis;
uniform vec3 _FogAxisY;
uniform float _FogStart;
uniform float _FogEnd;
uniform float _FogStartY;
uniform float _FogEndY;
uniform float _SinAmplitude;
uniform float _SinWidth;
uniform float _ShaderTime;

// Close to a sine, for much less work.
vec2 wave(vec2 radians)
{
    vec2 slope = abs(fract(radians * 0.159155) * 2.0 - 1.0);
    return slope * slope * (6.0 - 4.0 * slope) - 1.0;
}

// A range may run either way, or be empty.
float thickness(float start, float end, float at)
{
    float span = end - start;
    float depth = clamp((at - start) / (abs(span) < 1e-4 ? 1e-4 : span), 0.0, 1.0);
    return depth * depth * (3.0 - 2.0 * depth);
}

void main()
{
    vec4 surface = litSurface();
    vec2 across = vec2(position.x, position.y + position.z - dot(position, _FogAxis));
    vec2 swell = wave(across * _SinWidth * vec2(1.0, 0.73) + _ShaderTime * vec2(1.0, -0.61));
    float depth = dot(position, _FogAxis) + 0.5 * _SinAmplitude * (swell.x + swell.y);
    vec3 fogged = mix(surface.rgb, _FogColor, thickness(_FogStart, _FogEnd, depth));
    fogged = mix(fogged, _FogColor2, thickness(_FogStartY, _FogEndY, dot(position, _FogAxisY)));
    result = vec4(fogged + dither(), surface.a);
}
