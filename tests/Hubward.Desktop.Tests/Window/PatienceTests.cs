/*
 * Checks how Patience repeats an attempt, on a pretend clock that moves forward by the requested
 * pauses alone, so that no test really waits.
 */
using Hubward.Desktop.Window;

namespace Hubward.Desktop.Tests;

public sealed class PatienceTests
{
    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(1000, false, 20)]
    public void A_display_that_turns_the_game_away_is_asked_again_for_two_seconds(int answersOn, bool answered, int asked)
    {
        var (attempts, waited) = (0, TimeSpan.Zero);

        // The pause callback adds to the clock that Try reads, so an attempt that keeps failing
        // uses up the limit by its own pauses.
        var result = Patience.WithDisplay.Try(() => ++attempts >= answersOn, () => waited, pause => waited += pause);

        Assert.Equal((answered, asked), (result, attempts));
        Assert.InRange(waited, TimeSpan.Zero, Patience.WithDisplay.Limit);
    }

    [Fact]
    public void Without_a_display_to_wait_for_it_asks_once()
    {
        var attempts = 0;

        // A second attempt would succeed, so False also shows that none was made.
        Assert.False(Patience.None.Try(() => ++attempts > 1, () => TimeSpan.Zero, _ => Assert.Fail("It waited.")));
        Assert.Equal(1, attempts);
    }
}
