namespace Hubward.Guidance;

/// <summary>A moment of the game: the one at which a story starts by itself, or the one that has just come.</summary>
public sealed class CStoryAutoInvoke
{
    public const int ANY = -1;

    [XmlAttr] public EStoryAutoInvokeType m_Type = EStoryAutoInvokeType.NONE;

    /// <summary>The number after "World_" in a level's path, or <see cref="ANY"/>.</summary>
    [XmlAttr] public int m_World = ANY;

    /// <summary>The number after "Level_" or "LevelBonus_" in a level's path, or <see cref="ANY"/>.</summary>
    [XmlAttr] public int m_Level = ANY;

    public CStoryAutoInvoke() { }

    public CStoryAutoInvoke(EStoryAutoInvokeType type, int level, int world)
    {
        m_Type = type;
        m_Level = level;
        m_World = world;
    }

    public bool IsValid() => m_Type != EStoryAutoInvokeType.NONE;
}
