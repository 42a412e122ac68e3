namespace Hubward.Look;

/// <summary>The placeholder level that stands for a ring count.</summary>
public sealed class CFakeLevelConnection
{
    public int m_RingCount;
    public FakeLevel m_FakeLevel = null!;
}
