/*
 * Checks the lever that swaps conditional paths, both as a plain pull and as a drag of its arm.
 * The arm rests at -30 degrees when not switched and at 30 when switched, and the level's
 * condition state must agree with it once the arm has settled. DragArmTo moves the arm to a chosen
 * angle and leaves the finger down, so the caller decides when to release.
 */
namespace Hubward.Tests.Mechanics;

public sealed class LeverTests
{
    [Fact]
    public void The_lever_swaps_the_paths_loses_a_ball_on_one_and_is_reset_by_a_retry()
    {
        using var game = new Runway("Default").Stretch(1, "ConditionalOFF").Stretch(3, "ConditionalON").Play();
        var closed = game.Level.GetPathsParent(1)!.FindBelow<PathScript>()!.Renderer;

        game.PullLever();
        Assert.Same(StaticInfo.MaterialInfo.m_ConditionalPathOn, closed.SharedMaterial);
        game.PlaceBall(0);
        game.WaitUntilRun(0, 1.05f);
        // At 1.05 the ball has just entered ring 1, whose path this pull closes beneath it.
        game.PullLever();
        Assert.Equal(Fate.Lost, game.FateOf(0));

        game.PullLever();
        game.Retry();
        Assert.Same(StaticInfo.MaterialInfo.m_ConditionalPathOff, closed.SharedMaterial);
        Assert.Equal(-30, game.Holder.ConditionButton!.GetCurrentLeverAngle(), tolerance: 0.1f);

        game.PullLever();
        game.PlaceBall(0);
        game.WaitUntilRun(0, 2.05f);
        // At 2.05 the ball has left ring 1 and is on ring 2. The pull closes the path behind it
        // and opens the one on ring 3 in time.
        game.PullLever();
        Assert.Equal(Fate.Home, game.FateOf(0));
    }

    [Theory]
    [InlineData(-8, false, false)]
    [InlineData(5, false, true)]
    [InlineData(18, true, true)]
    public void A_released_arm_settles_on_the_side_that_the_paths_show(float degrees, bool switchedWhileHeld, bool switched)
    {
        using var game = new Runway("Default").Stretch(1, "ConditionalOFF").Play();
        var lever = game.Holder.ConditionButton!;

        DragArmTo(game, degrees);
        Assert.Equal(switchedWhileHeld, game.Level.m_CurrentConditionState);
        game.Release();
        game.Wait(0.5f);

        // At 5 degrees the arm is past the middle but has switched nothing yet, so it is the
        // release that switches. At -8 it falls back.
        Assert.Equal(switched, game.Level.m_CurrentConditionState);
        Assert.Equal(switched ? 30 : -30, lever.GetCurrentLeverAngle(), tolerance: 0.1f);
    }

    [Fact]
    public void A_lock_during_a_drag_swings_the_arm_back_and_switches_nothing()
    {
        using var game = new Runway("Default").Stretch(1, "ConditionalOFF").Play();
        var lever = game.Holder.ConditionButton!;
        DragArmTo(game, degrees: 5);

        LockManager.AddLock(new LockAbsolute(game.Holder.Object));
        game.Release();
        game.Wait(0.5f);

        Assert.False(game.Level.m_CurrentConditionState);
        Assert.Equal(-30, lever.GetCurrentLeverAngle(), tolerance: 0.1f);
    }

    private static void DragArmTo(GameDriver game, float degrees)
    {
        var lever = game.Holder.ConditionButton!;
        var finger = GameDriver.OnScreen(lever.m_UIHandle.Position);
        game.Press(finger);
        // Every step is measured from where the finger went down, 3 units further each time, and
        // the drag ends at the first step that reaches the angle, or after 199 steps.
        for (var step = 1; step < 200 && lever.GetCurrentLeverAngle() < degrees; step++)
            game.MoveTo(finger - new Vector2(0, 3 * step), GameDriver.FrameSeconds);
    }
}
