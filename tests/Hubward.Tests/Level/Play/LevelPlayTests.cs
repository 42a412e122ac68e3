/*
 * Plays levels through the game driver and checks the rules of a play: stars, the order of the
 * closing events, retries, locking, numbering and game speed. Each test starts a game of its own,
 * mostly on a small fixture level from Spokes, then turns rings or places balls by index and waits
 * in game time for a ball to get home or for the win. Listeners are added just before the part of
 * the play that they are to observe, so that earlier events do not count. Snapshot and Describe
 * turn the scene into text, so that two moments can be compared as a whole.
 */
namespace Hubward.Tests.Level;

public sealed class LevelPlayTests
{
    [Fact]
    public void A_new_player_taps_the_title_away_wins_the_first_level_and_reaches_the_map()
    {
        using var game = GameDriver.NewGame();
        Assert.Empty(game.Level.m_LevelFollowers);

        game.WaitUntilPlayable();
        var outcome = new SolutionPlayer(game).Play(Solution.Of(GameDriver.FirstLevel).Winning);
        Assert.True(outcome.IsWon, outcome.ToString());

        game.TapButton("Next");
        game.WaitUntil(() => !game.Level.Exists(), "the map");
        Assert.False(LevelGameHolder.IsInGame());
        // Balls with a PathFollowerMenu belong to the map and are left out. Any other, even an
        // inactive one, would be left over from the level.
        Assert.Empty(Stage.FindAll<Ball>(includeInactive: true).FindAll(ball => ball.Follower is not PathFollowerMenu));
    }

    /// <summary>
    /// A star is earned for each star time that the time left still reaches. The rows fit a play of
    /// between 2 and 4 seconds. Taking 3 seconds and a level time of 0, -3 is left, which reaches
    /// all of -9, -6 and -4, but only the first of -9, -2 and -1. With a level time of 30, 27 is
    /// left, which reaches 10 and 20 but not 28.
    /// </summary>
    [Theory]
    [InlineData(0, "-9, -6, -4", 3)]
    [InlineData(0, "-9, -2, -1", 1)]
    [InlineData(30, "10, 20, 28", 2)]
    [InlineData(0, "1, 10, 20", 0)]
    public void Stars_count_the_time_left_since_the_first_ball_started(float levelTime, string starTimes, int stars)
    {
        using var game = GameDriver.InLevel(Spokes.Round($"\"levelTime\": {levelTime}, \"starTimes\": [{starTimes}],"));
        List<int> reported = [];
        game.Level.e_OnLevelEnd.Add(reported.Add);

        // Idle time before the first ball must not count. If it did, about -13 would be left in
        // the first row, which reaches none of its star times.
        game.Wait(seconds: 10);
        game.PlaceBall(0);
        game.WaitForWin();

        Assert.Equal([stars], reported);
    }

