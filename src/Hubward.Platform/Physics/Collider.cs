namespace Hubward.Platform.Physics;

/// <summary>A shape that rays can hit and that can touch others. It scales with its object.</summary>
[RunOrder(int.MinValue)]
public abstract class Collider : Component
{
    /// <summary>Reports entering, staying and leaving in place of collisions.</summary>
    public bool IsTrigger { get; set; }

    public Body? Body => FindAbove<Body>();

    public Bounds Bounds => Shape.Bounds;

    /// <summary>Where the collider is now.</summary>
    internal abstract Shape Shape { get; }

    /// <summary>Takes part in contacts and overlaps, and not only in rays.</summary>
    internal virtual bool IsSolid => true;

    /// <summary>The distance at which a ray enters, or null if it misses or begins inside.</summary>
    internal virtual float? Intersect(in Ray ray) => Shape.Intersect(ray) is { } distance and > 0 ? distance : null;

    protected sealed override void WhenEnabled() => PhysicsWorld.Add(this);

    protected sealed override void WhenDisabled() => PhysicsWorld.Remove(this);
}
