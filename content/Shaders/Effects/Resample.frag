// Changes the picture's size. Four look-ups keep fine lines from flickering when it shrinks to a quarter.
#include "Effect.glsl"

void main()
{
    vec2 step = 0.25 * vec2(dFdx(uv.x), dFdy(uv.y));
    vec2 other = vec2(step.x, -step.y);
    result = vec4(0.25 * (pictureAt(uv + step) + pictureAt(uv - step) + pictureAt(uv + other) + pictureAt(uv - other)), 1.0);
}
