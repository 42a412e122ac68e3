using Hubward.Tests.UI;

namespace Hubward.Tests.Guidance;

/// <summary>
/// A new player, seeing only the screen, learns 1-01 to 1-07 from the game: from a fresh save, in level order, through the real
/// touch path, doing what the tutorials' hands and arrows, the hints' markers and the stories show, and finding the rest of the
/// way by what the screen shows of the rings, the ball and its ghost. No level's solution is read.
/// </summary>
/// <remarks>
/// 1-01 and 1-05 are shown whole. 1-02 has no guidance: the player tries the ball and retries, turning the rings a little more
/// each time. 1-03, 1-04, 1-06 and 1-07 teach a rule and leave the puzzle to the player, who tries the ring positions with the
/// ghost that 1-03 teaches; in 1-07 a ghost counts only when it rolls over both switches that the story showed.
/// </remarks>
public sealed class FirstWorldLessonsTests
{
    private const float MapRevealSeconds = 6;

    [Fact]
    public void A_new_player_seeing_only_the_screen_learns_1_01_to_1_07_from_the_game_and_plays_them_through_by_touch()
    {
        using var game = GameDriver.NewGame();
        var tutorial = new TutorialFollower(game);
        var hints = new HintFollower(game);

        game.WaitUntilPlayable();
        LearnTheFirstTurnAndDrag(game, tutorial);
        GoOn(game, "1-02");
        FindTheWayByTrying(game);
        GoOn(game, "1-03");
        LearnTheGhost(game, hints);
        GoOn(game, "1-04");
        LearnTurningRight(game, tutorial);
        GoOn(game, "1-05");
        FollowTheWalkthrough(game, hints);
        GoOn(game, "1-06");
        LearnFromTheLostBall(game, hints);
        GoOn(game, "1-07");
        LearnTheSwitches(game);

        Assert.Equal("", game.Reports);
    }

    private static void LearnTheFirstTurnAndDrag(GameDriver game, TutorialFollower player)
    {
        var way = player.WatchMovement();
        Assert.Equal("ring 0", player.WhatIsAt(way[0]));
        Assert.False(game.TryPlaceBall(0), "The ball answered while the hand shows the ring.");

        // The wrong way round first: the hand starts again, and shows the way from where the ring now stands.
        Assert.Equal("ring 0", player.Copy(way, mirrored: true));
        Assert.NotEqual(0, game.RingAngle(0), tolerance: 1);
        for (var tries = 0; game.Story?.m_Name != TutorialManager.PLACING_FOLLOWER_STORY && tries < 4; tries++)
            Assert.Equal("ring 0", player.Follow());
        Assert.Equal(TutorialManager.PLACING_FOLLOWER_STORY, game.Story?.m_Name);

        var drag = player.WatchMovement();
        Assert.Equal(("ball 0", "start point 0"), (player.WhatIsAt(drag[0]), player.WhatIsAt(drag[^1])));
        var angle = game.RingAngle(0);
        game.SwipeRing(0, 90);
        Assert.Equal(angle, game.RingAngle(0), tolerance: 0.5f);

        Assert.Equal("ball 0", player.Copy(drag));
        game.WaitForWin();
        Assert.Null(TutorialFollower.Hand);
    }

    private static void LearnTheGhost(GameDriver game, HintFollower hints)
    {
        var ghosts = 0;
        game.Level.e_OnShowingFollowerPreview.Add(() => ghosts++);

        // The obvious first try, the nearest door, fails, and the retry brings the hint.
        var scout = new GhostScout(game);
        Assert.False(scout.TryBall(start: 0), "The nearest door won.");
        Assert.False(HintFollower.IsShown);
        game.Retry();
        Assert.True(HintFollower.IsShown);
        Assert.Equal(game.Level.pathStartPoints[0].Object, HintFollower.Marked);

        Assert.Equal("tapped start point 0", hints.FollowMarker());
        hints.ReadStory();
        Assert.Equal(1, ghosts);
        Assert.False(HintFollower.IsShown);
        Assert.Null(HintFollower.Marked);
        FindTheWayByGhost(game, scout);
    }

    private static void LearnTurningRight(GameDriver game, TutorialFollower player)
    {
        (List<Vector2> Arrow, float Speed, bool RingAnswers)? seen = null;
        game.FrameEnded += () => seen ??= TutorialFollower.Arrow is { } arrow
            ? (arrow, Clock.Scale, !LockManager.IsLocked(game.Wheel(0).Object))
            : null;

        // The obvious tries, the ball on each start point as the rings stand, until the crossing explains why they fail.
        var scout = new GhostScout(game);
        for (var start = 0; seen is null && start < game.Level.pathStartPoints.Count; start++)
        {
            Assert.False(scout.TryBall(start), $"Start point {start} won as the rings stand.");
            game.Retry();
        }

        Assert.NotNull(seen);
        Assert.Equal(("right", 0.25f, false), (TutorialFollower.Bend(seen.Value.Arrow), seen.Value.Speed, seen.Value.RingAnswers));
        FindTheWayByGhost(game, scout);
        Assert.Null(TutorialFollower.Arrow);
    }

