namespace Hubward.Guidance;

/// <summary>
/// A level's hint: which stories tell it, which objects it marks, and when the game itself shows that the player needs it.
/// It lives on the level's object, so it goes with the level.
/// </summary>
public abstract class Hint : Component
{
    /// <summary>For a hint that only its own moment of the game may show.</summary>
    public const int NEVER_BY_RESTARTS = int.MaxValue;

    public int m_RestartsNeededToShow;
    public EventList e_OnHintShouldSpecialShow = new();
    public EventList e_OnHintShouldHide = new();
    public bool m_CreateSelectionOnStart = true;
    public bool m_AlwaysStartOnAnimationEnd = true;
    public ESelectionType m_HintSelectionType = ESelectionType.ARROW;

    protected static LevelScript Level => LevelScript.instance;

    protected static LevelGameHolder Holder => LevelGameHolder.instance;

    // A walkthrough shows every move itself, and hides what a hint would point at.
    protected static bool IsWalkthroughPlaying => LevelGameHolder.IsWalkthroughPlaying;

    protected override void WhenStarted()
    {
        if (!LevelGameHolder.IsInGame())
            return;
        if (GetHintStartType() == EHintStartType.Special)
            SetupSpecialShowCondition();
        StartInLevel();
    }

    /// <summary>What the kind listens to once its level runs.</summary>
    protected virtual void StartInLevel() { }

    public virtual string GetHintText() => "EmptyText";

    public virtual string GetHintMainStory() => "";

    public virtual string GetHintRepeatableStory() => GetType().Name;

    public virtual List<Transform> GetHintPositions() => [];

    public virtual void SetupSpecialShowCondition() { }

    public virtual EHintStartType GetHintStartType() => EHintStartType.Default;

    public virtual int GetNeededRestarts() => m_RestartsNeededToShow;

    public virtual void StartupParams() { }

    public CHintInfo GetHintInfo()
    {
        var text = GetHintText();
        var positions = GetHintPositions();
        var startType = GetHintStartType();
        var mainStory = GetHintMainStory();
        return new CHintInfo(this, text, positions, startType, mainStory, GetHintRepeatableStory());
    }

    protected static string Localised(string key, string offline) =>
        LocalizationManager.Instance.OrNull()?.GetText(key, offline) ?? offline;

    protected static List<Transform> BallsOfType(EBallType type) =>
        LevelScript.instance.OrNull() is { } level ? [.. level.GetFollowersOfType(type).Select(ball => ball.Transform)] : [];
}
