namespace Hubward.Level;

/// <summary>The level numbers that the level table lists for one world.</summary>
public sealed class LevelsCountInSingleWorld
{
    public List<int> m_NormalLevels = [];
    public List<int> m_BonusLevels = [];

    public int AllLevels() => m_NormalLevels.Count + m_BonusLevels.Count;
}
