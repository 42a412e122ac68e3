/*
 * Turns the rings of round levels by finger and checks where they settle, what they report, how
 * linked, locked and fixed rings respond, and when sound and glow stop. HoldRing leaves the finger
 * down until Release, whereas SwipeRing and TurnRing are complete gestures. Settling and fading
 * take time, so the tests wait before they read angles or effects. RotatingWheel also keeps static
 * state, which has to be back at zero once the touches are over.
 */
namespace Hubward.Tests.Mechanics;

public sealed class RoundRingTests
{
    /// <summary>
    /// A piece of level text, put among the entries of one ring.
    /// </summary>
    private const string Fixed = "\"fixed\": true,";

    [Fact]
    public void A_released_ring_settles_on_the_nearest_quarter_and_reports_the_turn()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        List<RingRotationInfo> turns = [];
        game.Level.e_OnRingRotationInfoSend.Add(turns.Add);

        (float Dragged, float Settled, float Reported)[] cases =
            [(40, 0, 0), (-10, 0, 360), (50, 90, 90), (-140, 270, 270), (200, 90, 90)];
        // The swipes add up in one game: 0+40 falls back to 0, 0-10 returns to 0, 0+50 gives 90,
        // 90-140 = -50 gives 270, and 270+200 = 470, which is 110, gives 90.
        foreach (var (dragged, settled, reported) in cases)
        {
            var before = game.RingAngle(1);
            game.SwipeRing(1, dragged);
            game.Wait(seconds: 0.3f);

            Assert.Equal(settled, game.RingAngle(1), tolerance: 0.01f);
            // The reported end is not wrapped like the angle: a ring that went 10 degrees below
            // zero and came back reports 360, not 0.
            Assert.Equal((1, reported, false), (turns[^1].m_RingNum, turns[^1].m_RotationEnd, turns[^1].m_AutomatedAction));
            // Compared as a difference of angles, so that 0 and 360 count as the same start.
            Assert.Equal(0, Scalar.DeltaAngle(before, turns[^1].m_RotationStart), tolerance: 0.01f);
        }

