namespace Hubward.Content;

/// <summary>The map's materials. They are made anew for each scene, because the fog writes into them.</summary>
internal sealed class MapMaterials
{
    public Material Scenery { get; } = new Material(Shaders.Level).SetFloat("_Specular", 0).SetFloat("_Rim", 0.04f);

    /// <summary>For what shines by itself, yet still sinks into the fog.</summary>
    public Material Lights { get; } = Glowing(Colour.White, 1);

    public Material Halo { get; } = new(Shaders.Particle) { Blend = BlendMode.Additive };

    /// <summary>A node's face when it is locked, selected, completed and open.</summary>
    public List<Material> States { get; } =
    [
        Glowing(Colour.Hex(0x9FA0B4), 0.3f), Glowing(Colour.Hex(0xFFD15C), 0.8f),
        Glowing(Colour.Hex(0xFFF8E8), 0.5f), Glowing(Colour.Hex(0xFFFFFF), 0.8f),
    ];

    public List<Material> Fogged => [Scenery, Lights, .. States];

    private static Material Glowing(Colour colour, float glow) =>
        new Material(Shaders.Level) { Colour = colour }.SetFloat("_Glow", glow).SetFloat("_Specular", 0).SetFloat("_Rim", 0);
}
