namespace Hubward.Level;

/// <summary>The one owner of the game's time scale: pauses, slows and speeds the game, and announces every change.</summary>
public sealed class TimeManager : Component
{
    private const float FrameTimeSmoothing = 0.1f;

    public static TimeManager instance = null!;

    public float m_SpeedUpSpeed = 2;
    public float m_TimeToRestore = 1;
    public float m_DeltaTime;
    public readonly FloatEvent e_SpeedUpdate = new();

    static TimeManager() => StaticState.OnReset(() => instance = null!);

    public float CurrentFps => m_DeltaTime > 0 ? 1 / m_DeltaTime : 0;

    public void SpeedUpTime(float to)
    {
        Clock.Scale = to;
        e_SpeedUpdate.Raise(to);
    }

    /// <summary>Sets the scale; a negative value stands for the usual speed-up.</summary>
    public void SetTime(float value) => SpeedUpTime(value >= 0 ? value : m_SpeedUpSpeed);

    public void StopTime()
    {
        if (!IsStopped())
            SlowTime(0);
    }

    public void SlowTime(float value)
    {
        m_TimeToRestore = MathF.Max(Clock.Scale, 1);
        SpeedUpTime(value);
    }

    public void ResetTime()
    {
        m_TimeToRestore = 1;
        SpeedUpTime(1);
    }

    /// <summary>Ends a pause or a slow-down, at the speed that the player had chosen before it.</summary>
    public void RestoreTime()
    {
        if (!IsSpedUp())
            SpeedUpTime(m_TimeToRestore);
    }

    public bool IsStopped() => Clock.Scale == 0;

    public bool IsSpedUp() => Clock.Scale >= 1;

    public void UpdateFps() => m_DeltaTime += (Clock.Delta - m_DeltaTime) * FrameTimeSmoothing;

    protected override void WhenCreated() => instance = this;

    protected override void WhenStarted()
    {
        if (LevelGameHolder.instance.OrNull() is { } holder)
        {
            holder.e_OnLevelSuccess.Add(ResetTime);
            holder.e_OnStartup.Add(ResetTime);
        }

        SpeedUpTime(1);
    }

    protected override void EachFrame() => UpdateFps();
}
