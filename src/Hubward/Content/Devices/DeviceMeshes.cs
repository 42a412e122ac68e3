/*
 * Builds the meshes of the devices out of simple shapes and keeps each one after its first use, so
 * callers share them and must not alter them. Models without a parameter are cached in their own
 * property, while those that depend on a number or a radius go through Variant, which caches by
 * name. Puck, Band and Dashes extend MeshBuilder with the flat shapes that most of the models are
 * layered from. A smaller z is higher up, so details are lifted slightly towards -z to keep them
 * out of the plane of what they lie on.
 */
using System.Collections.Concurrent;

namespace Hubward.Content;

/// <summary>The models of the devices that stand on paths, each with its top towards -z.</summary>
public static class DeviceMeshes
{
    /// <summary>
    /// The top of the flat pads. Details on them are placed relative to it, so that they move along
    /// when it changes.
    /// </summary>
    private const float PadTop = -0.04f;
    /// <summary>
    /// Lies below the origin's plane, so that the sides of a puck reach down past z = 0 and leave
    /// no gap under it.
    /// </summary>
    private const float Ground = 0.03f;

    private static readonly Colour Ink = BallLooks.Ink;
    private static readonly Colour Web = BallLooks.Lime;

    /// <summary>
    /// Each entry has a shape of its own beside its colour, so that pairs can be told apart without
    /// their hues. Pair picks by position, so reordering the entries changes the look of existing
    /// numbers.
    /// </summary>
    private static readonly (Colour Colour, Vector2[] Symbol)[] Pairs =
    [
        (Colour.Hex(0x22D3EE), Outlines.Circle(0.15f, 3, 90)),
        (Colour.Hex(0xFF6FD8), Outlines.Circle(0.135f, 4, 45)),
        (Colour.Hex(0xFFC233), Outlines.Star(0.16f, 0.07f)),
        (Colour.Hex(0x8BF06B), Outlines.Circle(0.1f, 16)),
        (Colour.Hex(0xFF8A5C), Outlines.Star(0.16f, 0.05f, tips: 4)),
        (Colour.Hex(0xB9A6FF), Outlines.Sector(0.06f, 0.135f, -40, 220, 20)),
    ];

    /// <summary>
    /// The name is the whole key, so it has to contain every value that the model depends on. Two
    /// models under one name would both get whichever was built first.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Variants = [];

    /// <summary>A thin ring of radius 1.</summary>
    public static Mesh Halo => field ??= new MeshBuilder().Band(0.9f, 1, 0).Build("Halo");

    /// <summary>
    /// Floats just above the coloured ring of the pad, whose top is at PadTop - 0.025, so that it
    /// can spin over it without cutting into it.
    /// </summary>
    public static Mesh TeleporterSwirl =>
        field ??= new MeshBuilder().Dashes(0.225f, 0.035f, 3, PadTop - 0.03f, share: 0.3f).Build("Swirl");

    public static Mesh SwitchSocket => field ??= new MeshBuilder().Paint(Ink).Puck(0.275f, PadTop).Build("Switch socket");

    /// <summary>Pressed, morphing into raised.</summary>
    public static Mesh SwitchCap => field ??= new MeshBuilder().Puck(0.24f, -0.065f, 0.02f).Build("Switch cap")
        .WithBlendShape(new MeshBuilder().Puck(0.21f, -0.105f, 0.02f).Build("Raised switch cap"));

    public static Mesh Hearth => field ??= ModelHearth();

    // Three tongues of flame on a dark hearth, with pale hearts, so that the fire reads by its shape also in grey and on a
    // light path.
    public static Mesh Flames => field ??= FlameTongue(FlameTongue(new MeshBuilder()
            .Paint(Ink).Disc(new(0, 0, -0.12f), Vector3.Back, 0.29f, 24),
            Colour.Hex(0xFF4A1C), 1, -0.2f), Colour.Hex(0xFFE36A), 0.45f, -0.21f)
        .Build("Flames");

    /// <summary>
    /// The dashes, the grey band and the black hole share one height, which works because their
    /// radii don't overlap: the hole ends at 0.17, the band at 0.19, and the dashes begin at
    /// 0.2025.
    /// </summary>
    public static Mesh Pit => field ??= new MeshBuilder()
        .Paint(Ink).Puck(0.275f, PadTop)
        .Paint(Colour.Hex(0xFFD23F)).Dashes(0.23f, 0.055f, 8, PadTop - 0.005f)
        .Paint(Colour.Hex(0x4A4466)).Band(0.17f, 0.19f, PadTop - 0.005f)
        .Paint(Colour.Black).Disc(new(0, 0, PadTop - 0.005f), Vector3.Back, 0.17f)
        .Build("Pit");

    public static Mesh Barrel => field ??= ModelBarrel();

    public static Mesh GrabPost => field ??= ModelGrabPost();

