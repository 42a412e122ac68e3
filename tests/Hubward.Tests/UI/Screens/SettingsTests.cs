/*
 * Works the settings screen as a player would, from the map and from a paused level. The tests
 * cover the language and quality choices, the way back through stacked screens, the music switch
 * shared with the pause menu, and the links to the outside. Links come from a file in the content
 * folder, so those tests differ in whether Launch replaces it, and RecordingServices keeps what
 * was opened.
 */
using Hubward.Tests.Foundation;
using static Hubward.Tests.UI.ScreenPlay;

namespace Hubward.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void Next_wraps_previous_stops_and_both_choices_outlive_a_restart()
    {
        using var game = Launch();
        game.TapThrough("Settings", "PreviousLanguage", "NextQuality", "PreviousQuality");
        // The language was already the first, so going back left it at 0. The quality went to 1
        // and back to 0.
        Assert.Equal((0, 0), (SettingsManager.LanguageIndex, Graphics.Quality));

        game.TapThrough("NextQuality", "Language");
        game.Tap(Stage.FindAll<Label>().Single(label => label.Text == "Polski").UIRect.ScreenRect.Centre);
        game.Wait(SettleSeconds);
        game.Restart();
        game.Wait(MapPlay.SettleSeconds);
        Assert.Equal((1, true), (Graphics.Quality, Shows("Graj")));

        // Polish is the last language, so the next one wraps round to English.
        game.TapThrough("Settings", "NextLanguage");
        Assert.True(Shows("English"));
    }

    [Fact]
    public void Back_closes_the_list_and_then_the_settings_and_the_map_stays_where_it_was()
    {
        using var game = Launch();
        game.TapThrough("Settings");
        // The open settings must swallow this swipe; otherwise the map would turn to page 2 and
        // the closing check, which expects page 1, would fail.
        game.Swipe(Screen.Size * new Vector2(0.8f, 0.75f), Screen.Size * new Vector2(0.2f, 0.75f));
        game.TapThrough("Quality");

        game.GoBack();
        Assert.True(game.CanTap("Quality"));
        game.GoBack();

        game.AssertMapIsFree();
    }

    [Fact]
    public void The_pause_menu_shows_what_was_switched_in_the_settings()
    {
        using var game = GameDriver.InLevel(Spokes.Round());

        game.TapThrough("Pause", "Settings", "Sound", "Close");

        Assert.Equal("Off", Stage.Find<PauseDisplay>()!.FindBelow<GameMusicButton>()!.m_EnabledText!.Text);
    }

    [Fact]
    public void Opening_the_settings_while_they_close_keeps_them_open()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.TapThrough("Pause", "Settings");

        game.PressBack();
        // The tap goes to the button's place straight after the key press, while the settings are
        // still closing.
        game.Tap(Stage.Find<PauseDisplay>()!.FindAllBelow<Button>().Single(button => button.Name == "Settings")
            .UIRect.ScreenRect.Centre);
        game.Wait(SettleSeconds);
        game.TapThrough("SettingsScreen/Close", "Resume");

        // A reason left behind by the interrupted closing would keep the HUD hidden.
        Assert.Empty(GameHUD.instance.m_HideReasons);
    }

    [Fact]
    public void No_link_is_offered_as_shipped_and_quit_quits()
    {
        using var game = Launch();
        MapPlay.Map.ShowRateUsScreen();
        game.TapThrough("Settings");

        Assert.DoesNotContain(game.ReachableButtons(), name => name is "Support" or "Privacy" or "Community" or "Rate");
        game.TapButton("Quit");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void Links_that_are_set_open_unless_they_lead_to_a_file()
    {
        var device = new RecordingServices();
        using var game = Launch(device, file: (LinkSettings.FILE, EveryLink));

        // Star2 after Star4 lowers the rating, so two stars are lit and not four.
        game.TapThrough("Settings", "Support", "Privacy", "MoreGames", "Community", "News", "Rate", "Star4", "Star2");
        Assert.Equal(2, RateStarManager.instance.Stars.Count(star => star.Sprite == RateStarManager.instance.ActiveStar));
        game.TapThrough("Send");

        // The mail must be percent-encoded throughout: a raw space or a plus sign fails the
        // pattern. The body opens with two line breaks and 19 underscores.
        Assert.Matches(@"^mailto:help@example\.org\?subject=Issue%20report%3A[^ +]*&body=%0D%0A%0D%0A_{19}[^ +]+$", device.OpenedLinks[0]);
        // The privacy link leads to a file, so it is missing here although its button was tapped.
        Assert.Equal(
            ["https://games.example", "https://social.example", "https://news.example", "market://details?id=game"],
            device.OpenedLinks[1..]);
        game.AssertMapIsFree();
    }
}
