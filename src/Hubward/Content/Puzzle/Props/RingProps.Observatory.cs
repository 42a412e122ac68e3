/*
 * Models the brass instruments and night-time props on the given builder, sharing two metal tones.
 * Glowing parts are plain geometry painted with colour channels above one, with no light source
 * added here. Several parts have to agree in position, such as a tube and its end rings, so their
 * coordinates depend on each other.
 */
namespace Hubward.Content;

public static partial class RingProps
{
    private const uint Brass = 0xD8AE58;
    private const uint DarkBrass = 0x8C6B38;

    /// <summary>
    /// The disc fakes a pool of light by fading from sand to violet. Its radius matches the divisor
    /// 0.19, so the fade ends at the edge.
    /// </summary>
    private static void Lantern(MeshBuilder mesh) => mesh
        .Paint((position, _) => Colour.Lerp(Colour.Hex(0xE2C58A), Colour.Hex(0x5A58A8), position.Length() / 0.19f))
        .Disc(Height(0.026f), Vector3.Up, 0.19f, 14)
        .Paint(DarkBrass).Cone(Vector3.Zero, Height(0.2f), 0.055f, 0.018f, 6)
        // Brighter than white, so that it shines under any light.
        .Paint(new Colour(1.9f, 1.6f, 0.85f)).Icosphere(Height(0.28f), 0.1f)
        .Paint(Brass).Cone(Height(0.36f), Height(0.43f), 0.055f, sides: 6);

    private static void Telescope(MeshBuilder mesh)
    {
        mesh.Paint(0x2B2A55);
        for (var leg = 0; leg < 3; leg++)
            mesh.Tube([Around(0.15f, leg * 120 + 60, 0), Height(0.23f)], 0.018f, sides: 4);

        // The brass ends lie on the tube's own axis, which rises 0.17 over 0.3: at x 0.15 that
        // gives 0.2 + 0.28 * 0.567 = 0.359. Moving the tube means working these points out again.
        mesh.Paint(0xEFE6CF).Cone(new(0.17f, 0.37f, 0), new(-0.13f, 0.2f, 0), 0.065f, 0.042f, 8)
            .Paint(Brass).Cylinder(new(0.15f, 0.359f, 0), new(0.22f, 0.398f, 0), 0.077f, 8)
            .Cylinder(new(-0.13f, 0.2f, 0), new(-0.22f, 0.149f, 0), 0.028f, 6);
    }

    /// <summary>
    /// Each planet uses the radius of its ring, 0.21 or 0.125, and sits 0.01 above it.
    /// </summary>
    private static void Orrery(MeshBuilder mesh) => mesh
        .Paint(DarkBrass).Cone(Vector3.Zero, Height(0.2f), 0.08f, 0.02f, 7)
        .Paint(Brass).Torus(Height(0.22f), 0.21f, 0.014f, 14, 3).Torus(Height(0.24f), 0.125f, 0.012f, 10, 3)
        .Paint(new Colour(1.6f, 1.25f, 0.55f)).Icosphere(Height(0.26f), 0.065f, 0)
        .Paint(0x6FD3D8).Icosphere(Around(0.21f, 40, 0.23f), 0.048f, 0)
        .Paint(0xF08A76).Icosphere(Around(0.125f, 200, 0.25f), 0.038f, 0);

    private static void Books(MeshBuilder mesh)
    {
        ReadOnlySpan<uint> covers = [0x3E9C9A, Brass, 0xC9605F];
        for (var i = 0; i < covers.Length; i++)
        {
            // Heights of 0.04, 0.1 and 0.16 with scales of 1, 0.87 and 0.74 stack the books: the
            // first ends at 0.073 and the next one's spine starts at about 0.074.
            using var _ = mesh.At(Height(0.04f + i * 0.06f), new(0, i * 32, 0), 1 - i * 0.13f);
            mesh.Paint(covers[i]).Box(Height(0.026f), new(0.32f, 0.014f, 0.23f)).Box(new(0, 0, 0.11f), new(0.32f, 0.06f, 0.014f))
                .Paint(0xF4ECD6).Box(Vector3.Zero, new(0.3f, 0.05f, 0.21f));
        }
    }

    private static void Dome(MeshBuilder mesh)
    {
        Vector2[] vault = [new(0.21f, 0.17f), new(0.195f, 0.25f), new(0.15f, 0.32f), new(0.08f, 0.365f), new(0, 0.38f)];
        // The brass shell takes 11 segments over 330 degrees, 30 each, and the dark slit fills the
        // remaining 30 as one segment. Equal steps make their edges meet. The tube points out
        // through the slit at the front.
        mesh.Paint(0xC9C6EA).Cylinder(Vector3.Zero, Height(0.17f), 0.23f, 12)
            .Paint(Brass).Lathe(vault, 11, -75, 255)
            .Paint(0x1E1D42).Lathe(vault, 1, 255, 285)
            .Paint(0xEFE6CF).Cylinder(Height(0.22f), new(0, 0.4f, -0.22f), 0.035f, 6);
    }
}
