using System.Runtime.InteropServices;

namespace Hubward.Platform.UI;

/// <summary>
/// The UI as triangles, back to front, to be alpha-blended without culling or depth. A renderer keeps one list, has
/// <see cref="UISystem.Draw"/> refill it, uploads what changed in <see cref="Atlas"/> and draws the batches.
/// </summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UIBatch> batches = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Glyphs, icons and rounded corners, rasterised for the window that this list is drawn to.</summary>
    public UIAtlas Atlas { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal int AddVertex(in UIVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void AddTriangle(Texture? texture, Rect? clip, int a, int b, int c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UIBatch(texture, clip, indices.Count, 0));
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + 3 };
    }
}
