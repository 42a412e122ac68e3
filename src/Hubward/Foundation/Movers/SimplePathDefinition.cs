namespace Hubward.Foundation;

/// <summary>Gives the path that its children mark a duration and an end event of its own.</summary>
public sealed class SimplePathDefinition : Component
{
    public EventList e_OnPathMovementComplete = new();
    public float m_PathDuration;
}
