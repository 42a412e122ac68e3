namespace Hubward.Platform.Physics;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape Shape => Shape.Box(Transform, new Bounds(Centre, Size));
}
