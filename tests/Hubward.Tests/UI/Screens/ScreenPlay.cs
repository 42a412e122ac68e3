using Hubward.Tests.Foundation;

namespace Hubward.Tests.UI;

/// <summary>Launches and gestures that the tests of the screens share.</summary>
internal static class ScreenPlay
{
    /// <summary>Long enough for any screen to have opened or closed, and for its lock to have gone.</summary>
    public const float SettleSeconds = 0.8f;

    public const string EveryLink = """
        { "storePage": "market://details?id=game", "socialPage": "https://social.example", "secondSocialPage": "https://news.example",
          "gamesPage": "https://games.example", "privacyPolicy": "file:///secret", "supportAddress": "help@example.org" }
        """;

    /// <summary>Launches onto a map that has every level, perhaps with one content file replaced.</summary>
    public static GameDriver Launch(
        RecordingServices? services = null, Action<PlayerProgress>? prepare = null, (string Path, string Text)? file = null) =>
        GameDriver.OnMap(prepare, options =>
        {
            options = MapPlay.WithEveryLevel(options) with { Services = (services ?? new RecordingServices()).AsSet() };
            if (file is not var (path, text))
                return options;

            var content = MapPlay.CopyContent("edited", leftOut: []);
            File.WriteAllText(Path.Combine(content, path), text);
            return options with { ContentFolder = content };
        });

    /// <summary>Taps each button in turn, and lets what it opens or closes settle.</summary>
    public static void TapThrough(this GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.TapButton(button);
            game.Wait(SettleSeconds);
        }
    }

    public static void GoBack(this GameDriver game)
    {
        game.PressBack();
        game.Wait(SettleSeconds);
    }

    public static void SwipeCards(this GameDriver game, int pages)
    {
        for (var i = 0; i < pages; i++)
        {
            game.Swipe(Screen.Size * new Vector2(0.8f, 0.55f), Screen.Size * new Vector2(0.2f, 0.55f));
            game.Wait(SettleSeconds);
        }
    }

    public static bool Shows(string text) => Stage.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>Nothing is left open, locked or stopped, and the map answers a swipe.</summary>
    public static void AssertMapIsFree(this GameDriver game)
    {
        Assert.Equal((false, 0, 1f, 1), (GameScreenDisplay.IsAnyScreenOpen, game.LockCount, Clock.Scale, MapPlay.Page));
        Assert.True(game.CanTap("Settings") && game.CanTap("Play"));
        game.Swipe(MapPlay.Across(0.8f), MapPlay.Across(0.2f));
        Assert.Equal(2, MapPlay.Page);
    }
}
