// A cheap lens, which parts red from blue the more, the farther from the middle.
#include "Effect.glsl"

void main()
{
    vec2 shift = (uv - 0.5) * (0.012 + 0.025 * cornerness());
    result = vec4(pictureAt(uv - shift).r, pixelAt(uv).g, pictureAt(uv + shift).b, 1.0);
}
