// Unlit skies, ridges and clouds. The first texture coordinate says how far a point stands out of the fog.
#include "Noise.glsl"

uniform vec3 _FogColor;

in vec4 colour;
in float clarity;

out vec4 result;

void main()
{
    float clear = clamp(clarity, 0.0, 1.0);
    result = vec4(mix(_FogColor, colour.rgb, clear * clear * (3.0 - 2.0 * clear)) + dither(), colour.a);
}
