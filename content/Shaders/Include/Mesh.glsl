#include "Frame.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;
layout(location = 4) in vec4 inRowX;
layout(location = 5) in vec4 inRowY;
layout(location = 6) in vec4 inRowZ;
layout(location = 7) in vec4 inTint;

vec3 worldPosition()
{
    vec4 local = vec4(inPosition, 1.0);
    return vec3(dot(inRowX, local), dot(inRowY, local), dot(inRowZ, local));
}

// By the cofactors, so that normals stay true under an uneven scale.
vec3 worldNormal()
{
    vec3 x = cross(inRowY.xyz, inRowZ.xyz);
    vec3 normal = vec3(dot(x, inNormal), dot(cross(inRowZ.xyz, inRowX.xyz), inNormal), dot(cross(inRowX.xyz, inRowY.xyz), inNormal));
    return normal * sign(dot(x, inRowX.xyz)) * inversesqrt(dot(normal, normal) + 1e-30);
}

// Much like a sine, for a fraction of the work.
vec2 wave(vec2 angle)
{
    vec2 slope = abs(fract(angle * 0.159155) * 2.0 - 1.0);
    return slope * slope * (6.0 - 4.0 * slope) - 1.0;
}

vec3 swayed(vec3 position, float reach)
{
    float gust = dot(position, vec3(0.55, 0.35, 0.2)) + time * 1.3;
    return position + reach * inColour.a * vec3(wave(vec2(gust, gust * 0.7 + 1.9)) * vec2(1.0, 0.5), 0.0);
}
