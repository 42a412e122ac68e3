/*
 * Collects marks in order and turns them into pixel coverage by measuring how far each pixel
 * centre lies from the lines of each mark. Rasterise parses a mark's path, scales it to pixels,
 * lets MeasureFrom record distances and, for a fill, lets NegateInside make those within negative.
 * The result is then merged into what earlier marks left, so the order of calls decides the
 * picture. In keeps the raster in an atlas under the shape itself and its size, so a shape must be
 * complete before it is first shown.
 */
namespace Hubward.Platform.UI;

/// <summary>
/// A silhouette on a grid of 100 × 100 with y downwards, built from fills and round-capped strokes, each added to or cut from
/// what came before. <see cref="VectorPath"/> says how paths are written.
/// </summary>
public sealed class VectorShape
{
    public const float GridSize = 100;

    /// <summary>
    /// In pixels a side. Larger requests share the raster of this size, so the region may be
    /// smaller than the caller asked for.
    /// </summary>
    private const int LargestRaster = 640;

    private readonly List<Mark> marks = [];
    /// <summary>
    /// Copied into each mark as it is added, so a change affects only the marks that follow.
    /// </summary>
    private bool cutting;

    /// <summary>Fills a path. A rounding above 0 grows it by that much, which rounds its corners.</summary>
    public VectorShape Fill(string path, float rounding = 0) => Add(path, rounding, filled: true);

    public VectorShape Stroke(string path, float width) => Add(path, width / 2, filled: false);

    /// <summary>
    /// The point is written twice because a lone point yields no edge; the round cap of this line
    /// of no length is the disc.
    /// </summary>
    public VectorShape Disc(float x, float y, float radius) =>
        Stroke(FormattableString.Invariant($"M {x} {y} {x} {y}"), radius * 2);

    public VectorShape Ring(float x, float y, float radius, float width) =>
        Stroke(FormattableString.Invariant($"A {x} {y} {radius} 0 360"), width);

    /// <summary>
    /// Insets the corners by the radius, and the fill grows them back: from 10 to 90 with radius 5
    /// the path runs from 15 to 85. The radius must not exceed half the shorter side, or the
    /// corners change places.
    /// </summary>
    public VectorShape Box(float left, float top, float right, float bottom, float radius)
    {
        (left, top, right, bottom) = (left + radius, top + radius, right - radius, bottom - radius);
        return Fill(FormattableString.Invariant($"M {left} {top} {right} {top} {right} {bottom} {left} {bottom} Z"), radius);
    }

    /// <summary>Makes the marks that follow cut holes.</summary>
    public VectorShape Cut()
    {
        cutting = true;
        return this;
    }

    /// <summary>Makes the marks that follow add to the shape again.</summary>
    public VectorShape Draw()
    {
        cutting = false;
        return this;
    }

    /// <summary>The coverage, from 0 to 1, of a square of pixels, top row first.</summary>
    public float[] Rasterise(int size)
    {
        var coverage = new float[size * size];
        var distances = new float[size * size];
        var scale = size / GridSize;
        foreach (var mark in marks)
        {
            // Pixels that no edge reaches keep this value and get no coverage, or full coverage
            // once NegateInside has turned it negative.
            Array.Fill(distances, float.MaxValue);
            var reach = mark.Reach * scale;
            var outlines = VectorPath.Parse(mark.Path);
            List<(Vector2 From, Vector2 To)> edges =
                [.. outlines.SelectMany(points => points.Zip(points.Skip(1), (a, b) => (a * scale, b * scale)))];
            // Coverage falls to 0 half a pixel beyond the reach, so a margin of 1 takes in every
            // pixel that the edge touches.
            foreach (var (from, to) in edges)
                MeasureFrom(from, to, reach + 1, distances, size);
            if (mark.Filled)
                NegateInside(edges, distances, size);

            for (var i = 0; i < coverage.Length; i++)
            {
                // A ramp one pixel wide softens the rim: with a reach of 3, a distance of 3 gives
                // 0.5 and one of 3.25 gives 0.25.
                var covered = Math.Clamp(0.5f + reach - distances[i], 0, 1);
                coverage[i] = mark.Cuts ? MathF.Min(coverage[i], 1 - covered) : MathF.Max(coverage[i], covered);
            }
        }
        return coverage;
    }

    internal AtlasRegion In(UIAtlas atlas, int size)
    {
        size = Math.Min(size, LargestRaster);
        if (atlas.TryFind((this, size, 0), out var region))
            return region;

        region = atlas.Reserve((this, size, 0), size, size);
        var coverage = Rasterise(region.Width);
        // The index below takes size as the length of a row, so the region must be that wide; one
        // without rows skips the loop.
        for (var y = 0; y < region.Height; y++)
        {
            var row = atlas.Row(region, y);
            for (var x = 0; x < size; x++)
                row[x] = (byte)(coverage[y * size + x] * byte.MaxValue + 0.5f);
        }
        return region;
    }

    private VectorShape Add(string path, float reach, bool filled)
    {
        marks.Add(new Mark(path, reach, filled, cutting));
        return this;
    }

    private static void MeasureFrom(Vector2 from, Vector2 to, float reach, float[] distances, int size)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(size));
        var edge = to - from;
        // The floor keeps the division below defined for an edge of no length, such as a disc's.
        var lengthSquared = MathF.Max(edge.LengthSquared(), 1e-9f);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - edge * Math.Clamp(Vector2.Dot(offset, edge) / lengthSquared, 0, 1)).Length();
                distances[y * size + x] = MathF.Min(distances[y * size + x], distance);
            }
        }
    }

    /// <summary>
    /// Works by the even-odd rule over all outlines of the mark together, so an outline inside
    /// another leaves a hole.
    /// </summary>
    private static void NegateInside(List<(Vector2 From, Vector2 To)> edges, float[] distances, int size)
    {
        List<float> crossings = [];
        for (var y = 0; y < size; y++)
        {
            var centre = y + 0.5f;
            crossings.Clear();
            foreach (var (from, to) in edges)
            {
                // Counting only one end as inclusive makes a corner shared by two edges cross
                // once, and leaves out level edges, which would divide by 0.
                if (from.Y <= centre != to.Y <= centre)
                    crossings.Add(from.X + (centre - from.Y) / (to.Y - from.Y) * (to.X - from.X));
            }
            crossings.Sort();
            for (var pair = 0; pair + 1 < crossings.Count; pair += 2)
            {
                // The first pixel whose centre is at or past the crossing: between 2.2 and 5.5 the
                // pixels 2, 3 and 4 are flipped. The far end is exclusive, so the next pair cannot
                // flip a pixel back.
                var first = Math.Max(0, (int)MathF.Ceiling(crossings[pair] - 0.5f));
                for (var x = first; x < size && x + 0.5f < crossings[pair + 1]; x++)
                    distances[y * size + x] *= -1;
            }
        }
    }

    private readonly record struct Mark(string Path, float Reach, bool Filled, bool Cuts);
}
