/*
 * Models the props of a desert world in code, from painted primitives and hand-made triangles.
 * Each mesh property passes a recipe to Shelf.Keep, so loading the class builds no mesh; short
 * recipes stand inline and longer ones in the private Build methods. Some props come in two parts
 * because one part moves or is drawn differently: PumpWheel belongs at PumpHub on WindPump, and
 * Flames goes in the same place as Firewood. Builder calls are ordered, as a Paint or Rising
 * colours the shapes that come after it.
 */
namespace Hubward.Content;

/// <summary>The Canyon's props: +y up, the foot at the origin, the front towards -z, about 1 high unless said otherwise.</summary>
public static class CanyonProps
{
    private const uint Teal = 0x2FA6A0;
    private const uint Clay = 0xFBE0B8;
    private const uint Rust = 0xD2573F;
    private const uint Timber = 0x7E4A39;

    public static Shelf Shelf { get; } = new();

    /// <summary>Where the wheel's hub sits on the wind pump.</summary>
    public static Vector3 PumpHub { get; } = new(0, 1, -0.1f);

    /// <summary>
    /// Each arm is a bent tube followed by an upright capsule that starts at the tube's last point.
    /// The capsule is slightly thicker, 0.072 against 0.07, so it hides the joint.
    /// </summary>
    public static Mesh Cactus => Shelf.Keep(() => new MeshBuilder().Flat().Rising(0, 0x237F76, 0.9f, 0x66C49B)
        .Capsule(Vector3.Zero, new(0, 0.88f, 0), 0.115f, 7)
        .Tube([new(0, 0.36f, 0), new(-0.2f, 0.37f, 0), new(-0.28f, 0.46f, 0)], 0.07f, sides: 6)
        .Capsule(new(-0.28f, 0.46f, 0), new(-0.28f, 0.66f, 0), 0.072f, 6)
        .Tube([new(0, 0.5f, 0), new(0.19f, 0.51f, 0), new(0.26f, 0.6f, 0)], 0.065f, sides: 6)
        .Capsule(new(0.26f, 0.6f, 0), new(0.26f, 0.78f, 0), 0.067f, 6)
        .Paint(0xFF8FA0).Icosphere(new(0.02f, 1, -0.02f), 0.05f, 0)
        .Build("Cactus"));

    /// <summary>
    /// The big sphere reaches from -0.07 to 0.77: its bottom is sunk in the ground so that it does
    /// not seem to balance on a point, and the flower at 0.8 rests on its top.
    /// </summary>
    public static Mesh BarrelCactus => Shelf.Keep(() => new MeshBuilder().Flat().Rising(0, 0x237F76, 0.7f, 0x66C49B)
        .Sphere(new(0, 0.35f, 0), new Vector3(0.38f, 0.42f, 0.38f), 7).Sphere(new(0.5f, 0.2f, -0.15f), 0.24f, 6)
        .Paint(0xFFD45E).Icosphere(new(0, 0.8f, 0), 0.13f, 0)
        .Build("Barrel cactus"));

    public static Mesh Stone => Shelf.Keep(() => PropShapes.Boulder(Colour.Hex(0xDE8258), 5));

    /// <summary>A natural arch, 1.7 wide.</summary>
    public static Mesh Arch => Shelf.Keep(BuildArch);

    /// <summary>A thin pillar with a stone balanced on it.</summary>
    public static Mesh Hoodoo => Shelf.Keep(() => new MeshBuilder().Flat()
        .Paint(0xCF6648).Drum(0, 0.25f, 0.26f, 0.18f, 7).Paint(0xF2B583).Drum(0.25f, 0.36f, 0.19f, 0.17f, 7)
        .Paint(0xD9744F).Drum(0.36f, 0.62f, 0.16f, 0.13f, 7).Paint(0xEBA273).Drum(0.62f, 0.84f, 0.14f, 0.07f, 7)
        .Paint(0xB9553F).Rock(new(0.02f, 0.92f, 0), new(0.25f, 0.12f, 0.22f), 4, 0.15f, 0)
        .Build("Hoodoo"));

    public static Mesh Palm => Shelf.Keep(BuildPalm);
    public static Mesh Pueblo => Shelf.Keep(BuildPueblo);
    public static Mesh WindPump => Shelf.Keep(BuildPump);

    /// <summary>The pump's wheel round the origin, which turns about z.</summary>
    public static Mesh PumpWheel => Shelf.Keep(BuildWheel);

    /// <summary>Three carved faces under a pair of wings.</summary>
    public static Mesh CarvedPole => Shelf.Keep(BuildPole);

