namespace Hubward.Platform.UI;

/// <summary>
/// Receives the touches that land on its object's graphic or on one below it. A press and a drag each go to the nearest target
/// that takes them; a drag that another target takes cancels the press.
/// </summary>
public abstract class PointerTarget : UIComponent
{
    protected internal virtual bool TakesPresses => false;

    protected internal virtual bool TakesDrags => false;

    protected internal virtual void WhenPressed(Vector2 position) { }

    /// <summary>Follows every press, also a cancelled one.</summary>
    protected internal virtual void WhenReleased() { }

    /// <summary>Follows a release over the target that was pressed.</summary>
    protected internal virtual void WhenClicked() { }

    protected internal virtual void WhenDragStarted(Vector2 position) { }

    protected internal virtual void WhenDragged(Vector2 position, Vector2 delta) { }

    protected internal virtual void WhenDragEnded() { }
}
