/*
 * Raises e_OnClick for a click that comes at least m_IdleTime seconds of real time after the last
 * one and meets no lock. The guard sits in ClickCheck; Click itself checks nothing.
 */
namespace Hubward.UI;

/// <summary>Passes a button's clicks on, except while it cools down after one or is locked.</summary>
public class UIButton : UIUser
{
    public Animator? m_Anim;
    public bool m_Lockable;
    public float m_IdleTime = 0.5f;
    public float m_LastClickTime = float.MinValue;
    public EventList e_OnClick = new();

    private readonly int m_AnimOnClickID = NameHash.Of("OnClick");

    protected override void WhenCreated() => m_Anim = Get<Animator>();

    /// <summary>
    /// Ends any cooldown: adding m_IdleTime to so low a value still gives a time long past.
    /// </summary>
    protected override void WhenEnabled() => m_LastClickTime = float.MinValue;

    public void ClickCheck()
    {
        if (CanClick())
            Click();
    }

    public bool CanClick() => HasTimePassed() && !IsLocked();

    public bool HasTimePassed() => Clock.RealTime >= m_LastClickTime + m_IdleTime;

    public bool IsLocked() => m_Lockable && LockManager.IsLocked(Object);

    public void Click()
    {
        e_OnClick.Raise();
        m_Anim?.SetTrigger(m_AnimOnClickID);
        m_LastClickTime = Clock.RealTime;
    }
}
