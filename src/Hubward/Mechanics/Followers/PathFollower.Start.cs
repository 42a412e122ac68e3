/*
 * Sets a ball going by hanging it under its start corner or ring, giving it a path and snapping it
 * onto a point of that path, from where the physics step moves it. An ordinary run, a ghost and
 * the landing of a jump go through this sequence, and CanStart turns them away while the ball is
 * under way or despawning. A jump first stops the current run, flies the ball by tween and then
 * starts a run at the target corner.
 */
namespace Hubward.Mechanics;

// The ways in which a run begins: from a corner, as a ghost, and at the end of a jump.
public partial class PathFollower
{
    // The share of a jump that the ball spends gathering itself.
    private const float JumpWindUp = 0.4f;

    /// <summary>
    /// A frozen or held ball is not following its path, so it may be started anew.
    /// </summary>
    private bool CanStart => !m_FollowingPath && !IsDespawning;

    public void Startup(
        PathCorner start_corner, bool invoke_event = true, bool allow_special_behaviour = true,
        bool reset_distance_travelled = true) =>
        Startup(start_corner, Vector3.Zero, invoke_event, allow_special_behaviour, reset_distance_travelled);

    public void Startup(
        PathCorner startCorner, Vector3 initial_direction, bool invoke_event, bool allow_special_beahviour,
        bool reset_distance_travelled)
    {
        if (!CanStart)
            return;
        var runningLevel = LevelScript.instance.OrNull();
        // Has to precede ForceStopIfNeeded, which does not freeze a ball whose current run has no
        // distance yet; a run that keeps its distance can be frozen right at the corner.
        if (reset_distance_travelled)
            m_DistanceTravelled_SinceStartedMoving = 0;
        if (invoke_event)
        {
            e_OnStartedMoving.Raise();
            m_LastStartTime = runningLevel?.m_Timer.Time() ?? -1;
        }

        SetOffFrom(startCorner);
        ForceStopIfNeeded();
        if (allow_special_beahviour)
            startCorner.SpecialCornerBehaviour(this);
        if (IsDespawning)
            return;

        LeaveCorner(startCorner, startCorner.GetPathFromDirection(initial_direction, out _, this));
        // The level hears of the placement only if the ball got a path and is not despawning.
        if (TryStandOnPoint(0) && invoke_event)
            runningLevel?.e_OnFollowerPlacedInfoSend.Raise(new FollowerPlacementInfo(m_GameID, startCorner.m_GameID));
    }

    public void Startup(PathCorner startCorner, PathLogic path_to_take)
    {
        if (!CanStart)
            return;
        e_OnStartedMoving.Raise();
        SetOffFrom(startCorner);
        LeaveCorner(startCorner, path_to_take);
        TryStandOnPoint(0);
    }

    /// <summary>Starts as a ghost, from a corner or else from where another ball is.</summary>
    public void Startup(PathFollower? parent, PathCorner? start_corner)
    {
        // Makes Despawn end after its event, so a despawned ghost keeps IsDespawning and cannot
        // start again.
        m_PreviewOnly = true;
        if (!CanStart)
            return;
        e_OnStartedMoving.Raise();
        m_FollowingPath = true;
        if (start_corner is not null)
        {
            SetParentCorner(start_corner);
            SetPath(start_corner.GetPathFromDirection(Vector3.Zero, out _, null));
        }
        else
        {
            SetParentRing(parent?.m_CurrentRingParent);
            SetPath(parent?.m_CurrentPathWrapper ?? new PathLogic());
        }

        m_CurrentPathPoint = parent?.m_CurrentPathPoint ?? 0;
        TryStandOnPoint(m_CurrentPathPoint);
    }

    public void TMPStartup() => Startup(LevelScript.instance.GetRandomBallStartPoint().FindAbove<PathCorner>()!);

    public void JumpToCorner(PathCorner corner, float transition_time)
    {
        // Otherwise ReleaseFromSpot or ForceStopEnd could set the ball rolling in mid-flight, as
        // StopMovement keeps m_CurrentPath.
        m_ForceStopActive = m_HeldAtSpot = false;
        StopMovement();
        Vector3 from = Transform.Position, heading = Transform.Forward;
        Tween.KillAll(Object);
        Tween.Value(Object, () => 0f, percent => JumpUpdate(from, corner.Transform, percent), 1f, transition_time)
            .Eased(Ease.Linear).WithId(Object).OnComplete(() => JumpEnd(corner, heading));
    }

    public void JumpUpdate(Vector3 start_pos, Transform end_transform, float percent)
    {
        if (percent < JumpWindUp)
            return;
        // At 0.7 of the time the ball has flown (0.7 - 0.4) / 0.6, half of the way. The end
        // position is read anew at each step, so a corner that moves meanwhile is still met.
        var flown = (percent - JumpWindUp) / (1 - JumpWindUp);
        Transform.Position = Vector3.Lerp(start_pos, end_transform.Position, flown);
        if (StaticInfo.StaticData.GetCurve("JumpZOffsetTarget") is { } offset)
            LookAt(end_transform.Position, offset.Evaluate(flown));
    }

    public void JumpEnd(PathCorner end_corner, Vector3 start_direction)
    {
        // Without the event the last start time stays as it was, but the distance of the run goes
        // back to zero.
        Startup(end_corner, invoke_event: false);
        e_JumpEnd.Raise();
    }

    public void CreatePreview()
    {
        DestroyPreview();
        m_MovementPreview = StaticInfo.PrefabInfo.p_BallMovePreview.Instantiate(Transform.Parent).Require<PathFollower>();
        m_MovementPreview.e_OnCenterReached.Add(DestroyPreview);
        m_MovementPreview.e_OnDespawnNeeded.Add(DestroyPreview);
    }

    public void DestroyPreview() => m_MovementPreview.OrNull()?.Object.Destroy();

    /// <summary>
    /// Both the flag and the ring must be set before ForceStopIfNeeded, which looks up the wheel by
    /// ring and freezes only a ball that is following.
    /// </summary>
    private void SetOffFrom(PathCorner corner)
    {
        HasFinished = false;
        m_FollowingPath = true;
        SetParentCorner(corner);
    }

    /// <returns>False when the ball was refused its path.</returns>
    private bool TryStandOnPoint(int point)
    {
        if (IsDespawning || m_CurrentPath is null)
            return false;
        Transform.Position = m_CurrentPath[point].Position;
        // Brings the helper along, so that the snap is not counted as distance travelled.
        UpdatePositionHelper();
        MovingDirectionChanged(1, one_time_path_check: false);
        return true;
    }
}