    [Fact]
    public void The_last_ball_ends_the_level_once_and_in_order_with_the_statistics_of_this_play_alone()
    {
        using var game = GameDriver.InLevel(Spokes.Round(balls: 2));
        // This turn belongs to the play that the retry throws away. If it were counted, the
        // statistics below would show 3 rotations instead of 2.
        game.TurnRing(1, 1);
        game.Retry();

        var level = game.Level;
        List<string> events = [];
        LevelActionsInfo? statistics = null;
        game.Holder.e_OnLevelStarted.Add(() => events.Add("started"));
        level.e_OnTimerEnded.Add(() => events.Add("timer"));
        level.e_OnEndLevelActionsInfoSend.Add(info => statistics = info);
        level.e_OnLevelEnd.Add(_ => events.Add("end"));
        game.Holder.e_OnLevelSuccess.Add(() => events.Add("success"));

        game.TurnRing(1, 1);
        game.TurnRing(1, -1);
        game.PlaceBall(1);
        game.WaitUntil(() => game.IsHome(1), "the first ball");
        // One of the two balls is home, which is not yet a win.
        Assert.False(game.IsWon);
        game.PlaceBall(0);
        game.WaitForWin();

        // Comparing the whole list catches an event that is raised twice as well as one out of
        // order.
        Assert.Equal(["started", "timer", "end", "success"], events);
        Assert.Equal(2, statistics!.m_RingRotationsCount);
        // The timer must account for all the time that is not think time: 10 seconds in all with 7
        // of thinking leave 3 on the timer.
        Assert.Equal(level.m_Timer.Time(), statistics.m_AbsoluteTime - statistics.m_ThinkTime, tolerance: 0.001f);
        Assert.False(game.Holder.DuringPlay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retry_after_a_win_plays_like_a_first_try(bool square)
    {
        const string Bomb = "\"levelTime\": 8,";
        using var game = GameDriver.InLevel(square ? Spokes.Square(level: Bomb) : Spokes.Round(Bomb));
        game.Wait(seconds: 3);
        var untouched = Snapshot(game);
        // Added only after the level has opened, so that the opening's own animation does not trip
        // it.
        CameraAnimatorController.instance.e_AnimationFinished.Add(() => Assert.Fail("A retry has no start animation."));

        game.PlaceBall(0);
        game.WaitForWin();
        game.Wait(seconds: 4.4f);
        // Makes sure that the win has really moved a ring. Otherwise the comparison after the
        // retry would hold even if the retry restored nothing.
        Assert.True(game.Level.levelRings[0].Transform.Position.Z > 1);
        game.Retry();
        game.Wait(seconds: 6);

        Assert.Equal(untouched, Snapshot(game));
        Assert.True(game.Holder.DuringPlay);

        // The statistics object is replaced when the level starts over, so a different one shows
        // that the bomb has gone off. The second ball must then still be able to win the restarted
        // level.
        var play = game.Level.m_LevelActionsInfo;
        game.TurnRing(1, 1);
        game.PlaceBall(0);
        game.WaitUntil(() => game.Level.m_LevelActionsInfo != play, "the bomb", seconds: 12);
        game.Wait(seconds: 1.1f);
        game.PlaceBall(0);
        game.WaitForWin(seconds: 5);
    }

    [Fact]
    public void An_explosion_that_comes_after_a_win_or_a_retry_is_ignored()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var startups = 0;
        game.Holder.e_OnStartup.Add(() => startups++);

        // No ball has been started yet, as just after a retry, so this failure must not start the
        // level over. The call after the win covers the other case.
        game.Level.LevelFailed();
        game.PlaceBall(0);
        game.WaitForWin();
        game.Level.LevelFailed();

        Assert.Equal(0, startups);
    }

    [Fact]
    public void A_retry_and_a_new_level_remove_every_ball_also_one_that_has_just_finished()
    {
        using var game = GameDriver.InLevel(Spokes.Round(balls: 3));
        // Leaves the three balls in different states: the first is home, the second has been
        // despawned without its routine, and the third was never placed. The balls are copied to
        // an array first, so that the test still knows them after the level's own list changes.
        PathFollower[] PlayUntilOneIsHome()
        {
            var balls = game.Level.m_LevelFollowers.ToArray();
            game.PlaceBall(0);
            game.PlaceBall(1);
            game.WaitUntil(() => game.IsHome(0), "the first ball");
            game.Ball(1).Despawn(with_routine: false);
            return balls;
        }

        var first = PlayUntilOneIsHome();
        game.Holder.RetryLevel();
        game.Frame();
        Assert.All(first, ball => Assert.False(ball.Exists()));

        game.Wait(seconds: 1.1f);
        var second = PlayUntilOneIsHome();
        game.OpenLevel(Spokes.Square());
        Assert.All(second, ball => Assert.False(ball.Exists()));
    }

    [Fact]
    public void A_new_level_is_locked_until_the_camera_arrives_and_its_end_is_routed_once()
    {
        using var game = GameDriver.OnMap();
        // Loads the level directly and waits only until the game counts as in a level, to catch
        // the wheel while it is still locked.
        game.Progress.LoadLevel(GameDriver.FixtureLevel);
        game.WaitUntil(LevelGameHolder.IsInGame, "the level");
        Assert.True(game.Wheel(0).IsLocked());
        game.WaitUntilPlayable();
        Assert.False(game.Wheel(0).IsLocked());

        List<string> routes = [];
        game.Holder.e_OnReturnToMainMenu.Add(() => routes.Add("menu"));
        game.Holder.e_OnStartNextLevel.Add(() => routes.Add("next"));
        game.Holder.LevelEnded(LevelEndType.Menu);
        // The end was already routed to the menu, so this second request must be dropped.
        // Otherwise "next" would follow in the list.
        game.Holder.TryGoToNextLevel();

        Assert.Equal(["menu"], routes);
    }

    [Fact]
    public void Corners_and_paths_are_numbered_ring_by_ring_and_snapshots_follow_the_balls()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var level = game.Level;

        // A corner's number is its ring's index times 1000 plus its place in the ring, so 2001 is
        // the second corner of the third ring. Paths are numbered from 1 straight through all the
        // rings.
        Assert.Equal([0, 1, 2, 3, 1000, 1001, 2000, 2001], level.allCorners.Select(corner => corner.m_GameID));
        Assert.Equal(Enumerable.Range(1, 8), level.allCorners.SelectMany(corner => corner.paths).Select(path => path.m_GameID));
        Assert.Equal([0, 2], level.m_AllSegregatedPathCorners[1].Select(corner => corner.m_ConnectsWith));
        // Corner 1000 comes fifth, after the four corners of the first ring with paths 1 to 4, so
        // its first path is number 5.
        Assert.Same(level.GetPathCorner(1000)!.paths[0], level.GetPath(5));

        game.PlaceBall(0);
        // Takes three snapshots 0.2 seconds apart while the ball rolls. ToList runs the waits
        // here, once and in order.
        var states = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Wait(seconds: 0.2f);
            return level.GetCurrentLevelState();
        }).ToList();
        Assert.True(new LevelState(states[1]).IsSimilar(states[1]));
        Assert.False(states[1].IsSimilar(states[2]));
        // The middle snapshot lies between its neighbours in time and so counts as passed through.
        // The first does not lie between the two later ones.
        Assert.True(states[1].WasSimilar(states[0], states[2]));
        Assert.False(states[0].WasSimilar(states[1], states[2]));
    }

    [Fact]
    public void A_pause_comes_back_at_the_chosen_speed_and_a_retry_at_the_normal_one()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var time = TimeManager.instance;

        time.SetTime(-1);
        time.StopTime();
        // A second stop must not take the stopped clock for the speed to come back to. The restore
        // has to give 2, the speed that SetTime(-1) chose.
        time.StopTime();
        time.RestoreTime();
        Assert.Equal(2, Clock.Scale);

        // Slow motion is not a chosen speed, so the restore after it goes to 1 and not to 0.25.
        time.SlowTime(0.25f);
        time.StopTime();
        time.RestoreTime();
        Assert.Equal(1, Clock.Scale);

        time.SetTime(-1);
        time.StopTime();
        // The retry comes while time is stopped with the fast speed remembered, and must drop
        // both.
        game.Holder.RetryLevel();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>The camera, the tower, and every stone of the rings: where it is, and whether it is seen.</summary>
    private static List<string> Snapshot(GameDriver game)
    {
        // The positions alone would miss some changes, so the text also holds whether each mesh is
        // running, the camera's field of view, the shadow strength, the tower's parent and the
        // number of children of the last ring.
        var level = game.Level;
        var tower = level.Converter.m_BackgroundCylinder!;
        var hub = level.FindBelow<PathEndPoint>()!.FindAllBelow<MeshRenderer>();
        return
        [
            .. level.m_AllSegregatedMeshes.SelectMany(ring => ring).Concat(hub).Select(mesh => Describe(mesh, mesh.IsRunning)),
            Describe(Camera.Main!, $"{Camera.Main!.FieldOfView:0.0} {Stage.Find<DirectionalLight>()!.ShadowStrength:0.0}"),
            Describe(tower, tower.Transform.Parent!.Name),
            Describe(level.levelRings[^1], level.levelRings[^1].Transform.Children.Count),
        ];
    }

    /// <summary>
    /// Rounds positions to hundredths, so that tiny differences do not count. Adding zero turns a
    /// negative zero into a plain one: -0.004 rounds to -0, which would print differently from the
    /// 0 that 0.004 gives.
    /// </summary>
    private static string Describe(Entity thing, object state) =>
        $"{thing.Name} {Vector3.Round(thing.Transform.Position * 100) + Vector3.Zero} {state}";
}
