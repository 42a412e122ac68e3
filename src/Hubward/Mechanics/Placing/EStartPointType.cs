namespace Hubward.Mechanics;

/// <summary>How often a start point can be used.</summary>
public enum EStartPointType
{
    Default,
    OneTime,
    NotAStartPoint,
}
