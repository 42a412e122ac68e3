/*
 * Starts a game directly in one level per test and checks when that level's hint shows and what
 * ends it. SolutionPlayer plays known winning or failing attempts, so the outcome of a try is
 * fixed, while HintFollower taps the markers and reads the stories as a player would. Events are
 * counted from outside the hint, to tie its end to what really happened in the level.
 */
namespace Hubward.Tests.Guidance.Hints;

/// <summary>
/// A new player on the first world's hinted levels sees each hint at its moment, does by touch what its marker shows, and
/// sees the hint end once its lesson has been taken.
/// </summary>
public sealed class HintLessonTests
{
    [Fact]
    public void The_ghost_ball_hint_comes_after_a_failed_try_and_its_marked_start_point_sends_a_ghost()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["1-03"]);
        var ghosts = 0;
        // Subscribed before the first try, so the count of one at the end also shows that the
        // failed try and the retry sent no ghost.
        game.Level.e_OnShowingFollowerPreview.Add(() => ghosts++);
        var hints = new HintFollower(game);

        new SolutionPlayer(game).Play(Solution.Of(ShippedLevels.Keys["1-03"]).Failing[0]);
        // The failure alone must not bring the hint; it appears with the retry.
        Assert.False(HintFollower.IsShown);
        game.Retry();
        Assert.True(HintFollower.IsShown);
        Assert.Equal(game.Level.pathStartPoints[0].Object, HintFollower.Marked);

        Assert.Equal("tapped start point 0", hints.FollowMarker());
        hints.ReadStory();

        Assert.Equal(1, ghosts);
        Assert.False(HintFollower.IsShown);
        Assert.Null(HintFollower.Marked);
    }

    [Fact]
    public void The_walkthrough_hint_marks_the_offer_whose_walkthrough_then_wins_the_level()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["1-05"]);
        // Tokens are given up front so that the walkthrough can be bought at once, without a way
        // through the shop.
        game.Progress.AddTokens(50);
        var hints = new HintFollower(game);
        Assert.Equal(Hint_Walkthroughs.MAIN_STORY, game.Story?.m_Name);

        Assert.Equal("tapped WalkthroughTab", hints.FollowMarker());
        game.TapButton("BuyWalkthrough");
        new WalkthroughFollower(game).FollowToTheEnd();

        Assert.True(game.IsWon);
        Assert.False(HintFollower.IsShown);
    }

    [Fact]
    public void A_ball_lost_on_the_tempting_route_brings_a_reminder_once_which_the_hint_button_tells_again()
    {
        var key = ShippedLevels.Keys["1-06"];
        using var game = GameDriver.InLevel(key);
        var hints = new HintFollower(game);
        // Found by its name; Single throws if no failing attempt, or more than one, is called
        // that.
        var tempting = Solution.Of(key).Failing.Single(attempt => attempt.Name == "the short way");

        new SolutionPlayer(game).Play(tempting);
        game.WaitUntil(() => game.Story is not null, "the reminder", seconds: 5);
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story!.m_Name);
        hints.ReadStory();

        game.Retry();
        new SolutionPlayer(game).Play(tempting);
        // The same loss is played again, and three seconds without a story count as proof that the
        // reminder stays away.
        Assert.False(game.TryWaitUntil(() => game.Story is not null, seconds: 3), "The reminder came a second time.");

        // Asking is not bound by the once-only rule: the hint button brings the same story back.
        hints.AskAgain();
        Assert.StartsWith("SHint_TurnRightReminder_", game.Story?.m_Name);
        hints.ReadStory();
        game.Retry();
        new SolutionPlayer(game).Play(Solution.Of(key).Winning);
        Assert.True(game.IsWon);
    }

    [Fact]
    public void The_switch_hint_tells_of_the_cage_at_once_and_ends_at_the_first_switch()
    {
        var key = ShippedLevels.Keys["1-07"];
        using var game = GameDriver.InLevel(key);
        var lit = 0;
        bool? shownOnceLit = null;
        CollectibleManager.instance.e_OnCollectibleUsed.Add(() => lit++);
        // Takes the hint's state at the end of the first frame in which a switch is lit. After
        // that the value is no longer null, so later frames can't overwrite it.
        game.FrameEnded += () => shownOnceLit ??= lit > 0 ? HintFollower.IsShown : null;

        Assert.Contains(Hint_Collectibles.MAIN_STORY, game.StoriesRead);
        Assert.True(HintFollower.IsShown);
        new SolutionPlayer(game).Play(Solution.Of(key).Winning);

        Assert.True(game.IsWon);
        // Fails on null as well, so the test can't pass if no switch was ever lit.
        Assert.False(shownOnceLit);
    }
}
