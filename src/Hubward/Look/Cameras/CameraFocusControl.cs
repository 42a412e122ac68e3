/*
 * Holds the camera on a target until a real-time deadline. FocusOn takes control, stores the
 * request and either starts tweens or leaves the motion to FollowTarget, which EachFrame calls.
 * When the deadline passes, or ForceLoseFocus is called, LoseFocus restores the field of view,
 * clears the request and releases the camera. An active focus claims all three resources at the
 * highest priority.
 */
namespace Hubward.Look;

/// <summary>Turns and zooms the camera onto an object or a point for a while; no other controller can interrupt it.</summary>
public sealed class CameraFocusControl : CameraControlledElement
{
    /// <summary>What to look at, for how long and in which manner.</summary>
    public sealed class FocusParams(Transform? obj, Vector3 world_position, float focus_length, float wanted_fov,
        float animation_speed)
    {
        public Transform? m_Object = obj;
        public Vector3 m_WorldPosition = world_position;

        /// <summary>Where the camera should move; zero leaves it where it is.</summary>
        public Vector3 m_CameraPosition;
        public float m_FocusLength = focus_length;
        public float m_WantedFov = wanted_fov;

        /// <summary>A duration when tweening, a smoothing rate with <see cref="m_UseManualUpdate"/>.</summary>
        public float m_FocusAnimationSpeed = animation_speed;
        public Ease m_Ease = Ease.Linear;
        public bool m_UseManualUpdate;
        public bool m_SharpShadows;

        /// <summary>
        /// The object wins over the fixed point, which serves when there is no object or it is
        /// gone.
        /// </summary>
        public Vector3 GetPos() => m_Object.OrNull()?.Position ?? m_WorldPosition;
    }

    private const float ShadowRayLength = 1000;
    private const float ShadowMargin = 1;

    public static CameraFocusControl instance = null!;

    private Vector3 m_FocusPosition;
    private Vector3 m_WantedCameraPosition;
    private Transform? m_FocusObject;
    private float m_WantedEndTime;
    private float m_WantedFov;
    /// <summary>
    /// The field of view from before the focus; zero means that none is stored.
    /// </summary>
    private float m_LastFov;
    private float m_FocusAnimationsSpeed = 1;
    private bool m_UseManualUpdate;
    private bool m_SharpShadows;
    private bool m_Active;

    static CameraFocusControl() => StaticState.OnReset(() => instance = null!);

    public bool Active => m_Active;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Type = CameraControl.EControlType.FOCUS;
        instance = this;
    }

    protected override void WhenEnabled() => instance = this;

    protected override void EachFrame()
    {
        if (!m_Active || !TakeControl())
            return;
        // Ending the focus also clears the manual flag, so FollowTarget does not run in the frame
        // that ends it.
        if (FocusShouldEnd())
            LoseFocus();
        if (m_UseManualUpdate)
            FollowTarget();
    }

    public override CameraControl.EControlResource GetWantedResources() =>
        CameraControl.EControlResource.FOV | CameraControl.EControlResource.LOOKAT | CameraControl.EControlResource.POSITION;

    public override bool TakeControl()
    {
        if (!base.TakeControl())
            return false;
        // Stored only once per focus. If a zoom from 60 to 30 is replaced by a second focus
        // halfway, the value to return to is still 60, not 45.
        if (m_LastFov <= 0)
            m_LastFov = m_Camera.FieldOfView;
        return true;
    }

    /// <summary>
    /// Does nothing when control is refused. A call during a running focus replaces its target and
    /// deadline.
    /// </summary>
    public void FocusOn(FocusParams focus_params)
    {
        if (!TakeControl())
            return;

        m_Active = true;
        m_WantedEndTime = Clock.RealTime + focus_params.m_FocusLength;
        m_FocusPosition = focus_params.m_WorldPosition;
        m_FocusObject = focus_params.m_Object;
        m_WantedFov = focus_params.m_WantedFov;
        m_UseManualUpdate = focus_params.m_UseManualUpdate;
        m_FocusAnimationsSpeed = focus_params.m_FocusAnimationSpeed;
        m_SharpShadows = focus_params.m_SharpShadows;
        if (!focus_params.m_CameraPosition.IsSame(Vector3.Zero))
            m_WantedCameraPosition = focus_params.m_CameraPosition;

        // Tweens of an earlier focus would otherwise keep writing the rotation and the field of
        // view against the new request, in manual mode too.
        Tween.KillAll(this);
        if (m_UseManualUpdate)
            return;

        // The direction is taken once, so this mode does not follow an object that moves later;
        // FollowTarget does.
        var facingTarget = Rotation.Look(focus_params.GetPos() - Transform.Position, Transform.Up);
        Transform.TweenRotation(facingTarget, m_FocusAnimationsSpeed)
            .Eased(focus_params.m_Ease).OnUpdate(RefreshSharpShadows).WithId(this).Unscaled();
        Tween.Value(m_Camera, () => m_Camera.FieldOfView, fov => m_Camera.FieldOfView = fov, m_WantedFov, m_FocusAnimationsSpeed)
            .WithId(this).Unscaled();
    }

    public bool FocusShouldEnd() => m_WantedEndTime <= Clock.RealTime;

    public void ForceLoseFocus() => LoseFocus();

    /// <summary>Ends the focus. The pose is left to the tilt controller, which eases it back.</summary>
    public void LoseFocus()
    {
        // The tweens must stop before the field of view is put back, or they would write over it.
        Tween.KillAll(this);
        m_Active = false;
        if (m_LastFov > 0)
            m_Camera.FieldOfView = m_LastFov;

        m_FocusObject = null;
        m_FocusPosition = m_WantedCameraPosition = Vector3.Zero;
        // With m_LastFov at zero the next focus stores a fresh value, and a second call to this
        // method leaves the field of view alone.
        m_WantedEndTime = m_WantedFov = m_LastFov = 0;
        m_UseManualUpdate = m_SharpShadows = false;

        LightManager.instance.OrNull()?.RemoveShadowOverride(Object);
        // Comes last, when the state is already clear, and lets a controller of lower priority
        // take the camera again.
        ReleaseControl();
    }

    /// <summary>
    /// Covers a share of the remaining way each frame, so the motion slows near the target. A frame
    /// of 0.02 s at speed 5 gives a step of 0.1: a gap of 10 shrinks to 9, then to 8.1.
    /// </summary>
    private void FollowTarget()
    {
        var step = Clock.RealDelta * m_FocusAnimationsSpeed;
        if (!m_WantedCameraPosition.IsSame(Vector3.Zero))
            Transform.Position = Vector3.LerpClamped(Transform.Position, m_WantedCameraPosition, step);

        // Read anew each frame, so a moving object is followed; if it disappears, the stored point
        // takes over.
        var target = m_FocusObject.OrNull()?.Position ?? m_FocusPosition;
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, Rotation.Look(target - Transform.Position, Vector3.Back), step);
        m_Camera.FieldOfView = Scalar.Lerp(m_Camera.FieldOfView, m_WantedFov, step);
        RefreshSharpShadows();
    }

    /// <summary>
    /// Casts a ray along the view and sets the shadow override to reach just past what it hits: a
    /// hit at 12 gives 13. On a miss the previous override stays.
    /// </summary>
    private void RefreshSharpShadows()
    {
        var sight = new Ray(Transform.Position, Transform.Forward);
        if (m_SharpShadows && PhysicsWorld.Raycast(sight, out var hit, ShadowRayLength, TouchableObject.GetTouchableMask()))
            LightManager.instance.OrNull()?.UpdateShadowOverride(Object, -1, hit.Distance + ShadowMargin);
    }
}
