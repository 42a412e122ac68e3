/*
 * Folds a material's colour, texture placement and influence colour into vertices as they are
 * made. CanStandFor tells whether a material's shader allows this, Of reads the values, and
 * FrameGeometry calls Apply for each vertex it adds.
 */
namespace Hubward.Desktop.Rendering;

/// <summary>The values of an unlit material that can be worked into vertices, so that unlike materials share a draw call.</summary>
internal readonly record struct Paint(Colour Colour, Colour Influence, Vector2 Scale, Vector2 Offset)
{
    private static readonly PropertyId InfluenceId = "_Influence";
    private static readonly PropertyId InfluenceColourId = "_InfluenceColor";

    public static Paint Plain(Colour tint) => new(tint, Colour.Clear, Vector2.One, Vector2.Zero);

    public static bool CanStandFor(Material material) => material.Shader is Shaders.Unlit or Shaders.Line or Shaders.Particle;

    public static Paint Of(Material material, Colour tint)
    {
        var influence = material.GetColour(InfluenceColourId);
        // The alpha now holds the strength of the blend, not an opacity.
        influence = influence.WithAlpha(influence.A * material.GetFloat(InfluenceId));
        return new Paint(material.Colour * tint, influence, material.TextureScale, material.TextureOffset);
    }

    public Vertex Apply(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        colour *= Colour;
        // An alpha of 0.25 moves the colour a quarter of the way to the influence; the vertex
        // keeps its own alpha.
        if (Influence.A > 0)
            colour = Colour.Lerp(colour, Influence.WithAlpha(colour.A), Influence.A);
        return new Vertex(position, normal, uv * Scale + Offset, colour);
    }
}
