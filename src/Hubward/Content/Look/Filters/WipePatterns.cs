/*
 * Paints each pattern from a function that gives a point its place in the wipe's order, from 0 to
 * 1, and splits that number over red and green. Points are measured from the screen's centre in
 * screen heights, so circles stay round on the tall texture.
 */
namespace Hubward.Content;

/// <summary>The screen wipe's material and patterns. Red says how late a place is covered; green adds finer steps.</summary>
public static class WipePatterns
{
    private const int Width = 135;
    private const int Height = 278;
    private const float Aspect = Width / (float)Height;

    /// <summary>From the centre of the screen to a corner, in screen heights.</summary>
    private static readonly float Reach = new Vector2(Aspect, 1).Length() / 2;

    /// <summary>
    /// Must stay below Reach: static initialisers run in textual order, and a pattern painted
    /// before Reach is set would divide by 0.
    /// </summary>
    public static Texture[] All { get; } =
    [
        Pattern("Iris", point => 1 - point.Length() / Reach),
        Pattern("Rings", Rings),
        Pattern("Dots", Dots),
    ];

    public static Material NewMaterial() => new Material("Effects/Wipe")
        .SetTexture("_TransitionTex", All[0])
        .SetColour("_Color", Colour.Hex(0x2B3556))
        .SetFloat("_Cutoff", 0);

    private static float Rings(Vector2 point)
    {
        const float Count = 6;
        var radius = point.Length() / Reach;
        var offRing = MathF.Abs(Scalar.Repeat(radius * Count, 1) * 2 - 1);
        return 0.7f * (1 - radius) + 0.3f * offRing;
    }

    /// <summary>
    /// The weights add up to 1, and so do the extremes: a cell's corner is √0.5 from its middle,
    /// which the root of 2 scales to 1.
    /// </summary>
    private static float Dots(Vector2 point)
    {
        const float Rows = 10;
        var inCell = new Vector2(Scalar.Repeat(point.X * Rows + 0.5f, 1), Scalar.Repeat(point.Y * Rows, 1)) - new Vector2(0.5f);
        return 0.55f * (point.Y + 0.5f) + 0.45f * inCell.Length() * MathF.Sqrt(2);
    }

    private static Texture Pattern(string name, Func<Vector2, float> orderAt)
    {
        var pattern = Texture.Paint(name, Width, Height, uv =>
        {
            var order = orderAt((uv - new Vector2(0.5f)) * new Vector2(Aspect, 1));
            // An order of 0.5 gives 127.5 steps, stored as red 127/255 and green 0.5.
            var steps = Scalar.Clamp01(order) * byte.MaxValue;
            return new Colour(MathF.Floor(steps) / byte.MaxValue, steps % 1, 0);
        });
        pattern.Filter = TextureFilter.Linear;
        return pattern;
    }
}
