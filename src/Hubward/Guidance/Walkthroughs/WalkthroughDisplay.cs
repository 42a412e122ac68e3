using static Hubward.UI.GameHUD;

namespace Hubward.Guidance;

/// <summary>
/// Plays a bought walkthrough back on the running level. The game runs at double speed until the balls reach the state of the
/// next recorded move; then time stops, and a guide shows the move and waits for the player to make it.
/// </summary>
public sealed partial class WalkthroughDisplay : GameScreenDisplay
{
    private const float FirstActionDelay = 0.5f;
    private const float StartShakeSeconds = 1;
    private const float StartBlurSeconds = 0.5f;
    private const float LowestFps = 10;

    public SceneObject? m_RecordingHolder;
    public WalkthroughActionDescriptionDisplay m_ActionDescription = null!;
    public WalkthroughStartScreenDisplay m_StartScreen = null!;
    public float m_DefaultWalkthroughSpeed = 2;
    public Walkthrough? m_CurrentWalkthrough;
    public LevelState? m_PreviousLevelState;
    public LevelState? m_CurrentLevelState;
    public int m_CurrentActionIndex = -1;
    public ILock m_EndLock = null!;
    public List<WalkthroughActionDisplay> m_ActionDisplays = [];

    // Only these balls were stopped by playback, and only they are let go again.
    private readonly HashSet<PathFollower> m_HeldBalls = [];
    private Routine? m_FirstActionWait;
    private int m_ShownActionIndex = -1;

    public WalkthroughAction? CurrentAction =>
        m_CurrentWalkthrough?.m_Actions is { } actions && m_CurrentActionIndex >= 0 && m_CurrentActionIndex < actions.Count
            ? actions[m_CurrentActionIndex]
            : null;

    /// <summary>Whether the current action's guide is shown and waits for the player.</summary>
    public bool IsActionShown => CurrentAction is not null && m_ShownActionIndex == m_CurrentActionIndex;

    public float DefaultWalkthroughSpeed =>
        TimeManager.instance.OrNull() is { } time && time.CurrentFps < LowestFps ? 1 : m_DefaultWalkthroughSpeed;

    private static WalkthroughManager? Manager => WalkthroughManager.instance.OrNull();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        foreach (var guide in m_ActionDisplays)
            guide.e_ActionFinished.Add(this, CheckIfProperActionFinished);
        m_StartScreen.e_OnPurchaseTry.Add(this, TryStartCurrentLevelWalkthrough);
        m_EndLock = new LockSingle(Object, Object, inversed: true);
        m_CurrentWalkthrough = null;

        Manager?.e_OnRecorderToggle.Add(this, on => m_RecordingHolder?.Active = on);
        if (LevelGameHolder.instance.OrNull() is { } holder)
        {
            holder.e_OnReturnToMainMenu.Add(this, EndDisplayingWalkthrough);
            holder.e_OnLevelSuccess.Add(this, EndDisplayingWalkthrough);
            holder.e_OnLevelCreated.Add(this, level => SetupStartScreen(level, false, false));
        }
    }

    protected override void WhenEnabled() => m_RecordingHolder?.Active = WalkthroughManager.IsRecorderActive();

    public void TryStartCurrentLevelWalkthrough()
    {
        if (Manager?.StartCurrentLevelWalkthrough() == true)
            m_StartScreen.OnPurchaseSuccess();
    }

    /// <summary>Restarts the level and begins the playback; answers whether it began.</summary>
    public bool StartDisplayWalkthrough(Walkthrough walkthrough)
    {
        var level = LevelScript.instance.OrNull();
        if ((level is null ? "no level runs" : walkthrough.FindFault(level)) is { } fault)
        {
            Log.Warning($"{walkthrough.m_Name} cannot be played here: {fault}");
            return false;
        }

        m_CurrentWalkthrough = walkthrough;
        Log.Info("Starting walkthrough " + walkthrough.m_Name);
        m_CurrentActionIndex = m_ShownActionIndex = -1;
        m_HeldBalls.Clear();

        level!.HideSparkles();
        LevelGameHolder.instance.RetryLevel();
        HideOtherGameScreens(true);

        CameraAnimatorController.instance.OrNull()?.Invoke_ShakeCamera(StartShakeSeconds);
        CameraAnimatorController.instance.OrNull()?.Invoke_BlurRoutine(StartBlurSeconds);
        HapticFeedback.Instance?.Play(HapticVibration.Peek);
        CurrentArrangement?.AddOverride(StaticInfo.StaticData.m_WalkthroughsFogOverride);

        LockManager.AddLock(new LockAbsolute(Object));
        StopRoutine(m_FirstActionWait);
        m_FirstActionWait = StartRoutine(Functions.WaitToRealtime(FirstActionDelay, DisplayNextAction));
        TimeManager.instance.SetTime(m_DefaultWalkthroughSpeed);
        return true;
    }

    /// <summary>The player leaves the walkthrough before its end.</summary>
    public void EndWalkthroughPrematurely()
    {
        if (m_CurrentWalkthrough is null)
            return;
        foreach (var guide in m_ActionDisplays.Where(guide => guide.m_IsActive))
            guide.OnWalkthroughEndedPrematurely();
        m_ActionDescription.OnWalkthroughEndedPrematurely();
        EndDisplayingWalkthrough();
        m_StartScreen.TurnWindowOff(false);
        Manager?.OnWalkthroughEndedPrematurely();
    }

    public void EndDisplayingWalkthrough()
    {
        // A wait that is still pending would lock the level for good.
        StopRoutine(m_FirstActionWait);
        m_FirstActionWait = null;
        if (m_CurrentWalkthrough is { } walkthrough && !walkthrough.IsEmpty())
            Finish();

        // Last, since leaving the stack shows the tab again.
        if (m_StartScreen.m_State is not (WalkthroughStartScreenDisplay.EState.NOT_AVAILABLE
            or WalkthroughStartScreenDisplay.EState.HIDDEN))
        {
            m_StartScreen.UpdateAnimatorState(WalkthroughStartScreenDisplay.EState.HIDDEN);
        }
    }

    public void DisplayWrongWalkthroughFeedback(string reason) { }

    private void Finish()
    {
        Log.Info("Walkthrough: Finished displaying walkthrough");
        LockManager.RemoveAllLocksOf(Object);
        m_CurrentWalkthrough = null;
        m_CurrentActionIndex = m_ShownActionIndex = -1;
        HideAllGuides();
        TimeManager.instance.ResetTime();
        CurrentArrangement?.ClearOverride();
        m_ActionDescription.Hide();
        ReleaseHeldBalls();

        // Both screens leave the stack, or the back key would never reach the pause button again.
        m_StartScreen.LeaveStack();
        if (IsOnStack)
            ShowOtherGameScreens(true);
        Manager?.WalkthroughEnded();
    }

    private static ArrangementSet? CurrentArrangement =>
        LevelGameHolder.instance.OrNull()?.m_ObjectRearanger.OrNull()?.m_CurrentArrangement.m_Arrangement.OrNull();

    private void HideAllGuides()
    {
        foreach (var guide in m_ActionDisplays)
            guide.HideDisplay();
    }

    private void ReleaseHeldBalls()
    {
        // A ball that leapt or was started again since is no longer held, and goes its own way.
        foreach (var ball in m_HeldBalls)
            ball.OrNull()?.ReleaseFromSpot();

        m_HeldBalls.Clear();
    }
}
