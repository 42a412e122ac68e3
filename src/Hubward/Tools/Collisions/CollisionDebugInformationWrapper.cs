namespace Hubward.Tools;

/// <summary>What each part of the collision overlay is shown: one collision, and where it stands in the list.</summary>
public sealed class CollisionDebugInformationWrapper(CollisionDebugInformation info, int collisions_length, int collision_number)
{
    public CollisionDebugInformation m_DebugInformation = info;
    public int m_CollisionsLength = collisions_length;
    public int m_CollisionNumber = collision_number;

    public override string ToString() => $"Collision {m_CollisionNumber + 1} / {m_CollisionsLength}\n{m_DebugInformation}";
}
