#include "Frame.glsl"
#include "Noise.glsl"
#include "Shine.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _LUT;
uniform sampler2DShadow _ShadowMap;
uniform float _Contribution;

in vec4 inSun;
#if SHADOW_TAPS > 0
in vec3 inShade;
in vec3 shadowPoint;
#endif
#if TEXTURED
in vec2 uv;
in vec3 added;
#endif
#if PIXEL_SHINE
in vec3 normal;
in vec3 toEye;
#endif

out vec4 result;

#if SHADOW_TAPS > 0
float sunlit()
{
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.0));
    vec3 a = vec3(0.95, 0.45, 0.0) * shadowSpread;
    vec3 b = vec3(-a.y, a.x, 0.0);
#if SHADOW_TAPS == 1
    return texture(_ShadowMap, point);
#elif SHADOW_TAPS == 2
    a = vec3(0.5, 0.5, 0.0) * shadowSpread;
    return 0.5 * (texture(_ShadowMap, point + a) + texture(_ShadowMap, point - a));
#else
    return 0.25 * (texture(_ShadowMap, point + a) + texture(_ShadowMap, point - a)
        + texture(_ShadowMap, point + b) + texture(_ShadowMap, point - b));
#endif
}
#endif

// Adds the change that the table makes to the nearest of its colours. A grade changes neighbouring colours much alike,
// so this one look-up does nearly as well as interpolating eight.
vec3 graded(vec3 plain)
{
    int steps = textureSize(_LUT, 0).y;
    float last = float(steps - 1);
    ivec3 cell = ivec3(clamp(plain, 0.0, 1.0) * last + pixelNoise(gl_FragCoord.xy) * 0.999);
    return plain + (texelFetch(_LUT, ivec2(cell.b * steps + cell.r, cell.g), 0).rgb - vec3(cell) / last) * _Contribution;
}

vec4 litSurface()
{
    vec4 surface = inSun;
    float inLight = 1.0;
#if SHADOW_TAPS > 0
    inLight = sunlit();
    surface.rgb = mix(inShade, inSun.rgb, inLight);
#endif
#if TEXTURED
    surface = surface * texture(_MainTex, uv) + vec4(added, 0.0);
#endif
#if PIXEL_SHINE
    surface.rgb += sun.rgb * (inLight * shine(normal * inversesqrt(dot(normal, normal) + 1e-12), toEye));
#endif
#if GRADED
    surface.rgb = graded(surface.rgb);
#endif
    return surface;
}
