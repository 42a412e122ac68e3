namespace Hubward.Content;

/// <summary>The materials that all scenery shares. They are made anew for each scene, because the fog writes into them.</summary>
public sealed class SceneryMaterials
{
    /// <summary>Keeps faces that look away from the sun from turning grey.</summary>
    private const float MattGlow = 0.22f;

    public Material Solid { get; } = Matt();

    /// <summary>Sways in the wind by each vertex's alpha.</summary>
    public Material Swaying { get; } = Matt().SetFloat("_Sway", 0.045f);

    /// <summary>Skies, ridges and clouds, which fade into the fog by their first texture coordinate.</summary>
    public Material Haze { get; } = Hazy(BlendMode.Opaque);

    public Material Mist { get; } = Hazy(BlendMode.Alpha);

    public Material Glow { get; } = new(Shaders.Unlit);

    public Material Halo { get; } = new(Shaders.Particle) { Blend = BlendMode.Additive };

    public Material[] Fogged => [Solid, Swaying, Haze, Mist];

    /// <summary>An object that draws a mesh and casts no shadow: scenery has its shadows painted on.</summary>
    public static SceneObject Show(Mesh mesh, Material material) =>
        new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });

    /// <summary>For a secret, whose highlight must be its own: the fog drives that of the shared materials.</summary>
    public static Material NewTreasure(bool shines) => Matt(Shaders.Lit).SetFloat("_Glow", shines ? 1 : MattGlow);

    private static Material Hazy(BlendMode blend) => new Material("Haze") { Blend = blend }
        .SetColour(LevelShader.FogColour, Colour.White)
        .SetColour(LevelShader.HighlightColour, Colour.White)
        .SetFloat(LevelShader.HighlightFactor, 0);

    private static Material Matt(string shader = Shaders.Level) =>
        new Material(shader).SetFloat("_Specular", 0).SetFloat("_Rim", 0).SetFloat("_Glow", MattGlow);
}
