namespace Hubward.Platform.UI;

/// <summary>Turns presses and drags into events, for objects that are no standard control.</summary>
public sealed class PointerEvents : PointerTarget
{
    public EventList Pressed = new();
    public EventList Released = new();
    public EventList Clicked = new();
    public EventList DragStarted = new();

    /// <summary>Raised with the movement since the last time.</summary>
    public EventList<Vector2> Dragged = new();
    public EventList DragEnded = new();

    /// <summary>Whether drags stop here instead of reaching a scroll view above.</summary>
    public bool Draggable { get; set; }

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrag(Vector2 direction) => Draggable;

    protected internal override void WhenPressed(Vector2 position) => Pressed.Raise();

    protected internal override void WhenReleased() => Released.Raise();

    protected internal override void WhenClicked() => Clicked.Raise();

    protected internal override void WhenDragStarted(Vector2 position) => DragStarted.Raise();

    protected internal override void WhenDragged(Vector2 position, Vector2 delta) => Dragged.Raise(delta);

    protected internal override void WhenDragEnded() => DragEnded.Raise();
}
