namespace Hubward.Look;

/// <summary>One world's arrangements, by ring count.</summary>
public sealed class CArrangementPerWorld
{
    public string m_Name = "World NUMBER";
    public List<CArrangementPerLevelType> m_ArrangementsPerRings = [];

    /// <summary>Cycles through the row by level; <paramref name="relative_level_id"/> becomes the number of full cycles.</summary>
    public WorldObjectArrangement GetForRingCount(int ring_count, int level_id, WorldObjectArrangement defaults,
        ref int relative_level_id)
    {
        var row = m_ArrangementsPerRings.Find(row => row.m_RingsCount == ring_count && row.m_Arrangements.Count > 0);
        if (row is null)
            return defaults;

        relative_level_id = level_id / row.m_Arrangements.Count;
        return row.m_Arrangements[level_id % row.m_Arrangements.Count];
    }
}
