/*
 * Relays events of the ball above, of its path follower and of its optional placer through events
 * that this component owns, so that a part can subscribe here without finding the ball. The wiring
 * is made once, on creation, and each source event simply raises its counterpart.
 */
namespace Hubward.Mechanics;

/// <summary>Repeats the events of the ball that it sits under, for the ball's parts to be wired to.</summary>
public sealed class BallEventListener : Component
{
    public EventList e_OnRespawned = new();
    public EventList e_OnBallStartedMoving = new();
    public EventList e_OnBallReturnedToSpawnPos = new();
    public EventList e_OnBallStoppedMoving = new();
    public EventList e_OnForceStopStart = new();
    public EventList e_OnForceStopEnd = new();
    public EventList e_OnGrabbed = new();
    public EventList e_OnDropped = new();

    protected override void WhenCreated()
    {
        // With no ball above, nothing is wired, and no event of a ball reaches the fields here.
        if (FindAbove<Ball>() is not { } ball)
            return;
        ball.Follower.e_OnStartedMoving.Add(e_OnBallStartedMoving.Raise);
        ball.Follower.e_OnStoppedMoving.Add(e_OnBallStoppedMoving.Raise);
        // What is repeated here is the follower's demand to be despawned, so handlers run when
        // that demand is raised.
        ball.Follower.e_OnDespawnNeeded.Add(e_OnBallReturnedToSpawnPos.Raise);
        ball.Follower.e_OnForceStopStart.Add(e_OnForceStopStart.Raise);
        ball.Follower.e_OnForceStopEnd.Add(e_OnForceStopEnd.Raise);
        // A ball without a placer skips both of these lines and still has the rest wired.
        ball.Placer?.e_OnGrabbed.Add(e_OnGrabbed.Raise);
        ball.Placer?.e_OnDropped.Add(e_OnDropped.Raise);
        ball.e_OnRespawned.Add(e_OnRespawned.Raise);
    }
}
