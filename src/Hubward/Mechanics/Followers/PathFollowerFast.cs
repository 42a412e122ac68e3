namespace Hubward.Mechanics;

/// <summary>The fast ball's follower, which a one-way path only slows instead of sending it back.</summary>
public sealed class PathFollowerFast : PathFollower
{
    public override bool IsFast() => true;

    public override void MovingOnDirectional(bool upstream)
    {
    }
}
