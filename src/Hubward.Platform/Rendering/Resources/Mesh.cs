namespace Hubward.Platform.Rendering;

/// <summary>Indexed triangles. A front face is clockwise as seen, and its normal is Cross(b - a, c - a).</summary>
public sealed class Mesh : IAsset
{
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{name}' has an incomplete triangle.", nameof(indices));
        foreach (var index in indices)
        {
            if ((uint)index >= vertices.Length)
                throw new ArgumentException($"Mesh '{name}' has no vertex {index}.", nameof(indices));
        }

        Name = name;
        Vertices = vertices;
        Indices = indices;
        Bounds = Enclose(vertices);
    }

    public string Name { get; }

    /// <summary>Not to be changed once the mesh has been drawn.</summary>
    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; private init; }

    /// <summary>The vertices at a blend weight of 100, if the mesh has a blend shape.</summary>
    public Vertex[]? BlendShape { get; private init; }

    /// <summary>This mesh, able to morph into another one that has its vertices in the same order.</summary>
    public Mesh WithBlendShape(Mesh target)
    {
        if (target.Vertices.Length != Vertices.Length)
            throw new ArgumentException($"The blend shape of '{Name}' must have {Vertices.Length} vertices.", nameof(target));
        return new Mesh(Name, Vertices, Indices)
        {
            BlendShape = target.Vertices,
            Bounds = Enclose([.. Vertices, .. target.Vertices]),
        };
    }

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromCorners(min, max);
    }
}
