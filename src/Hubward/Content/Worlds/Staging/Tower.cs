namespace Hubward.Content;

/// <summary>
/// The tower under the rings. The camera looks straight down on its top, so the wall is built slanting towards the bottom of the
/// screen, which shows it as if from the front.
/// </summary>
public sealed class Tower
{
    public const float RimWidth = 0.36f;
    public const float CrownZ = 0.5f;

    private const float WellZ = 6.4f;
    private const float DepthPerDrop = 1.6f;
    private const float ShaftLength = 1.75f;
    private const float LayerGap = 0.02f;
    private const float Joint = 0.06f;

    private readonly MeshBuilder mesh = new();
    private readonly Scatter scatter = new(4);
    private readonly LevelFrame frame;
    private readonly Masonry stone;

    private Tower(LevelFrame frame, Masonry stone) => (this.frame, this.stone) = (frame, stone);

    private float Rim => frame.Edge + RimWidth;

    public static Mesh For(LevelFrame frame, Masonry stone) => new Tower(frame, stone).Build();

    private Mesh Build()
    {
        var unit = frame.Unit;
        float corbels = Rim * 0.84f, shaft = Rim * 0.66f;

        // A round wall curves away beneath the crown, so each narrower storey starts lower to come into sight at all.
        Coping();
        Well();
        Courses(Rim, 0, 0.15f * unit, 2, 48, stone.Wall.Shaded(1.06f));
        Courses(Rim, 0.15f * unit, 0.175f * unit, 1, 48, stone.Coping);
        var corbelsEnd = Rim - corbels + 0.34f * unit;
        Courses(corbels, 0.175f * unit, corbelsEnd, 4, 40, stone.Wall.Shaded(0.86f));
        Arcade(corbels, corbelsEnd);
        Courses(corbels, corbelsEnd, corbelsEnd + 0.025f * unit, 1, 40, stone.Coping.Shaded(0.92f));
        Courses(shaft, corbelsEnd, ShaftLength * unit, 16, 32, stone.Wall.Shaded(0.94f));

        var shaftInSight = corbelsEnd + corbels - shaft;
        foreach (var turn in (ReadOnlySpan<float>)[0.662f, 0.838f])
            Banner(shaft, turn, shaftInSight - 0.06f * unit, 0.44f * unit);
        Window(shaft, 0.75f, shaftInSight + 0.36f * unit, 0.11f * unit, 0.2f * unit);
        foreach (var turn in (ReadOnlySpan<float>)[0.56f, 0.6f, 0.645f, 0.868f, 0.915f])
            Creeper(turn);
        return mesh.Build("Tower");
    }

    /// <summary>The ring of capstones round the outer ring.</summary>
    private void Coping()
    {
        var stones = 8 * (int)MathF.Ceiling(Rim * 1.1f + 1);
        for (var i = 0; i < stones; i++)
        {
            float from = i / (float)stones, to = (i + 1f) / stones, gap = 0.03f / stones;
            // The capstone first, which hides most of the joint behind it.
            Face(stone.Coping.Shaded(scatter.Range(0.93f, 1.04f)), from + gap, to - gap, frame.Edge + 0.05f, Rim, CrownZ);
            Face(stone.Wall.Shaded(0.6f), from, to, frame.Edge - 0.1f, Rim, CrownZ + 0.02f);
        }

        void Face(Colour colour, float from, float to, float inner, float outer, float z)
        {
            mesh.Paint(colour).Face(Corner(inner, from), Corner(outer, from), Corner(outer, to), Corner(inner, to));

            int Corner(float radius, float turn) => mesh.Point(LevelFrame.Behind(frame.OnOutline(radius, turn), z), Vector3.Back);
        }
    }

    private void Well()
    {
        const int Sides = 32, Rows = 5;
        for (var row = 0; row < Rows; row++)
        {
            float top = float.Lerp(CrownZ, WellZ, row / (float)Rows), bottom = float.Lerp(CrownZ, WellZ, (row + 1f) / Rows);
            for (var side = 0; side < Sides; side++)
            {
                Vector2 from = frame.OnOutline(frame.Edge + 0.02f, side / (float)Sides),
                    to = frame.OnOutline(frame.Edge + 0.02f, (side + 1f) / Sides);
                mesh.Paint(Colour.Lerp(stone.Wall.Shaded(scatter.Range(0.85f, 1)), Colour.Hex(0x3A3550), row / (Rows - 1f)))
                    .Quad(new(from, top), new(from, bottom), new(to, bottom), new(to, top));
            }
        }
    }

