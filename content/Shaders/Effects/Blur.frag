// A bell-shaped blur: pass 1 runs across, pass 2 down. The radius is the same share of the screen at any size.
#include "Effect.glsl"

uniform float _Radius;

const int taps = 5;
const float unitsPerTap = 7.0;

void main()
{
    vec2 step = (PASS == 1 ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * _Radius * unitsPerTap / logicalScreen;
    vec3 sum = pictureAt(uv);
    float total = 1.0;
    for (int i = 1; i <= taps; i++)
    {
        float weight = exp(-float(i * i) / 12.0);
        sum += weight * (pictureAt(uv + step * float(i)) + pictureAt(uv - step * float(i)));
        total += 2.0 * weight;
    }

    result = vec4(sum / total, 1.0);
}
