/*
 * Gathers the nodes and base mesh of a world under new parent objects, numbers and names the
 * nodes, and strips what only editing needs. Startup runs these steps in a fixed order: the
 * parents must exist before the nodes are collected from them, and the nodes must be listed before
 * they are named. The paths are not joined here but by CollectPaths, which fills the path lists
 * and the two loose ends.
 */
namespace Hubward.UI;

/// <summary>Describes one world map: its nodes in level order, its paths and corners, and the parents that group them.</summary>
public sealed partial class MenuWorldEditorDescription : Component
{
    public SceneObject m_LevelsParent = null!;
    public SceneObject m_MeshesParent = null!;
    public SceneObject m_PathsParent = null!;
    public SceneObject m_SpecialObjectsParent = null!;

    /// <summary>Every node: the normal levels, then the bonus levels.</summary>
    public List<PEWorldLevelDescription> m_DefaultLevels = [];

    public List<PEWorldLevelDescription> m_SpecialLevels = [];
    public List<MenuPathDescription> m_AllPathRepresentations = [];
    public List<MenuPathDescription> m_DefaultPathRepresentations = [];
    public List<MenuPathDescription> m_SpecialPathRepresentations = [];
    public List<PathCorner> m_AllCorners = [];
    /// <summary>
    /// The path whose first point meets no node, or null; m_LastPath is the same for the last
    /// point. CollectPaths sets both.
    /// </summary>
    public MenuPathDescription? m_FirstPath;
    public MenuPathDescription? m_LastPath;
    public PEWorldBaseMesh m_BaseMesh = null!;

    /// <summary>Turns what the world editor holds into a finished map.</summary>
    public void Startup(PEToLevelConverter converter)
    {
        // Editing is switched off before the editor's nodes and mesh are taken over.
        PEWorldEditing.IS_ON = false;
        Startup(converter, PEWorldEditing.instance.m_DefaultLevelDescriptions, PEWorldEditing.instance.m_BaseMesh);
    }

    public void Startup(PEToLevelConverter converter, IEnumerable<PEWorldLevelDescription> nodes, PEWorldBaseMesh baseMesh)
    {
        SortOutLevelMeshes(converter, nodes, baseMesh);
        CollectLevels(converter);
        CollectAdditionalInfo(converter);
        ClearDestroyables(converter);
    }

    public void SortOutLevelMeshes(
        PEToLevelConverter converter, IEnumerable<PEWorldLevelDescription> nodes, PEWorldBaseMesh baseMesh)
    {
        m_MeshesParent = CreateParent("All_Meshes", converter);
        m_LevelsParent = CreateParent("All_Levels", converter);
        // The nodes move under the new parent, because CollectLevels looks for them there and not
        // in this sequence.
        foreach (var node in nodes)
            node.Transform.SetParent(m_LevelsParent.Transform);

        m_BaseMesh = baseMesh;
        m_BaseMesh.Transform.SetParent(m_MeshesParent.Transform);
    }

    public void CollectLevels(PEToLevelConverter converter)
    {
        // The order in which the search finds the nodes becomes their level order. The list is
        // only appended to, so it has to be empty at the start.
        foreach (var node in m_LevelsParent.FindAllBelow<PEWorldLevelDescription>())
        {
            m_DefaultLevels.Add(node);
            RemoveEditorComponentsFrom(node.Object, true);
        }

        NumberFromOne(m_SpecialLevels);
        // This pass runs last, so a node in both lists keeps its number from m_DefaultLevels.
        NumberFromOne(m_DefaultLevels);
    }

    public void CollectAdditionalInfo(PEToLevelConverter converter)
    {
        // The name follows the place in the list, so the node at index 0 becomes "Level1", in step
        // with the number that CollectLevels gave it.
        for (var i = 0; i < m_DefaultLevels.Count; i++)
            m_DefaultLevels[i].Object.Name = $"Level{i + 1}";
    }

    public void ClearDestroyables(PEToLevelConverter converter)
    {
        foreach (var destroyable in converter.FindAllBelow<PEDestroy>())
            destroyable.DestroyComponents();
    }

    public void AssignBgCylinder(PEToLevelConverter converter) => converter.m_BackgroundCylinder?.Transform.SetParent(Transform);

    public List<SceneObject> GetAllMeshes() => m_MeshesParent.FindAllBelow<MeshRenderer>().ConvertAll(mesh => mesh.Object);

    /// <summary>The colliders removed are the editor's, on the object itself; the map taps a child that has its own.</summary>
    public void RemoveEditorComponentsFrom(SceneObject obj, bool destroy_colliders)
    {
        // The components are copied to a list first, since destroying them at once changes the set
        // being read.
        foreach (var component in obj.GetAll<Component>().ToList())
        {
            // Editing aids always go, while colliders go only when the caller asks for it.
            if (component is IEditingAid || (destroy_colliders && component is Collider))
                component.DestroyNow();
        }
    }

    private static void NumberFromOne(List<PEWorldLevelDescription> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].m_LevelNumber = i + 1;
    }

    private static SceneObject CreateParent(string name, PEToLevelConverter converter)
    {
        // The new parent hangs under the converter's object, not under this component's own.
        var parent = new SceneObject(name);
        converter.Object.AddChild(parent);
        return parent;
    }
}
