namespace Hubward.Tools;

/// <summary>A tile of the catalogue: a drag from it brings a new object of its kind into the level, a click steps to the next kind.</summary>
public sealed class PECatalogueEntry : PointerTarget
{
    public PEObjectPlacer m_Placer = null!;

    protected override bool TakesPresses => true;

    protected override bool TakesDrags => true;

    protected override void WhenClicked() => m_Placer.SetNext();

    protected override void WhenDragStarted(Vector2 position) => m_Placer.DragStarted();

    protected override void WhenDragged(Vector2 position, Vector2 delta) => m_Placer.DragOngoing();

    protected override void WhenDragEnded() => m_Placer.DragEnded();
}
