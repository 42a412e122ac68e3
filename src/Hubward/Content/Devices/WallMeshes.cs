/*
 * Builds one mesh for each kind of wall when the class is first used, and hands out those shared
 * meshes afterwards. Model lays down a dark base, then either one riveted plate for the solid wall
 * or two courses of bricks with a badge on top. Negative z faces the viewer, so each layer sits at
 * a slightly lower z than the one it covers. The builder keeps the last paint, so the order of the
 * drawing calls decides the colours.
 */
namespace Hubward.Content;

/// <summary>The walls. Each wears the colour of whatever breaks it, and on top a badge with its outline.</summary>
public static class WallMeshes
{
    private const float Top = -0.34f;
    private const float BadgeTop = Top - 0.04f;
    private const float BadgeRadius = 0.145f;
    private const float Mortar = 0.028f;

    private static readonly Vector2 Size = new(0.38f, 0.68f);

    // Where the bricks of the two courses begin and end, as shares of the wall's length.
    private static readonly float[][] Joints = [[0, 0.27f, 0.73f, 1], [0, 0.16f, 0.5f, 0.84f, 1]];

    private static readonly Vector2[] Horn = [new(0.12f, 0.345f), new(0.17f, 0.17f), new(0.4f, 0.345f)];
    private static readonly Vector2[] HornEdge = [new(0.07f, 0.38f), new(0.15f, 0.11f), new(0.5f, 0.38f)];

    /// <summary>
    /// Static fields are initialised from top to bottom, and Model reads Size, Joints, Horn and
    /// HornEdge. This field must stay below them, or the meshes would be built from nulls and
    /// zeros.
    /// </summary>
    private static readonly Dictionary<WallKind, Mesh> Models = Enum.GetValues<WallKind>().ToDictionary(kind => kind, Model);

    /// <summary>
    /// Callers with the same kind get the same mesh, so it must not be altered for one wall. A
    /// value outside the enum throws.
    /// </summary>
    public static Mesh Of(WallKind kind) => Models[kind];

    public static Colour ColourOf(WallKind kind) => kind switch
    {
        WallKind.Plain => BallLooks.Blue,
        WallKind.Big => BallLooks.Green,
        WallKind.Ice => BallLooks.Frost,
        WallKind.Cracked => Colour.Hex(0xC9553F),
        _ => Colour.Hex(0x6C728C),
    };

    private static Mesh Model(WallKind kind)
    {
        var colour = ColourOf(kind);
        var mesh = new MeshBuilder()
            .Paint(BallLooks.Ink).Extrude(Outlines.RoundedRectangle(Size, 0.03f, 2), Top + 0.03f, 0.03f, withBack: false);
        if (kind == WallKind.Solid)
        {
            // Taking off twice the mortar leaves a dark rim 0.028 wide on all four sides.
            Slab(mesh.Paint(colour), Vector2.Zero, Size - new Vector2(2 * Mortar));
            mesh.Paint(Colour.Hex(0xD5D9E8));
            // Two columns of three: the remainder picks x = -0.09 or 0.09 and the whole-number
            // division picks y = -0.23, 0 or 0.23. Rivet 3 lands at (0.09, 0).
            for (var rivet = 0; rivet < 6; rivet++)
                mesh.Disc(new(rivet % 2 * 0.18f - 0.09f, (rivet / 2 - 1) * 0.23f, Top - 0.005f), Vector3.Back, 0.04f, 8);
            return mesh.Build("Solid wall");
        }

        var face = Size - new Vector2(Mortar);
        for (var course = 0; course < Joints.Length; course++)
        {
            // Pairing the joints with themselves shifted by one gives the start and end of each
            // brick, so four joints make three bricks.
            foreach (var (from, to) in Joints[course].Zip(Joints[course].Skip(1)))
            {
                mesh.Paint(colour.Shaded(0.85f + 0.25f * Scatter.Value(course, (int)(from * 100))));
                // The factors of 0.5 fit exactly two courses, at x = -0.088 and 0.088. The first
                // brick, from 0 to 0.27, is centred at y = -0.238 and measures 0.148 by 0.148 once
                // the mortar is taken off.
                var centre = face * new Vector2(course - 0.5f, from + to - 1) / 2;
                Slab(mesh, centre, face * new Vector2(0.5f, to - from) - new Vector2(Mortar));
            }
        }

        if (kind == WallKind.Big)
            Horns(mesh);

        mesh.Paint(BallLooks.Ink).Extrude(Outlines.Circle(BadgeRadius + 0.022f, 18), BadgeTop + 0.01f, Top + 0.05f, withBack: false)
            .Paint(Colour.White).Disc(new(0, 0, BadgeTop), Vector3.Back, BadgeRadius, 18);
        // The badge is drawn round zero and placed by this transform, which lasts only for the
        // using block. At 0.82 the widest star, 0.17, shrinks to 0.139 and fits the white disc of
        // 0.145.
        using (mesh.At(0, 0, BadgeTop - 0.01f).Scaled(0.82f))
            Badge(mesh, kind);
        return mesh.Build($"{kind} wall");
    }

    private static void Slab(MeshBuilder mesh, Vector2 centre, Vector2 size) =>
        mesh.Box(new(centre, Top + 0.02f), new(size, 0.04f));

    /// <summary>
    /// The big ball's horns, on either side of the path: they tell this wall from the plain one where colours cannot.
    /// </summary>
    private static void Horns(MeshBuilder mesh)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            // Mirroring on one axis only reverses the order of the points, so both windings reach
            // Polygon.
            mesh.Paint(BallLooks.Ink).Polygon([.. HornEdge.Select(point => point * corner)], Top - 0.01f)
                .Paint(Colour.White).Polygon([.. Horn.Select(point => point * corner)], Top - 0.02f);
        }
    }

    private static void Badge(MeshBuilder mesh, WallKind kind)
    {
        switch (kind)
        {
            case WallKind.Plain:
                Face(mesh.Paint(BallLooks.Blue), 0.105f);
                break;
            case WallKind.Big:
                mesh.Paint(BallLooks.Green.Shaded(0.75f));
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Polygon([new(side * 0.03f, 0.1f), new(side * 0.135f, 0.02f), new(side * 0.15f, 0.19f)]);
                // The horns come first because Face draws its head in the current paint and leaves
                // white behind.
                Face(mesh, 0.135f);
                break;
            case WallKind.Ice:
                mesh.Paint(Colour.Hex(0x1D7FD0)).Polygon(Outlines.Star(0.165f, 0.06f, tips: 6));
                break;
            // Only the cracked wall gets here, since Model returns before the badge for the solid
            // one.
            default:
                mesh.Paint(BallLooks.Red).Polygon(Outlines.Star(0.17f, 0.1f, tips: 8))
                    .Paint(Colour.Hex(0xFFD84D)).Polygon(Outlines.Star(0.09f, 0.05f, tips: 8), -0.01f);
                break;
        }
    }

    /// <summary>
    /// Takes the head's colour from the caller's paint. The eyes scale with the radius and sit 0.01
    /// in front of the head.
    /// </summary>
    private static void Face(MeshBuilder mesh, float radius) => mesh
        .Disc(Vector3.Zero, Vector3.Back, radius, 14)
        .Paint(Colour.White)
        .Disc(new(-0.4f * radius, 0, -0.01f), Vector3.Back, 0.24f * radius, 8)
        .Disc(new(0.4f * radius, 0, -0.01f), Vector3.Back, 0.24f * radius, 8);
}
