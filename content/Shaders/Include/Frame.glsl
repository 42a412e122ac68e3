// Mirrors the renderer's FrameUniforms, field for field.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 viewForward;
    float shadowDistance;
    vec3 toSun;
    float shadowStrength;
    vec3 ambientUp;
    float shadowSpreadInWorld;
    vec4 sun;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec2 logicalScreen;
    float shadowSpread;
};
