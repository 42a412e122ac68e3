namespace Hubward.Mechanics;

/// <summary>One seat of the start area.</summary>
public sealed class BallsStartAreaPoint : Component
{
    public EBallStartAnimation m_BallAnimation;
}
