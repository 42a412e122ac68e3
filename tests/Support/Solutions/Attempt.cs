namespace Hubward.Tests.Support;

/// <summary>A named way of playing a level, from its start.</summary>
public sealed record Attempt(string Name, List<SolutionStep> Steps)
{
    /// <summary>The ways of dropping the balls with nothing else done: all on one start point, or dealt over the points.</summary>
    public static IEnumerable<Attempt> PlainDrops(LevelScript level)
    {
        var (balls, starts) = (level.ballTemplatesToSpawn.Count, level.pathStartPoints.Count);
        for (var first = 0; first < starts; first++)
        {
            yield return Dropping($"dropping every ball on start {first}", balls, _ => first);
            if (balls > 1 && starts > 1)
                yield return Dropping($"dealing the balls out from start {first}", balls, ball => (first + ball) % starts);
        }
    }

    private static Attempt Dropping(string name, int balls, Func<int, int> startOf) =>
        new(name, [.. Enumerable.Range(0, balls).Select(ball => SolutionStep.Place(ball, startOf(ball)))]);
}
