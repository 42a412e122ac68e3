// Covers the picture with a colour, the pattern's darker places first, behind a paler leading edge.
#include "Effect.glsl"

uniform sampler2D _TransitionTex;
uniform vec3 _Color;
uniform float _Cutoff;

const float softness = 0.005;
const float lead = 0.05;

// Red holds the order and green its finer steps. The driver's own interpolation has too few bits for a smooth edge.
float orderAt(vec2 at)
{
    ivec2 size = textureSize(_TransitionTex, 0);
    vec2 texel = at * vec2(size - 1);
    ivec2 low = min(ivec2(texel), size - 2);
    vec2 share = texel - vec2(low);
    vec4 below = vec4(texelFetch(_TransitionTex, low, 0).rg, texelFetch(_TransitionTex, low + ivec2(1, 0), 0).rg);
    vec4 above = vec4(texelFetch(_TransitionTex, low + ivec2(0, 1), 0).rg, texelFetch(_TransitionTex, low + 1, 0).rg);
    vec4 between = mix(below, above, share.y);
    return min(dot(mix(between.xy, between.zw, share.x), vec2(1.0, 1.0 / 255.0)), 1.0);
}

vec3 filtered(vec3 colour)
{
    float order = orderAt(uv);
    float front = _Cutoff * (1.0 + lead + softness) - order;
    vec3 cover = mix(mix(_Color, vec3(1.0), 0.35), _Color, smoothstep(lead, lead + softness, front));
    return mix(colour, cover, smoothstep(0.0, softness, front));
}

#include "PixelFilter.glsl"
