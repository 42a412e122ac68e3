// A pocket screen: cells in four shades of green, with a chequered pattern for the tones between.
#include "Effect.glsl"

const vec3 darkest = vec3(0.09, 0.19, 0.15);
const vec3 dark = vec3(0.24, 0.42, 0.27);
const vec3 light = vec3(0.56, 0.71, 0.36);
const vec3 lightest = vec3(0.87, 0.94, 0.68);

// With fewer, the emblems on walls, switches and teleporters could not be told apart.
const float fewestCellsAcross = 440.0;

// Red counts for more than it does to the eye, which parts teal, green and blue things from the warm stone under them.
const vec3 toneWeights = vec3(0.48, 0.34, 0.18);

void main()
{
    vec2 size = pictureSize();
    float cellPixels = max(1.0, floor(size.x / fewestCellsAcross));
    vec2 cell = floor(gl_FragCoord.xy / cellPixels);
    float tone = clamp((dot(pixelAt((cell + 0.5) * cellPixels / size), toneWeights) - 0.17) * 1.28, 0.0, 1.0);

    // The pattern is coarser than the cells: it gives the screen its grain, and leaves edges sharp.
    vec2 odd = mod(floor(cell / 2.0), 2.0);
    float threshold = (2.0 * abs(odd.x - odd.y) + odd.y + 0.5) / 4.0;
    float shade = floor(tone * 3.0 + 0.5 + (threshold - 0.5) * 0.45);

    result = vec4(shade < 0.5 ? darkest : shade < 1.5 ? dark : shade < 2.5 ? light : lightest, 1.0);
}
