namespace Hubward.Foundation;

/// <summary>A sine wave over time.</summary>
public sealed class SimpleSine
{
    public float m_Amplitude = 1;

    /// <summary>In radians a second.</summary>
    public float m_Frequency = 1;

    public float GetValue(float time) => MathF.Sin(m_Frequency * time) * m_Amplitude;
}
