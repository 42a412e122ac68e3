namespace Hubward.Platform.Rendering;

/// <summary>Makes colour-grading textures: a cube of colours, laid out as one square of red and green per step of blue.</summary>
public static class ColourTable
{
    public const int Steps = 32;

    /// <summary>Changes nothing.</summary>
    public static Texture Neutral { get; } = Make("Neutral grade", colour => colour);

    public static Texture Make(string name, Func<Colour, Colour> grade)
    {
        const float Last = Steps - 1;
        var table = Texture.Paint(name, Steps * Steps, Steps, uv =>
        {
            var (blue, red) = Math.DivRem((int)(uv.X * Steps * Steps), Steps);
            return grade(new Colour(red / Last, (int)(uv.Y * Steps) / Last, blue / Last)).WithAlpha(1);
        });
        table.Filter = TextureFilter.Linear;
        return table;
    }
}
