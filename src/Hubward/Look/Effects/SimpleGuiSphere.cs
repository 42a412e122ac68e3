namespace Hubward.Look;

/// <summary>A designer's marker for a point of a route; the game does not draw it.</summary>
public sealed class SimpleGuiSphere : Component
{
    public float m_Radius = 1;
    public bool m_ShowForward;
    public bool m_SiblingLogic = true;
}
