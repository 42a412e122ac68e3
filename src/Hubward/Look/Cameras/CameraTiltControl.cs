/*
 * Turns the device's acceleration into a camera position on a sphere round the look-at point and
 * eases the camera there each frame. Readings are averaged over a few frames and turned by the
 * neutral rotation, which is read anew for each level. The rotation follows the level's course: a
 * new level keeps the default, StartBlend raises the turning speed from zero, OnStartAnimationEnd
 * sets it to full, and OnLevelSuccess eases back to the default. With a simulator present, the
 * camera moves without asking for control.
 */
namespace Hubward.Look;

/// <summary>Slides the camera round its look-at point as the device tilts, as if the level were seen through a window.</summary>
public sealed class CameraTiltControl : CameraControlledElement
{
    private const float BlendSeconds = 2;
    private const float VictoryRotationSpeed = 2;

    /// <summary>
    /// Shared by all tilt cameras and added to each one's look-at point.
    /// </summary>
    public static Vector3 LOOK_AT_OFFSET;

    public GyroSimulator? m_Simulator;

    /// <summary>Set on the world map's camera, which slides but never turns.</summary>
    public bool m_MenuAwfulHack;
    public Vector3 m_LookAtPoint;
    public float m_MovementMult = 2;
    public float m_AllowedDist = 20;
    public float m_MovementSpeed = 2;
    public float m_RotationSpeed = 10;
    public int m_FramesToStoreCount = 5;
    public Vector3 m_CurrentAcceleration;
    public Curve m_ValueAdjustmentCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// Zero until a blend or the end of the start animation sets it, so at first the rotation stays
    /// put; simulated and menu cameras start at full speed.
    /// </summary>
    private float m_CurrentRotationSpeed;
    private Vector3 m_DefaultLocalPos;
    private Quaternion m_DefaultLocalRot;
    private Quaternion m_DefaultAccRotation = Quaternion.Identity;
    private Vector3[] m_Frames = [];
    private int m_CurrentStoredFrame;
    private bool m_NonDefaultRotationEnabled;

    static CameraTiltControl() => StaticState.OnReset(() => LOOK_AT_OFFSET = Vector3.Zero);

