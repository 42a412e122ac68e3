/*
 * Models the plants and the cottage of the green world by adding painted shapes to the given
 * builder. Small details are placed by angle around the prop's axis or by a transform scoped to
 * one loop pass. Rocks take fixed seeds, which tell apart the lumps of one crown or bush.
 */
namespace Hubward.Content;

public static partial class RingProps
{
    private static void Tree(MeshBuilder mesh) => mesh
        .Paint(0x96664B).Cone(Vector3.Zero, Height(0.26f), 0.05f, 0.03f, 6)
        .Rising(0.18f, 0x2F9470, 0.55f, 0x7ED48C).Rock(Height(0.36f), new(0.2f, 0.17f, 0.2f), 3, 0.1f)
        .Rock(new(0.14f, 0.26f, 0.06f), new(0.12f), 4, 0.1f, 0).Rock(new(-0.1f, 0.26f, -0.11f), new(0.11f), 5, 0.1f, 0);

    private static void Bush(MeshBuilder mesh)
    {
        mesh.Rising(0, 0x35986F, 0.24f, 0x67C583).Rock(new(-0.05f, 0.08f, 0), new(0.16f, 0.14f, 0.15f), 7, 0.1f)
            .Rock(new(0.13f, 0.05f, 0.05f), new(0.11f), 8, 0.1f, 0).Paint(0xFF8C7A);
        // The berries take the colour set at the end of the chain above. Shifting them by -0.05
        // centres their circle on the larger lump, which stands at that x.
        for (var berry = 0; berry < 4; berry++)
            mesh.Icosphere(Around(0.09f, berry * 100, 0.19f) - new Vector3(0.05f, 0, 0), 0.028f, 0);
    }

    private static void Flowers(MeshBuilder mesh)
    {
        ReadOnlySpan<uint> petals = [0xFF8C7A, 0xFFD166, 0xFFB3C1];
        for (var i = 0; i < petals.Length; i++)
        {
            // The heads stand 120 degrees apart at heights 0.13, 0.16 and 0.19. Each stem's foot
            // is at 60 percent of its head's distance, so the flowers lean outwards.
            var head = Around(0.12f, i * 120, 0.13f + 0.03f * i);
            mesh.Paint(0x3F9E6E).Cone(head.WithY(0) * 0.6f, head, 0.022f, sides: 3);
            // Petals are modelled facing -z, and the quarter turn about x makes them face up. The
            // stem is drawn before this, as its points are already in the prop's own space.
            using var _ = mesh.At(head, new(90, i * 30, 0));
            mesh.Paint(petals[i]).Polygon(Outlines.Star(0.095f, 0.062f, 6)).Paint(0xFFF6E0)
                .Disc(new(0, 0, -0.008f), Vector3.Back, 0.035f, 6);
        }
    }

    private static void Mushrooms(MeshBuilder mesh)
    {
        foreach (var (foot, size) in (ReadOnlySpan<(Vector3, float)>)[(new(-0.06f, 0, 0), 1), (new(0.12f, 0, 0.07f), 0.62f)])
        {
            using var _ = mesh.At(foot, scale: size);
            mesh.Paint(0xFFF3DC).Cone(Vector3.Zero, Height(0.12f), 0.05f, 0.035f, 6)
                .Paint(0xF0745F).Lathe([new(0, 0.11f), new(0.13f, 0.11f), new(0.115f, 0.16f), new(0.065f, 0.2f), new(0, 0.21f)], 9)
                .Paint(0xFFF3DC);
            // The spots use the last paint of the chain above. Their normals go 0.5 outwards for 1
            // upwards, about 27 degrees from vertical, to follow the cap's slope.
            for (var spot = 0; spot < 3; spot++)
                mesh.Disc(Around(0.07f, spot * 120, 0.203f), Around(0.5f, spot * 120, 1), 0.024f, 5);
        }
    }

    private static void Cottage(MeshBuilder mesh)
    {
        // The eaves are at 0.2 and the ridge at 0.33. The roof courses below are placed to suit
        // these numbers.
        Vector2[] gable = [new(-0.16f, 0), new(0.16f, 0), new(0.16f, 0.2f), new(0, 0.33f), new(-0.16f, 0.2f)];
        mesh.Paint(0xFFF3DC).Extrude(gable, -0.13f, 0.17f)
            .Paint(0xE3D2B4).Box(new(0, 0.02f, -0.2f), new(0.16f, 0.04f, 0.14f))
            .Paint(0x4C8FA0).Box(new(0, 0.09f, -0.13f), new(0.08f, 0.14f, 0.02f))
            .Paint(0xFFF3DC).Box(new(0.1f, 0.33f, 0.09f), new(0.075f, 0.2f, 0.075f))
            .Paint(0x5A4A48).Box(new(0.1f, 0.43f, 0.09f), new(0.045f, 0.01f, 0.045f))
            .Paint(0xFFD9C2).Box(new(0, 0.365f, 0.02f), new(0.035f, 0.03f, 0.38f));
        for (var i = 0; i < 6; i++)
        {
            // Two tiles make a course, one on each side: i = 3 gives side 1 and course 1, so x
            // 0.105 and y 0.277. The courses descend at about 42 degrees but each tile tilts only
            // 30, so their edges step like shingles. Lower courses are darker, at 1, 0.91 and
            // 0.82.
            var (side, course) = (i % 2 * 2 - 1, i / 2);
            using var _ = mesh.At(new(side * (0.04f + 0.065f * course), 0.335f - 0.058f * course, 0.02f), new(0, 0, side * -30));
            mesh.Paint(Colour.Hex(0xF07E66).Shaded(1 - 0.09f * course)).Box(Vector3.Zero, new(0.09f, 0.025f, 0.36f));
        }
    }
}
