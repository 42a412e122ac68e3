namespace Hubward.Desktop.Rendering;

internal sealed partial class FrameGeometry
{
    private const float ShortestSegment = 1e-4f;
    private const int CapSegments = 6;

    /// <summary>The cosine of half the sharpest bend that still gets a full mitre; sharper ones would grow spikes.</summary>
    private const float MitreLimit = 0.5f;

    /// <summary>The cosine of the bend from which on a tiled pattern is cut at the mitre.</summary>
    private const float SharpBend = 0.8f;

    /// <summary>Segments that a width curve or a gradient needs to show its shape, however few points the line has.</summary>
    private const int ShapedSegments = 16;

    private readonly List<(Vector3 Point, float Distance)> course = [];

    private void AddLine(LineRenderer line, in CameraView view)
    {
        TraceCourse(line);
        if (course.Count < 2)
            return;

        var length = course[^1].Distance;
        var last = course.Count - 1;
        var flatNormal = -line.Transform.Forward;
        var previousEdge = -1;
        for (var i = 0; i <= last; i++)
        {
            var (point, distance) = course[i];
            var normal = line.Facing == Facing.Flat ? flatNormal : (view.Eye - point).Normalised();
            var before = SideOf(i > 0 ? i - 1 : line.Loop ? last - 1 : 0, normal);
            var after = SideOf(i < last ? i : line.Loop ? 0 : last - 1, normal);
            var halfWidth = line.Width * (line.WidthCurve?.Evaluate(distance / length) ?? 1) / 2;
            var side = (before + after).Normalised();
            side *= halfWidth / MathF.Max(Vector3.Dot(side, after), MitreLimit);

            var colour = line.Gradient?.Evaluate(distance / length) ?? Colour.White;
            var u = line.TextureMode == LineTextureMode.Tile ? distance : distance / length;
            // A tiled pattern runs straight on into a sharp mitre from both sides; stretched round it, it would smear.
            var cutsPattern = line.TextureMode == LineTextureMode.Tile && Vector3.Dot(before, after) < SharpBend;
            var overshoot = cutsPattern ? Vector3.Dot(side, Vector3.Cross(normal, before)) : 0;
            var edge = AddVertex(point - side, normal, new Vector2(u - overshoot, 0), colour);
            AddVertex(point + side, normal, new Vector2(u + overshoot, 1), colour);
            if (i > 0)
            {
                AddTriangle(previousEdge, previousEdge + 1, edge + 1);
                AddTriangle(previousEdge, edge + 1, edge);
            }

            if (line.RoundCaps && !line.Loop && (i == 0 || i == last))
                AddCap(point, side, Vector3.Cross(normal, side) * (i == 0 ? -1 : 1), normal, u, colour);
            previousEdge = edge;
            if (cutsPattern)
            {
                previousEdge = AddVertex(point - side, normal, new Vector2(u + overshoot, 0), colour);
                AddVertex(point + side, normal, new Vector2(u - overshoot, 1), colour);
            }
        }
    }

    /// <summary>Lists the line's points in world space with the distance to each, leaving out repeats.</summary>
    private void TraceCourse(LineRenderer line)
    {
        course.Clear();
        var points = line.Points;
        if (points.Length < 2)
            return;

        var toWorld = line.WorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        var segments = line.Loop ? points.Length : points.Length - 1;
        var steps = line.WidthCurve is null && line.Gradient is null ? 1 : Math.Max(1, ShapedSegments / segments);
        course.Add((Vector3.Transform(points[0], toWorld), 0));
        for (var i = 1; i <= segments; i++)
        {
            var (from, distance) = course[^1];
            var to = Vector3.Transform(points[i % points.Length], toWorld);
            var length = Vector3.Distance(from, to);
            if (length < ShortestSegment)
                continue;
            // Steps shorter than the line is wide would fold over each other at a bend.
            var fitting = (int)Math.Clamp(length / MathF.Max(line.Width, ShortestSegment), 1, steps);
            for (var step = 1f; step <= fitting; step++)
                course.Add((Vector3.Lerp(from, to, step / fitting), distance + length * step / fitting));
        }
    }

    /// <summary>The direction to the left of a segment, as seen against the normal.</summary>
    private Vector3 SideOf(int segment, Vector3 normal) =>
        Vector3.Cross(course[segment + 1].Point - course[segment].Point, normal).Normalised();

    /// <summary>Its whole rim takes the texture's edge, so that a border or a soft edge continues around the end.</summary>
    private void AddCap(Vector3 centre, Vector3 side, Vector3 outwards, Vector3 normal, float u, Colour colour)
    {
        var hub = AddVertex(centre, normal, new Vector2(u, 0.5f), colour);
        for (var i = 0; i <= CapSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / CapSegments);
            var rim = AddVertex(centre + side * cos + outwards * sin, normal, new Vector2(u, 1), colour);
            if (i > 0)
                AddTriangle(hub, rim - 1, rim);
        }
    }
}
