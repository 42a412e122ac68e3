namespace Hubward.Foundation;

/// <summary>Moves its object steadily along its own axes while it is switched on.</summary>
public sealed class SimpleContinousMovement : Component
{
    public Vector3 m_MovementDirection = Vector3.Forward;
    public float m_MovementSpeed = 1;
    public bool m_Active;

    public void EnableMovement(bool value) => m_Active = value;

    protected override void WhenCreated() => m_MovementDirection = m_MovementDirection.Normalised();

    protected override void EachPhysicsStep()
    {
        if (m_Active)
            Transform.Position += Transform.DirectionToWorld(m_MovementDirection) * m_MovementSpeed * Clock.FixedDelta;
    }
}
