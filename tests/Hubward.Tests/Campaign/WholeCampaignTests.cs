/*
 * Starts a new game and wins every level of all four worlds in one run, the ordinary levels of a
 * world first and then its bonus levels. Play takes each level from the map or from the previous
 * level's end panel to its win and out again, using the written solution. Between the levels the
 * test checks what is open, the tokens and the unlocked screen mode, and at the end the
 * achievements. The steps build on one another, so a failure in one level ends the whole run.
 */
using Hubward.Content;
using Hubward.Tests.Look;
using Hubward.Tests.UI;

namespace Hubward.Tests.Campaign;

/// <summary>Plays the game from its first launch to its last level, by touches alone.</summary>
public sealed class WholeCampaignTests
{
    private const int Worlds = 4;
    /// <summary>
    /// One restart in mid-campaign shows that progress is saved and loaded: the worlds after it
    /// open only if the earlier wins are still known.
    /// </summary>
    private const int RestartAfterWorld = 2;

    /// <summary>Long enough for the map to have revealed what a win has opened.</summary>
    private const float RevealSeconds = 6;

    [Fact]
    public void The_campaign_is_played_in_order_and_earns_all_its_rewards()
    {
        var achievements = new EarnedAchievements();
        // A player's game, which has no debug menu to lean on.
        using var game = GameDriver.NewGame(options =>
            options with { Developer = false, Services = new ServiceSet { Achievements = achievements } });
        var bonusLevelsWon = 0;

        for (var world = 1; world <= Worlds; world++)
        {
            foreach (var key in KeysOf(world, bonus: false))
            {
                // Exactly one ordinary level may be open at a time, and it must be the next in
                // order.
                Assert.Equal([key], OpenButUnwon(game).Where(open => !SerializationHelper.IsBonusLevel(open)));
                // The world's bonus levels stay shut until its last ordinary level is won.
                Assert.DoesNotContain(OpenButUnwon(game), open => KeysOf(world, bonus: true).Contains(open));
                Play(game, key);
            }

            // The game's last closing story leads to the credits.
            if (world == Worlds)
            {
                game.TapButton("CreditsScreen/Close");
                Assert.Equal("story_GameEnd", game.StoriesRead[^1]);
            }

            foreach (var key in KeysOf(world, bonus: true))
            {
                Assert.Contains(key, OpenButUnwon(game));
                // Checked before each bonus level, so the world's screen mode cannot come before
                // the last of them is won.
                Assert.False(ScreenModeManager.instance.IsModeAvailable(world));
                Play(game, key);
                game.TapThrough("Collect");
                // Nothing is spent during the run, so the balance is the plain sum: after the
                // third bonus level, three rewards.
                Assert.Equal(++bonusLevelsWon * ShopOffers.BonusLevelTokens, game.Progress.GetTokensLeftCount());
            }

            if (world == RestartAfterWorld)
                game.Restart();
            game.Wait(RevealSeconds);
            // Opens the message about the new screen mode and puts the mode to use, after which
            // the inbox has nothing left to tap.
            game.TapThrough("Inbox", "ShowMode", "Use", "Close");
            Assert.Equal(((uint)world, false), (ScreenModeManager.instance.PlayerSetModeIndex, game.CanTap("Inbox")));
        }

        // Bonus achievements are numbered within their world, from 1. Both lists are sorted before
        // they are compared, as the order of earning does not matter here.
        string[] expected =
        [
            "ach_Level101",
            "ach_GameFinished",
            .. Enumerable.Range(1, Worlds).SelectMany(world => KeysOf(world, bonus: true)
                .Select((_, index) => $"ach_W{world}Bonus{index + 1}")
                .Concat([$"ach_World{world}Completed", $"ach_World{world}Bonus"])),
        ];
        // Distinct allows the game to report an achievement more than once.
        var earned = achievements.Earned.Distinct().Select(id => $"{(AchievementNames)id}").Order();
        Assert.Equal(expected.Order(), earned);
        Assert.All(game.Progress.Worlds.SelectMany(world => world.m_Levels), level => Assert.True(level.m_IsCompleted));
        // The rain mode must cost something, yet be affordable with the tokens earned in the
        // campaign.
        Assert.InRange(new ScreenMode_Rain().GetUnlockCost(), 1, game.Progress.GetTokensLeftCount());
        Assert.Equal((0, ""), (game.LockCount, game.Reports));
    }

    private static List<string> KeysOf(int world, bool bonus) =>
    [
        .. ShippedLevels.Keys.Values.Where(key =>
            SerializationHelper.GetWorldIndex(key) == world && SerializationHelper.IsBonusLevel(key) == bonus),
    ];

    /// <summary>
    /// Evaluated anew at each call, so it shows the progress at that moment.
    /// </summary>
    private static IEnumerable<string> OpenButUnwon(GameDriver game) => game.Progress.Worlds
        .SelectMany(world => world.m_Levels)
        .Where(level => level is { m_IsUnlocked: true, m_IsCompleted: false })
        .Select(level => level.m_Path);

    /// <summary>Enters a level from the map, unless the last end panel has led into it, wins it and goes on.</summary>
    private static void Play(GameDriver game, string key)
    {
        if (!LevelGameHolder.IsInGame())
            ChooseOnMap(game, key);
        game.WaitUntilPlayable();
        Assert.Equal(key, game.Progress.CurrentLevel);

        // Held on to, because game.Level may already be the next level by the time this one has
        // gone.
        var level = game.Level;
        var outcome = new SolutionPlayer(game).Play(Solution.Of(key).Winning);
        Assert.True(outcome.IsWon, $"{key}: {outcome}");

        // Some levels may go without a Next button, so the wait also ends when the level itself is
        // gone.
        game.WaitUntil(() => !level.Exists() || game.CanTap("Next"), "the end panel");
        if (level.Exists())
            game.TapButton("Next");
        // The next level is made a frame after this one goes, while the wipe still covers the screen.
        game.WaitUntil(() => !level.Exists() && (LevelGameHolder.IsInGame() || !LevelGameHolder.instance.IsRunning),
            "the level to be left for the next or the map");
    }

    private static void ChooseOnMap(GameDriver game, string key)
    {
        var world = SerializationHelper.GetWorldIndex(key);
        // The map may still be revealing what the last win opened, and its buttons are tapped only
        // after that.
        game.Wait(RevealSeconds);
        game.TapButton($"Page{world}");
        game.Wait(MapPlay.SettleSeconds);
        var node = MapPlay.NodeOf(key);
        // The node's position is read only once the page has settled. A node that is already
        // selected needs no tap.
        if (MapPlay.Map.m_SelectedLevel != node)
        {
            game.Tap(node.Transform.Position);
            game.Wait(MapPlay.SettleSeconds);
        }
        game.TapButton("Play");
        game.WaitUntil(LevelGameHolder.IsInGame, key);
    }
}
