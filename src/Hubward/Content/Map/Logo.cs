namespace Hubward.Content;

/// <summary>The game's name in its own lettering: one round pen, with a ball at the hub of the "b".</summary>
public static class Logo
{
    private const float Pen = 13;
    private const float Thickness = 5;
    private const int HubLetter = 2;

    /// <summary>
    /// Each letter with the width that it takes up, on the grid of its drawing, in the middle of which it stands.
    /// </summary>
    private static readonly (string Strokes, float Width)[] Letters =
    [
        ("M 33 18 33 80 M 33 60 A 50 60 17 270 450 L 67 80", 54),
        ("M 33 42 A 50 63 17 270 90 L 67 42 M 67 42 67 80", 54),
        ("M 30 18 30 61 M 30 61 A 50 61 20 270 630", 58),
        ("M 23 42 A 36.5 66.5 13.5 270 90 L 50 48 A 63.5 66.5 13.5 270 90 L 77 42", 72),
        ("A 50 61 20 90 450 M 70 42 70 80", 59),
        ("M 39 80 39 42 M 39 62 A 59 62 20 270 368", 37),
        ("A 50 61 20 90 450 M 70 18 70 80", 58),
    ];

    private static readonly Lazy<Sprite[]> Drawings =
        new(() => [.. Letters.Select((letter, index) => Draw(letter.Strokes, index))]);

    /// <summary>The name as a row of letters, this wide in all, round its own centre.</summary>
    public static SceneObject Wordmark(float width)
    {
        var word = Kit.Area("Wordmark", width, width / 4);
        var scale = width / Letters.Sum(letter => letter.Width);
        var pen = -width / 2;
        foreach (var (index, letter) in Letters.Index())
        {
            var size = VectorShape.GridSize * scale;
            var edge = Kit.Icon(Drawings.Value[index], size, Palette.Accent).Pinned(Alignment.Centre, 0, -Thickness * scale);
            word.AddChild(Kit.Area("Letter", size, size, edge, Kit.Icon(Drawings.Value[index], size))
                .Pinned(Alignment.Centre, pen + letter.Width * scale / 2));
            pen += letter.Width * scale;
        }

        return word;
    }

    private static Sprite Draw(string strokes, int index)
    {
        var shape = new VectorShape().Stroke(strokes, Pen);
        return index == HubLetter
            ? new VectorSprite("Logo hub", new(shape, Palette.Paper), new(new VectorShape().Disc(50, 61, 8.5f), Palette.Gold))
            : new VectorSprite($"Logo {index}", new VectorLayer(shape, Palette.Paper));
    }
}