    /// <summary>
    /// Slots not yet filled count as zero, so the tilt grows in gently: with 5 slots, one reading
    /// of length 1 averages 0.2. The divisor must match the array's length, which is fixed at
    /// creation.
    /// </summary>
    public Vector3 AverageAcceleration
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var sample in m_Frames)
                sum += sample;
            return sum / m_FramesToStoreCount;
        }
    }

    /// <summary>
    /// Sorts by length and takes the middle sample, the third of 5.
    /// </summary>
    public Vector3 MedianAcceleration => m_Frames.OrderBy(sample => sample.Length()).ElementAt(m_Frames.Length / 2);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Type = CameraControl.EControlType.TILT;
        // The pose set up in the scene is the rest pose, so it is read before the first frame
        // moves the camera.
        m_DefaultLocalPos = Transform.LocalPosition;
        m_DefaultLocalRot = Transform.LocalRotation;
        m_Frames = new Vector3[m_FramesToStoreCount];
        ReadDefaultAccRotation();
        if (IsFaked() || m_MenuAwfulHack)
            m_CurrentRotationSpeed = m_RotationSpeed;
    }

    protected override void WhenStarted()
    {
        // The map's camera has no level to follow, so it listens only for the return to the menu.
        if (m_MenuAwfulHack)
        {
            MenuManager.Instance?.m_OnReturnToMenuBlackScreen.Add(OnReturnToMenu);
            return;
        }

        if (LevelGameHolder.instance.OrNull() is { } holder)
        {
            holder.e_OnLevelCreated.Add(this, _ => OnLevelCreated());
            holder.e_OnStartAnimationFinished.Add(OnStartAnimationEnd);
            holder.e_OnLevelSuccess.Add(OnLevelSuccess);
            holder.e_OnResumedAfterWin.Add(OnStartAnimationEnd);
        }
        if (CameraAnimatorController.instance.OrNull() is { } rig)
        {
            rig.e_CanBlend.Add(StartBlend);
            // After a skip there is no blend to hide the turn, so the camera faces its point at
            // once.
            rig.e_AnimationSkipped.Add(this, () => Transform.LocalRotation = GetWantedAngle());
        }
        // The event for a level that already exists has passed, so its handler is called by hand.
        if (LevelScript.instance.Exists())
            OnLevelCreated();
    }

    // Real time, so that the camera keeps answering the device behind the pause menu.
    protected override void EachFrame()
    {
        var faked = IsFaked();
        if (!faked && !TakeControl())
            return;

        var duringPlay = LevelGameHolder.instance.Exists() && LevelGameHolder.instance.DuringPlay;
        // Outside play the target is the default position, so the camera drifts back there; menu
        // and simulated cameras slide regardless.
        var position = ComputeLocalPos(duringPlay || m_MenuAwfulHack || faked, ComputeAcceleration());
        var keepsDefaultRotation = (!m_NonDefaultRotationEnabled || m_MenuAwfulHack) && !faked;
        var rotation = keepsDefaultRotation ? m_DefaultLocalRot : GetWantedAngle();

        // Moves by a share of the remaining way. At speed 2, a frame of 0.02 s covers 4 percent of
        // it.
        Transform.LocalPosition = Vector3.LerpClamped(Transform.LocalPosition, position, Clock.RealDelta * m_MovementSpeed);
        Transform.LocalRotation = Rotation.Slerp(Transform.LocalRotation, rotation, Clock.RealDelta * m_CurrentRotationSpeed);
    }

    /// <summary>
    /// Leaves the field of view free for another controller.
    /// </summary>
    public override CameraControl.EControlResource GetWantedResources() =>
        CameraControl.EControlResource.LOOKAT | CameraControl.EControlResource.POSITION;

    public bool IsFaked() => m_Simulator.Exists();

    public void SetMenuAllowing(bool value) => m_MenuAwfulHack = value;

    /// <summary>Takes the way the device is held now as neutral.</summary>
    public void ReadDefaultAccRotation() => m_DefaultAccRotation = Rotation.FromTo(GetRawAcceleration(), Vector3.Forward);

    public void OnLevelCreated()
    {
        ReadDefaultAccRotation();
        m_NonDefaultRotationEnabled = false;
    }

    public void StartBlend()
    {
        m_NonDefaultRotationEnabled = true;
        LerpRotationSpeed(0, m_RotationSpeed);
    }

    public void LerpRotationSpeed(float from, float to)
    {
        // Written before the tween starts, which reads the field as its starting value.
        m_CurrentRotationSpeed = from;
        Tween.Value(this, () => m_CurrentRotationSpeed, speed => m_CurrentRotationSpeed = speed, to, BlendSeconds)
            .Eased(Ease.Linear).WithId(this);
    }

    public void OnStartAnimationEnd()
    {
        StopAllRoutines();
        // A blend that is still running would overwrite the full speed set below.
        Tween.KillAll(this);
        m_NonDefaultRotationEnabled = true;
        m_CurrentRotationSpeed = m_RotationSpeed;
    }

    public void OnLevelSuccess()
    {
        m_CurrentRotationSpeed = VictoryRotationSpeed;
        m_NonDefaultRotationEnabled = false;
    }

    public Vector3 GetRawAcceleration() => m_Simulator.OrNull()?.GetAcceleration() ?? InputState.Acceleration;

    /// <summary>
    /// Call once per frame, as each call uses up a slot. The slots are reused in a ring: with 5,
    /// the sixth reading replaces the first. Normalising keeps the direction and drops the
    /// strength, so a shake does not throw the camera far.
    /// </summary>
    public Vector3 ComputeAcceleration()
    {
        m_Frames[m_CurrentStoredFrame++ % m_Frames.Length] = GetRawAcceleration().Normalised();
        return m_CurrentAcceleration = m_DefaultAccRotation.Rotate(AverageAcceleration);
    }

    /// <summary>
    /// Pushes the default position by the acceleration, then brings it to m_AllowedDist from the
    /// look-at point, so tilting never changes the distance. With that point at the origin, no
    /// parent and a default of (0, 0, 20), an acceleration of (0.5, 0, 0) gives (1, 0, 20), which
    /// lands near (0.999, 0, 19.975).
    /// </summary>
    public Vector3 ComputeLocalPos(bool during_play, Vector3 acceleration)
    {
        if (!during_play)
            return m_DefaultLocalPos;

        // The sphere lies in world space, so the point goes out through the parent and back;
        // without a parent, local and world are the same.
        var parent = Transform.Parent;
        var displaced = m_DefaultLocalPos + acceleration * m_MovementMult;
        var direction = ((parent?.PointToWorld(displaced) ?? displaced) - GetLookAtPoint()).Normalised();
        var onSphere = GetLookAtPoint() + direction * m_AllowedDist;
        return parent?.PointToLocal(onSphere) ?? onSphere;
    }

    /// <summary>The local rotation that faces the look-at point.</summary>
    public Quaternion GetWantedAngle() =>
        Quaternion.Inverse(Transform.Parent?.Rotation ?? Quaternion.Identity)
        * Rotation.Look(GetLookAtPoint() - Transform.Position, Vector3.Up);

    public Vector3 GetLookAtPoint() => m_LookAtPoint + LOOK_AT_OFFSET;

    public float AdjustFloat(float value) => m_ValueAdjustmentCurve.Evaluate(value);

    public Vector3 AdjustVector(Vector3 vec) => vec;

    private void OnReturnToMenu()
    {
        // A level that was left before its end has not taken its offset back.
        LOOK_AT_OFFSET = Vector3.Zero;
        ReadDefaultAccRotation();
    }
}
