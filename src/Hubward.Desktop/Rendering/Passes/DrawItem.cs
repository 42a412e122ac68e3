namespace Hubward.Desktop.Rendering;

/// <summary>One renderer's share of a pass.</summary>
internal struct DrawItem
{
    public Renderer Renderer;
    public Material Material;
    public Texture? Texture;

    /// <summary>Null when its triangles are made for the frame.</summary>
    public GpuMesh? Mesh;
    public int FirstIndex;
    public int IndexCount;
    public Instance Instance;
    public Bounds Bounds;
    public bool MayBeShaded;
    public int Queue;
    public float Depth;

    /// <summary>Its place in the scene's list, which settles ties the same way in every frame.</summary>
    public int Sequence;

    public readonly bool LooksLike(in DrawItem other) => Material == other.Material && Texture == other.Texture;
}
