namespace Hubward.Content;

/// <summary>The game's name in its own lettering: one round pen, with a ball at the hub of the "b".</summary>
public static class Logo
{
    const float Pen = 13;

    /// <summary>Each letter with the width that it takes up, on the grid of its drawing, in the middle of which it stands.</summary>
    static readonly (string Strokes, float Width)[] Letters =
    [
        ("M 33 18 33 80 M 33 60 A 50 60 17 270 450 L 67 80", 54),
        ("M 33 42 A 50 63 17 270 90 L 67 42 M 67 42 67 80", 54),
        ("M 30 18 30 61 M 30 61 A 50 61 20 270 630", 58),
        ("M 23 42 A 36.5 66.5 13.5 270 90 L 50 48 A 63.5 66.5 13.5 270 90 L 77 42", 72),
        ("A 50 61 20 90 450 M 70 42 70 80", 59),
        ("M 39 80 39 42 M 39 62 A 59 62 20 270 368", 37),
        ("A 50 61 20 90 450 M 70 18 70 80", 58),
    ];

    static readonly Colour Ball = Colour.Hex(0x59B4F2);

    static readonly Lazy<Sprite[]> Drawings = new(() => [.. Letters.Select((letter, index) => Draw(letter.Strokes, index))]);

    /// <summary>The name as a row of letters, this wide in all, round its own centre.</summary>
    public static SceneObject Wordmark(float width)
    {
        var word = new SceneObject("Wordmark").With(new UIRect { SizeDelta = new(width, width / 4) });
        float scale = width / Letters.Sum(letter => letter.Width);
        float pen = -width / 2;
        foreach (var (index, letter) in Letters.Index())
        {
            word.AddChild(new SceneObject("Letter").With(
                new UIRect { SizeDelta = new(VectorShape.GridSize * scale), AnchoredPosition = new(pen + letter.Width * scale / 2, 0) },
                new Image { Sprite = Drawings.Value[index], BlocksTouches = false }));
            pen += letter.Width * scale;
        }

        return word;
    }

    static Sprite Draw(string strokes, int index)
    {
        const int Hub = 2;
        List<VectorLayer> layers =
        [
            new(new VectorShape().Stroke(strokes, Pen), index <= Hub ? Palette.Accent : Palette.Ink),
        ];
        if (index == Hub)
            layers.Add(new(new VectorShape().Disc(50, 61, 8.5f), Ball));
        return new VectorSprite($"Logo {index}", [.. layers]);
    }
}
