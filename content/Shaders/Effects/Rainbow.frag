// Arcs of colour drift over the picture. Brightness is kept, so that paths stand out as before.
#include "Effect.glsl"

vec3 filtered(vec3 colour)
{
    float brightness = brightnessOf(colour);
    float hue = length((uv - vec2(0.5, -0.15)) * vec2(0.75, 1.5)) + brightness * 0.3 - time * 0.06;
    vec3 band = smoothstep(0.0, 1.0, abs(fract(hue + vec3(0.0, 2.0, 1.0) / 3.0) * 2.0 - 1.0));
    float room = 4.0 * brightness * (1.0 - brightness);
    vec3 tinted = brightness + (colour - brightness) * 0.75 + (band - brightnessOf(band)) * (0.06 + 0.36 * room);

    // Strong colours keep their own hue, for they tell a switch's state and a ball's kind.
    float strength = max(colour.r, max(colour.g, colour.b)) - min(colour.r, min(colour.g, colour.b));
    return mix(tinted, colour, smoothstep(0.33, 0.53, strength)) + dither();
}

#include "PixelFilter.glsl"
