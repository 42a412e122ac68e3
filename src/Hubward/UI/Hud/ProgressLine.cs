/*
 * Shortens a line from its far end by walking along the points stored at creation. SetValue turns
 * the value into a length, finds the segment where that length runs out, gathers the remaining
 * points there and shifts the colours to match. Work always starts from the stored points,
 * gradient and curve, so repeated calls do not add up errors; Restart puts the stored points back.
 */
namespace Hubward.UI;

/// <summary>A line that is cut short in proportion to a value: the fuse of a timed level's bomb.</summary>
public sealed class ProgressLine : Component
{
    public LineRenderer m_Line = null!;
    public Transform? m_LineEnd;
    public float m_Line_MaxValue = 20;
    public float m_Line_LengthMax = -1;
    public float m_Line_LengthCurrent;

    private Vector3[] m_Line_Points = [];
    private Gradient? m_Line_DefaultGradient;
    private Curve? m_Line_DefaultCurve;

    // The fuse burns every frame, so one gradient is kept and its stops are moved.
    private (float Time, Colour Colour)[] m_ShiftedStops = [];
    private Gradient? m_ShiftedGradient;

    protected override void WhenCreated()
    {
        m_Line = Require<LineRenderer>();
        // Length and points are taken before anything is cut, and serve as the measure for every
        // later call.
        m_Line_LengthMax = m_Line.CalculateLineLength();
        m_Line_Points = m_Line.GetPositionsSimple();
        m_Line_DefaultGradient = m_Line.Gradient;
        m_Line_DefaultCurve = m_Line.WidthCurve;
        m_ShiftedStops = [.. m_Line_DefaultGradient?.Stops ?? []];
        m_ShiftedGradient = new Gradient(m_ShiftedStops);
    }

    public void SetValue(float value)
    {
        var share = m_Line_MaxValue > 0 ? Scalar.Clamp01(value / m_Line_MaxValue) : 0;
        var left = share * m_Line_LengthMax;
        for (var i = 1; i < m_Line_Points.Length; i++)
        {
            var segment = Vector3.Distance(m_Line_Points[i - 1], m_Line_Points[i]);
            // With 2 left and a first segment of 1.5, 0.5 is carried into the second. The last
            // segment always takes the cut, so rounding cannot run past the end.
            if (left > segment && i < m_Line_Points.Length - 1)
            {
                left -= segment;
                continue;
            }

            var cut = Vector3.MoveTowards(m_Line_Points[i - 1], m_Line_Points[i], left);
            // The point count stays the same; the points from i on all lie on the cut and add no
            // length.
            m_Line.Points.AsSpan(i).Fill(cut);
            m_Line_LengthCurrent = share * m_Line_LengthMax;
            UpdateGradient(1 - share);
            m_LineEnd?.LocalPosition = cut;
            return;
        }
    }

    public void Restart()
    {
        if (m_Line_Points.Length > 0)
            m_Line.SetPoints(m_Line_Points);
    }

    public void UpdateGradient(float percent_inv)
    {
        if (m_Line_DefaultGradient is null)
            return;
        // The first and last stops stay put. With a quarter burnt, a stop at 0.6 moves to 0.35;
        // those that would pass below 0 stop there.
        for (var i = 1; i < m_ShiftedStops.Length - 1; i++)
            m_ShiftedStops[i].Time = Scalar.Clamp01(m_Line_DefaultGradient.Stops[i].Time - percent_inv);
        m_Line.Gradient = m_ShiftedGradient;
    }

    /// <summary>
    /// Shifts all the original width keys by the same amount, without clamping, so early keys can
    /// get a negative time.
    /// </summary>
    public void UpdateWidth(float percent_inv)
    {
        if (m_Line_DefaultCurve is not null)
            m_Line.WidthCurve = new Curve([.. m_Line_DefaultCurve.Keys.Select(key => (key.Time - percent_inv, key.Value))]);
    }

    public void AnimateProgressToFull(float time) =>
        StartRoutine(Functions.DoActionOverTime(time, fraction => SetValue(m_Line_LengthMax * fraction)));
}
