namespace Hubward.Mechanics;

/// <summary>Moves a ball along the paths, once per physics step, from a start corner to the centre.</summary>
public partial class PathFollower : Component
{
    public const float PREVIEW_FOLLOWER_LIFETIME = 12;
    public const float DEFAULT_SPEEDUP_VALUE = 2;

    private const float NearestLookTarget = 0.01f;

    /// <summary>Up for anything that stands on the rings: towards the player.</summary>
    public static readonly Vector3 UpOnBoard = new(0, 0, -1);

    public int m_GameID = -1;
    public float m_LastStartTime = -1;
    public List<Transform>? m_CurrentPath;
    public PathLogic? m_CurrentPathWrapper;
    public int m_CurrentPathPoint = 1;
    public Ring? m_CurrentRingParent;
    public float m_AngularSpeed = 10;
    public float m_Speed = 1;
    public float m_DistanceTravelled_SinceSpawn;
    public float m_DistanceTravelled_SinceStartedMoving;
    public float m_SpeedMultGOTO = 1;
    public float m_GotoMultiplier = 1;
    public bool m_FollowingPath;
    public bool m_IsReversing;
    public bool m_ForceStopActive;

    /// <summary>Stopped at a recorded spot by a walkthrough; still under way, so that a spider can leap from there.</summary>
    public bool m_HeldAtSpot;
    public bool m_CanFollowFloating;
    public Transform? m_LastPosition_Helper;
    public Vector3 m_StartPosition;
    public Quaternion m_StartRotation = Quaternion.Identity;
    public int m_MovingDirection = 1;
    public PathFollower? m_MovementPreview;
    public Teleportable? m_Teleportable;
    public Dictionary<ESpeedMultiplierType, float> m_SpeedMults = [];
    public bool m_PreviewOnly;
    public EventList e_OnStartedMoving = new();
    public EventList e_OnStoppedMoving = new();
    public EventList e_OnCenterReached = new();
    public EventList e_OnDespawnNeeded = new();
    public EventList e_OnNewPathAssigned = new();
    public EventList e_OnForceStopStart = new();
    public EventList e_OnForceStopEnd = new();
    public EventList e_JumpEnd = new();
    public IntEvent e_OnReversedMovement = new();
    public PathFollowerEvent e_OnCenterReachedFollower = new();

    private Routine? m_CoSpeedChange;
    private Routine? m_CoDespawn;

    public bool FollowingPath
    {
        get => m_FollowingPath;
        set => m_FollowingPath = value;
    }

    public bool CanFollowFloating => m_CanFollowFloating;
    public int Number => Get<ObjectNumber>()?.m_Number ?? 1;
    public Transform LastPosition_Helper => m_LastPosition_Helper.OrNull() ?? CreatePositionHelper();

    private Vector3 NextPoint => m_CurrentPath![m_CurrentPathPoint].Position;

    public virtual bool CanFollowNonDummy() => true;

    public virtual bool IsFast() => false;

    public virtual void ResetLocalRotation() => Transform.LocalAngles = Vector3.Zero;

    protected override void WhenCreated()
    {
        foreach (var type in Enum.GetValues<ESpeedMultiplierType>())
            m_SpeedMults[type] = 1;
        m_Teleportable = Get<Teleportable>();
    }

    protected override void WhenStarted()
    {
        m_StartPosition = Transform.Position;
        m_StartRotation = Transform.Rotation;
        m_DistanceTravelled_SinceSpawn = m_DistanceTravelled_SinceStartedMoving = 0;
        LevelScript.instance.OrNull()?.e_OnConditionChange.Add(this, _ => OnLevelConditionChange());
        UpdatePositionHelper();
    }

    protected override void WhenDestroyed()
    {
        m_LastPosition_Helper.OrNull()?.Object.Destroy();
        Tween.KillAll(Object);
    }

    protected override void EachPhysicsStep()
    {
        if (!m_FollowingPath || m_CurrentPath is null)
            return;
        if (IsInNextPointArea())
            GetNextPoint();
        if (m_FollowingPath)
            UpdateSpeedMult();
        if (m_FollowingPath)
        {
            LookAt(NextPoint);
            MoveOnPathBy(GetCurrentSpeed() * Clock.FixedDelta);
        }

        UpdateDistanceTravelled();
    }

