#include "Mesh.glsl"

uniform vec4 _Color;
uniform vec4 _MainTexTiling;
uniform float _Sway;

out vec4 colour;
out vec3 normal;
out vec3 position;
#if TEXTURED
out vec2 uv;
#endif
#if SHADOW_TAPS > 0
out vec4 shadowPoint;
#endif

void main()
{
    position = swayed(worldPosition(), _Sway);
    normal = worldNormal();
    colour = vec4(inColour.rgb, _Sway == 0.0 ? inColour.a : 1.0) * inTint * _Color;
    gl_Position = worldToClip * vec4(position, 1.0);
#if TEXTURED
    uv = inUv * _MainTexTiling.xy + _MainTexTiling.zw;
#endif
#if SHADOW_TAPS > 0
    // Looked up a little above the surface, which keeps it from shadowing itself.
    shadowPoint.xyz = (worldToShadow * vec4(position + normal * shadowTexelInWorld * 1.2, 1.0)).xyz * 0.5 + 0.5;
    shadowPoint.w = (1.0 - dot(position - eye, viewForward) / max(shadowDistance, 0.01)) * 8.0;
#endif
}
