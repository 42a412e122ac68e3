/*
 * Checks an entering collider's object against the list, then its direct parent, and moves the
 * first match to the marker.
 */
namespace Hubward.Foundation;

/// <summary>Puts the listed objects back on a marker when they stray into its trigger.</summary>
public sealed class SimpleReplacementZone : Component
{
    public List<SceneObject> m_IncludedObjects = [];
    public Transform m_DisplacementPositionTransform = null!;

    public void DisplaceObject(SceneObject obj)
    {
        obj.Transform.Position = m_DisplacementPositionTransform.Position;
        // Without this the body would carry its old speed and spin on from the marker; an object
        // with no Body is only moved.
        if (obj.Get<Body>() is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (m_IncludedObjects.Contains(other.Object))
            DisplaceObject(other.Object);
        else if (other.Transform.Parent is { } parent && m_IncludedObjects.Contains(parent.Object))
            DisplaceObject(parent.Object);
    }
}
