namespace Hubward.Content;

/// <summary>The stonework directly under the rings, which shows between them and as they sink after a win.</summary>
public static class Backgrounds
{
    private const float RingThickness = 0.5f;
    private const float ColumnDepth = 7;

    private static readonly Material Stone = new Material(Shaders.Lit).SetFloat("_Specular", 0).SetFloat("_Rim", 0);

    /// <summary>The dark floor under the rings, made to the size of the current level.</summary>
    public static Template Drum { get; } = new("Drum", () =>
    {
        var frame = LevelFrame.OfCurrentLevel();
        var floor = new MeshBuilder().Paint(0x3A3550).Polygon(frame.Outline(frame.Edge - 0.02f), RingThickness + 0.02f);
        return Draft("Drum", floor).With(new BgCylinder());
    });

    public static Template RoundColumn { get; } = new("Round column", () => Column(Outlines.Circle(0.97f, 32)));

    public static Template SquareColumn { get; } =
        new("Square column", () => Column(Outlines.RoundedRectangle(new Vector2(0.94f), 0.06f)));

    private static SceneObject Column(Vector2[] outline) => Draft("Centre column", new MeshBuilder()
        .Paint(Vector3.Zero, Colour.Hex(0xCFC4BC), Vector3.Forward * ColumnDepth, Colour.Hex(0x3A3550))
        .Extrude(outline, RingThickness, ColumnDepth, withBack: false));

    private static SceneObject Draft(string name, MeshBuilder mesh) =>
        new SceneObject(name).With(
            new MeshRenderer { Mesh = mesh.Build(name), SharedMaterial = Stone, CastsShadows = false, ReceivesShadows = false });
}
