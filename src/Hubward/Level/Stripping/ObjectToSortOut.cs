namespace Hubward.Level;

/// <summary>A design-only object whose meshes can be rescued before it is stripped.</summary>
public sealed class ObjectToSortOut : PEDestroy
{
    public List<Transform> m_Meshes = [];

    public void SortOut(Transform meshes_parent)
    {
        foreach (var mesh in m_Meshes)
            mesh.SetParent(meshes_parent);
    }
}
