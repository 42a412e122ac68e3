namespace Hubward.Content;

/// <summary>The models of the start points. The two kinds differ in shape as well as in colour.</summary>
internal static class StartPointMeshes
{
    private const float Radius = 0.3f;

    // Depths in a frame whose top is -z and whose +y runs along the path.
    private const float Top = -0.05f;

    // Just clear of the stone, which would otherwise hide the outline.
    private const float Floor = 0.005f;

    public static readonly Colour Teal = Colour.Hex(0x12B8A6);
    public static readonly Colour Amber = Colour.Hex(0xF29A2E);
    private static readonly Colour DarkWood = Colour.Hex(0x5B3A22);

    private static readonly Vector2[] Arrow =
        [new(0, 0.165f), new(0.15f, 0), new(0.06f, 0), new(0.06f, -0.14f), new(-0.06f, -0.14f), new(-0.06f, 0), new(-0.15f, 0)];

    public static Mesh Round => field ??= Model("StartPad", mesh => mesh
        .Paint(Colour.White).Sector(0, Radius + 0.02f, 0, 360, Top + 0.01f, Floor, 0.015f)
        .Paint(Teal).Sector(0, Radius - 0.03f, 0, 360, Top, Floor, 0.01f)
        .Paint(Colour.White).Polygon(Arrow, Top - 0.004f));

    public static Mesh Hatch => field ??= Model("StartHatch", mesh =>
    {
        const float PlankWidth = 0.165f;
        mesh.Paint(DarkWood).Extrude(Outlines.RoundedRectangle(new(2 * Radius), 0.07f), Top + 0.015f, Floor, 0.01f).Paint(Amber);
        for (var plank = -1; plank <= 1; plank++)
            mesh.Box(new(0, plank * (PlankWidth + 0.02f), Top + 0.015f), new(2 * Radius - 0.06f, PlankWidth, 0.03f), 0.01f);
        mesh.Paint(DarkWood).Polygon(Arrow, Top - 0.004f);
    });

    public static Mesh Ripple => field ??= Model("StartRipple", mesh =>
        mesh.Paint(Colour.White).Sector(Radius - 0.035f, Radius, 0, 360, Top + 0.015f, Top + 0.018f));

    private static Mesh Model(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, angles: new(90, 0, 0)))
            draw(mesh);
        return mesh.Build(name);
    }
}
