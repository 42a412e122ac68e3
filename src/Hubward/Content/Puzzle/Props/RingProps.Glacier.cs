/*
 * Models the snow and ice props on the builder that is passed in, with sizes and heights written
 * out per shape. Repeated parts such as tiers and crystals are placed by a transform that lasts
 * for one pass of their loop, while colours carry on from shape to shape.
 */
namespace Hubward.Content;

public static partial class RingProps
{
    private static void Pine(MeshBuilder mesh)
    {
        mesh.Flat().Paint(0x6B5566).Cylinder(Vector3.Zero, Height(0.1f), 0.035f, 5);
        // Each tier starts below the tip of the one before: the first spans 0.07 to 0.29 and the
        // second starts at 0.2. The turn of 25 degrees keeps the edges of neighbouring seven-sided
        // cones from lining up.
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (0.07f + tier * 0.13f, 0.23f - tier * 0.06f);
            using var _ = mesh.At(Vector3.Zero, new(0, tier * 25, 0));
            mesh.Rising(foot, 0x2F7F8F, foot + 0.2f, tier == 2 ? 0xFFFFFFu : 0xA9DDE0u)
                .Cone(Height(foot), Height(foot + 0.22f), radius, sides: 7);
        }
    }

    private static void Crystals(MeshBuilder mesh)
    {
        mesh.Flat().Rising(0, 0x7A62D1, 0.36f, 0xD9CBFF);
        // The first crystal is full size and leans only 8 degrees. The others lean 48 degrees, a
        // quarter turn apart, at scales of 0.65 to 0.8.
        for (var i = 0; i < 5; i++)
        {
            using var _ = mesh.At(Vector3.Zero, new(0, i * 90 + 20, 0), i == 0 ? 1 : 0.6f + 0.05f * i)
                .Turned(0, 0, i == 0 ? 8 : 48);
            mesh.Lathe([new(0.05f, 0), new(0.08f, 0.28f), new(0, 0.42f)], 5);
        }
    }

    /// <summary>
    /// One gradient spans all three blocks, so the lower ones stay in its darker part.
    /// </summary>
    private static void IceBlocks(MeshBuilder mesh) => mesh
        .Rising(0, 0x62AEE0, 0.26f, 0xCDEEFF).Rock(new(-0.05f, 0.08f, 0), new(0.16f, 0.2f, 0.14f), 21, 0.25f, 0)
        .Rock(new(0.13f, 0.04f, 0.08f), new(0.1f, 0.12f, 0.1f), 22, 0.25f, 0)
        .Rock(new(0.09f, 0.02f, -0.14f), new(0.06f), 23, 0.2f, 0);

    /// <summary>
    /// The scarf covers the joint of the two spheres. Both arms are one tube whose middle is hidden
    /// in the belly, and they take the hat's colour because no paint comes between.
    /// </summary>
    private static void Snowman(MeshBuilder mesh) => mesh
        .Paint(0xFAFCFF).Sphere(Height(0.11f), 0.15f, 10).Sphere(Height(0.31f), 0.1f, 10)
        .Paint(0x9B6BE0).Torus(Height(0.24f), 0.085f, 0.03f, 10, 4)
        .Paint(0xFF8A3D).Cone(new(0, 0.32f, -0.08f), new(0, 0.33f, -0.22f), 0.026f, sides: 5)
        .Paint(0x39406B).Cylinder(new(0, 0.38f, 0.01f), new(0, 0.395f, 0.015f), 0.085f, 8)
        .Cylinder(Height(0.39f), new(0, 0.48f, 0.03f), 0.055f, 8)
        .Tube([new(-0.25f, 0.26f, 0), Height(0.12f), new(0.25f, 0.26f, 0)], 0.012f, sides: 3);

    /// <summary>
    /// The dark discs lie 0.003 beyond the tunnel's end and the roof, so that they stay visible as
    /// openings.
    /// </summary>
    private static void Igloo(MeshBuilder mesh) => mesh
        .Flat().Rising(0, 0xA8CBEC, 0.24f, 0xFFFFFF)
        .Lathe([new(0.22f, 0), new(0.205f, 0.09f), new(0.155f, 0.18f), new(0.08f, 0.235f), new(0, 0.245f)], 9)
        .Cylinder(new(0, 0.02f, -0.1f), new(0, 0.02f, -0.28f), 0.1f, 8)
        .Paint(0x39406B).Disc(new(0, 0.02f, -0.283f), Vector3.Back, 0.065f, 8).Disc(Height(0.248f), Vector3.Up, 0.035f, 6);
}
