namespace Hubward.Content;

/// <summary>The templates of the lines that join objects.</summary>
public static class ConnectionLines
{
    private const float DotsPerUnit = 6.5f;
    private const int OverTheBoard = 8;

    private static readonly Material Plain = new(Shaders.Line) { Queue = OverTheBoard };

    // A dark rim keeps the dots readable on any ground.
    private static readonly Material Dotted = new(Shaders.Line)
    {
        Queue = OverTheBoard,
        TextureScale = new(DotsPerUnit, 1),
        Texture = Texture.Paint("Dotted line", 32, 32, DotAt, TextureWrap.Repeat),
    };

    private static readonly Material Silk = new(Shaders.Line) { Queue = OverTheBoard, Colour = BallLooks.Lime };

    // The tutorial's arrow bends under the ball that it explains, so it is drawn over the ball rather than hidden by it, and a
    // little see-through, so that the ball stays in sight under it.
    private static readonly Material Guidepost = new(Shaders.Line)
    {
        Queue = OverTheBoard + 1,
        DepthTest = false,
        Colour = Colour.Hex(0xFF6B4A).WithAlpha(0.8f),
    };

    private static readonly Curve Arrow = Curve.Linear((0, 0.22f), (0.8f, 0.22f), (0.81f, 1), (1, 0));

    // Stouter than a line's arrow, so that the shaft reads at a glance on the smallest screen.
    private static readonly Curve BoldArrow = Curve.Linear((0, 0.36f), (0.76f, 0.36f), (0.77f, 1), (1, 0));

    /// <summary>The arrow that a tutorial draws along a path.</summary>
    public static Template TutorialArrow { get; } = new("Arrow", () => new SceneObject("Arrow").With(
        new LineRenderer { SharedMaterial = Guidepost, Width = 0.7f, WidthCurve = BoldArrow },
        new ArrowRenderLine { m_PointOffset = new(0, 0, -0.1f) }));

    public static CLineConnectionPrefabs Draft() => new()
    {
        p_DefaultLineConnection = Line("Line", Plain, 0.05f),
        p_PreviewLineConnection = Line("PreviewLine", Plain, 0.08f),
        p_MenuLineConnection = Line("MenuLine", Plain, 0.04f),
        p_ArrowLineConnection = Line("ArrowLine", Silk, 0.34f, Arrow),
        p_DottedLineConnection = Line("DottedLine", Dotted, 1 / DotsPerUnit),
    };

    private static Template Line(string name, Material material, float width, Curve? shape = null) => new(name, () =>
        new SceneObject(name).With(
            new LineRenderer { SharedMaterial = material, Width = width, WidthCurve = shape, TextureMode = LineTextureMode.Tile }));

    private static Colour DotAt(Vector2 uv)
    {
        var distance = Vector2.Distance(uv, new Vector2(0.5f));
        return Colour.Lerp(Colour.Hex(0xFFD84D), Colour.Hex(0xB01E28), Scalar.Clamp01((distance - 0.2f) * 20))
            .WithAlpha(Scalar.Clamp01((0.38f - distance) * 20));
    }
}
