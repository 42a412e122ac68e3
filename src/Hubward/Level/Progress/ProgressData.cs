namespace Hubward.Level;

/// <summary>Everything that the player has achieved: the root of the save file.</summary>
public sealed class ProgressData
{
    /// <summary>The version of the catalogue to which <see cref="m_Worlds"/> belongs.</summary>
    public int m_Version;

    public int m_WeekNumberStoreReviewPrompt;
    public int m_Tokens;
    public string m_LargestUnlockedLevel = "";
    public string m_CurrentLevel = "";
    public string m_LastSucceededLevel = "";
    public bool m_IsFirstRunOfGame = true;
    public bool m_WasPreordered;
    public List<World> m_Worlds = [];

    /// <summary>The hashes of the one-shot flags that are set.</summary>
    public List<int> m_Triggers = [];

    public uint m_WantedScreenEffect;
    public List<GameMessage> m_UnreadMessages = [];

    /// <summary>Returns everything but the worlds and the flags to that of a new game.</summary>
    public void Reset()
    {
        m_Version = m_WeekNumberStoreReviewPrompt = m_Tokens = 0;
        m_LargestUnlockedLevel = m_CurrentLevel = m_LastSucceededLevel = "";
        m_IsFirstRunOfGame = true;
        m_WasPreordered = false;
        m_WantedScreenEffect = 0;
        m_UnreadMessages.Clear();
    }

    public void ResetStoryTriggers() => m_Triggers = [];
}
