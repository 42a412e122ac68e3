namespace Hubward.Foundation;

/// <summary>Spins its object steadily about its own axes.</summary>
public sealed class SimpleContinousRotation : Component
{
    private const float HALF_TURN = 180;
    private const float TARGET_TOLERANCE = 1;

    public bool m_RotateOnCreation = true;
    public Vector3 m_RotationDirection = Vector3.Forward;

    /// <summary>Each frame turns by this many degrees times the length of a physics step.</summary>
    public float m_RotationSpeed = 1;

    public bool m_ToRotation;
    public Vector3 m_TargetRotation;
    public float m_RotationTransitionsLength = 1;

    private bool m_ShouldRotate;

    public bool IsRotationFullfiled() =>
        !m_ToRotation || IsAtTarget(Transform.LocalAngles) || IsAtTarget(Transform.LocalAngles + m_RotationDirection * HALF_TURN);

    /// <summary>From now on the object turns only while it is at these angles, or half a turn short of them.</summary>
    public void ToRotation(Vector3 rotation)
    {
        m_TargetRotation = rotation;
        m_ToRotation = true;
    }

    public void UpdateRotationSpeed(float rotation_speed) =>
        Tween.Value(this, () => m_RotationSpeed, speed => m_RotationSpeed = speed, rotation_speed, m_RotationTransitionsLength)
            .WithId(Object);

    public void Pause() => m_ShouldRotate = false;

    public void Play() => m_ShouldRotate = true;

    protected override void WhenCreated()
    {
        m_RotationDirection = m_RotationDirection.Normalised();
        m_ShouldRotate = m_RotateOnCreation;
    }

    protected override void EachFrame()
    {
        if (m_ShouldRotate && IsRotationFullfiled())
            Transform.Rotate(m_RotationDirection * m_RotationSpeed * Clock.FixedDelta);
    }

    private bool IsAtTarget(Vector3 angles) => Vector3.Distance(angles, m_TargetRotation) < TARGET_TOLERANCE;
}
