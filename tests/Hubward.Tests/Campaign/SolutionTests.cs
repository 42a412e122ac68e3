namespace Hubward.Tests.Campaign;

/// <summary>Proves every shipped level with the solution beside it.</summary>
public sealed class SolutionTests(ITestOutputHelper output)
{
    private const float WrongTryPatience = 30;

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void The_solution_wins_three_stars_also_after_retries_and_with_rough_timing(string level)
    {
        var key = ShippedLevels.Keys[level];
        var solution = Solution.Of(key).Winning;
        using var game = GameDriver.InLevel(key);
        var player = new SolutionPlayer(game);

        PlayOutcome Win(string when, int timing = 0)
        {
            var outcome = player.Play(solution, timing);
            Assert.True(outcome.IsWon, $"{level}, {when}: {outcome}");
            return outcome;
        }

        var first = Win("first try");
        output.WriteLine($"{level}: {solution.Steps.Count(step => !step.IsTimed)} moves, {first}");
        Assert.True(game.Stars == 3, $"{level} is won in {first.Seconds:0.0} s, which earns only {game.Stars} stars.");

        game.Retry();
        Assert.Equal(0, game.LockCount);
        Assert.Equal(first.Seconds, Win("retried from the success panel").Seconds, tolerance: 0.1f);

        game.Retry();
        BreakOffHalfway(game, solution, first.Seconds);
        Assert.Equal(first.Seconds, Win("retried from the middle of a play").Seconds, tolerance: 0.1f);

        if (!solution.Steps.Exists(step => step.IsTimed))
            return;

        game.Retry();
        Win($"timed moves {SolutionPlayer.Slack} s early", timing: -1);
        game.Retry();
        Win($"timed moves {SolutionPlayer.Slack} s late", timing: +1);
    }

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void Plain_dropping_and_the_listed_wrong_tries_do_not_win(string level)
    {
        var key = ShippedLevels.Keys[level];
        var wrongTries = Solution.Of(key).Failing;
        using var game = GameDriver.InLevel(key);
        var player = new SolutionPlayer(game) { Patience = WrongTryPatience };

        foreach (var attempt in wrongTries.Concat(Attempt.PlainDrops(game.Level)))
        {
            var outcome = player.Play(attempt);
            Assert.False(outcome.IsWon, $"{level} must not be won by \"{attempt.Name}\", but is {outcome}");
            output.WriteLine($"{level}, {attempt.Name}: {outcome.Problem}");
            game.Retry();
        }
    }

    /// <summary>Plays the solution for half its time, and retries.</summary>
    private static void BreakOffHalfway(GameDriver game, Attempt solution, float seconds)
    {
        var player = new SolutionPlayer(game) { GivesUp = () => game.Level.m_Timer.Time() > seconds / 2 };
        player.Play(solution);
        game.Retry();
    }
}
