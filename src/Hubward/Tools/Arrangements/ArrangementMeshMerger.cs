namespace Hubward.Tools;

/// <summary>Names the folder under which the merged meshes of the tested arrangement are stored.</summary>
public sealed class ArrangementMeshMerger : Component
{
    public ArrangmentTester? m_Tester;
    public Material? m_ArrangementMaterial;
    public string m_ArrangementName = "";
    public string m_MeshesPath = "Assets/Generated/Generated_Arrangement_Meshes/";
    public List<SceneObject> m_MergableMeshesParents = [];

    protected override void WhenStarted() => m_ArrangementName = m_Tester?.p_Arrangement?.Name ?? "";

    public string GetMeshesPath() => m_MeshesPath + m_ArrangementName + "/";
}
