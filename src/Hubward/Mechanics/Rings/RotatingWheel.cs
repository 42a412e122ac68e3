namespace Hubward.Mechanics;

/// <summary>
/// The touchable that turns one ring. A finger drags the ring round; when it lifts, the ring settles on a quarter turn.
/// </summary>
public partial class RotatingWheel : TouchableObject
{
    /// <summary>One bit for each ring that is held, by a finger or through a link.</summary>
    public static int s_CurrentlyMovingRings;

    /// <summary>Linked wheels that follow their driver although a lock covers them.</summary>
    public static readonly List<RotatingWheel> s_IgnoreLocks = [];

    public bool allowRotation = true;
    public List<RotatingWheel> m_ConnectedWheelsRigid = [];
    public List<RotatingWheel> m_ConnectedWheelsInverse = [];
    public Transform target = null!;
    public float m_CurrentSpeed;
    public float m_MaxSpeed;

    /// <summary>A finger holds this very wheel, rather than one that is linked to it.</summary>
    public bool m_BeingTouched;

    public Ring? m_TargetRing;
    public bool m_Moved;
    public Vector3 m_NextRotation;

    /// <summary>The degrees turned by a swipe across the whole screen.</summary>
    public float m_SwipeModifier = 200;

    /// <summary>The angles that the finger has reached, before slow movement is snapped.</summary>
    protected Vector3 m_LastTrueRotation;

    private Vector3 m_LastStationaryRotation;
    private bool _exemptsLinks;

    static RotatingWheel() => StaticState.OnReset(OnOutsideForcedRingStop);

    public Ring? TargetRing => m_TargetRing;

    public static void OnOutsideForcedRingStop()
    {
        s_CurrentlyMovingRings = 0;
        s_IgnoreLocks.Clear();
    }

    public static void RestartCurrentlyMovingRings() => s_CurrentlyMovingRings = 0;

    public virtual void Startup(Transform rotation_target)
    {
        target = rotation_target;
        m_TargetRing = rotation_target.Get<Ring>();
        ShowStartMeshesAsBlocked();
    }

    public virtual void SetTarget(Transform target) => this.target = target;

    public virtual void ShowStartMeshesAsBlocked()
    {
        if (!allowRotation)
            Darken(target);
    }

    public virtual void RotateTo(float rotation) => target.LocalAngles = new(0, 0, rotation);

    /// <summary>The step that a released ring settles on.</summary>
    public virtual float GetRoundUpAngle() => 90;

    /// <summary>The step that slow movement sticks to.</summary>
    public virtual float GetSnapAngle() => 45;

    public virtual float GetProperMinAngle() => 45;

    public virtual float GetSwipeModifier() => m_SwipeModifier;

    /// <summary>Whether a ball that arrives on this ring must stop.</summary>
    public virtual bool ShouldFollowerFreeze() => false;

    /// <summary>Whether a ball stops while this ring is held.</summary>
    public virtual bool IsFollowerAffectedByRing(PathFollower follower) => WalkthroughManager.IsRecorderActive();

    public override SceneObject? GetEffectParent() => null;

    public bool IsLocked() => LockManager.IsLocked(Object) && !s_IgnoreLocks.Contains(this);

    public bool RotationRequirements() => allowRotation && !IsLocked();

    public bool HasRingConnections() => m_ConnectedWheelsRigid.Count > 0 || m_ConnectedWheelsInverse.Count > 0;

    public int GetTargetNumberPow() => m_TargetRing is null ? 0 : 1 << m_TargetRing.number;

    public bool IsCurrentlyMoving() => (s_CurrentlyMovingRings & GetTargetNumberPow()) > 0;

    public bool CanBeMoved() => !LevelScript.instance.HasConnectedRings() || s_CurrentlyMovingRings == 0 || IsCurrentlyMoving();

    public void AddRingsToIgnore()
    {
        if (_exemptsLinks || LockManager.IsLocked(Object))
            return;

        _exemptsLinks = true;
        s_IgnoreLocks.AddRange(ConnectedWheels());
    }

    /// <summary>Takes the exemptions back, also when a lock, such as the pause menu's, has come since they were given.</summary>
    public void RemoveRingsFromIgnored()
    {
        if (!_exemptsLinks)
            return;

        _exemptsLinks = false;
        foreach (var wheel in ConnectedWheels())
            s_IgnoreLocks.Remove(wheel);
    }

    public void ClearState() => RemoveRingsFromIgnored();

    /// <summary>Freezes the balls that this ring affects, or lets them run on.</summary>
    public void SetMovingOfAffectedFollowers(bool value)
    {
        foreach (var ball in LevelScript.instance.GetActivePathFollowers(ball => IsFollowerAffectedByRing((PathFollower)ball)))
        {
            if (value)
                ball.ForceStopEnd();
            else
                ball.ForceStopStart();
        }
    }

    public void ChangeNextRotation(Vector3 value)
    {
        static float Wrap(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

        var sum = m_NextRotation + value;
        m_NextRotation = new(Wrap(sum.X), Wrap(sum.Y), Wrap(sum.Z));
    }

    protected static void Darken(Entity root)
    {
        if (!StaticInfo.m_Instance.Exists())
            return;

        foreach (var renderer in root.FindAllBelow<MeshRenderer>().Where(renderer => !renderer.Has<PEDoNotDestroy>()))
            renderer.SharedMaterial = StaticInfo.MaterialInfo.m_DefaultDarkerMaterial;
    }

    protected override void WhenCreated()
    {
        if (target is not null)
            Startup(target);
        MakeColliderTouchable();
        RestartCurrentlyMovingRings();
    }

    protected override void WhenStarted()
    {
        m_NextRotation = target.Angles;
        if (HasRingConnections())
            LevelScript.instance.AddUsedFeature(ELevelFeature.RingsConnected);
    }

    protected void MakeColliderTouchable() => FindBelow<Collider>()?.Object.Layer = GetTouchableLayer();

    private IEnumerable<RotatingWheel> ConnectedWheels() => m_ConnectedWheelsRigid.Concat(m_ConnectedWheelsInverse);
}