    private static void FollowTheWalkthrough(GameDriver game, HintFollower hints)
    {
        Assert.Equal(Hint_Walkthroughs.MAIN_STORY, game.Story?.m_Name);
        Assert.Equal("tapped WalkthroughTab", hints.FollowMarker());

        // A new player has no tokens: the offer leads to the shop, whose countdown pays for the walkthrough.
        Assert.Equal(0, game.Progress.GetTokensLeftCount());
        game.TapButton("WalkthroughShop");
        game.TapButton("VIDEO_AD");
        game.TapButton("Collect");
        game.WaitUntil(() => game.CanTap("Close"), "the shop's close button");
        game.TapButton("Close");
        game.WaitUntil(() => game.CanTap("BuyWalkthrough"), "the offer, now affordable");
        game.TapButton("BuyWalkthrough");
        new WalkthroughFollower(game).FollowToTheEnd();

        Assert.True(game.IsWon);
        Assert.False(HintFollower.IsShown);
    }

    private static void LearnFromTheLostBall(GameDriver game, HintFollower hints)
    {
        // The tempting first try: the nearest start point, as the rings stand.
        var scout = new GhostScout(game);
        Assert.False(scout.TryBall(start: 0), "The short way won.");
        game.WaitUntil(() => game.Story is not null, "the reminder", seconds: 5);
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story!.m_Name);
        hints.ReadStory();

        game.Retry();
        Assert.False(scout.TryBall(start: 0), "The short way won at the second try.");
        Assert.False(game.TryWaitUntil(() => game.Story is not null, seconds: 3), "The reminder came a second time.");

        hints.AskAgain();
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story?.m_Name);
        hints.ReadStory();
        game.Retry();
        FindTheWayByGhost(game, scout);
    }

    private static void LearnTheSwitches(GameDriver game)
    {
        var lit = 0;
        bool? shownOnceLit = null;
        CollectibleManager.instance.e_OnCollectibleUsed.Add(() => lit++);
        game.FrameEnded += () => shownOnceLit ??= lit > 0 ? HintFollower.IsShown : null;

        Assert.Contains(Hint_Collectibles.MAIN_STORY, game.StoriesRead);
        Assert.True(HintFollower.IsShown);

        // The story has shown the switches, and said that a ball lights one by rolling over it.
        var switches = game.Level.GetSpecialObjectsComponents<Collectible>().Select(each => each.Transform.Position).ToList();
        Assert.Equal(2, switches.Count);
        FindTheWayByGhost(game, new GhostScout(game), switches);
        Assert.False(shownOnceLit);
    }

    // A player who has not met the ghost yet tries the ball, and retries.
    private static void FindTheWayByTrying(GameDriver game)
    {
        var scout = new GhostScout(game);
        Assert.True(scout.FindByTrying(), $"No try won, of {scout.Tries}.");
    }

    // The lessons end at the rule: the rest of the way the player finds with ghosts, and then sends the ball.
    private static void FindTheWayByGhost(GameDriver game, GhostScout scout, IReadOnlyList<Vector3>? mustPass = null)
    {
        var start = scout.FindByGhost(mustPass);
        Assert.True(start is not null, $"No ghost found the way, of {scout.Ghosts}.");
        Assert.True(scout.TryBall(start.Value), $"The ball did not follow the ghost from start point {start}.");
        Assert.True(game.IsWon);
    }

    // Through the end panel, as a player who wins goes on, and from the map where the panel leads there.
    private static void GoOn(GameDriver game, string next)
    {
        var level = game.Level;
        game.WaitUntil(() => game.CanTap("Next"), "the end panel");
        game.TapButton("Next");
        game.WaitUntil(() => !level.Exists(), "the level to be left");
        if (!game.TryWaitUntil(LevelGameHolder.IsInGame, seconds: 3))
        {
            game.Wait(MapRevealSeconds);
            var node = MapPlay.NodeOf(ShippedLevels.Keys[next]);
            if (MapPlay.Map.m_SelectedLevel != node)
            {
                game.Tap(node.Transform.Position);
                game.Wait(MapPlay.SettleSeconds);
            }

            game.TapButton("Play");
            game.WaitUntil(LevelGameHolder.IsInGame, next);
        }

        game.WaitUntilPlayable();
        Assert.Equal(ShippedLevels.Keys[next], game.Progress.CurrentLevel);
    }
}
