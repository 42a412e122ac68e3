namespace Hubward.Tools;

/// <summary>The ground of a world map, which shows one of the worlds' base meshes.</summary>
public sealed class PEWorldBaseMesh : Component
{
    public Mesh[] m_Meshes = [];

    private MeshRenderer? m_Filter;

    public MeshRenderer? Filter => m_Filter ??= FindBelow<MeshRenderer>(includeInactive: true);

    public void SetMesh(int index)
    {
        if (m_Meshes.Length > 0)
            Filter?.Mesh = m_Meshes[Math.Clamp(index, 0, m_Meshes.Length - 1)];
    }
}
