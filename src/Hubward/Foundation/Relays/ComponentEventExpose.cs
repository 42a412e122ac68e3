/*
 * Each hook raises its own event and does nothing else, so listeners hear of the moments in the
 * order in which the engine calls the hooks.
 */
namespace Hubward.Foundation;

/// <summary>Turns the moments of its own life into events that content can wire.</summary>
public sealed class ComponentEventExpose : Component
{
    public EventList e_OnStart = new();
    public EventList e_OnCreated = new();
    public EventList e_OnBecameEnabled = new();
    public EventList e_OnBecameDisabled = new();

    /// <summary>
    /// Raises no event itself; e_OnBecameEnabled comes from WhenEnabled.
    /// </summary>
    public void EnableObject() => Object.Active = true;

    public void DisableObject() => Object.Active = false;

    protected override void WhenCreated() => e_OnCreated.Raise();

    protected override void WhenStarted() => e_OnStart.Raise();

    protected override void WhenEnabled() => e_OnBecameEnabled.Raise();

    protected override void WhenDisabled() => e_OnBecameDisabled.Raise();
}
