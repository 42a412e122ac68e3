/*
 * Build gathers flat shapes in one mesh builder, each at its own multiple of LayerGap: the sky
 * strip lies deepest, and the glow, stars, disc, craters, high clouds and two ridges stand ever
 * nearer. Depth decides what covers what, so moving a shape to another multiple changes what hides
 * it. The glow, stars and clouds take their tints from SkyAt, which repeats the strip's gradient.
 * Scatter is seeded from the side, so left and right get different hills and stars.
 */
namespace Hubward.Content;

/// <summary>
/// The farthest layer of the backdrop, as one flat mesh in frame units: sky, sun or moon, stars, high clouds and ridges.
/// </summary>
public static class Firmament
{
    private const float Reach = Backdrop.Reach;
    private const float LayerGap = Backdrop.LayerGap;
    private const float HorizonY = 1.05f;

    private static readonly (float X, float Y, float Size)[] HighClouds =
        [(0.86f, 1.55f, 0.06f), (-0.25f, 1.93f, 0.055f), (-0.7f, 3f, 0.1f), (0.85f, 2.55f, 0.09f), (1.9f, 2.1f, 0.12f),
            (-2f, 2.3f, 0.12f)];

    /// <summary>
    /// Both numbers are multiples of a cloud's size: at size 0.1 the middle puff has a radius of
    /// 0.13 and stands 0.06 to the right of the cloud's foot.
    /// </summary>
    private static readonly (float X, float Radius)[] HighCloudPuffs =
        [(-1.7f, 0.55f), (-0.7f, 1), (0.6f, 1.3f), (1.9f, 0.7f), (2.7f, 0.35f)];

    /// <param name="side">1 for a sun on the right, -1 for one on the left.</param>
    public static Mesh Build(Mood mood, Skyline skyline, int side)
    {
        var mesh = new MeshBuilder();
        Ridge(mesh, skyline, 5 + side, 0.2f, Colour.Lerp(mood.Ridge, mood.Fog, 0.15f), mood, 0);
        // The farther ridge can rise to 0.52 above its foot against 0.32 for the nearer, so that
        // it shows over it, and its colour leans more towards the horizon.
        Ridge(mesh, skyline, 11 + side, 0.4f, Colour.Lerp(mood.Ridge, mood.Horizon, 0.5f), mood, LayerGap);

        var scatter = new Scatter(7 + side);
        foreach (var (x, y, size) in HighClouds)
            HighCloud(mesh, new Vector3(x * side, y, 2 * LayerGap), size, mood);

        Sun(mesh, mood, new Vector2(0.45f * side, mood.DiscHeight));
        for (var i = 0; mood.HasStars && i < 260; i++)
        {
            // Multiplying two draws crowds the stars towards the lower sky, just above 1.3, and
            // thins them out higher up.
            var place = new Vector2(scatter.Range(-2, 2), 1.3f + 2.4f * scatter.Next() * scatter.Next());
            // The fifth power favours small stars: a draw of 0.5 gives about 0.0046, a four-sided
            // dot, while it takes a draw above about 0.8 to pass 0.01 and get points.
            var size = 0.004f + 0.018f * MathF.Pow(scatter.Next(), 5);
            var colour = Colour.Lerp(SkyAt(mood, place.Y), Colour.Hex(0xFFF2C9), scatter.Range(0.45f, 1));
            var outline = size > 0.01f ? Outlines.Star(size, size * 0.3f, 4) : Outlines.Circle(size, 4);
            // At 3.5 a star lies in front of the glow at 4 but behind the disc at 3, which hides
            // it.
            Patch(mesh, new Vector3(place, 3.5f * LayerGap), outline, _ => colour);
        }
        return Backdrop.Strip(mesh, 5 * LayerGap,
            (HorizonY - 0.3f, mood.Horizon, 1), (HorizonY + 0.2f, mood.Horizon, 1), (1.75f, mood.Sky, 1), (2.5f, mood.Zenith, 1),
            (2 * Reach, mood.Zenith, 1)).Build("Sky");
    }

    /// <summary>
    /// The heights and colours must match the stops that Build gives to the strip; otherwise the
    /// glow's rim would stand out against the sky.
    /// </summary>
    private static Colour SkyAt(Mood mood, float y) => y < 1.75f
        ? Colour.Lerp(mood.Horizon, mood.Sky, Scalar.InverseLerp(HorizonY + 0.2f, 1.75f, y))
        : Colour.Lerp(mood.Sky, mood.Zenith, Scalar.InverseLerp(1.75f, 2.5f, y));

