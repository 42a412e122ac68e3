/*
 * Drives the dialogue display directly with small made-up stories, without the manager choosing or
 * ending them. Display, from the fixtures, is the map's dialogue or the level's, depending on
 * where the game is, so each test opens its game before touching it. Most tests call Startup, let
 * game time pass or tap, and then read the index of the current step, the texts sent to be shown,
 * or the lock count. Step indexes start at 0.
 */
using static Hubward.Tests.Guidance.DialogueFixtures;

namespace Hubward.Tests.Guidance;

public sealed class StoryTutorialDisplayTests
{
    [Fact]
    public void A_story_whose_steps_all_need_another_state_ends_at_once_and_then_says_that_it_started()
    {
        using var game = GameDriver.OnMap();
        var heard = new List<string>();
        Display.e_OnTutorialEnded.Add(() => heard.Add("ended"));
        Display.e_ClickGrabbingEnable.Add(_ => heard.Add("grabbing"));
        Display.e_OnTutorialStarted.Add(() => heard.Add("started"));
        var step = Line();
        // The story is started without this state, so both steps are passed over and nothing is
        // left to show.
        step.m_RequiredStoryState = EStoryMetaState.ENOUGH_RESOURCE;

        Display.Startup(Story(step, step));
        game.Wait(1);

        // The end comes from inside Startup, which raises its grabbing and started events
        // afterwards; listeners must cope with an end that precedes the start.
        Assert.Equal(["ended", "grabbing", "started"], heard);
        Assert.Null(Display.m_Tutorial);
        Assert.False(Display.Object.Active);
        // The default setup locks the screen, and a story that ended at once must not leave that
        // lock behind.
        Assert.Equal(0, game.LockCount);
    }

    [Fact]
    public void A_line_without_a_key_is_named_by_its_place_even_after_skipped_and_invoke_steps()
    {
        using var game = GameDriver.OnMap();
        var skipped = Line();
        skipped.m_RequiredStoryState = EStoryMetaState.NOT_ENOUGH_RESOURCE;
        var shown = new List<string>();
        Display.e_DisplayText.Add(shown.Add);
        var third = Line("Hello there.");

        Display.Startup(Story(Invoke(), skipped, third));

        Assert.Equal("loc_Fixture_2", third.m_LocID);
        Assert.Equal(["[t] Hello there."], shown);
    }

