namespace Hubward.Platform.Physics;

/// <summary>The triangles of a mesh, from either side. Only rays meet it.</summary>
public sealed class MeshCollider : Collider
{
    // Keeps a ray along a shared edge from slipping between two triangles.
    private const float EdgeSlack = 1e-5f;

    public Mesh? Mesh { get; set; }

    internal override Shape Shape => Shape.Box(Transform, Mesh?.Bounds ?? default);

    internal override bool IsSolid => false;

    internal override float? Intersect(in Ray ray)
    {
        if (Mesh is null)
            return null;

        // The direction keeps the object's scale, so that distances along it are still those of the world.
        var origin = Transform.PointToLocal(ray.Origin);
        var direction = Transform.DirectionToLocal(ray.Direction).SafeDivide(Transform.WorldScale);
        var (vertices, indices) = (Mesh.Vertices, Mesh.Indices);
        float? nearest = null;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (IntersectTriangle(origin - a, direction, b - a, c - a) is { } distance and > 0 && !(nearest <= distance))
                nearest = distance;
        }

        return nearest;
    }

    private static float? IntersectTriangle(Vector3 origin, Vector3 direction, Vector3 edge1, Vector3 edge2)
    {
        var across = Vector3.Cross(direction, edge2);
        var determinant = Vector3.Dot(edge1, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;

        var along = Vector3.Cross(origin, edge1);
        float u = Vector3.Dot(origin, across) / determinant, v = Vector3.Dot(direction, along) / determinant;
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack ? Vector3.Dot(edge2, along) / determinant : null;
    }
}
