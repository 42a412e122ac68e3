using static Hubward.UI.GameHUD;

namespace Hubward.Guidance;

/// <summary>
/// The dialogue screen: shows one story step by step, with its speakers' portraits, either over the whole screen or in a small
/// box that leaves the level playable.
/// </summary>
public sealed partial class StoryTutorialDisplay : GameScreenDisplay
{
    public static readonly int ACTORS_COUNT = NameHash.Of("ActorsCount");
    public static readonly int CURRENT_ACTOR = NameHash.Of("CurrentActor");
    public static readonly int CLICKED = NameHash.Of("Clicked");

    public StoryTutorialSetupHolder m_FullSetupParent = null!;
    public StoryTutorialSetupHolder m_PartialSetupParent = null!;
    public UIButton[] m_ClickGrabbers = [];
    public List<StoryActorDisplay> m_FirstSlotActors = [];
    public List<StoryActorDisplay> m_SecondSlotActors = [];
    public List<SimplePositionSetter> m_AllignementHolders = [];

    /// <summary>Real seconds between a story's end and the display switching itself off.</summary>
    public float m_TutorialEndAnimationTimeout = 0.5f;

    public Parameters m_OtherParams = new();

    /// <summary>The full layout's animator, then the small one's.</summary>
    public Animator?[] m_SetupAnimators = new Animator?[2];

    public CStoryTutorial? m_Tutorial;
    public int m_CurrentActionNum = -1;
    public float m_TimeoutTime = float.MaxValue;
    public Action? m_TimeoutAction;

    public EventList e_OnTutorialStarted = new();
    public EventList e_OnTutorialEnded = new();
    public BoolEvent e_ClickGrabbingEnable = new();
    public EventList e_ShowNextAction = new();
    public StringEvent e_DisplayText = new();
    public IntEvent e_SetAllignment = new();
    public EventList e_OnTutorialHide = new();

    private Routine? m_PendingCleanUp;
    private LevelScript? m_ListenedLevel;

    private bool IsSmall => m_Tutorial is { m_Setup: EStoryTutorialSetup.SMALL };

    private IEnumerable<Animator> Animators => m_SetupAnimators.Where(animator => animator.Exists())!;

