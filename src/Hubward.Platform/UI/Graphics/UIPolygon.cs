namespace Hubward.Platform.UI;

/// <summary>A smooth-edged regular polygon that fits its rectangle, filled or as an outline.</summary>
public sealed class UIPolygon : Graphic
{
    public int Sides { get; set; } = 6;

    /// <summary>Degrees counter-clockwise from having a corner at the top.</summary>
    public float Turn { get; set; }

    /// <summary>When above 0, only an outline of this width is drawn.</summary>
    public float BorderWidth { get; set; }

    internal override void Paint(in Painter painter)
    {
        var box = UIRect.LocalRect;
        var outer = box.Size / 2;
        var inner = BorderWidth > 0 ? Vector2.Max(outer - new Vector2(BorderWidth), Vector2.Zero) : Vector2.Zero;
        var feather = new Vector2(1 / painter.PixelsPerUnit);
        var clear = Colour.WithAlpha(0);
        for (var corner = 0; Sides >= 3 && corner <= Sides; corner++)
        {
            (var sin, var cos) = MathF.SinCos(Turn * Scalar.DegToRad + MathF.Tau * corner / Sides);
            var direction = new Vector2(-sin, cos);
            var first =
                painter.Vertex(box.Centre + direction * Vector2.Max(inner - feather, Vector2.Zero), UIAtlas.SolidUv, clear);
            painter.Vertex(box.Centre + direction * inner, UIAtlas.SolidUv, Colour);
            painter.Vertex(box.Centre + direction * outer, UIAtlas.SolidUv, Colour);
            painter.Vertex(box.Centre + direction * (outer + feather), UIAtlas.SolidUv, clear);
            for (var strip = 0; corner > 0 && strip < 3; strip++)
                painter.Quad(first - 4 + strip, first - 3 + strip, first + strip + 1, first + strip);
        }
    }
}
