namespace Hubward.Content;

/// <summary>The walls. Each wears the colour of whatever breaks it, and on top a badge with its outline.</summary>
public static class WallMeshes
{
    const float Top = -0.34f;
    const float BadgeTop = Top - 0.04f;
    const float BadgeRadius = 0.175f;

    static readonly Dictionary<WallKind, Mesh> Models = Enum.GetValues<WallKind>().ToDictionary(kind => kind, Model);

    public static Mesh Of(WallKind kind) => Models[kind];

    public static Colour ColourOf(WallKind kind) => kind switch
    {
        WallKind.Plain => BallLooks.Blue,
        WallKind.Big => BallLooks.Green,
        WallKind.Ice => BallLooks.Frost,
        WallKind.Cracked => Colour.Hex(0xC9553F),
        _ => Colour.Hex(0x6C728C),
    };

    static Mesh Model(WallKind kind)
    {
        var colour = ColourOf(kind);
        var mesh = new MeshBuilder()
            .Paint(BallLooks.Ink).Extrude(Outlines.RoundedRectangle(new(0.31f, 0.62f), 0.06f), Top + 0.05f, 0.03f, withBack: false)
            .Paint(colour).Extrude(Outlines.RoundedRectangle(new(0.26f, 0.57f), 0.045f), Top, Top + 0.05f, 0.02f, withBack: false);
        if (kind == WallKind.Solid)
        {
            mesh.Paint(Colour.Hex(0xC9CEE0));
            foreach (var y in (ReadOnlySpan<float>)[-0.18f, 0, 0.18f])
                mesh.Sphere(new(0, y, Top), 0.05f, 8);
            return mesh.Build("Solid wall");
        }

        mesh.Paint(BallLooks.Ink).Extrude(Outlines.Circle(BadgeRadius + 0.022f, 18), BadgeTop + 0.01f, Top + 0.05f, withBack: false)
            .Paint(Colour.White).Disc(new(0, 0, BadgeTop), Vector3.Back, BadgeRadius, 18);
        using (mesh.At(0, 0, BadgeTop - 0.01f))
            Badge(mesh, kind);
        return mesh.Build($"{kind} wall");
    }

    static void Badge(MeshBuilder mesh, WallKind kind)
    {
        switch (kind)
        {
            case WallKind.Plain:
                Face(mesh.Paint(BallLooks.Blue), 0.105f);
                break;
            case WallKind.Big:
                mesh.Paint(BallLooks.Green.Shaded(0.75f));
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Polygon([new(side * 0.03f, 0.1f), new(side * 0.135f, 0.02f), new(side * 0.17f, 0.2f)]);
                Face(mesh, 0.145f);
                break;
            case WallKind.Ice:
                mesh.Paint(Colour.Hex(0x1D7FD0)).Polygon(Outlines.Star(0.165f, 0.06f, tips: 6));
                break;
            default:
                mesh.Paint(BallLooks.Red).Polygon(Outlines.Star(0.17f, 0.1f, tips: 8))
                    .Paint(Colour.Hex(0xFFD84D)).Polygon(Outlines.Star(0.09f, 0.05f, tips: 8), -0.01f);
                break;
        }
    }

    static void Face(MeshBuilder mesh, float radius) => mesh
        .Disc(Vector3.Zero, Vector3.Back, radius, 14)
        .Paint(Colour.White)
        .Disc(new(-0.4f * radius, 0, -0.01f), Vector3.Back, 0.24f * radius, 8)
        .Disc(new(0.4f * radius, 0, -0.01f), Vector3.Back, 0.24f * radius, 8);
}
