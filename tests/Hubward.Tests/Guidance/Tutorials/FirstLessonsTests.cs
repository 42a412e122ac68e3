/*
 * Plays two tutorial levels through GameDriver and checks that their guidance is enough to win. In
 * the first, TutorialFollower watches the hand and copies its movement, so the test knows no
 * solution of its own. In the second, a frame handler records the arrow while SolutionPlayer plays
 * a failing and then a winning solution.
 */
namespace Hubward.Tests.Guidance;

/// <summary>A new player learns 1-01 and 1-04 from what their tutorials show, and plays them by touch.</summary>
public sealed class FirstLessonsTests
{

    [Fact]
    public void The_first_level_is_learnt_from_its_hand_on_the_ring_and_then_on_the_ball()
    {
        using var game = GameDriver.NewGame();
        game.WaitUntilPlayable();
        var player = new TutorialFollower(game);

        var way = player.WatchMovement();
        Assert.Equal("ring 0", player.WhatIsAt(way[0]));
        Assert.False(game.TryPlaceBall(0), "The ball answered while the hand shows the ring.");

        // The wrong way round first: the hand starts again, and shows the way from where the ring now stands.
        Assert.Equal("ring 0", player.Copy(way, mirrored: true));
        // The mirrored copy must really have moved the ring, by more than one degree, or the hand
        // would have no new position to start from.
        Assert.NotEqual(0, game.RingAngle(0), tolerance: 1);
        // One turn need not finish the lesson, so the hand is followed again until the story of
        // the drag begins, at most four times. The assertion after the loop fails if it never
        // does.
        for (var tries = 0; game.Story?.m_Name != TutorialManager.PLACING_FOLLOWER_STORY && tries < 4; tries++)
            Assert.Equal("ring 0", player.Follow());
        Assert.Equal(TutorialManager.PLACING_FOLLOWER_STORY, game.Story?.m_Name);

        var drag = player.WatchMovement();
        Assert.Equal(("ball 0", "start point 0"), (player.WhatIsAt(drag[0]), player.WhatIsAt(drag[^1])));
        // A swipe of 90 degrees during the drag lesson must leave the ring where it was.
        var angle = game.RingAngle(0);
        game.SwipeRing(0, 90);
        Assert.Equal(angle, game.RingAngle(0), tolerance: 0.5f);

        Assert.Equal("ball 0", player.Copy(drag));
        game.WaitForWin();
        Assert.Null(TutorialFollower.Hand);
        Assert.Equal("", game.Reports);
    }

    [Fact]
    public void At_the_crossing_of_1_04_the_game_slows_and_shows_the_ball_turning_right_and_the_player_then_wins()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_4");
        var player = new TutorialFollower(game);
        (List<Vector2> Arrow, float Speed, bool RingAnswers)? seen = null;
        // Keeps only the first frame with an arrow, because ??= ignores later ones. Speed and lock
        // have to be read in that same frame, as they may have changed by the time Play returns.
        game.FrameEnded += () => seen ??= TutorialFollower.Arrow is { } arrow
            ? (arrow, Clock.Scale, !LockManager.IsLocked(game.Wheel(0).Object))
            : null;

        // The obvious first try, which the crossing explains as it fails.
        var first = Solution.Of("Worlds/World_1/Level_4").Failing[0];
        new SolutionPlayer(game).Play(first);
        Assert.NotNull(seen);
        Assert.Equal(("right", 0.25f, false), (TutorialFollower.Bend(seen.Value.Arrow), seen.Value.Speed, seen.Value.RingAnswers));

        game.Retry();
        var outcome = new SolutionPlayer(game).Play(Solution.Of("Worlds/World_1/Level_4").Winning);
        Assert.True(outcome.IsWon, outcome.ToString());
        Assert.Equal("", game.Reports);
    }
}
