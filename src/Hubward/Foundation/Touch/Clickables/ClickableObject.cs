/*
 * Counts taps and can lock its own object while an answer lasts. OnTouchClicked drops taps on a
 * locked object, picks an event by the new count, and for a positive duration adds m_Lock and
 * starts a routine that removes it. c_Unlock marks that pending release, so disabling the object
 * knows whether it has a lock to give back.
 */
namespace Hubward.Foundation;

/// <summary>Scenery that counts its taps and answers each with the first event whose threshold the count meets.</summary>
public class ClickableObject : BackgroundTouchableSurface
{
    public int m_Clicks;
    public List<ClickableEventInfo> m_ClickEvents = [];
    public ClickableEventInfo m_DefaultEvent = new();

    private LockSingle? m_Lock;
    private Routine? c_Unlock;

    public override void OnTouchClicked()
    {
        if (LockManager.IsLocked(Object))
            return;

        // Raised before the events are tested, so the first tap is tested as 1.
        m_Clicks++;
        var duration = InvokeEvent().m_EventDuration;

        // The event may have put the object away, and then no routine could release the lock.
        if (duration <= 0 || !IsRunning)
            return;
        DisableClickability();
        c_Unlock = StartRoutine(Functions.WaitToRealtime(duration, EndTimedLock));
    }

    public void DisableClickability() => LockManager.AddLock(m_Lock, only_unique: false);

    public void EnableClickability() => LockManager.RemoveLock(m_Lock);

    public virtual void Reset()
    {
        this.StopRoutineSafe(ref c_Unlock);
        LockManager.RemoveLock(m_Lock);
        m_Clicks = 0;
    }

    protected override void WhenCreated() => m_Lock = new LockSingle(Object, Object);

    protected override void WhenDisabled()
    {
        // Gives back only the timed lock; one added through DisableClickability alone outlasts
        // deactivation.
        if (c_Unlock is null)
            return;
        this.StopRoutineSafe(ref c_Unlock);
        EnableClickability();
    }

    protected override void WhenDestroyed()
    {
        // The same lock can be added more than once, so it is removed until none is left.
        while (LockManager.IsLockActive(m_Lock))
            EnableClickability();
    }

    private ClickableEventInfo InvokeEvent()
    {
        foreach (var clickEvent in m_ClickEvents)
        {
            if (clickEvent.TryInvoke(m_Clicks))
                return clickEvent;
        }
        m_DefaultEvent.Invoke();
        return m_DefaultEvent;
    }

    private void EndTimedLock()
    {
        // Cleared first, so that a later deactivation does not remove a lock that someone else
        // added.
        c_Unlock = null;
        EnableClickability();
    }
}
