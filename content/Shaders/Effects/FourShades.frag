// A pocket screen: coarse cells in four shades of green, with a chequered pattern for the tones between.
#include "Effect.glsl"

const vec3 darkest = vec3(0.09, 0.19, 0.15);
const vec3 dark = vec3(0.24, 0.42, 0.27);
const vec3 light = vec3(0.56, 0.71, 0.36);
const vec3 lightest = vec3(0.87, 0.94, 0.68);

void main()
{
    vec2 size = pictureSize();
    float cellPixels = max(2.0, floor(size.x / 250.0 + 0.5));
    vec2 cell = floor(gl_FragCoord.xy / cellPixels);
    float tone = clamp((brightnessOf(pictureAt((cell + 0.5) * cellPixels / size)) - 0.14) * 1.25, 0.0, 1.0);

    vec2 odd = mod(cell, 2.0);
    float threshold = (2.0 * abs(odd.x - odd.y) + odd.y + 0.5) / 4.0;
    float shade = floor(tone * 3.0 + 0.5 + (threshold - 0.5) * 0.7);
    result = vec4(shade < 0.5 ? darkest : shade < 1.5 ? dark : shade < 2.5 ? light : lightest, 1.0);
}
