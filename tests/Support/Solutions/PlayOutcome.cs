namespace Hubward.Tests.Support;

/// <summary>How an attempt ended.</summary>
/// <param name="Problem">Why the level was not won; null if it was.</param>
/// <param name="Seconds">The level's own time, from the first ball's start.</param>
/// <param name="Trace">The moves, and what each ball did, line by line.</param>
public sealed record PlayOutcome(string? Problem, float Seconds, string Trace)
{
    public bool IsWon => Problem is null;

    public override string ToString() => $"{Problem ?? $"won in {Seconds:0.0} s"}{Environment.NewLine}{Trace}";
}
