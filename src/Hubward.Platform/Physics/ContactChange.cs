namespace Hubward.Platform.Physics;

/// <summary>What a physics step found of two colliders.</summary>
internal enum ContactChange
{
    Collided,
    Entered,
    Stayed,
    Left,
}
