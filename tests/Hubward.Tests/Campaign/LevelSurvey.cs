namespace Hubward.Tests.Campaign;

/// <summary>
/// A designer's aid rather than a test, and run only when asked for: tries every position of a level's rings, and lists those
/// from which the rest of the solution wins, and those from which merely dropping the balls does.
/// </summary>
public sealed class LevelSurvey(ITestOutputHelper output)
{
    private const int MostPositions = 1000;

    [Theory(Explicit = true)]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void Ring_positions_that_win(string level)
    {
        var key = ShippedLevels.Keys[level];
        var solution = Solution.Of(key).Winning;
        using var game = GameDriver.InLevel(key);
        var player = new SolutionPlayer(game);
        player.Patience = player.Play(solution).Seconds * 1.5f + 5;

        var rest = new Attempt("the rest of the solution", [.. solution.Steps.SkipWhile(step => step.Kind == StepKind.Turn)]);
        var attempts = Attempt.PlainDrops(game.Level).Prepend(rest).DistinctBy(attempt => Describe(attempt.Steps)).ToList();
        var positions = Positions(game.Level);
        Assert.SkipWhen(positions.Count > MostPositions, $"{level} has {positions.Count} ring positions, too many to try.");

        var winning = 0;
        foreach (var turns in positions)
        {
            var winner = attempts.Find(attempt =>
            {
                game.Holder.RetryLevel();
                game.Wait(seconds: 1.1f);
                return player.Play(attempt with { Steps = [.. turns, .. attempt.Steps] }).IsWon;
            });
            if (winner is null)
                continue;

            winning++;
            output.WriteLine($"{level}: [{Describe(turns)}] wins with {winner.Name}");
            game.Retry();
        }

        output.WriteLine($"{level}: {winning} of {positions.Count} ring positions win");
    }

    private static string Describe(List<SolutionStep> steps) => string.Join(", ", steps.Select(step => step.Text));

    /// <summary>The turns that lead to each position. A ring that another one drives is not turned by itself.</summary>
    private static List<List<SolutionStep>> Positions(LevelScript level)
    {
        List<List<SolutionStep>> positions = [[]];
        HashSet<RotatingWheel> driven = [];
        foreach (var (ring, wheel) in level.m_RotatingWheels.Index())
        {
            if (!wheel.allowRotation || driven.Contains(wheel))
                continue;

            driven.UnionWith(wheel.m_ConnectedWheelsRigid.Concat(wheel.m_ConnectedWheelsInverse));
            var slots = Scalar.RoundToInt(360 / wheel.GetRoundUpAngle());
            positions =
            [
                .. from turns in positions
                   from steps in Enumerable.Range(1 - slots / 2, slots)
                   select steps == 0 ? turns : [.. turns, SolutionStep.Turn(ring, steps)],
            ];
        }

        return positions;
    }
}