    /// <summary>Rows of bricks on the half of the wall that faces the bottom of the screen.</summary>
    private void Courses(float radius, float fromDrop, float toDrop, int rows, int bricksRound, Colour colour)
    {
        var (first, last) = frame.IsSquare ? (0.625f, 0.875f) : (0.5f, 1f);
        float step = 1f / bricksRound, height = (toDrop - fromDrop) / rows;
        for (var row = 0; row < rows; row++)
        {
            var top = fromDrop + row * height;

            for (var turn = first - row % 2 * step / 2; turn < last - 0.001f; turn += step)
            {
                float from = MathF.Max(turn, first), to = MathF.Min(turn + step, last);
                if (IsUnderCrown(radius, (from + to) / 2, top + height))
                    continue;
                Panel(colour.Shaded(scatter.Range(0.93f, 1.07f)), radius, from + step * Joint / 3, to - step * Joint / 3,
                    top + height * Joint, top + height * (1 - Joint), 1);
            }

            // The mortar's panels line up from row to row, or the sky would glint through the seams. They come after the
            // bricks, so that where a brick hides them they fail the depth test instead of being shaded and then painted over.
            for (var turn = first; turn < last - 0.001f; turn += step)
            {
                if (!IsUnderCrown(radius, turn + step / 2, top + height))
                    Panel(colour.Shaded(0.8f), radius, turn, turn + step, top, top + height, 0);
            }
        }
    }

    // Such bricks would only show inside the well, once the rings have sunk.
    private bool IsUnderCrown(float radius, float turn, float drop)
    {
        var seenAt = frame.OnOutline(radius, turn) - new Vector2(0, drop);
        return (frame.IsSquare ? -seenAt.Y : seenAt.Length()) < Rim;
    }

    private void Arcade(float radius, float footDrop)
    {
        var (reach, step) = frame.IsSquare ? (3, 0.034f) : (5, 0.03f);
        for (var i = -reach; i <= reach; i++)
            Window(radius, 0.75f + i * step, footDrop - 0.025f * frame.Unit, 0.07f * frame.Unit, 0.11f * frame.Unit);
    }

    private void Window(float radius, float turn, float footDrop, float width, float height)
    {
        Arch(stone.Coping, width * 1.4f, height + width * 0.2f, 2);
        Arch(stone.Window, width, height, 3);

        void Arch(Colour colour, float across, float tall, int layer)
        {
            List<Vector2> outline = [new(-across / 2, 0), new(across / 2, 0)];
            for (var degrees = 0; degrees <= 180; degrees += 30)
                outline.Add(Outlines.Polar(across / 2, degrees) + new Vector2(0, tall - across / 2));
            Decal(colour, radius, turn, footDrop, [.. outline], layer);
        }
    }

    private void Banner(float radius, float turn, float topDrop, float length)
    {
        var half = 0.062f * frame.Unit;
        Vector2[] cloth = [new(0, -length + half), new(half, -length), new(half, 0), new(-half, 0), new(-half, -length)];
        Decal(stone.Wall.Shaded(0.72f), radius, turn + 0.003f, topDrop + half * 0.3f, cloth, 2);
        Decal(stone.Trim, radius, turn, topDrop, cloth, 3);

        // The emblem is the game's own: rings round a hub.
        for (var ring = 0; ring < 3; ring++)
            Decal(ring == 1 ? stone.Trim : Colour.Hex(0xFFF3D6), radius, turn, topDrop + length - half * 2.4f,
                Outlines.Circle(half * (0.68f - 0.21f * ring), 14), 4 + ring * 0.3f);
    }

    /// <summary>A tuft that trails over the crown's edge.</summary>
    private void Creeper(float turn)
    {
        if (frame.IsSquare)
            turn = 0.75f + (turn - 0.75f) * 0.62f;
        var leaves = (int)scatter.Range(9, 18);
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            var hang = leaf / (float)leaves;
            var size = frame.Unit * float.Lerp(0.032f, 0.015f, hang);
            Decal(stone.Growth.Shaded(scatter.Range(0.85f, 1.15f)), Rim, turn + scatter.Range(-0.011f, 0.011f) * (1.1f - hang),
                frame.Unit * (0.02f + 0.014f * leaves * hang * hang), Outlines.Circle(size, 5, scatter.Range(0, 72)),
                1.3f + leaf % 4 * 0.1f);
        }
    }

    private void Panel(Colour colour, float radius, float from, float to, float top, float bottom, int layer) =>
        mesh.Paint(colour).Face(
        OnWall(radius, from, top, layer), OnWall(radius, to, top, layer), OnWall(radius, to, bottom, layer),
        OnWall(radius, from, bottom, layer));

    /// <summary>Wraps a shape onto the wall. All of it must be in sight of its first point.</summary>
    private void Decal(Colour colour, float radius, float turn, float drop, Vector2[] outline, float layer)
    {
        var girth = radius * (frame.IsSquare ? 8 : MathF.Tau);
        var first = mesh.Paint(colour).VertexCount;
        foreach (var point in outline)
            OnWall(radius, turn + point.X / girth, drop - point.Y, layer);
        for (var i = 1; i < outline.Length - 1; i++)
            mesh.Face(first, first + i, first + i + 1);
    }

    /// <summary>A point of the wall, <paramref name="drop"/> below the crown as seen. Higher layers lie in front.</summary>
    private int OnWall(float radius, float turn, float drop, float layer)
    {
        var plan = frame.OnOutline(radius, turn);
        var z = CrownZ + 0.03f + drop * DepthPerDrop - layer * LayerGap * frame.Unit;

        // Lit as the upright wall that it seems to be.
        var across = plan.X / radius * (frame.IsSquare ? 0.3f : 0.9f);
        var normal = new Vector3(across, -0.2f, -MathF.Sqrt(1 - across * across));
        return mesh.Point(LevelFrame.Behind(plan - new Vector2(0, drop), z), normal);
    }
}
