namespace Hubward.Platform.UI;

/// <summary>Something that the player presses. One that is not interactable still swallows the touch.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every canvas group above it are interactable.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsPressed { get; private set; }

    protected internal override bool TakesPresses => true;

    protected internal override void WhenPressed(Vector2 position) => IsPressed = IsUsable;

    protected internal override void WhenReleased() => IsPressed = false;
}
