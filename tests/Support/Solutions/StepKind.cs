namespace Hubward.Tests.Support;

/// <summary>What a line of a solution does.</summary>
public enum StepKind
{
    Turn,
    Place,
    Lever,
    Tap,
    Wait,
    WhenRun,
    WhenHome,
    WhenBack,
    WhenPatrolTurns,
}
