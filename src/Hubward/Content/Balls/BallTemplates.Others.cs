namespace Hubward.Content;

// The balls that the player does not place.
public static partial class BallTemplates
{
    private const float GhostFadeSeconds = 0.35f;

    // A little more than the patrol's own radius, so that a ball is caught before it could bounce.
    private const float PatrolReach = 0.56f;

    private static readonly Material Mist =
        new(Shaders.Unlit) { Blend = BlendMode.Alpha, Colour = Colour.White.WithAlpha(0.85f), Queue = 10 };

    /// <summary>The ghost that runs ahead to show a ball's way. It is too light to push anything.</summary>
    public static Template Ghost { get; } = new("Ghost", DraftGhost);

    /// <summary>Drafts the plain ball round the world map's own follower. It is 0.44 across and stands on its origin.</summary>
    public static SceneObject DraftMapBall(PathFollower follower) =>
        new BallDraft("MapBall", BallBreed.Plain, BallLooks.Plain, follower, new Ball()).Root;

    /// <summary>Drafts a patrol, which sends every ball that it touches back to the start area.</summary>
    public static SceneObject DraftPatrol()
    {
        var breed = BallBreed.Patrol;
        var figure = new BallFigure(BallLooks.Patrol);
        figure.Head.LocalAngles = new Vector3(-78, 0, 0);
        var follower = new DummyFollower { m_Speed = breed.Speed, m_GotoMultiplier = BallDraft.SpeedEasing };
        var walking = figure.Walking();
        walking.SetBool(BallFigure.RunningFlag, true);

        var body = new SceneObject("Body", figure.Pose.Object).At(0, 0.5f, 0)
            .With(
                new Body
                {
                    Mass = breed.BodyMass,
                    IsKinematic = true
                }, new SphereCollider { Radius = 0.5f }, new CollidableObject());
        var spikes = new SceneObject("Spikes").At(0, 0.5f, 0)
            .With(new SphereCollider { Radius = PatrolReach, IsTrigger = true }, new BallDestroyer());
        var root = new SceneObject("Patrol", spikes, body, walking.Object, figure.Blinking(3.4f).Object)
            .Scaled(breed.Diameter).With(follower);
        root.Add<Restorable>().e_OnRestore.Wire(follower.Restart);
        follower.e_OnDespawnNeeded.Wire(() => Bursts.Puff.ShowAt(body.Transform));
        return root;
    }

    private static SceneObject DraftGhost()
    {
        var preview = new PreviewBall();
        var ghost =
            new BallDraft("Ghost", BallBreed.Ghost, BallLooks.Ghost, new PathFollower { m_PreviewOnly = true }, preview, Mist);
        ghost.AddCollisions(BallBreed.Ghost);
        EmitWhileRunning(ghost, Particles.Trail(Colour.Hex(0x8CC8FF)));

        // A ghost skips a ball's start reactions, and it neither cheers at the centre nor wins the level.
        var acting = ghost.Animators.m_SkinnedAnimator!;
        ghost.Follower.e_OnStartedMoving.Wire(() => acting.Play("Running"));
        ghost.Follower.e_OnCenterReached.Wire(() => acting.Enabled = false);
        preview.e_OnDestroyStart.Wire(() =>
        {
            acting.Enabled = false;
            preview.OnDespawnCalled();
            ghost.Follower.StopFollower();
            ghost.Figure.Pose.TweenScale(Vector3.Zero, GhostFadeSeconds);
        });
        return ghost.Root;
    }
}
