// Hard black and white, lit through a blind, in which only a strong red keeps its colour.
#include "Effect.glsl"

void main()
{
    vec3 colour = pixelAt(uv);
    float tone = brightnessOf(colour);
    tone = mix(tone, smoothstep(0.15, 1.0, tone), 0.85);

    float slat = smoothstep(0.3, 0.7, abs(fract(uv.y * 9.0 + uv.x * 1.6) * 2.0 - 1.0));
    tone *= 1.0 - cornerness() * (0.5 + 0.35 * slat);
    tone += (hash(gl_FragCoord.xy + fract(time) * 371.0) - 0.5) * 0.035;

    float redness = smoothstep(0.4, 0.55, colour.r - max(colour.g, colour.b));
    result = vec4(mix(tone * vec3(0.97, 0.99, 1.03), colour * vec3(1.0, 0.45, 0.45), redness), 1.0);
}
