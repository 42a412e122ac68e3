/*
 * Models the robots that roll on the rings, the ghost and the patrol, each as a shell mesh and an
 * eye mesh with optional wheels or legs. A model method chains calls on a MeshBuilder, and their
 * order matters, because a paint applies to the shapes that come after it. Shapes that grow out of
 * the head start inside its radius of 0.5, so that no gap shows at the root. Markings on the face
 * are stacked by height instead: visor, then mouth, then eyes.
 */
namespace Hubward.Content;

/// <summary>The robots. They are seen small and from above, so each has its own colour and its own outline.</summary>
public static partial class BallLooks
{
    public static readonly Colour Ink = Colour.Hex(0x1E1B33);
    public static readonly Colour Blue = Colour.Hex(0x2F86F6);
    public static readonly Colour Green = Colour.Hex(0x35A853);
    public static readonly Colour Red = Colour.Hex(0xE83A3F);
    public static readonly Colour Frost = Colour.Hex(0x8FE3F7);
    public static readonly Colour Lime = Colour.Hex(0xC8FF7A);

    /// <summary>Where the exploding ball's fuse burns.</summary>
    public static readonly Vector3 FuseTip = new(0.2f, 0.92f, -0.1f);

    private static readonly Colour Yellow = Colour.Hex(0xFFC91F);
    private static readonly Colour Orchid = Colour.Hex(0xFF6FD0);
    private static readonly Colour Cream = Colour.Hex(0xFFF8E8);
    private static readonly Colour Coral = Colour.Hex(0xFF6B4A);
    private static readonly Colour Steel = Colour.Hex(0x59607A);

    /// <summary>
    /// The model is built when the property is first read, and later reads return that same object,
    /// so a change to its meshes would show wherever the look is used.
    /// </summary>
    public static BallLook Plain => field ??= ModelPlain();
    public static BallLook Fast => field ??= ModelFast();
    public static BallLook Big => field ??= ModelBig();
    public static BallLook Exploding => field ??= ModelExploding();
    public static BallLook Ice => field ??= ModelIce();
    public static BallLook Spider => field ??= ModelSpider();
    public static BallLook Ghost => field ??= ModelGhost();
    public static BallLook Patrol => field ??= ModelPatrol();

    private static BallLook ModelPlain()
    {
        // The knob reaches down to 0.78 - 0.115 = 0.665, below the top of the rod at 0.74, so the
        // two join.
        var shell = Head(Blue)
            .Paint(Cream).Cylinder(new(0, 0.45f, 0), new(0, 0.74f, 0), 0.04f, 6)
            .Paint(Coral).Sphere(new(0, 0.78f, 0), 0.115f, 10);
        Smile(shell, Cream);
        return new(Blue, shell.Build("Plain ball"), Eyes(Colour.White, new(0.085f, 0.115f))) { Wheels = Wheels(Cream, 0.25f) };
    }

    private static BallLook ModelFast()
    {
        var shell = Head(Yellow).Paint(Coral);
        Vector2[] sideFin = [new(0.36f, -0.2f), new(0.74f, 0.26f), new(0.74f, 0.7f), new(0.25f, 0.34f)];
        // The first and last corners of the fin lie about 0.41 and 0.42 from the centre, hidden in
        // the head.
        Mirrored(shell, () => shell.Extrude(sideFin, -0.07f, 0.07f));
        shell.Extrude([new(-0.15f, 0.42f), new(0.15f, 0.42f), new(0, 0.98f)], -0.07f, 0.1f);
        Smile(shell, Cream);
        // A positive slant lifts the outer end of the eye, and the mirrored copy leans the other
        // way.
        return new(Yellow, shell.Build("Fast ball"), Eyes(Colour.White, new(0.12f, 0.08f), slant: 16));
    }

    private static BallLook ModelBig()
    {
        var shell = Head(Green).Paint(Cream);
        Vector3[] horn = [new(0.25f, 0.34f, 0.08f), new(0.44f, 0.5f, 0.12f), new(0.43f, 0.74f, 0.16f)];
        Mirrored(shell, () => shell.Tube(horn, 0.12f, 0.02f, 7));
        // The mouth's top edge, -0.31 + 0.095 = -0.215, meets the bottom of the visor at 0.02 -
        // 0.235. Its height lies between those of the visor and the eyes, which leaves room for
        // the teeth in front of it.
        Decal(shell.Paint(Green.Shaded(0.55f)), new(0, -0.31f), new(0.25f, 0.095f), VisorHeight + 0.01f, squareness: 4);
        // The teeth span y from -0.3 to -0.17, so they hang across the upper edge of the mouth.
        Mirrored(shell, () => Decal(shell.Paint(Cream), new(0.13f, -0.235f), new(0.045f, 0.065f), EyeHeight, squareness: 3));
        return new(Green, shell.Build("Big ball"), Eyes(Colour.Hex(0xE8FFD0), new(0.085f, 0.075f), squareness: 4))
        {
            Wheels = Wheels(Steel, 0.33f),
            Bulk = 1.25f,
        };
    }

