/*
 * Classifies collisions; for the last two kinds the overlay marks one collider as destroyed.
 */
namespace Hubward.Tools;

/// <summary>How two collidables met.</summary>
public enum ECollisionType
{
    ONE_MOVING = 0,
    TWO_MOVING_REAR = 1,
    TWO_MOVING_HEAD_ON = 2,
    TWO_MOVING_PERPENDICULAR = 3,
    DESPAWNING_FOLLOWER = 4,
    DESTROYING_WALL = 5,
}
