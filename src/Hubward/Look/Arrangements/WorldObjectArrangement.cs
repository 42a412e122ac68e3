namespace Hubward.Look;

/// <summary>An entry of the arrangement tables, which names templates, or the record of what was spawned from one.</summary>
public sealed class WorldObjectArrangement
{
    /// <summary>In a table entry, the template of the set.</summary>
    public Template? p_Arrangement;

    /// <summary>In a spawned record, the live set.</summary>
    public ArrangementSet m_Arrangement = null!;
    public Template? m_Particles;

    /// <summary>Used when the set has no start area of its own.</summary>
    public Template? m_BallsStartArea;

    /// <summary>In the default entry, the fog that its set starts with, so that reading it needs no draft of the scenery.</summary>
    public CFogChange? m_TemplateFog;

    private readonly List<SceneObject> m_Spawned = [];
    private bool m_TemplateOnly = true;

    public static WorldObjectArrangement SpawnFromArrangement(
        WorldObjectArrangement arrangement, WorldObjectArrangement defaults, Transform parent, int level_id)
    {
        var record = new WorldObjectArrangement { m_BallsStartArea = arrangement.m_BallsStartArea };
        record.EnableClearing();
        if (arrangement.m_Particles is { } particles)
            record.Spawn(particles, parent);

        var template = arrangement.p_Arrangement ?? defaults.p_Arrangement
            ?? throw new InvalidOperationException("The default arrangement has no set.");
        var set = record.m_Arrangement = record.Spawn(template, parent).Require<ArrangementSet>();
        set.CurrentFogChange?.ApplyFogChange(defaults.m_TemplateFog, set.m_ArrangementMaterials);
        set.SetWantedLightBasedOnLevel(level_id);
        return record;
    }

    public void EnableClearing() => m_TemplateOnly = false;

    public void ClearArrangement()
    {
        if (m_TemplateOnly)
            return;
        foreach (var spawned in m_Spawned)
            spawned.OrNull()?.Destroy();
        m_Spawned.Clear();
    }

    private SceneObject Spawn(Template template, Transform parent)
    {
        var spawned = template.Instantiate(parent);
        m_Spawned.Add(spawned);
        return spawned;
    }
}
