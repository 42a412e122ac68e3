/*
 * Turns the terraces of a map file into slabs, tells which slab lies at a place, and models them
 * all into one mesh. Height counts towards -z, so the top of a slab of height 2 is at z = -2. The
 * slabs are made once, sorted from low to high, and both uses read that one array: lookups take
 * the highest slab over a place, while Model walks through it and draws a pool for water, or a
 * top, patches and a cliff for land. The patches use the lookup themselves, to stay clear of
 * edges.
 */
namespace Hubward.Content;

/// <summary>The terraces of a map: how high the ground is at a place, and how it looks.</summary>
internal sealed class MapGround(IEnumerable<MapFile.Terrace> ground, MapStyle style)
{
    private const float LipThickness = 0.16f;
    private const float LipBevel = 0.07f;
    private const float LongestEdge = 0.55f;
    private const float StratumThickness = 0.42f;

    /// <summary>Cliffs end here, where the fog has swallowed them.</summary>
    private const float FootDepth = 4.5f;

    /// <summary>
    /// SlabAt depends on this order. The sort is stable, so where slabs of equal height overlap,
    /// the later one in the file wins. A slab's index also seeds its patches and cliff, so a new
    /// low terrace changes the look of those above it.
    /// </summary>
    private readonly Slab[] slabs =
    [
        .. ground.Select(terrace => new Slab(terrace.Height, Rounded(terrace.Outline, style.Roundings), terrace.Surface))
            .OrderBy(slab => slab.Height),
    ];

    public MapStyle Style => style;

    /// <summary>The height of the ground or the water, or none over the void.</summary>
    public float? HeightAt(Vector2 place) => SlabAt(place)?.Height;

    /// <summary>
    /// Over the void the surface is null, which does not equal Land, so the answer there is false,
    /// as it is over water.
    /// </summary>
    public bool IsLandAt(Vector2 place) => SlabAt(place)?.Surface == MapFile.Surface.Land;

    /// <summary>The point that a place in a map file stands for.</summary>
    public Vector3 PointOf(float[] place) =>
        new(place[0], place[1], -(place.Length > 2 ? place[2] : HeightAt(new(place[0], place[1])) ?? 0));

    public void Model(MeshBuilder mesh)
    {
        foreach (var (seed, slab) in slabs.Index())
        {
            if (slab.Surface == MapFile.Surface.Water)
            {
                ModelPool(mesh, slab);
                continue;
            }

            ModelTop(mesh, slab);
            ModelPatches(mesh, slab, new Scatter(seed));
            ModelCliff(mesh, slab, seed);
        }
    }

    private Slab? SlabAt(Vector2 place) => Array.FindLast(slabs, slab => slab.Contains(place));

    private void ModelPool(MeshBuilder mesh, Slab pool)
    {
        mesh.Paint(style.Rim ?? Colour.Lerp(style.Water, Colour.White, 0.65f)).Polygon(pool.Outline, -pool.Height);
        mesh.Paint(style.Water).Polygon(Outlines.Inset(pool.Outline, 0.06f), -pool.Height - 0.008f);
    }

    private void ModelTop(MeshBuilder mesh, Slab slab)
    {
        mesh.Paint(style.Rim ?? style.Top)
            .Extrude(slab.Outline, -slab.Height, LipThickness - slab.Height, LipBevel, withBack: false);
        if (style.Rim is not null)
            mesh.Paint(style.Top).Polygon(Outlines.Inset(slab.Outline, 0.11f), -slab.Height - 0.006f);
    }

    /// <summary>Blotches of a second shade keep a wide top from looking blank.</summary>
    private void ModelPatches(MeshBuilder mesh, Slab slab, Scatter scatter)
    {
        mesh.Paint(style.Patch);
        // The tries grow with the area, so a radius of 2 gives 16. A try that fails the test below
        // is not repeated.
        for (var tries = (int)(slab.Radius * slab.Radius * 4); tries > 0; tries--)
        {
            // The square root spreads the centres evenly over the disc instead of crowding them in
            // the middle. The factor 1.4 reaches corners that lie beyond the mean radius.
            var centre = slab.Centre + Outlines.Polar(slab.Radius * 1.4f * MathF.Sqrt(scatter.Next()), scatter.Range(0, 360));
            var radius = scatter.Range(0.12f, 0.42f);
            // Eight points, a little beyond the blotch's widest reach of 1.3 radii, must all find
            // this very slab. Otherwise it could hang over an edge or lie hidden beneath a higher
            // terrace.
            if (Outlines.Circle(radius * 1.3f + 0.15f, 8).All(offset => SlabAt(centre + offset) == slab))
                mesh.Polygon(
                    [.. Outlines.Circle(radius, 14).Select(p => centre + p with { X = p.X * 1.3f })], -slab.Height - 0.012f);
        }
    }

