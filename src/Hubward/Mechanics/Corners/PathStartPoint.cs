/*
 * Keeps a start point's collision mesh in step with whether the point can still be used.
 * PathCorner calls DestroyPoint when a one-time path is started and Restart when the corner is
 * reset, so the mesh is only deactivated and can come back.
 */
namespace Hubward.Mechanics;

/// <summary>Marks a corner on which the player may drop a ball.</summary>
public sealed class PathStartPoint : Component
{
    public PathStartPointCollisionMesh collisionMesh = null!;
    public bool m_IsEnabled = true;

    protected override void WhenCreated() => SetMeshActive(true);

    public void Startup(PathStartPointCollisionMesh collisionMesh)
    {
        this.collisionMesh = collisionMesh;
        collisionMesh.Startup(this);
    }

    public void SetShowing(bool value)
    {
        // A used-up point ignores outline requests, and so does one whose mesh is not yet set.
        if (m_IsEnabled && collisionMesh.Exists() && collisionMesh.IsAvailable())
            collisionMesh.SetOutlineTo(value);
    }

    public void DestroyPoint()
    {
        m_IsEnabled = false;
        SetMeshActive(false);
    }

    public void Restart()
    {
        m_IsEnabled = true;
        SetMeshActive(true);
    }

    private void SetMeshActive(bool active)
    {
        // WhenCreated can run before Startup has supplied the mesh.
        if (collisionMesh.Exists())
            collisionMesh.Object.Active = active;
    }
}
