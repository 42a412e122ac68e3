/*
 * Plays each shipped level's written solution through a SolutionPlayer and checks that it wins,
 * and that the level's listed wrong tries and plain drops do not. The winning solution is repeated
 * after retries, with its timed moves shifted early and late, and with pauses before its moves.
 * One game serves all the attempts of a test, so game.Retry must come between them to set the
 * level back. The outcome's text goes into the failure messages, which show where an attempt went
 * wrong.
 */
namespace Hubward.Tests.Campaign;

/// <summary>Proves every shipped level with the solution beside it.</summary>
public sealed class SolutionTests(ITestOutputHelper output)
{
    /// <summary>
    /// A wrong try has to be given up at some point, as it may leave the level neither won nor
    /// lost.
    /// </summary>
    private const float WrongTryPatience = 30;

    // A bonus level's bomb leaves room for a slower try, but not for a second one.
    private const float LeastBombShare = 1.6f;
    /// <summary>
    /// With both bounds, a solution of 20 s needs a bomb of 32 to 50 s.
    /// </summary>
    private const float MostBombShare = 2.5f;

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void The_solution_wins_three_stars_also_after_retries_and_with_rough_timing(string level)
    {
        var key = ShippedLevels.Keys[level];
        var solution = Solution.Of(key).Winning;
        using var game = GameDriver.InLevel(key);
        var player = new SolutionPlayer(game);

        // Plays from the level's present state, so the caller must have retried after an earlier
        // attempt.
        PlayOutcome Win(string when, int timing = 0)
        {
            var outcome = player.Play(solution, timing);
            Assert.True(outcome.IsWon, $"{level}, {when}: {outcome}");
            return outcome;
        }

        var first = Win("first try");
        output.WriteLine($"{level}: {solution.Steps.Count(step => !step.IsTimed)} moves, {first}");
        Assert.True(game.Stars == 3, $"{level} is won in {first.Seconds:0.0} s, which earns only {game.Stars} stars.");
        // A level time of zero means that there is no bomb, and nothing to compare.
        if (game.Level.levelInfo.m_LevelTime is > 0 and var bomb)
        {
            Assert.True(bomb / first.Seconds is >= LeastBombShare and <= MostBombShare,
                $"{level}'s bomb goes off after {bomb} s, {bomb / first.Seconds:0.00} times the {first.Seconds:0.0} s of its solution");
        }

        game.Retry();
        // A lock left over from the win or its panel would block input in the next try.
        Assert.Equal(0, game.LockCount);
        // The same time as at first shows that the retry has put everything back; a ring left
        // turned, say, would change the ball's run.
        Assert.Equal(first.Seconds, Win("retried from the success panel").Seconds, tolerance: 0.1f);

        game.Retry();
        // Here the retry has to clear up a level with its balls and rings in mid-play, not one
        // that has ended.
        BreakOffHalfway(game, solution, first.Seconds);
        Assert.Equal(first.Seconds, Win("retried from the middle of a play").Seconds, tolerance: 0.1f);

        // Shifting the timing makes no difference to a solution without timed moves.
        if (!solution.Steps.Exists(step => step.IsTimed))
            return;

        game.Retry();
        Win($"timed moves {SolutionPlayer.Slack} s early", timing: -1);
        game.Retry();
        Win($"timed moves {SolutionPlayer.Slack} s late", timing: +1);
    }

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void A_player_who_stops_to_think_before_each_move_still_earns_three_stars(string level)
    {
        var key = ShippedLevels.Keys[level];
        using var game = GameDriver.OnMap(StoriesTold);
        game.OpenLevel(key);

        // The reversed order gives the long pause to other moves: the first waits 1 s in one round
        // and 2 s in the other.
        foreach (var pauses in new[] { ThinkingPauses, [.. ThinkingPauses.Reverse()] })
        {
            var outcome = new SolutionPlayer(game) { Pauses = pauses }.Play(Solution.Of(key).Winning);
            var told = $"{level}, pausing {string.Join(", ", pauses)} s in turn before the moves";

            Assert.True(outcome.IsWon, $"{told}: {outcome}");
            output.WriteLine($"{told}: {outcome.Seconds:0.0} s, star times {string.Join(", ", game.Level.levelInfo.m_StarTimes)}");
            Assert.True(game.Stars == 3, $"{told}, is won in {outcome.Seconds:0.0} s, which earns only {game.Stars} stars.");
            game.Retry();
        }
    }

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void Plain_dropping_and_the_listed_wrong_tries_do_not_win(string level)
    {
        var key = ShippedLevels.Keys[level];
        var wrongTries = Solution.Of(key).Failing;
        using var game = GameDriver.InLevel(key);
        var player = new SolutionPlayer(game) { Patience = WrongTryPatience };

        // The plain drops are worked out from the loaded level, so they need no listing in its
        // solution.
        foreach (var attempt in wrongTries.Concat(Attempt.PlainDrops(game.Level)))
        {
            var outcome = player.Play(attempt);
            Assert.False(outcome.IsWon, $"{level} must not be won by \"{attempt.Name}\", but is {outcome}");
            output.WriteLine($"{level}, {attempt.Name}: {outcome.Problem}");
            game.Retry();
        }
    }

    // From one second to two, as a person pauses to look before a move.
    private static readonly float[] ThinkingPauses = [1, 1.5f, 2];

    // A player who has read every story, so that none comes between the moves.
    private static void StoriesTold(PlayerProgress progress)
    {
        // Triggering each story in advance marks it as told, so the game does not stop for it
        // during a timed play.
        foreach (var file in Directory.GetFiles(Path.Combine(GameDriver.ContentFolder, "Stories"), "*.xml"))
        {
            foreach (var story in XmlRecords.Read<CStory>(File.ReadAllText(file), file).m_Tutorials)
                progress.TryTrigger(story.m_Name);
        }
    }

    /// <summary>Plays the solution for half its time, and retries.</summary>
    private static void BreakOffHalfway(GameDriver game, Attempt solution, float seconds)
    {
        // Measured on the level's own timer: a solution of 12 s is dropped once 6 s have passed.
        var player = new SolutionPlayer(game) { GivesUp = () => game.Level.m_Timer.Time() > seconds / 2 };
        player.Play(solution);
        game.Retry();
    }
}
