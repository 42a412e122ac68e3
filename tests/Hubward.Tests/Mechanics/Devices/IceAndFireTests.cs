/*
 * Checks fire, pits and the ice ball, whose mass changes with the ground. Simple runs tell by
 * their fate whether a device takes the ball. The tests of growing and melting use a longer path
 * on ring 0, to give the change time to show.
 */
namespace Hubward.Tests.Mechanics;

public sealed class IceAndFireTests
{
    private const string LongWayRound = "outer 270, middle 270, middle 330, inner 330";

    [Theory]
    [InlineData("Default", "Fire")]
    [InlineData("Exploding", "Fire")]
    [InlineData("Spider", "Pit")]
    [InlineData("Ice", "Pit")]
    public void Fire_and_pits_lose_a_ball_once(string ball, string device)
    {
        using var game = new Runway(ball).Put(1, device).Play();

        Assert.Equal(Fate.Lost, game.Run());
        Assert.Equal(1, game.Statistics().m_BallDestroys);
    }

    [Fact]
    public void The_ice_ball_puts_a_fire_out_until_the_retry()
    {
        using var game = new Runway("Ice", "Default").Put(1, "Fire").Play();
        var flames = game.Level.FindBelow<FireArea>()!.m_FireParent;

        // The order matters: the ice ball goes first and puts the fire out, and only then can the
        // plain ball get past.
        Assert.Equal([Fate.Home, Fate.Home], [game.Run(0), game.Run(1)]);
        Assert.False(flames.Active);

        game.Retry();
        Assert.True(flames.Active);
        Assert.Equal(Fate.Lost, game.Run(1));
    }

    [Fact]
    public void On_snow_the_ice_ball_grows_until_it_breaks_the_ice_wall()
    {
        using var game = new Runway("Ice").Stretch(0, "Snowy", LongWayRound).Put(0, "IceWall", "middle 315").Play();

        game.PlaceBall(0);
        game.WaitUntilRun(0, 4.2f);

        // An ice ball is normally turned back by an ice wall, so a broken wall and a direction of
        // 1 show that it grew on the way.
        Assert.Equal((1, 1), (game.Statistics().m_DestroyedWallsCount, game.Ball(0).m_MovingDirection));
    }

    [Fact]
    public void Off_the_snow_the_ice_ball_melts_away_and_comes_back_whole()
    {
        using var game = new Runway("Ice").Stretch(0, points: LongWayRound).Play();
        var body = game.Ball(0).FindBelow<Ball>()!;
        var mass = body.GetMass();

        game.PlaceBall(0);
        game.Wait(4);
        // After 4 seconds between 60 and 75 percent of the mass is left, and the ball is lost
        // within 2 more.
        Assert.InRange(body.GetMass() / mass, 0.6f, 0.75f);
        game.WaitUntil(() => game.IsWaiting(0), "the ball to melt", seconds: 2);
        game.Wait(2);

        Assert.Equal(mass, body.GetMass(), tolerance: 0.001f);
    }
}
