namespace Hubward.Level;

/// <summary>A level of the catalogue, with the player's progress in it.</summary>
public sealed class LevelData(string hash, bool is_bonus, bool is_unlocked, bool is_unlocked_anim_played, bool is_completed)
{
    public string m_Path = hash;

    /// <summary>The level's fingerprint, or 0 if none is recorded.</summary>
    public long m_Uid;

    public bool m_IsBonusLevel = is_bonus;
    public bool m_IsUnlocked = is_unlocked;
    public bool m_IsUnlockedAnimPlayed = is_unlocked_anim_played;
    public bool m_IsCompleted = is_completed;
    public bool m_IsWalkthroughBought;

    public LevelData() : this("")
    {
    }

    public LevelData(string hash) : this(hash, SerializationHelper.IsBonusLevel(hash), false, false, false)
    {
    }
}
