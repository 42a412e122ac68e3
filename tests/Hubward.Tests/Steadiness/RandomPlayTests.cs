/*
 * Runs the seeded random player as xUnit tests and judges what each run leaves. Each test builds a
 * RandomPlayer, which owns a game of its own, lets it play for some seconds or as a tour, and then
 * reads its tally, entered levels or fingerprint. The player throws by itself when a move breaks a
 * rule, so the assertions here cover what a whole run must have reached, or what must be gone
 * after disposal.
 */
namespace Hubward.Tests.Steadiness;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>The environment variable that asks for a long run, such as "100-160": ten minutes of play on each seed.</summary>
    private const string SeedsVariable = "HUBWARD_SEEDS";

    /// <summary>
    /// With the variable unset the list is null, the pattern fails and the four short runs are
    /// taken. "100-160" parses to 100 and 160, which gives 160 - 100 + 1 = 61 seeds of 600 seconds,
    /// while a lone "7" is both first and last and gives one seed.
    /// </summary>
    public static TheoryData<int, int> Runs() =>
        Environment.GetEnvironmentVariable(SeedsVariable)?.Split('-').Select(int.Parse).ToList() is [var first, ..] range
            ? [.. Enumerable.Range(first, range[^1] - first + 1).Select(seed => (seed, 600))]
            : [(1, 240), (2, 240), (3, 240), (4, 240)];

    [Theory]
    [MemberData(nameof(Runs))]
    public void Careless_play_breaks_nothing_and_meets_no_dead_end(int seed, int seconds)
    {
        using var player = new RandomPlayer(seed);

        player.Play(seconds);

        output.WriteLine($"{player.Seconds:F0} s: " + string.Join("; ", player.Tally.Select(each => $"{each.Key}={each.Value}")));
        Assert.All(["map", "ball placed", "ring turned"], deed => Assert.Contains(deed, player.Tally.Keys));
    }

    [Fact]
    public void A_careless_player_who_wins_what_opens_the_way_reaches_every_level_from_a_new_game()
    {
        using var player = new RandomPlayer(seed: 9, tour: true);

        player.Tour();

        output.WriteLine($"{player.Seconds:F0} s, {player.Entered.Count} levels: "
            + string.Join("; ", player.Tally.Where(each => !each.Key.StartsWith("level ")).Select(each => $"{each.Key}={each.Value}")));
        Assert.Equal(player.AllLevels.Order(), player.Entered.Order());
        Assert.Contains("story story_GameEnd", player.Tally.Keys);
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_play()
    {
        static (int Poses, float NextRoll) FingerprintOf(int seed)
        {
            using var player = new RandomPlayer(seed);
            player.Play(seconds: 80);
            return (player.Fingerprint, Dice.Value);
        }

        // The run of seed 8 stands between the two of seed 5, so state that leaks from one game
        // into the next would show as a difference.
        var (first, other, again) = (FingerprintOf(5), FingerprintOf(8), FingerprintOf(5));

        Assert.Equal(first, again);
        Assert.NotEqual(first.Poses, other.Poses);
    }

    [Fact]
    public void Nothing_static_holds_on_to_a_host_that_has_ended()
    {
        static bool BelongsToAHost(object held) => held is Host or Tween or Routine or Entity { IsDestroyed: true };

        using (var player = new RandomPlayer(seed: 7))
        {
            player.Play(seconds: 150);
            // Proves that the search finds such objects while a host lives; without it the empty
            // result below could come from a blind search.
            Assert.Contains(new StaticReach().Objects, BelongsToAHost);
        }

        // A fresh search, made after the disposal. Joining the distinct roots makes a failure name
        // the holders.
        var reach = new StaticReach();
        Assert.Equal("", string.Join(", ", reach.Objects.Where(BelongsToAHost).Select(reach.RootOf).Distinct()));
    }
}
