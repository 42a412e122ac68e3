/*
 * Rewrites every point of the line in this object's local space on each physics step; points are
 * written by index, so the anchor list must not outgrow the points made at creation.
 */
namespace Hubward.UI;

/// <summary>Keeps a UI line's points on a set of anchors.</summary>
public sealed class SimpleUILineHolder : Component
{
    public List<Transform> m_LinePoints = [];
    public UILine m_Line = null!;

    protected override void WhenCreated() => m_Line.Points = [.. m_LinePoints.Select(anchor => anchor.Position.XY())];

    protected override void EachPhysicsStep() => UpdatePointsPositions();

    public void UpdatePointsPositions()
    {
        for (var i = 0; i < m_LinePoints.Count; i++)
            m_Line.Points[i] = Transform.PointToLocal(m_LinePoints[i].Position).XY();
    }
}
