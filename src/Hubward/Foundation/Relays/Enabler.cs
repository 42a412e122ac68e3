namespace Hubward.Foundation;

/// <summary>Lets wired events switch an object on and off: the one given, or else its own.</summary>
public sealed class Enabler : Component
{
    public SceneObject? m_Parent;

    private SceneObject Target => m_Parent.OrNull() ?? Object;

    public void SetEnabled() => Target.Active = true;

    public void SetDisabled() => Target.Active = false;
}
