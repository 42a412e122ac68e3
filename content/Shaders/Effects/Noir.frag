// Hard black and white, lit through a blind.
#include "Effect.glsl"

vec3 filtered(vec3 colour)
{
    // Strong blues, greens and violets count as lighter than they are, which lifts the balls off the dark rings of night.
    float coolness = max(colour.g, colour.b) - min(colour.r, min(colour.g, colour.b));
    float tone = brightnessOf(colour);
    tone = mix(tone, max(tone, 0.58), smoothstep(0.33, 0.48, coolness));

    // The shadows are lifted first, or the devices of a night level would sink into black.
    tone = pow(tone, 0.75);
    tone = mix(tone, smoothstep(0.15, 1.0, tone), 0.85);

    float slat = smoothstep(0.3, 0.7, abs(fract(uv.y * 9.0 + uv.x * 1.6) * 2.0 - 1.0));
    tone *= 1.0 - cornerness() * (0.5 + 0.35 * slat);
    tone += (hash(gl_FragCoord.xy + fract(time) * 371.0) - 0.5) * 0.035;
    return tone * vec3(0.97, 0.99, 1.03);
}

#include "PixelFilter.glsl"
