/*
 * Exercises how screen modes are unlocked, chosen and applied to the cameras. The tests start on
 * the map and read the outcome from the shared mode manager, which is looked up anew at every use
 * and so stays valid across a restart. Two of them add an unfinished bonus level to every world
 * first, because a mode that belongs to a world must still be locked when they begin.
 */
namespace Hubward.Tests.Look;

public class ScreenModeTests
{
    private static ScreenModeManager Modes => ScreenModeManager.instance;

    [Fact]
    public void A_bonus_level_shows_its_worlds_mode_and_any_way_back_to_the_map_finds_the_mode_earned()
    {
        using var game = GameDriver.OnMap(AddBonusLevels);
        Assert.False(Modes.IsModeAvailable(2));
        var bonusLevels = game.Progress.Worlds[1].m_Levels.FindAll(level => level.m_IsBonusLevel);
        // The test tower is registered under the real bonus level's path, so the game takes it for
        // that level of world 1.
        Towers.Open(game, Towers.Level("Round2", bonus: true), bonusLevels[0].m_Path);
        Assert.True(Modes.m_SetupParams.m_GameCamera!.Require<CameraEffect_GameBoy>().Enabled);

        bonusLevels.ForEach(level => level.m_IsCompleted = true);
        game.Holder.LevelEnded(LevelEndType.Menu);
        game.Wait(seconds: 2);

        Assert.IsType<ScreenMode_Default>(Modes.CurrentMode);
        Assert.True(Modes.IsModeAvailable(2));
    }

    [Theory]
    [InlineData(4u, 4u)]
    [InlineData(7u, 0u)]
    public void The_chosen_mode_is_on_both_cameras_after_a_restart_unless_it_is_unknown(uint stored, uint expected)
    {
        using var game = GameDriver.OnMap();
        Modes.OnUserChangedMode(stored);

        game.Restart();

        Assert.Equal(expected, Modes.PlayerSetModeIndex);
        Assert.All([Modes.m_SetupParams.m_GameCamera!, Modes.m_SetupParams.m_MenuCamera!],
            camera => Assert.Equal(expected != 0, camera.Require<CameraEffect_Noir>().Enabled));
    }

    [Fact]
    public void A_flag_unlocks_a_mode_once_but_never_one_that_belongs_to_a_world()
    {
        using var game = GameDriver.OnMap(AddBonusLevels);
        List<int> announced = [];
        Modes.e_ScreenModeUnlocked.Add(Modes, announced.Add);
        Assert.False(Modes.ShouldModeBeVisible(Modes.Modes[5]));

        // Mode 5 is announced once despite the repeat, and 99 is ignored. Mode 1 is announced too,
        // yet stays unavailable because it belongs to a world, so the check below finds 0 and 5
        // among -1 to 8.
        foreach (var mode in (int[])[5, 5, 1, 99])
            Modes.UnlockMode(mode);

        Assert.Equal([5, 1], announced);
        Assert.Equal([0, 5], Enumerable.Range(-1, 10).Where(Modes.IsModeAvailable));
    }

    // A world without bonus levels counts as done, so these tests bring their own and do not lean on the campaign.
    private static void AddBonusLevels(PlayerProgress progress) =>
        progress.Worlds.ForEach(world => world.m_Levels.Add(new LevelData($"{world.m_WorldData.m_Path}/LevelBonus_99")));
}
