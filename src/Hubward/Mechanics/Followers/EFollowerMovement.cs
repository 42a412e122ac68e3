namespace Hubward.Mechanics;

/// <summary>Which way a ball last ran along a chain of paths.</summary>
public enum EFollowerMovement
{
    None = 0,
    Forward = 1,
    Backward = 2,
}
