namespace Hubward.Platform.Rendering;

/// <summary>
/// The stock shaders and their properties. A shader is the file of its name in the content's "Shaders" folder.
/// All but the sky multiply the vertex colour by "_Color" (white) and by "_MainTex" (none), tiled by the material's texture
/// scale and offset. Light and the fog's waves are worked out at the vertices.
/// Any of them can be opaque, alpha-blended or additive: see <see cref="Material.Blend"/>.
/// </summary>
public static class Shaders
{
    /// <summary>
    /// Lit and shadowed, without fog: for rings, balls and devices.
    /// <list type="bullet">
    /// <item>"_Emission" (black) is added; "_Glow" (0) lets the surface's own colour shine, unlit at 1.</item>
    /// <item>"_Specular" (0.12) is the strength of the glint, "_Glossiness" (0.5) its tightness.</item>
    /// <item>"_Rim" (0.12) is the strength of the edge light, which starts at "_RimAmount" (0.7) of the way to the
    /// silhouette, on the side that gets more light than "_RimThreshold" (0.1).</item>
    /// <item>"_HighlightColor" is mixed in by "_HighlightFactor" (0) times its own brightness.</item>
    /// <item>"_LUT" (none, see <see cref="ColourTable"/>) grades the result by "_Contribution" (0).</item>
    /// <item>"_Sway" (0) is how far wind moves a vertex, in world units, times the vertex's alpha.</item>
    /// </list>
    /// </summary>
    public const string Lit = "Lit";

    /// <summary>
    /// <see cref="Lit"/> in fog: for the tower and scenery. Both fogs go by world position, not by distance from the camera.
    /// <list type="bullet">
    /// <item>Fades into "_FogColor" from "_FogStart" (4) to "_FogEnd" (10) along "_FogAxis" (+z, down the tower).</item>
    /// <item>Fades into "_FogColor2" from "_FogStartY" (20) to "_FogEndY" (100) along "_FogAxisY" (+y).</item>
    /// <item>The first fog's edge rolls in waves "_SinAmplitude" (0) high, of "_SinWidth" (1) radians a unit, moved by
    /// "_ShaderTime", which already runs at the speed "_TimeFactor".</item>
    /// </list>
    /// </summary>
    public const string Level = "Level";

    /// <summary>Plain colour, untouched by light and fog.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Unlit and alpha-blended. "_Influence" (0) mixes "_InfluenceColor" (white) in, by that colour's alpha.</summary>
    public const string Line = "Line";

    /// <summary>Unlit and alpha-blended, with <see cref="Texture.SoftSpot"/> as its texture.</summary>
    public const string Particle = "Particle";

    /// <summary>
    /// A gradient from "_BottomColor" at v = 0 to "_TopColor" at v = 1: for a mesh or <see cref="Camera.Sky"/>.
    /// </summary>
    public const string Sky = "Sky";

    internal static void SetDefaults(Material material)
    {
        switch (material.Shader)
        {
            case Level:
                SetLitDefaults(material);
                SetFogDefaults(material);
                break;
            case Lit:
                SetLitDefaults(material);
                break;
            case Unlit:
                SetSurfaceDefaults(material);
                break;
            case Line:
                SetSurfaceDefaults(material).SetFloat("_Influence", 0).SetColour("_InfluenceColor", Colour.White);
                material.Blend = BlendMode.Alpha;
                break;
            case Particle:
                SetSurfaceDefaults(material).Texture = Texture.SoftSpot;
                material.Blend = BlendMode.Alpha;
                break;
            case Sky:
                material.SetColour("_TopColor", Colour.White).SetColour("_BottomColor", Colour.White);
                break;
        }
    }

    private static Material SetSurfaceDefaults(Material material) => material
        .SetColour("_Color", Colour.White)
        .SetTexture("_MainTex", null)
        .SetVector("_MainTexTiling", new Vector4(1, 1, 0, 0));

    private static void SetLitDefaults(Material material) => SetSurfaceDefaults(material)
        .SetColour("_Emission", Colour.Black)
        .SetFloat("_Glow", 0)
        .SetFloat("_Specular", 0.12f)
        .SetFloat("_Glossiness", 0.5f)
        .SetFloat("_Rim", 0.12f)
        .SetFloat("_RimAmount", 0.7f)
        .SetFloat("_RimThreshold", 0.1f)
        .SetColour("_HighlightColor", Colour.White)
        .SetFloat("_HighlightFactor", 0)
        .SetTexture("_LUT", null)
        .SetFloat("_Contribution", 0)
        .SetFloat("_Sway", 0);

    private static void SetFogDefaults(Material material) => material
        .SetColour("_FogColor", Colour.White)
        .SetColour("_FogColor2", Colour.White)
        .SetFloat("_FogStart", 4)
        .SetFloat("_FogEnd", 10)
        .SetFloat("_FogStartY", 20)
        .SetFloat("_FogEndY", 100)
        .SetVector("_FogAxis", Vector3.UnitZ)
        .SetVector("_FogAxisY", Vector3.UnitY)
        .SetFloat("_SinAmplitude", 0)
        .SetFloat("_SinWidth", 1)
        .SetFloat("_TimeFactor", 1)
        .SetFloat("_ShaderTime", 0);
}
