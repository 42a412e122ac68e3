namespace Hubward.Guidance;

/// <summary>
/// On a long run, points at the speed-up button each time the balls set off, and lets nothing else be touched until the player
/// has sped the game up.
/// </summary>
public sealed class Hint_SpeedupTimer : Hint
{
    private ILock? m_Lock;
    private bool m_Hidden;

    private static SceneObject? SpeedupButton => GameHUD.instance.OrNull()?.m_SpeedupScreen.m_SpeedupButton.Object;

    public override List<Transform> GetHintPositions() => SpeedupButton is { } button ? [button.Transform] : [];

    public override void StartupParams()
    {
        m_CreateSelectionOnStart = false;
        m_RestartsNeededToShow = NEVER_BY_RESTARTS;
    }

    protected override void StartInLevel()
    {
        if (SpeedupButton is { } button)
            m_Lock = new LockSingle(Object, button, inversed: true);
        Level.e_OnTimerStarted.Add(this, OnTimerStarted);
        Level.e_OnSpeedupChange.Add(this, OnSpeedupChange);

        // The lock is the hint's alone, and must not outlive the play it was added in.
        Holder.e_OnStartup.Add(this, Release);
        Holder.e_OnLevelSuccess.Add(this, Release);
        Holder.e_OnReturnToMainMenu.Add(this, Release);
    }

    protected override void WhenDestroyed() => Release();

    private void OnTimerStarted()
    {
        // During a walkthrough the button is hidden, so the lock would leave nothing to touch.
        if (m_Hidden || IsWalkthroughPlaying || SpeedupButton is not { } button)
            return;
        e_OnHintShouldSpecialShow.Raise();
        LockManager.AddLock(m_Lock, only_unique: true);
        var markers = SelectionManager.instance;
        markers.OrNull()?.SelectObjects([button], markers.GetRepresentation(ESelectionType.CLICK), GameHUD.instance.m_OverlayArea);
    }

    private void OnSpeedupChange(float speed)
    {
        if (speed <= 1)
            return;
        m_Hidden = true;
        e_OnHintShouldHide.Raise();
        Release();
        Level.e_OnTimerStarted.Remove(OnTimerStarted);
        Level.e_OnSpeedupChange.Remove(OnSpeedupChange);
    }

    private void Release()
    {
        if (!LockManager.IsLockActive(m_Lock))
            return;
        LockManager.RemoveLock(m_Lock);
        SelectionManager.instance.OrNull()?.DeselectAll();
    }
}
