#include "Mesh.glsl"

uniform vec4 _Color;
uniform vec4 _MainTexTiling;
uniform vec4 _InfluenceColor;
uniform float _Influence;

out vec4 colour;
out vec2 uv;

void main()
{
    colour = inColour * inTint * _Color;
    colour.rgb = mix(colour.rgb, _InfluenceColor.rgb, _Influence * _InfluenceColor.a);
    uv = inUv * _MainTexTiling.xy + _MainTexTiling.zw;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
