/*
 * Switches its object off so that it can return, or destroys it for good when m_OnlyDeactivate is
 * false.
 */
namespace Hubward.Mechanics;

/// <summary>Removes its object on request.</summary>
public sealed class Destroyable : Component
{
    public bool m_OnlyDeactivate = true;

    public void DestroySceneObject()
    {
        if (m_OnlyDeactivate)
            Object.Active = false;
        else
            Object.Destroy();
    }
}
