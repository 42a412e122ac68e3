namespace Hubward.Tools;

/// <summary>Holds a number label for every placed node of the edited map.</summary>
public sealed class PEWorldLevelDescsHolder : Component
{
    public List<PEWorldLevelDescDisplay> m_Representations = [];
    public Template p_RepresentationPrefab = null!;

    public void AddRepresentation(PEWorldPlaceableObject obj)
    {
        var label = p_RepresentationPrefab.Draft();
        Object.AddChild(label);
        var display = label.Require<PEWorldLevelDescDisplay>();
        display.Startup(obj);
        m_Representations.Add(display);
    }

    public void RemoveRepresentation(PEWorldPlaceableObject obj)
    {
        var index = m_Representations.FindIndex(label => label.m_Object == obj);
        if (index < 0)
            return;

        m_Representations[index].Object.Destroy();
        m_Representations.RemoveAt(index);
    }

    /// <summary>Keeps a label over each listed node, and none over a node that has gone, then places them.</summary>
    public void UpdateRepresentations()
    {
        var listed = PEWorldEditing.instance.OrNull()?.m_DefaultLevelDescriptions
            .Select(node => node.OrNull()?.Get<PEWorldPlaceableObject>()).OfType<PEWorldPlaceableObject>().ToHashSet() ?? [];
        foreach (var gone in m_Representations.Select(label => label.m_Object).Where(obj => !listed.Contains(obj!)).ToList())
            RemoveRepresentation(gone!);
        foreach (var node in listed.Where(node => !m_Representations.Exists(label => label.m_Object == node)))
            AddRepresentation(node);
        foreach (var label in m_Representations)
            label.UpdateRepresentation();
    }
}