    [Fact]
    public void A_timed_line_clicked_past_still_moves_the_next_line_on_when_its_time_is_up()
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Line(length: 3), Line(), Line()));
        game.Wait(1);
        ReadOn(game);
        Assert.Equal(1, Display.m_CurrentActionNum);

        // The first line's 3 s run on after the click at 1 s. About 2.6 s have passed after this
        // wait, so step 1 stays; the next wait takes it to about 3.2 s, and the old timer moves on
        // to step 2.
        game.Wait(1.6f);
        Assert.Equal(1, Display.m_CurrentActionNum);
        game.Wait(0.6f);
        Assert.Equal(2, Display.m_CurrentActionNum);
    }

    [Fact]
    public void A_timed_invoke_step_shows_the_next_line_at_once_and_moves_it_on_when_its_time_is_up()
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Invoke(length: 1), Line(), Line()));
        // An invoke step does not hold the dialogue, so the index is 1 straight after Startup,
        // while its 1 s timer is still to come.
        Assert.Equal(1, Display.m_CurrentActionNum);

        game.Wait(1.1f);
        Assert.Equal(2, Display.m_CurrentActionNum);
    }

    /// <summary>
    /// The first click leads from step 0 to step 1, the line under test. A crucial line refuses the
    /// second click after 1.5 s and stays at 1, but takes it after 2.1 s; an ordinary line accepts
    /// it after 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 1)]
    [InlineData(true, 2.1f, 2)]
    [InlineData(false, 0.3f, 2)]
    public void A_crucial_line_takes_a_second_click_only_two_seconds_after_the_first(bool crucial, float gap, int reached)
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Line(), Line(crucial: crucial), Line(), Line()));
        game.Wait(0.5f);

        ReadOn(game);
        // The wait is 0.1 s shorter than the named gap, so the 2.1 row waits 2.0 s between the two
        // taps.
        game.Wait(gap - 0.1f);
        ReadOn(game);

        Assert.Equal(reached, Display.m_CurrentActionNum);
    }

    [Fact]
    public void The_small_box_steps_aside_for_the_pause_menu_and_comes_back_with_its_line()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_5");
        var hidden = 0;
        var shown = new List<string>();
        Display.e_OnTutorialHide.Add(() => hidden++);
        Display.e_DisplayText.Add(shown.Add);
        // Grabbing, lock and blur are switched off below, so this story takes no hold of the
        // screen while the pause menu opens over it.
        var hint = Story(EStoryTutorialSetup.SMALL, Line("Turn the ring."));
        (hint.m_ClickGrabbing, hint.m_LockScreen, hint.m_BlurScreen) = (false, false, false);
        Display.Startup(hint);
        game.Wait(0.5f);

        // Hiding and showing with no frame between must not disturb the box: no hide event, and
        // the line is still shown just once.
        GameHUD.instance.HideGameUI(GameHUD.EHideReason.SETTINGS);
        GameHUD.instance.ShowGameUI(GameHUD.EHideReason.SETTINGS);
        Assert.Equal((0, 1), (hidden, shown.Count));

        game.Pause();
        game.Wait(0.5f);
        Assert.Equal(1, hidden);
        game.TapButton("Resume");
        game.Wait(0.5f);

        // The line is sent a second time on the return, so listeners get its text again.
        Assert.Equal(["[t] Turn the ring.", "[t] Turn the ring."], shown);
        Assert.True(game.Level.Exists() && Display.m_Tutorial is not null);
    }

    [Fact]
    public void A_story_started_again_soon_after_an_end_keeps_the_dialogue_on()
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Line()));
        game.Wait(0.3f);
        Display.EndActiveTutorial(false);
        game.Wait(0.3f);

        Display.Startup(Story(Line()));
        // The restart falls 0.3 s into the closing of the first story; a full second lets any
        // leftover closing step run, which must not switch off the new one.
        game.Wait(1);

        Assert.True(Display.Object.Active);
        Assert.NotNull(Display.m_Tutorial);
    }

    /// <summary>
    /// The rows cover a lock given up, a lock newly taken and one passed from story to story.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_story_started_in_the_frame_that_ended_another_keeps_its_own_lock(bool oldLocks, bool newLocks)
    {
        using var game = GameDriver.OnMap();
        var old = Story(Line());
        old.m_LockScreen = oldLocks;
        Display.Startup(old);
        game.Wait(0.3f);

        var next = Story(Line());
        next.m_LockScreen = newLocks;
        Display.EndActiveTutorial(true);
        // No frame passes between end and start, so the old story's release and the new story's
        // lock meet in one frame.
        Display.Startup(next);
        game.Wait(1);

        Assert.Equal(newLocks, Display.m_LockOnEnabled);
        // Exactly one lock may remain when the new story locks: 0 would mean the old story's end
        // took it away, 2 that the old lock stayed.
        Assert.Equal(newLocks ? 1 : 0, game.LockCount);
        Assert.True(Display.Object.Active);
    }

    [Fact]
    public void A_tap_on_the_line_of_the_full_dialogue_reads_on()
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Line(), Line()));
        game.Wait(0.5f);

        // The tap is aimed at the middle of the text sheet instead of a click grabber, so the
        // sheet must not swallow it.
        game.Tap(Display.m_FullSetupParent.Transform.Child("Sheet")!.Object.Get<UIRect>()!.ScreenRect.Centre);

        Assert.Equal(1, Display.m_CurrentActionNum);
    }

    [Fact]
    public void The_back_key_does_not_close_a_story()
    {
        using var game = GameDriver.OnMap();
        Display.Startup(Story(Line(), Line()));
        game.Wait(0.5f);

        game.PressBack();
        game.Wait(0.5f);

        Assert.Equal(0, Display.m_CurrentActionNum);
        Assert.NotNull(Display.m_Tutorial);
    }

    /// <summary>
    /// The fixture's actors have the IDs 0 and 1, so speaker 7 matches neither; in the second row
    /// there are no actors to match at all.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(0, false)]
    public void A_story_without_a_known_speaker_shows_its_lines_and_no_blank_portraits(int speaker, bool hasActors)
    {
        using var game = GameDriver.OnMap();
        var shown = new List<string>();
        Display.e_DisplayText.Add(shown.Add);
        var story = Story(Line("", actor: speaker));
        if (!hasActors)
            story.m_Actors = [];

        Display.Startup(story);
        game.Wait(0.5f);

        Assert.Equal(["[t] "], shown);
        Assert.All(Display.m_FirstSlotActors.Concat(Display.m_SecondSlotActors),
            portrait => Assert.True(!portrait.m_ActorImage.Enabled || portrait.m_ActorImage.Sprite is not null));
        // An unknown speaker does not hide the known actors: the first portrait stays on as long
        // as the story has any.
        Assert.Equal(hasActors, Display.m_FirstSlotActors[0].m_ActorImage.Enabled);
    }
}
