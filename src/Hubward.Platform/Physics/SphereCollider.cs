namespace Hubward.Platform.Physics;

/// <summary>A sphere, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return Shape.Sphere(Transform.PointToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
