layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColour;

uniform vec2 _Screen;
// The atlas is as wide as its texture coordinates say, but may have fewer rows.
uniform float _AtlasScale;

out vec2 uv;
out vec4 colour;

void main()
{
#if TEXTURED
    uv = inUv;
#else
    uv = vec2(inUv.x, inUv.y * _AtlasScale);
#endif
    colour = inColour;
    gl_Position = vec4(inPosition / _Screen * 2.0 - 1.0, 0.0, 1.0);
}
