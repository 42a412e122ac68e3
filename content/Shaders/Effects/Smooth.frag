// Smooths the steps of the hard edges in a picture drawn with one sample a pixel, at a small share of the cost of drawing
// it with four. Where a pixel's neighbours differ, it is blended along the edge, across which they differ; flat colour, most
// of the screen, costs five look-ups of whole pixels.
#include "Effect.glsl"

// Below these differences in brightness a pixel is left as it is: the one for dark pictures, the other a share of the brightest.
const float leastContrast = 0.05;
const float relativeContrast = 0.125;

// In pixels: how far along an edge the blend may reach, which decides how long a shallow edge's steps can be smoothed.
const float longestReach = 8.0;

float brightnessAt(ivec2 pixel, ivec2 last)
{
    return brightnessOf(texelFetch(_MainTex, clamp(pixel, ivec2(0), last), 0).rgb);
}

void main()
{
    vec2 size = pictureSize();
    ivec2 last = ivec2(size) - 1;
    ivec2 pixel = clamp(ivec2(uv * size), ivec2(0), last);
    vec3 centre = texelFetch(_MainTex, pixel, 0).rgb;
    float middle = brightnessOf(centre);
    float up = brightnessAt(pixel + ivec2(0, 1), last);
    float down = brightnessAt(pixel - ivec2(0, 1), last);
    float right = brightnessAt(pixel + ivec2(1, 0), last);
    float left = brightnessAt(pixel - ivec2(1, 0), last);

    float darkest = min(middle, min(min(up, down), min(left, right)));
    float brightest = max(middle, max(max(up, down), max(left, right)));
    if (brightest - darkest < max(leastContrast, brightest * relativeContrast))
    {
        result = vec4(centre, 1.0);
        return;
    }

    // The brightness changes across the edge, and stays along it.
    vec2 along = vec2(up - down, left - right);
    float shortest = min(abs(along.x), abs(along.y)) + max(0.125 * (up + down + left + right) * 0.25, 1.0 / 128.0);
    along = clamp(along / shortest, -longestReach, longestReach) / size;

    vec3 near = 0.5 * (pictureAt(uv - along / 6.0) + pictureAt(uv + along / 6.0));
    vec3 far = 0.5 * near + 0.25 * (pictureAt(uv - along * 0.5) + pictureAt(uv + along * 0.5));
    // A reach that crosses into another edge brings back a brightness that none of the neighbours has.
    float reached = brightnessOf(far);
    result = vec4(reached < darkest || reached > brightest ? near : far, 1.0);
}
