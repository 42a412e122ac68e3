namespace Hubward.Platform.UI;

/// <summary>Text that wraps, can shrink to fit, and understands colour, size and bold tags.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private const float LargestPhasedSize = 40;

    private readonly TextBlock block = new();
    private Settings? laidOutWith;
    private int shownSize;
    private (Settings? With, float Width) unwrapped;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The face, or null for the default one.</summary>
    public Font? Font { get; set; }

    public bool Bold { get; set; }

    public int FontSize { get; set; } = 44;

    /// <summary>Whether to use the largest size between the two limits at which the text fits its rectangle.</summary>
    public bool BestFit { get; set; }

    public int MinFontSize { get; set; } = 10;

    public int MaxFontSize { get; set; } = 44;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether lines that find no room in the rectangle are left out.</summary>
    public bool Truncates { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>The font size after fitting.</summary>
    public int ShownFontSize
    {
        get
        {
            LayOut();
            return shownSize;
        }
    }

    /// <summary>Whether the text stays within its rectangle, without splitting a word.</summary>
    public bool Fits => LayOut().FitsIn(UIRect.Size);

    /// <summary>The width of the text without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var settings = CurrentSettings(Vector2.Zero);
            if (unwrapped.With != settings)
            {
                RichText.Read(Text, settings.Font, FontSize, block.Letters);
                block.Break(float.PositiveInfinity, 1, LineHeight);
                unwrapped = (settings, block.Size.X);
                laidOutWith = null;
            }
            return unwrapped.Width;
        }
    }

    /// <summary>The height of the text at the rectangle's width.</summary>
    public float PreferredHeight => LayOut().Size.Y;

    /// <summary>The face that the text is set in.</summary>
    internal Font Face => Font ?? (Bold ? Font.Heavy : Font.Default);

    float ILayoutSource.PreferredLength(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal override void Paint(in Painter painter)
    {
        LayOut();
        var box = UIRect.LocalRect;
        var alignment = Alignment.AsFraction();
        var spare = Truncates ? MathF.Max(0, box.Height - block.Size.Y) : box.Height - block.Size.Y;
        var top = box.Max.Y - spare * (1 - alignment.Y);
        foreach (var line in block.Lines)
        {
            if (Truncates && line.Start > 0 && top - line.Baseline < box.Y)
                break;
            var start = new Vector2(box.X + (box.Width - line.Width) * alignment.X, top - line.Baseline);
            for (var i = line.Start; i < line.End; i++)
                PaintLetter(painter, block.Letters[i], start);
        }
    }

    private void PaintLetter(in Painter painter, in Letter letter, Vector2 lineStart)
    {
        var pixelSize = letter.Size * ScaleFor(shownSize) * painter.PixelsPerUnit;
        var pen = lineStart + new Vector2(letter.X, 0);
        var phase = 0;
        if (painter.IsUpright && pixelSize <= LargestPhasedSize)
        {
            phase = (int)(Scalar.Repeat(painter.ToPixels(pen).X, 1) * Font.Phases) % Font.Phases;
            pen.X -= (phase + 0.5f) / Font.Phases / painter.PixelsPerUnit;
        }

        var region = letter.Font.Rasterise(painter.Atlas, letter.Character, pixelSize, phase, out var corner);
        if (region.Width == 0)
            return;
        var min = painter.Snap(pen) + corner / painter.PixelsPerUnit;
        var max = min + new Vector2(region.Width, region.Height) / painter.PixelsPerUnit;
        var colour = letter.Colour is { } tagged ? tagged.WithAlpha(tagged.A * Colour.A) : Colour;
        painter.Quad(min, max, region.UvAt(0, 0), region.UvAt(region.Width, region.Height), colour);
    }

    private TextBlock LayOut()
    {
        var room = UIRect.Size;
        var settings = CurrentSettings(room);
        if (laidOutWith == settings)
            return block;

        laidOutWith = settings;
        RichText.Read(Text, settings.Font, FontSize, block.Letters);
        for (shownSize = settings.Largest; ; shownSize -= Math.Max(1, (shownSize - settings.Smallest) / 16))
        {
            block.Break(Wraps ? room.X : float.PositiveInfinity, ScaleFor(shownSize), LineHeight);
            if (shownSize <= settings.Smallest || block.FitsIn(room))
                return block;
        }
    }

    private float ScaleFor(int size) => FontSize > 0 ? (float)size / FontSize : 0;

    private Settings CurrentSettings(Vector2 room) => new(
        Text, Face, FontSize,
        BestFit ? MinFontSize : FontSize, BestFit ? MaxFontSize : FontSize, Wraps, LineHeight, room);

    /// <summary>Everything that the lines depend on, so that they are broken again only when it changes.</summary>
    private readonly record struct Settings(
        string Text, Font Font, int Size, int Smallest, int Largest, bool Wraps, float LineHeight, Vector2 Room);
}