    public static Mesh Target => field ??= new MeshBuilder()
        .Paint(Ink).Band(0.17f, 0.29f, -0.06f)
        .Paint(Web).Dashes(0.23f, 0.075f, 4, -0.07f, share: 0.7f)
        .Build("Target");

    /// <summary>A ring of short dashes round a corner that a leap may reach, fainter than the target itself.</summary>
    public static Mesh LandingSpot => field ??= new MeshBuilder()
        .Paint(Ink).Band(0.15f, 0.215f, -0.065f)
        .Paint(Web).Dashes(0.1825f, 0.04f, 8, -0.07f, share: 0.55f)
        .Build("Landing spot");

    public static Mesh TeleporterPad(int number) => Variant($"Teleporter {number}", mesh => mesh
        .Paint(Ink).Puck(0.285f, PadTop)
        .Paint(Pair(number).Colour).Sector(0.19f, 0.26f, 0, 360, PadTop - 0.025f, PadTop));

    /// <summary>
    /// Kept apart from the pad because Devices.Teleporter gives it the luminous material, while the
    /// pad is lit.
    /// </summary>
    public static Mesh TeleporterSymbol(int number) =>
        Variant($"Teleporter symbol {number}", mesh => mesh.Paint(Pair(number).Colour).Polygon(Pair(number).Symbol, PadTop - 0.01f));

    /// <summary>A switch's number, upside down and facing +z, as the switch holds it; a ring for a switch without one.</summary>
    public static Mesh SwitchLabel(int number) => Variant($"Switch label {number}", mesh =>
    {
        // Stays in force until the end of the lambda, so the placement of each digit below is
        // applied within this half turn.
        using var flipped = mesh.At(Vector3.Zero, new Vector3(180, 0, 0));
        if (number == 0)
            mesh.Paint(Ink).Band(0.06f, 0.115f, 0);

        // Zero leaves no digits, so the loop is skipped and only the ring remains. The number must
        // not be negative, as a minus sign has no digit mesh.
        var digits = number == 0 ? "" : number.ToString();
        for (var i = 0; i < digits.Length; i++)
        {
            // Centres the row: the digits of 12 stand at x = -0.085 and 0.085. This half turn
            // about y and the outer one about x add up to a half turn about z, which puts a digit
            // upside down but leaves it facing the same way.
            using (mesh.At(new Vector3((i - (digits.Length - 1) / 2f) * 0.17f, 0, 0), new Vector3(0, 180, 0), scale: 0.27f))
                mesh.Add(MapDigits.MeshOf(digits[i] - '0'));
        }
    });

    /// <summary>
    /// The number of dashes grows with the radius, so that they stay about 0.14 long: 22 for a
    /// radius of 1, 44 for 2. Small circles get at least 8. The colours are see-through, so it
    /// needs a blending material such as that of DeviceParts.Marking.
    /// </summary>
    public static Mesh DashedCircle(float radius) => Variant($"Dashed circle {radius}", mesh => mesh
        .Paint(Web.WithAlpha(0.08f)).Disc(new(0, 0, -0.02f), Vector3.Back, radius, 48)
        .Paint(Web.WithAlpha(0.7f)).Dashes(radius, 0.05f, Math.Max(8, (int)(radius * 22)), -0.02f));

    /// <summary>A low cylinder that stands on the ground.</summary>
    public static MeshBuilder Puck(this MeshBuilder mesh, float radius, float top, float bevel = 0) =>
        mesh.Extrude(Outlines.Circle(radius, 24), top, Ground, bevel, withBack: false);

    /// <summary>A flat ring, or a part of one.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, float inner, float outer, float z, float fromDegrees = 0, float degrees = 360) =>
        mesh.Grid((int)MathF.Ceiling(degrees / 10), 1, (along, across) =>
            (new Vector3(Outlines.Polar(float.Lerp(inner, outer, across), fromDegrees + along * degrees), z), Vector3.Back));

    /// <param name="share">How much of the circle the dashes cover.</param>
    public static MeshBuilder Dashes(this MeshBuilder mesh, float radius, float width, int count, float z, float share = 0.5f)
    {
        // Dashes start at equal steps and fill only their share of each. With 8 dashes and a share
        // of 0.5, one starts every 45 degrees and is 22.5 long.
        for (var i = 0; i < count; i++)
            mesh.Band(radius - width / 2, radius + width / 2, z, 360f * i / count, 360f * share / count);
        return mesh;
    }

    /// <summary>A tall tongue with a shorter one leaning out on either side, grown by <paramref name="scale"/>.</summary>
    private static MeshBuilder FlameTongue(MeshBuilder mesh, Colour colour, float scale, float z) => mesh.Paint(colour)
        .Polygon(FlameDrop(scale, 0, Vector2.Zero), z)
        .Polygon(FlameDrop(scale * 0.62f, -38, new(0.12f, -0.05f)), z)
        .Polygon(FlameDrop(scale * 0.62f, 38, new(-0.12f, -0.05f)), z);

