namespace Hubward.Mechanics;

/// <summary>The ways in which a ball makes its entrance into the start area.</summary>
public enum EBallStartAnimation
{
    STRIFE_LEFT,
    FALL_FROM_ABOVE,
    GO_FROM_TELEPORT,
    CLIMB_WALL,
    FIRST_LEVEL,
}
