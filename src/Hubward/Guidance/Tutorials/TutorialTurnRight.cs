/*
 * Waits for a ball to reach the crossing and then plays one timed showing. Two ways lead into
 * EnterArea: EachFrame measures the follower's distance, and the trigger reports a ball;
 * m_AlreadyTriggered shuts both until the next Startup. EnterArea adds the lock, focuses the
 * camera and calls Show, whose routine slows the game, draws the arrow, waits and ends the step
 * through EndBehaviour. _slowed pairs each slowdown with one restore, whichever way the showing
 * stops.
 */
using static Hubward.Guidance.CustomSequenceManager;

namespace Hubward.Guidance;

/// <summary>
/// Slows the game as the first ball comes to the crossing of four paths, turns the camera to it and draws the way right that the
/// ball is about to take.
/// </summary>
public sealed class TutorialTurnRight : ITutorial
{
    private const int PathsOfACrossing = 4;
    private const float ShortestArm = 0.45f;

    public PathFollower? m_Follower;
    public PathFollower? m_PreviewFollower;
    public Routine? c_CurrentShowing;
    public Routine? c_Targeting;
    public ILock m_Lock = null!;
    public Camera? m_Camera;
    public Vector3 m_StartLookAtPoint;
    public PathCorner? m_PathCornerToPreview;
    public TutorialHelper? m_TutorialTrigger;
    public float m_TimeSlowdownPercent = 0.25f;
    public float m_DistanceFromCornerToSlowDown = 0.5f;
    public bool m_AlreadyTriggered;

    // A follower taken from the level, rather than given, is taken again when a retry brings new balls.
    private bool _followerFromLevel;
    private bool _slowed;

    /// <summary>The camera's turn to the crossing: held until the step ends.</summary>
    public static StoryCustomSequenceParams CornerFocus => new()
    {
        m_Looping = false,
        m_UseManualUpdate = true,
        m_AnimationsSpeed = 5,
        m_FirstAnimationSpeed = 5,
        m_Ease = Ease.InQuart,
        m_WantedFov = 20,
        m_NeededSingleton = ESingletonType.LEVEL,
        m_SelectionMethodName = StoryCustomSequenceParams.SELECTION_PREFIX + "FullCorner",
        m_SharpShadows = true,
        m_CameraPosition = new Vector3(-1, -3, -10),
    };

    /// <summary>Whether the ball has come to the crossing and the game is slowed for it.</summary>
    public bool IsSlowingDown => c_CurrentShowing is { IsRunning: true };

    protected override void WhenCreated()
    {
        m_Lock = new LockAbsolute(Object);
        m_Camera = Camera.Main;
    }

    /// <summary>
    /// Without a corner of exactly four paths the field becomes null: EachFrame then does nothing,
    /// and Show ends the step at once.
    /// </summary>
    protected override void WhenStarted() =>
        m_PathCornerToPreview = LevelScript.instance.OrNull()?.GetPathCorner(corner => ((PathCorner)corner).paths.Count == PathsOfACrossing);

    public override void Startup()
    {
        IsShowing = true;
        m_AlreadyTriggered = false;
        // A follower given from outside is kept. One taken from the level is looked up again and
        // is null when none are left, in which case the trigger can still supply one.
        if (m_Follower is null || _followerFromLevel)
        {
            var level = LevelScript.instance.OrNull();
            m_Follower = level is { } && level.GetFollowersLeftCount() > 0 ? level.GetPathFollower(0) : null;
            _followerFromLevel = true;
        }

        m_TutorialTrigger?.e_OnBallEnteredTrigger.Add(this, OnBallEnteredTrigger);
    }

    public override void EndBehaviour()
    {
        m_TutorialTrigger.OrNull()?.e_OnBallEnteredTrigger.Remove(OnBallEnteredTrigger);
        // ShowSingleRoutine ends by calling EndBehaviour, so this may stop the very routine that
        // is running; time has been restored by then, and _slowed keeps it from being restored
        // twice.
        StopShowing();
        CustomSequenceManager.instance.OrNull()?.Story_StopFocus();
        base.EndBehaviour();
    }

    public override void StartAnimation() { }

    public override void OnHandCycleEnded() { }

    public override void OnHandMovementStopped() { }

    public void OnBallEnteredTrigger(Ball ball)
    {
        if (m_AlreadyTriggered || !IsShowing)
            return;

        // The ball in the trigger fills in for a missing follower and counts as given, so a later
        // Startup keeps it.
        if (m_Follower is null)
        {
            m_Follower = ball.Follower;
            _followerFromLevel = false;
        }

        EnterArea();
    }

    /// <summary>The camera's introduction has ended: turn to the crossing and show the way again.</summary>
    public void AnimationEnded()
    {
        CornerFocusStart();
        Show();
    }

