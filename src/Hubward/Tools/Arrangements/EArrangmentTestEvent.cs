namespace Hubward.Tools;

/// <summary>The moments of a level that the arrangement tester can raise on a set.</summary>
public enum EArrangmentTestEvent
{
    Start = 0,
    StartAnimationEnd = 1,
    EndAnimationStart = 2,
    Restart = 3,
}
