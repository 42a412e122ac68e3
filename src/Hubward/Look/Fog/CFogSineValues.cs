namespace Hubward.Look;

/// <summary>The wave that ripples the fog's edge.</summary>
public sealed class CFogSineValues
{
    public float m_Amplitude;
    public float m_SineWidth;
    public float m_TimeMod;
}
