/*
 * Enabling the object sets its scale to zero and tweens it to one; once that has ended, EachFrame
 * writes the pulse over the scale. m_LastEnableTime ties the two together, as the zero of both the
 * pulse's sine and the time limit in HasStartTransitionEnded. The tweens carry Object as their id,
 * so that Hide and WhenDisabled can kill them.
 */
namespace Hubward.Foundation;

/// <summary>Pops its object in, then lets it pulse in real time.</summary>
public sealed class SimpleScaleAnimation : Component
{
    public bool m_StartTransitionEnabled = true;
    public float m_StartTransitionLength = 0.5f;
    public float m_StartTransitionDelay;
    public SimpleSine m_ScaleOverTime = new();

    private float m_LastEnableTime;
    private bool m_StartTransitionFinished;
    private bool m_Enabled = true;

    public void Transition(float start_mul, float delay)
    {
        m_StartTransitionFinished = false;
        SetImmediateTo(start_mul);
        Transform.TweenScale(Vector3.One, m_StartTransitionLength)
            .Delayed(delay)
            .Eased(Ease.OutBack)
            .WithId(Object)
            .OnComplete(() =>
            {
                // Restarting the clock along with the flag puts the pulse near sin(0) = 0, so the
                // scale carries on from the 1 that the tween reached.
                m_StartTransitionFinished = true;
                m_LastEnableTime = Clock.RealTime;
            });
    }

    public void StartTransition(float start_mul)
    {
        if (!m_Enabled)
            return;
        m_LastEnableTime = Clock.RealTime;
        Transition(start_mul, 0);
    }

    public void SetImmediateTo(float value) => Transform.LocalScale = new Vector3(value);

    public void Hide()
    {
        // Keeps EachFrame from writing the pulse over the shrinking until WhenEnabled sets it
        // again.
        m_Enabled = false;
        Tween.KillAll(Object);
        Transform.TweenScale(Vector3.Zero, m_StartTransitionLength / 2).WithId(Object);
    }

    public float GetTimeSinceEnable() => Clock.RealTime - m_LastEnableTime;

    /// <summary>
    /// Enabled at 10 with a delay of 0.2 and a length of 0.5, the time test passes from 10.7.
    /// </summary>
    public bool HasStartTransitionEnded() =>
        m_Enabled && (!m_StartTransitionEnabled || m_StartTransitionFinished || GetTimeSinceEnable() >= m_StartTransitionLength);

    protected override void WhenEnabled()
    {
        m_Enabled = true;
        if (!m_StartTransitionEnabled)
            return;

        // Counted from the end of the delay, or the pulse would show the object at full size while it waits.
        m_LastEnableTime = Clock.RealTime + m_StartTransitionDelay;
        Transition(0, m_StartTransitionDelay);
    }

    protected override void EachFrame()
    {
        if (HasStartTransitionEnded())
            SetImmediateTo(1 + m_ScaleOverTime.GetValue(GetTimeSinceEnable()));
    }

    protected override void WhenDisabled() => Tween.KillAll(Object);
}
