namespace Hubward.UI;

/// <summary>Describes a path of a world map: the nodes at its two ends, either of which may be missing.</summary>
public sealed class MenuPathDescription : Component
{
    public TuplePair<PEWorldLevelDescription?, PEWorldLevelDescription?> m_Levels = new(null, null);
    public PathScript m_Path = null!;

    public bool IsSpecialPath => m_Levels.m_First is { m_IsSpecial: true } || m_Levels.m_Second is { m_IsSpecial: true };

    public void Startup(PEWorldLevelDescription? first_level, PEWorldLevelDescription? second_level)
    {
        m_Levels = new(first_level, second_level);
        m_Path = Get<PathScript>() ?? throw new InvalidOperationException("No path on game object with MenuPathDescription!");
        if (IsSpecialPath)
            ChangePathVisualsToSpecial();
    }

    public void ChangePathVisualsToSpecial() =>
        m_Path.Get<LineRenderer>()?.SharedMaterial = StaticInfo.MaterialInfo.m_ConditionalPathOn;
}
