namespace Hubward.Mechanics;

/// <summary>Scales a line's width along a curve, for animations to drive.</summary>
public sealed class LineAppearance : Component
{
    public LineRenderer m_Line = null!;
    public float m_Line_StartMult;
    public Curve m_LineWidthOverTime = Curve.Linear((0, 0), (1, 1));

    protected override void WhenCreated()
    {
        m_Line = Require<LineRenderer>();
        m_Line_StartMult = m_Line.Width;
    }

    public void SetLineWidth(float percent) => m_Line.Width = m_Line_StartMult * m_LineWidthOverTime.Evaluate(percent);
}
