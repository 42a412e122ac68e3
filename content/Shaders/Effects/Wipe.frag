// Covers the picture with a colour, the pattern's darker places first, behind a paler leading edge.
#include "Effect.glsl"

uniform sampler2D _TransitionTex;
uniform vec3 _Color;
uniform float _Cutoff;

const float softness = 0.008;
const float lead = 0.05;

void main()
{
    float order = textureLod(_TransitionTex, uv, 0.0).r;
    float front = _Cutoff * (1.0 + lead + softness) - order;
    vec3 cover = mix(mix(_Color, vec3(1.0), 0.35), _Color, smoothstep(lead, lead + softness, front));
    result = vec4(mix(pixelAt(uv), cover, smoothstep(0.0, softness, front)), 1.0);
}
