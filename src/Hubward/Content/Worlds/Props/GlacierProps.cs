/*
 * Models the props of an icy world in code, from painted primitives and, for the mountain, a
 * rescaled landform. Each mesh property passes a recipe to Shelf.Keep, so loading the class builds
 * no mesh; longer recipes are in private methods, and both crystal props share one that takes
 * their colours. Lighthouse and LighthouseLamp are separate meshes in the same coordinates and
 * have to be placed and scaled alike. Builder calls are ordered, as a Paint or Rising colours the
 * shapes that come after it.
 */
namespace Hubward.Content;

/// <summary>The Glacier's props: +y up, the foot at the origin, the front towards -z, about 1 high unless said otherwise.</summary>
public static class GlacierProps
{
    private const uint Snow = 0xF7FBFF;
    private const uint Ink = 0x39406B;
    private const uint Orange = 0xFFA34D;

    public static Shelf Shelf { get; } = new();

    public static Mesh VioletCrystals => Shelf.Keep(() => Crystals(0x7B5CDB, 0xE2C9FF));
    public static Mesh BlueCrystals => Shelf.Keep(() => Crystals(0x3E9BE0, 0xC4F6FF));
    public static Mesh SnowyPine => Shelf.Keep(() => PropShapes.Conifer(0x3C7F9E, 0xFFFFFF));
    public static Mesh Drift => Shelf.Keep(() => PropShapes.Boulder(Colour.Hex(0xE3EEFF), 9));

    /// <summary>A mountain of ice with a snowy summit, 1.3 wide.</summary>
    public static Mesh Peak => Shelf.Keep(BuildPeak);

    /// <summary>0.5 high and 1 wide.</summary>
    public static Mesh Igloo => Shelf.Keep(BuildIgloo);

    /// <summary>
    /// The belly is narrower than the body but set forward: it reaches z -0.35 where the body ends
    /// at -0.3, so white shows only in front. The eyes lie just off the curve of the head for the
    /// same reason.
    /// </summary>
    public static Mesh Penguin => Shelf.Keep(() => new MeshBuilder()
        .Paint(Ink).Sphere(new(0, 0.42f, 0), new Vector3(0.32f, 0.44f, 0.3f), 9).Sphere(new(0, 0.82f, -0.02f), 0.22f, 8)
        .Cone(new(-0.26f, 0.6f, 0), new(-0.48f, 0.28f, 0), 0.1f, sides: 4)
        .Cone(new(0.26f, 0.6f, 0), new(0.48f, 0.28f, 0), 0.1f, sides: 4)
        .Paint(Snow).Sphere(new(0, 0.4f, -0.12f), new Vector3(0.24f, 0.34f, 0.23f), 8)
        .Disc(new(-0.085f, 0.88f, -0.235f), Vector3.Back, 0.045f, 6).Disc(new(0.085f, 0.88f, -0.235f), Vector3.Back, 0.045f, 6)
        .Paint(Orange).Cone(new(0, 0.8f, -0.2f), new(0, 0.77f, -0.38f), 0.06f, sides: 4)
        .Box(new(0, 0.02f, -0.2f), new(0.36f, 0.05f, 0.2f))
        .Build("Penguin"));

    /// <summary>
    /// The scarf at 0.51 covers the seam where the balls overlap, between 0.46 and 0.54. The hat's
    /// brim at 0.81 cuts through the head, which ends at 0.86 inside the crown.
    /// </summary>
    public static Mesh Snowman => Shelf.Keep(() => new MeshBuilder()
        .Rising(0, 0xCFDFF7, 0.5f, Snow).Sphere(new(0, 0.24f, 0), 0.3f, 10).Sphere(new(0, 0.66f, 0), 0.2f, 10)
        .Paint(0xEF6478).Torus(new(0, 0.51f, 0), 0.15f, 0.05f, 10, 4).Box(new(0.12f, 0.4f, -0.24f), new(0.08f, 0.2f, 0.04f))
        .Paint(Ink).Drum(0.81f, 0.84f, 0.19f, 0.19f, 8).Drum(0.84f, 1.02f, 0.11f, 0.12f, 8)
        .Disc(new(-0.07f, 0.72f, -0.195f), Vector3.Back, 0.024f, 5).Disc(new(0.07f, 0.72f, -0.195f), Vector3.Back, 0.024f, 5)
        .Paint(Orange).Cone(new(0, 0.66f, -0.18f), new(0.04f, 0.65f, -0.38f), 0.035f, sides: 4)
        .Build("Snowman"));

    /// <summary>Three prongs of ice on a stepped foot, which cradle an orb at a height of 0.75.</summary>
    public static Mesh Shrine => Shelf.Keep(BuildShrine);

    /// <summary>A faceted ball of radius 1 round the origin.</summary>
    public static Mesh Orb => Shelf.Keep(() => new MeshBuilder()
        .Paint((_, normal) => Colour.Lerp(Colour.Hex(0xB46CFF), Colour.Hex(0xFFF0FF), 0.5f + 0.5f * normal.Y))
        .Icosphere(Vector3.Zero, 1).Build("Orb"));

