/*
 * Checks that a level that cannot be loaded, or the lack of a next one, always leaves the player
 * on a working map. Failures are provoked with bad keys or by registering an asset whose factory
 * throws, and are then looked for in the game's output and in the notice on the map.
 */
namespace Hubward.Tests.Level;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// The level after the first one, so that going on from the first level runs into it.
    /// </summary>
    private const string Broken = "Worlds/World_1/Level_2";

    /// <summary>
    /// The rows cover a path that leads out of the content, a level that does not exist and one
    /// whose content fails to load.
    /// </summary>
    [Theory]
    [InlineData("../../../etc/passwd")]
    [InlineData("Worlds/World_1/Level_99")]
    [InlineData(Broken)]
    public void A_level_that_cannot_be_loaded_is_reported_shown_to_the_player_and_the_map_goes_on_working(string key)
    {
        using var game = GameDriver.OnMap();
        Assets.Register(Broken, () => throw new ContentException("It has no centre."));

        game.Progress.LoadLevel(key);
        game.Wait(seconds: 2);

        Assert.Contains(key, game.Output);
        Assert.Equal((true, GameDriver.FirstLevel), (MenuWorldManager.Instance.IsRunning, game.Progress.CurrentLevel));
        Assert.True(MenuWorldManager.Instance.m_LevelUnavailable?.IsOpen);
        game.TapButton("Understood");
        game.Wait(seconds: 1);
        Assert.False(MenuWorldManager.Instance.m_LevelUnavailable!.IsOpen);
        // Opening a good level afterwards shows that the failure has not left the map stuck.
        game.OpenLevel(GameDriver.FirstLevel);
    }

    [Fact]
    public void Going_on_from_the_very_last_level_leads_to_the_map_though_earlier_ones_are_not_won()
    {
        using var game = GameDriver.OnMap(configure: UI.MapPlay.WithEveryLevel);
        // The last normal level of the last world has nothing after it. No level has been won
        // here, and the game must not fall back to one of those.
        game.OpenLevel(game.Progress.Worlds[^1].m_Levels.FindLast(level => !level.m_IsBonusLevel)!.m_Path);

        game.Holder.TryGoToNextLevel();
        game.Wait(seconds: 2);

        Assert.False(LevelGameHolder.IsInGame());
    }

    [Fact]
    public void A_next_level_that_cannot_be_loaded_leads_back_to_the_map()
    {
        using var game = GameDriver.InLevel(GameDriver.FirstLevel);
        Assets.Register(Broken, () => throw new ContentException("It has no centre."));

        game.Holder.LevelEnded(LevelEndType.NextLevel);
        game.Wait(seconds: 2);

        Assert.Contains("It has no centre.", game.Output);
        Assert.True(MenuWorldManager.Instance.IsRunning && !LevelGameHolder.IsInGame());
        Assert.True(MenuWorldManager.Instance.m_LevelUnavailable?.IsOpen);
    }
}
