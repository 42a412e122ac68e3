/*
 * Checks that the bomb restarts a level when its time is up, and that a late explosion changes
 * nothing. A restart is recognised by a new statistics object, so the tests keep the old one and
 * compare references.
 */
namespace Hubward.Tests.Mechanics;

public sealed class BombTests
{
    // The plain ball is home after about 3.8 seconds.
    private static Runway Timed(string seconds) => new("Default", "Big") { Level = $"\"levelTime\": {seconds}," };

    [Fact]
    public void The_bomb_restarts_the_level_when_time_is_up_also_after_a_win()
    {
        using var game = Timed("12").Play();
        game.Run(0);
        game.Run(1);
        game.Retry();
        var play = game.Statistics();

        game.PlaceBall(0);
        game.Wait(3);
        // After 3 of 12 seconds the hand has made a quarter turn clockwise, from 360 down to 270
        // degrees.
        Assert.Equal(270, game.Holder.TimerController!.m_Clock.m_HandOfClock.Transform.LocalAngles.Z, tolerance: 2);
        game.Wait(8.9f);
        Assert.Same(play, game.Statistics());
        game.Wait(1.5f);

        Assert.NotSame(play, game.Statistics());
        Assert.True(game.IsWaiting(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_explosion_that_comes_after_a_win_or_a_retry_is_ignored(bool byWinning)
    {
        using var game = new Runway("Default") { Level = "\"levelTime\": 3.4," }.Play();
        var bomb = game.Holder.TimerController!;
        game.PlaceBall(0);
        // Time runs out at 3.4 seconds, just before the ball gets home at about 3.8, so the win
        // can still overtake the explosion.
        game.WaitUntil(() => !bomb.m_Active, "the time to run out");

        if (byWinning)
            game.WaitForWin(seconds: 1);
        else
            game.Holder.RetryLevel();
        var play = game.Statistics();
        bomb.ExplosionOccured();
        game.Wait(2);

        Assert.Same(play, game.Statistics());
    }
}
