namespace Hubward.Platform.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    public EventList<bool> Changed = new();

    /// <summary>Raised after <see cref="Changed"/> when it was the player who switched it.</summary>
    public EventList Clicked = new();

    private bool isOn;

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (Object is { ActiveInScene: true })
                Changed.Raise(value);
        }
    }

    protected internal override void WhenClicked()
    {
        if (!IsUsable)
            return;
        IsOn = !IsOn;
        Clicked.Raise();
    }
}
