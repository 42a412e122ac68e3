// Hard black and white, lit through a blind.
#include "Effect.glsl"

void main()
{
    // The shadows are lifted first, or the balls and devices of a night level would sink into black.
    float tone = pow(brightnessOf(pixelAt(uv)), 0.75);
    tone = mix(tone, smoothstep(0.15, 1.0, tone), 0.85);

    float slat = smoothstep(0.3, 0.7, abs(fract(uv.y * 9.0 + uv.x * 1.6) * 2.0 - 1.0));
    tone *= 1.0 - cornerness() * (0.5 + 0.35 * slat);
    tone += (hash(gl_FragCoord.xy + fract(time) * 371.0) - 0.5) * 0.035;
    result = vec4(tone * vec3(0.97, 0.99, 1.03), 1.0);
}
