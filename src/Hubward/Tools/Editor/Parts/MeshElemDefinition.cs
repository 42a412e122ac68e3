namespace Hubward.Tools;

/// <summary>The catalogue of ring parts for one ring of one template: its functional meshes, their variants and colours.</summary>
public sealed class MeshElemDefinition(IEnumerable<CFunctionalMesh> meshes, int defaultFunction = 0)
{
    public List<CFunctionalMesh> m_Meshes = [.. meshes];

    /// <summary>The functional mesh that a ring shows when the level leaves the choice to its theme.</summary>
    public int m_DefaultFunction = defaultFunction;

    /// <summary>A copy of every entry, in order, which the mesh slots may change without touching the catalogue.</summary>
    public List<CFunctionalMesh> GetAllMeshes() => [.. m_Meshes.Select(mesh => mesh.Duplicate())];
}
