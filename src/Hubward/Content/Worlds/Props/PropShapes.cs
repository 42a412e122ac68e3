namespace Hubward.Content;

/// <summary>Shapes and paints that several worlds' props share.</summary>
public static class PropShapes
{
    /// <summary>Paints from one colour at the height <paramref name="fromY"/> to another at <paramref name="toY"/>.</summary>
    public static MeshBuilder Rising(this MeshBuilder mesh, float fromY, uint from, float toY, uint to) =>
        mesh.Paint(new Vector3(0, fromY, 0), Colour.Hex(from), new Vector3(0, toY, 0), Colour.Hex(to));

    public static MeshBuilder Paint(this MeshBuilder mesh, uint rgb) => mesh.Paint(Colour.Hex(rgb));

    /// <summary>An upright cone or drum on the y axis.</summary>
    public static MeshBuilder Drum(this MeshBuilder mesh, float fromY, float toY, float radius, float topRadius, int sides = 10) =>
        mesh.Lathe([new(radius, fromY), new(topRadius, toY), new(0, toY)], sides);

    /// <summary>A door or a window with a round top, facing -z.</summary>
    public static MeshBuilder Archway(this MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        List<Vector2> outline = [new(-width / 2, 0), new(width / 2, 0)];
        for (var degrees = 0; degrees <= 180; degrees += 30)
            outline.Add(Outlines.Polar(width / 2, degrees) + new Vector2(0, height - width / 2));
        using (mesh.At(foot))
            return mesh.Polygon([.. outline]);
    }

    /// <summary>A half sphere that rests on the height <paramref name="y"/>.</summary>
    public static MeshBuilder Cupola(this MeshBuilder mesh, float y, float radius, int sides = 16)
    {
        Span<Vector2> profile = stackalloc Vector2[6];
        for (var i = 0; i < profile.Length; i++)
            profile[i] = Outlines.Polar(radius, 90f * i / (profile.Length - 1)) + new Vector2(0, y);
        return mesh.Lathe(profile, sides);
    }

    public static Mesh Boulder(Colour colour, int seed) => new MeshBuilder()
        .Paint(Vector3.Zero, colour.Shaded(0.82f), new Vector3(0, 0.6f, 0), colour)
        .Rock(new(0, 0.22f, 0), new(0.5f, 0.4f, 0.45f), seed, 0.22f, detail: 0)
        .Rock(new(0.5f, 0.1f, -0.2f), new(0.24f, 0.2f, 0.22f), seed + 1, 0.22f, detail: 0)
        .Build("Boulder");

    /// <summary>A conifer of three tiers, 1.15 high, each shaded from its skirt to its tip.</summary>
    public static Mesh Conifer(uint skirt, uint tip)
    {
        var mesh = new MeshBuilder().Flat().Paint(0x8A6552).Drum(0, 0.25f, 0.06f, 0.05f, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            var foot = 0.17f + tier * 0.26f;
            using (mesh.At(Vector3.Zero, new Vector3(0, tier * 25, 0)))
                mesh.Rising(foot, skirt, foot + 0.3f, tip).Drum(foot, foot + 0.46f, 0.33f - tier * 0.075f, 0, 7);
        }
        return mesh.Build("Conifer");
    }

    /// <summary>Three birds that circle the y axis when it turns.</summary>
    public static Mesh Flock(Colour colour)
    {
        var mesh = new MeshBuilder().Paint(colour);
        for (var bird = 0; bird < 3; bird++)
        {
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, bird * 115, 0)).Moved(0, bird * 0.3f - 0.3f, 1 + bird * 0.2f);
            mesh.Sphere(Vector3.Zero, new Vector3(0.2f, 0.05f, 0.06f), 5)
                .Tube([Vector3.Zero, new(0.05f, 0.14f, 0.22f), new(-0.06f, 0.12f, 0.48f)], 0.07f, 0.01f, 3)
                .Tube([Vector3.Zero, new(0.05f, 0.14f, -0.22f), new(-0.06f, 0.12f, -0.48f)], 0.07f, 0.01f, 3);
        }
        return mesh.Build("Birds");
    }
}
