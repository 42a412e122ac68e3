/*
 * Turns each point into a cross-section of four vertices, clear at the rims and coloured at the
 * core, and joins it to the one before by three strips.
 */
namespace Hubward.Platform.UI;

/// <summary>A smooth-edged line through points in its object's own space. Changes show without being announced.</summary>
public sealed class UILine : Graphic
{
    private const float LongestMitre = 2;

    public Vector2[] Points { get; set; } = [];

    public float Thickness { get; set; } = 4;

    internal override void Paint(in Painter painter)
    {
        // Half a pixel, so the edge fades over one: at thickness 4 and 2 pixels per unit, from
        // 1.75 to 2.25.
        var feather = 0.5f / painter.PixelsPerUnit;
        float core = MathF.Max(0, Thickness / 2 - feather), rim = Thickness / 2 + feather;
        var clear = Colour.WithAlpha(0);
        var incoming = Vector2.Zero;
        var previous = -1;
        for (var i = 0; i < Points.Length; i++)
        {
            var isLast = i == Points.Length - 1;
            var outgoing = isLast ? incoming : (Points[i + 1] - Points[i]).Normalised();
            // A lone point has no direction and draws nothing. Skipping keeps the last direction
            // and cross-section for the next point to join.
            if (outgoing == Vector2.Zero)
                continue;

            var along = (incoming + outgoing).Normalised();
            // Lengthens the offset at a bend to keep the line's width: about 1.41 times at a right
            // angle, and at most 2 times.
            var across = new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, outgoing), 1 / LongestMitre);
            var first = painter.Vertex(Points[i] - across * rim, UIAtlas.SolidUv, clear);
            painter.Vertex(Points[i] - across * core, UIAtlas.SolidUv, Colour);
            painter.Vertex(Points[i] + across * core, UIAtlas.SolidUv, Colour);
            painter.Vertex(Points[i] + across * rim, UIAtlas.SolidUv, clear);
            for (var strip = 0; previous >= 0 && strip < 3; strip++)
                painter.Quad(previous + strip, previous + strip + 1, first + strip + 1, first + strip);
            (previous, incoming) = (first, outgoing);
        }
    }
}
