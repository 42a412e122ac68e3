namespace Hubward.Guidance;

/// <summary>
/// Shows how to turn a ring to the angle that the level needs, the way it has to go from where it stands; only that ring answers
/// touches meanwhile. Once the ring stands right it keeps an eye on it, and comes back when the ring is turned away again.
/// </summary>
public sealed class TutorialRotation : ITutorial
{
    private const float TargetTolerance = 10;
    private const float LeftTargetDegrees = 1;

    public Transform? m_RotationTransform;
    public Vector3 m_StartRotation;
    public Vector3 m_DefaultStartRotation;
    public Vector3 m_EndRotation;
    public Vector3 m_TargetRotation;
    public Vector3 m_TutorialRotationStartPoint = new(1.5f, 0, 0);
    public RotatingWheel? m_RotatingWheel;
    public Ring? m_TargetRing;
    public float m_RotationSpeed = 2.5f;
    public float m_RotationAngle = 90;
    public Vector3 m_DefaultUIStartPosition;

    // The turn that the hand makes about the ring's centre, so far in this movement.
    private Quaternion _handTurn = Quaternion.Identity;
    private bool _watching;

    public override bool StartAutomaticaly() => false;

    /// <summary>Where the hand is on the screen now.</summary>
    public Vector3 HandPosition => OnScreen(HandWorldPoint(_handTurn));

    public override void Startup()
    {
        base.Startup();
        StopWatching();
        m_RotatingWheel ??= LevelScript.instance.OrNull()?.GetWheelForRing(0);
        m_TargetRing = m_RotatingWheel.OrNull()?.TargetRing;
        if (m_RotatingWheel is null || m_TargetRing is null)
            return;

        m_RotationTransform = m_Helper.OrNull()?.Transform;
        AimAt(m_TargetRing.Transform.LocalAngles.Z);
        if (m_DefaultUIStartPosition == Vector3.Zero)
            m_DefaultUIStartPosition = OnScreen(m_TutorialRotationStartPoint);
        m_RotationTransform?.Position = m_DefaultUIStartPosition;

        m_TargetRing.e_OnMovementTargetRotation.Add(this, OnTargetRotation);
        m_TargetRing.e_OnMoving.Add(this, OnRingMoving);
        LockManager.AddLock(new LockSingle(Object, m_RotatingWheel.Object, inversed: true), only_unique: true);

        m_Helper?.ShowObjects();
        StartAnimation();
    }

    public override void EndBehaviour()
    {
        base.EndBehaviour();
        StoryTutorialManager.instance.OrNull()?.ForceStartTutorial(TutorialManager.PLACING_FOLLOWER_STORY);
    }

    public override void StartAnimation()
    {
        if (m_Helper is null)
            return;

        _handTurn = Quaternion.CreateFromYawPitchRoll(0, 0, m_StartRotation.Z * Scalar.DegToRad);
        m_Helper.Transform.Position = HandPosition;
        m_Helper.ShowPickingUp();
        var end = Quaternion.CreateFromYawPitchRoll(0, 0, m_EndRotation.Z * Scalar.DegToRad);
        RunHand((hand, _) =>
        {
            _handTurn = Quaternion.Slerp(_handTurn, end, Scalar.Clamp01(Clock.Delta * m_RotationSpeed));
            hand.Transform.Position = HandPosition;
        });
    }

    public override void OnHandCycleEnded() => StartAnimation();

    public override void OnHandMovementStopped() => m_Helper?.ShowDropping();

    /// <summary>Whether a ring's angle is the one that this step teaches, within a tolerance.</summary>
    public bool IsOnTarget(float angle, float tolerance) => MathF.Abs(Gap(angle)) < tolerance;

    protected override void WhenDestroyed()
    {
        Unsubscribe();
        StopWatching();
        base.WhenDestroyed();
    }

    // The hand always shows the shorter way to the target, clockwise when both are as long.
    private void AimAt(float ring_angle)
    {
        var gap = Gap(ring_angle);
        var way = gap > 0 && gap < 180 ? 1 : -1;
        m_DefaultStartRotation = m_StartRotation = Vector3.Zero;
        m_EndRotation = new Vector3(0, 0, way * MathF.Abs(m_RotationAngle));
    }

    // The signed turn from an angle to the target, within half a turn either way.
    private float Gap(float angle)
    {
        var from = (int)angle % 360;
        var gap = ((m_TargetRotation.Z - from) % 360 + 360) % 360;
        return gap > 180 ? gap - 360 : gap;
    }

    private Vector3 HandWorldPoint(Quaternion turn)
    {
        var centre = m_RotatingWheel.OrNull()?.target.Position ?? Vector3.Zero;
        return centre + Vector3.Transform(m_TutorialRotationStartPoint - centre, turn);
    }

    private void OnRingMoving(int ring)
    {
        StopHandRoutine();
        m_Helper?.HideObjects();
    }

    private void OnTargetRotation(Vector3 rotation)
    {
        if (IsOnTarget(rotation.Z, TargetTolerance))
        {
            Unsubscribe();
            Watch();
            EndBehaviour();
            return;
        }

        AimAt(rotation.Z);
        m_Helper?.ShowObjects();
        StartAnimation();
    }

    private void Watch()
    {
        _watching = true;
        m_TargetRing?.e_OnMovementTargetRotation.Add(this, CheckReturn);
    }

    private void StopWatching()
    {
        _watching = false;
        m_TargetRing.OrNull()?.e_OnMovementTargetRotation.Remove(CheckReturn);
    }

    private void CheckReturn(Vector3 rotation)
    {
        if (!_watching || IsOnTarget(rotation.Z, LeftTargetDegrees))
            return;

        StopWatching();
        TutorialManager.instance.OrNull()?.ReturnToTutorial(this);
    }

    private void Unsubscribe()
    {
        m_TargetRing.OrNull()?.e_OnMovementTargetRotation.Remove(OnTargetRotation);
        m_TargetRing.OrNull()?.e_OnMoving.Remove(OnRingMoving);
    }
}
