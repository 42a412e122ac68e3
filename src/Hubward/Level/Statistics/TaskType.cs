namespace Hubward.Level;

/// <summary>The things that happen in a play which the statistics count and special tasks are judged on.</summary>
public enum TaskType
{
    Time,
    OneTimePathsDestroyed,
    DirPathWrongAccess,
    SwitchPressed,
    BallDestroy,
    BallCollision,
    BallOrder,
    WallDestroy,
    ObjectCollect,
    RingRotations,
    GameError,
    GameClick,
}
