/*
 * Checks how explosions spread, what they destroy and what a retry restores. A tap sets off an
 * exploding ball, and the tests then look at the lines that show explodable connections, at the
 * statistics and at whether a later ball gets through. Some blasts need time to run from barrel to
 * barrel, so most tests wait before they look.
 */
namespace Hubward.Tests.Mechanics;

public sealed class ExplosionTests
{
    [Fact]
    public void A_blast_runs_through_barrels_to_walls_and_start_points_and_a_retry_brings_all_back()
    {
        using var game = new Runway("Exploding", "Default")
            .Path(0, "outer 285, high 285").With(0, """ "startPoints": { "outer 285": "OneTime" }, """)
            .Put(1, "Barrel", "high 285").Put(2, "Barrel", "middle 285").Put(2, "Barrel", "middle 300").Put(3, "CrackedWall")
            .Put(0, "Barrel", "low 285").Play();

        for (var play = 0; play < 2; play++)
        {
            Assert.Equal(0, Runs.LinesShown(ELineType.ExplodableConnection));
            game.PlaceBall(0);
            game.WaitUntilRun(0, 2);
            Assert.InRange(Runs.LinesShown(ELineType.ExplodableConnection), 6, 12);

            game.TapBall(0);
            game.Wait(2);

            Assert.True(game.IsWaiting(0));
            Assert.Equal((1, 1), (game.Statistics().m_DestroyedWallsCount, game.Statistics().m_BallDestroys));
            // The blast has taken start point 1, so a ball can't be placed there. The ordinary
            // start still works, and the run gets home because the cracked wall is gone as well.
            Assert.False(game.TryPlaceBall(1, startPoint: 1, patience: 0.1f));
            Assert.Equal(Fate.Home, game.Run(1));
            game.Retry();
        }
    }

    [Fact]
    public void The_exploding_ball_answers_a_tap_while_time_stands_still_and_is_armed_for_each_start()
    {
        using var game = new Runway("Exploding").Put(1, "CrackedWall").Put(3, "BigWall").Play();

        // There is no retry between the rounds, so the count grows from 1 to 2: the first blast
        // clears the wall on ring 1, the second the one on ring 3.
        for (var walls = 1; walls <= 2; walls++)
        {
            Assert.Equal(Fate.TurnedBack, game.Run());
            TimeManager.instance.StopTime();
            game.TapBall(0);
            game.Frame(2);

            Assert.True(game.IsWaiting(0));
            Assert.Equal(walls, game.Statistics().m_DestroyedWallsCount);
            TimeManager.instance.RestoreTime();
        }

        Assert.Equal(Fate.Home, game.Run());
    }

    [Fact]
    public void A_retry_puts_out_a_lit_barrel()
    {
        using var game = new Runway("Exploding").Put(1, "Barrel").Play();
        game.Run();
        game.TapBall(0);

        game.Holder.RetryLevel();
        // Long enough for a barrel that was still lit to go off. The next run is turned back,
        // which shows that the barrel survived.
        game.Wait(1.2f);

        Assert.Equal(Fate.TurnedBack, game.Run());
        game.TapBall(0);
        game.Wait(1);
        Assert.Equal(Fate.Home, game.Run());
    }

    [Fact]
    public void A_blast_sets_off_a_running_exploding_ball_but_none_that_waits()
    {
        using var game = new Runway("Exploding", "Exploding", "Exploding", "Exploding").Play();
        game.PlaceBall(1);
        game.Ball(1).Despawn();
        game.Wait(1);
        Assert.Equal(0, Runs.LinesShown(ELineType.ExplodableConnection));

        game.PlaceBall(0);
        game.PlaceBall(3);
        game.TapBall(3);
        game.Wait(1);

        Assert.True(game.IsWaiting(0));
        // The three are ball 1, removed by hand, ball 3, which was tapped, and ball 0, caught in
        // its blast. Ball 2 was never placed and is not counted.
        Assert.Equal(3, game.Statistics().m_BallDestroys);
    }
}
