#include "Noise.glsl"

uniform vec4 _TopColor;
uniform vec4 _BottomColor;

in float height;

out vec4 result;

void main()
{
    result = mix(_BottomColor, _TopColor, smoothstep(0.0, 1.0, height));
    result.rgb += dither();
}
