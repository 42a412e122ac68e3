#include "Mesh.glsl"

out vec4 colour;
out float clarity;

void main()
{
    colour = inColour * inTint;
    clarity = inUv.x;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
