/*
 * Builds the Meadow's props from simple solids and hands back finished meshes. The properties pass
 * their builders to the Shelf, while Wagon and Track take an argument and build anew on each call.
 * A builder's paint applies to the shapes that follow it, so the order of a chain decides its
 * colours, and a pose from At lasts until its using scope ends. The windmill's sails are a mesh of
 * their own, modelled round the origin, so that they can turn about WindmillHub.
 */
namespace Hubward.Content;

/// <summary>The Meadow's props: +y up, the foot at the origin, the front towards -z, about 1 high unless said otherwise.</summary>
public static class MeadowProps
{
    private const uint Cream = 0xFFF4DC;
    private const uint Coral = 0xF2796B;
    private const uint Timber = 0x9A6B54;
    private const uint Slate = 0x4F6272;

    public static Shelf Shelf { get; } = new();

    /// <summary>Where the sails' hub sits on the windmill.</summary>
    public static Vector3 WindmillHub { get; } = new(0, 0.98f, -0.3f);

    /// <summary>
    /// LeafyTree uses its seed and the two after it, so the seeds 1, 4 and 7 give the three trees
    /// separate sets of rocks.
    /// </summary>
    public static Mesh Tree => Shelf.Keep(() => LeafyTree(0x3FA279, 0xA9E68F, 1));
    public static Mesh BlossomTree => Shelf.Keep(() => LeafyTree(0xEE8590, 0xFFD9D2, 4));
    public static Mesh GoldenTree => Shelf.Keep(() => LeafyTree(0xE9A04F, 0xFFE596, 7));
    public static Mesh Pine => Shelf.Keep(() => PropShapes.Conifer(0x2E8A73, 0x74C99A));
    public static Mesh Stone => Shelf.Keep(() => PropShapes.Boulder(Colour.Hex(0xDDD6D0), 2));

    public static Mesh Bush => Shelf.Keep(() => new MeshBuilder().Rising(0, 0x47A478, 0.6f, 0x9BDE8C)
        .Rock(new(0, 0.28f, 0), new(0.42f, 0.38f, 0.42f), 3, 0.1f, 0)
        .Rock(new(0.45f, 0.18f, -0.1f), new(0.3f), 5, 0.1f, 0)
        .Build("Bush"));

    public static Mesh Flowers => Shelf.Keep(BuildFlowers);
    public static Mesh Fence => Shelf.Keep(BuildFence);
    public static Mesh Footbridge => Shelf.Keep(BuildFootbridge);
    public static Mesh Cottage => Shelf.Keep(BuildCottage);

    /// <summary>1.3 high, without its sails.</summary>
    public static Mesh Windmill => Shelf.Keep(() => new MeshBuilder().Flat()
        .Paint(0xCDBBAA).Drum(0, 0.14f, 0.36f, 0.34f, 8)
        .Rising(0.1f, 0xF3DFC4, 0.7f, Cream).Drum(0.14f, 0.92f, 0.31f, 0.2f, 8)
        .Paint(Timber).Drum(0.46f, 0.5f, 0.34f, 0.35f, 8)
        .Rising(0.9f, 0xE0625C, 1.25f, 0xFA9A80).Lathe([new(0.27f, 0.9f), new(0.21f, 1.1f), new(0, 1.3f)], 8)
        .Paint(Timber).Cylinder(WindmillHub, WindmillHub with { Z = 0 }, 0.035f, 6)
        .Paint(0x3F9E94).Archway(new(0, 0.02f, -0.365f), 0.15f, 0.27f)
        .Paint(Slate).Archway(new(0, 0.6f, -0.26f), 0.08f, 0.13f)
        .Build("Windmill"));

    /// <summary>Four sails round the origin, which turn about z.</summary>
    public static Mesh WindmillSails => Shelf.Keep(BuildSails);

    /// <summary>
    /// The head lies at x = -0.52, so the sheep looks along -x, not -z. Two boxes, each 0.34 across
    /// in z, stand in for two pairs of legs, and the body comes down to about 0.14, which hides
    /// their tops at 0.25.
    /// </summary>
    public static Mesh Sheep => Shelf.Keep(() => new MeshBuilder()
        .Paint(Slate).Box(new(-0.25f, 0.12f, 0), new(0.1f, 0.26f, 0.34f)).Box(new(0.22f, 0.12f, 0), new(0.1f, 0.26f, 0.34f))
        .Rock(new(-0.52f, 0.58f, -0.1f), new(0.21f, 0.19f, 0.17f), 1, 0.04f, 0)
        .Paint(0xFFFDF5).Rock(new(0, 0.5f, 0), new(0.5f, 0.36f, 0.38f), 8, 0.1f)
        .Build("Sheep"));

    /// <summary>1 long, heading along +x.</summary>
    public static Mesh Engine => Shelf.Keep(() => Wheels(new MeshBuilder())
        .Paint(0xE8544E).Cylinder(new(-0.1f, 0.42f, 0), new(0.46f, 0.42f, 0), 0.2f, 8)
        .Box(new(-0.28f, 0.5f, 0), new(0.38f, 0.55f, 0.46f))
        .Paint(0xFFE9A8).Box(new(-0.28f, 0.6f, 0), new(0.2f, 0.18f, 0.48f))
        .Paint(Slate).Box(new(-0.28f, 0.8f, 0), new(0.5f, 0.07f, 0.56f))
        .Paint(0xFFC857).Cone(new(0.3f, 0.55f, 0), new(0.3f, 0.9f, 0), 0.06f, 0.12f, 7)
        .Build("Engine"));

