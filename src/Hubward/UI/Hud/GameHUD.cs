/*
 * Ties the UI over a level to that level's life. WhenStarted subscribes to the level holder, whose
 * events then drive the rest: creation shows the title and hides the pause button, startup resets
 * the panels, and the end of the start animation swaps title for pause button. Startup also hooks
 * the level's own end and failure, which hide the information until the next start. The reason
 * list and its two events carry hide and show requests to the other screens.
 */
namespace Hubward.UI;

/// <summary>The root of the UI over a level. It starts its elements up for every level and shows and hides them.</summary>
public sealed partial class GameHUD : Component
{
    public static GameHUD instance = null!;

    public Transform m_OverlayArea = null!;
    public Canvas m_Canvas = null!;
    public SceneObject m_Pause = null!;
    public PauseDisplay m_PauseButton = null!;
    public EndLevelInfoDisplay m_EndLevelInfo = null!;
    public EndLevelInfoDisplay? m_FailLevelInfo;
    public SpecialTaskDisplay m_SpecialTaskInfo = null!;
    public Transform m_TopRightCorner = null!;
    public Transform m_TutorialHolder = null!;
    public SceneObject m_ClickGrabber = null!;
    public SceneObject m_ClickBlockerButton = null!;
    public HintDisplay? m_HintDisplay;
    public StartLevelScreen m_StartLevelScreen = null!;
    public SpeedUpDisplay m_SpeedupScreen = null!;
    public EventList e_OnFinishedStartup = new();
    public EventList e_OnClickGrabberClicked = new();
    public EventList e_OnPauseEnter = new();
    public EventList e_OnPauseExit = new();

    /// <summary>
    /// The level whose end or failure last hid the information. Startup compares it with the
    /// running level to tell a retry from a new level, then clears it.
    /// </summary>
    private LevelScript? m_EndedLevel;

    static GameHUD() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated()
    {
        instance = this;
        // Inactive objects are searched too, as the pause button is often switched off by this
        // class itself.
        m_PauseButton = m_Pause.FindBelow<PauseDisplay>(includeInactive: true)!;
        ForceStartupElements();
    }

    /// <summary>
    /// Startup waits one frame here and also runs on the holder's startup event, so it has to bear
    /// being run more than once for a level.
    /// </summary>
    protected override void WhenEnabled() => StartRoutine(Functions.WaitOneFrameTo(Startup));

    protected override void WhenStarted()
    {
        var holder = LevelGameHolder.instance;
        holder.e_OnStartup.Add(Startup);
        holder.e_OnLevelCreated.Add(this, _ => OnLevelCreation());
        holder.e_OnLevelSuccess.Add(ClearHideReasons);
        holder.e_OnReturnToMainMenu.Add(ClearHideReasons);
        holder.e_OnStartAnimationFinished.Add(OnStartAnimationFinished);

        // The first level of a launch is created before the HUD has started.
        if (LevelGameHolder.IsInGame() && !holder.m_DuringPlay)
            OnLevelCreation();
    }

    protected override void WhenDisabled()
    {
        // Abandon comes first because it acts only while the menu is on the stack; it then lets
        // the clock run again.
        m_PauseButton.Abandon();
        m_StartLevelScreen.SetDisabled();
        ClearHideReasons();
    }

    /// <summary>
    /// Prepares the panels for the running level. Without a level it returns early, and
    /// e_OnFinishedStartup is not raised.
    /// </summary>
    public void Startup()
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;

        m_EndLevelInfo.Startup(fail_tracing: false);
        LockManager.RemoveAllLocksOf(m_PauseButton.Object);
        m_SpecialTaskInfo.Object.Active = level.m_LevelSpecialTask is not null;
        if (level.m_LevelSpecialTask is { } task)
            m_SpecialTaskInfo.Startup(task);
        m_FailLevelInfo?.Startup(fail_tracing: true);
        level.SendLevelSetupInfo();

        // Removing before adding keeps a single subscription when Startup runs again for the same
        // level; otherwise each repeat would add another call of HideInformation.
        level.e_OnLevelEnd.Remove(HideInformation);
        level.e_OnLevelEnd.Add(HideInformation);
        level.e_OnLevelFailed.Remove(HideInformation);
        level.e_OnLevelFailed.Add(HideInformation);

        m_EndLevelInfo.Object.Active = false;
        m_FailLevelInfo?.Object.Active = false;

