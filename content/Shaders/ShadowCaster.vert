#include "Mesh.glsl"

uniform float _Sway;

void main()
{
    gl_Position = worldToShadow * vec4(swayed(worldPosition(), _Sway), 1.0);
}
