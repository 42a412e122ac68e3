// A storm: a cold, dim picture behind slanting rain, which lightning brightens and hardens.
#include "Effect.glsl"

uniform float _AdditBrightness;
uniform float _AdditContrast;

// One sheet of rain: each column of the screen has its own speed, and a drop in some of its cells.
float sheet(vec2 units, float columnWidth, float speed)
{
    float across = (units.x - units.y * 0.16) / columnWidth;
    float column = floor(across);
    float chance = hash(vec2(column, columnWidth));
    float along = units.y / (columnWidth * 22.0) + mod(time, 600.0) * speed * (0.8 + 0.4 * chance) + chance * 9.0;
    float drop = hash(vec2(column, mod(floor(along), 251.0)));
    float tail = clamp(1.0 - fract(along) * 3.0, 0.0, 1.0) * min(fract(along) * 40.0, 1.0);
    float width = max(0.0, 1.0 - abs(fract(across) - 0.2 - 0.6 * fract(drop * 7.0)) * columnWidth / 2.6);
    return tail * width * step(0.45, drop);
}

void main()
{
    vec2 units = uv * logicalScreen;
    float near = sheet(units, 31.0, 3.4);
    float far = sheet(units, 15.0, 4.2);

    vec3 colour = pixelAt(uv + vec2(near * 0.004, 0.0));
    colour = mix(vec3(brightnessOf(colour)), colour, 0.75) * vec3(0.82, 0.89, 1.0);
    colour *= 1.0 - 0.35 * cornerness() - 0.15 * uv.y * uv.y;
    colour = (colour - 0.5) * (1.0 + _AdditContrast) + 0.5 + _AdditBrightness;
    colour = mix(colour, vec3(0.88, 0.93, 1.0), 0.65 * near + 0.35 * far);
    result = vec4(colour + dither(), 1.0);
}
