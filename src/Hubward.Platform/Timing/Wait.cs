namespace Hubward.Platform.Timing;

/// <summary>What a routine waits for. A wait in seconds lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal bool IsOver =>
        Clock.HasReached(IsRealTime ? Clock.ExactRealTime : Clock.ExactTime, Moment) && (Condition is null || Condition());

    /// <summary>A condition that already holds is not waited for.</summary>
    internal bool IsNeedless => Condition is not null && Condition();

    private double Moment { get; init; }

    private bool IsRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { Moment = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { Moment = Clock.ExactRealTime + seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
