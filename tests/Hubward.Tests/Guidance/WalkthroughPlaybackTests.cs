namespace Hubward.Tests.Guidance;

/// <summary>Every shipped walkthrough, followed by touches through the real playback.</summary>
public sealed class WalkthroughPlaybackTests
{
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
        Assert.True(manager.IsWalkthroughForCurrentLevelAvailable(), walkthrough.FindFault(game.Level));
        Assert.True(manager.StartCurrentLevelWalkthrough());

        // The walkthrough starts the level again, and a bomb would start another play.
        var play = game.Level.m_LevelActionsInfo;
        var made = new WalkthroughFollower(game).FollowToTheEnd();
        game.WaitForWin();
        game.Wait(1);

        Assert.Same(play, game.Level.m_LevelActionsInfo);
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
}
