namespace Hubward.Platform.Rendering;

// Outlines in the x-y plane, given depth along z. The front is the face at the smaller z.
public sealed partial class MeshBuilder
{
    private const float DegreesPerSectorStep = 5;

    /// <summary>A flat polygon that faces -z. It may be concave, but must not cross itself.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector2> outline, float z = 0)
    {
        var loop = Outlines.Anticlockwise(outline);
        return Cap(loop, Outlines.Triangulate(loop), z, -Vector3.UnitZ);
    }

    /// <summary>A polygon with depth, whose front edge is rounded by <paramref name="bevel"/>.</summary>
    /// <param name="withBack">False saves the back face where it is never seen.</param>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float frontZ, float backZ, float bevel = 0, bool withBack = true)
    {
        var loop = Outlines.Anticlockwise(outline);
        var front = bevel > 0 ? Outlines.Inset(loop, bevel) : loop;
        Cap(front, Outlines.Triangulate(front), frontZ, -Vector3.UnitZ);
        if (withBack)
            Cap(loop, Outlines.Triangulate(loop), backZ, Vector3.UnitZ);

        return Walls(loop, frontZ, backZ, bevel);
    }

    /// <summary>
    /// A slice of a flat ring round the origin, with depth and a rounded front edge. Angles run from +x towards +y. A whole turn
    /// makes a closed ring, and an inner radius of 0 a disc or a wedge.
    /// </summary>
    public MeshBuilder Sector(float innerRadius, float outerRadius, float fromDegrees, float toDegrees, float frontZ, float backZ,
        float bevel = 0, bool withBack = true)
    {
        if (toDegrees - fromDegrees < 359.99f)
        {
            var outline = Outlines.Sector(innerRadius, outerRadius, fromDegrees, toDegrees, DegreesPerSectorStep);
            return Extrude(outline, frontZ, backZ, bevel, withBack);
        }

        var sides = Math.Clamp((int)(outerRadius * 12) * 4, 20, 72);
        Band(innerRadius > 0 ? innerRadius + bevel : 0, outerRadius - bevel, frontZ, -Vector3.UnitZ);
        if (withBack)
            Band(innerRadius, outerRadius, backZ, Vector3.UnitZ);

        Walls(Outlines.Circle(outerRadius, sides), frontZ, backZ, bevel);
        if (innerRadius > 0)
            Walls([.. Enumerable.Reverse(Outlines.Circle(innerRadius, sides))], frontZ, backZ, bevel);

        return this;

        void Band(float inner, float outer, float z, Vector3 normal) =>
            Grid(sides, 1, (u, v) => (new Vector3(OnCircle(u * 360) * float.Lerp(inner, outer, v), z), normal));
    }

    private MeshBuilder Cap(Vector2[] loop, List<int> triangles, float z, Vector3 normal)
    {
        var first = vertices.Count;
        foreach (var point in loop)
            Point(new Vector3(point, z), normal, point);

        for (var i = 0; i < triangles.Count; i += 3)
            Face(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);

        return this;
    }

    // The solid lies to the left of the loop.
    private MeshBuilder Walls(Vector2[] loop, float frontZ, float backZ, float bevel)
    {
        const float Diagonal = 0.70710677f;
        (Vector2[] Loop, float Z, float Outward)[] rows = bevel > 0
            ?
            [
                (Outlines.Inset(loop, bevel), frontZ, 0),
                (Outlines.Inset(loop, bevel * (1 - Diagonal)), frontZ + bevel * (1 - Diagonal), Diagonal),
                (loop, frontZ + bevel, 1),
                (loop, backZ, 1),
            ]
            : [(loop, frontZ, 1), (loop, backZ, 1)];

        var firstColumn = -1;
        var column = -1;
        for (var i = 0; i < loop.Length; i++)
        {
            var next = (i + 1) % loop.Length;
            var normal = Outlines.EdgeNormal(loop, i);
            Vector2 before = Outlines.EdgeNormal(loop, i + loop.Length - 1), after = Outlines.EdgeNormal(loop, next);
            var startsSmoothly = Vector2.Dot(before, normal) > CreaseCosine;
            var endsSmoothly = Vector2.Dot(after, normal) > CreaseCosine;
            var start = startsSmoothly && i > 0 ? column : Column(i, startsSmoothly ? before + normal : normal);
            if (i == 0)
                firstColumn = start;

            column = endsSmoothly && next == 0 ? firstColumn : Column(next, endsSmoothly ? after + normal : normal);
            for (var row = 0; row < rows.Length - 1; row++)
                Face(start + row, column + row, column + row + 1, start + row + 1);
        }

        return this;

        int Column(int index, Vector2 normal)
        {
            var first = vertices.Count;
            foreach (var (points, z, outward) in rows)
            {
                Point(new Vector3(points[index], z),
                    new Vector3(Vector2.Normalize(normal) * outward, -MathF.Sqrt(1 - outward * outward)),
                    points[index]);
            }

            return first;
        }
    }
}
