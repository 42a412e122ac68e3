namespace Hubward.Foundation;

/// <summary>Bobs its object along its up axis.</summary>
public sealed class SimpleSineMovement : Component
{
    public float m_SineAmplitude = 1;

    /// <summary>In radians a second, despite its name.</summary>
    public float m_Period = 1;

    private Vector3 m_StartLocalPosition;

    protected override void WhenCreated() => m_StartLocalPosition = Transform.LocalPosition;

    protected override void EachPhysicsStep() =>
        Transform.LocalPosition = m_StartLocalPosition + Transform.Up * MathF.Sin(Clock.Time * m_Period) * m_SineAmplitude;
}
