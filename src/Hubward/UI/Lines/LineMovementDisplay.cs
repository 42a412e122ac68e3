/*
 * Samples a swipe's arc into the points of a UI line, relative to the arc's centre. The point
 * array is replaced only when the density changes, so redrawing allocates nothing.
 */
namespace Hubward.UI;

/// <summary>Draws the arc of a demonstrated swipe.</summary>
public sealed class LineMovementDisplay : Component
{
    public float m_ReferenceScreenWidth = 1080;
    public int m_VerticesDensity = 10;
    public int m_CurrentVericesDensity = -1;
    public UILine? m_Line;

    private UILine Line => m_Line ??= Require<UILine>();

    /// <summary>
    /// Scales the line with the screen: at 2160 wide against 1080 it becomes twice as thick.
    /// </summary>
    protected override void WhenCreated() => Line.Thickness *= Screen.Width / m_ReferenceScreenWidth;

    /// <summary>Turns counter-clockwise from the start, while the radius changes evenly to that of the end.</summary>
    public void UpdateLine(Vector3 start, Vector3 end, Vector3 center)
    {
        Vector3 from = start - center, to = end - center;
        var angle = Vector3.AngleBetween(from, to);

        m_CurrentVericesDensity = m_VerticesDensity;
        // An arc needs both ends. Below 2 the line is emptied, which also keeps count - 1 from
        // dividing by zero.
        var count = m_VerticesDensity < 2 ? 0 : m_VerticesDensity;
        if (Line.Points.Length != count)
            Line.Points = new Vector2[count];

        for (var i = 0; i < count; i++)
        {
            // Runs from exactly 0 to exactly 1; ten points lie a ninth apart.
            var share = (float)i / (count - 1);
            var direction = Rotation.Around(Vector3.Forward, angle * share).Rotate(from.Normalised());
            Line.Points[i] = direction.XY() * Scalar.Lerp(from.Length(), to.Length(), share);
        }
    }
}
