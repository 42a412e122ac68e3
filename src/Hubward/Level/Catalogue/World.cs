namespace Hubward.Level;

/// <summary>A world of the catalogue, with the player's progress in it.</summary>
public sealed class World(WorldData data, bool unlocked)
{
    public WorldData m_WorldData = data;
    public List<LevelData> m_Levels = [];
    public bool m_IsUnlocked = unlocked;
    public bool m_BonusLevelsUnlockedAnimPlayed;

    public World() : this(new WorldData(), unlocked: false)
    {
    }
}
