// From 0 to 1, and unlike at neighbouring pixels.
float pixelNoise(vec2 pixel)
{
    return fract(dot(pixel, vec2(0.7548777, 0.5698403)));
}

// Less than one step of an 8-bit channel, which is enough to hide the bands in a slow gradient.
float dither()
{
    return (pixelNoise(gl_FragCoord.xy) - 0.5) * (0.98 / 255.0);
}

float hash(vec2 seed)
{
    vec2 mixed = fract(seed * vec2(0.3719, 0.4273) + 0.137);
    mixed += dot(mixed, mixed.yx + 27.61);
    return fract(mixed.x * mixed.y);
}
