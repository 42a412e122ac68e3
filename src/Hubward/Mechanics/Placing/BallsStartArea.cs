namespace Hubward.Mechanics;

/// <summary>The place beside the rings where balls wait to be picked up.</summary>
public sealed class BallsStartArea : Component
{
    public List<BallsStartAreaPoint> m_StartPoints = [];

    /// <summary>Whether the area moves further out for a level with more rings.</summary>
    public bool m_AllowYAdjustement;

    /// <summary>One point for each ball; when there are too few, the last one takes all the rest.</summary>
    public BallsStartAreaPoint[] GetPositionsForBalls(int balls_count) =>
        [.. Enumerable.Range(0, balls_count).Select(ball => m_StartPoints[Math.Min(ball, m_StartPoints.Count - 1)])];

    protected override void WhenCreated() => m_StartPoints = FindAllBelow<BallsStartAreaPoint>();
}
