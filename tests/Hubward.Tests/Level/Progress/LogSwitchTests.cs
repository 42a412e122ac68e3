/*
 * Starts a new game with and without the developer option and checks that logging stays enabled
 * only with it.
 */
namespace Hubward.Tests.Level;

public class LogSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_stays_on_only_for_a_developer(bool developer)
    {
        using var game = GameDriver.NewGame(options => options with { Developer = developer });

        Assert.Equal(developer, Log.Enabled);
    }
}
