/*
 * Builds the clips that Acting plays for a ball: waiting, being held, entering, leaping,
 * teleporting and leaving. Each starts from Stance, through Resting or Running where the usual
 * poses fit, and then keys the joints that it moves, with times in seconds. Events in the clips
 * call back into the game, so their times must stay in step with the keys around them.
 */
namespace Hubward.Content;

// Every clip begins from a whole stance, so that none inherits a joint from the clip that it interrupted.
public sealed partial class BallFigure
{
    /// <summary>
    /// Must stay between 0.52 and 0.68: the last fixed key in Teleporting comes at 0.52, and half
    /// of this must fall while the ball is invisible.
    /// </summary>
    private const float TeleportSeconds = 0.6f;

    /// <summary>
    /// Cheering swings the pose from the follower's rotation to this one within 0.3 seconds,
    /// whichever way the path had turned the ball.
    /// </summary>
    private static readonly Quaternion UprightOnScreen = Rotation.Look(Vector3.Down, PathFollower.UpOnBoard);

    /// <summary>
    /// Leaves out the gait, the legs and the eyes, which Walking and Blinking drive from animators
    /// of their own.
    /// </summary>
    private Clip Stance(float seconds, Vector3 turn, Vector3 head) =>
        new Clip(seconds).Position(Pose, (0, Home)).Scale(Pose, (0, 1)).Angles(Turn, (0, turn)).Angles(Head, (0, head));

    private Clip Resting(float seconds) => Stance(seconds, FacingPlayer, RestingHead);

    /// <summary>
    /// Holds still by itself; the waddle on top of it comes from Walking.
    /// </summary>
    private Clip Running(float seconds) => Stance(seconds, Vector3.Zero, RunningHead);

    /// <summary>
    /// The last keys equal the first, so the loop closes without a jump. In between, the robot
    /// leans to 14 degrees on one side of the player and 12 on the other.
    /// </summary>
    private Clip Waiting() => Resting(4).Looping()
        .Scale(Pose, (0, 1), (1, 1.05f), (2, 1), (3, 1.05f), (4, 1))
        .Angles(Turn, (0, FacingPlayer), (1.2f, FacingPlayer), (1.6f, new(0, 194, 16)), (2.2f, new(0, 194, 16)),
            (2.7f, new(0, 168, -14)), (3.3f, new(0, 168, -14)), (3.7f, FacingPlayer));

    // The placer holds a ball half its size below the finger or the start point; this lifts it back over them.
    private Clip Held() => Resting(0.7f).Looping()
        .Position(Pose, (0, new(0, 0, 0.5f)))
        .Angles(Turn, (0, new(0, 170, 0)), (0.35f, new(0, 190, 0)), (0.7f, new(0, 170, 0)));

    /// <summary>
    /// Acting makes a state of each kind and goes on to Waiting at its end. Each therefore starts
    /// at scale 0, unseen, and ends at home, at full size and facing the player, where Waiting
    /// begins. Kinds without a case of their own fall in, and the first level's particle comes at
    /// 0.4, when the fall reaches the ground.
    /// </summary>
    private Clip Entrance(EBallStartAnimation kind, Ball ball) => kind switch
    {
        EBallStartAnimation.STRIFE_LEFT => Resting(0.7f)
            .Position(Pose, (0, new(-2, 0, 0)), (0.5f, new(0.15f, 0, 0)), (0.7f, Home))
            .Scale(Pose, (0, Gone), (0.25f, 1)),
        EBallStartAnimation.GO_FROM_TELEPORT => Resting(0.6f)
            .Scale(Pose, (0, Gone), (0.4f, 1.2f), (0.6f, 1))
            .Angles(Turn, (0, new(0, -180, 0)), (0.6f, FacingPlayer)),
        EBallStartAnimation.CLIMB_WALL => Resting(0.8f)
            .Position(Pose, (0, new(0, -1.5f, -1.6f)), (0.4f, new(0, 1, -0.8f)), (0.62f, Home),
                (0.71f, new(0, 0.2f, 0)), (0.8f, Home))
            .Scale(Pose, (0, Gone), (0.2f, 1)),
        EBallStartAnimation.FIRST_LEVEL => Falling().Event(0.4f, ball.SpawnFirstLevelParticle),
        _ => Falling(),
    };

