namespace Hubward.Content;

/// <summary>The top of a ring part inside its kerb, with coordinates that run from 0 to 1 along it (u) and across it (v).</summary>
public sealed class Patch
{
    private const float LongestChord = 0.3f;

    private readonly Func<float, float, Vector2> place;
    private readonly bool curved;

    private Patch(Func<float, float, Vector2> place, bool curved)
    {
        this.place = place;
        this.curved = curved;
    }

    public float Width => Vector2.Distance(place(0, 0), place(0, 1));

    public static Patch Quarter(float innerRadius, float outerRadius, int quarter) =>
        new((u, v) => Outlines.Polar(float.Lerp(innerRadius, outerRadius, v), 90 * (quarter + u)), curved: true);

    public static Patch Square(Vector2 centre, float size) =>
        new((u, v) => centre + new Vector2(u - 0.5f, v - 0.5f) * size, curved: false);

    public Vector2 At(float u, float v) => place(u, v);

    public float LengthAt(float v) => curved ? place(0, v).Length() * MathF.PI / 2 : Width;

    /// <summary>The outline of one stone, with half a joint taken off each side.</summary>
    public Vector2[] Cell(float fromU, float toU, float fromV, float toV, float joint)
    {
        var length = LengthAt((fromV + toV) / 2);
        var (alongGap, acrossGap) = (joint / 2 / length, joint / 2 / Width);
        var steps = curved ? (int)MathF.Ceiling((toU - fromU) * MathF.Max(length / LongestChord, 8)) : 1;
        var outline = new Vector2[2 * (steps + 1)];
        for (var i = 0; i <= steps; i++)
        {
            var u = float.Lerp(fromU + alongGap, toU - alongGap, i / (float)steps);
            outline[i] = place(u, fromV + acrossGap);
            outline[^(i + 1)] = place(u, toV - acrossGap);
        }

        return outline;
    }
}
