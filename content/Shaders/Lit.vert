// The balls are small and round, and would show the facets of a glint that was worked out at their vertices.
#define PIXEL_SHINE SHINE
#include "LitVertex.glsl"

void main()
{
    lightVertex();
}
