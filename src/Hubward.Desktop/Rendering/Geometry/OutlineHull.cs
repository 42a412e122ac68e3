namespace Hubward.Desktop.Rendering;

/// <summary>Prepares a mesh for being swollen into its own outline.</summary>
internal static class OutlineHull
{
    private const float WeldsPerUnit = 2000;

    /// <summary>The vertices with one normal for all that share a place, so that hard edges do not tear open.</summary>
    public static Vertex[] Of(Mesh mesh)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in mesh.Vertices)
            normals[Place(vertex)] = normals.GetValueOrDefault(Place(vertex)) + vertex.Normal;
        return Array.ConvertAll(mesh.Vertices, vertex => vertex with { Normal = normals[Place(vertex)].Normalised() });
    }

    // Adding zero turns a negative zero into the positive one.
    private static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
}