    /// <summary>
    /// Each band starts at the radius where the one below ended (0.415, 0.23, 0.175), and all
    /// narrow by about 0.55 per unit of height, so the sides read as one straight cone. The doorway
    /// lies about 0.01 in front of that slope: 0.49 against 0.48 at the foot. The pole starts at
    /// 0.85, inside the tip, which closes at 0.88.
    /// </summary>
    public static Mesh Tent => Shelf.Keep(() => new MeshBuilder().Flat()
        .Paint(Teal).Drum(0, 0.12f, 0.48f, 0.415f, 8).Paint(0xFFF1D6).Drum(0.12f, 0.46f, 0.415f, 0.23f, 8)
        .Paint(Rust).Drum(0.46f, 0.56f, 0.23f, 0.175f, 8).Paint(0xFFF1D6).Drum(0.56f, 0.88f, 0.175f, 0, 8)
        .Paint(Timber).Triangle(new(-0.14f, 0, -0.49f), new(0, 0.4f, -0.275f), new(0.14f, 0, -0.49f))
        .Drum(0.85f, 1.1f, 0.014f, 0.014f, 4)
        .Paint(Teal).Polygon([new(0, 0.96f), new(0.22f, 1.03f), new(0, 1.1f)])
        .Build("Tent"));

    public static Mesh Firewood => Shelf.Keep(() => new MeshBuilder().Paint(Timber)
        .Cylinder(new(-0.5f, 0.08f, -0.25f), new(0.5f, 0.08f, 0.25f), 0.09f, 5)
        .Cylinder(new(-0.5f, 0.08f, 0.25f), new(0.5f, 0.08f, -0.25f), 0.09f, 5)
        .Build("Firewood"));

    /// <summary>To be drawn unlit, on the firewood.</summary>
    public static Mesh Flames => Shelf.Keep(() => new MeshBuilder().Rising(0.1f, 0xFFE680, 0.8f, 0xFF6B35)
        .Lathe([new(0.12f, 0.1f), new(0.27f, 0.34f), new(0.12f, 0.66f), new(0, 0.95f)], 6).Build("Flames"));

    private static Mesh BuildArch()
    {
        const int Blocks = 11;
        uint[] bands = [0xC85E47, 0xDB7650, 0xF0AE7C, 0xD86F4C, 0xE58A5A, 0xE89463];
        var mesh = new MeshBuilder();
        for (var block = 0; block < Blocks; block++)
        {
            Vector3[] from = Section(block), to = Section(block + 1);
            // Colours mirror about the crown: blocks 0 and 10 take the first band, and block 5
            // alone takes the last. Eleven blocks need exactly these six bands; with 13, the
            // middle block would index past the end.
            mesh.Paint(bands[Math.Min(block, Blocks - 1 - block)]);
            for (var side = 0; side < from.Length; side++)
            {
                var next = (side + 1) % from.Length;
                // Two triangles, wound the same way, fill the four-sided face between neighbouring
                // corners of both sections. The ends at joints 0 and 11 are left open, which does
                // not show because they face down into the ground.
                mesh.Triangle(from[side], to[next], from[next]).Triangle(from[side], to[side], to[next]);
            }
        }
        return mesh.Build("Arch");

        // The rock's cross-section, thick at the feet and thin at the crown.
        static Vector3[] Section(int joint)
        {
            // Joints run from 0 degrees at the right foot over the crown to 180 at the left. The
            // centre line is a half ellipse, 0.6 out and 0.86 up, and the girth falls from 0.28 at
            // the feet to about 0.13 at the top.
            var outward = new Vector3(Outlines.Polar(1, 180f * joint / Blocks), 0);
            var middle = outward * new Vector3(0.6f, 0.86f, 0);
            var girth = 0.28f - 0.15f * outward.Y;
            // Corners are pushed in or out by a factor of 0.85 for a scatter value of 0, up to 1.2
            // for a value of 1. The value depends only on joint and corner, so the two blocks that
            // meet at a joint compute the same corners and leave no crack.
            return [.. Outlines.Circle(girth, 6).Select((corner, i) =>
                middle + (outward * corner.X + Vector3.UnitZ * corner.Y) * (0.85f + 0.35f * Scatter.Value(3, joint, i)))];
        }
    }

    private static Mesh BuildPalm()
    {
        var crown = new Vector3(0.12f, 0.85f, 0);
        var mesh = new MeshBuilder().Flat().Paint(0xA9714C).Tube([Vector3.Zero, new(0.02f, 0.4f, 0), crown], 0.05f, 0.03f, 5);
        for (var frond = 0; frond < 7; frond++)
        {
            // The placement ends with each pass, so turns do not pile up. Seven steps of 51
            // degrees make 357, close enough to a full circle that the last gap is not noticeable.
            // Inside it, heights count from the crown, hence the gradient that starts below zero.
            using var _ = mesh.At(crown, new Vector3(0, frond * 51, 0));
            mesh.Rising(-0.15f, 0x1F8C7C, 0.1f, 0x63C79A)
                .Tube([new(0.02f, 0, 0), new(0.2f, 0.09f, 0), new(0.36f, 0.02f, 0), new(0.46f, -0.16f, 0)], 0.075f, 0.012f, 4);
        }
        return mesh.Build("Palm");
    }

