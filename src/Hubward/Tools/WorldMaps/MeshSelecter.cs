namespace Hubward.Tools;

/// <summary>A decoration of a world map or of a node that shows the mesh of the edited world, one mesh listed per world.</summary>
public sealed class MeshSelecter : Component
{
    public List<Mesh> m_PossibleMeshes = [];

    private MeshRenderer? m_Filter;

    public MeshRenderer? Filter => m_Filter ??= Get<MeshRenderer>();

    /// <summary>Shows the mesh of world <paramref name="which"/>, counted from 0; a world without one of its own shows the first.</summary>
    public void SelectMesh(int which)
    {
        if (which < 0 || which >= m_PossibleMeshes.Count)
            which = 0;
        Filter?.Mesh = m_PossibleMeshes.Count == 0 ? null : m_PossibleMeshes[which];
    }
}
