/*
 * Keeps a small set of ground meshes for each world and returns the set for a theme. The sets are
 * lazy, so a world's meshes are built only when that world is first asked for. The private
 * builders each make one tiny shape, coloured by their arguments.
 */
namespace Hubward.Content;

/// <summary>The very small things that are strewn over the ground of each world, modelled with -z up.</summary>
public static class Sprinkles
{
    /// <summary>
    /// A repeated entry is a separate mesh of the same look. With an even pick, three in five would
    /// be tufts.
    /// </summary>
    private static readonly Lazy<Mesh[]> Meadow = new(() =>
        [Tuft(0x4FAE78), Tuft(0x5DB874), Tuft(0x4FAE78), Blossom(0xFFF6E0, 0xFFC94D), Blossom(0xFF9D8A, 0xFFE9A8)]);

    private static readonly Lazy<Mesh[]> Canyon = new(() =>
        [Pebble(0xC98358, 1), Pebble(0xD9A46E, 2), Tuft(0xB5A257), Ripple(0xDDAE72)]);

    private static readonly Lazy<Mesh[]> Glacier = new(() =>
        [Pebble(0xF4F8FD, 3), Pebble(0xA9CDEE, 4), Ripple(0xBFD3EE), Star(0xB4C8EE, 6)]);

    private static readonly Lazy<Mesh[]> Observatory = new(() =>
        [Star(0xE8D08F, 4), Star(0xA9AEE8, 4), Speck(0xE8D08F), Speck(0xA9AEE8)]);

    /// <summary>
    /// The switch only chooses the lazy set, and Value then builds that one alone. A theme not
    /// listed gets the meadow. The array returned is the cached one, so writing to it would alter
    /// later results.
    /// </summary>
    public static Mesh[] Of(LevelTheme theme) => (theme switch
    {
        LevelTheme.Canyon => Canyon,
        LevelTheme.Glacier => Glacier,
        LevelTheme.Observatory => Observatory,
        _ => Meadow,
    }).Value;

    private static MeshBuilder Painted(uint colour) => new MeshBuilder().Paint(Colour.Hex(colour));

    private static Mesh Tuft(uint colour)
    {
        var mesh = Painted(colour);
        // Each blade starts at z 0.01, slightly under the ground, and rises to -0.09 while moving
        // out from 0.018 to 0.06, so the tuft spreads open.
        for (var blade = 0; blade < 3; blade++)
            mesh.Cone(new(Outlines.Polar(0.018f, blade * 120), 0.01f), new(Outlines.Polar(0.06f, blade * 120), -0.09f), 0.022f,
                sides: 3);

        return mesh.Build("Tuft");
    }

    /// <summary>
    /// The heart lies 0.005 above the petals, as -z is up, so it isn't hidden by them.
    /// </summary>
    private static Mesh Blossom(uint petals, uint heart) => Painted(petals).Polygon(Outlines.Star(0.056f, 0.036f), -0.02f)
        .Paint(Colour.Hex(heart)).Disc(new(0, 0, -0.025f), Vector3.Back, 0.02f, 5).Build("Blossom");

    /// <summary>
    /// The stone is centred on the ground plane, so about half of it is sunk. The seed sets its
    /// shape.
    /// </summary>
    private static Mesh Pebble(uint colour, int seed) =>
        Painted(colour).Rock(Vector3.Zero, new(0.058f, 0.044f, 0.036f), seed, detail: 0).Build("Pebble");

    private static Mesh Ripple(uint colour) => Painted(colour)
        .Polygon([new(-0.08f, -0.015f), new(0, 0.002f), new(0.08f, -0.015f), new(0.03f, 0.022f), new(-0.03f, 0.022f)])
        .Build("Ripple");

    /// <summary>
    /// The small lift of 0.012 keeps the flat shape clear of the ground's surface.
    /// </summary>
    private static Mesh Star(uint colour, int tips) =>
        Painted(colour).Polygon(Outlines.Star(0.065f, 0.02f, tips), -0.012f).Build("Star");

    private static Mesh Speck(uint colour) => Painted(colour).Disc(new(0, 0, -0.012f), Vector3.Back, 0.02f, 6).Build("Speck");
}
