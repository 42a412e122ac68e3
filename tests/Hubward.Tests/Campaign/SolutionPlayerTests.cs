namespace Hubward.Tests.Campaign;

/// <summary>The proof of the campaign is only as good as the player's ability to lose.</summary>
public sealed class SolutionPlayerTests
{
    // The first stretch is open and the last one closed, so the lever must be pulled while the ball is on the ring between them.
    private const string LeverLevel = """
        {
          "template": "Round3", "balls": ["Default"],
          "rings": [
            { "paths": [{ "type": "ConditionalON", "points": ["outer 270", "inner 270"] }] },
            { "paths": [{ "points": ["outer 270", "inner 270"] }] },
            { "paths": [{ "type": "ConditionalOFF", "points": ["outer 270", "centre"] }] }
          ]
        }
        """;

    [Theory]
    [InlineData("when ball 0 has run 1.25", null)]
    [InlineData("when ball 0 has run 0.95", -1)]
    [InlineData("wait 0.7", -1)]
    public void A_move_that_is_only_just_in_time_fails_with_rough_timing(string moment, int? losingTiming)
    {
        using var game = GameDriver.InLevel(LeverLevel);
        var solution = Solution.Parse($"place ball 0 on start 0\n{moment}: lever  # the ball is on ring 1").Winning;
        var player = new SolutionPlayer(game);

        foreach (var timing in new[] { 0, -1, +1 })
        {
            var outcome = player.Play(solution, timing);

            Assert.True(outcome.IsWon == (timing != losingTiming), $"Timing {timing}: {outcome}");
            Assert.Equal(!outcome.IsWon, outcome.Trace.Contains("IS LOST on ring 0"));
            game.Retry();
        }
    }

    [Fact]
    public void A_bomb_ends_the_attempt()
    {
        using var game = GameDriver.InLevel(Spokes.Round("\"levelTime\": 2,", ring1: "\"rotation\": 90,"));

        var outcome = new SolutionPlayer(game).Play(Solution.Parse("place ball 0 on start 0").Winning);

        Assert.Equal("the bomb went off", outcome.Problem);
    }

    [Theory]
    [InlineData("lever\nturn ring 1 by half", "line 2")]
    [InlineData("lever\nfails: by doing nothing", "has no moves")]
    public void A_faulty_solution_is_refused(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => Solution.Parse(text)).Message);
}
