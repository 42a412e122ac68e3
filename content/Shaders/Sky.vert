// Pass 0 is for a mesh; pass 1 covers the screen at the far plane.
#include "Mesh.glsl"

out float height;

void main()
{
#if PASS == 1
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    height = corner.y;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.9999999, 1.0);
#else
    height = inUv.y;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
#endif
}
