namespace Hubward.Tests.UI;

public sealed class MenuManagerTests
{
    [Fact]
    public void A_switch_happens_behind_a_full_wipe_that_covers_the_UI_even_while_time_is_stopped()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var menus = MenuManager.Instance;
        game.Pause();
        game.TapButton("Map");
        TimeManager.instance.StopTime();
        Assert.Equal(CanvasMode.Camera, GameHUD.instance.m_Canvas.Mode);

        game.WaitUntil(() => menus.m_WorldsMenu.Active, "the map", seconds: 0.6f);
        var map = menus.m_WorldsMenu.FindBelow<Canvas>()!;
        Assert.Equal(1, ScreenTransitions.ScreenTransitionFactor, 0.01f);
        Assert.Equal((CanvasMode.Camera, menus.m_MenuCamera), (map.Mode, map.Camera));

        game.Wait(0.6f);
        Assert.Equal((CanvasMode.Overlay, false), (map.Mode, menus.m_MenuCamera.Require<ScreenTransitions>().Enabled));
    }

    [Fact]
    public void The_opening_wipe_of_a_first_launch_goes_on_over_the_level()
    {
        using var game = GameDriver.NewGame();
        var wipe = MenuManager.Instance.m_GameplayCamera.Require<ScreenTransitions>();
        Assert.True(wipe.IsRunning);

        game.Wait(1.1f);

        Assert.False(wipe.IsRunning);
    }

    [Fact]
    public void Waiting_out_the_last_bonus_level_of_a_world_gives_its_tokens_and_its_mode_once()
    {
        const string last = "Worlds/World_1/LevelBonus_50";
        const int reward = Hubward.Content.ShopOffers.BonusLevelTokens;
        using var game = GameDriver.OnMap();
        game.Progress.Worlds[0].m_Levels.ForEach(level => level.m_IsCompleted = level.m_IsBonusLevel);
        game.Progress.Worlds[0].m_Levels.Add(new LevelData(last));
        Assets.Register(last, () => Hubward.Content.LevelLoader.FromText(Spokes.Round()));

        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenLevel(last);
            game.PlaceBall(0);
            game.WaitForWin();
            game.Wait(6.5f);

            Assert.False(LevelGameHolder.IsInGame());
            Assert.Equal((reward, 1), (game.Progress.GetTokensLeftCount(), MessagesManager.instance.CurrentMessagesCount));
        }
    }
}
