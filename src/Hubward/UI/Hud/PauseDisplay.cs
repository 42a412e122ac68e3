/*
 * Runs the pause menu and decides when its button may be seen. Opening and closing all pass
 * through Show, which handles lock, title text, sound, animators, clock and listeners in one
 * place; only Abandon goes round it, for leaving a level. The HUD's reasons arrive in OnHideCalled
 * and OnShowCalled, which hide the button, its text or the menu. Being on the screen stack and
 * being open are separate states: a silent hide closes the menu but keeps its stack entry.
 */
using static Hubward.UI.GameHUD;

namespace Hubward.UI;

/// <summary>The pause button and its menu. While the menu is open, game time stands still.</summary>
public sealed class PauseDisplay : GameScreenDisplay
{
    private const string ENABLED = "Enabled";
    private const string DISABLED = "Disabled";
    private const string ON_CLICK = "OnClick";
    private const string ON_HIDE = "OnHide";

    public Animator m_ParentAnim = null!;
    public Animator m_ButtonAnim = null!;
    public SceneObject m_BackgorundOverlay = null!;
    public TextTimedDisplayer? m_LevelText;
    public Transform? m_LevelLine;
    public SettingsManager? m_Settings;
    /// <summary>
    /// True while the menu is open. Show sets it after Open or Close has run, so during those it
    /// still holds the former state.
    /// </summary>
    public bool m_Enabled;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_BlurOnEnabled = false;
    }

    protected override void WhenEnabled()
    {
        // Each activation begins with a closed menu, whatever state the object was switched off
        // in.
        base.WhenEnabled();
        m_Enabled = false;
        m_BackgorundOverlay.Active = false;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Switching the object off with the menu open bypasses Close, so the lock that Open added
        // is dropped here.
        LockManager.RemoveAllLocksOf(Object);
    }

    public void Toggle() => Show(!m_Enabled, silent: false);

    /// <summary>
    /// Adds the button's click animation to Toggle, for requests that come from elsewhere, such as
    /// the back key.
    /// </summary>
    public void SimulateToggleClick()
    {
        Toggle();
        m_ButtonAnim.SetTrigger(ON_CLICK);
    }

    public void Hide() => Show(false, silent: false);

    public void SilentHide() => Show(false, silent: true);

    /// <summary>Opens or closes the menu. A silent change leaves the stack and the other screens as they are.</summary>
    public void Show(bool value, bool silent)
    {
        if (value)
            Open(silent);
        else
            Close(silent);

        m_ButtonAnim.SetBool(ENABLED, value);
        m_BackgorundOverlay.Active = value;
        // A trigger stays set until the animator uses it. Clearing the opposite one stops a quick
        // open and close from playing a leftover transition afterwards.
        m_ParentAnim.ResetTrigger(value ? DISABLED : ENABLED);
        m_ParentAnim.SetTrigger(value ? ENABLED : DISABLED);
        m_Enabled = value;
        // The clock and the pause listeners follow silent changes too; silence concerns only the
        // stack and the other screens.
        ToggleTimeStop(value);
        GameHUD.instance.PauseStateChange(value);
    }

    /// <summary>Gives up the stack and the clock, without a sound, when the level is left from the open menu.</summary>
    public void Abandon()
    {
        // Off the stack there is nothing to give up, and resetting the clock could undo a speed
        // set by others.
        if (!IsOnStack)
            return;
        OnScreenDeactivated();
        m_Enabled = false;
        ToggleTimeStop(false);
    }

    public void ToggleTimeStop(bool stop)
    {
        if (stop)
            TimeManager.instance.OrNull()?.StopTime();
        else
            TimeManager.instance.OrNull()?.ResetTime();
    }

    public void UpdateLevelText()
    {
        if (m_LevelText is null)
            return;
        m_LevelText.StartupImmediateToFull(StartLevelScreen.CreateLevelText());
        // The underline takes twice as long as the text: a start transition of 0.5 gives a line
        // that grows for 1.
        TweenUnderline(0, 1, 2 * m_LevelText.m_StartTransitionTime, Ease.OutBack);
    }

    public void HideLevelText()
    {
        if (m_LevelText is null)
            return;
        m_LevelText.AnimateToEmpty();
        TweenUnderline(1, 0, 2 * m_LevelText.m_EndTransitionTime, Ease.Linear);
    }

    public void LevelTextSetActive(bool active)
    {
        // An inactive button skips the text in both directions, so no animation is started on a
        // hidden object.
        if (!Object.ActiveInScene)
            return;
        if (active)
            UpdateLevelText();
        else
            HideLevelText();
    }

    public override void OnHideCalled(EHideReason reason)
    {
        switch (reason)
        {
            case EHideReason.STORY or EHideReason.WALKTHROUGH_START_SCREEN or EHideReason.WALKTHROUGH:
                Object.Active = false;
                break;
            case EHideReason.SETTINGS:
                LevelTextSetActive(false);
                break;
            case EHideReason.BACK_BUTTON:
                SimulateToggleClick();
                break;
            // The silent hide leaves the stack entry in place. IsOnStack is therefore still true
            // when the same reason is released, and OnShowCalled can reopen the menu.
            case EHideReason.SCREEN_MODE_SELECTION when IsOnStack:
                SilentHide();
                m_ButtonAnim.SetTrigger(ON_HIDE);
                break;
        }
    }

    public override void OnShowCalled(EHideReason reason)
    {
        switch (reason)
        {
            case EHideReason.STORY or EHideReason.WALKTHROUGH_START_SCREEN or EHideReason.WALKTHROUGH:
            // The condition belongs to this label alone. The story and walkthrough reasons bring
            // the button back even during a full tutorial, while the end of the start animation
            // does not.
            case EHideReason.START_ANIMATION_END when !IsFullTutorialPlaying():
                Reappear(reason);
                break;
            // Settings closed after the menu itself has gone must not bring the level text back.
            case EHideReason.SETTINGS when m_Enabled:
                LevelTextSetActive(true);
                break;
            case EHideReason.SCREEN_MODE_SELECTION when IsOnStack:
                Show(true, silent: true);
                m_ButtonAnim.SetTrigger(ON_CLICK);
                break;
        }
    }

    private static bool IsFullTutorialPlaying() =>
        StoryTutorialManager.instance.Exists() && StoryTutorialManager.instance.IsTutorialPlaying(EStoryTutorialSetup.FULL);

    private void Open(bool silent)
    {
        // The lock is tied to this object, which lets Close and WhenDisabled remove it without
        // keeping a reference.
        LockManager.AddLock(new LockComponent<UIButton>(Object, inversed: true));
        UpdateLevelText();
        LevelScript.instance.OrNull()?.OnEnteredFullScreenGameplayMenu();
        if (!silent)
            HideOtherGameScreens(true);
        SoundManager.Instance.PlaySound(Sounds.s_EnterSound);
    }

    private void Close(bool silent)
    {
        LockManager.RemoveAllLocksOf(Object);

        // Popping without an entry would take the stack's seed, and with it the back key.
        if (!silent)
            ShowOtherGameScreens(IsOnStack);
        HideLevelText();
        SoundManager.Instance.PlaySound(Sounds.s_ExitSound);
    }

    private void Reappear(EHideReason reason)
    {
        // On the first game level the button stays hidden, whichever reason asks for it.
        if (LevelScript.IsCurrentLevelFirstGameLevel())
            return;
        Log.Info("Show pause, reason: " + reason);
        Object.Active = true;
    }

    private void TweenUnderline(float from, float to, float time, Ease ease)
    {
        if (m_LevelLine is null)
            return;
        // The running tween is stopped before the scale is set, or the two would pull the line in
        // different directions. The new one uses unscaled time because game time stands still
        // while the menu is open.
        Tween.KillAll(m_LevelLine);
        m_LevelLine.LocalScale = new Vector3(from, 1, 1);
        m_LevelLine.TweenScale(new Vector3(to, 1, 1), time).Eased(ease).Unscaled().WithId(m_LevelLine);
    }
}
