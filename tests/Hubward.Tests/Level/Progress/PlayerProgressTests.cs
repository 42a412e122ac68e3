/*
 * Checks what the player's progress earns, spends and keeps. Achievements and resets are tested on
 * a ProgressBench, where levels are won without being played, while purchases and settings need a
 * whole game. Whatever must last is checked after a new launch or restart, which reads it back
 * from what was stored.
 */
namespace Hubward.Tests.Level;

public sealed class PlayerProgressTests
{
    [Fact]
    public void A_world_is_announced_once_its_normal_levels_are_won_and_again_for_its_bonus_levels()
    {
        using var bench = new ProgressBench();
        var achievements = new AchievementsManager();
        List<string> announced = [];
        achievements.OnAchievmentUnlocked.Add(announced.Add);
        Stage.Place(new SceneObject("Achievements").With(achievements));

        bench.Win("1/Level_1");
        Assert.Empty(announced);
        Assert.Equal(["1/Level_1", "1/Level_2"], bench.Levels(level => level.m_IsUnlocked));

        bench.Win("1/Level_2");
        // The other bonus level is still open, so this win must not announce the bonus
        // achievement. Distinct allows for an achievement being announced again by a later win.
        bench.Win("1/LevelBonus_4");
        Assert.Equal(["ach_World1Completed"], announced.Distinct());

        bench.Win("1/LevelBonus_3");
        Assert.Equal(["ach_World1Completed", "ach_World1Bonus"], announced.Distinct());
    }

    [Fact]
    public void A_win_is_saved_before_its_achievements_go_out()
    {
        using var bench = new ProgressBench();
        var achievements = new AchievementsManager();
        List<string?> savedWins = [];
        // Reads the save file at the very moment an achievement goes out. If saving came later,
        // the file would still name the win before.
        achievements.OnAchievmentUnlocked.Add(
            _ => savedWins.Add(SaveReader.Read(File.ReadAllBytes(bench.SavePath)).m_LastSucceededLevel));
        Stage.Place(new SceneObject("Achievements").With(achievements));

        bench.Win("1/Level_1");
        bench.Win("1/Level_2");

        // Only the second win completes the world's normal levels, so there is a single entry.
        Assert.Equal([ProgressBench.Key("1/Level_2")], savedWins);
    }

    [Fact]
    public void A_walkthrough_is_bought_only_with_enough_tokens_and_stays_bought()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.Level.levelInfo.m_Price = 30;

        // One token short of the price of 30. The refused purchase must take nothing, since one
        // more token then has to be enough and leave exactly 0.
        game.Progress.AddTokens(29);
        Assert.False(game.Progress.BuyCurrentLevelWithTokens());
        game.Progress.AddTokens(1);
        Assert.True(game.Progress.BuyCurrentLevelWithTokens());
        game.Restart();

        Assert.Equal(0, game.Progress.GetTokensLeftCount());
        Assert.True(SerializationHelper.GetLevel(GameDriver.FixtureLevel)!.m_IsWalkthroughBought);
    }

    [Fact]
    public void A_reset_is_a_new_game_also_after_a_restart()
    {
        using var bench = new ProgressBench();
        bench.Win("1/Level_1");
        bench.Progress.TryTrigger("seen");
        bench.Progress.AddTokens(5);

        bench.Progress.Reset();
        // Launches on the same folder, so that anything the reset failed to clear from the save
        // would come back here.
        bench.Launch();

        Assert.Equal(["1/Level_1"], bench.Levels(level => level.m_IsUnlocked));
        Assert.Empty(bench.Levels(level => level.m_IsCompleted));
        Assert.Equal((0, false), (bench.Progress.GetTokensLeftCount(), bench.Progress.HasTrigger("seen")));
    }

    [Fact]
    public void Settings_survive_a_restart_and_a_quality_that_does_not_exist_is_brought_into_range()
    {
        using var game = GameDriver.OnMap();
        SoundManager.Instance.ToggleMusicPlaying();
        HapticFeedback.Instance.ToggleHaptics();
        LocalizationManager.Instance.SetLanguage(SystemLanguage.French);
        // Put straight into the preferences, as no setting offers it. The restart has to bring it
        // up to 0.
        Preferences.SetInt(PlayerSettingsInfo.GRAPHICS, -3);

        game.Restart();

        // Both were on before they were toggled, so finding them off shows that the change was
        // stored.
        Assert.False(SoundManager.Instance.IsMusicEnabled || HapticFeedback.Instance.IsHapticEnabled);
        Assert.Equal((SystemLanguage.French, 0), (LocalizationManager.Language, Graphics.Quality));
    }
}