        Assert.Equal(0, game.RingAngle(0));
        // The two swipes that settled back where they began are counted as rotations too.
        Assert.Equal(cases.Length, game.Level.m_LevelActionsInfo.m_RingRotationsCount);
    }

    /// <summary>
    /// 43 degrees are 2 away from 45 and stick there in a slow drag, 41 are too far off, and a drag
    /// of 0.2 seconds does not stick at all.
    /// </summary>
    [Theory]
    [InlineData(43, 1.5f, 45)]
    [InlineData(41, 1.5f, 41)]
    [InlineData(43, 0.2f, 43)]
    public void Only_slow_movement_sticks_to_eighth_turns(float dragged, float seconds, float shown)
    {
        using var game = GameDriver.InLevel(Spokes.Round());

        game.HoldRing(0, dragged, seconds);

        // Read with the finger still down, because a release would settle the ring on a quarter.
        Assert.Equal(shown, game.RingAngle(0), tolerance: 0.05f);
    }

    [Fact]
    public void Linked_rings_follow_their_driver_even_when_locked_and_stay_free_for_other_fingers()
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring0: "\"turnsWith\": [2], \"turnsAgainst\": [1],"));
        List<RingRotationInfo> turns = [];
        game.Level.e_OnRingRotationInfoSend.Add(turns.Add);
        // The lock covers ring 1 alone. The object is kept because the same one is needed to
        // remove the lock later.
        var cover = new LockSingle(game.Holder.Object, game.Wheel(1).Object, false);
        LockManager.AddLock(cover, false);

        game.TurnRing(0, 1);
        // Ring 1 turns against its driver, so -90 shows as 270, and the lock does not hold it
        // back.
        Assert.Equal([90, 270, 90], Angles(game));
        // The turn made by the finger is reported first, followed by the two partners as automated
        // ones.
        Assert.Equal([false, true, true], turns.Select(turn => turn.m_AutomatedAction));

        // A finger on the locked ring itself achieves nothing.
        game.TurnRing(1, 1, finger: 1);
        Assert.Equal([90, 270, 90], Angles(game));

        LockManager.RemoveLock(cover);
        game.TurnRing(1, 1, finger: 1);
        // With the lock gone, 270+90 comes round to 0. The driver and ring 2 stay, as the link
        // works from ring 0 outwards and not back.
        Assert.Equal([90, 0, 90], Angles(game));
    }

    [Fact]
    public void Only_linked_rings_wear_badges_and_these_light_up_while_held()
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring0: "\"turnsWith\": [2],"));
        var display = Stage.Find<ConnectedRingsGameDisplay>()!;
        // One entry for each ring, null where no badge runs. The list fixes the badges, so the
        // same one is checked while held and after release.
        var badges = display.m_RotatingElements.Select(ring => ring.m_Elements.FirstOrDefault(badge => badge.IsRunning)).ToList();
        Assert.Equal([true, false, true], badges.Select(badge => badge is not null));

        game.HoldRing(0, degrees: 20);
        Assert.Same(display.m_ParamsMoving.m_ElementsMaterial, badges[0]!.SharedMaterial);
        game.Release();
        game.Wait(0.5f);

        Assert.Same(display.m_ParamsNotMoving.m_ElementsMaterial, badges[0]!.SharedMaterial);
    }

    [Theory]
    [InlineData("turnsWith", 0, false)]
    [InlineData("turnsWith", 90, false)]
    [InlineData("turnsWith", 0, true)]
    [InlineData("turnsAgainst", 0, false)]
    [InlineData("turnsAgainst", 90, false)]
    [InlineData("turnsAgainst", 90, true)]
    public void Linked_rings_stay_in_step_when_let_go_at_the_very_middle(string link, int offset, bool byPause)
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring0: $"\"rotation\": {offset},", ring1: $"\"{link}\": [0, 2],"));
        var direction = link == "turnsWith" ? 1 : -1;

        // Slow drags stick to eighths, so these leave the ring exactly between two quarters, where
        // driver and partners could each round another way.
        foreach (var dragged in new[] { 44, 134, 134, -44, 46 })
        {
            game.HoldRing(1, dragged, seconds: 3);
            if (byPause)
                PauseAndResume(game);
            game.Release();
            game.Wait(seconds: 0.3f);

            // What the partners should have turned. With turnsAgainst and an offset of 90, ring 1
            // at 90 gives -90, so ring 0 has to be at 0 and ring 2 at 270.
            var turned = direction * game.RingAngle(1);
            Assert.Equal(0, Scalar.DeltaAngle(offset + turned, game.RingAngle(0)), tolerance: 0.01f);
            Assert.Equal(0, Scalar.DeltaAngle(turned, game.RingAngle(2)), tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_moving_ring_let_go_at_the_very_middle_settles_on_the_even_quarter()
    {
        using var game = GameDriver.InLevel(Spokes.Round());

        // After sticking, the halves go to the even quarter: 45 to 0, 135 to 180, 180+45 = 225
        // back to 180, and 180+135 = 315 to 360, which is 0.
        foreach (var (dragged, settled) in new[] { (44, 0), (134, 180), (44, 180), (134, 0) })
        {
            game.SwipeRing(0, dragged, seconds: 3);
            game.Wait(seconds: 0.3f);

            Assert.Equal(settled, game.RingAngle(0), tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_fixed_ring_flashes_and_counts_one_error_for_each_touch()
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring1: Fixed));

        game.HoldRing(1, 60);
        // The colour is read while the finger is down, as the flash belongs to the touch.
        var flash = game.Level.GetFirstRendererInRing(1)!.SharedMaterial!.GetColour(LevelScript.HIGHLIGHT_COLOR);
        game.Release();
        game.TurnRing(1, -1);

        Assert.True(flash is { R: > 0.5f, G: 0 });
        Assert.Equal(0, game.RingAngle(1));
        // One error for the held touch and one for the attempted turn, however far each finger
        // moved.
        Assert.Equal(2, game.Level.m_LevelActionsInfo.m_ErrorsMade);
    }

    [Fact]
    public void A_turning_ring_hums_and_glows_and_its_path_ends_know_when_they_meet()
    {
        // Ring 1 starts a quarter out of line, so at first none of its path ends meets another.
        // Turning it by -90 lines them up.
        using var game = GameDriver.InLevel(Spokes.Round(ring1: "\"rotation\": 90,"));
        var material = game.Level.GetFirstRendererInRing(1)!.SharedMaterial!;
        int JoinedEnds() => game.Level.m_CornersVisualUpdates.Count(end => end.Value);
        Assert.Equal(0, JoinedEnds());

        game.HoldRing(1, -90);
        Assert.True(IsHumming());
        Assert.InRange(material.GetFloat(LevelScript.HIGHLIGHT_FACTOR), 0.5f, LevelScript.MAX_HIGHLIGHT_FACTOR);
        // The glow must stay on the held ring, which also shows that the rings do not share one
        // material.
        Assert.Equal(0, game.Level.GetFirstRendererInRing(0)!.SharedMaterial!.GetFloat(LevelScript.HIGHLIGHT_FACTOR));

        game.Release();
        // Long enough for the ring to settle and for hum and glow to fade out completely.
        game.Wait(seconds: 1.2f);
        Assert.False(IsHumming());
        Assert.Equal(0, material.GetFloat(LevelScript.HIGHLIGHT_FACTOR));
        Assert.Equal(4, JoinedEnds());
    }

    [Theory]
    [InlineData("pause in the frame of a swipe")]
    [InlineData("driver and partner lift together")]
    [InlineData("pause menu")]
    [InlineData("focus lost")]
    [InlineData("retry")]
    public void Every_touch_ends_exactly_once(string how)
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring0: "\"turnsWith\": [1],"));
        var ends = 0;
        // Counts on the partner, not on the ring under the finger, so an end passed on twice by
        // the link would show.
        game.Wheel(1).m_TargetRing!.e_OnMovementEnded.Add(_ => ends++);

        game.HoldRing(0, 70);
        switch (how)
        {
            case "pause in the frame of a swipe":
                game.Level.OnEnteredFullScreenGameplayMenu();
                break;
            case "driver and partner lift together":
                // A second finger takes hold of the partner, and cancelling the touches then ends
                // both at once.
                game.HoldRing(1, 10, finger: 1);
                game.Host.Input.CancelTouches();
                break;
            case "pause menu":
                PauseAndResume(game);
                break;
            case "focus lost":
                game.Host.SetFocus(false);
                game.Host.SetFocus(true);
                break;
            default:
                game.Holder.RetryLevel();
                break;
        }

        // The finger still moves and lifts after the interruption, so a touch that was not really
        // ended would move the ring or end a second time.
        game.MoveTo(Screen.Size / 3);
        game.Release();
        game.Wait(seconds: 1.2f);

        // 70 degrees settle on the nearest quarter, 90, while a retry puts the rings back to 0.
        // Ring 2 is not linked and stays at 0 either way.
        float settled = how == "retry" ? 0 : 90;
        Assert.Equal([settled, settled, 0], Angles(game));
        Assert.Equal(1, ends);
        Assert.Equal(0, RotatingWheel.s_CurrentlyMovingRings);
        Assert.Empty(RotatingWheel.s_IgnoreLocks);
        Assert.False(IsHumming());
    }

    [Fact]
    public void A_ring_that_is_held_while_its_level_goes_falls_silent()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.HoldRing(0, 30, finger: 1);

        // Another level is opened with the finger still down, so no release comes to stop the
        // sound.
        game.OpenLevel(Spokes.Square());

        Assert.False(IsHumming());
    }

    private static void PauseAndResume(GameDriver game)
    {
        // The first press pauses and must bring the scale to 0, the second resumes and must bring
        // it back to 1.
        foreach (var timeScale in new[] { 0, 1 })
        {
            game.PressBack();
            game.Wait(seconds: 0.7f);
            Assert.Equal(timeScale, Clock.Scale);
        }
    }

    /// <summary>
    /// Expects a level with rings 0 to 2.
    /// </summary>
    private static float[] Angles(GameDriver game) => [.. Enumerable.Range(0, 3).Select(game.RingAngle)];

    private static bool IsHumming() =>
        Stage.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip!.Name.Contains("ring_rotation"));
}
