namespace Hubward.Mechanics;

/// <summary>The kind of a path, which decides who may use it and how fast.</summary>
public enum PathType
{
    Standard = 0,
    Directional = 1,
    OneTimeStart = 2,
    DummyFollowerRoute = 3,
    Conditional = 4,
    Snowy = 5,
    Floating = 6,
    Wrong = 7,
}
