namespace Hubward.Look;

/// <summary>A smoothed speed and when it was measured.</summary>
public sealed class WobblyVelocity(float velocity = 0)
{
    public float m_VelocityLifetime = 1.5f;
    public float m_Time;
    public float m_Velocity = velocity / 2;

    /// <summary>Averages the speed in; a negative time means now.</summary>
    public void Set(float velocity, float time = -1)
    {
        m_Velocity = (m_Velocity + velocity) / 2;
        m_Time = time < 0 ? Clock.Time : time;
    }

    /// <summary>Whether this speed should replace the other, by being faster or because the other is stale.</summary>
    public bool GreaterThan(WobblyVelocity other) => other.m_Time < m_Time - m_VelocityLifetime || m_Velocity > other.m_Velocity;
}
