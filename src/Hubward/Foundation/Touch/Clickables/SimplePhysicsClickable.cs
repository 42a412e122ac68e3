namespace Hubward.Foundation;

/// <summary>A body that a tap pushes away from the finger.</summary>
public sealed class SimplePhysicsClickable : TouchableObject
{
    public float m_ForceMul = 1;

    private Body? m_Rigidbody;

    public override void OnTouchClicked() => ApplyPhysicsForce(GetLastClickDirection() * m_ForceMul);

    public Vector3 GetLastClickPosition() => m_GameTouch?.m_WorldClickPos.ZExcluded() ?? Transform.Position + Transform.Up;

    public Vector3 GetLastClickDirection() => (Transform.Position.ZExcluded() - GetLastClickPosition()).Normalised();

    /// <summary>Applies an impulse: an instant change of momentum.</summary>
    public void ApplyPhysicsForce(Vector3 force)
    {
        m_Rigidbody = m_Rigidbody.OrNull() ?? Require<Body>();
        m_Rigidbody.Velocity += force / m_Rigidbody.Mass;
    }

    protected override void WhenCreated() => m_Rigidbody = Get<Body>();
}
