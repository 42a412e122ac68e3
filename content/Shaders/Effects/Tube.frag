// A picture tube: gently bulging glass, scan lines, phosphor stripes and a slowly rolling band.
#include "Effect.glsl"

void main()
{
    // The bulge is slight, so that a touch still lands on what it seems to.
    vec2 fromCentre = uv - 0.5;
    vec2 at = 0.5 + fromCentre * (0.99 + 0.055 * cornerness());
    vec2 fringe = vec2(0.8 / logicalScreen.x, 0.0);
    vec3 colour = vec3(pictureAt(at + fringe).r, pictureAt(at - fringe).gb);

    // Whole pixels to a line and to a stripe, or they would beat against the screen's own.
    float linePixels = max(3.0, floor(pictureSize().y / 280.0 + 0.5));
    float line = abs(fract(gl_FragCoord.y / linePixels) * 2.0 - 1.0);
    colour *= 1.18 - line * (0.5 - 0.2 * brightnessOf(colour));
    float stripe = mod(floor(gl_FragCoord.x), 3.0);
    colour *= 0.96 + 0.12 * vec3(equal(vec3(stripe), vec3(0.0, 1.0, 2.0)));

    colour = mix(vec3(brightnessOf(colour)), colour, 1.25);
    float band = max(0.0, 1.0 - 12.0 * abs(fract(uv.y * 0.6 + time * 0.09) - 0.5));
    colour *= (1.03 + 0.07 * band) * (1.0 - 0.45 * cornerness() * cornerness());

    vec2 past = max(abs(at - 0.5) * logicalScreen - (0.5 * logicalScreen - 70.0), 0.0);
    result = vec4(colour * (1.0 - smoothstep(58.0, 70.0, length(past))), 1.0);
}
