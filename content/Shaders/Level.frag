#include "LitPixel.glsl"

uniform vec3 _FogColor;
uniform vec3 _FogColor2;

in vec2 intoFog;

void main()
{
    vec4 surface = litSurface();
    vec2 thickness = smoothstep(0.0, 1.0, intoFog);
    result = vec4(mix(mix(surface.rgb, _FogColor, thickness.x), _FogColor2, thickness.y) + dither(), surface.a);
}
