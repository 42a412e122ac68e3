namespace Hubward.UI;

/// <summary>Switches a look off while what it belongs to lies so deep in the fog that drawing it would be wasted.</summary>
public sealed class HiddenWhenSunk : Component
{
    public SceneObject m_Look = null!;
    public Transform m_Watched = null!;

    /// <summary>The depth of the watched transform from which the look is off.</summary>
    public float m_Depth;

    protected override void AfterFrame() => m_Look.Active = m_Watched.Position.Z < m_Depth;
}