    private void ModelCliff(MeshBuilder mesh, Slab slab, int seed)
    {
        var loop = Outlines.Inset(Spaced(slab.Outline), 0.04f);
        var top = LipThickness - slab.Height;
        // A floating slab hangs 1.7 radii deep, but at most FootDepth. Any other cliff ends near z
        // = 4.5 whatever its height: at height 1 the top is -0.84, the depth 5.34, and that makes
        // 12 bands.
        var depth = style.Floats ? MathF.Min(slab.Radius * 1.7f, FootDepth) : FootDepth - top;
        var bands = Math.Max(3, (int)(depth / StratumThickness));

        var upper = Row(0);
        for (var band = 1; band <= bands; band++)
        {
            var lower = Row(band);

            // Picked by depth, so that the bands of neighbouring cliffs line up.
            var stratum = (int)MathF.Abs((top + depth * band / bands + 20) / (depth / bands < 0.3f ? 0.2f : StratumThickness));
            for (var i = 0; i < loop.Length; i++)
            {
                var next = (i + 1) % loop.Length;
                mesh.Paint(style.Strata[stratum % style.Strata.Length].Shaded(0.96f + 0.08f * Scatter.Value(seed, i, band)));
                // The winding of both triangles counts on the anticlockwise loop that Rounded
                // returns.
                mesh.Triangle(upper[i], upper[next], lower[next]).Triangle(upper[i], lower[next], lower[i]);
            }

            upper = lower;
        }

        Vector3[] Row(int band)
        {
            var down = band / (float)bands;
            // Under a floating slab the width is 1 at the top, 0.875 halfway down and 0 in the
            // last row, whose points all meet below the centre.
            var width = style.Floats ? 1 - down * down * down : 1;
            return [.. loop.Select((point, i) =>
            {
                // The first row must not stray, or it would part from the lip above it. Further
                // down, a scatter value of 0.4 leaves a point in place and 0.9 moves it outwards
                // by the full Roughness.
                var stray = band == 0 ? 0 : (Scatter.Value(seed + 50, i, band) - 0.4f) * 2 * style.Roughness;
                var outwards = point - slab.Centre;
                var place = slab.Centre + (outwards + Vector2.Normalize(outwards) * stray) * width;
                return new Vector3(place, top + depth * down + stray * 0.5f);
            })];
        }
    }

    /// <summary>The outline, anticlockwise, with each corner cut off so many times.</summary>
    private static Vector2[] Rounded(float[][] outline, int times)
    {
        var loop = Array.ConvertAll(outline, point => new Vector2(point[0], point[1]));
        // The sum is twice the signed area and is negative for a clockwise outline. Reversing is
        // harmless to the map file, since the loop is a new array.
        if (Edges(loop).Sum(edge => edge.From.X * edge.To.Y - edge.From.Y * edge.To.X) < 0)
            Array.Reverse(loop);

        // Each round replaces the corners by points at a quarter and three quarters of every edge,
        // which doubles the count: 4 points become 8, then 16.
        for (var i = 0; i < times; i++)
            loop = [.. Edges(loop).SelectMany(e => new[] { Vector2.Lerp(e.From, e.To, 0.25f), Vector2.Lerp(e.From, e.To, 0.75f) })];
        return loop;
    }

    /// <summary>The same loop with its long edges divided.</summary>
    private static Vector2[] Spaced(Vector2[] loop) =>
    [
        .. Edges(loop).SelectMany(edge =>
        {
            // An edge of 1.2 gives 3 pieces, starting at 0, 0.4 and 0.8. Its end is left to the
            // next edge, and an edge of no length adds nothing, so doubled points vanish.
            var pieces = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / LongestEdge);
            return Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(edge.From, edge.To, piece / (float)pieces));
        }),
    ];

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Length]));

    private sealed class Slab
    {
        public Slab(float height, Vector2[] outline, MapFile.Surface surface)
        {
            (Height, Outline, Surface) = (height, outline, surface);
            // The mean of the outline's points, not of its area, so closely set points pull it
            // towards them. The outline must not be empty.
            Centre = outline.Aggregate(Vector2.Add) / outline.Length;
            Radius = outline.Average(point => Vector2.Distance(point, Centre));
        }

        public float Height { get; }
        public Vector2[] Outline { get; }
        public MapFile.Surface Surface { get; }
        public Vector2 Centre { get; }
        public float Radius { get; }

        public bool Contains(Vector2 place)
        {
            var inside = false;
            for (int i = 0, before = Outline.Length - 1; i < Outline.Length; before = i++)
            {
                Vector2 a = Outline[before], b = Outline[i];
                // Counts the edges crossed on the way to +x; an odd number means inside. Level
                // edges fail the first comparison, so the division never meets a zero.
                if ((a.Y > place.Y) != (b.Y > place.Y) && place.X < float.Lerp(a.X, b.X, (place.Y - a.Y) / (b.Y - a.Y)))
                    inside = !inside;
            }

            return inside;
        }
    }
}
