// Smooths the steps of the hard edges in a picture drawn with one sample a pixel, as if it had been drawn with many. Where a
// pixel differs from a neighbour, it follows the edge between them to both of its ends, where the edges that cross it tell
// which way the real outline was heading, and lays a sloped line through the middles of those steps; the pixel takes from
// that neighbour the share of itself that the line cuts off. The first pass copies the picture and gives the pixels that
// differ from a neighbour the far depth, the others the near; the second is drawn between the two, depth tested, so that
// only those pixels are worked out again. A filter of single pixels that is folded in is given each colour that is written.
#include "Effect.glsl"

#if FILTER_FOLDED
// A smoothed colour as a picture of 8-bit channels would hold it, which is what the filter is given when it is drawn on its
// own: a contrasty one would otherwise tell the difference. Halves are common, as an edge often shares a pixel equally,
// and go to the even step as they do in the picture.
vec3 asStored(vec3 colour)
{
    return roundEven(colour * 255.0) / 255.0;
}
#else
vec3 filtered(vec3 colour)
{
    return colour;
}

vec3 asStored(vec3 colour)
{
    return colour;
}
#endif

// The least difference, in the channel that differs most, that makes an edge; below it the eye sees no step.
const float leastDifference = 0.14;

// In pixels, each way: the longest step of a shallow edge that is smoothed whole. It is given as a uniform so that the walk
// along an edge stays a loop: unrolled, the software renderer takes about a third of a second longer to compile it.
uniform float _Reach;

const ivec2 sides[4] = ivec2[4](ivec2(0, -1), ivec2(0, 1), ivec2(-1, 0), ivec2(1, 0));

vec3 colourAt(ivec2 pixel)
{
    return texelFetch(_MainTex, clamp(pixel, ivec2(0), textureSize(_MainTex, 0) - 1), 0).rgb;
}

bool differ(vec3 one, vec3 other)
{
    vec3 apart = abs(one - other);
    return max(apart.r, max(apart.g, apart.b)) >= leastDifference;
}

// Follows the edge between a pixel and the one across from it, whose colours are given, a step at a time to its end, and
// tells how far it runs and which side the edge that crosses it there lies on: +1 the pixel's, -1 the one across, 0
// neither or both (or it runs on beyond the reach, and is straight as far as can be told).
float endOf(ivec2 pixel, ivec2 step, ivec2 across, vec3 near, vec3 far, out int length)
{
    int reach = int(_Reach);
    for (length = 0; length < reach; length++)
    {
        ivec2 next = pixel + step * (length + 1);
        vec3 nextNear = colourAt(next);
        vec3 nextFar = colourAt(next + across);
        if (!differ(nextNear, nextFar))
            return float(differ(near, nextNear)) - float(differ(far, nextFar));
        near = nextNear;
        far = nextFar;
    }

    return 0.0;
}

// How much of this pixel the reconstructed outline of the edge between it and the one across gives to that one.
float shareAt(ivec2 pixel, ivec2 along, ivec2 across, vec3 centre, vec3 neighbour)
{
    int back;
    int ahead;
    float fromStart = endOf(pixel, -along, across, centre, neighbour, back);
    float fromEnd = endOf(pixel, along, across, centre, neighbour, ahead);

    // Along the edge, this pixel spans 0 to 1 and the edge 'start' to 'finish'. The outline rises from 0 in the middle of
    // the edge to half a pixel at an end with a crossing edge, on that edge's side; this pixel gives what lies beyond it.
    float start = -float(back);
    float finish = float(ahead + 1);
    float halfLength = 0.5 * (finish - start);
    float middle = clamp(0.5 * (start + finish), 0.0, 1.0);
    float nearStart = 0.5 * fromStart * (1.0 - (0.5 * middle - start) / halfLength);
    float nearEnd = 0.5 * fromEnd * (1.0 - (finish - 0.5 * (1.0 + middle)) / halfLength);
    return max(middle * nearStart, 0.0) + max((1.0 - middle) * nearEnd, 0.0);
}

// One bit for each side whose neighbour differs from the pixel, in the order of the sides.
int differingSides(ivec2 pixel, vec3 centre, out vec3 neighbours[4])
{
    int differing = 0;
    for (int i = 0; i < 4; i++)
    {
        neighbours[i] = colourAt(pixel + sides[i]);
        differing |= int(differ(centre, neighbours[i])) << i;
    }

    return differing;
}

void main()
{
    // From the picture's corner, wherever in the framebuffer it is drawn.
    ivec2 pixel = ivec2(uv * pictureSize());
    vec3 centre = colourAt(pixel);
    vec3 neighbours[4];
#if PASS == 1
    gl_FragDepth = differingSides(pixel, centre, neighbours) != 0 ? 1.0 : 0.0;
    result = vec4(filtered(centre), 1.0);
#else
    int differing = differingSides(pixel, centre, neighbours);

    // Only the sides that differ are followed, in order. A software renderer shades a block of pixels in step and works out
    // every branch that any of them takes, but it leaves a loop once none of them is still in it. So this runs as often as
    // the block's pixel with the most such sides needs, not four times.
    vec3 taken = vec3(0.0);
    float total = 0.0;
    while (differing != 0)
    {
        int i = (differing & 1) != 0 ? 0 : (differing & 2) != 0 ? 1 : (differing & 4) != 0 ? 2 : 3;
        differing &= differing - 1;
        float share = shareAt(pixel, sides[i].yx, sides[i], centre, neighbours[i]);
        taken += share * neighbours[i];
        total += share;
    }

    result = vec4(filtered(asStored(total > 0.0 ? mix(centre, taken / total, min(total, 1.0)) : centre)), 1.0);
#endif
}
