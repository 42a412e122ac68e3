// A heat camera: from cold violet through red and orange to white.
#include "Effect.glsl"

vec3 filtered(vec3 picture)
{
    float heat = brightnessOf(picture);
    heat *= heat * (1.0 - 0.25 * cornerness());
    vec3 colour = mix(vec3(0.02, 0.02, 0.16), vec3(0.36, 0.05, 0.6), smoothstep(0.0, 0.22, heat));
    colour = mix(colour, vec3(0.9, 0.16, 0.28), smoothstep(0.18, 0.48, heat));
    colour = mix(colour, vec3(1.0, 0.66, 0.08), smoothstep(0.44, 0.74, heat));
    colour = mix(colour, vec3(1.0, 1.0, 0.88), smoothstep(0.7, 0.97, heat));
    return colour + dither();
}

#include "PixelFilter.glsl"
