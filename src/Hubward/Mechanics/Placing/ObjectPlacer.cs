namespace Hubward.Mechanics;

/// <summary>Lets the player drag a waiting ball onto a start point, and passes on taps once the ball runs.</summary>
public class ObjectPlacer : TouchableObject
{
    public const float s_DragDistanceFromCamera = 10;

    public bool m_Clicked;
    public bool m_FoundDestination;
    public bool m_ShowingPreview;
    public SceneObject? animPart;

    /// <summary>Where the ball goes back to when it is dropped beside the start points.</summary>
    public Vector3 m_StartPosition;

    /// <summary>The start point that the ball is snapped to.</summary>
    public PathStartPointCollisionMesh? m_CollisionMesh;

    public Ball? m_BallPart;
    public readonly EventList e_OnGrabbed = new();
    public readonly EventList e_OnDropped = new();
    public readonly EventList e_OnStarted = new();
    public readonly EventList e_OnTouchedAfterPlacement = new();
    public readonly EventList e_OnClicked = new();
    public bool m_Disabled;
    public bool m_DuringTouch;

    /// <summary>The ball's root, which is what the drag moves.</summary>
    public Transform m_Parent = null!;

    private Routine? m_WaitingRoutine;
    private Vector3 m_Offset;
    private Animator? m_ParentAnim;

    private bool IsLocked => LockManager.IsLocked(Object);

    public override bool AllowsNextTouch() => true;

    public override TouchEffect? CreateTouchEffect(Vector3 screen_pos) => null;

    public override void OnTouchStarted()
    {
        if (m_Disabled)
        {
            OnDisabledTouch();
            return;
        }

        if (IsLocked || m_Parent is null || m_DuringTouch)
            return;

        m_DuringTouch = true;
        m_FoundDestination = false;
        ComputeStartPosition();
        SetClicked(true);
        m_ParentAnim?.SetTrigger("OnStoppedMoving");
        e_OnGrabbed.Raise();
    }

    public override void OnTouchDrag()
    {
        if (m_Disabled || IsLocked || !m_DuringTouch)
            return;

        m_FoundDestination = false;
        var ray = Camera.Main!.ScreenToRay(m_GameTouch!.m_Touch.Position);
        var position = ray.PointAt(s_DragDistanceFromCamera);
        if (FindStartPointAlong(ray) is not { } startPoint)
        {
            DetachCollisionMesh();
        }
        else if (startPoint.IsFreeForCaller(this))
        {
            Reserve(startPoint);
            position = startPoint.GetPivotPosition() + m_Offset;
        }

        m_Parent.Position = position;
    }

    public override void OnTouchEnded()
    {
        if (m_Disabled)
            return;

        // A lock that came during the drag forbids the start, but the ball must not be left hanging in the air.
        if (IsLocked)
            m_FoundDestination = false;
        TouchEndedActions();
    }

    public override void OnTouchClicked()
    {
        if (IsLocked || !HasMovedFromStartPoint())
            return;

        m_BallPart?.OnGameClicked();
        e_OnClicked.Raise();
    }

    /// <summary>Starts the ball from the start point it is snapped to, or else puts it back.</summary>
    public void TouchEndedActions()
    {
        if (!m_DuringTouch)
            return;

        m_ShowingPreview = m_DuringTouch = false;
        SetClicked(false);
        if (m_FoundDestination)
        {
            e_OnStarted.Raise();
            m_CollisionMesh?.SetupObjectPlacer(this);
        }
        else
        {
            m_Parent.Position = m_StartPosition;
            e_OnDropped.Raise();
        }

        DetachCollisionMesh();
    }

    public virtual void Startup(PathCorner startCorner)
    {
        FindAbove<PathFollower>()!.Startup(startCorner, true, true, true);
        SetClicked(false);
        m_Disabled = true;
    }

    /// <summary>Notes that the ball is held or let go. Start points are outlined for as long as any ball is held.</summary>
    public virtual void SetClicked(bool value)
    {
        m_Clicked = value;
        var held = PathStartPointCollisionMesh.s_CurrentObjectPlacers;
        if (value)
            held.Add(this);
        else
            held.Remove(this);

        if (value || held.Count == 0)
            LevelScript.instance.OrNull()?.SetStartPointsShowingTo(value);
    }

    public void DisableObjectPlacer() => m_Disabled = true;

    public void ReenableObjectPlacer() => m_Disabled = false;

    public bool HasMovedFromStartPoint() => m_BallPart is null || m_BallPart.Follower.m_DistanceTravelled_SinceStartedMoving > 0;

    public void ComputeStartPosition() => m_StartPosition = m_Parent.Position;

    public void OnDisabledTouch() => e_OnTouchedAfterPlacement.Raise();

    public void AddGrabbedEvent(Action listener) => e_OnGrabbed.Add(listener);

    public void DetachCollisionMesh()
    {
        if (m_ShowingPreview)
            DestroyPreview();
        m_CollisionMesh?.BlockingObject = null;
        m_CollisionMesh = null;
    }

    public void DestroyPreview()
    {
        m_ShowingPreview = false;
        m_CollisionMesh?.DestroyPathFollowerPreview();
    }

    public void SetWaitingForMouseClick(bool value)
    {
        StopRoutine(m_WaitingRoutine);
        m_WaitingRoutine = value ? StartRoutine(WaitingRoutine()) : null;
    }

    /// <summary>Lets the ball go as soon as a new touch begins anywhere.</summary>
    public IEnumerator<Wait> WaitingRoutine()
    {
        do
            yield return Wait.Frame;
        while (!InputState.Touches.Any(touch => touch.Phase == TouchPhase.Began));

        SetClicked(false);
    }

    protected override void WhenCreated()
    {
        m_BallPart = Get<Ball>();
        LevelScript.instance.OrNull()?.e_OnEnteredFullScreenMenu.Add(TouchEndedActions);
        if (m_Parent is null)
        {
            Log.Error("Object placer without parent");
            return;
        }

        animPart = FindBelow<Animator>(includeInactive: true)?.Object;
        animPart?.Active = false;
        m_Offset = -Transform.LocalPosition * m_Parent.LocalScale;
        ComputeStartPosition();
        m_ParentAnim = m_Parent.Get<Animator>();
        m_Parent.Get<PathFollower>()?.e_OnDespawnNeeded.Add(TouchEndedActions);
    }

    protected override void WhenStarted()
    {
        if (LevelScript.instance.Exists())
            m_ShowingPreview = !LevelScript.instance.m_IsRectangular;
    }

    // A retry takes the ball out of the player's hand, and no release will come to undo what the grab did.
    protected override void WhenDisabled()
    {
        if (!m_DuringTouch)
            return;

        m_DuringTouch = false;
        SetClicked(false);
        DetachCollisionMesh();
    }

    private PathStartPointCollisionMesh? FindStartPointAlong(Ray ray)
    {
        // The ball hangs right on the ray, and would hide whatever lies behind it.
        DisableTouchable();
        var found = PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, GetTouchableMask());
        EnableTouchable();
        return found ? hit.Collider.Get<PathStartPointCollisionMesh>() : null;
    }

    private void Reserve(PathStartPointCollisionMesh startPoint)
    {
        m_CollisionMesh?.BlockingObject = null;
        m_CollisionMesh = startPoint;
        startPoint.BlockingObject = this;
        m_FoundDestination = true;
    }
}
