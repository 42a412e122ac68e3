namespace Hubward.Platform.Physics;

/// <summary>Makes the colliders on and below its object report contacts. Contacts never move it.</summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>Moved by its transform alone, whatever its velocity.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse * Scalar.SafeDivide(1, Mass);

    protected override void EachPhysicsStep()
    {
        if (IsKinematic)
            return;

        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * Clock.FixedDelta;
        if (AngularVelocity != Vector3.Zero)
            Transform.RotateAround(
                Transform.Position, AngularVelocity, AngularVelocity.Length() * Scalar.RadToDeg * Clock.FixedDelta);
    }
}
