namespace Hubward.Mechanics;

/// <summary>An area on a corner that acts on the moving ball right at it.</summary>
public class CornerAreaComponent : Component
{
    private const float Reach = 0.1f;

    public PathFollower? GetClosestFollower()
    {
        var closest = LevelScript.instance.OrNull()?.GetClosestFollower(Transform.Position);
        return closest is not null && closest.Transform.Position.IsNear(Transform.Position, Reach) ? closest : null;
    }
}
