namespace Hubward.Tests.UI;

public sealed class DebugMenuTests
{
    // Past a button's cool-down.
    private const float ButtonRest = 0.3f;

    [Fact]
    public void A_players_map_has_no_debug_button_nor_menu()
    {
        using var game = GameDriver.OnMap(configure: options => options with { Developer = false });

        Assert.False(game.CanTap("Debug"));
        Assert.Null(Stage.Find<DebugMenu>(includeInactive: true));
        Assert.Null(Stage.Find<FPSDisplay>(includeInactive: true));
    }

    [Fact]
    public void Commands_from_the_map_are_saved_and_leave_the_map_responding_after_Back()
    {
        using var game = GameDriver.OnMap();
        var save = Path.Combine(game.DataFolder, "GameFiles", "PlayerProgress.sav");
        File.Delete(save);

        game.TapButton("Debug");
        foreach (var command in new[] { "Unlock next", "Clear locks", "Unlock all", "+10 tokens", "Unlock all" })
        {
            game.TapButton(command);
            game.Wait(seconds: ButtonRest);
        }

        // However many commands ran, the menu holds the map with one lock.
        Assert.False(MenuWorldManager.Instance.IsTouchEnabled());
        Assert.Single(LockManager.instance.Locks, entry => entry.Owner == DebugMenu.Instance.Object);
        Assert.True(File.Exists(save));
        Assert.True(game.Progress.Worlds.SelectMany(world => world.m_Levels).All(level => level.m_IsCompleted));
        Assert.Equal(10, game.Progress.GetTokensLeftCount());

        game.TapButton("Back");
        game.Wait(seconds: 1);

        Assert.True(MenuWorldManager.Instance.IsTouchEnabled());
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_frame_time_switch_reports_and_shows_its_strip()
    {
        using var game = GameDriver.OnMap();
        var strip = Stage.Find<FPSDisplay>(includeInactive: true)!.m_Strip.Object;
        game.TapButton("Debug");

        game.TapButton("Frame time");
        game.Wait(seconds: ButtonRest);
        Assert.Equal(("Debug FPS: ON", true), (DebugMenu.Instance.m_Console.Text, strip.ActiveInScene));
        game.TapButton("Frame time");
        Assert.Equal(("Debug FPS: OFF", false), (DebugMenu.Instance.m_Console.Text, strip.ActiveInScene));
        Assert.Equal(0, Preferences.GetInt(PlayerSettingsInfo.FPS_DEBUG, -1));
    }

    [Fact]
    public void The_collision_overlay_shows_its_empty_state_and_stops_and_restores_time()
    {
        using var game = GameDriver.InLevel(GameDriver.FirstLevel);
        CollisionDebug.instance!.ToggleVisibility();
        game.Frame(2);
        var texts = CollisionDebug.instance.m_UIHolder.FindAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains("COLLISIONS (EMPTY)", texts);
        Assert.False(game.CanTap("Next") || game.CanTap("Previous"));

        game.TapButton("Time");
        game.Wait(seconds: ButtonRest);
        Assert.Equal(0, Clock.Scale);
        Assert.Contains("RESTORE TIME", CollisionDebug.instance.m_UIHolder.FindAllBelow<Label>().Select(label => label.Text));
        game.TapButton("Time");
        Assert.Equal(1, Clock.Scale);
        Assert.Contains("STOP TIME", CollisionDebug.instance.m_UIHolder.FindAllBelow<Label>().Select(label => label.Text));
    }
}
