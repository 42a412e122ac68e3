#include "LitVertex.glsl"

void main()
{
    lightVertex();
}
