/*
 * Measures a play from Start to End by two clock readings, where -1 means not taken yet, and
 * raises an event at both ends.
 */
namespace Hubward.Level;

/// <summary>The stopwatch of one play, in game time.</summary>
public sealed class LevelTimer
{
    private const float Unset = -1;

    public float m_StartTime = Unset;
    public float m_EndTime = Unset;
    public readonly EventList m_OnTimerStarted = new();
    public readonly EventList m_OnTimerStopped = new();

    /// <summary>
    /// Only clears the readings and raises nothing; counting begins with Start.
    /// </summary>
    public void Restart() => m_StartTime = m_EndTime = Unset;

    public void Start()
    {
        m_StartTime = Clock.Time;
        m_EndTime = Unset;
        m_OnTimerStarted.Raise();
    }

    public void End()
    {
        // A second End keeps the first end time and raises no second event.
        if (m_EndTime != Unset)
            return;

        m_EndTime = Clock.Time;
        m_OnTimerStopped.Raise();
    }

    public bool HasStarted() => m_StartTime != Unset;

    public bool IsCounting() => HasStarted() && m_EndTime == Unset;

    /// <summary>The seconds played, or -1 before the start.</summary>
    public float Time()
    {
        if (!HasStarted())
            return Unset;

        // Started at 10 and ended at 25, it stays at 15.
        return (IsCounting() ? Clock.Time : m_EndTime) - m_StartTime;
    }
}