    private static BallLook ModelExploding()
    {
        // The fuse has to end at FuseTip, because the burning spark is placed there separately
        // when the ball is drafted.
        var shell = Head(Red)
            .Paint(Steel).Cylinder(new(0, 0.42f, 0), new(0, 0.64f, 0), 0.18f, 10, 0.03f)
            .Paint(Cream).Tube([new(0, 0.6f, 0), new(0.01f, 0.78f, -0.03f), new(0.08f, 0.88f, -0.06f), FuseTip], 0.05f, sides: 6);
        Decal(shell.Paint(Cream), new(0, -0.14f), new(0.045f, 0.05f), EyeHeight);
        return new(Red, shell.Build("Exploding ball"), Eyes(Colour.Hex(0xFFE27A), new(0.1f, 0.11f)));
    }

    private static BallLook ModelIce()
    {
        // The icy surface lies at 0.515, still beneath the visor at 0.522. The speckled paint
        // covers the two spheres, and the gradient set after them colours the icicles.
        var shell = new MeshBuilder()
            .Paint((position, _) => Colour.Lerp(Colour.Hex(0x2FB0EC), Colour.Hex(0xDDF8FF), Glitter(position)))
            .Icosphere(Vector3.Zero, Radius + 0.015f)
            // Hidden inside: the outline is drawn along smooth normals, and would break up on the facets.
            .Sphere(Vector3.Zero, Radius - 0.03f, 12)
            .Flat().Paint(new(0, -0.1f, 0), Colour.Hex(0x2FB0EC), new(0, 1.1f, 0), Colour.Hex(0xBDF1FF));
        (float, float)[] icicles = [(90, 0.92f), (48, 0.8f), (132, 0.8f), (5, 0.72f), (175, 0.72f)];
        // An angle of 90 degrees is the top, where the longest icicle stands; 48 pairs with 132,
        // and 5 with 175, at equal lengths to keep the crown symmetrical.
        foreach (var (degrees, length) in icicles)
            shell.Cone(new(Outlines.Polar(0.36f, degrees), 0), new(Outlines.Polar(length, degrees), 0.05f), 0.19f, sides: 4);
        // Smooth ends the flat shading that the icicles needed, before the curved visor is drawn.
        Decal(shell.Smooth().Paint(Colour.Hex(0x1D4E8F)), VisorCentre, new(0.35f, 0.24f), VisorHeight, squareness: 2.2f);
        return new(Frost, shell.Build("Ice ball"), Eyes(Colour.White, new(0.1f, 0.135f), squareness: 1.2f));

        // Cuts x and y into cells of 1/40, so 0.31 and 0.32 both fall in cell 12, while 0.33 falls
        // in 13. As z is left out, points on the front and back with the same x and y share a
        // value.
        static float Glitter(Vector3 position) => Scatter.Value(3, (int)(position.X * 40), (int)(position.Y * 40));
    }

    private static BallLook ModelSpider()
    {
        var shell = Head(Orchid).Paint(Cream);
        Mirrored(shell, () => shell.Cone(new(0.11f, -0.27f, 0.4f), new(0.08f, -0.52f, 0.42f), 0.07f, sides: 6));
        // Eyes returns a finished mesh, so it is added to a new builder to make room for the
        // smaller pair, and the paint is set again for them.
        var eyes = new MeshBuilder().Add(Eyes(Lime, new(0.085f, 0.095f))).Paint(Lime);
        Mirrored(eyes, () => Decal(eyes, new(0.055f, 0.175f), new(0.036f), EyeHeight));
        // Sorted round the body, the legs stand at 16, 52, 128, 164, 196, 232, 308 (-52) and 344
        // (-16) degrees. The two sets alternate along that list, so neighbouring legs step at
        // different times.
        return new(Orchid, shell.Build("Spider"), eyes.Build("Spider eyes"))
        {
            Legs = [Legs(52, -16, 164, 232), Legs(16, -52, 128, 196)],
            Bulk = 1,
        };
    }

    private static BallLook ModelGhost()
    {
        var pale = Colour.Hex(0x56A8FF);
        // There is no visor here, so the eyes float 0.05 above the pale surface.
        var shell = new MeshBuilder().Paint(pale).Sphere(Vector3.Zero, Radius, 16)
            .Tube([new(0, 0.2f, 0), new(0.04f, 0.6f, -0.08f), new(-0.1f, 0.95f, -0.12f)], 0.36f, 0.03f, 10);
        return new(pale, shell.Build("Ghost"), Eyes(Colour.White, new(0.1f, 0.15f)));
    }

    private static BallLook ModelPatrol()
    {
        var iron = Colour.Hex(0x3A3550);
        var shell = new MeshBuilder().Paint(iron).Sphere(Vector3.Zero, Radius, 16).Flat().Paint(Colour.Hex(0xFF4B3E));
        // Starting at half a step gives eight spikes, from 22.5 to 337.5 degrees, with none
        // pointing straight up or sideways.
        for (var degrees = 22.5f; degrees < 360; degrees += 45)
            shell.Cone(new(Outlines.Polar(0.42f, degrees), 0), new(Outlines.Polar(0.76f, degrees), 0), 0.15f, sides: 5);
        var eye = new MeshBuilder();
        Decal(eye.Paint(Colour.Hex(0xFFE2D8)), Vector2.Zero, new(0.32f, 0.2f), VisorHeight, squareness: 1.5f);
        // The pupil shares its centre with the patch beneath, and shows because it sits at the
        // greater height.
        Decal(eye.Paint(Colour.Hex(0xF01E2C)), Vector2.Zero, new(0.14f), EyeHeight);
        return new(iron, shell.Build("Patrol"), eye.Build("Patrol eye")) { Bulk = 1 };
    }
}
