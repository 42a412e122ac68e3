namespace Hubward.Look;

/// <summary>The level shape that an arrangement is made for.</summary>
public sealed class CLevelRequirements
{
    public int m_RingCount = 2;
    public bool m_IsRect;
}
