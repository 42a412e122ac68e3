namespace Hubward.UI;

/// <summary>Deactivates its object as soon as it is created.</summary>
public sealed class TMPHideOnStart : Component
{
    protected override void WhenCreated() => Object.Active = false;
}
