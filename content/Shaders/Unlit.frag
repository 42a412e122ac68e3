// Also draws lines and particles, whose materials differ only in their defaults.
#include "Noise.glsl"

uniform sampler2D _MainTex;

in vec4 colour;
in vec2 uv;

out vec4 result;

void main()
{
    result = colour;
#if TEXTURED
    result *= texture(_MainTex, uv);
#endif
    result.rgb += dither();
}
