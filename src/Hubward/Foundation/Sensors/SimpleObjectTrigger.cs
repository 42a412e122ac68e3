/*
 * Both trigger hooks go through Report, which drops colliders whose object is not in
 * m_TriggeringObjects and then raises the event it was given.
 */
namespace Hubward.Foundation;

/// <summary>Raises an event when one of the listed objects enters or leaves its trigger.</summary>
public sealed class SimpleObjectTrigger : Component
{
    public List<SceneObject> m_TriggeringObjects = [];
    public EventList e_OnObjectEnter = new();
    public EventList e_OnObjectExit = new();

    public bool IsTriggeringObject(SceneObject obj) => m_TriggeringObjects.Contains(obj);

    protected override void WhenTriggerEntered(Collider other) => Report(other, e_OnObjectEnter, " entered");

    protected override void WhenTriggerLeft(Collider other) => Report(other, e_OnObjectExit, " exit");

    private void Report(Collider other, EventList moment, string what)
    {
        // Looks at the collider's own object, so a collider on a child does not count for its
        // listed parent.
        if (!IsTriggeringObject(other.Object))
            return;
        moment.Raise();
        Log.Info(other.Object.Name + what);
    }
}
