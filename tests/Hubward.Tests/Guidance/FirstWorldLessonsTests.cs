using Hubward.Tests.UI;

namespace Hubward.Tests.Guidance;

/// <summary>
/// A new player, seeing only the screen, learns 1-01 to 1-07 from the game: from a fresh save, in level order, through the real
/// touch path, doing what the tutorials' hands and arrows and the hints' markers show.
/// </summary>
/// <remarks>
/// Only 1-01 and 1-05 are won by what the screen shows alone. 1-02 has no guidance, and 1-03, 1-04, 1-06 and 1-07 teach a
/// rule without showing the whole way to the centre: there the player's own solution, the level's winning one, finishes the
/// level after the lesson.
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
        PlayOwnWay(game, "1-02");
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

        // The obvious first try fails, and the retry brings the hint.
        Play(game, Solution.Of(ShippedLevels.Keys["1-03"]).Failing[0]);
        Assert.False(HintFollower.IsShown);
        game.Retry();
        Assert.True(HintFollower.IsShown);
        Assert.Equal(game.Level.pathStartPoints[0].Object, HintFollower.Marked);

        Assert.Equal("tapped start point 0", hints.FollowMarker());
        hints.ReadStory();
        Assert.Equal(1, ghosts);
        Assert.False(HintFollower.IsShown);
        Assert.Null(HintFollower.Marked);
        PlayOwnWay(game, "1-03");
    }

    private static void LearnTurningRight(GameDriver game, TutorialFollower player)
    {
        (List<Vector2> Arrow, float Speed, bool RingAnswers)? seen = null;
        game.FrameEnded += () => seen ??= TutorialFollower.Arrow is { } arrow
            ? (arrow, Clock.Scale, !LockManager.IsLocked(game.Wheel(0).Object))
            : null;

        // The obvious first try, which the crossing explains as it fails.
        Play(game, Solution.Of(ShippedLevels.Keys["1-04"]).Failing[0]);
        Assert.NotNull(seen);
        Assert.Equal(("right", 0.25f, false), (TutorialFollower.Bend(seen.Value.Arrow), seen.Value.Speed, seen.Value.RingAnswers));
        game.Retry();
        PlayOwnWay(game, "1-04");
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
        var tempting = Solution.Of(ShippedLevels.Keys["1-06"]).Failing.Single(attempt => attempt.Name == "the short way");
        Play(game, tempting);
        game.WaitUntil(() => game.Story is not null, "the reminder", seconds: 5);
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story!.m_Name);
        hints.ReadStory();

        game.Retry();
        Play(game, tempting);
        Assert.False(game.TryWaitUntil(() => game.Story is not null, seconds: 3), "The reminder came a second time.");

        hints.AskAgain();
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story?.m_Name);
        hints.ReadStory();
        game.Retry();
        PlayOwnWay(game, "1-06");
    }

    private static void LearnTheSwitches(GameDriver game)
    {
        var lit = 0;
        bool? shownOnceLit = null;
        CollectibleManager.instance.e_OnCollectibleUsed.Add(() => lit++);
        game.FrameEnded += () => shownOnceLit ??= lit > 0 ? HintFollower.IsShown : null;

        Assert.Contains(Hint_Collectibles.MAIN_STORY, game.StoriesRead);
        Assert.True(HintFollower.IsShown);
        PlayOwnWay(game, "1-07");
        Assert.False(shownOnceLit);
    }

    // The lessons end at the rule: the rest of the way is the player's own.
    private static void PlayOwnWay(GameDriver game, string level)
    {
        var outcome = Play(game, Solution.Of(ShippedLevels.Keys[level]).Winning);
        Assert.True(outcome.IsWon, $"{level}: {outcome}");
    }

    private static PlayOutcome Play(GameDriver game, Attempt attempt) => new SolutionPlayer(game).Play(attempt);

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