    public void ComputeStartLookAtPoint()
    {
        if (m_Camera is null)
            return;

        // The point is what UntargetCamera turns back to; when the ray hits nothing, the earlier
        // point stays.
        var ray = new Ray(m_Camera.Transform.Position, m_Camera.Transform.Forward);
        if (PhysicsWorld.Raycast(ray, out var hit))
            m_StartLookAtPoint = hit.Point;
    }

    public void UntargetCamera()
    {
        StopRoutine(c_Targeting);
        c_Targeting = null;
        m_Camera?.Transform.LookAt(m_StartLookAtPoint, m_Camera.Transform.Up);
    }

    protected override void EachFrame()
    {
        if (!IsShowing || m_AlreadyTriggered || m_PathCornerToPreview is null || m_Follower.OrNull() is not { IsRunning: true } ball)
            return;

        if (ball.m_FollowingPath
            && Vector3.Distance(ball.Transform.Position, m_PathCornerToPreview.Transform.Position) <= m_DistanceFromCornerToSlowDown)
        {
            EnterArea();
        }
    }

    protected override void WhenDestroyed()
    {
        if (IsShowing)
        {
            StopShowing();
            CustomSequenceManager.instance.OrNull()?.Story_StopFocus();
        }

        base.WhenDestroyed();
    }

    private void EnterArea()
    {
        // Set before anything else, so that the other way in finds the step already triggered.
        m_AlreadyTriggered = true;
        SendStartMessages();
        LockManager.AddLock(m_Lock, only_unique: true);
        CornerFocusStart();
        Show();
    }

    private void CornerFocusStart() => CustomSequenceManager.instance.OrNull()?.Story_PlayCustomSequence_Start(CornerFocus);

    private void Show()
    {
        m_PreviewFollower.OrNull()?.Object.Destroy();
        // AnimationEnded can come here without EnterArea, so both are checked; with either missing
        // the step ends, as no routine would be there to end it later.
        if (m_PathCornerToPreview is null || m_Follower is null)
        {
            EndBehaviour();
            return;
        }

        // An earlier showing is stopped and its slowdown undone before the new one begins, so
        // _slowed stands for a single slowdown.
        StopShowing();
        c_CurrentShowing = StartRoutine(ShowSingleRoutine(m_Follower, m_PathCornerToPreview));
    }

    private IEnumerator<Wait> ShowSingleRoutine(PathFollower follower, PathCorner corner)
    {
        TimeManager.instance.OrNull()?.SlowTime(m_TimeSlowdownPercent);
        _slowed = true;
        DrawArrow(follower, corner);
        // Real seconds, because a wait in game time would stretch with the slowdown that has just
        // begun.
        yield return Wait.RealSeconds(m_TransitionTime);
        RestoreTime();
        EndBehaviour();
    }

    private void StopShowing()
    {
        StopRoutine(c_CurrentShowing);
        c_CurrentShowing = null;
        RestoreTime();
    }

    private void RestoreTime()
    {
        if (!_slowed)
            return;

        _slowed = false;
        TimeManager.instance.OrNull()?.RestoreTime();
    }

    /// <summary>
    /// Takes a point on the path the ball comes by, and from it the direction into the crossing;
    /// the corner answers with the path that goes on that way, and the arrow joins the two arms
    /// through the corner. A missing piece leaves out the arrow alone: the slowdown and its wait go
    /// on.
    /// </summary>
    private void DrawArrow(PathFollower follower, PathCorner corner)
    {
        if (StaticInfo.PrefabInfo.p_ArrowRenderLine is not { } template || follower.m_CurrentPath is not { Count: > 0 } path)
            return;

        var from = ArmOf(path, corner);
        if (from is null)
            return;

        var onward = corner.GetPathFromDirection(corner.Transform.Position - from.Position, out _, follower);
        if (onward.points is not { Count: > 0 } onwardPoints || ArmOf(onwardPoints, corner) is not { } to)
            return;

        var arrow = template.Instantiate(corner.Transform).Get<ArrowRenderLine>();
        arrow?.Startup([from, corner.Transform, to], m_TransitionTime);
    }

    // The first point of a path, counted from the crossing, that lies far enough from it to show which way the path goes.
    private static Transform? ArmOf(List<Transform> points, PathCorner corner)
    {
        var here = corner.Transform.Position;
        // A path may be listed towards the crossing or away from it, so the nearer end decides.
        // With distances 3, 1 and 0.2 the list is read backwards, and the point at 1 is the first
        // to reach 0.45; null comes back when no point does. Enumerable.Reverse is named in full
        // because the list's own Reverse would turn the follower's path round in place.
        var fromCorner = Vector3.Distance(points[0].Position, here) <= Vector3.Distance(points[^1].Position, here)
            ? points
            : Enumerable.Reverse(points);
        return fromCorner.FirstOrDefault(point => Vector3.Distance(point.Position, here) >= ShortestArm);
    }
}
