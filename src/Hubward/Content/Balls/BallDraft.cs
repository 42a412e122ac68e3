namespace Hubward.Content;

/// <summary>
/// A ball under construction, with the wiring that every kind needs. Its root runs on the path and carries the ball's size; the
/// body rests on top of it.
/// </summary>
public sealed class BallDraft
{
    /// <summary>How briskly a ball reaches the speed of its path, and recovers from a knock.</summary>
    public const float SpeedEasing = 2.2f;

    private const float ShortestBlinkGap = 2.2f;
    private const float BlinkGapPerMass = 0.11f;

    public BallDraft(string name, BallBreed breed, BallLook look, PathFollower follower, Ball ball, Material? shell = null)
    {
        (Follower, Ball, Figure) = (follower, ball, new BallFigure(look, shell));
        follower.m_Speed = breed.Speed;
        follower.m_GotoMultiplier = SpeedEasing;
        var teleportable = new Teleportable();
        Animators = new BallAnimatorController
        {
            m_MainMoveAnimator = Figure.Walking(),
            m_SkinnedAnimator = Figure.Acting(ball, follower, teleportable),
            m_EyeAnimator = Figure.Blinking(ShortestBlinkGap + BlinkGapPerMass * breed.Mass),
        };
        Body = new SceneObject("Body", Figure.Pose.Object).At(0, 0.5f, 0).With(ball, Animators);

        // The animators stay out of the body, because its placer switches off the first one that it finds there.
        Root = new SceneObject(name, Body)
            .Holding(Animators.m_MainMoveAnimator.Object, Animators.m_SkinnedAnimator.Object, Animators.m_EyeAnimator.Object)
            .Scaled(breed.Diameter)
            .With(follower, teleportable);

        follower.e_OnStartedMoving.Wire(() => Animators.SetBool(BallFigure.RunningFlag, true));
        follower.e_OnDespawnNeeded.Wire(StandStill);
        follower.e_OnCenterReached.Wire(StandStill);
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public PathFollower Follower { get; }

    public Ball Ball { get; }

    public BallFigure Figure { get; }

    public BallAnimatorController Animators { get; }

    /// <summary>Makes the ball solid until it reaches the centre, where it must be in nobody's way.</summary>
    public CollidableObject AddCollisions(BallBreed breed)
    {
        var collidable = new CollidableObject();
        Body.With(new Body { Mass = breed.BodyMass, IsKinematic = true }, new SphereCollider { Radius = 0.5f }, collidable);
        Follower.e_OnCenterReached.Wire(collidable.RemoveCollidable);
        return collidable;
    }

    private void StandStill() => Animators.SetBool(BallFigure.RunningFlag, false);
}
