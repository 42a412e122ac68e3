namespace Hubward.Content;

/// <summary>
/// The look of each path type. Every type has a pattern of its own and both a light and a dark tone, so that it can be told
/// apart without colour and on any ground.
/// </summary>
public static class PathMaterials
{
    private const int Pixels = 64;

    private static readonly Colour Ink = Colour.Hex(0x262338);
    private static readonly Colour Ivory = Colour.Hex(0xFFFDF4);
    private static readonly Colour Lever = Colour.Hex(0xE08BFF);

    public static Material Standard { get; } = new(Shaders.Line) { Name = "Path", Colour = Ivory };

    public static Material Directional { get; } = Patterned("One-way path", 3.5f, point =>
        Over(Colour.Hex(0x0E8A62), Ivory, MathF.Abs(Wrap(point.X + MathF.Abs(point.Y) * 0.85f)) - 0.23f));

    public static Material OneTime { get; } = Patterned("One-time path", 5, point =>
    {
        var ropes = Over(Ink.WithAlpha(0), Ink, MathF.Abs(MathF.Abs(point.Y) - 0.27f) - 0.07f);
        var outlined = Over(ropes, Colour.Hex(0x47271A), Box(point, 0.44f, 0.48f));
        return Over(outlined, Colour.Hex(0xFFCE85), Box(point, 0.29f, 0.39f));
    });

    public static Material ConditionalOn { get; } = Patterned("Open conditional path", 4, point =>
    {
        var solid = Over(Ink, Lever, MathF.Abs(point.Y) - 0.27f);
        return Over(solid, Ivory, MathF.Abs(point.X) * 0.83f + MathF.Abs(point.Y) - 0.24f);
    });

    // Hollow: the open path's violet as two bright rails round a dark, empty middle, each rail outlined in ink, so that it stands
    // out on the night sky as well as on light stone, also in grey.
    public static Material ConditionalOff { get; } = Patterned("Closed conditional path", 4, point =>
    {
        var rail = MathF.Abs(MathF.Abs(point.Y) - 0.32f);
        var rim = Over(Ink.WithAlpha(0.6f), Ink, rail - 0.18f);
        var rails = Over(rim, Lever, rail - 0.13f);
        return Over(rails, Ivory, rail - 0.085f);
    });

    public static Material Snowy { get; } = Patterned("Snowy path", 3.5f, point =>
    {
        // Folding the plane into a twelfth leaves one spoke to draw.
        var angle = MathF.Abs(Wrap(MathF.Atan2(point.Y, point.X) * 3 / MathF.PI)) * MathF.PI / 3;
        var folded = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * point.Length();
        return Over(Colour.Hex(0x2C8FE0), Colour.White, MathF.Min(Box(folded, 0.43f, 0.075f), point.Length() - 0.17f));
    });

    public static Material Floating { get; } = Patterned("Floating path", 3, point =>
    {
        var twist = MathF.Abs(MathF.Abs(point.Y) - 0.26f * MathF.Abs(MathF.Sin(point.X * MathF.PI)));
        return Over(Over(Ink.WithAlpha(0), Ink, twist - 0.2f), Ivory, twist - 0.075f);
    });

    public static Material Wrong { get; } = Patterned("Wrong path", 4, point =>
        Over(Colour.Hex(0xE0262E), Colour.Hex(0xFFE04A), MathF.Abs(Wrap(point.X + point.Y * 0.8f)) - 0.23f));

    public static Material PatrolRoute { get; } = Patterned("Patrol route", 6, point =>
        Over(Over(Ink.WithAlpha(0), Ink, point.Length() - 0.46f), Colour.Hex(0xFFB3A0), point.Length() - 0.26f));

    /// <param name="paint">Gets a point of one repeat, from -0.5 to 0.5 along (x) and across (y) the path.</param>
    private static Material Patterned(string name, float repeatsPerUnit, Func<Vector2, Colour> paint) => new(Shaders.Line)
    {
        Name = name,
        Texture = Texture.Paint(name, Pixels, Pixels, uv => paint(uv - new Vector2(0.5f)), TextureWrap.Repeat),
        TextureScale = new(repeatsPerUnit, 1),
    };

    /// <summary>Paints a shape, given by the distance to its edge (negative inside), with an edge one pixel soft.</summary>
    private static Colour Over(Colour below, Colour paint, float distance) => Colour.Lerp(below, paint, 0.5f - distance * Pixels);

    private static float Box(Vector2 point, float halfLength, float halfWidth) =>
        MathF.Max(MathF.Abs(point.X) - halfLength, MathF.Abs(point.Y) - halfWidth);

    private static float Wrap(float value) => value - MathF.Round(value);
}
