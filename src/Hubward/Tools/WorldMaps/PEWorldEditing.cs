namespace Hubward.Tools;

/// <summary>What the editor holds of the world map being edited: its nodes, its ground and its rows of the level table.</summary>
public sealed partial class PEWorldEditing : Component
{
    public static PEWorldEditing instance = null!;
    public static bool IS_ON;

    public List<SLevelInfo> m_WorldLevels = [];
    public List<PEWorldLevelDescription> m_DefaultLevelDescriptions = [];
    public PEWorldBaseMesh m_BaseMesh = null!;

    static PEWorldEditing() => StaticState.OnReset(() => (instance, IS_ON) = (null!, false));

    protected override void WhenCreated() => instance = this;

    /// <summary>A copy of the level's row, or a blank row. A number below 1 asks for the one after the placed nodes.</summary>
    public SLevelInfo GetLevelInfoFor(int level_num, int default_desc_add)
    {
        if (level_num <= 0)
            level_num = default_desc_add + m_DefaultLevelDescriptions.Count;

        var row = m_WorldLevels.Find(info => info.m_LevelNumber == level_num);
        return row is null ? new SLevelInfo(1) { m_LevelNumber = (short)level_num } : new SLevelInfo(row);
    }

    public bool IsInfoValid(SLevelInfo? info) => info is { m_LevelNumber: >= 1 } && info.m_LevelNumber <= m_WorldLevels.Count;
}