    /// <summary>1.4 high, without its lamp.</summary>
    public static Mesh Lighthouse => Shelf.Keep(() => new MeshBuilder()
        .Paint(Snow).Drum(0, 0.26f, 0.28f, 0.25f, 12).Drum(0.48f, 0.7f, 0.225f, 0.2f, 12)
        .Paint(0xEF6478).Drum(0.26f, 0.48f, 0.25f, 0.225f, 12).Drum(0.7f, 0.92f, 0.2f, 0.175f, 12).Drum(1.17f, 1.4f, 0.21f, 0, 12)
        .Paint(Ink).Drum(0.92f, 0.97f, 0.2f, 0.26f, 12).Torus(new(0, 1.04f, 0), 0.25f, 0.01f, 12, 3)
        .Archway(new(0, 0, -0.285f), 0.13f, 0.2f).Archway(new(0, 0.53f, -0.225f), 0.07f, 0.11f)
        .Build("Lighthouse"));

    /// <summary>To be drawn unlit, in the lighthouse's place.</summary>
    public static Mesh LighthouseLamp => Shelf.Keep(() => new MeshBuilder()
        .Rising(0.97f, 0xFFC466, 1.15f, 0xFFF6CF).Drum(0.97f, 1.17f, 0.14f, 0.14f, 8).Build("Lamp"));

    private static Mesh Crystals(uint root, uint tip)
    {
        (Vector3 Angles, float Length)[] shards =
            [(new(0, 10, -4), 1), (new(5, 40, 28), 0.66f), (new(-6, -20, -32), 0.74f), (new(-34, 15, 8), 0.46f),
                (new(-12, 0, -62), 0.4f)];
        var mesh = new MeshBuilder().Flat().Rising(0, root, 1, tip);
        foreach (var (angles, length) in shards)
        {
            // The length scales the whole shard, so short ones are thinner too. The profile starts
            // at -0.1, below the ground, so that a leaning shard, by as much as 62 degrees, does
            // not lift its foot into view.
            using (mesh.At(Vector3.Zero, angles, length))
                mesh.Lathe([new(0.09f, -0.1f), new(0.16f, 0.74f), new(0, 1)], 5);
        }
        return mesh.Build("Crystals");
    }

    private static Mesh BuildPeak()
    {
        var slopes = Landforms.Layered("Slopes", 12, Colour.White, 0.16f,
            [new(5, -0.2f, Colour.White), new(10, -0.45f, Colour.Hex(0xEAF3FF)), new(14, -0.72f, Colour.Hex(0x9FD0F5)),
                new(20, -1.1f, Colour.Hex(0x86AEEB))], 7);
        var mesh = new MeshBuilder();
        // The landform is wide and hangs down from height 0, so it is raised by 1 and narrowed to
        // 0.03. Its radii of 5 to 20 become 0.15 to 0.6, and its lowest layer, at -1.1, ends at
        // -0.1, just under the ground.
        using (mesh.At(0, 1, 0).Scaled(0.03f, 1, 0.03f))
            mesh.Add(slopes);
        return mesh.Build("Peak");
    }

    private static Mesh BuildIgloo()
    {
        const int Courses = 4, Blocks = 10;
        var mesh = new MeshBuilder().Flat();
        for (var course = 0; course < Courses; course++)
        {
            for (var block = 0; block < Blocks; block++)
            {
                // Each course is shifted by half a block, 18 degrees, so the joints are staggered
                // as in masonry. Angles may pass 360, which only wraps round.
                var from = 36 * (block + course * 0.5f);
                mesh.Paint(Colour.Lerp(Colour.Hex(0xC3DDF8), Colour.White, Scatter.Value(course, block, 1)))
                    .Lathe([Outlines.Polar(0.5f, course * 22.5f), Outlines.Polar(0.5f, (course + 1) * 22.5f)], 1, from, from + 36);
            }
        }
        // The tunnel starts inside the dome, whose radius is 0.5, so no gap shows between them,
        // and its lower part is buried. The doorway at -0.625 lies just in front of the tunnel's
        // end at -0.62.
        return mesh.Paint(0xE4F0FF).Cylinder(new(0, 0.06f, -0.3f), new(0, 0.06f, -0.62f), 0.22f, 10)
            .Paint(0xFFB85C).Archway(new(0, 0, -0.625f), 0.24f, 0.21f).Build("Igloo");
    }

    private static Mesh BuildShrine()
    {
        var mesh = new MeshBuilder().Flat().Paint(0xB4C4F2).Drum(0, 0.1f, 0.5f, 0.47f, 6).Paint(0xD5E0FB)
            .Drum(0.1f, 0.2f, 0.36f, 0.33f, 6);
        for (var prong = 0; prong < 3; prong++)
        {
            // Prongs stand at 30, 150 and 270 degrees. Each is rooted at 0.18, inside the upper
            // step that ends at 0.2, and bows out to 0.38 before leaning in slightly, which leaves
            // room in the middle for the orb.
            using (mesh.At(Vector3.Zero, new Vector3(0, 30 + prong * 120, 0)))
                mesh.Rising(0.2f, 0x6C7FE0, 0.9f, 0xD6F3FF)
                    .Tube([new(0.16f, 0.18f, 0), new(0.38f, 0.5f, 0), new(0.36f, 0.95f, 0)], 0.09f, 0.005f, 4);
        }
        return mesh.Build("Shrine");
    }
}