    /// <summary>
    /// Full size is keyed again at 0.36 so that the squash waits for the landing at 0.4 and peaks
    /// just after it, before the small bounce.
    /// </summary>
    private Clip Falling() => Resting(0.8f)
        .Position(Pose, (0, new(0, 7, 3)), (0.4f, Home), (0.55f, new(0, 0.8f, 0.35f)), (0.7f, Home))
        .Scale(Pose, (0, new(Gone)), (0.15f, Vector3.One), (0.36f, Vector3.One),
            (0.43f, new(1.25f, 0.7f, 1.25f)), (0.55f, Vector3.One));

    // As long as a grab, of which the first 40 % is the crouch.
    private Clip Leap(float seconds) => Running(seconds)
        .Position(Pose, (0, Home), (0.4f * seconds, Home), (0.7f * seconds, new(0, 2.4f, 0)), (seconds, Home))
        .Scale(Pose, (0, 1), (0.35f * seconds, 0.8f), (0.7f * seconds, 1.3f), (seconds, 1));

    /// <summary>
    /// The stance must last TeleportSeconds. The move comes at 0.3, within the gap from 0.26 to
    /// 0.34 when the scale is 0, so the jump is not seen; one flash marks the old place and the
    /// other the new.
    /// </summary>
    private Clip Teleporting(Clip stance, Teleportable teleportable) => stance
        .Scale(Pose, (0, 1), (0.08f, 1.15f), (0.26f, Gone), (0.34f, Gone), (0.52f, 1.15f), (TeleportSeconds, 1))
        .Event(0.15f, () => Bursts.Flash.ShowAt(Pose))
        .Event(TeleportSeconds / 2, teleportable.Teleport)
        .Event(0.36f, () => Bursts.Flash.ShowAt(Pose))
        .Event(TeleportSeconds, teleportable.TeleportEnd);

    /// <summary>
    /// Acting adds the event that destroys the follower at 0.5, just as the scale reaches 0, so a
    /// new length here must be matched there.
    /// </summary>
    private Clip SinkingHome() => Running(0.5f)
        .Scale(Pose, (0, 1), (0.15f, 1.25f), (0.5f, Gone))
        .Angles(Turn, (0, Vector3.Zero), (0.5f, new(0, 360, 0)))
        .Event(0.15f, () => Bursts.Sparkles.ShowAt(Pose));

    // Two hops with its face upright for the player, a twirl, and the ball is gone in a shower of light.
    private Clip Cheering(PathFollower follower) => Stance(2.2f, Vector3.Zero, new(-80, 0, 0))
        .Position(Pose, (0, Home), (0.25f, new(0, 1.6f, 0)), (0.5f, Home), (0.75f, new(0, 1.6f, 0)), (1, Home),
            (1.2f, Home), (2.2f, new(0, 6, 0)))
        .Scale(Pose, (0, 1), (0.25f, 1.5f), (0.5f, 1.25f), (0.75f, 1.6f), (1.15f, 1.2f), (1.8f, 1.7f), (2.2f, Gone))
        .Float(share => Pose.Rotation = Rotation.Slerp(follower.Transform.Rotation, UprightOnScreen, share), (0, 0), (0.3f, 1))
        .Angles(Turn, (1.1f, Vector3.Zero), (2.2f, new(0, 720, 0)))
        .Event(0.1f, () => Bursts.Sparkles.ShowAt(Pose))
        .Event(1.2f, () => LevelScript.instance.OrNull()?.Invoke_EndLevelExplosion())
        .Event(2.1f, () => Bursts.Sparkles.ShowAt(Pose))
        .Event(2.2f, follower.DestroyFollower);
}
