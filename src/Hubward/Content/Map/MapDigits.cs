namespace Hubward.Content;

/// <summary>The ten digits of the map's level numbers, drawn with one round pen.</summary>
public static class MapDigits
{
    private const float PenWidth = 17;
    private const float ShortestStep = 4.5f;

    /// <summary>From the drawing's grid to the size at which two digits stand side by side.</summary>
    private const float GridToUnits = 0.0135f;

    private static readonly string[] Strokes =
    [
        "A 50 35 19 270 450 A 50 65 19 90 270 Z",
        "M 38 29 55 16 55 84",
        "A 50 34 18 285 490 L 32 84 69 84",
        "A 49 32 16 295 540 M 46 48 A 49 66 18 0 250",
        "M 50 16 30 65 71 65 M 61 45 61 84",
        "M 66 16 37 16 35 50 A 49 65 19 322 595",
        "M 57 16 A 50 65 19 305 665",
        "M 31 16 69 16 44 84",
        "A 50 31 15 0 360 M 50 46 A 50 65 19 0 360",
        "M 43 84 A 50 35 19 125 485",
    ];

    private static readonly Lazy<Mesh[]> Meshes = new(() => [.. Strokes.Select(Model)]);

    /// <summary>A digit about 1.1 high, to be read from +z.</summary>
    public static Mesh MeshOf(int digit) => Meshes.Value[digit];

    public static void Register(Material ink)
    {
        foreach (var digit in Enumerable.Range(0, Strokes.Length))
        {
            var name = NumberCreator.DIGIT_PREFIX + digit;
            Assets.Register($"{NumberCreator.m_Directory}/{name}", () => new Template(name, () =>
                new SceneObject(name).With(new MeshRenderer { Mesh = MeshOf(digit), SharedMaterial = ink, CastsShadows = false })));
        }
    }

    private static Mesh Model(string strokes, int digit)
    {
        var mesh = new MeshBuilder().Paint(0x2B2A4C);

        // A digit is read from its forward side.
        using var _ = mesh.At(Vector3.Zero, new Vector3(0, 180, 0), GridToUnits);
        foreach (var stroke in VectorPath.Parse(strokes))
            mesh.Stroke(Thinned(stroke).ConvertAll(point => new Vector2(point.X - 50, 50 - point.Y)), PenWidth, 0);
        return mesh.Build($"Digit {digit}");
    }

    /// <summary>Leaves out the points of an arc that lie closer together than can be seen.</summary>
    private static List<Vector2> Thinned(List<Vector2> stroke)
    {
        List<Vector2> kept = [stroke[0]];
        for (var i = 1; i < stroke.Count; i++)
        {
            var endsCurve = i == stroke.Count - 1 || Vector2.Distance(stroke[i], stroke[i + 1]) > ShortestStep;
            if (endsCurve || Vector2.Distance(kept[^1], stroke[i]) > ShortestStep)
                kept.Add(stroke[i]);
        }

        return kept;
    }
}
