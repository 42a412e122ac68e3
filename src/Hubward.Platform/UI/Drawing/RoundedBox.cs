/*
 * Builds a box from a four by four grid of vertices around one small coverage picture of its
 * bottom left corner. Paint turns the measures into pixels, asks Corner for the picture and adds
 * the nine cells. Corner rasterises only what the atlas lacks under its key, using Coverage to
 * turn a distance from the edge into opacity.
 */
namespace Hubward.Platform.UI;

/// <summary>Paints rounded rectangles by stretching one corner, rasterised at its real size, around the box.</summary>
internal static class RoundedBox
{
    private const int BorderSteps = 4;

    private static readonly object AtlasKey = new();

    public static void Paint(in Painter painter, Rect box, float radius, float softness, float border, Colour top, Colour bottom)
    {
        var scale = painter.PixelsPerUnit;
        Vector2 min = box.Min, max = box.Max;
        if (softness <= 0 && radius <= 0)
            (min, max) = (painter.Snap(min), painter.Snap(max));
        var half = MathF.Min(max.X - min.X, max.Y - min.Y) / 2;
        if (half <= 0)
            return;

        var radiusPixels = (int)(MathF.Min(radius, half) * scale);
        var softPixels = (int)(MathF.Min(softness, half) * scale);
        // Quarter pixels, rounded up, so that a thin border still gets one step; 0 means a filled
        // box.
        var borderSteps = (int)MathF.Ceiling(MathF.Min(border, half) * scale * BorderSteps);
        var outside = softPixels + 1;
        var inside = Math.Max(Math.Max(radiusPixels, softPixels), borderSteps / BorderSteps + 2);
        var corner = Corner(painter.Atlas, radiusPixels, softPixels, borderSteps, outside, inside);
        if (corner.Width == 0)
            return;

        float margin = outside / scale, inset = MathF.Min(inside / scale, half);
        ReadOnlySpan<float> xs = [min.X - margin, min.X + inset, max.X - inset, max.X + margin];
        ReadOnlySpan<float> ys = [min.Y - margin, min.Y + inset, max.Y - inset, max.Y + margin];
        // Both inner stops share a coordinate, so the middle cells stretch a single line of
        // texels, while the outer stops return to 0 and so mirror the corner.
        ReadOnlySpan<float> texels = [0, outside + inset * scale, outside + inset * scale, 0];
        var first = painter.List.Vertices.Length;
        for (var row = 0; row < 4; row++)
        {
            var colour = Colour.Lerp(bottom, top, Scalar.InverseLerp(min.Y, max.Y, ys[row]));
            for (var column = 0; column < 4; column++)
                painter.Vertex(new(xs[column], ys[row]), corner.UvAt(texels[column], texels[row]), colour);
        }
        for (var cell = 0; cell < 9; cell++)
        {
            var at = first + cell / 3 * 4 + cell % 3;
            painter.Quad(at, at + 4, at + 5, at + 1);
        }
    }

    private static AtlasRegion Corner(UIAtlas atlas, int radius, int softness, int borderSteps, int outside, int inside)
    {
        var key = (AtlasKey, radius, softness << 16 | borderSteps);
        if (atlas.TryFind(key, out var region))
            return region;

        // The extra texel gives linear sampling a neighbour at the inner edge.
        var size = outside + inside + 1;
        region = atlas.Reserve(key, size, size);
        // A full atlas gives an empty region, so nothing is written and Paint leaves the box out.
        for (var y = 0; y < region.Height; y++)
        {
            var row = atlas.Row(region, size - 1 - y);
            for (var x = 0; x < size; x++)
            {
                // Points from the texel's centre to the centre of the corner's arc; the distance
                // below is negative inside the box.
                var beyond = new Vector2(outside + radius - 0.5f) - new Vector2(x, y);
                var distance =
                    Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
                var coverage = Coverage(distance, softness);
                // Taking away the same shape moved inwards leaves the outline: with 8 steps and no
                // softness, distances -0.5 and -1.5 keep 1, and -2.5 gets 0.
                if (borderSteps > 0)
                    coverage -= Coverage(distance + (float)borderSteps / BorderSteps, softness);
                row[x] = (byte)(coverage * byte.MaxValue + 0.5f);
            }
        }
        return region;
    }

    private static float Coverage(float distance, int softness)
    {
        var share = Scalar.Clamp01(0.5f - distance / (2 * softness + 1));
        return softness == 0 ? share : share * share * (3 - 2 * share);
    }
}
