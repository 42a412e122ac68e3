namespace Hubward.Guidance;

/// <summary>
/// A hand on the UI layer that shows a move over and over: it touches down, travels and lifts off. It runs in real time, so
/// that it moves while the game stands still.
/// </summary>
public abstract class IAutoSwipe : Component
{
    /// <summary>The part of the loop that the hand is in.</summary>
    public enum TransitionState
    {
        NONE = 0,
        BEGIN = 1,
        SWIPE = 2,
        END = 3,
    }

    private static readonly string?[] s_StateTriggers = [null, "Pickup", null, "Drop"];

    public TransitionState m_State = TransitionState.NONE;
    public float m_LastStateChange = -1;
    public float m_BeginTime = 0.5f;
    public float m_SwipeTime = 1.5f;
    public float m_EndTime = 0.5f;
    public Camera? m_RefCamera;
    public Animator? m_Animator;
    public Transform m_MovablePart = null!;
    public float[] m_TimeTransitions = new float[4];

    protected override void WhenCreated()
    {
        m_TimeTransitions = [0, m_BeginTime, m_SwipeTime, m_EndTime];
        m_Animator = FindBelow<Animator>(includeInactive: true);
    }

    protected override void EachFrame() => Step();

    public virtual bool CheckIsValid() => false;

    public void ResetSwipe() => m_State = TransitionState.NONE;

    public float GetSwipePercent() => m_State switch
    {
        TransitionState.SWIPE => Scalar.Clamp01((Clock.RealTime - m_LastStateChange) / m_SwipeTime),
        TransitionState.END => 1,
        _ => 0,
    };

    public void ResetSwipePercent() => m_LastStateChange = Clock.RealTime;

    public bool IsValidState(TransitionState state) => m_State != TransitionState.NONE;

    protected void Step()
    {
        if (!CheckIsValid())
            return;
        if (m_State == TransitionState.NONE || Clock.RealTime - m_LastStateChange >= m_TimeTransitions[(int)m_State])
        {
            m_State = (TransitionState)(((int)m_State + 1) % m_TimeTransitions.Length);
            m_LastStateChange = Clock.RealTime;
            OnStateChanged();
        }

        ComputeSwipeSpecific();
    }

    protected virtual void OnStateChanged()
    {
        if (s_StateTriggers[(int)m_State] is { } trigger)
            m_Animator?.SetTrigger(trigger);
    }

    protected virtual void ComputeSwipeSpecific() { }

    protected Vector3 OnScreen(Vector3 world) => (m_RefCamera?.WorldToScreen(world) ?? Vector3.Zero).WithZ(0);
}