    public static bool IsTutorialHidingOtherGameScreens(CStoryTutorial story) =>
        story.m_Setup == EStoryTutorialSetup.FULL || story.m_ClickGrabbing;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        FillAnimators();
    }

    protected override void WhenEnabled()
    {
        if (m_Tutorial is null)
            Object.Active = false;
        else
            base.WhenEnabled();
    }

    // The manager outlives the display's object, which switches itself off between stories.
    public override Component GetRoutineRunner() => StoryTutorialManager.instance.OrNull() ?? (Component)this;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        LevelGameHolder.instance.OrNull()?.e_OnReturnToMainMenu.Add(this, () => EndActiveTutorial(false));
    }

    public void Startup(CStoryTutorial story)
    {
        ReleasePendingEnd();
        FillAnimators();

        if (IsTutorialHidingOtherGameScreens(story))
            HideOtherGameScreens(true);
        m_LockOnEnabled = story.m_LockScreen;
        m_BlurOnEnabled = story.m_BlurScreen;

        StopListeningToTheLevel();
        if (LevelGameHolder.IsInGame() && LevelScript.instance.Exists())
        {
            m_ListenedLevel = LevelScript.instance;
            m_ListenedLevel.e_OnLevelEnd.Add(OnLevelEnd);
        }
        GameHUD.instance.OrNull()?.SetCanvasToOverlay();

        ShowActors(story);
        ShowLayout(story);

        m_Tutorial = story;
        m_CurrentActionNum = -1;

        if (Object.Active)
            WhenEnabled();
        else
            Object.Active = true;

        ShowNextAction();
        e_ClickGrabbingEnable.Raise(story.m_ClickGrabbing);
        e_OnTutorialStarted.Raise();
    }

    /// <summary>
    /// Finishes at once what the end of the last story left to do later: releases the blur and the lock that it asked for, and
    /// forgets the timeout that would switch the display off. A story that starts on this display calls it first.
    /// </summary>
    public void ReleasePendingEnd()
    {
        ResetTimeout();
        if (m_PendingCleanUp is null)
            return;
        StopRoutine(m_PendingCleanUp);
        ReleaseHolds();
    }

    public void ShowNextAction()
    {
        if (m_Tutorial is not { } story || story.IsEmpty())
            return;

        while (true)
        {
            var index = m_CurrentActionNum + 1;
            if (index >= story.m_Actions.Length)
            {
                OnTutorialEndedProperly();
                return;
            }

            m_CurrentActionNum = index;
            var action = story.m_Actions[index];
            if (action.m_RequiredStoryState != EStoryMetaState.NONE && action.m_RequiredStoryState != story.m_MetaState)
                continue;

            e_ShowNextAction.Raise();
            if (action.m_Length > 0)
                SetupTimeout(action.m_Length, ShowNextAction);
            DisplayAction(action);
            return;
        }
    }

    public void EndActiveTutorial(bool silent)
    {
        if (m_Tutorial is not { } story)
            return;

        StopAllRoutines();
        StopListeningToTheLevel();
        if (IsTutorialHidingOtherGameScreens(story))
            ShowOtherGameScreens(true);
        StoryTutorialManager.instance.OrNull()?.TutorialEnded(story);
        if (!silent)
            e_OnTutorialEnded.Raise();
        m_Tutorial = null;

        // A dialogue that was switched off with its menu has let go of its blur and lock already, and runs no routines.
        if (IsRunning)
            m_PendingCleanUp = StartRoutine(Functions.WaitOneFrameTo(ReleaseHolds));
        else
            m_BlurOnEnabled = m_LockOnEnabled = false;
        SetupTimeout(m_TutorialEndAnimationTimeout, () =>
        {
            if (Object.Active && m_Tutorial is null)
                Object.Active = false;
        });
    }

    public void OnTutorialEndedProperly()
    {
        StoryTutorialManager.instance.OrNull()?.OnBeforeCurrentTutorialEndedProperly();
        EndActiveTutorial(false);
    }

    public bool ShouldTimeout() => Clock.RealTime >= m_TimeoutTime;

    public void ResetTimeout()
    {
        Tween.KillAll(Object);
        m_TimeoutTime = float.MaxValue;
        m_TimeoutAction = null;
    }

    public override void OnHideCalled(EHideReason reason)
    {
        if (reason is not (EHideReason.LEVEL_PAUSE or EHideReason.WALKTHROUGH_START_SCREEN))
            return;
        Log.Info($"Hide story, reason: {reason}");
        if (IsSmall)
            e_OnTutorialHide.Raise();
    }

    public override void OnShowCalled(EHideReason reason)
    {
        if (reason is not (EHideReason.LEVEL_PAUSE or EHideReason.WALKTHROUGH_START_SCREEN))
            return;
        Log.Info($"Show story, reason: {reason}");
        if (!IsSmall || m_CurrentActionNum < 0 || m_CurrentActionNum >= m_Tutorial!.m_Actions.Length)
            return;
        m_PartialSetupParent.ApplySimplification();
        if (m_Tutorial.m_Actions[m_CurrentActionNum] is { m_Type: EStoryActionType.TEXT } action)
            e_DisplayText.Raise(LocalizeAction(action));
    }

    public void SimplifyClicked()
    {
        if (!IsSmall)
            return;
        m_PartialSetupParent.m_Simplified = !m_PartialSetupParent.m_Simplified;
        m_PartialSetupParent.ApplySimplification();
    }

    public void ReallignSetups(int by)
    {
        if (!IsSmall)
            return;
        foreach (var holder in m_AllignementHolders)
            holder.AnimatePositionIncrementOverflow(by);
    }

    private void OnLevelEnd(int stars) => EndActiveTutorial(false);

    // An ended story leaves no listener on its level, which may go on to be retried many times.
    private void StopListeningToTheLevel()
    {
        m_ListenedLevel.OrNull()?.e_OnLevelEnd.Remove(OnLevelEnd);
        m_ListenedLevel = null;
    }

    private void FillAnimators()
    {
        if (m_SetupAnimators.Length < 2)
            m_SetupAnimators = new Animator?[2];
        if (m_SetupAnimators[0].Exists())
            return;
        m_SetupAnimators[0] = m_FullSetupParent.OrNull()?.Get<Animator>();
        m_SetupAnimators[1] = m_PartialSetupParent.OrNull()?.Get<Animator>();
    }

    // The blur and the lock go when the screen's last frame has been drawn, so that the dialogue does not flash the level.
    private void ReleaseHolds()
    {
        m_PendingCleanUp = null;
        base.WhenDisabled();
        m_BlurOnEnabled = m_LockOnEnabled = false;
    }

    private void SetupTimeout(float seconds, Action action)
    {
        Tween.KillAll(Object);
        m_TimeoutTime = Clock.RealTime;
        m_TimeoutAction = action;
        Tween.Value(Object, () => m_TimeoutTime, value => m_TimeoutTime = value, m_TimeoutTime + seconds, seconds)
            .Eased(Ease.Linear)
            .Unscaled()
            .WithId(Object)
            .OnComplete(() =>
            {
                m_TimeoutAction = null;
                action();
            });
    }
}
