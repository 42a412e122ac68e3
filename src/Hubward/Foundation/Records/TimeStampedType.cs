namespace Hubward.Foundation;

/// <summary>A value that remembers when, in game time, it was last set.</summary>
public sealed class TimeStampedType<T>(T value)
{
    private T m_Value = value;
    private float m_TimeStamp = Clock.Time;

    public T Value
    {
        get => m_Value;
        set => (m_Value, m_TimeStamp) = (value, Clock.Time);
    }

    public float TimeStamp => m_TimeStamp;

    public float TimeStampDiff => Clock.Time - m_TimeStamp;
}
