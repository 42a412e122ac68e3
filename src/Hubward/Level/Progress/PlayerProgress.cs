/*
 * Keeps the single ProgressData that the properties read and write through, and changes tokens,
 * purchases and flags in it. WhenCreated builds the catalogue, then loads the progress, and only
 * then subscribes the save and change handlers; WhenStarted connects LoadLevel. Methods that
 * change tokens or set flags call ForceSaveProgress themselves, and quitting saves once more.
 */
namespace Hubward.Level;

/// <summary>Owns the player's progress for the whole run, starts levels by their keys, and records those that are won.</summary>
[RunOrder(-100)]
public sealed partial class PlayerProgress : Singleton<PlayerProgress>
{
    public readonly EventList m_OnSaveProgress = new();
    public readonly EventList m_OnProgressChanged = new();
    public readonly EventList e_OnTriggersReset = new();

    public Template m_WorldsDefinitionPrefab = null!;
    public int m_FrameRate = Screen.DefaultFrameRate;
    public ProgressData m_Progress = new();

    public ProgressData Progress { get => m_Progress; set => m_Progress = value; }

    public List<World> Worlds { get => m_Progress.m_Worlds; set => m_Progress.m_Worlds = value; }

    public string CurrentLevel { get => m_Progress.m_CurrentLevel; set => m_Progress.m_CurrentLevel = value; }

    public string LargestUnlockedLevel
    {
        get => m_Progress.m_LargestUnlockedLevel; set =>
        m_Progress.m_LargestUnlockedLevel = value;
    }

    public string LastSucceededLevel { get => m_Progress.m_LastSucceededLevel; set => m_Progress.m_LastSucceededLevel = value; }

    public LevelData? GetNextLevel() => SerializationHelper.GetNextLevel(CurrentLevel);

    public int GetTokensLeftCount() => m_Progress.m_Tokens;

    public void AddTokens(int token_count)
    {
        // The sum is made in long and then clamped, so 2,147,483,600 plus 100 stops at
        // 2,147,483,647 instead of wrapping to a negative count. A balance below zero is not
        // prevented here.
        m_Progress.m_Tokens = int.CreateSaturating((long)m_Progress.m_Tokens + token_count);
        ForceSaveProgress();
    }

    public void RemoveTokens(int token_count) => AddTokens(-token_count);

    public bool BuyCurrentLevelWithTokens()
    {
        int price = LevelScript.instance.levelInfo.m_Price;
        if (m_Progress.m_Tokens < price || FindLevel(CurrentLevel) is not { } level)
            return false;

        // Set before the tokens go, because RemoveTokens saves, and that save must hold both the
        // purchase and the payment.
        level.m_IsWalkthroughBought = true;
        RemoveTokens(price);
        return true;
    }

    public bool IsCurrentLevelBought() => FindLevel(CurrentLevel) is { m_IsWalkthroughBought: true };

    /// <summary>
    /// Tuples compare the world first and the level only on a tie: world 2 level 0 is later than
    /// world 1 level 9. The same level is not later. The parameters come in the opposite order,
    /// level before world.
    /// </summary>
    public bool IsCurrentLevelLaterThan(int level, int world) =>
        (SerializationHelper.GetWorldIndex(CurrentLevel), SerializationHelper.GetLevelIndex(CurrentLevel))
            .CompareTo((world, level)) > 0;

    /// <summary>
    /// Flags are kept as hashes, so two names with the same hash would share one flag.
    /// </summary>
    public bool HasTrigger(string trigger_name) => m_Progress.m_Triggers.Contains(NameHash.Of(trigger_name));

    /// <summary>Sets a one-shot flag. True only the first time.</summary>
    public bool TryTrigger(string trigger_name)
    {
        if (HasTrigger(trigger_name))
            return false;

        m_Progress.m_Triggers.Add(NameHash.Of(trigger_name));
        ForceSaveProgress();
        return true;
    }

    public void ResetStoryTriggers()
    {
        m_Progress.ResetStoryTriggers();
        ForceSaveProgress();
        e_OnTriggersReset.Raise();
    }

    public bool WasPreordered() => m_Progress.m_WasPreordered = false;

    public void ChangeWantedScreenEffect(uint which)
    {
        m_Progress.m_WantedScreenEffect = which;
        ForceSaveProgress();
    }

    public void SetPlayedAnimFlagForCurrentLevel() => m_OnProgressChanged.Raise();

    public void LockFrameRate()
    {
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = m_FrameRate;
    }

    /// <summary>Begins a new game.</summary>
    public void Reset()
    {
        // This leaves the worlds and flags alone, which is why the flags are cleared and the
        // catalogue is built afterwards. ResetStoryTriggers saves before the catalogue is built,
        // so the last save is needed too.
        m_Progress.Reset();
        ResetStoryTriggers();
        BuildCatalogue();
        DestroyWorldsDefinition();
        ForceSaveProgress();
    }

    protected override void WhenCreated()
    {
        // Players are spared the log; developers, and the tests that run as them, read it beside what went wrong.
        if (!Host.Current.Options.Developer)
            Log.Enabled = false;
        Stage.KeepAcrossLoads(Object);
        BuildCatalogue();
        LoadProgress();
        DestroyWorldsDefinition();
        m_OnSaveProgress.Add(SaveProgress);
        m_OnProgressChanged.Add(OnProgressChanged);
    }

    protected override void WhenStarted()
    {
        // Without a LevelGameHolder there is nothing to subscribe to, and the frame rate is still
        // set.
        LevelGameHolder.instance.OrNull()?.e_OnStartNextLevel.Add(LoadLevel);
        LockFrameRate();
    }

    protected override void WhenQuitting() => SaveProgress();

    private LevelData? FindLevel(string path) => SerializationHelper.GetLevel(path, Worlds);

    private World? FindWorld(string? path) => SerializationHelper.GetWorldByPath(path, Worlds);
}
