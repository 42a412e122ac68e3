/*
 * Checks that hints which lock the game or stop time undo both, by looking at the lock manager,
 * the selection markers and the clock. HintLocks picks out the locks owned by the level's object,
 * and Marks tells whether a thing is selected now. The tests first assert that the lock or marker
 * is there and then end the play, since an empty list proves nothing if the hint never took hold.
 * Retries matter because they replace the balls a hint may be bound to.
 */
namespace Hubward.Tests.Guidance.Hints;

/// <summary>The hints that hold the game still or lock it give it back, however the play ends, and keep out of walkthroughs.</summary>
public sealed class HintLockTests
{
    private const string SpeedUpLevel = "Worlds/World_1/Level_12";
    private const string ExplodingLevel = "Worlds/World_2/Level_5";

    private static SceneObject SpeedButton => GameHUD.instance.m_SpeedupScreen.m_SpeedupButton.Object;

    private static IEnumerable<ILock> HintLocks(GameDriver game) =>
        LockManager.instance.Locks.Where(entry => entry.Owner == game.Level.Object);

    private static bool Marks(SceneObject thing) => SelectionManager.instance.m_CurrentlySelectedObjects.Contains(thing);

    [Theory]
    [InlineData("win")]
    [InlineData("retry")]
    [InlineData("map")]
    public void The_speed_up_hint_lets_go_however_the_play_ends(string ending)
    {
        using var game = GameDriver.InLevel(SpeedUpLevel);
        var solution = Solution.Of(SpeedUpLevel).Winning;

        // Only the turns are played, which leaves the rings as the win needs them. The ball is
        // then placed by hand, so that the test can look at the hint before the run ends.
        new SolutionPlayer(game).Play(solution with { Steps = [.. solution.Steps.Where(step => step.Kind == StepKind.Turn)] });
        game.PlaceBall(0);
        Assert.Single(HintLocks(game));
        Assert.True(Marks(SpeedButton));
        Assert.True(LockManager.IsLocked(game.Wheel(0).Object));

        switch (ending)
        {
            case "win":
                game.WaitForWin(seconds: 120);
                break;
            case "retry":
                game.Retry();
                break;
            default:
                // The pause button has to answer even while the hint's lock is on, or the player
                // could not leave.
                game.Pause();
                game.TapButton("Map");
                game.Wait(seconds: 3);
                break;
        }

        Assert.Empty(HintLocks(game));
        Assert.False(Marks(SpeedButton));
        // With the locks gone, a button must answer again: Retry after a win, Pause after a retry.
        // On the map there is no such button to try.
        Assert.True(ending == "map" || game.TryWaitUntil(() => game.CanTap(ending == "win" ? "Retry" : "Pause"), seconds: 5));
    }

    [Fact]
    public void The_speed_up_hint_locks_once_at_every_start_of_the_balls_until_the_game_is_sped_up()
    {
        using var game = GameDriver.InLevel(SpeedUpLevel);

        game.PlaceBall(0);
        game.Retry();
        game.PlaceBall(0);
        // One lock, not two: the lock from the first start must not be left over when the second
        // start locks again.
        Assert.Single(HintLocks(game));

        game.TapButton("Speed");
        Assert.Empty(HintLocks(game));
        Assert.False(Marks(SpeedButton));
        game.Retry();
        game.PlaceBall(0);
        // Using the speed button has taken the lesson, so a new start no longer locks.
        Assert.Empty(HintLocks(game));
    }

    [Fact]
    public void After_a_retry_the_exploding_hint_stops_on_the_new_ball_and_lets_go_when_it_blows()
    {
        using var game = GameDriver.InLevel(ExplodingLevel);
        // Retrying before the first ball is sent makes the hint deal with a ball that was not
        // there when the level began.
        game.Retry();

        game.PlaceBall(0);
        game.WaitUntil(() => TimeManager.instance.IsStopped(), "the ball to meet the wall");
        Assert.Single(HintLocks(game));
        Assert.True(Marks(game.Ball(0).Object));
        Assert.True(LockManager.IsLocked(game.Wheel(0).Object));

        // The tap works although the ring is locked: the marked ball is the one thing the player
        // is meant to touch here.
        game.TapBall(0);
        game.WaitUntil(() => game.IsWaiting(0), "the ball to blow and come back", seconds: 10);
        Assert.False(TimeManager.instance.IsStopped());
        Assert.Empty(HintLocks(game));
    }

    [Fact]
    public void After_a_retry_the_teleport_hint_ends_when_the_new_first_ball_teleports()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["3-03"]);
        var first = game.Ball(0).FindBelow<Ball>()!;
        game.Retry();
        Assert.True(HintFollower.IsShown);

        var replaced = game.Ball(0).FindBelow<Ball>()!;
        // Guards the test itself: if the retry kept the old ball, the next step would not show
        // that the hint listens to the new one.
        Assert.NotSame(first, replaced);
        // Raised by hand, so no ball has to be played as far as a teleport.
        replaced.m_OnTeleportStart.Raise();

        Assert.False(HintFollower.IsShown);
    }

    [Theory]
    [InlineData(SpeedUpLevel)]
    [InlineData(ExplodingLevel)]
    public void A_walkthrough_plays_to_its_win_without_the_hint_showing_or_locking_the_game(string level)
    {
        using var game = GameDriver.InLevel(level);
        game.Progress.AddTokens(500);
        var locked = false;
        // Gathers over the whole run, so a lock held for a single frame is still caught after it
        // has gone.
        game.FrameEnded += () => locked |= HintLocks(game).Any();

        Assert.True(WalkthroughManager.instance.StartCurrentLevelWalkthrough());
        new WalkthroughFollower(game).FollowToTheEnd();

        Assert.True(game.IsWon);
        Assert.False(locked);
        // A hint could show without locking anything, so the output is searched for the hint's
        // line too.
        Assert.DoesNotContain(HintManager.SPECIAL_SHOW_LINE, game.Output);
    }

    [Fact]
    public void Starting_a_walkthrough_ends_the_hint_its_story_and_its_markers()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_5");
        game.Progress.AddTokens(500);
        var display = GameHUD.instance.m_HintDisplay!;
        // These three checks set the ground: display, story and markers must be there before the
        // walkthrough can be said to end them.
        Assert.True(display.Object.ActiveInScene);
        Assert.Equal(Hint_Walkthroughs.MAIN_STORY, game.Story?.m_Name);
        Assert.NotEmpty(SelectionManager.instance.m_Selection);

        Assert.True(WalkthroughManager.instance.StartCurrentLevelWalkthrough());
        game.Frame();

        Assert.False(display.Object.ActiveInScene);
        Assert.Null(game.Story);
        // Markers on parts of the HUD may stay, and destroyed ones still in the list are passed
        // over. A live marker on anything else, or on nothing, fails the test.
        Assert.DoesNotContain(SelectionManager.instance.m_Selection, marker => marker.Exists() && marker.m_SelectedObject?.FindAbove<GameHUD>() is null);
    }
}