        // A retry has no start animation, whose end would bring the pause button back.
        if (m_EndedLevel == level)
            ShowInfo();
        // Cleared on each completed startup, so that only an end that comes after this one can
        // mark the next start as a retry.
        m_EndedLevel = null;

        e_OnFinishedStartup.Raise();
    }

    /// <summary>
    /// Serves both the end and the failure of a level; the star count is needed only to fit the
    /// events.
    /// </summary>
    public void HideInformation(int stars)
    {
        m_EndedLevel = LevelScript.instance;
        HideInfo();
    }

    public void HideInfo()
    {
        m_Pause.Active = false;
        m_SpecialTaskInfo.Object.Active = false;
        m_StartLevelScreen.SetDisabled();
    }

    /// <summary>
    /// Brings back what HideInfo took away, except the title. The special task returns only if the
    /// level has one, and the speed-up button decides for itself through its own conditions.
    /// </summary>
    public void ShowInfo()
    {
        m_Pause.Active = true;
        if (LevelScript.instance.OrNull()?.m_LevelSpecialTask is not null)
            m_SpecialTaskInfo.Object.Active = true;
        m_SpeedupScreen.SetVisibleIfAllowed();
    }

    public void OnLevelCreation()
    {
        m_StartLevelScreen.Show();
        m_Pause.Active = false;
    }

    /// <summary>
    /// The pair leaves the reason list as long as before; it is there for its events. The hide
    /// makes the title screen go, and the show lets the pause button reappear.
    /// </summary>
    public void OnStartAnimationFinished()
    {
        HideGameUI(EHideReason.START_ANIMATION_END);
        ShowGameUI(EHideReason.START_ANIMATION_END);
    }

    public void ShowClickGrabber() => m_ClickGrabber.Active = true;

    public void HideClickGrabber()
    {
        m_ClickGrabber.Active = false;
        // Listeners last for one showing of the grabber, so they must be added again before the
        // next.
        e_OnClickGrabberClicked.Clear();
    }

    public void OnClickBlockerClicked() => e_OnClickGrabberClicked.Raise();

    public void ShowClickBlockerButton() => m_ClickBlockerButton.Active = true;

    /// <summary>
    /// Null ends the hint and hides its display; otherwise the display is activated before it is
    /// started with the new hint. Nothing happens where the HUD has no hint display.
    /// </summary>
    public void ManageHintDisplay(CHintInfo? hint_info)
    {
        if (!m_HintDisplay.Exists())
            return;

        if (hint_info is null)
        {
            m_HintDisplay.End();
            m_HintDisplay.Object.Active = false;
        }
        else
        {
            m_HintDisplay.Object.Active = true;
            m_HintDisplay.Startup(hint_info);
        }
    }

    public void PauseStateChange(bool state) => (state ? e_OnPauseEnter : e_OnPauseExit).Raise();

    public void TogglePauseScreen()
    {
        // An inactive pause button ignores the request, so the menu cannot be opened while the
        // button is hidden.
        if (m_PauseButton.Object.Active)
            m_PauseButton.SimulateToggleClick();
    }

    /// <summary>Points at the speed-up button and locks everything else until it has been used.</summary>
    public void SelectSpeedupButton()
    {
        var button = m_SpeedupScreen.m_SpeedupButton.Object;
        var markers = SelectionManager.instance;
        markers.SelectObjects([button], markers.p_ClickRepresentation, m_OverlayArea);

        // The same lock object is kept for the handler below, which must remove exactly this one.
        var allButTheButton = new LockSingle(Object, button, inversed: true);
        LockManager.AddLock(allButTheButton);
        // This event is raised only for a speed above 1. With the table 1, 2, 4, 0.5 the first tap
        // from normal speed gives 2 and so ends the selection, the tutorial and the lock.
        m_SpeedupScreen.e_OnSpeedupStart.Add(this, () =>
        {
            markers.SelectObjects([], null, null);
            StoryTutorialManager.instance.OrNull()?.PrematurelyEndCurrentTutorial(false);
            LockManager.RemoveLock(allButTheButton);
        });
    }

    public void SetCanvasToOverlay() => m_Canvas.Mode = CanvasMode.Overlay;

    /// <summary>Lets the pause button hear of other screens even while it is inactive.</summary>
    public void ForceStartupElements() => m_PauseButton.Startup(this);
}
