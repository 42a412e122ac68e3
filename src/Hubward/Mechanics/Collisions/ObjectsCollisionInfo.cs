/*
 * Records one contact between two collidables, with its time and alignment taken at construction,
 * so that the next contact of the same pair can find it and measure the time since.
 */
namespace Hubward.Mechanics;

/// <summary>The latest contact of a pair of collidables.</summary>
public sealed class ObjectsCollisionInfo(CollidableObject first, CollidableObject second)
{
    public CollidableObject m_First = first;
    public CollidableObject m_Second = second;
    public float m_Time = Clock.Time;
    public float m_CollisionDot = first.Exists()
        && second.Exists() ? Vector3.Dot(first.Transform.Right, second.Transform.Right) : 0;

    /// <summary>
    /// The order of the pair does not matter, so a contact reported by either side finds the same
    /// record.
    /// </summary>
    public bool IsCollision(CollidableObject firstObject, CollidableObject secondObject) =>
        Involves(firstObject) && Involves(secondObject);

    public bool Involves(CollidableObject collidable) => collidable == m_First || collidable == m_Second;
}
