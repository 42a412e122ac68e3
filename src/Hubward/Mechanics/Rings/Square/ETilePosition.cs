namespace Hubward.Mechanics;

/// <summary>The sides of a square ring, in the order in which a tile travels them.</summary>
public enum ETilePosition
{
    DOWN,
    RIGHT,
    UP,
    LEFT,
}
