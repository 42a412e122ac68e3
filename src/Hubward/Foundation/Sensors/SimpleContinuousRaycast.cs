/*
 * Each physics step casts a ray along the object's forward axis and passes the result to
 * TryChangeState, which stores it and raises the matching event.
 */
namespace Hubward.Foundation;

/// <summary>Reports, at every physics step, whether it points at a certain object.</summary>
public sealed class SimpleContinuousRaycast : Component
{
    public SceneObject m_ObjectToRaycast = null!;
    public float m_RaycastLength = 10;
    public string m_RaycastLayer = "Touchable";
    public bool m_RaycastConnected;
    public EventList e_OnRaycastConnect = new();
    public EventList e_OnRaycastDisconnect = new();

    public void TryChangeState(bool state)
    {
        // The old state is not compared, so listeners are called at every step, not only on a
        // change.
        m_RaycastConnected = state;
        (state ? e_OnRaycastConnect : e_OnRaycastDisconnect).Raise();
    }

    protected override void EachPhysicsStep()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        var mask = 1 << Layers.Named(m_RaycastLayer);
        TryChangeState(PhysicsWorld.Raycast(ray, out var hit, m_RaycastLength, mask) && hit.Object == m_ObjectToRaycast);
    }
}
