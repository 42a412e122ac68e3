/*
 * Plays short levels through a game driver and checks what balls, ghosts and a patrol do while
 * they follow paths: distance, speed, collisions, losses, teleports and retries. Most tests build
 * a level with Runway or Spokes, place a ball, wait for a point of its run or for a condition,
 * then compare counters and positions. Teleporting builds the broken route that the teleport tests
 * share. The snapshot theory needs no game and compares two State values directly.
 */
namespace Hubward.Tests.Mechanics;

public sealed class FollowerTests
{
    [Fact]
    public void A_ball_rides_its_ring_without_that_counting_as_distance()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var ball = game.Ball(0);
        game.PlaceBall(0);
        game.WaitUntilRun(0, 1.1f);
        // Distance and clock are read at the same moment, with the ball under way, so the
        // comparison below covers just the turn and the time it takes.
        var (distance, time) = (ball.m_DistanceTravelled_SinceSpawn, Clock.Time);

        game.TurnRing(1, 1);

        // The quarter turn has carried the ball sideways, which proves that the ring really moved
        // it before the distance is judged.
        Assert.InRange(ball.Transform.Position.X, 0.9f, 2.1f);
        // Speed times elapsed time is the whole distance allowed. The arc along which the ring
        // swept the ball would exceed the tolerance if it were added.
        Assert.Equal(ball.m_Speed * (Clock.Time - time), ball.m_DistanceTravelled_SinceSpawn - distance, tolerance: 0.12f);
    }

    [Fact]
    public void A_finished_ball_is_in_nobodys_way_and_a_win_can_be_played_again()
    {
        using var game = new Runway("Big", "Default").Play();
        // The renderers are collected before the win, because the same ones are checked switched
        // off after it and switched on again after the retry.
        var centre = game.Level.FindBelow<PathEndPoint>()!.FindAllBelow<MeshRenderer>();
        var first = game.Ball(0);

        game.PlaceBall(0);
        game.WaitUntilRun(0, 1.2f);
        game.PlaceBall(1);
        game.WaitUntil(() => game.IsHome(0), "the first ball");
        // The first ball is already home and the second still runs, so this despawn must neither
        // count as a destroyed ball nor keep the win from coming.
        first.Despawn();
        game.WaitForWin();
        Assert.Equal((0, 0), (game.Statistics().m_BallCollisions, game.Statistics().m_BallDestroys));
        game.Wait(2.5f);
        Assert.False(first.Exists());
        Assert.DoesNotContain(centre, part => part.Enabled);

        game.Retry();
        Assert.All(centre, part => Assert.True(part.Enabled));
        Assert.Equal([Fate.Home, Fate.Home], [game.Run(0), game.Run(1)]);
    }

    [Fact]
    public void A_ball_that_a_retry_removed_is_not_lost_in_the_next_play()
    {
        using var game = new Runway("Default").Stretch(1, "ConditionalON").Play();
        var losses = 0;
        // The listener is added before the retry, so a despawn reported by the retry itself would
        // be counted as well.
        game.Level.e_OnFollowerDespawned.Add(() => losses++);
        game.PlaceBall(0);
        game.WaitUntilRun(0, 1.1f);

        game.Retry();
        game.PullLever();

        Assert.Equal((0, 0), (losses, game.Statistics().m_BallDestroys));
    }

    [Fact]
    public void A_patrol_catches_balls_keeps_to_its_route_and_starts_over_when_lost_or_retried()
    {
        using var game = new Runway("Default")
            .Path(2, "middle 255, middle 285", "DummyFollowers").Put(2, "Patrol", "middle 255").Play();
        var patrol = game.Level.FindBelow<DummyFollower>()!;
        // Runs at the end of each frame from here on, also after the loss and the retry, so a
        // single frame off the route, or without a path, fails the test.
        game.FrameEnded += () => Assert.Equal(PathType.DummyFollowerRoute, patrol.m_CurrentPathWrapper?.m_PathType);
        float FromStart() => Vector3.Distance(patrol.Transform.Position, patrol.m_StartCorner!.Transform.Position);

        // The ball needs about as long to the crossing as the patrol for a round and its way there.
        game.CarryBall(0);
        // The distance alone would fit the way back too. Asking for forward movement as well fixes
        // where in its round the patrol is when the ball is let go.
        game.WaitUntil(() => patrol.m_MovingDirection > 0 && FromStart() is > 1.2f, "the patrol's far end");
        game.Release();
        Assert.Equal(Fate.Lost, game.FateOf(0));

        foreach (var startOver in (Action[])[() => patrol.Despawn(), game.Holder.RetryLevel])
        {
            // The patrol must first be well away, or being near the start afterwards would prove
            // nothing.
            game.WaitUntil(() => FromStart() > 1, "the patrol to leave");
            startOver();
            game.Frame(4);
            // The upper limit shows that the patrol was put back to its start, the lower one that
            // it is already moving again after four frames.
            Assert.InRange(FromStart(), 0.01f, 0.15f);
        }
    }

    [Fact]
    public void The_ghost_takes_a_teleporter_but_uses_nothing_up_and_wins_nothing()
    {
        using var game = Teleporting("Default").Stretch(3, "OneTimeStart").Play();

        game.TapStartPoint();
        // The follower is fetched while the ghost still runs, because the test later asks whether
        // this same object has gone.
        var ghost = Stage.Find<PreviewBall>()!.Follower;
        game.WaitUntil(() => ghost.HasFinished, "the ghost");
        game.Wait(3);

        Assert.False(ghost.Exists() || game.IsWon);
        Assert.All(game.Level.FindBelow<PathEndPoint>()!.FindAllBelow<MeshRenderer>(), part => Assert.True(part.Enabled));
        // The ball needs the one-time stretch that the ghost has already run over, so getting home
        // shows that the ghost did not use it up.
        Assert.Equal(Fate.Home, game.Run());
    }

    [Fact]
    public void The_ghost_gives_way_to_a_ball_without_changing_its_speed_or_counting_as_a_collision()
    {
        using var game = new Runway("Default").Stretch(0, "Snowy", "outer 270, middle 270, middle 330, outer 330").Play();
        var ball = game.Ball(0);
        game.PlaceBall(0);

        game.TapStartPoint(1);
        var ghost = Stage.Find<PreviewBall>()!.Follower;
        // A negative direction means that the ghost has turned round. The ball must still go
        // forward, with no collision counted.
        game.WaitUntil(() => ghost.m_MovingDirection < 0, "the ghost to bounce");

        Assert.Equal((1, 0), (ball.m_MovingDirection, game.Statistics().m_BallCollisions));
        // 0.75 is the multiplier of the snowy stretch itself, so the meeting has left no trace in
        // the speed.
        Assert.Equal(0.75f, ball.GetSpeedMultiplier(), tolerance: 0.02f);
    }

    [Fact]
    public void A_teleport_is_not_cut_short_by_a_released_ring()
    {
        using var game = Teleporting("Default").Play();
        var ball = game.Ball(0);
        game.PlaceBall(0);
        game.WaitUntil(() => ball.m_Teleportable!.Teleporting, "the teleport");

        // Start and end of the forced stop are called directly and in this order while the
        // teleport runs, so no ring has to be turned at the right moment.
        ball.ForceStopStart();
        ball.ForceStopEnd();

        // The ball must still be off its path here. Had the stop ended the teleport, it would be
        // following one again.
        Assert.False(ball.FollowingPath);
        Assert.Equal(Fate.Home, game.FateOf(0));
        Assert.InRange(ball.m_DistanceTravelled_SinceStartedMoving, 3.8f, 4.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.28f)]
    [InlineData(0.57f)]
    public void A_ball_lost_in_a_teleport_stays_in_the_start_area(float seconds)
    {
        using var game = Teleporting("Default").Play();
        var ball = game.Ball(0);
        game.PlaceBall(0);
        game.WaitUntil(() => ball.m_Teleportable!.Teleporting, "the teleport");
        // The wait picks the moment of the loss: at once, 0.28 or 0.57 seconds after the teleport
        // was first seen running.
        game.Wait(seconds);

        ball.Despawn();
        game.Wait(1);
        Assert.True(ball.CanBeAffectedByRingMovement());
        // Ends the teleport a second after the ball was lost. Such a late end must not pull the
        // ball from its start position, which is checked after another 0.2 seconds.
        ball.m_Teleportable!.TeleportEnd();
        game.Wait(0.2f);

        Near.Equal(ball.m_StartPosition, ball.Transform.Position);
        // A full run through the same teleporters shows that the interrupted teleport left no
        // state behind that blocks the next one.
        Assert.Equal(Fate.Home, game.Run());
    }

    [Fact]
    public void Running_balls_and_their_devices_allocate_nothing_between_corners()
    {
        using var game = new Runway("Exploding", "Ice", "Spider")
            .Stretch(0, points: "outer 270, middle 270, middle 0, middle 90, inner 90")
            .Put(1, "Barrel", "middle 315").Put(1, "Fire").Play();
        for (var ball = 0; ball < 3; ball++)
            game.PlaceBall(ball);
        // Balls and devices get going first, so what they allocate while starting up falls before
        // the first reading.
        game.Wait(2.5f);

        // What a player's game allocates, and it keeps no log.
        Log.Enabled = false;
        // The counter covers the current thread alone, so allocations made on other threads would
        // not show up here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Two resting balls are similar even 9 apart. Two moving ones pass at a gap of 0.09 and at 15
    /// degrees but fail at 0.11 or 20 degrees. If one moves and the other rests, 0.45 passes and
    /// 0.55 fails, and even 90 degrees do no harm.
    /// </summary>
    [Theory]
    [InlineData(false, false, 9f, 0f, true)]
    [InlineData(true, true, 0.09f, 15f, true)]
    [InlineData(true, true, 0.11f, 0f, false)]
    [InlineData(true, true, 0f, 20f, false)]
    [InlineData(true, false, 0.45f, 90f, true)]
    [InlineData(true, false, 0.55f, 0f, false)]
    public void Snapshots_are_similar_when_they_show_one_moment(
        bool firstMoves, bool secondMoves, float gap, float degrees, bool similar)
    {
        // The first state has distance 0 and heads along 0 degrees, so gap and degrees are exactly
        // the differences between the two states.
        var first = new PathFollower.State { m_Moving = firstMoves, m_Direction = Vector3.Right };
        var second = new PathFollower.State
        {
            m_Moving = secondMoves,
            m_DistanceTravelled_Full = gap,
            m_Direction = Outlines.Polar(1, degrees).ToVector3(0),
        };

        Assert.Equal(similar, first.IsSimilar(second));
    }

    // The route breaks off in the middle of ring 1 and goes on from the middle of ring 2.
    private static Runway Teleporting(string ball) => new Runway(ball)
        .Stretch(1, points: "outer 270, middle 270").Put(1, "Teleporter", number: 1)
        .Stretch(2, points: "middle 270, inner 270").Put(2, "Teleporter", number: 1);
}
