using static Hubward.UI.GameHUD;

namespace Hubward.Tests.UI;

public sealed class HudTests
{
    // The buttons that a player can reach, without those that a developer's game adds.
    private static HostOptions AsPlayer(HostOptions options) => options with { Developer = false };

    private const string SpeedUp = "\"speedUp\": true,";
    private const string NoSpeedUp = "\"speedUp\": false,";

    private static GameHUD Hud => GameHUD.instance;

    private static EHideReason[] Stack => [.. GameScreenDisplay.s_CurrentScreens.Select(entry => entry.hide_reason)];

    [Fact]
    public void The_first_level_of_a_launch_shows_its_title_and_then_its_pause_button()
    {
        using var game = GameDriver.OnMap();
        Label Title() => Hud.m_StartLevelScreen.m_TimedText.Require<Label>();

        game.Progress.LoadLevel(GameDriver.FixtureLevel);
        game.WaitUntil(() => Hud.Exists() && Title().Text == "Level 1-02", "the title", seconds: 3);
        Assert.False(game.CanTap("Pause"));

        game.WaitUntilPlayable();
        game.Wait(1);
        Assert.True(game.CanTap("Pause"));
        Assert.False(Title().IsRunning);
    }

    [Fact]
    public void Continuing_after_a_win_shows_the_next_level_with_its_title_and_nothing_left_of_the_panel()
    {
        using var game = GameDriver.OnMap();
        string[] levels = ["Worlds/World_1/Level_104", "Worlds/World_1/Level_105"];
        foreach (var level in levels)
        {
            game.Progress.Worlds[0].m_Levels.Add(new LevelData(level));
            Assets.Register(level, () => Hubward.Content.LevelLoader.FromText(Spokes.Round(SpeedUp)));
        }
        game.OpenLevel(levels[0]);
        game.PlaceBall(0);
        game.TapButton("Speed");
        game.TapButton("Next", patience: 20);
        game.Wait(0.25f);
        Assert.Empty(game.ReachableButtons());

        game.WaitUntil(() => Hud.m_StartLevelScreen.m_TimedText.Text == "Level 1-105", "the title", seconds: 2);
        game.WaitUntilPlayable();

        Assert.Equal(1, Clock.Scale);
        Assert.True(game.CanTap("Pause") && !game.CanTap("Next") && !game.CanTap("Speed"));
    }

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.55f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.7f, true)]
    [InlineData(0.8f, false)]
    [InlineData(0.9f, true)]
    [InlineData(1.5f, true)]
    public void A_tap_on_next_as_the_panel_rises_moves_on_even_with_a_thumb_left_where_the_speed_button_was(
        float seconds, bool thumbOnSpeed)
    {
        using var game = GameDriver.InLevel(Spokes.Round(SpeedUp));
        game.PlaceBall(0);
        if (thumbOnSpeed)
        {
            game.WaitUntil(() => game.CanTap("Speed"), "the speed button");
            game.Press(GameDriver.CentreOf(Reachable("Speed")));
        }
        var won = game.Level;
        game.WaitUntil(() => Hud.m_EndLevelInfo.IsRunning, "the end panel");

        game.Wait(seconds);
        game.Tap(GameDriver.CentreOf(Reachable("Next")), finger: 1);

        game.WaitUntil(() => game.Level != won, "the next level", seconds: 3);
        static Control Reachable(string name) => GameDriver.ReachableControls().Single(control => control.Name == name);
    }

    [Fact]
    public void A_new_player_can_pause_once_the_title_card_is_gone()
    {
        using var game = GameDriver.NewGame(AsPlayer);
        game.Wait(2);
        Assert.Equal(["Start"], game.ReachableButtons());
        Assert.False(Hud.m_StartLevelScreen.IsRunning);

        game.WaitUntilPlayable();
        game.Pause();

        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void Back_opens_the_pause_which_holds_the_ball_and_the_rings_until_it_is_closed()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.PlaceBall(0);
        game.Wait(0.7f);

        game.PressBack();
        var stoppedAt = game.Ball(0).Transform.Position;
        game.Swipe(new(60, 1300), new(60, 800));
        Assert.Equal((stoppedAt, 0f), (game.Ball(0).Transform.Position, game.RingAngle(0)));

        game.PressBack();
        Assert.Equal([EHideReason.LEVEL_PAUSE], Stack);
        Assert.Empty(Hud.m_HideReasons);
        game.WaitForWin();
    }

    [Fact]
    public void A_finger_that_lands_on_the_UI_does_not_turn_the_ring_behind_it()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        Hud.ShowClickBlockerButton();

        game.SwipeRing(0, 80);
        game.Wait(0.5f);

        Assert.Equal(0, game.RingAngle(0));
    }

    [Fact]
    public void The_speed_button_steps_through_its_table_with_one_loop_sound_at_most()
    {
        using var game = GameDriver.InLevel(Spokes.Round(SpeedUp, ring1: "\"rotation\": 90,"));
        Assert.False(game.CanTap("Speed"));
        game.PlaceBall(0);

        (float, bool, bool)[] steps = [(2, true, false), (4, true, false), (0.5f, false, true), (1, false, false)];
        foreach (var (speed, fastLoop, slowLoop) in steps)
        {
            game.TapButton("Speed");
            game.Wait(0.6f);
            Assert.Equal((speed, fastLoop, slowLoop),
                (Clock.Scale, IsLooping("time_speedup_loop"), IsLooping("time_slow_down_loop")));
        }

        static bool IsLooping(string key) => SoundManager.Instance.IsContinuousSoundPlaying(key);
    }

    [Theory]
    [InlineData(SpeedUp, true)]
    [InlineData(NoSpeedUp, false)]
    public void Resuming_is_at_normal_speed_and_offers_the_speed_button_only_where_the_level_allows_it(string rule, bool offered)
    {
        using var game = GameDriver.InLevel(Spokes.Round(rule, ring1: "\"rotation\": 90,"));
        game.PlaceBall(0);
        game.WaitUntil(game.Level.m_Timer.IsCounting, "the timer");
        if (offered)
            game.TapButton("Speed");

        game.Pause();
        game.TapButton("Resume");
        game.Wait(0.5f);

        Assert.Equal((1f, offered), (Clock.Scale, game.CanTap("Speed")));
    }

    [Fact]
    public void A_retry_after_a_fast_win_is_at_normal_speed_with_the_pause_button_back()
    {
        using var game = GameDriver.InLevel(Spokes.Round(SpeedUp), AsPlayer);
        game.PlaceBall(0);
        game.TapButton("Speed");
        game.WaitForWin();
        game.Wait(1);
        Assert.Equal(["Map", "Next", "Retry"], game.ReachableButtons().Order());

        game.Retry();

        Assert.Equal((1f, 0), (Clock.Scale, game.LockCount));
        Assert.Contains("Pause", game.ReachableButtons());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_from_the_pause_leaves_time_running_and_the_next_level_pausable(bool throughTheHolder)
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.Pause();

        if (throughTheHolder)
            game.TapButton("Map");
        else
            MenuManager.Instance.OnReturnToWorldsMenu();
        game.Wait(1.5f);

        Assert.Equal((1f, false, 0), (Clock.Scale, LevelGameHolder.IsInGame(), game.LockCount));
        Assert.Equal([EHideReason.LEVEL_PAUSE], Stack);

        game.OpenLevel(Spokes.Round());
        Assert.False(game.CanTap("Resume"));
        game.PressBack();
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void The_meter_and_the_end_panel_agree_on_the_stars_and_a_retry_lights_them_again()
    {
        using var game = GameDriver.InLevel(Spokes.Round("\"starTimes\": [-60, -30, -1],"));
        var meter = Stage.Find<StarMeter>()!;
        game.PlaceBall(0);
        game.WaitForWin();
        game.Wait(3);

        Assert.Equal([true, true, false], meter.m_Stars.Select(star => star.m_Active));
        Assert.Equal([true, true, false], Hud.m_EndLevelInfo.m_Stars.Select(star => star.Active));
        Assert.Equal([false, false], Hud.m_EndLevelInfo.m_Leftovers.Select(copy => copy.Exists()));

        game.Retry();
        Assert.All(meter.m_Stars, star => Assert.True(star.m_Active));
    }

    [Fact]
    public void Every_text_of_the_pause_and_the_end_panel_fits_in_every_language()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        for (var language = 0; language < LocalizationManager.Instance.Languages.Count; language++)
        {
            LocalizationManager.Instance.SetLanguage(language);
            game.Pause();
            AssertTextsFit();
            game.TapButton("Resume");
            game.PlaceBall(0);
            game.WaitForWin();
            AssertTextsFit();
            game.Retry();
        }

        void AssertTextsFit()
        {
            game.Wait(1.5f);
            foreach (var label in Hud.FindAllBelow<Label>())
            {
                Assert.True(label.Text.Length > 0 && label.Fits, $"\"{label.Text}\" under {label.Transform.Parent!.Name}");
                Assert.All(label.Text, letter => Assert.True(Font.Default.HasGlyph(letter)));
            }
        }
    }
}
