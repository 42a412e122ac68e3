// Unlit skies, ridges and clouds. The first texture coordinate says how far a point stands out of the fog.
#include "Noise.glsl"

uniform vec3 _FogColor;
uniform vec3 _HighlightColor;
uniform float _HighlightFactor;

in vec4 colour;
in float clarity;

out vec4 result;

void main()
{
    float clear = clamp(clarity, 0.0, 1.0);
    vec3 painted = mix(colour.rgb, _HighlightColor, _HighlightFactor);
    result = vec4(mix(_FogColor, painted, clear * clear * (3.0 - 2.0 * clear)) + dither(), colour.a);
}
