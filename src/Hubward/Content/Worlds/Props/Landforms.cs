/*
 * Builds faceted landforms as stacks of rings, from a seed and a table of strata. Each named
 * method hands its table to Layered, which lays a flat fan on top, then walks down the table and
 * joins each new ring to the one above. The local function Rim places the rings, and Signed draws
 * their irregularity from the seed. A table must run from top to bottom, since an entry gives the
 * lower edge of its band and the colour of that band.
 */
namespace Hubward.Content;

/// <summary>
/// Faceted bodies of land with a flat top at y = 0 and a radius of about 1. Like all props, they stand with +y up.
/// </summary>
public static class Landforms
{
    private const int Sides = 18;
    private const float FacetVariety = 0.07f;

    public static Colour Grass { get; } = Colour.Hex(0x93D68F);
    public static Colour Sand { get; } = Colour.Hex(0xF6C98B);
    public static Colour Snow { get; } = Colour.Hex(0xF4FAFF);
    public static Colour NightMoss { get; } = Colour.Hex(0x55689E);

    /// <summary>A floating island of turf, earth and rock, 1.35 deep.</summary>
    public static Mesh GrassIsland(int seed) => Layered("Grass island", seed, Grass, 0.1f,
    [
        new(1.03f, -0.05f, Colour.Hex(0x8BD08A)), new(1.02f, -0.17f, Colour.Hex(0x63B67F)),
        new(0.93f, -0.19f, Colour.Hex(0x8A6558)), new(0.9f, -0.4f, Colour.Hex(0xD9A27E)),
        new(0.72f, -0.68f, Colour.Hex(0xC98F7C)), new(0.44f, -1f, Colour.Hex(0xB88A92)),
        new(0.04f, -1.35f, Colour.Hex(0xB394AC)),
    ]);

    /// <summary>A banded pillar of sandstone, 3.6 deep.</summary>
    public static Mesh Mesa(int seed) => Layered("Mesa", seed, Sand, 0.07f,
    [
        new(1.03f, -0.05f, Colour.Hex(0xF3BC80)), new(1.02f, -0.22f, Colour.Hex(0xE08A58)),
        new(0.88f, -0.28f, Colour.Hex(0x9E4A3C)), new(0.86f, -0.55f, Colour.Hex(0xD2694A)),
        new(0.9f, -0.66f, Colour.Hex(0xF2B583)), new(0.84f, -1f, Colour.Hex(0xC85E47)),
        new(0.93f, -1.1f, Colour.Hex(0xEBA273)), new(0.92f, -1.55f, Colour.Hex(0xC96650)),
        new(1.1f, -1.8f, Colour.Hex(0xE39A76)), new(1.12f, -2.5f, Colour.Hex(0xD98468)),
        new(1.4f, -3.6f, Colour.Hex(0xE8A583)),
    ]);

    /// <summary>A slab of snow on a column of blue ice, 2.6 deep.</summary>
    public static Mesh IceCliff(int seed) => Layered("Ice cliff", seed, Snow, 0.11f,
    [
        new(1.04f, -0.06f, Snow), new(1.03f, -0.2f, Colour.Hex(0xDDEBFC)),
        new(0.93f, -0.23f, Colour.Hex(0x6FA9DE)), new(0.95f, -0.75f, Colour.Hex(0x92D5F3)),
        new(0.86f, -1.4f, Colour.Hex(0x80B9EE)), new(1f, -2.6f, Colour.Hex(0xA5B4F0)),
    ]);

    /// <summary>A drifting floe, 0.95 deep.</summary>
    public static Mesh Floe(int seed) => Layered("Floe", seed, Snow, 0.13f,
    [
        new(1.04f, -0.06f, Snow), new(1.02f, -0.18f, Colour.Hex(0xDDEBFC)),
        new(0.92f, -0.42f, Colour.Hex(0x92D5F3)), new(0.55f, -0.7f, Colour.Hex(0x80B9EE)),
        new(0.05f, -0.95f, Colour.Hex(0x9C9FEC)),
    ]);

    /// <summary>A floating crag of dark rock, 1.5 deep.</summary>
    public static Mesh NightCrag(int seed) => Layered("Night crag", seed, NightMoss, 0.1f,
    [
        new(1.03f, -0.05f, Colour.Hex(0x5E72AA)), new(1.02f, -0.16f, Colour.Hex(0x434F8C)),
        new(0.92f, -0.19f, Colour.Hex(0x27264F)), new(0.88f, -0.45f, Colour.Hex(0x57508F)),
        new(0.68f, -0.78f, Colour.Hex(0x4C4585)), new(0.38f, -1.12f, Colour.Hex(0x463F80)),
        new(0.04f, -1.5f, Colour.Hex(0x423C7C)),
    ]);

    public static Mesh Layered(string name, int seed, Colour top, float roughness, ReadOnlySpan<Stratum> strata, int sides = Sides)
    {
        var mesh = new MeshBuilder().Paint(top);
        // Y = 0 makes the stray in Rim zero, so the top stays flat. The radius of 0.97 lies inside
        // a first stratum of about 1.03, which turns the first band into a narrow bevel.
        var above = Rim(new Stratum(0.97f, 0, top), 0);
        for (var side = 0; side < sides; side++)
            mesh.Triangle(Vector3.Zero, above[(side + 1) % sides], above[side]);

        // With no strata the fan is the whole mesh. The last ring gets no underside.
        for (var layer = 0; layer < strata.Length; layer++)
        {
            var below = Rim(strata[layer], layer + 1);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                mesh.Paint(strata[layer].Colour.Shaded(1 + FacetVariety * Signed(side, layer + 50)))
                    .Triangle(below[side], above[side], above[next])
                    .Triangle(below[side], above[next], below[next]);
            }
            // The next band starts from these very points, so neighbouring bands meet without
            // cracks.
            above = below;
        }
        return mesh.Build(name);

        // All layers share one wavy plan, and stray from it more the deeper they lie.
        Vector3[] Rim(Stratum stratum, int layer)
        {
            // Grows with depth and reaches full roughness at Y = -0.4. For Y = -0.05 and a
            // roughness of 0.1 it is 0.125 * 0.1 = 0.0125. Y must not be above 0, or the stray
            // turns negative.
            var stray = MathF.Min(1, -stratum.Y * 2.5f) * roughness;
            var points = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                // Nothing here depends on the layer, so the outline repeats all the way down. The
                // sine makes three lobes whatever the number of sides, and the seed shifts them
                // round.
                var plan = 1 + roughness * (0.6f * Signed(side, 99) + 0.7f * MathF.Sin(side * MathF.Tau * 3 / sides + seed));
                var place = Outlines.Polar(stratum.Radius * (plan + stray * Signed(side, layer)), 360f * side / sides);
                // Halving the layer gives layers 2 and 3 the same height noise. On the grass
                // island they are only 0.02 apart, at -0.17 and -0.19, and separate noise could
                // push one edge through the other.
                points[side] = new Vector3(place.X, stratum.Y + stray * 0.6f * Signed(side, 20 + layer / 2), place.Y);
            }
            return points;
        }

        float Signed(int a, int b) => Scatter.Value(seed, a, b) * 2 - 1;
    }
}
