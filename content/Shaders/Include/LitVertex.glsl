// Light is worked out at the vertices, once for the sun and once for the shade; a pixel only chooses between the two.
// On these small, plain-coloured faces that looks the same as lighting each pixel, at a fraction of the cost.
#include "Mesh.glsl"
#include "Shine.glsl"

uniform vec4 _Color;
uniform vec4 _MainTexTiling;
uniform vec3 _Emission;
uniform vec3 _HighlightColor;
uniform float _HighlightFactor;
uniform float _Glow;
uniform float _Sway;

out vec4 inSun;
#if SHADOW_TAPS > 0
out vec3 inShade;
out vec3 shadowPoint;
#endif
#if TEXTURED
out vec2 uv;
out vec3 added;
#endif
#if PIXEL_SHINE
out vec3 normal;
out vec3 toEye;
#endif

vec3 ambient(vec3 facing)
{
    float height = dot(facing, ambientUp);
    return mix(ambientEquator.rgb, height > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(height));
}

// Bright colours ease into white, where clipping would flatten them and shift their hue.
vec3 shoulder(vec3 light)
{
    const float knee = 0.88;
    vec3 over = clamp((light - knee) / (2.0 * (1.0 - knee)), 0.0, 1.0);
    return min(light, knee) + (1.0 - knee) * over * (2.0 - over);
}

// Sets all outputs and returns the world position.
vec3 lightVertex()
{
    vec3 position = swayed(worldPosition(), _Sway);
    gl_Position = worldToClip * vec4(position, 1.0);
    vec3 eyeward = normalize(eye - position);
    vec3 facing = worldNormal();
#if DOUBLE_SIDED
    facing *= dot(facing, eyeward) < 0.0 ? -1.0 : 1.0;
#endif

    vec4 surface = vec4(inColour.rgb, _Sway == 0.0 ? inColour.a : 1.0) * inTint * _Color;
    vec3 fromSky = surface.rgb * ambient(facing);
    // The sun reaches a little past the terminator, which softens it.
    float sunward = clamp(dot(facing, toSun) * 0.9 + 0.1, 0.0, 1.0);
    vec3 fromSun = surface.rgb * sunward;
#if PIXEL_SHINE
    normal = facing;
    toEye = eyeward;
#elif SHINE
    fromSun += shine(facing, eyeward);
#endif
    fromSun *= sun.rgb;

    // A highlight covers as much as it is bright, so a black one is none: a ring's flash ends by fading its colour.
    float kept = 1.0 - _HighlightFactor * max(_HighlightColor.r, max(_HighlightColor.g, _HighlightColor.b));
    vec3 overlay = _Emission * kept + _HighlightColor * (0.7 + 0.3 * sunward) * _HighlightFactor;
#if TEXTURED
    uv = inUv * _MainTexTiling.xy + _MainTexTiling.zw;
    added = overlay;
    overlay = vec3(0.0);
#endif
    inSun = vec4(mix(shoulder(fromSky + fromSun), surface.rgb, _Glow) * kept + overlay, surface.a);

#if SHADOW_TAPS > 0
    float withinReach = clamp((1.0 - dot(position - eye, viewForward) / max(shadowDistance, 0.01)) * 8.0, 0.0, 1.0);
    inShade = mix(shoulder(fromSky + fromSun * (1.0 - shadowStrength * withinReach)), surface.rgb, _Glow) * kept + overlay;
    // Looked up a little above the surface, which keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(position + facing * shadowSpreadInWorld * 1.2, 1.0)).xyz * 0.5 + 0.5;
#endif
    return position;
}
