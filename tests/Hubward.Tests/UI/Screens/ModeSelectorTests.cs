/*
 * Takes the screen mode selector through earning, buying and using a mode, and through its ties to
 * the shop, the settings, the pause and the inbox. Each test launches the game and steers it with
 * the gestures of ScreenPlay, where one swipe moves the selector by one card. Where a choice, a
 * reward or a bad value has to come from storage, the test restarts the game before it looks.
 */
using static Hubward.Tests.UI.ScreenPlay;

namespace Hubward.Tests.UI;

public sealed class ModeSelectorTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the instance of that moment and not
    /// one kept from before.
    /// </summary>
    private static ScreenModeManager Modes => ScreenModeManager.instance;

    [Fact]
    public void The_rain_is_earned_bought_and_used_and_is_still_on_after_a_restart()
    {
        // The countdown offer adds 10 tokens to these 195, and the purchase leaves 5 of the 205.
        // Without the offer the player cannot yet buy.
        using var game = Launch(prepare: progress => progress.AddTokens(195));
        game.TapThrough("Settings", "ScreenMode");
        game.SwipeCards(1);
        Assert.True(Shows("World 1"));
        Assert.False(game.CanTap("Use"));

        game.SwipeCards(4);
        Assert.False(game.CanTap("Buy"));
        // The shop lies over the selector, which has a Close of its own, hence the longer name.
        game.TapThrough("GetTokens", "VIDEO_AD", "Collect", "ShopWindow/Close", "Buy");
        // Buying does not switch the mode: the chosen index stays 0 until Use is tapped.
        Assert.Equal((5, 0u, false), (game.Progress.GetTokensLeftCount(), Modes.PlayerSetModeIndex, game.CanTap("Buy")));

        game.TapThrough("Use", "Close");
        Assert.Equal("Rain", Stage.Find<SettingsManager>()!.m_ScreenModeText.Text.Text);
        game.GoBack();
        game.AssertMapIsFree();

        game.Restart();
        Assert.IsType<ScreenMode_Rain>(Modes.CurrentMode);
    }

    [Fact]
    public void Back_leaves_the_shop_the_purchase_page_the_settings_and_the_pause_one_at_a_time()
    {
        using var game = Launch();
        game.OpenLevel(GameDriver.FixtureLevel);
        game.TapThrough("Pause", "Settings", "ScreenMode");
        game.SwipeCards(5);
        Assert.NotNull(Stage.Find<OwnedTokensScreen>());
        game.TapThrough("GetTokens");

        // Each name is a button on the screen just below the top one, so it becomes reachable when
        // exactly one screen has closed. The clock stays at 0 because the pause is still open
        // underneath.
        foreach (var uncovered in (string[])["GetTokens", "Language", "Resume"])
        {
            Assert.False(game.CanTap(uncovered));
            game.GoBack();
            Assert.Equal((true, 0f), (game.CanTap(uncovered), Clock.Scale));
        }

        game.GoBack();
        Assert.Equal((1f, 0, false), (Clock.Scale, game.LockCount, GameScreenDisplay.IsAnyScreenOpen));
        Assert.Null(Stage.Find<OwnedTokensScreen>());
    }

    [Fact]
    public void A_selector_that_is_sliding_away_does_not_open_the_shop_over_the_pause()
    {
        using var game = Launch();
        game.OpenLevel(GameDriver.FixtureLevel);
        game.TapThrough("Pause", "ScreenModes");
        game.SwipeCards(5);
        // The place is read while the selector is at rest, since it slides away after the next
        // step.
        var shopButton = Stage.Find<ScreenModesSelectorDisplay>()!.m_GameShopButtonHolder.Transform.Position.XY();

        // PressBack does not wait as GoBack does, so the tap lands during the slide.
        game.PressBack();
        game.Tap(shopButton);
        game.Wait(ScreenPlay.SettleSeconds);

        Assert.True(game.CanTap("Resume"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_inbox_gives_its_rewards_newest_first_and_leads_to_the_new_mode(bool firstVisit)
    {
        using var game = Launch();
        if (!firstVisit)
            game.Progress.TryTrigger(ScreenModesSelectorDisplay.STORY_NAME);
        MapPlay.Map.GivePreorderReward();
        game.Restart();
        game.Wait(MapPlay.SettleSeconds);

        // The first visit to the inbox offers the mode and the second the tokens, so the message
        // about the mode is the newer one.
        game.TapThrough("Inbox", "ShowMode", "Use", "Close");
        Assert.IsType<ScreenMode_FilmGrain>(Modes.CurrentMode);
        game.TapThrough("Inbox", "Collect");

        Assert.Equal((Hubward.Content.ShopOffers.GiftTokens, false), (game.Progress.GetTokensLeftCount(), game.CanTap("Inbox")));
        game.AssertMapIsFree();
    }

    [Fact]
    public void A_mode_that_became_available_unannounced_is_not_shown_as_locked()
    {
        using var game = Launch();
        // This completes the bonus levels of the first world and marks its other levels as not
        // completed.
        game.Progress.Worlds[0].m_Levels.ForEach(level => level.m_IsCompleted = level.m_IsBonusLevel);
        Modes.UpdateScreenModesAvailability();

        game.TapThrough("Settings", "ScreenMode");
        game.SwipeCards(1);

        Assert.Equal((true, false), (game.CanTap("Use"), Shows("World 1")));
    }

    [Fact]
    public void Stored_values_that_are_out_of_range_jam_nothing()
    {
        using var game = Launch();
        game.Progress.m_Progress.m_WantedScreenEffect = 99;
        // Only the first message pays, 10 tokens. The other two give nothing, but must not stay
        // behind as unread.
        game.Progress.m_Progress.m_UnreadMessages.AddRange(
        [
            new(EGameMessageType.ADD_TOKENS, (int)GameShop.EOfferType.VIDEO_AD, ""),
            new(EGameMessageType.ADD_TOKENS, 3, ""),
            new(EGameMessageType.ENABLE_SCREEN_MODE, 40, ""),
        ]);
        // Progress and preferences are stored separately, and both must be written before the
        // restart for the launch to meet the bad values.
        game.Progress.ForceSaveProgress();
        Preferences.SetInt(PlayerSettingsInfo.GRAPHICS, 17);
        Preferences.SetInt(PlayerSettingsInfo.LANGUAGE, 23);
        Preferences.Save();
        game.Restart();
        game.Wait(MapPlay.SettleSeconds);

        game.TapThrough("Inbox", "Collect", "Settings");
        Assert.True(Shows("Highest") && Shows("Plain") && Shows("English"));
        game.TapThrough("ScreenMode", "ModeSelector/Close", "Close");

        Assert.Equal((10, false), (game.Progress.GetTokensLeftCount(), game.CanTap("Inbox")));
        game.AssertMapIsFree();
    }
}
