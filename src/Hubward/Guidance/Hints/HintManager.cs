namespace Hubward.Guidance;

/// <summary>
/// Takes the hint of every new level and decides when to show it: at the end of the camera's opening, after the level's
/// number of retries, or when the hint itself asks. It never shows one while a walkthrough plays.
/// </summary>
public sealed class HintManager : Component
{
    public const string SPECIAL_SHOW_LINE = "Current hint is being special shown";

    public static HintManager instance = null!;

    public CHintInfo? m_CurrentHintInfo;
    public int m_LevelRestartCount;

    private LevelGameHolder m_Holder = null!;
    private Hint? m_Hint;

    static HintManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>The hint of the current level, if it has one.</summary>
    public Hint? CurrentHint => m_Hint.OrNull();

    private static bool CanShowHints => LevelGameHolder.instance.OrNull()?.CanStartHelper(EHelperType.HINT) ?? false;

    /// <summary>Adds the hint component that the level's settings name, and gives the level's hint its number of retries.</summary>
    public static void AddHintToObject(SceneObject obj, LevelInfo info)
    {
        if (obj.Get<Hint>() is null && NewHint(info.m_HintType) is { } added)
            obj.Add(added);
        if (obj.Get<Hint>() is { } hint)
            hint.m_RestartsNeededToShow = info.m_HintRestartCount;
    }

    public static Hint? NewHint(EHintType type) => type switch
    {
        EHintType.Hint_Collectibles => new Hint_Collectibles(),
        EHintType.Hint_FastBall => new Hint_FastBall(),
        EHintType.Hint_TurnRight => new Hint_TurnRight(),
        EHintType.Hint_SpiderBall => new Hint_SpiderBalls(),
        EHintType.Hint_TurnRightReminder => new SpecialHint_TurnRightReminder(),
        EHintType.Hint_Sacrifice => new Hint_Sacrifice(),
        EHintType.Hint_Teleports => new Hint_Teleports(),
        EHintType.Hint_ConditionButton => new Hint_ConditionButton(),
        EHintType.Hint_RotationDuringPlay => new Hint_RotationDuringPlay(),
        EHintType.Hint_FollowerPreview => new Hint_FollowerPreview(),
        EHintType.Hint_Walkthroughs => new Hint_Walkthroughs(),
        EHintType.Hint_ConnectedRings => new Hint_ConnectedRings(),
        EHintType.Hint_ExplodingBall => new Hint_ExplodingBall(),
        EHintType.Hint_StopOnTile => new Hint_StopOnTile(),
        EHintType.Hint_SpeedupTimer => new Hint_SpeedupTimer(),
        _ => null,
    };

    protected override void WhenCreated()
    {
        m_Holder = Require<LevelGameHolder>();
        m_Holder.e_OnLevelCreated.Add(this, OnLevelCreated);
        instance = this;
    }

    protected override void WhenStarted() => m_Holder.e_OnReturnToMainMenu.Add(this, EndHintOnLevel);

    public void OnLevelCreated(LevelScript? level)
    {
        if (!CanShowHints || level is null)
            return;
        EndShowSubscriptions();
        m_LevelRestartCount = 0;
        GameHUD.instance.OrNull()?.ManageHintDisplay(null);
        m_CurrentHintInfo = null;
        if ((m_Hint = level.Get<Hint>()) is not { } hint)
            return;

        hint.StartupParams();
        m_CurrentHintInfo = hint.GetHintInfo();
        SetupHintShowMethod();
        PaintPortraitsAhead(m_CurrentHintInfo);
        level.e_OnTimerStarted.Add(this, SimplifyCurrentHint);
        level.e_OnTimerEnded.Add(this, EndHintOnLevel);
        hint.e_OnHintShouldHide.Add(this, OnHintFullfilled);
    }

    // The hint's stories, whenever it shows them: at the opening, after retries, at its own moment or when it is asked for.
    private static void PaintPortraitsAhead(CHintInfo info)
    {
        var stories = StoryTutorialManager.instance.OrNull();
        stories?.PaintPortraitsAhead([info.m_MainStory], safe: true);
        stories?.PaintPortraitsAhead([info.m_HintStory], safe: false);
    }

    public void SetupHintShowMethod()
    {
        if (CurrentHint is not { } hint)
            return;
        if (hint.GetNeededRestarts() <= 0)
            CameraAnimatorController.instance.e_AnimationFinished.Add(this, ShowCurrentHint);
        else
            m_Holder.e_OnStartup.Add(this, LevelRestartTryShowHint);
        hint.e_OnHintShouldSpecialShow.Add(this, SpecialShowCurrentHint);
    }

    public void LevelRestartTryShowHint()
    {
        if (!CanShowHints || CurrentHint is not { } hint)
            return;
        var needed = hint.GetNeededRestarts();
        if (needed != 0 && m_LevelRestartCount >= needed)
            ShowCurrentHint();
        m_LevelRestartCount++;
    }

    public void ShowCurrentHint()
    {
        EndShowSubscriptions();
        if (CanShowHints && CurrentHint is { } hint)
            GameHUD.instance.OrNull()?.ManageHintDisplay(hint.GetHintInfo());
    }

    public void SpecialShowCurrentHint()
    {
        Log.Info(SPECIAL_SHOW_LINE);
        ShowCurrentHint();
    }

    /// <summary>What the hint display's button tells again: nothing while a walkthrough plays or once the level has no hint.</summary>
    public CHintInfo? GetShownAgainInfo() => CanShowHints ? CurrentHint?.GetHintInfo() : null;

    public void SimplifyCurrentHint() => GameHUD.instance.OrNull()?.m_HintDisplay.OrNull()?.Simplify();

    /// <summary>The hint's job is done: its story ends, and so does the hint on this level.</summary>
    public void OnHintFullfilled()
    {
        if (StoryTutorialManager.instance.OrNull() is { m_CurrentTutorial: { } story } stories && IsHintStory(story.m_Name))
            stories.PrematurelyEndCurrentTutorial(false);
        EndHintOnLevel();
    }

    /// <summary>Ends the hint on the level: its button goes, and a walkthrough that starts leaves no hint behind.</summary>
    public void EndHintOnLevel() => GameHUD.instance.OrNull()?.ManageHintDisplay(null);

    public void ShowCurrentHintSelection(CHintInfo? info = null)
    {
        info ??= m_CurrentHintInfo;
        if (SelectionManager.instance.OrNull() is not { } markers || info?.m_Hint is not { } hint)
            return;
        var kind = hint.m_HintSelectionType;
        var parent = SelectionManager.IsSelectionOnUI(kind) ? GameHUD.instance.OrNull()?.m_OverlayArea : null;
        markers.SelectObjects(info.m_WorldPositions.Where(position => position.Exists()).Select(position => position.Object),
            markers.GetRepresentation(kind), parent);
    }

    // Only the hint's own story: a story of the level that happens to be telling goes on.
    private bool IsHintStory(string name) =>
        GameHUD.instance.OrNull()?.m_HintDisplay.OrNull()?.Info is { } shown && (name == shown.m_MainStory || name == shown.m_HintStory);

    private void EndShowSubscriptions()
    {
        CameraAnimatorController.instance.OrNull()?.e_AnimationFinished.Remove(ShowCurrentHint);
        m_Holder.e_OnStartup.Remove(LevelRestartTryShowHint);
    }
}
