// Swells a mesh by a width on the screen. Only its back faces are drawn, so the mesh hides all but the rim.
#include "Mesh.glsl"

uniform float _Width;

flat out vec4 colour;

void main()
{
    colour = inTint;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
    vec4 lifted = worldToClip * vec4(worldNormal(), 0.0);
    vec2 outwards = (lifted.xy - gl_Position.xy * lifted.w / gl_Position.w) * logicalScreen;
    outwards *= inversesqrt(dot(outwards, outwards) + 1e-12);
    gl_Position.xy += outwards * _Width * 2.0 / logicalScreen * gl_Position.w;
}
