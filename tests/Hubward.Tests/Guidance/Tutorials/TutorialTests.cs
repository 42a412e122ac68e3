/*
 * Tests how tutorial steps are chosen, started, repeated and cleaned up. Most tests play real
 * levels through GameDriver and then look at the current step, the locks and the clock; the test
 * of step order builds a TutorialManager in a bare TestHost with a step of its own. TutorialLocks
 * and ReachTheCrossing are shared by the tests that need the locks counted or the ball brought to
 * the slowed crossing.
 */
namespace Hubward.Tests.Guidance;

public sealed class TutorialTests
{
    private const string Crossroads = "Worlds/World_1/Level_4";

    /// <summary>
    /// These strings select the branch of the switch in the test. "shown to the end" has no case of
    /// its own and takes the default branch, as would a new entry without a case.
    /// </summary>
    public static TheoryData<string> WaysToLeaveTheCrossing => ["retry", "map", "destroyed", "shown to the end"];

    /// <summary>
    /// Looked up afresh at each read, so after a retry it gives the lesson that the present manager
    /// has, not one kept from before.
    /// </summary>
    private static TutorialTurnRight TurnRight => TutorialManager.instance.Object.Get<TutorialTurnRight>()!;

    /// <summary>
    /// A lock whose owner has been destroyed counts too. Otherwise one left behind by a destroyed
    /// manager would escape the count, as its owner could no longer be relied on to identify it.
    /// </summary>
    private static IEnumerable<ILock> TutorialLocks =>
        LockManager.instance.Locks.Where(held => held.Owner.Get<TutorialManager>() is not null || held.Owner.IsDestroyed);

    [Theory]
    [InlineData("Worlds/World_1/Level_1", "1-01")]
    [InlineData("Worlds/World_1/Level_4", "1-04")]
    [InlineData("Worlds/World_1/LevelBonus_1", null)]
    [InlineData("Worlds/World_1/LevelBonus_14", null)]
    [InlineData("Worlds/World_1/Level_14", "1-14")]
    [InlineData("Worlds/World_2/Level_1", null)]
    public void A_tutorial_belongs_to_a_normal_level_of_its_number_and_never_to_a_bonus_level(string level, string? tutorial)
    {
        // The first definition keeps its default values, which the cases expect to mean "1-01" on
        // level 1 of world 1. LevelBonus_14 shares its number with a definition and must still
        // find none, and level 1 of world 2 must not fall back on the first.
        var control = new TutorialControl
        {
            m_Tutorials = [new(), new() { m_Name = "1-04", m_Level = 4 }, new() { m_Name = "1-14", m_Level = 14 }],
        };

        Assert.Equal(tutorial, control.FindDefinition(level)?.m_Name);
    }

    [Theory]
    [MemberData(nameof(WaysToLeaveTheCrossing))]
    public void The_slowed_crossing_holds_one_lock_and_lets_go_of_it_and_of_the_clock_however_it_ends(string end)
    {
        using var game = GameDriver.InLevel(Crossroads);
        ReachTheCrossing(game);
        var step = TurnRight;
        // The lesson is already slowing down, so this is a second entry. It must not take another
        // lock, hence the expected count of one.
        step.OnBallEnteredTrigger(game.Ball(0).FindBelow<Ball>()!);
        Assert.Equal((1, 0.25f), (TutorialLocks.Count(), Clock.Scale));

        switch (end)
        {
            case "retry":
                game.Holder.RetryLevel();
                break;
            case "map":
                Stage.Find<EndLevelInfoDisplay>(includeInactive: true)!.ButtonPressedMainMenu();
                break;
            case "destroyed":
                TutorialManager.instance.Object.Destroy();
                break;
            default:
                game.Wait(step.m_TransitionTime);
                break;
        }

        // Gives each way of leaving the same time to settle before the lock, the camera sequence
        // and the clock are checked.
        game.Wait(2.5f);
        Assert.Empty(TutorialLocks);
        Assert.Equal((false, 1f), (CustomSequenceManager.instance.m_SequenceActive, Clock.Scale));
    }

    [Fact]
    public void After_a_retry_the_crossing_waits_for_the_new_ball_and_slows_for_it_once()
    {
        using var game = GameDriver.InLevel(Crossroads);
        // The first ball is put in play and the level retried before the lesson has begun, so a
        // lesson that held on to that ball would wait for the wrong one.
        game.TurnRing(1, -1);
        game.PlaceBall(0, 1);
        game.Retry();

        ReachTheCrossing(game);
        Assert.Same(game.Ball(0), TurnRight.m_Follower);
        game.WaitUntil(() => !TurnRight.Exists(), "the lesson to end", seconds: 5);

        game.Retry();
        game.TurnRing(1, -1);
        game.PlaceBall(0, 1);
        // Success is that nothing happens: the same moves are repeated, and for eight seconds
        // neither a slower clock nor an arrow may appear.
        Assert.False(game.TryWaitUntil(() => Clock.Scale < 1 || TutorialFollower.Arrow is not null, seconds: 8));
    }

