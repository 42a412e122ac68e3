/*
 * TimerStart tweens m_CurrentTime from the present game time to m_Duration later, and the tween's
 * steps go through SetCurrentTime to CheckTick, which raises the ticks. The end event comes from
 * the tween's completion. Object.Id marks the tween, so a new start kills the one before.
 */
namespace Hubward.Foundation;

/// <summary>A countdown in game time that ticks at a steady interval.</summary>
public sealed class EventTimer : Component
{
    public float m_Duration = 10;
    public float m_TickDuration = 1;
    public EventList e_OnTimerTick = new();
    public EventList e_OnTimerStart = new();
    public EventList e_OnTimerEnd = new();

    private float m_StartTime;
    private float m_CurrentTime;
    private int m_TickNumber = 1;

    public void TimerStart()
    {
        m_TickNumber = 1;
        BreakCurrentTimer();
        m_StartTime = m_CurrentTime = Clock.Time;
        Tween.Value(this, () => m_CurrentTime, SetCurrentTime, m_StartTime + m_Duration, m_Duration)
            .Eased(Ease.Linear)
            .WithId(Object.Id)
            .OnComplete(TimerStop);
        e_OnTimerStart.Raise();
    }

    /// <summary>Announces the end; it is <see cref="BreakCurrentTimer"/> that halts the countdown.</summary>
    public void TimerStop() => e_OnTimerEnd.Raise();

    public void BreakCurrentTimer() => Tween.KillAll(Object.Id);

    public void SetCurrentTime(float time)
    {
        m_CurrentTime = time;
        CheckTick();
    }

    public void CheckTick()
    {
        // With a start of 20 and a tick of 1, the third tick waits for 23. One call raises at most
        // one tick.
        if (m_CurrentTime < m_StartTime + m_TickDuration * m_TickNumber)
            return;
        m_TickNumber++;
        e_OnTimerTick.Raise();
        Log.Info("Tick");
    }
}
