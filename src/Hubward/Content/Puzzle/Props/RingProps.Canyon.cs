/*
 * Models the desert props, each by adding shapes to a builder that the caller creates and later
 * builds. A paint or gradient holds for the shapes after it until the next one is set, so the
 * order of calls decides the colours.
 */
namespace Hubward.Content;

public static partial class RingProps
{
    /// <summary>
    /// Both arms start on the trunk's axis, inside its radius of 0.08, which hides the joints. The
    /// capsule ends at 0.46, where the flower sits.
    /// </summary>
    private static void Cactus(MeshBuilder mesh) => mesh
        .Rising(0, 0x2B8A74, 0.45f, 0x5CC39A).Flat().Capsule(Vector3.Zero, Height(0.38f), 0.08f, 6)
        .Tube([Height(0.15f), new(0.14f, 0.16f, 0), new(0.175f, 0.21f, 0), new(0.175f, 0.34f, 0)], 0.055f, 0.045f, 5)
        .Tube([Height(0.1f), new(-0.13f, 0.1f, 0.03f), new(-0.165f, 0.15f, 0.04f), new(-0.165f, 0.25f, 0.04f)], 0.05f, 0.04f, 5)
        .Paint(0xFF7E8A).Icosphere(Height(0.465f), 0.04f, 0);

    private static void Agave(MeshBuilder mesh)
    {
        mesh.Rising(0, 0x2A8580, 0.2f, 0x7AD0B5).Flat();
        // Seven outer leaves stand 51.4 degrees apart, which closes the circle. The other four
        // continue the count at 90 degrees: leaf 7 lands on 630, that is 270, then come 0, 90 and
        // 180.
        for (var leaf = 0; leaf < 11; leaf++)
        {
            var isOuter = leaf < 7;
            mesh.Cone(Height(0.02f), Around(isOuter ? 0.25f : 0.12f, leaf * (isOuter ? 51.4f : 90), isOuter ? 0.11f : 0.24f),
                0.055f, sides: 3);
        }
    }

    private static void Boulders(MeshBuilder mesh) => mesh
        .Rising(0, 0xA5553D, 0.25f, 0xDD9165).Rock(new(-0.05f, 0.08f, 0), new(0.17f, 0.17f, 0.14f), 11, 0.2f, 0)
        .Rock(new(0.14f, 0.04f, 0.08f), new(0.1f), 12, 0.2f, 0).Rock(new(0.1f, 0.02f, -0.13f), new(0.065f), 13, 0.2f, 0);

    private static void Pots(MeshBuilder mesh)
    {
        ReadOnlySpan<(Vector3, float, uint)> pots = [(new(-0.07f, 0, 0), 1, 0xC4623F), (new(0.13f, 0, 0.08f), 0.7f, 0x3FA8A0)];
        foreach (var (foot, size, clay) in pots)
        {
            // The placement ends with each pass, so the pots don't inherit one another's position
            // or scale.
            using var _ = mesh.At(foot, scale: size);
            // Profile points are radius and height. The dark disc at 0.24 lies just below the lip
            // at 0.25 and fills the mouth.
            mesh.Paint(clay).Lathe([new(0.07f, 0), new(0.125f, 0.08f), new(0.115f, 0.16f), new(0.06f, 0.21f)], 9)
                .Paint(0xF6E0B5).Lathe([new(0.06f, 0.21f), new(0.08f, 0.25f), new(0.05f, 0.25f)], 9)
                .Paint(0x5A3029).Disc(Height(0.24f), Vector3.Up, 0.055f, 9);
        }
    }

    private static void Tent(MeshBuilder mesh)
    {
        const int Panels = 8;
        mesh.Flat();
        // Each panel is a single flat segment of 45 degrees. The number must stay even, or two
        // panels of one colour would meet at the seam.
        for (var panel = 0; panel < Panels; panel++)
        {
            mesh.Paint(panel % 2 == 0 ? 0xFBEBC8u : 0x3FA8A0u)
                .Lathe([new(0.23f, 0), new(0.23f, 0.13f), new(0, 0.38f)], 1, panel * 360f / Panels, (panel + 1) * 360f / Panels);
        }

        // The door's front lies at z -0.235, just outside the wall's radius of 0.23.
        mesh.Paint(0x6B3B2C).Cylinder(Height(0.3f), Height(0.5f), 0.012f, 4).Box(new(0, 0.06f, -0.215f), new(0.09f, 0.12f, 0.04f))
            .Paint(0xE5583F).Cone(new(0, 0.46f, 0), new(0.14f, 0.46f, 0), 0.04f, sides: 3);
    }
}
