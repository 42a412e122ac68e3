/*
 * Exercises the start window of a walkthrough by tapping its tab and buttons as a player would.
 * OpenWithTokens brings the game to a level with a chosen number of tokens, OpenWindow taps the
 * tab and waits for the window, and the tests then read its state, the clock scale and which
 * buttons can be tapped. The window's state and the clock must change together: time stands still
 * while it is open and runs again once it closes.
 */
using Hubward.Tools;

namespace Hubward.Tests.Guidance;

/// <summary>The tab over a level that offers its walkthrough, opened and used by taps.</summary>
public sealed class WalkthroughStartScreenTests
{
    private const string Offered = "Worlds/World_2/Level_2";

    /// <summary>
    /// Read from the level's content file, so the token counts below follow a changed price.
    /// </summary>
    private static readonly int Price =
        LevelFileReader.Read(File.ReadAllText(Path.Combine(GameDriver.ContentFolder, Offered + ".json")), Offered).Price;

    private static WalkthroughManager Manager => WalkthroughManager.instance;

    private static WalkthroughStartScreenDisplay Window => Manager.m_Display!.m_StartScreen;

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_open_window_stops_time_and_buys_only_with_the_price_in_hand(int beyondPrice, bool affordable)
    {
        using var game = OpenWithTokens(Price + beyondPrice);
        OpenWindow(game);

        Assert.Equal((0f, affordable, !affordable), (Clock.Scale, game.CanTap("BuyWalkthrough"), game.CanTap("WalkthroughShop")));
        if (!affordable)
            return;
        game.TapButton("BuyWalkthrough");
        game.WaitUntil(() => WalkthroughFollower.Display.IsActionShown, "the first move's guide");
        // The tokens matched the price, so a proper purchase ends at exactly 0.
        Assert.Equal((0, WalkthroughStartScreenDisplay.EState.HIDDEN), (game.Progress.GetTokensLeftCount(), Window.m_State));
    }

    [Fact]
    public void The_tab_of_a_walkthrough_already_bought_starts_it_at_once_for_nothing()
    {
        using var game = OpenWithTokens(Price);
        Assert.True(Manager.StartCurrentLevelWalkthrough());
        game.Wait(1);
        // The first start has spent every token, so the tab can only start the walkthrough again
        // if a bought one costs nothing.
        Manager.m_Display!.EndWalkthroughPrematurely();
        game.WaitUntil(() => game.CanTap("WalkthroughTab"), "the tab again");

        game.TapButton("WalkthroughTab");

        Assert.True(Manager.IsPlayingWalkthrough);
        Assert.False(game.CanTap("BuyWalkthrough"));
        Assert.Equal((0, WalkthroughStartScreenDisplay.EState.HIDDEN), (game.Progress.GetTokensLeftCount(), Window.m_State));
    }

    [Fact]
    public void The_back_key_closes_the_open_window_and_restores_time()
    {
        using var game = OpenWithTokens(0);
        OpenWindow(game);

        game.PressBack();

        Assert.Equal((WalkthroughStartScreenDisplay.EState.OFF, 1f), (Window.m_State, Clock.Scale));
        Assert.False(game.CanTap("BuyWalkthrough"));
        // The window must use up the key press: the same press may not open the pause as well.
        Assert.DoesNotContain(GameHUD.EHideReason.LEVEL_PAUSE, GameHUD.instance.m_HideReasons);
    }

    [Fact]
    public void The_pause_hides_the_tab_and_leaving_it_offers_the_tab_again_at_once()
    {
        using var game = OpenWithTokens(0);
        game.WaitUntil(() => game.CanTap("WalkthroughTab"), "the tab", seconds: 10);

        game.PressBack();
        Assert.Equal(WalkthroughStartScreenDisplay.EState.HIDDEN, Window.m_State);
        game.TapButton("Resume");

        Assert.Equal(WalkthroughStartScreenDisplay.EState.OFF_NO_START_SCREEN_ANIMATION, Window.m_State);
        // One frame is enough here, whereas a freshly opened level is given up to ten seconds to
        // show its tab.
        game.Frame();
        Assert.True(game.CanTap("WalkthroughTab"));
    }

    /// <summary>
    /// The tokens are added before the level opens. The caller owns the returned game and must
    /// dispose of it.
    /// </summary>
    private static GameDriver OpenWithTokens(int tokens)
    {
        var game = GameDriver.OnMap(progress => progress.AddTokens(tokens));
        game.OpenLevel(Offered);
        return game;
    }

    private static void OpenWindow(GameDriver game)
    {
        game.WaitUntil(() => game.CanTap("WalkthroughTab"), "the tab", seconds: 10);
        game.TapButton("WalkthroughTab");
        // The close button can be tapped only when the window is ready, so callers may tap or read
        // its state straight away.
        game.WaitUntil(() => game.CanTap("CloseWalkthrough"), "the open window");
    }
}
