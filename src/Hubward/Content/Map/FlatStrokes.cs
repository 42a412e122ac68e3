namespace Hubward.Content;

/// <summary>Draws with a round pen on a mesh's x-y plane.</summary>
internal static class FlatStrokes
{
    /// <summary>Where a line bends more than this, its joint is rounded.</summary>
    private const float GentleBendCosine = 0.9f;

    /// <summary>A line of even width that faces -z.</summary>
    public static MeshBuilder Stroke(
        this MeshBuilder mesh, IReadOnlyList<Vector2> points, float width, float z, bool roundEnds = true)
    {
        var radius = width / 2;
        Vector3? lastAcross = null;
        for (var i = 1; i < points.Count; i++)
        {
            Vector3 from = points[i - 1].ToVector3(z), to = points[i].ToVector3(z);
            if (from.IsSame(to))
                continue;

            var across = Vector3.Cross(Vector3.Normalize(to - from), Vector3.Back) * radius;
            if (lastAcross is { } last && Vector3.Dot(across, last) > GentleBendCosine * radius * radius)
                Quad(from - last, from - across, from + last, from + across);
            else if (roundEnds || lastAcross is not null)
                Dot(from);

            Quad(from - across, to - across, to + across, from + across);
            lastAcross = across;
        }

        if (roundEnds)
            Dot(points[^1].ToVector3(z));
        return mesh;

        void Dot(Vector3 centre) => mesh.Disc(centre, Vector3.Back, radius, 12);

        void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => mesh.Face(Point(a), Point(b), Point(c), Point(d));

        int Point(Vector3 position) => mesh.Point(position, Vector3.Back);
    }
}
