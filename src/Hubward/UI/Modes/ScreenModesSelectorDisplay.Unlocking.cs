/*
 * Handles what ScreenModeManager announces about unlocks: it refreshes the page and dot, opens the
 * popup, or presents the new mode. The presentation opens the selector, waits, jumps to the page,
 * wiggles it and brings in the activate button. After the first visit m_AnimationLock is held
 * until the wiggle starts.
 */
namespace Hubward.UI;

public sealed partial class ScreenModesSelectorDisplay
{
    private const float PRESENTATION_DELAY = 0.75f;
    private const float PRESENTATION_WIGGLE_TIME = 0.85f;

    public void OnScreenModeUnlocked(int which)
    {
        // In view, the purchase animation takes the overlay away; out of view it has to go at once.
        var info = ShouldIgnoreCalls() ? new ScreenModeDisplay.CUnlockInfo(ESpecialUnlockCondition.PURCHASE, "", "", 0) : null;
        m_ScreenModeDisplays[which].Startup(GetSpriteForScreenMode(Manager.Modes[which]), true, false, which == UserMode, info);
        m_ScreenModeDisplays[which].Object.Active = true;
        m_IndexDisplays[which].Object.Active = true;
    }

    public void ShowRewardInfo(int which)
    {
        if (!ShouldIgnoreCalls())
            m_Popup.Startup(Manager.GetModeName(which), which);
    }

    public bool IsFirstTimeScreenEnter() => !(PlayerProgress.Instance?.HasTrigger(STORY_NAME) ?? false);

    public void ShowUnlockAnimationForScreen(int which)
    {
        if (!Object.ActiveInScene)
            return;

        // On the first visit nothing is locked, so that the introduction can run over the animation.
        var first = IsFirstTimeScreenEnter();
        Show(false);
        StopAllRoutines();
        StartRoutine(CoUnlockScreenAnimation(which, !first));
    }

    public IEnumerator<Wait> CoUnlockScreenAnimation(int which, bool lock_everything)
    {
        if (lock_everything)
            LockManager.AddLock(m_AnimationLock, true);
        // Real time, because Show has stopped the game's clock.
        yield return Wait.RealSeconds(PRESENTATION_DELAY);

        // Measured before the jump, because CurrentPage may change once the strip starts.
        var distance = Math.Abs(CurrentPage - which);
        OnIndexClick(which);
        yield return Wait.RealSeconds(m_HorizontalSelector.CalculateSnappingTime(distance));

        m_ScreenModeDisplays[which].StartQuickWiggle(PRESENTATION_WIGGLE_TIME, true);
        LockManager.RemoveLock(m_AnimationLock);
        // While the lock was held, OnSelectionChanged kept the button hidden; now it appears,
        // popping in only if it was hidden.
        UpdateButton(true, false, 0, true);
    }
}
