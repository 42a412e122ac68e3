/*
 * Plays walkthroughs through the real display, with WalkthroughFollower making the touches that
 * the guide asks for. Each test gives the player exactly the level's price, starts the walkthrough
 * through WalkthroughManager and then follows the display: a move may be made once IsActionShown
 * is true, and it has been noticed when CurrentAction changes. The tests check the win and the
 * cleanup after it, the preview of a ring's turn, and the place and fading of the instruction.
 */
namespace Hubward.Tests.Guidance;

/// <summary>Every shipped walkthrough, followed by touches through the real playback.</summary>
public sealed class WalkthroughPlaybackTests
{
    /// <summary>
    /// Gives one test run for each level that has a walkthrough, so a newly recorded level is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<string> Levels() => [.. WalkthroughRecording.LevelsWithWalkthroughs()];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_walkthrough_followed_by_touches_wins_its_level_and_leaves_nothing_behind(string key)
    {
        using var game = GameDriver.InLevel(key);
        var manager = WalkthroughManager.instance;
        game.Progress.AddTokens(game.Level.levelInfo.m_Price);
        var walkthrough = manager.GetWalkthroughForCurrentLevel();
        Assert.NotNull(walkthrough);
        // The fault found in the walkthrough serves as the failure message, so a refused level
        // says why.
        Assert.True(manager.IsWalkthroughForCurrentLevelAvailable(), walkthrough.FindFault(game.Level));
        Assert.True(manager.StartCurrentLevelWalkthrough());

        // The walkthrough starts the level again, and a bomb would start another play.
        var play = game.Level.m_LevelActionsInfo;
        var made = new WalkthroughFollower(game).FollowToTheEnd();
        game.WaitForWin();
        game.Wait(1);

        Assert.Same(play, game.Level.m_LevelActionsInfo);
        // Steps that are not valid are left out of the expected list; the rest must have been made
        // in the same order.
        Assert.Equal(walkthrough.m_Actions!.Where(action => action.IsValid()), made);
        Assert.False(manager.IsPlayingWalkthrough);
        Assert.Equal(1, Clock.Scale);
        Assert.DoesNotContain(LockManager.instance.Locks, found => found.Owner == WalkthroughFollower.Display.Object);
        Assert.DoesNotContain(GameHUD.instance.m_HideReasons,
            reason => reason is GameHUD.EHideReason.WALKTHROUGH or GameHUD.EHideReason.WALKTHROUGH_START_SCREEN);
        Assert.DoesNotContain(GameScreenDisplay.s_CurrentScreens, screen => screen.game_screen is WalkthroughDisplay
            or WalkthroughStartScreenDisplay);
        Assert.Equal(0, game.Progress.GetTokensLeftCount());
    }

    [Fact]
    public void A_round_ring_to_turn_shows_its_paths_lit_where_the_turn_will_leave_them_until_it_is_made()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_5");
        game.Progress.AddTokens(game.Level.levelInfo.m_Price);
        Assert.True(WalkthroughManager.instance.StartCurrentLevelWalkthrough());
        var display = WalkthroughFollower.Display;
        game.WaitUntil(() => display.IsActionShown, "the first move's guide");
        var action = Assert.IsType<WAction_TurnRing>(display.CurrentAction);
        var turn = action.m_RotationParams!;
        var preview = display.m_ActionDisplays.OfType<WADisplay_RotateRing>().Single().m_RotationPreview;
        Assert.NotNull(preview);

        var lit = preview.FindAllBelow<LineRenderer>();
        var paths = game.Level.GetPathsParent(turn.m_RingNum)!.FindAllBelow<LineRenderer>();
        // Equal counts matter for the comparison below too, since Zip stops at the shorter list
        // and would hide a missing path.
        Assert.Equal(paths.Count, lit.Count);
        Assert.All(lit, line => Assert.Same(StaticInfo.MaterialInfo.m_HighlightAdditive, line.SharedMaterial));
        // The end points are fixed by ToList now, because the preview is destroyed once the turn
        // has been made.
        var shown = lit.Select(line => line.Transform.PointToWorld(line.Points[^1])).ToList();

        new WalkthroughFollower(game).Make(action);
        game.WaitUntil(() => display.CurrentAction != action, "the turn to be seen made", 5);
        // The guide moves on before the ring has stopped, so the positions are compared only when
        // its angle is within 0.01 of the target.
        game.WaitUntil(() => MathF.Abs(game.RingAngle(turn.m_RingNum) - turn.m_RotationEnd) < 0.01f, "the ring to settle", 5);

        Assert.True(preview.IsDestroyed);
        // Evaluated only in the assertion below, after the ring has settled. The preview lies 0.05
        // lower in z than the paths, so that much is taken off before comparing.
        var turned = paths.Select(line => line.Transform.PointToWorld(line.Points[^1]) - new Vector3(0, 0, 0.05f));
        Assert.All(shown.Zip(turned), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.001f, $"{pair}"));
    }

    [Fact]
    public void The_instruction_stands_clear_of_the_stars_and_fades_while_the_balls_roll_on_to_the_next_move()
    {
        using var game = GameDriver.InLevel("Worlds/World_2/Level_3");
        game.Progress.AddTokens(game.Level.levelInfo.m_Price);
        Assert.True(WalkthroughManager.instance.StartCurrentLevelWalkthrough());
        var (display, follower) = (WalkthroughFollower.Display, new WalkthroughFollower(game));
        var text = display.m_ActionDescription.m_Text;
        // Without a CanvasGroup nothing fades the text, so it counts as fully opaque.
        float Alpha() => text.Get<CanvasGroup>()?.Alpha ?? 1;
        List<float> shown = [], waiting = [];

        // Ends when no guide appears within 30 seconds or no action is left.
        while (game.TryWaitUntil(() => display.IsActionShown, 30) && display.CurrentAction is { } action)
        {
            shown.Add(Alpha());
            follower.Make(action);
            game.WaitUntil(() => display.CurrentAction != action, $"the guide of {action.m_Name} to see it made", 5);
            // Sampled only while a next move exists but is not yet shown; after the last move
            // CurrentAction is null and nothing is added.
            if (display is { IsActionShown: false, CurrentAction: not null })
                waiting.Add(Alpha());
        }

        var banner = text.Transform.Parent!.Object.Require<UIRect>().ScreenRect;
        var stars = GameHUD.instance.m_TopRightCorner.Object.Require<UIRect>().ScreenRect;
        // The product is the shared area, so rectangles that merely touch along an edge still
        // pass.
        var shared = banner.Intersect(stars).Size;
        Assert.Equal(0, shared.X * shared.Y);
        Assert.All(shown, alpha => Assert.Equal(1, alpha));
        // Assert.All passes on an empty list, so this proves that a wait was seen. It vouches for
        // shown as well, which grows first in each round.
        Assert.NotEmpty(waiting);
        Assert.All(waiting, alpha => Assert.InRange(alpha, 0.3f, 0.6f));
    }
}
