// The texture is a picture when TEXTURED, and otherwise the atlas of coverage.
uniform sampler2D _MainTex;

in vec2 uv;
in vec4 colour;

out vec4 result;

void main()
{
#if TEXTURED
    result = colour * texture(_MainTex, uv);
#else
    result = vec4(colour.rgb, colour.a * texture(_MainTex, uv).r);
#endif
}
