#include "LitPixel.glsl"

void main()
{
    result = litSurface();
}
