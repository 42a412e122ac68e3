#include "Frame.glsl"
#include "Noise.glsl"

uniform sampler2D _MainTex;

in vec2 uv;

out vec4 result;

vec2 pictureSize()
{
    return vec2(textureSize(_MainTex, 0));
}

vec3 pictureAt(vec2 at)
{
    return textureLod(_MainTex, at, 0.0).rgb;
}

// Much cheaper than pictureAt, as it does not interpolate.
vec3 pixelAt(vec2 at)
{
    vec2 size = pictureSize();
    return texelFetch(_MainTex, ivec2(clamp(at * size, vec2(0.0), size - 1.0)), 0).rgb;
}

float brightnessOf(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

// 0 in the middle of the screen and 1 in its corners.
float cornerness()
{
    vec2 fromCentre = uv - 0.5;
    return 2.0 * dot(fromCentre, fromCentre);
}
