namespace Hubward.Mechanics;

/// <summary>Sends every ball that touches it back to the start area.</summary>
public sealed class BallDestroyer : CornerAreaComponent
{
    protected override void WhenTriggerEntered(Collider other) => other.Get<Ball>()?.Follower.Despawn();

    public void TryDestroyNearest() => GetClosestFollower()?.FindBelow<Ball>()?.Follower.Despawn();
}
