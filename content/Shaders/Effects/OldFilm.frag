// A worn reel: faded towards sepia, with grain, flicker, scratches and specks of dust.
#include "Effect.glsl"

const float framesPerSecond = 16.0;

vec3 filtered(vec3 colour)
{
    float frame = mod(floor(time * framesPerSecond), 997.0);
    vec3 sepia = mix(vec3(0.13, 0.08, 0.05), vec3(1.04, 0.94, 0.74), brightnessOf(colour));
    colour = mix(sepia, colour, 0.22);

    vec2 units = uv * logicalScreen;
    colour += (hash(floor(units / 2.5) + frame * 17.3) - 0.5) * 0.13;
    colour *= (0.985 + 0.03 * hash(vec2(frame, 3.0))) * (1.0 - 0.55 * cornerness() * cornerness());

    float scratchX = hash(vec2(floor(frame / 6.0), 7.0)) * 2.0 * logicalScreen.x + 5.0 * hash(vec2(frame, 11.0));
    colour += 0.16 * max(0.0, 1.0 - abs(units.x - scratchX) / 2.0);

    vec2 speck = vec2(hash(vec2(frame, 19.0)), hash(vec2(frame, 23.0))) * 1.5 * logicalScreen;
    colour *= 0.45 + 0.55 * smoothstep(3.0, 8.0, length((units - speck) * vec2(1.0, 0.6)));
    return colour;
}

#include "PixelFilter.glsl"
