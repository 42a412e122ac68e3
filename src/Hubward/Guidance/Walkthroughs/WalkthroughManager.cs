namespace Hubward.Guidance;

/// <summary>
/// How the rest of the game reaches walkthroughs: whether the current level offers one, buying it with tokens, starting its
/// playback after ending the other helpers, and the recorder.
/// </summary>
public sealed partial class WalkthroughManager : Component
{
    public const string REQUIRED_TRIGGER = "trigger_CanShowWalkthroughs";
    public const int MIN_WALKTHROUGH_LEVEL = 5;
    public const int MIN_WALKTHROUGH_WORLD = 1;
    public const int TOKENS_WITHOUT_PROGRESS = 999;

    public static WalkthroughManager instance = null!;

    /// <summary>An overlay for the world map that the scene may name; no walkthrough shows it.</summary>
    public SceneObject? p_OverlayScreen_WorldObject;

    public WalkthroughsHolder m_Holder = null!;
    public WalkthroughRecorder? m_Recorder;
    public WalkthroughDisplay? m_Display;
    public Walkthrough? m_Current;

    public BoolEvent e_OnRecorderToggle = new();
    public EventList e_OnWalkthroughStarted = new();

    /// <summary>Carries the walkthrough's name.</summary>
    public StringEvent e_OnWalkthroughEnded = new();

    public EventList e_OnWalkthroughEndedPrematurely = new();

    static WalkthroughManager() => StaticState.OnReset(() => instance = null!);

    public bool IsPlayingWalkthrough => m_Current is not null;

    private static PlayerProgress? Progress => PlayerProgress.Instance.OrNull();

    public static bool IsRecorderActive() => instance.OrNull()?.m_Recorder.OrNull() is not null;

    protected override void WhenCreated() => instance = this;

    protected override void EachFrame()
    {
        if (Host.Current.Options.Developer && InputState.WasPressed(Key.F6))
            StartCurrentLevelWalkthrough();
    }

    public bool AreWalkthroughsEnabled() =>
        Progress is not { } progress || progress.IsCurrentLevelLaterThan(MIN_WALKTHROUGH_LEVEL - 1, MIN_WALKTHROUGH_WORLD);

    public bool EnableWalkthroughs() => Progress?.TryTrigger(REQUIRED_TRIGGER) ?? false;

    /// <summary>The current normal level's walkthrough. A bonus level shares its number with a normal one, so it has none.</summary>
    public Walkthrough? GetWalkthroughForCurrentLevel()
    {
        if (Progress is not { } progress || SerializationHelper.IsBonusLevel(progress.CurrentLevel))
            return null;
        var level = progress.CurrentLevel;
        return m_Holder.GetWalkthrough(SerializationHelper.GetWorldIndex(level), SerializationHelper.GetLevelIndex(level));
    }

    public bool IsWalkthroughForCurrentLevelAvailable() =>
        LevelScript.instance.OrNull() is { } level && GetWalkthroughForCurrentLevel() is { } walkthrough
        && walkthrough.FindFault(level) is null;

    public bool IsWalkthroughForThisLevelOwned() => Progress?.IsCurrentLevelBought() ?? false;

    public int GetTokensLeftCount() => Progress?.GetTokensLeftCount() ?? TOKENS_WITHOUT_PROGRESS;

    public int GetTokensCountRequiredForCurrentLevel() => LevelScript.instance.OrNull()?.levelInfo.m_Price ?? -1;

    public WalkthroughPurchaseParams CreatePurchaseParams(LevelScript? level) => new(
        IsWalkthroughForThisLevelOwned(), IsWalkthroughForCurrentLevelAvailable(), GetTokensLeftCount(),
        GetTokensCountRequiredForCurrentLevel());

    public bool TryPurchaseCurrentWalkthrough() =>
        IsWalkthroughForThisLevelOwned() || (Progress?.BuyCurrentLevelWithTokens() ?? false);

    /// <summary>Buys the current level's walkthrough if need be, and plays it. Nothing is charged for one that cannot be played.</summary>
    public bool StartCurrentLevelWalkthrough()
    {
        if (LevelScript.instance.OrNull() is not { } level || IsPlayingWalkthrough)
            return false;
        var walkthrough = GetWalkthroughForCurrentLevel();
        if ((walkthrough is null ? "there is none" : walkthrough.FindFault(level)) is { } fault)
        {
            Log.Warning($"No walkthrough can be played on {Progress?.CurrentLevel}: {fault}");
            return false;
        }

        if (!TryPurchaseCurrentWalkthrough())
        {
            Log.Warning("Didn't manage to buy the walkthrough!");
            GameShop.instance.OrNull()?.OnNotEnoughTokensForPurchase();
            return false;
        }

        m_Current = walkthrough;
        EndOtherHelpers();
        if (m_Display?.StartDisplayWalkthrough(walkthrough!) != true)
        {
            m_Current = null;
            return false;
        }

        e_OnWalkthroughStarted.Raise();
        return true;
    }

    public void EndOtherHelpers()
    {
        HintManager.instance.OrNull()?.EndHintOnLevel();
        StoryTutorialManager.instance.OrNull()?.PrematurelyEndCurrentTutorial(false);
        SelectionManager.instance.OrNull()?.DeselectAll();
    }

    public void WalkthroughEnded()
    {
        var name = m_Current?.m_Name ?? "";
        m_Current = null;
        e_OnWalkthroughEnded.Raise(name);
    }

    public void OnWalkthroughEndedPrematurely()
    {
        m_Current = null;
        e_OnWalkthroughEndedPrematurely.Raise();
    }

    /// <summary>A new recording of the current normal level; a bonus level's would take the place of its namesake's.</summary>
    public Walkthrough? CreateWalkthroughForCurrentLevel()
    {
        if (Progress is not { } progress || LevelScript.instance.OrNull() is not { } level
            || SerializationHelper.IsBonusLevel(progress.CurrentLevel))
        {
            return null;
        }

        var key = progress.CurrentLevel;
        return new Walkthrough(SerializationHelper.GetWorldIndex(key), SerializationHelper.GetLevelIndex(key), level);
    }

    /// <summary>Stores a finished recording, unless nothing valid is left of it.</summary>
    public bool RecordWalkthrough(Walkthrough walkthrough)
    {
        walkthrough.RemoveInvalidActions();
        if (walkthrough.IsEmpty())
        {
            Log.Warning($"{walkthrough.m_Name} holds no move, so it is not stored.");
            return false;
        }

        return m_Holder.AddWalkthrough(walkthrough);
    }

    /// <summary>Switches the recorder on or off; only a program started for its developers records.</summary>
    public void ToggleRecorder(bool on)
    {
        if (on && !Host.Current.Options.Developer)
            return;
        if (on)
        {
            m_Recorder = m_Recorder.OrNull() ?? Get<WalkthroughRecorder>() ?? Object.Add<WalkthroughRecorder>();
        }
        else if (m_Recorder.OrNull() is { } recorder)
        {
            recorder.Destroy();
            m_Recorder = null;
        }

        e_OnRecorderToggle.Raise(on);
    }
}
