namespace Hubward.UI;

/// <summary>A popup that announces a reward, and can lock the game behind it until it has closed.</summary>
public abstract class RewardPopup : UIPopup
{
    private const float UNLOCK_DELAY = 0.5f;

    private Tween? m_Unlocking;

    protected override void WhenDisabled()
    {
        // Switched off with its menu instead of being closed, it would keep the game locked and come back with that menu.
        if (IsOpen)
            Unlock();
        base.WhenDisabled();
        Object.Active = false;
    }

    protected void Lock(ILock added)
    {
        m_Unlocking?.Kill();
        LockManager.AddLock(added, false);
    }

    // Real time: the screen that follows may stop the game's.
    protected void UnlockSoon() => m_Unlocking = Tween.After(UNLOCK_DELAY, Unlock).Unscaled();

    private void Unlock() => LockManager.RemoveAllLocksOf(Object);
}
