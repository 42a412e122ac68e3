namespace Hubward.UI;

/// <summary>Switches a look off while what it belongs to lies so deep in the fog that drawing it would be wasted.</summary>
public sealed class HiddenWhenSunk : Component
{
    public SceneObject m_Look = null!;
    public Transform m_Watched = null!;

    /// <summary>The depth of the watched transform from which the look is off.</summary>
    public float m_Depth;

    /// <summary>Raised once, so that a look need not be made before it is seen.</summary>
    public EventList e_OnFirstShown = new();

    private bool m_HasBeenShown;

    protected override void AfterFrame()
    {
        m_Look.Active = m_Watched.Position.Z < m_Depth;
        if (!m_Look.Active || m_HasBeenShown)
            return;

        m_HasBeenShown = true;
        e_OnFirstShown.Raise();
    }
}
