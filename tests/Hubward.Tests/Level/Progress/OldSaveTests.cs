using Hubward.Content;

namespace Hubward.Tests.Level;

/// <summary>Saves that the game wrote before its catalogue changed, loaded by today's game.</summary>
public sealed class OldSaveTests
{
    /// <summary>
    /// Written by the game when worlds 2 to 4 had six levels and bonus level 7: all of world 1 won but bonus levels 15, 17
    /// and 18, everything of worlds 2 to 4 won, three walkthroughs bought, 330 tokens left, last played 3-07.
    /// </summary>
    private const string SixAndOne = "tests/Hubward.Tests/Level/Progress/Saves/SixAndOne.sav";

    [Fact]
    public void A_save_of_six_levels_and_bonus_7_keeps_every_win_purchase_and_token_under_the_new_numbers()
    {
        using var game = FromSave(SixAndOne);
        var progress = game.Progress;
        var levels = progress.Worlds.SelectMany(world => world.m_Levels).ToList();

        string[] won =
        [
            .. Enumerable.Range(1, 13).Select(level => Key(1, $"Level_{level}")), Key(1, "LevelBonus_14"), Key(1, "LevelBonus_16"),
            .. Enumerable.Range(2, 3).SelectMany(world =>
                Enumerable.Range(1, 6).Select(level => Key(world, $"Level_{level}")).Append(Key(world, "LevelBonus_16"))),
        ];
        Assert.Equal(won, levels.Where(level => level.m_IsCompleted).Select(level => level.m_Path));
        Assert.Equal(
            [Key(1, "Level_5"), Key(2, "Level_3"), Key(4, "Level_2")],
            levels.Where(level => level.m_IsWalkthroughBought).Select(level => level.m_Path));
        Assert.Equal((330, ProgressRig.CatalogueVersion), (progress.m_Progress.m_Tokens, progress.m_Progress.m_Version));
        Assert.Equal(Key(4, "LevelBonus_16"), progress.LastSucceededLevel);

        // Levels that were open stay so, and a level added behind the player's last win is open too.
        Assert.All(levels.Where(level => level.m_IsCompleted), level => Assert.True(level.m_IsUnlocked, level.m_Path));
        Assert.All([Key(1, "LevelBonus_15"), Key(1, "LevelBonus_17"), Key(1, "LevelBonus_18")], key =>
            Assert.True(SerializationHelper.GetLevel(key) is { m_IsUnlocked: true, m_IsCompleted: false }, key));
        foreach (var world in progress.Worlds)
        {
            var normal = world.m_Levels.FindAll(level => !level.m_IsBonusLevel);
            Assert.All(normal.Zip(normal.Skip(1)).Where(pair => pair.First.m_IsCompleted), pair =>
                Assert.True(pair.Second.m_IsUnlocked, pair.Second.m_Path));
        }

        Assert.All([progress.CurrentLevel, progress.LargestUnlockedLevel], key => Assert.NotNull(SerializationHelper.GetLevel(key)));
        Assert.All(MenuWorldManager.Instance.m_MenuWorlds.Skip(1), world =>
            Assert.Equal(Key(world.Index + 1, "LevelBonus_16"), world.MenuLevels.First(node => node.IsBonus).GetPath()));
        Assert.Equal("", game.Reports);
    }

    private static string Key(int world, string level) => $"Worlds/World_{world}/{level}";

    private static GameDriver FromSave(string save)
    {
        var folder = Directory.CreateTempSubdirectory("hubward-").FullName;
        var path = folder + PlayerProgress.PROGRESS_FILEPATH;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(Repository.PathOf(save), path);
        return GameDriver.OnMap(configure: options => options with { DataFolder = folder });
    }
}