    [Fact]
    public void A_turn_away_from_the_right_angle_brings_the_ring_lesson_back_until_the_lesson_is_over()
    {
        using var game = GameDriver.NewGame();
        game.WaitUntilPlayable();
        var player = new TutorialFollower(game);
        player.Follow();
        game.WaitUntil(() => game.Story?.m_Name == TutorialManager.PLACING_FOLLOWER_STORY, "the story of the drag", seconds: 3);
        var manager = TutorialManager.instance;
        var ring = game.Wheel(0);

        // The ends of turns, as if the drag's lock had let one through and the ring had then been turned back.
        ring.InvokeOnMovementTargetRotation(new Vector3(0, 0, 90));
        Assert.IsType<TutorialRotation>(manager.GetCurrentTutorial());
        Assert.Equal("ring 0", player.WhatIsAt(player.WatchMovement()[0]));
        ring.InvokeOnMovementTargetRotation(Vector3.Zero);
        Assert.IsType<TutorialSwipe>(manager.GetCurrentTutorial());

        // Once the steps are removed, the same end of a turn that revived the ring lesson above
        // must revive nothing and take no lock.
        manager.RemoveTutorials();
        game.Frame();
        ring.InvokeOnMovementTargetRotation(new Vector3(0, 0, 90));
        game.Wait(1);
        Assert.Equal((null, null), (manager.GetCurrentTutorial(), TutorialFollower.Hand));
        Assert.Empty(TutorialLocks);
        Assert.Equal("", game.Reports);
    }

    [Fact]
    public void A_retry_in_the_middle_of_the_first_lesson_begins_it_again_with_the_new_ball()
    {
        using var game = GameDriver.NewGame();
        game.WaitUntilPlayable();
        var player = new TutorialFollower(game);
        player.Follow();
        game.WaitUntil(() => TutorialManager.instance.GetCurrentTutorial() is TutorialSwipe, "the drag to be shown", seconds: 3);

        // The retry comes during the second step, yet the hand has to start at the ring again. A
        // single lock shows that the interrupted step did not leave its own beside the new one.
        game.Retry();
        Assert.Single(TutorialLocks);
        Assert.Equal("ring 0", player.Follow());
        Assert.Equal("ball 0", player.Follow());
        game.WaitForWin();
        Assert.Empty(TutorialLocks);
    }

    [Fact]
    public void Steps_run_in_order_skipping_a_duplicate_and_one_that_waits_starts_only_when_asked()
    {
        using var host = new TestHost();
        host.Place(new LockManager());
        // The second TutorialSwipe is the duplicate: two frames after placing it must be gone,
        // before any step has been asked for.
        TutorialSwipe first = new(), duplicate = new();
        var waiting = new Step();
        var manager = host.Place(new TutorialManager(), first, duplicate, waiting);
        host.Frame(2);
        Assert.False(duplicate.Exists());

        manager.StartNextTutorial();
        Assert.Same(first, manager.GetCurrentTutorial());
        // Ending the first step must not start the waiting one, which declines an automatic start,
        // so its count stays at zero until StartNextTutorial is called again.
        first.EndBehaviour();
        host.Frame();
        Assert.Equal(0, waiting.Starts);

        manager.StartNextTutorial();
        Assert.Equal(1, waiting.Starts);
        waiting.EndBehaviour();
        host.Frame();
        // Steps that have ended disappear, while the manager outlives its last step.
        Assert.False(first.Exists() || waiting.Exists());
        Assert.True(manager.Exists());
    }

    /// <summary>
    /// Counts its starts and refuses to start by itself. Startup still calls the base, so the
    /// manager deals with it as with a real step, and the hand callbacks are empty because it shows
    /// no hand.
    /// </summary>
    private sealed class Step : ITutorial
    {
        public int Starts;

        public override void Startup()
        {
            Starts++;
            base.Startup();
        }

        public override bool StartAutomaticaly() => false;

        public override void StartAnimation() { }

        public override void OnHandCycleEnded() { }

        public override void OnHandMovementStopped() { }
    }

    /// <summary>
    /// Makes the moves that send the ball to the crossing and returns once the slowdown has begun,
    /// so callers find the lesson in progress. It needs a freshly started or retried level.
    /// </summary>
    private static void ReachTheCrossing(GameDriver game)
    {
        game.TurnRing(1, -1);
        game.PlaceBall(0, 1);
        game.WaitUntil(() => TurnRight.IsSlowingDown, "the ball to come to the crossing", seconds: 20);
    }
}
