#define PIXEL_SHINE SHINE
#include "LitPixel.glsl"

void main()
{
    vec4 surface = litSurface();
    result = vec4(surface.rgb + dither(), surface.a);
}
