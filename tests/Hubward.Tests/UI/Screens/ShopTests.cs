/*
 * Checks how tokens are earned: by the countdown, by the visit to the social page, by bonus levels
 * and by a gift inside a level. The shop tests launch onto the map with RecordingServices standing
 * in for the device, and the host's focus plays the trip to the browser and back. Most end with
 * AssertMapIsFree, which needs the shop closed and the map still on page 1.
 */
using Hubward.Content;
using Hubward.Tests.Foundation;

namespace Hubward.Tests.UI;

public sealed class ShopTests
{
    [Theory]
    [InlineData("watch", 10)]
    [InlineData("leave", 0)]
    [InlineData("back", 0)]
    public void The_countdown_needs_no_network_and_pays_only_when_it_is_seen_out(string way, int tokens)
    {
        using var game = ScreenPlay.Launch(new RecordingServices { IsOnline = false });
        game.TapThrough("Shop");
        // The shipped content sets no social link, so that offer cannot be taken, network or not.
        Assert.False(game.CanTap("FACEBOOK"));

        game.TapThrough("VIDEO_AD");
        if (way == "back")
            game.GoBack();
        else
            game.TapThrough(way == "watch" ? "Collect" : "Leave");
        // Time enough for a countdown that was left early to show whether it still pays.
        game.Wait(6);

        Assert.Equal(tokens, game.Progress.GetTokensLeftCount());
        Assert.True(game.CanTap("VIDEO_AD"));
        // The shop is still open, so this swipe closes it and must not turn the map as well.
        game.Swipe(MapPlay.Across(0.8f), MapPlay.Across(0.2f));
        game.Wait(ScreenPlay.SettleSeconds);
        game.AssertMapIsFree();
    }

    [Theory]
    [InlineData(true, ShopOffers.SocialPageTokens)]
    [InlineData(false, 0)]
    public void The_social_page_pays_once_on_return_and_never_if_it_did_not_open(bool opens, int tokens)
    {
        using var game =
            ScreenPlay.Launch(new RecordingServices { OpensLinks = opens }, file: (LinkSettings.FILE, ScreenPlay.EveryLink));
        game.TapThrough("Shop", "FACEBOOK");

        // Losing and regaining the focus stands for the player leaving for the page and coming
        // back.
        game.Host.SetFocus(false);
        game.Host.SetFocus(true);
        if (opens)
            game.TapThrough("Collect");

        // A page that opened pays and its offer is gone. One that did not open pays nothing and
        // can be tried again.
        Assert.Equal((tokens, !opens), (game.Progress.GetTokensLeftCount(), game.CanTap("FACEBOOK")));
        game.GoBack();
        game.AssertMapIsFree();
    }

    [Fact]
    public void A_social_page_that_never_takes_the_focus_does_not_hold_the_shop_for_ever()
    {
        using var game = ScreenPlay.Launch(file: (LinkSettings.FILE, ScreenPlay.EveryLink));
        game.TapThrough("Shop", "FACEBOOK");

        // The focus was never lost, so no return can end the visit, and the offer has to come back
        // by itself. The focus gained afterwards must not pay either.
        game.WaitUntil(() => game.CanTap("FACEBOOK"), "the offer to come back");
        game.Host.SetFocus(true);
        game.TapThrough("Close");

        Assert.Equal(0, game.Progress.GetTokensLeftCount());
        game.AssertMapIsFree();
    }

    [Fact]
    public void The_social_page_is_refused_without_a_network()
    {
        var services = new RecordingServices { IsOnline = false };
        using var game = ScreenPlay.Launch(services, file: (LinkSettings.FILE, ScreenPlay.EveryLink));

        game.TapThrough("Shop", "FACEBOOK", "Understood");
        game.GoBack();

        // The tap is answered by a notice alone, and the device is never asked to open the page.
        Assert.Empty(services.OpenedLinks);
        game.AssertMapIsFree();
    }

    [Fact]
    public void A_bonus_level_is_announced_on_the_map_and_counted_up()
    {
        // This completes the normal levels of world 1 and marks the unlocking of its bonus levels
        // as already played, so that no such animation mixes with the reward.
        using var game = MapPlay.Reaching(world: 2, level: 1);
        game.Progress.LoadLevel("Worlds/World_1/LevelBonus_14");
        game.WinAndReturn();
        game.Wait(MapPlay.SettleSeconds);
        Assert.True(ScreenPlay.Shows("Bonus level completed"));

        game.TapButton("Collect");
        var counter = Stage.Find<OwnedTokensScreen>()!.m_CountText;
        Assert.Equal("0", counter.Text);
        game.Wait(1);
        // In the middle of the count the label shows the sum so far, followed by a coloured plus
        // and the rest.
        Assert.Matches(@"^\d+<color=#FFD13B><size=44>\+\d+</size></color>$", counter.Text);
        game.Wait(3);

        Assert.Equal(($"{ShopOffers.BonusLevelTokens}", false, 0), (counter.Text, counter.IsRunning, game.LockCount));
    }

    [Fact]
    public void Tokens_given_in_a_level_are_announced_there_and_back_closes_only_the_popup()
    {
        using var game = GameDriver.InLevel(Spokes.Round());

        GameShop.instance.Tutorial_AddStartingTokens();
        game.WaitUntil(() => game.CanTap("Collect"), "the popup");
        game.GoBack();

        Assert.NotNull(Stage.Find<OwnedTokensScreen>());
        // Back was used up by the popup: the pause did not open, and the clock runs.
        Assert.Equal((false, 0, 1f), (game.CanTap("Resume"), game.LockCount, Clock.Scale));
    }

    [Fact]
    public void The_shipped_bonus_levels_pay_for_the_rain()
    {
        var bonusLevels = ShippedLevels.Keys.Values.Count(key => key.Contains("LevelBonus_"));

        // The bonus levels alone must cover the price, without help from the shop's offers.
        Assert.True(bonusLevels * ShopOffers.BonusLevelTokens >= new ScreenMode_Rain().GetUnlockCost());
    }
}
