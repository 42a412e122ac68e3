/*
 * Links a ball's follower and placer to its animators, collider and touch state. WhenCreated finds
 * the parts and subscribes to their events; from then on the handlers run the ball. It begins
 * DORMANT, becomes MOVING when the follower starts, and returns to DORMANT on a despawn. Startup
 * gives it a number and an entrance. Most animation goes through m_AnimController, which may be
 * missing, so calls to it are guarded.
 */
using static Hubward.Mechanics.BallAnimatorController;

namespace Hubward.Mechanics;

/// <summary>The visible body of a follower: it turns what happens to the ball into animation, and answers taps.</summary>
public class Ball : Component
{
    private const float AnimationSpeedPerPlace = 0.1f;
    private const float FinaleSeconds = 1;
    private const float TurnToCameraFrom = 0.33f;
    private const float TurnToCameraUntil = 0.66f;
    private const float TurnToCameraRate = 4;

    /// <summary>The collider's radius while waiting (x), when the ball must be easy to pick up, and while moving (y).</summary>
    public static readonly Vector2 DORMANT_MOVING_COLLIDER_RADIUS = new(1, 0.5f);

    private static readonly Vector3 RestPosition = new(0, 0.5f, 0);
    private static readonly Vector3 FirstLevelParticlePosition = new(0, 0, 0.15f);

    public EBallType m_Type = EBallType.Default;
    public EState m_State;
    public int m_Which;
    public PathFollower m_Follower = null!;
    public BallAnimatorController? m_AnimController;
    public Body? m_Rigidbody;
    public CollidableObject m_Collidable = null!;
    public SphereCollider? m_Collider;
    public ObjectPlacer? m_ObjectPlacer;
    public EventList m_OnTeleportStart = new();
    public EventList m_OnTeleportEnd = new();
    public EventList e_OnRespawned = new();
    public EventList e_OnSpawnedFirstTimeOnTheLevel = new();
    public SceneObject? m_LightObject;
    public OutlineController? m_Outline;
    public MaterialHighlightControl? m_HighlightControl;

    /// <summary>Whether the ball waits to be placed or runs on the paths.</summary>
    public enum EState
    {
        DORMANT = 0,
        MOVING = 1,
    }

    /// <summary>
    /// Looked up on first use and then kept. WhenCreated reads it, which fills m_Follower for the
    /// methods that use the field directly.
    /// </summary>
    public PathFollower Follower => m_Follower ??= FindAbove<PathFollower>()!;

    /// <summary>None on the ghost and on the world map's ball, which nobody drags.</summary>
    public ObjectPlacer? Placer => m_ObjectPlacer ??= Get<ObjectPlacer>();

    public OutlineController? Outline => m_Outline ??= FindBelow<OutlineController>();

    protected override void WhenCreated()
    {
        m_Collidable = Get<CollidableObject>()!;
        m_AnimController = Get<BallAnimatorController>();
        m_Rigidbody = Get<Body>();
        m_Collider = Get<SphereCollider>();
        m_HighlightControl = FindBelow<MaterialHighlightControl>();

        Placer?.e_OnGrabbed.Add(OnGrabbed);
        Placer?.e_OnDropped.Add(OnGrabEnded);
        // A start ends a grab just as a drop does, so both lead to the same handler.
        Placer?.e_OnStarted.Add(OnGrabEnded);
        Follower.e_OnCenterReached.Add(OnCenterReachedBehaviour);
        Follower.e_OnStartedMoving.Add(OnStartedMoving);
        Follower.e_OnStoppedMoving.Add(OnStoppedMoving);
        Follower.e_OnDespawnNeeded.Add(OnDespawnCalled);

        // Waiting balls animate at different rates: number 0 runs at 1, number 3 at 1.3. The
        // number is read at this moment; Startup may change it later without changing the speed.
        m_AnimController?.Speed = 1 + AnimationSpeedPerPlace * m_Which;
        SetupMaterials();
        ChangeCurrentState(EState.DORMANT);
    }

    protected override void EachPhysicsStep() => m_AnimController?.SetFloatBallSpeed(m_Follower.GetCurrentSpeed());

    public void Startup(int which, EBallStartAnimation animation)
    {
        m_Which = which;
        // Only the skinned animator knows the entrance parameters. The chosen animation is set
        // before the trigger, so that the trigger finds the right one selected.
        if (m_AnimController?.m_SkinnedAnimator is { } body)
        {
            body.SetInt(AnimatorMembers.SELECTED_START_ANIMATION_HASH, (int)animation);
            body.SetTrigger(AnimatorMembers.START_ANIMATION_HASH);
            body.SetFloat(AnimatorMembers.IDLE_MOD, GetIdleMod(which));
        }

        SetLevelEndAnimation();
    }

    public void SetLevelEndAnimation() => m_AnimController?.SetInteger("SelectedEndAnimation", (int)m_Type);

