layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColour;

uniform vec2 _Screen;

out vec2 uv;
out vec4 colour;

void main()
{
    uv = inUv;
    colour = inColour;
    gl_Position = vec4(inPosition / _Screen * 2.0 - 1.0, 0.0, 1.0);
}