    /// <summary>The disc, in a glow that is painted with the sky's own colours so that it needs no blending.</summary>
    private static void Sun(MeshBuilder mesh, Mood mood, Vector2 centre)
    {
        const int Sides = 36, Rings = 7;
        const float GlowReach = 0.5f;
        Patch(mesh, new Vector3(centre, 3 * LayerGap), Outlines.Circle(mood.DiscRadius, Sides), _ => mood.Disc);
        for (var crater = 0; mood.HasStars && crater < 4; crater++)
        {
            // Each crater is smaller and farther out than the last, yet stays on the disc: the
            // fourth reaches 0.63 + 0.105 = 0.735 of its radius.
            var place = centre + Outlines.Polar(mood.DiscRadius * (0.42f + 0.07f * crater), 140 + crater * 105);
            var outline = Outlines.Circle(mood.DiscRadius * (0.24f - 0.045f * crater), 12);
            Patch(mesh, new Vector3(place, 2.8f * LayerGap), outline, _ => Colour.Lerp(mood.Disc, mood.Horizon, 0.14f));
        }

        var first = mesh.VertexCount;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var fade = 1 - ring / (float)Rings;
            // The innermost ring starts at 0.9 of the disc's radius, tucked behind its edge. At
            // the outermost, fade is 0, which leaves the pure sky colour and so no visible rim.
            foreach (var offset in Outlines.Circle(mood.DiscRadius * 0.9f + GlowReach * (1 - fade), Sides))
            {
                mesh.Paint(Colour.Lerp(SkyAt(mood, centre.Y + offset.Y), mood.Disc,
                    (mood.HasStars ? 0.28f : 0.55f) * fade * fade * fade))
                    .Point(new Vector3(centre + offset, 4 * LayerGap), Vector3.Back, Vector2.UnitX);
            }
        }
        for (var i = 0; i < Rings * Sides; i++)
        {
            // The next point on the same ring, wrapping at its end: for i = 71, the last of the
            // second ring, it is 36, that ring's first. Adding Sides then gives the point one ring
            // farther out.
            var next = i - i % Sides + (i + 1) % Sides;
            mesh.Face(first + i, first + next, first + next + Sides, first + i + Sides);
        }
    }

    private static void HighCloud(MeshBuilder mesh, Vector3 foot, float size, Mood mood)
    {
        var sky = SkyAt(mood, foot.Y);
        foreach (var (x, radius) in HighCloudPuffs)
        {
            // The shade follows the height above the cloud's foot, not the single puff, so that
            // overlapping puffs agree: 0.35 at the base, up to about 0.9 on top of the largest.
            Patch(mesh, foot + new Vector3(x * size, 0, 0), Outlines.Sector(0, radius * size, 0, 180, 15),
                offset => Colour.Lerp(sky, mood.Cloud, 0.35f + 0.42f * offset.Y / size));
        }
    }

    private static void Ridge(MeshBuilder mesh, Skyline skyline, int seed, float height, Colour colour, Mood mood, float z)
    {
        const float Foot = HorizonY - 0.12f;
        var scatter = new Scatter(seed);
        for (var x = -Reach; x < Reach; x += scatter.Range(0.28f, 0.5f))
        {
            var (top, width) = (0.12f + height * scatter.Range(0.5f, 1), scatter.Range(0.8f, 1.25f));
            // The random depth keeps overlapping hills of one ridge off a common plane. It stays
            // under 0.8 of a gap, so the nearer ridge never reaches back to the farther one, whose
            // flanks begin at 0.95.
            var foot = new Vector3(x, Foot, z + scatter.Next() * LayerGap * 0.8f);
            Patch(mesh, foot, Silhouette(skyline, width, top), Faded(colour));
            if (skyline != Skyline.Peaks)
                continue;

            // The sunlit flank, left of a crooked crest.
            Vector2[] flank = [new(-top * width, 0), new(-0.1f * top, 0), new(0.1f * top, 0.35f * top),
                new(-0.08f * top, 0.62f * top), new(0, top)];
            // A hair nearer than its own peak, or the two would fight for the same depth.
            Patch(mesh, foot - new Vector3(0, 0, LayerGap * 0.05f), flank, Faded(Colour.Lerp(colour, mood.Cloud, 0.6f)));
        }

        // The divisor is the tallest crest the ridge can have, so lower hills stop short of the
        // full crest colour and look hazier.
        Func<Vector2, Colour> Faded(Colour crest) => offset =>
            Colour.Lerp(Colour.Lerp(mood.Fog, mood.Horizon, 0.6f), crest, offset.Y / (0.12f + height));
    }

    /// <summary>
    /// Outlines stand on y = 0 and run from right to left over the top. For peaks the width is a
    /// share of the height, so that tall ones are broader; for the other shapes it is in frame
    /// units.
    /// </summary>
    private static Vector2[] Silhouette(Skyline skyline, float width, float top) => skyline switch
    {
        Skyline.Mesas =>
        [
            new(0.3f * width, 0), new(0.15f * width, 0.5f * top), new(0.13f * width, 0.95f * top), new(0.11f * width, top),
            new(-0.1f * width, top), new(-0.125f * width, 0.93f * top), new(-0.14f * width, 0.55f * top), new(-0.3f * width, 0),
        ],
        Skyline.Peaks => [new(top * width, 0), new(0, top), new(-top * width, 0)],
        _ => [.. Enumerable.Range(0, 21)
            .Select(i => new Vector2((1 - i / 10f) * 0.55f * width, top * 0.85f * (0.5f - 0.5f * MathF.Cos(i * MathF.PI / 10))))],
    };

    /// <summary>A flat shape that stands clear of the fog.</summary>
    private static void Patch(MeshBuilder mesh, Vector3 origin, Vector2[] outline, Func<Vector2, Colour> paint)
    {
        var first = mesh.VertexCount;
        // Colours, points and triangle indices must all follow this loop, not the outline passed
        // in, whose order may differ.
        var loop = Outlines.Anticlockwise(outline);
        foreach (var offset in loop)
            mesh.Paint(paint(offset)).Point(origin + new Vector3(offset, 0), Vector3.Back, Vector2.UnitX);

        // The indices count from the loop's start, so each is shifted by the vertices that the
        // builder held before.
        var corners = Outlines.Triangulate(loop);
        for (var i = 0; i < corners.Count; i += 3)
            mesh.Face(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }
}
