namespace Hubward.Platform.Services;

/// <summary>What happened to a step of progress.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
