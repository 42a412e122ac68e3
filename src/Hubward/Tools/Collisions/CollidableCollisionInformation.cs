/*
 * Copies a collider's state into plain values, so that the overlay can show it after the collider
 * has moved on. The caller passes in the direction and speed from before the collision, while
 * those from after it are read from the follower, so an instance must be built once the collision
 * has been resolved.
 */
using System.Globalization;

namespace Hubward.Tools;

/// <summary>One collider of a recorded collision, as it was at that moment.</summary>
public sealed class CollidableCollisionInformation
{
    public string m_Name;
    public Vector3 m_Position;
    public Vector3 m_PreCollisionDir;
    public Vector3 m_PostCollisionDir;
    public float m_PreSpeed;
    public float m_PostSpeed;
    public float m_Mass;

    /// <summary>What the arrows follow afterwards: the path point that a ball heads for, or the collider itself.</summary>
    public Transform m_ClosestStaticTransform;

    public STransformSnapshot m_TransformSnaphot;

    public CollidableCollisionInformation(CollidableObject collidable, Vector3 pre_direction, float pre_speed)
    {
        // Without a follower both speeds and the later direction become zero, but the earlier
        // direction stays as passed.
        var follower = collidable.IsMovable ? collidable.Follower : null;
        m_Name = collidable.GetCollidableName();
        m_Position = collidable.Transform.Position;
        m_PreCollisionDir = pre_direction;
        m_PostCollisionDir = follower?.GetCurrentDirection() ?? Vector3.Zero;
        m_PreSpeed = follower is null ? 0 : pre_speed;
        m_PostSpeed = follower?.GetCurrentSpeed() ?? 0;
        m_Mass = collidable.Mass;
        // The index may have run past the path: with 5 points, 4 is still a target, while 5 falls
        // back to the collider.
        m_ClosestStaticTransform = follower?.m_CurrentPath is { } path && follower.m_CurrentPathPoint < path.Count
            ? path[follower.m_CurrentPathPoint]
            : collidable.Transform;
        // The anchor may move later; its pose now lets DebugVectorPair work out where the
        // collision lay relative to it.
        m_TransformSnaphot = new STransformSnapshot(m_ClosestStaticTransform);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Name:\t\t\t{m_Name}\n\nMass:\t\t\t{m_Mass}\nPosition:\t\t{m_Position}\n\nPreSpeed:\t{m_PreSpeed}\nPostSpeed:\t{m_PostSpeed}\n\n"
            + $"PreDir:\t\t\t{m_PreCollisionDir}\nPostDir:\t\t{m_PostCollisionDir}");
}
