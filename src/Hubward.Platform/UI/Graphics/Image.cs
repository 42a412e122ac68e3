namespace Hubward.Platform.UI;

/// <summary>Shows a sprite or, without one, a box that can be rounded, hollow or blurred.</summary>
public sealed class Image : Graphic
{
    private const int RadialSectors = 8;

    public Image() => BlocksTouches = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that is shown.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The box's corner radius; anything beyond half its size makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How far the box's edge fades to either side, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>When above 0, only an outline of this width is drawn.</summary>
    public float BorderWidth { get; set; }

    /// <summary>Multiplies the box's colour at its bottom edge, fading to no change at its top.</summary>
    public Colour BottomTint { get; set; } = Colour.White;

    internal override void Paint(in Painter painter)
    {
        var box = UIRect.LocalRect;
        var fill = Scalar.Clamp01(Fill);
        if (fill <= 0 || box.Width <= 0 || box.Height <= 0)
            return;

        if (Sprite is VectorSprite drawing)
        {
            PaintDrawing(painter, drawing, box);
        }
        else if (Sprite is { } picture)
        {
            PaintFilled(painter, box.Min, box.Max, picture.UvMin, picture.UvMax, Colour, picture.Texture);
        }
        else
        {
            var filled = new Rect(box.X, box.Y, box.Width * fill, box.Height);
            RoundedBox.Paint(painter, filled, CornerRadius, Softness, BorderWidth, Colour, Colour * BottomTint);
        }
    }

    private void PaintDrawing(in Painter painter, VectorSprite drawing, Rect box)
    {
        var side = MathF.Min(box.Width, box.Height);
        var wanted = Math.Max(1, Scalar.RoundToInt(side * painter.PixelsPerUnit));
        var size = new Vector2(wanted / painter.PixelsPerUnit);
        var min = painter.Snap(box.Centre - size / 2);
        foreach (var layer in drawing.Layers)
        {
            var region = layer.Shape.In(painter.Atlas, wanted);
            if (region.Width > 0)
                PaintFilled(painter, min, min + size, region.UvAt(0, 0), region.UvAt(region.Width, region.Height),
                    Colour * layer.Colour);
        }
    }

    private void PaintFilled(in Painter painter, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Colour colour,
        Texture? texture = null)
    {
        var shown = new Vector2(Scalar.Clamp01(Fill), 1);
        if (shown.X == 1 || FillMode == FillMode.Horizontal)
        {
            painter.Quad(min, min + (max - min) * shown, uvMin, uvMin + (uvMax - uvMin) * shown, colour, texture);
            return;
        }

        var centre = painter.Vertex((min + max) / 2, (uvMin + uvMax) / 2, colour);
        for (var sector = 0; sector < shown.X * RadialSectors + 1; sector++)
        {
            (var sin, var cos) = MathF.SinCos(MathF.Tau * MathF.Min(shown.X, (float)sector / RadialSectors));
            var edge = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2 + new Vector2(0.5f);
            var rim = painter.Vertex(min + (max - min) * edge, uvMin + (uvMax - uvMin) * edge, colour);
            if (sector > 0)
                painter.Triangle(centre, rim - 1, rim, texture);
        }
    }
}
