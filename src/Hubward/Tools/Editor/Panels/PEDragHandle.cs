namespace Hubward.Tools;

/// <summary>The part of a window, such as its heading, by which it is dragged: passes its drags on to whoever is wired.</summary>
public sealed class PEDragHandle : PointerTarget
{
    public readonly EventList e_OnDragStarted = new();
    public readonly EventList e_OnDragOngoing = new();
    public readonly EventList e_OnDragEnded = new();

    protected override bool TakesDrags => true;

    protected override void WhenDragStarted(Vector2 position) => e_OnDragStarted.Raise();

    protected override void WhenDragged(Vector2 position, Vector2 delta) => e_OnDragOngoing.Raise();

    protected override void WhenDragEnded() => e_OnDragEnded.Raise();
}