    public virtual void OnStartedMoving()
    {
        // Ends the waiting speed that depended on the ball's number, so running balls animate
        // alike.
        m_AnimController?.Speed = 1;
        m_AnimController?.SetTrigger("OnStartedMoving");
        // The light goes at the first start. OrNull covers later starts, when the object is
        // already destroyed.
        m_LightObject.OrNull()?.Destroy();
        // A running ball cannot be picked up; OnDespawnCalled makes it touchable again.
        Placer?.DisableTouchable();
        ChangeCurrentState(EState.MOVING);
    }

    public void OnStoppedMoving()
    {
        m_AnimController?.Speed = 1;
        m_AnimController?.SetTrigger("OnStoppedMoving");
    }

    /// <summary>
    /// Undoes the start: the ball can be touched again, and the dormant state brings back the wide
    /// collider.
    /// </summary>
    public virtual void OnDespawnCalled()
    {
        m_AnimController?.SetTrigger("OnDespawn");
        Placer?.EnableTouchable();
        ChangeCurrentState(EState.DORMANT);
    }

    public void OnCenterReachedBehaviour()
    {
        if (m_AnimController is null)
            return;
        // Without a level script the ball does not count as last, so it plays the ordinary ending
        // and does not turn.
        var isLast = LevelScript.instance.Exists() && LevelScript.instance.IsLastFollower(m_Follower);
        m_AnimController.SetTrigger(isLast ? "LevelEnd" : "OnEnd");
        if (isLast && Camera.Main is { } camera)
            StartRoutine(Functions.DoActionOverTime<Transform>(FinaleSeconds, RotateToCameraSingleStep, camera.Transform, null, 0));
    }

    /// <summary>
    /// Called repeatedly during the finale with the share of time passed. Only the middle third
    /// turns the ball: at 60 frames a second that is about 20 steps, each closing a fifteenth of
    /// the remaining angle, so about three quarters of the turn is made.
    /// </summary>
    public void RotateToCameraSingleStep(Transform target, float percent)
    {
        if (percent is < TurnToCameraFrom or > TurnToCameraUntil)
            return;
        // The follower's transform is turned, not the ball's own. Dropping Z keeps the turn in the
        // plane of the board.
        var root = m_Follower.Transform;
        var wanted = Rotation.Look((target.Position - root.Position).WithZ(0), PathFollower.UpOnBoard);
        root.Rotation = Rotation.Slerp(root.Rotation, wanted, Clock.Delta * TurnToCameraRate);
    }

    public void OnGrabbed() => m_AnimController?.SetTrigger("OnGrabbed");

    /// <summary>
    /// Leaving the hand reuses the trigger for starting to move, but changes neither the state nor
    /// the collider.
    /// </summary>
    public void OnGrabEnded() => m_AnimController?.SetTrigger("OnStartedMoving");

    public void OnTeleportStarted(string animation_name)
    {
        m_AnimController?.SetTrigger(animation_name);
        m_OnTeleportStart.Raise();
    }

    public void OnTeleportEnded() => m_OnTeleportEnd.Raise();

    public void OnGameClicked()
    {
        // Taps on other types are ignored, so only a special ball needs a level script here.
        if (m_Type.IsSpecialClickBall())
            LevelScript.instance.e_OnSpecialBallClickInfoSend.Raise(new SpecialBallClickInfo(this));
    }

    public float GetMass() => m_Collidable.Mass;

    /// <summary>
    /// Speed times mass: speed 2 and mass 3 give 6, and a ball at rest gives 0.
    /// </summary>
    public float GetForce() => m_Follower.GetCurrentSpeed() * GetMass();

    public void ChangeCurrentState(EState new_activity)
    {
        // The state must be set first, because UpdateColliderSize picks the radius from it: 1 when
        // dormant, 0.5 when moving.
        m_State = new_activity;
        UpdateColliderSize();
    }

    public void UpdateColliderSize() =>
        m_Collider?.Radius = m_State == EState.DORMANT ? DORMANT_MOVING_COLLIDER_RADIUS.X : DORMANT_MOVING_COLLIDER_RADIUS.Y;

    public void ResetPosition() => Transform.LocalPosition = RestPosition;

    public void SpawnFirstLevelParticle()
    {
        var particle = StaticInfo.PrefabInfo.p_FirstLevelBallParticle.Instantiate(Transform.Parent).Transform;
        particle.LocalPosition = FirstLevelParticlePosition;
        particle.LocalScale = Vector3.One;
        particle.LocalAngles = new Vector3(-90, 0, 0);
        // Detached last: the position, scale and angles above are relative to the parent, and
        // afterwards the particle no longer follows it.
        particle.SetParent(null);
    }

    /// <summary>Gives all parts one material of the ball's own, so that a highlight lights this ball, and all of it.</summary>
    public void SetupMaterials()
    {
        // Nothing is shared when there is no highlight to show or no renderer to take a material
        // from.
        if (m_HighlightControl is null || FindAllBelow<MeshRenderer>() is not [var first, ..] parts)
            return;
        var material = first.Material;
        // Outline parts keep their own material, which the shared one would otherwise replace.
        foreach (var part in parts.Where(part => !part.Has<OutlineController>()))
            part.SharedMaterial = material;
    }
}