    /// <summary>A drop with its point along +y: a round foot and two flanks that meet in a tip.</summary>
    private static Vector2[] FlameDrop(float scale, float degrees, Vector2 offset)
    {
        // Runs from the tip down the right flank. The outline goes on along the foot from right to
        // left, then up the mirrored flank, whose tip is left out so that it doesn't occur twice.
        Vector2[] right = [new(0, 0.26f), new(0.06f, 0.17f), new(0.11f, 0.08f), new(0.13f, 0)];
        var foot = Outlines.Circle(0.13f, 16).Where(point => point.Y <= 0).OrderByDescending(point => point.X);
        var outline = right.Concat(foot).Concat(right[1..].Reverse().Select(point => point with { X = -point.X }));
        // The offset is added after scaling and turning, so a side tongue leans about its own
        // foot, and the small pale hearts stand on the same spots as the large flames.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        return Outlines.Anticlockwise([.. outline.Select(point => Vector2.Transform(point * scale, turn) + offset)]);
    }

    /// <summary>
    /// Numbers count from 1 and wrap round, so 7 looks like 1 again.
    /// </summary>
    private static (Colour Colour, Vector2[] Symbol) Pair(int number) => Pairs[(int)Scalar.Repeat(number - 1, Pairs.Length)];

    /// <summary>
    /// GetOrAdd may run the model twice when two threads ask for the same name at once, though only
    /// one result is kept. A model should therefore do nothing but fill the builder it is given.
    /// </summary>
    private static Mesh Variant(string name, Action<MeshBuilder> model) => Variants.GetOrAdd(name, _ =>
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.Build(name);
    });

    private static Mesh ModelHearth()
    {
        const int stones = 9;
        var mesh = new MeshBuilder().Paint(Ink).Band(0.27f, 0.33f, PadTop + 0.02f)
            .Paint(Colour.Hex(0x2E2838)).Puck(0.23f, PadTop).Paint(Colour.Hex(0x7A7388));
        for (var i = 0; i < stones; i++)
            mesh.Rock(new(Outlines.Polar(0.225f, 360f * i / stones), -0.03f), new(0.07f), seed: i, detail: 0);
        return mesh.Build("Hearth");
    }

    private static Mesh ModelBarrel()
    {
        // Has to be even, because the staves alternate between two colours and an odd count would
        // put two alike side by side at the seam.
        const int staves = 14;
        // Where the top of the profile ends up: its height of 0.45, counted from Ground at 0.03,
        // gives z = -0.42. Change them together, or the lid floats or sinks.
        const float lid = -0.42f;
        Vector2[] profile = [new(0.21f, 0), new(0.27f, 0.14f), new(0.265f, 0.28f), new(0.17f, 0.45f)];
        var mesh = new MeshBuilder();
        using (mesh.At(0, 0, Ground).Upright())
        {
            for (var stave = 0; stave < staves; stave++)
            {
                mesh.Flat().Paint(Colour.Hex(int.IsEvenInteger(stave) ? 0xC98A4Bu : 0xA66A35u))
                    .Lathe(profile, sides: 1, 360f * stave / staves, 360f * (stave + 1) / staves);
            }

            mesh.Smooth().Paint(Ink).Torus(new(0, 0.2f, 0), 0.27f, 0.018f, staves, 4)
                .Torus(new(0, 0.44f, 0), 0.17f, 0.016f, staves, 4);
        }

        return mesh.Paint(BallLooks.Red).Disc(new(0, 0, lid), Vector3.Back, 0.17f, staves)
            .Paint(Colour.Hex(0xFFD84D)).Polygon(Outlines.Star(0.13f, 0.07f, tips: 8), lid - 0.01f)
            .Build("Barrel");
    }

    private static Mesh ModelGrabPost()
    {
        const int threads = 8;
        const float height = -0.3f;
        var mesh = new MeshBuilder().Paint(Ink).Extrude(Outlines.Circle(0.24f, threads), height + 0.01f, height + 0.05f)
            .Cylinder(new(0, 0, Ground), new(0, 0, height + 0.05f), 0.06f, 8)
            .Paint(Web);
        // The threads are 0.016 thick to either side and centred 0.01 above the dark disc, so they
        // sink into it a little and don't hover.
        foreach (var corner in Outlines.Circle(0.22f, threads))
            mesh.Tube([new(0, 0, height), new(corner, height)], 0.016f, sides: 4);
        foreach (var radius in (ReadOnlySpan<float>)[0.13f, 0.2f])
        {
            using (mesh.At(0, 0, height).Upright())
                mesh.Torus(Vector3.Zero, radius, 0.016f, threads, 4);
        }

        return mesh.Sphere(new(0, 0, height), 0.075f, 10).Build("Grab post");
    }
}
