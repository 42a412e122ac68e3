namespace Hubward.Platform.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public EventList Clicked = new();

    /// <summary>The picture for the button's "on" state, for scripts that show one.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>The picture for the button's "off" state, for scripts that show one.</summary>
    public Sprite? DisabledSprite { get; set; }

    protected internal override void WhenClicked()
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
