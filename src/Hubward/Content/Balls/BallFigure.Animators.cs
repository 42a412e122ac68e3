namespace Hubward.Content;

// The robot's three animators: what it is doing, how it walks, and its eyes.
public sealed partial class BallFigure
{
    /// <summary>The flag that tells a start from a drop, which both raise the trigger "OnStartedMoving".</summary>
    public const string RunningFlag = "Running";

    private const float Gone = 0;

    // The board is seen from above, so the face is tilted up; at rest the robot turns round and looks at the player.
    private static readonly Vector3 RunningHead = new(-58, 0, 0);
    private static readonly Vector3 RestingHead = new(-94, 0, 0);
    private static readonly Vector3 FacingPlayer = new(0, 180, 0);
    private static readonly Vector3 Home = Vector3.Zero;

    /// <summary>Drafts the animator of everything that happens to a ball.</summary>
    public Animator Acting(Ball ball, PathFollower follower, Teleportable teleportable)
    {
        var animator = new SceneObject("Acting").Add<Animator>();
        var waiting = animator.AddState("Waiting", Waiting()).SpeedFrom("IdlePace");
        var running = animator.AddState("Running", Running(0.1f));
        var held = animator.AddState("Held", Held());

        foreach (var entrance in Enum.GetValues<EBallStartAnimation>())
        {
            var state = animator.AddState(entrance.ToString(), Entrance(entrance, ball));
            animator.FromAny(state).OnTrigger("StartAnimation").When("SelectedStartAnimation", (int)entrance);
            state.To(waiting).AtEnd();
        }

        // When several triggers come in one frame they are taken in this order, so the last word is the latest event's.
        animator.FromAny(held).OnTrigger("OnGrabbed").Blend(0.12f);
        animator.FromAny(running).OnTrigger("OnStartedMoving").When(RunningFlag).Blend(0.18f);
        animator.FromAny(waiting).OnTrigger("OnStartedMoving").Blend(0.15f);
        running.To(waiting).OnTrigger("OnStoppedMoving").Blend(0.2f);
        Interlude("OnJump", Leap(BallTemplates.LeapSeconds), running);
        Interlude("OnTeleport", Teleporting(Running(TeleportSeconds), teleportable), running);
        Interlude("OnTeleportMenu", Teleporting(Resting(TeleportSeconds), teleportable), waiting);
        Interlude("OnDespawn", Resting(0.55f).Scale(Pose, (0, Gone), (0.15f, Gone), (0.4f, 1.2f), (0.55f, 1)), waiting);
        animator.FromAny(animator.AddState("Home", SinkingHome().Event(0.5f, follower.DestroyFollower))).OnTrigger("OnEnd");
        animator.FromAny(animator.AddState("Cheering", Cheering(follower))).OnTrigger("LevelEnd").Blend(0.2f);
        return animator;

        void Interlude(string trigger, Clip clip, AnimatorState next)
        {
            var state = animator.AddState(trigger, clip);
            animator.FromAny(state).OnTrigger(trigger);
            state.To(next).AtEnd();
        }
    }

    /// <summary>Drafts the animator of the waddle, and of the legs if the robot has any.</summary>
    public Animator Walking()
    {
        const float stride = 0.36f;
        var still = new Clip(0).Angles(Gait, (0, Vector3.Zero));
        var walk = new Clip(stride).Looping()
            .Angles(Gait, (0, new(0, 3, -5)), (stride / 2, new(0, -3, 5)), (stride, new(0, 3, -5)));
        for (var i = 0; i < legs.Count; i++)
        {
            var reach = new Vector3(0, 0, int.IsEvenInteger(i) ? 0.16f : -0.16f);
            still.Position(legs[i], (0, Home));
            walk.Position(legs[i], (0, reach), (stride / 2, -reach), (stride, reach));
        }

        var animator = new SceneObject("Walking").Add<Animator>();
        var standing = animator.AddState("Standing", still);
        var walking = animator.AddState("Walking", walk).SpeedFrom("BallSpeed");
        standing.To(walking).When(RunningFlag).Blend(0.1f);
        walking.To(standing).When(RunningFlag, false).Blend(0.1f);
        return animator;
    }

    /// <summary>Drafts the animator of the eyes, which blink, widen when the ball is picked up, and beam at a win.</summary>
    public Animator Blinking(float secondsBetweenBlinks)
    {
        Vector3 open = Vector3.One, shut = new(1, 0.12f, 1);
        var end = secondsBetweenBlinks;
        var animator = new SceneObject("Blinking").Add<Animator>();
        var awake = animator.AddState(
            "Awake", new Clip(end).Looping().Scale(Eyes, (0, open), (end - 0.2f, open), (end - 0.1f, shut), (end, open)));
        var startled = animator.AddState(
            "Startled", new Clip(0.7f).Scale(Eyes, (0, open), (0.12f, new(1.1f, 1.4f, 1)), (0.7f, open)));
        var happy = animator.AddState("Happy", new Clip(0.2f)
            .Scale(Eyes, (0, open), (0.1f, shut), (0.2f, open))
            .Event(0.1f, () => Eyes.Require<MeshRenderer>().Mesh = BallLooks.BeamingEyes));
        animator.FromAny(startled).OnTrigger("OnGrabbed");
        animator.FromAny(happy).OnTrigger("LevelEnd");
        startled.To(awake).AtEnd();
        return animator;
    }
}
