/*
 * Created, destroyed and restored nodes reach m_DefaultLevelDescriptions through three handlers
 * that do nothing while no map is being edited. Removing or restoring a node hands out rows again,
 * numbered as list index plus one, from its place onwards. Adding a node or loading a map instead
 * sorts by the numbers that the nodes already carry. Both ways end in RefreshDescription, which
 * updates the node and then its handle.
 */
namespace Hubward.Tools;

// The placed level nodes, kept in level order: a node that comes or goes renumbers every node behind it.
public sealed partial class PEWorldEditing
{
    public void OnCreatedLevelRepresentation(PEWorldLevelDescription desc)
    {
        if (IS_ON && desc.Exists())
            CacheDescription(desc);
    }

    public void OnDestroyedLevelRepresentation(PEWorldLevelDescription desc)
    {
        if (IS_ON && desc.Exists())
            RemoveFromCache(desc);
    }

    public void OnRestoredLevelRepresentation(PEWorldLevelDescription desc)
    {
        if (IS_ON && desc.Exists())
            ReCacheDescription(desc);
    }

    public void CacheDescription(PEWorldLevelDescription desc)
    {
        // Looked up before the node joins the list, since a number below 1 asks for the count plus
        // one: with three nodes cached, that is level 4.
        var info = GetLevelInfoFor(desc.m_Info.m_LevelNumber, 1);
        if (desc.ShouldStartup())
            desc.ForceStartup(info);
        m_DefaultLevelDescriptions.AddIfUnique(desc);
        SortDescriptions();
        RefreshAll();
        m_PlacedLevelsCount++;
    }

    public void RemoveFromCache(PEWorldLevelDescription desc)
    {
        var index = m_DefaultLevelDescriptions.FindIndex(node => node.Object == desc.Object);
        if (index >= 0)
            m_DefaultLevelDescriptions.RemoveAt(index);
        // With levels 1 to 4, removing level 2 turns 3 and 4 into 2 and 3. The removed node is not
        // renumbered, and ReCacheDescription reads its number to put it back.
        RefreshDescriptionsFrom(Math.Max(index, 0));
        m_PlacedLevelsCount--;
    }

    public void ReCacheDescription(PEWorldLevelDescription desc)
    {
        var number = desc.m_Info.m_LevelNumber;
        if (number >= 1)
        {
            // The cap keeps Insert within the list when the number lies beyond its end.
            m_DefaultLevelDescriptions.Insert(Math.Min(number - 1, m_DefaultLevelDescriptions.Count), desc);
            RefreshDescriptionsFrom(number - 1);
        }

        m_PlacedLevelsCount++;
    }

    public void RefreshDescriptionsFrom(int index)
    {
        for (var a = Math.Max(index, 0); a < m_DefaultLevelDescriptions.Count; a++)
            RefreshDescription(a, GetLevelInfoFor(a + 1, 0));
    }

    public void RefreshDescription(int which, SLevelInfo? info)
    {
        var node = m_DefaultLevelDescriptions[which];
        // Without a row the node keeps its number, as RefreshAll needs after a sort.
        if (info is not null)
            node.ForceStartup(info);
        else
            node.RefreshReference();
        node.Get<PEWorldPlaceableObject>()?.Refresh();
    }

    public void RefreshAll()
    {
        for (var i = 0; i < m_DefaultLevelDescriptions.Count; i++)
            RefreshDescription(i, null);
    }

    public void SortDescriptions() => m_DefaultLevelDescriptions.Sort((a, b) => a.m_LevelNumber.CompareTo(b.m_LevelNumber));

    public void ClearCache()
    {
        m_DefaultLevelDescriptions.Clear();
        m_SpecialLevelDescriptions.Clear();
    }

    /// <summary>Takes the nodes of a loaded map as they stand; the count of placed nodes stays.</summary>
    public void LevelLoaded(SceneObject level_parent)
    {
        ClearCache();
        foreach (var desc in level_parent.FindAllBelow<PEWorldLevelDescription>())
            m_DefaultLevelDescriptions.AddIfUnique(desc);
        SortDescriptions();
        RefreshAll();
    }
}
