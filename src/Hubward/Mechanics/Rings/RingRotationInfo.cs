namespace Hubward.Mechanics;

/// <summary>The record of one finished turn of a ring.</summary>
public sealed class RingRotationInfo(int ring_num, float start_rot, float end_rot, bool automated_action)
{
    public float m_RotationStart = start_rot;
    public float m_RotationEnd = end_rot;
    public int m_RingNum = ring_num;

    /// <summary>The ring was turned by a link or by the level, not by a finger of its own.</summary>
    public bool m_AutomatedAction = automated_action;

    public RingRotationInfo() : this(-1, 0, 0, false)
    {
    }

    public bool IsValid() => m_RingNum != -1 && MathF.Abs(m_RotationStart - m_RotationEnd) >= PEMaster.ERROR_TOLERANCE;
}
