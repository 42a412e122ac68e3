namespace Hubward.Content;

// The keeper of the towers never rolls on the rings; he is made from the same parts, and has grown old.
public static partial class BallLooks
{
    private static readonly Colour Patina = Colour.Hex(0x6FA596);
    private static readonly Colour Brass = Colour.Hex(0xD9A441);
    private static readonly Colour Whiskers = Colour.Hex(0xF4F1EA);

    public static BallLook Keeper => field ??= ModelKeeper();

    private static BallLook ModelKeeper()
    {
        var shell = Head(Patina);

        // A brass band with rivets, from the years when the towers were built.
        shell.Paint(Brass).Cylinder(new(0, 0.3f, 0), new(0, 0.36f, 0), 0.42f, 20, 0.02f);
        for (var degrees = 0f; degrees < 360; degrees += 30)
            shell.Paint(Brass.Shaded(0.8f)).Sphere(new(Outlines.Polar(0.395f, degrees).X, 0.33f, Outlines.Polar(0.395f, degrees).Y), 0.03f, 6);

        // Bushy brows and a drooping moustache.
        Mirrored(shell, () => shell.Paint(Whiskers)
            .Tube([OnFace(new(0.08f, 0.17f), VisorHeight + 0.01f), OnFace(new(0.19f, 0.2f), VisorHeight + 0.01f),
                OnFace(new(0.27f, 0.15f), VisorHeight + 0.005f)], 0.04f, 0.025f, 6)
            .Tube([OnFace(new(0.01f, -0.1f), VisorHeight + 0.01f), OnFace(new(0.12f, -0.13f), VisorHeight + 0.01f),
                OnFace(new(0.2f, -0.22f), VisorHeight), OnFace(new(0.21f, -0.3f), VisorHeight - 0.01f)], 0.05f, 0.02f, 6));

        // A bent aerial that carries his lamp.
        shell.Paint(Steel).Tube([new(0, 0.45f, 0), new(0.02f, 0.62f, -0.02f), new(0.1f, 0.72f, -0.04f)], 0.03f, sides: 6)
            .Paint(Brass).Cylinder(new(0.1f, 0.7f, -0.04f), new(0.1f, 0.76f, -0.04f), 0.08f, 10, 0.01f);

        var eyes = new MeshBuilder().Add(Eyes(Colour.Hex(0xFFE9A8), new(0.07f, 0.055f), squareness: 2.4f)).Paint(Brass);
        using (eyes.At(OnFace(new(0.155f, 0.05f), EyeHeight + 0.005f), Quaternion.Identity, Vector3.One))
            eyes.Paint(Brass).Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(Outlines.Polar(0.1f, 30 * i), 0))], 0.016f, sides: 5);
        eyes.Paint(Colour.Hex(0xFFD36B)).Sphere(new(0.1f, 0.82f, -0.04f), 0.075f, 10);

        return new(Patina, shell.Build("Keeper"), eyes.Build("Keeper eyes")) { Wheels = Wheels(Brass.Shaded(0.7f), 0.27f) };
    }
}
