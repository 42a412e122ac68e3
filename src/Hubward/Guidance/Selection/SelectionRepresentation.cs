/*
 * Takes the selected object's position at startup and again each frame; if that object is gone,
 * the marker rests where it was until Unselect destroys it.
 */
namespace Hubward.Guidance;

/// <summary>A marker that stays on an object in the world.</summary>
public class SelectionRepresentation : Component
{
    public SceneObject? m_SelectedObject;

    protected override void EachFrame() => AdjustPosition();

    public virtual void Startup(SceneObject selected)
    {
        m_SelectedObject = selected;
        AdjustPosition();
    }

    public virtual void AdjustPosition()
    {
        if (m_SelectedObject.OrNull() is { } selected)
            Transform.Position = selected.Transform.Position;
    }

    public void Unselect() => Object.Destroy();
}
