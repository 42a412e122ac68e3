namespace Hubward.Guidance;

/// <summary>A hand that travels in a straight line between two things of the level, such as a ball and a start point.</summary>
public sealed class AutoSwipePreview : IAutoSwipe
{
    public Transform? m_From;
    public Transform? m_To;

    public bool IsValid => m_From is not null && m_To is not null;

    public override bool CheckIsValid() => IsValid;

    public void Startup(Transform from, Transform to)
    {
        (m_From, m_To) = (from, to);
        m_RefCamera = Camera.Main;
        Step();
    }

    protected override void ComputeSwipeSpecific()
    {
        Vector3 from = m_From!.Position, to = m_To!.Position;
        m_MovablePart.Position = OnScreen(from + (to - from) * GetSwipePercent());
    }
}
