namespace Hubward.Platform.UI;

/// <summary>A smooth-edged line through points in its object's own space. Changes show without being announced.</summary>
public sealed class UILine : Graphic
{
    const float LongestMitre = 2;

    public Vector2[] Points { get; set; } = [];

    public float Thickness { get; set; } = 4;

    internal override void Paint(in Painter painter)
    {
        float feather = 0.5f / painter.PixelsPerUnit;
        float core = MathF.Max(0, Thickness / 2 - feather), rim = Thickness / 2 + feather;
        Colour clear = Colour.WithAlpha(0);
        Vector2 incoming = Vector2.Zero;
        int previous = -1;
        for (int i = 0; i < Points.Length; i++)
        {
            bool isLast = i == Points.Length - 1;
            Vector2 outgoing = isLast ? incoming : (Points[i + 1] - Points[i]).Normalised();
            if (outgoing == Vector2.Zero)
                continue;

            Vector2 along = (incoming + outgoing).Normalised();
            Vector2 across = new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, outgoing), 1 / LongestMitre);
            int first = painter.Vertex(Points[i] - across * rim, UIAtlas.SolidUv, clear);
            painter.Vertex(Points[i] - across * core, UIAtlas.SolidUv, Colour);
            painter.Vertex(Points[i] + across * core, UIAtlas.SolidUv, Colour);
            painter.Vertex(Points[i] + across * rim, UIAtlas.SolidUv, clear);
            for (int strip = 0; previous >= 0 && strip < 3; strip++)
                painter.Quad(previous + strip, previous + strip + 1, first + strip + 1, first + strip);
            (previous, incoming) = (first, outgoing);
        }
    }
}
