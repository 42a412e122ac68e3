namespace Hubward.Tools;

/// <summary>The catalogue of ring parts for one ring of one template: its functional meshes, their variants and colours.</summary>
public sealed class MeshElemDefinition(IEnumerable<CFunctionalMesh> meshes, int defaultFunction = 0)
{
    private readonly List<CFunctionalMesh> meshes = [.. meshes];

    /// <summary>The functional mesh that a ring shows when the level leaves the choice to its theme.</summary>
    public int m_DefaultFunction = defaultFunction;

    public List<CFunctionalMesh> GetAllMeshes() => [.. meshes.Select(mesh => mesh.Duplicate())];
}