    /// <summary>
    /// Moves along the points. After passing one, the ball heads on by the whole step, not by what is left of it.
    /// </summary>
    public void MoveOnPathBy(float distance)
    {
        var remaining = distance;
        while (m_CurrentPath is not null && m_CurrentPathPoint < m_CurrentPath.Count)
        {
            var toPoint = CalculateDistanceToNextPathPoint();
            if (remaining <= toPoint)
            {
                Transform.Position = Vector3.MoveTowards(Transform.Position, NextPoint, distance);
                return;
            }

            Transform.Position = NextPoint;
            remaining -= toPoint;
            UpdateDistanceTravelled();
            GetNextPoint();
            if (!m_FollowingPath)
                return;
        }
    }

    public bool IsInNextPointArea() => CalculateDistanceToNextPathPoint() <= PEMaster.ERROR_TOLERANCE;

    public float CalculateDistanceToNextPathPoint() => Vector3.Distance(Transform.Position, NextPoint);

    public bool IsInStartPosition() =>
        Transform.Position.IsNear(m_StartPosition)
        || (m_DistanceTravelled_SinceSpawn <= 0 && m_DistanceTravelled_SinceStartedMoving <= 0);

    public void SetParent(Transform? parent)
    {
        Transform.SetParent(parent);
        UpdatePositionHelper();
    }

    public void SetParentRing(Ring? parent)
    {
        SetParent(parent?.Transform);
        m_CurrentRingParent = parent;
    }

    public void SetParentCorner(PathCorner corner)
    {
        SetParent(corner.Transform);
        m_CurrentRingParent = corner.ParentRing;
    }

    // The helper shares the ball's parent, so a turning ring carries both and adds nothing to the distance.
    public void UpdateDistanceTravelled()
    {
        var moved = Vector3.Distance(Transform.Position, LastPosition_Helper.Position);
        m_DistanceTravelled_SinceSpawn += moved;
        m_DistanceTravelled_SinceStartedMoving += moved;
        UpdatePositionHelper();
    }

    public void UpdatePositionHelper()
    {
        var helper = LastPosition_Helper;
        if (helper.Parent != Transform.Parent)
            helper.SetParent(Transform.Parent);
        helper.LocalPosition = Transform.LocalPosition;
    }

    public Transform CreatePositionHelper()
    {
        var helper = new SceneObject($"{Name}_PositionHelper").At(Transform.LocalPosition);
        Stage.Place(helper, Transform.Parent);
        return m_LastPosition_Helper = helper.Transform;
    }

    public void LookAt(Vector3 target, float z_offset = 0)
    {
        if (Vector3.Distance(target, Transform.Position) < NearestLookTarget)
            return;
        var share = Scalar.Clamp01(Clock.FixedDelta * m_AngularSpeed);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, CalculateLookRotation(target, z_offset), share);
    }

    public void InstantLookAt(Vector3 target, float z_offset = 0)
    {
        if (Vector3.Distance(target, Transform.Position) >= NearestLookTarget)
            Transform.Rotation = CalculateLookRotation(target, z_offset);
    }

    /// <summary>A ball that has turned back keeps its face where it was and rolls backwards.</summary>
    public Quaternion CalculateLookRotation(Vector3 target, float z_offset) =>
        Rotation.Look((target + new Vector3(0, 0, z_offset) - Transform.Position) * m_MovingDirection, UpOnBoard);

    /// <summary>Calls back once the ball has travelled a distance, or after a time unless that is negative.</summary>
    public IEnumerator<Wait> InvokeFunctionAfterDistanceTravelled(float distance, VoidDelegate func, float timeout_after = -1)
    {
        var endDistance = m_DistanceTravelled_SinceSpawn + distance;
        var endTime = timeout_after < 0 ? float.PositiveInfinity : Clock.Time + timeout_after;
        while (m_DistanceTravelled_SinceSpawn < endDistance && Clock.Time < endTime)
            yield return Wait.Frame;
        func();
    }

    /// <summary>Reports the travelled share of a distance every frame, until it is covered or the ball is despawned.</summary>
    public IEnumerator<Wait> DoActionForGivenDistance(float distance, SingleArgDelegate<float> on_update, VoidDelegate on_end)
    {
        var start = m_DistanceTravelled_SinceSpawn;
        do
        {
            on_update((m_DistanceTravelled_SinceSpawn - start) / distance);
            yield return Wait.Frame;
        }
        // A ball that was dropped in this frame has not had a physics step yet, and still counts as under way.
        while (m_DistanceTravelled_SinceSpawn < start + distance
            && (m_DistanceTravelled_SinceStartedMoving > 0 || m_FollowingPath));
        on_end();
    }
}