    private static Mesh BuildPueblo()
    {
        var mesh = new MeshBuilder();
        House(new(-0.2f, 0, 0), new(0.7f, 0.42f, 0.6f), Clay);
        House(new(0.36f, 0, -0.1f), new(0.46f, 0.3f, 0.5f), 0xF5C394);
        // Stands on the first house, whose height is 0.42. The cupola's 0.74 is that plus this
        // house's 0.32, so a change in either height must be carried upwards.
        House(new(-0.26f, 0.42f, 0.08f), new(0.42f, 0.32f, 0.4f), 0xFFEBCB);
        using (mesh.At(-0.26f, 0.74f, 0.08f))
            mesh.Paint(Teal).Cupola(0, 0.16f, 10).Paint(0xFFD45E).Icosphere(new(0, 0.19f, 0), 0.03f, 0);
        return mesh.Build("Pueblo");

        void House(Vector3 foot, Vector3 size, uint wall)
        {
            using var _ = mesh.At(foot);
            // Doors and windows lie 0.004 in front of the wall; in the same plane the two surfaces
            // would flicker. For a depth of 0.6 this gives -0.304.
            var front = -size.Z / 2 - 0.004f;
            mesh.Paint(wall).Box(new(0, size.Y / 2, 0), size, 0.025f)
                .Paint(Teal).Archway(new(-size.X * 0.18f, 0, front), 0.12f, size.Y * 0.6f)
                .Paint(Timber).Archway(new(size.X * 0.22f, size.Y * 0.3f, front), 0.07f, 0.1f);
            // Three beam ends at -0.3, 0 and 0.3 of the width. They are centred on the front, so
            // half of their 0.1 sticks out, and they keep the Timber colour set for the window.
            for (var beam = -1; beam <= 1; beam++)
                mesh.Box(new(beam * size.X * 0.3f, size.Y * 0.82f, front), new(0.028f, 0.028f, 0.1f));
        }
    }

    private static Mesh BuildPump()
    {
        var mesh = new MeshBuilder().Paint(Timber);
        // The 45 degree start puts the legs on the corners of a square. They lean in to meet at
        // height 1, so at 0.3 they are 0.154 from the axis and at 0.6 0.088, which is why the
        // braces have radii of 0.16 and 0.095.
        foreach (var foot in Outlines.Circle(0.22f, 4, 45))
            mesh.Tube([new(foot.X, 0, foot.Y), new(0, 1, 0)], 0.018f, sides: 4);
        return mesh.Torus(new(0, 0.3f, 0), 0.16f, 0.014f, 8, 3).Torus(new(0, 0.6f, 0), 0.095f, 0.014f, 8, 3)
            .Box(new(0, 1, 0), new(0.04f, 0.04f, 0.24f)).Build("Wind pump");
    }

    private static Mesh BuildWheel()
    {
        const int Blades = 12;
        var mesh = new MeshBuilder().Paint(Rust).Sphere(new(0, 0, -0.02f), 0.05f, 6);
        // Blades start every 30 degrees and are 21 wide, leaving gaps of 9. A new count needs a
        // new step, and an even one if the two colours are to alternate all the way round.
        for (var blade = 0; blade < Blades; blade++)
            mesh.Paint(blade % 2 == 0 ? Teal : 0xFFF1D6).Polygon(Outlines.Sector(0.04f, 0.3f, blade * 30, blade * 30 + 21, 21));
        return mesh.Build("Pump wheel");
    }

    private static Mesh BuildPole()
    {
        uint[] woods = [Rust, Teal, 0xF2B04E];
        var mesh = new MeshBuilder();
        for (var head = 0; head < woods.Length; head++)
        {
            using var _ = mesh.At(0, head * 0.32f, 0);
            mesh.Paint(woods[head]).Cylinder(Vector3.Zero, new(0, 0.31f, 0), 0.16f, 10, 0.025f)
                .Paint(Timber).Box(new(0, 0.08f, -0.15f), new(0.13f, 0.03f, 0.03f));
            foreach (var x in (ReadOnlySpan<float>)[-0.065f, 0.065f])
            {
                // White at z -0.165 clears the cylinder's radius of 0.16, and the pupil at -0.17
                // clears the white, so neither sinks into the surface behind it.
                mesh.Paint(0xFFF6E2).Disc(new(x, 0.2f, -0.165f), Vector3.Back, 0.05f, 8)
                    .Paint(0x3A2530).Disc(new(x, 0.2f, -0.17f), Vector3.Back, 0.024f, 6);
            }
        }
        mesh.Paint(Rust).Cone(new(0, 0.77f, -0.14f), new(0, 0.72f, -0.3f), 0.045f, sides: 5).Drum(0.95f, 1.08f, 0.1f, 0, 6);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each lower feather is 0.08 shorter and its centre 0.04 nearer the pole, so the inner
            // ends stay at 0.14, hidden inside the pole's radius of 0.16, while the tips step in
            // from 0.5 to 0.42 and 0.34.
            for (var feather = 0; feather < 3; feather++)
                mesh.Paint(feather == 1 ? 0xFFF6E2 : Teal).Box(new(side * (0.32f - feather * 0.04f), 0.88f - feather * 0.07f, 0),
                    new(0.36f - feather * 0.08f, 0.065f, 0.05f));
        }
        return mesh.Build("Carved pole");
    }
}