    /// <summary>The envelope's middle is at the origin, and the basket hangs 1 below.</summary>
    public static Mesh Balloon => Shelf.Keep(BuildBalloon);

    /// <summary>
    /// Runs the whole builder on each call, so a caller that needs one colour often should keep the
    /// mesh. The body is 0.46 wide and the wheels reach 0.5, so they show by 0.02 on each side.
    /// </summary>
    public static Mesh Wagon(uint colour) => Wheels(new MeshBuilder())
        .Paint(colour).Box(new(0, 0.42f, 0), new(0.8f, 0.36f, 0.46f))
        .Paint(Cream).Box(new(0, 0.63f, 0), new(0.88f, 0.07f, 0.54f))
        .Build("Wagon");

    /// <summary>A circle of rails on sleepers.</summary>
    public static Mesh Track(float radius)
    {
        const int Sleepers = 26;
        var mesh = new MeshBuilder().Paint(0xC79A72);
        for (var i = 0; i < Sleepers; i++)
        {
            // The sleeper is placed out along x and then swung round the y axis, about 13.8
            // degrees further each time. Its long side of 0.19 points along the radius, across
            // both rails.
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * i / Sleepers, 0)))
                mesh.Box(new(radius, 0.008f, 0), new(0.19f, 0.016f, 0.05f));
        }
        // The rails are centred at 0.02 with a thickness of 0.012 to each side, so they sink into
        // the sleepers, whose tops are at 0.016. The radius must be well over 0.055, or nothing is
        // left for the inner rail.
        return mesh.Paint(0x77707E).Torus(new(0, 0.02f, 0), radius - 0.055f, 0.012f, 26, 3)
            .Torus(new(0, 0.02f, 0), radius + 0.055f, 0.012f, 26, 3).Build("Track");
    }

    /// <summary>
    /// Two cylinders run right through the vehicle and look like four wheels. Their radius equals
    /// their height of 0.15, so they touch the ground. Slate stays the current paint, so the caller
    /// must paint before adding its body.
    /// </summary>
    private static MeshBuilder Wheels(MeshBuilder mesh) => mesh.Paint(Slate)
        .Cylinder(new(-0.25f, 0.15f, -0.25f), new(-0.25f, 0.15f, 0.25f), 0.15f, 8)
        .Cylinder(new(0.25f, 0.15f, -0.25f), new(0.25f, 0.15f, 0.25f), 0.15f, 8);

    /// <summary>
    /// The trunk ends at 0.55, inside the main rock, which starts at about 0.42, so no gap shows
    /// below the crown.
    /// </summary>
    private static Mesh LeafyTree(uint shade, uint sunlit, int seed) => new MeshBuilder().Flat()
        .Paint(Timber).Tube([Vector3.Zero, new(0.02f, 0.25f, 0), new(-0.01f, 0.55f, 0)], 0.06f, 0.035f, 5)
        .Rising(0.35f, shade, 0.95f, sunlit)
        .Rock(new(0, 0.72f, 0), new(0.32f, 0.3f, 0.32f), seed, 0.08f)
        .Rock(new(-0.24f, 0.52f, -0.06f), new(0.2f), seed + 1, 0.08f)
        .Rock(new(0.24f, 0.55f, -0.02f), new(0.22f), seed + 2, 0.08f)
        .Build("Tree");

    private static Mesh BuildFlowers()
    {
        uint[] petals = [0xFFFFFF, 0xFFD866, 0xFF8F8A];
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep the flowers from lining up
            // while the distance grows from 0.2 to 0.85. The fourth, at 411 degrees, lands at 51.
            var spot = Outlines.Polar(0.2f + 0.13f * i, i * 137);
            mesh.Paint(petals[i % petals.Length]).Disc(new(spot.X, 0.16f, spot.Y), new(0, 1, -0.8f), 0.13f, 6);
        }
        return mesh.Build("Flowers");
    }

    private static Mesh BuildFence()
    {
        var mesh = new MeshBuilder().Paint(Cream);
        for (var post = 0; post < 4; post++)
            mesh.Box(new(-0.45f + post * 0.3f, 0.14f, 0), new(0.05f, 0.28f, 0.05f));
        return mesh.Box(new(0, 0.2f, 0), new(1, 0.035f, 0.03f)).Box(new(0, 0.1f, 0), new(1, 0.035f, 0.03f)).Build("Fence");
    }

    private static Mesh BuildFootbridge()
    {
        // Seven points from x = -0.45 to 0.45 on a parabola, 0.2 high in the middle and 0.2 - 0.02
        // * 9 = 0.02 at the ends. Planks, handrails and posts all follow it.
        Vector3[] arch = [.. Enumerable.Range(-3, 7).Select(step => new Vector3(step * 0.15f, 0.2f - 0.02f * step * step, 0))];
        var mesh = new MeshBuilder();
        foreach (var plank in arch)
        {
            // Tilts the plank to the slope of the arch. At x = 0.45 the slope is -0.8, or about
            // -38.7 degrees, and -0.45 * 85 gives -38.25.
            using (mesh.At(plank, new Vector3(0, 0, -plank.X * 85)))
                mesh.Paint(0xDDB287).Box(Vector3.Zero, new(0.16f, 0.04f, 0.36f));
        }
        foreach (var z in (ReadOnlySpan<float>)[-0.18f, 0.18f])
        {
            mesh.Paint(Coral).Tube([.. arch.Select(point => point + new Vector3(0, 0.19f, z))], 0.022f, sides: 4);
            // Skipping every other point puts posts at 0, 2, 4 and 6, so both ends of the bridge
            // get one.
            for (var post = 0; post < arch.Length; post += 2)
                mesh.Box(arch[post] + new Vector3(0, 0.1f, z), new(0.035f, 0.24f, 0.035f));
        }
        return mesh.Build("Footbridge");
    }

    /// <summary>
    /// Walls and roof are outlines in x and y, drawn out along z. The gable's peak at 0.82 lies
    /// between the roof's inner ridge at 0.79 and its outer one at 0.91, so no gap shows. Door and
    /// front windows stand 0.005 before the wall to keep the surfaces from flickering. The last two
    /// boxes pass through the whole house, 0.77 wide against 0.76, and so light a window on both
    /// side walls.
    /// </summary>
    private static Mesh BuildCottage() => new MeshBuilder()
        .Rising(0, 0xF1DCC0, 0.4f, Cream)
        .Extrude([new(-0.38f, 0), new(0.38f, 0), new(0.38f, 0.46f), new(0, 0.82f), new(-0.38f, 0.46f)], -0.42f, 0.42f)
        .Rising(0.4f, 0xE0625C, 0.9f, 0xF78F78)
        .Extrude([new(-0.5f, 0.38f), new(-0.44f, 0.34f), new(0, 0.79f), new(0.44f, 0.34f), new(0.5f, 0.38f), new(0, 0.91f)],
            -0.5f, 0.5f)
        .Paint(0xD9C3AE).Box(new(0.22f, 0.82f, 0.18f), new(0.13f, 0.34f, 0.13f))
        .Paint(0x3F9E94).Archway(new(-0.13f, 0, -0.425f), 0.18f, 0.33f)
        .Paint(0xFFD27A).Archway(new(0.17f, 0.16f, -0.425f), 0.14f, 0.18f).Disc(new(0, 0.55f, -0.425f), Vector3.Back, 0.065f, 10)
        .Box(new(0, 0.22f, -0.15f), new(0.77f, 0.14f, 0.14f)).Box(new(0, 0.22f, 0.17f), new(0.77f, 0.14f, 0.14f))
        .Build("Cottage");

    private static Mesh BuildSails()
    {
        var mesh = new MeshBuilder().Paint(Coral).Sphere(new(0, 0, -0.03f), 0.055f, 8);
        for (var sail = 0; sail < 4; sail++)
        {
            // The pose lasts to the end of this pass of the loop, so the spar and its panels turn
            // together, to 20, 110, 200 and 290 degrees.
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, 0, 20 + 90 * sail));
            mesh.Paint(Timber).Box(new(0, 0.34f, -0.015f), new(0.026f, 0.68f, 0.02f));
            // The panels sit to one side of the spar, 0.165 apart and 0.15 tall, which leaves
            // slits of 0.015. The outermost is coral.
            for (var panel = 0; panel < 3; panel++)
                mesh.Paint(panel == 2 ? Coral : 0xFFFDF6).Box(new(0.095f, 0.25f + panel * 0.165f, 0), new(0.165f, 0.15f, 0.01f));
        }
        return mesh.Build("Windmill sails");
    }

    private static Mesh BuildBalloon()
    {
        // Must be even, or the first and last gores would both be coral and meet.
        const int Gores = 12;
        ReadOnlySpan<Vector2> envelope =
            [new(0.12f, -0.7f), new(0.33f, -0.42f), new(0.48f, -0.14f), new(0.5f, 0.08f), new(0.42f, 0.3f), new(0.24f, 0.46f),
                new(0, 0.52f)];
        var mesh = new MeshBuilder();
        for (var gore = 0; gore < Gores; gore++)
            mesh.Paint(gore % 2 == 0 ? Coral : Cream).Lathe(envelope, 2, 360f * gore / Gores, 360f * (gore + 1) / Gores);
        // The ropes run from -0.88 to -0.68, so they reach 0.02 into both the basket, which ends
        // at -0.86, and the envelope, which starts at -0.7.
        return mesh.Paint(Timber).Drum(-1, -0.86f, 0.08f, 0.1f, 6)
            .Box(new(-0.09f, -0.78f, 0), new(0.014f, 0.2f, 0.014f)).Box(new(0.09f, -0.78f, 0), new(0.014f, 0.2f, 0.014f))
            .Build("Balloon");
    }
}
