namespace Hubward.Platform.Physics;

/// <summary>Makes the colliders on and below its object report contacts. Contacts never move it.</summary>
public sealed class Body : Component
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public float Mass { get; set; } = 1;

    /// <summary>Moved by its transform alone, whatever its velocity.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse * Scalar.SafeDivide(1, Mass);

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDelta);

    protected override void EachPhysicsStep()
    {
        if (IsKinematic)
            return;

        if (UsesGravity)
            Velocity += Gravity * Clock.FixedDelta;
        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * Clock.FixedDelta;
        if (AngularVelocity != Vector3.Zero)
            Transform.RotateAround(Transform.Position, AngularVelocity, AngularVelocity.Length() * Scalar.RadToDeg * Clock.FixedDelta);
    }
}
