namespace Hubward.Foundation;

/// <summary>Raises an event whenever it is enabled or disabled.</summary>
public sealed class SimpleEnableInterface : Component
{
    public EventList e_OnBecameEnabled = new();
    public EventList e_OnBecameDisabled = new();

    protected override void WhenEnabled() => e_OnBecameEnabled.Raise();

    protected override void WhenDisabled() => e_OnBecameDisabled.Raise();
}
