using static Hubward.Tests.UI.MapPlay;

namespace Hubward.Tests.UI;

public sealed class MapLevelTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_and_finds_the_second_selected_afterwards()
    {
        using var game = GameDriver.NewGame(WithEveryLevel);
        Assert.True(LevelGameHolder.IsInGame());
        Assert.False(Map.IsRunning);

        game.WinAndReturn();
        game.Wait(2 * SettleSeconds);

        Assert.Equal(["Completed", "Selected", "Base"], Map.m_MenuWorlds[0].MenuLevels.Take(3).Select(node => node.CurrentState));
        Assert.All(Map.m_MenuWorlds[0].MenuLevels, node => Assert.Equal(!node.IsBonus, IsUp(node)));
        AssertBallOn(Node(1, 2));
        Assert.Equal(0, game.LockCount);

        game.Restart();
        Assert.True(Map.IsRunning);
    }

    [Fact]
    public void One_tap_selects_an_open_level_and_another_plays_it()
    {
        using var game = Reaching(world: 2, level: 3);
        Assert.Equal(2, Page);
        AssertBallOn(Node(2, 3));

        game.TapNode(2, 4);
        AssertBallOn(Node(2, 3));

        var first = GameDriver.OnScreen(Node(2, 1).Transform.Position);
        game.Swipe(first, first + new Vector2(0, 0.15f * Screen.Height));
        game.Wait(SettleSeconds);
        AssertBallOn(Node(2, 3));

        game.TapNode(2, 1);
        AssertBallOn(Node(2, 1));
        Assert.Equal("Unlocked", Node(2, 3).CurrentState);

        game.TapNode(2, 1);
        Assert.True(LevelGameHolder.IsInGame());
        Assert.Equal("Worlds/World_2/Level_1", game.Progress.CurrentLevel);
    }

    [Theory]
    [InlineData("Page1", "Play", 2)]
    [InlineData("Page3", "Play", 2)]
    [InlineData("Page0", "PlayOn", 5)]
    public void Play_starts_its_level_with_nothing_else_to_press_and_the_map_comes_back_on_that_world(
        string page, string button, int level)
    {
        using var game = Reaching(world: 1, level: 5);
        var started = 0;
        game.Holder.e_OnStartup.Add(() => started++);
        game.TapNode(1, 2);
        game.TapButton(page);
        game.Wait(SettleSeconds);

        game.TapButton(button);
        game.Wait(0.2f);
        Assert.Empty(game.ReachableButtons());
        game.Wait(SettleSeconds);
        Assert.Equal((1, $"Worlds/World_1/Level_{level}"), (started, game.Progress.CurrentLevel));

        game.WaitUntilPlayable();
        game.Pause();
        game.TapButton("Map");
        game.Wait(2 * SettleSeconds);
        Assert.Equal((1, 0), (Page, game.LockCount));
        Assert.Null(Stage.Find<StartLogoScreen>());

        game.TapNode(1, 3);
        AssertBallOn(Node(1, 3));
    }

    [Theory]
    [InlineData(1, 1, "1-13_firstWorldEnd")]
    [InlineData(2, 3, "world2_end")]
    [InlineData(4, 4, "story_GameEnd")]
    public void Finishing_a_world_raises_its_bonus_levels_once_tells_its_closing_story_and_leaves_the_map_usable(int world,
        int pageAfterwards, string closingStory)
    {
        using var game = WinningLastLevelOf(world);
        var bonusNodes = Map.m_MenuWorlds[world - 1].MenuLevels.Where(node => node.IsBonus).ToList();

        game.Wait(1.5f);
        Assert.False(Map.IsTouchEnabled());
        Assert.DoesNotContain(bonusNodes, IsUp);

        var credits = Stage.Find<CreditsManager>(includeInactive: true)!.Object;
        game.WaitUntil(() => !game.ReadStories() && (Map.IsTouchEnabled() || credits.Active), "the closing story to end", seconds: 1);
        Assert.Contains(closingStory, game.StoriesRead);
        // The game's last closing story leads to the credits.
        Assert.Equal(world == 4, credits.Active);
        if (credits.Active)
            game.TapButton("Close");

        game.Wait(2 * SettleSeconds);
        Assert.Equal((pageAfterwards, 0), (Page, game.LockCount));
        Assert.Single(Stage.FindAll<MenuLevel>(), node => node.CurrentState == "Selected");

        game.TapButton($"Page{world}");
        game.Wait(SettleSeconds);
        Assert.All(bonusNodes, node => Assert.True(IsUp(node)));
        game.TapNode(world, bonusNodes[0].Index);
        AssertBallOn(bonusNodes[0]);

        game.Restart();
        game.Wait(SettleSeconds);
        Assert.True(Map.IsTouchEnabled());
    }

    [Fact]
    public void A_world_finished_from_the_title_page_has_its_reveal_and_Play_then_leads_into_the_next()
    {
        var last = LastLevelOf(world: 2);
        using var game = Reaching(world: 2, last);
        game.TapThrough("Page0", "PlayOn");
        game.WinAndReturn();

        game.Wait(1.5f);
        Assert.Equal((2, false), (Page, Map.IsTouchEnabled()));
        AssertBallOn(Node(2, last));

        game.WaitUntil(() => Page == 3, "the next world");
        game.TapThrough("Play");
        Assert.Equal("Worlds/World_3/Level_1", game.Progress.CurrentLevel);
    }

    [Fact]
    public void Starting_a_level_during_the_bonus_reveal_leaves_no_lock()
    {
        using var game = WinningLastLevelOf(world: 2, told: "world2_end");
        game.Wait(SettleSeconds);

        game.Tap(Map.m_SelectedLevel!.Transform.Position);
        game.WinAndReturn();
        game.Wait(2 * SettleSeconds);

        Assert.Equal((2, 0), (Page, game.LockCount));
        Assert.All(Map.m_MenuWorlds[1].MenuLevels, node => Assert.True(IsUp(node)));
    }

    [Fact]
    public void The_guided_tap_leaves_only_the_second_level_to_touch_until_it_starts()
    {
        using var game = Reaching(world: 1, level: 2);
        Map.Send("SelectMenuLevel_102");

        game.TapNode(1, 1);
        game.Swipe(Across(0.8f), Across(0.2f));
        game.TapButton("Next");
        game.PressBack();
        Assert.Equal(1, Page);
        AssertBallOn(Node(1, 2));

        game.TapNode(1, 2);
        game.WaitUntilPlayable();
        Assert.Equal(0, game.LockCount);
    }

    [Fact]
    public void A_node_without_a_level_file_is_locked_and_the_others_keep_their_levels()
    {
        string[] missing = ["Worlds/World_1/Level_2", .. Enumerable.Range(1, 20).Select(level => $"Worlds/World_4/Level_{level}")];
        var content = CopyContent("gaps", missing);
        using var game = GameDriver.OnMap(
            progress => progress.Worlds[0].m_Levels.ForEach(progress.UnlockLevel), options =>
                options with { ContentFolder = content });

        game.TapNode(1, 2);
        AssertBallOn(Node(1, 1));
        game.TapButton("Page4");
        game.Wait(SettleSeconds);
        game.TapNode(4, 1);
        game.TapButton("Page1");
        game.Wait(SettleSeconds);
        game.TapNode(1, 3);
        game.TapNode(1, 3);

        Assert.Equal("Worlds/World_1/Level_3", game.Progress.CurrentLevel);
        Assert.Contains("Worlds/World_1/Level_2.json", game.Output);
    }

    [Fact]
    public void Every_node_can_be_reached_by_a_finger_and_shows_its_own_number()
    {
        using var game = GameDriver.OnMap(progress =>
        {
            progress.Worlds.ForEach(world => world.m_BonusLevelsUnlockedAnimPlayed = true);
            foreach (var level in progress.Worlds.SelectMany(world => world.m_Levels))
                level.m_IsUnlocked = level.m_IsCompleted = true;
        }, WithEveryLevel);

        foreach (var world in Map.m_MenuWorlds)
        {
            game.TapButton($"Page{world.Index + 1}");
            game.Wait(SettleSeconds);
            foreach (var node in Enumerable.Reverse(world.MenuLevels))
            {
                game.TapNode(world.Index + 1, node.Index);
                AssertBallOn(node);

                var digits = node.m_LevelDesc.m_NumberParent!.FindAllBelow<MeshRenderer>()
                    .OrderBy(digit => digit.Transform.Position.X);
                Assert.Equal(node.Index.ToString(), string.Concat(digits.Select(digit => digit.Mesh!.Name[^1])));
            }
        }
    }

    private static GameDriver WinningLastLevelOf(int world, params string[] told)
    {
        var game = Reaching(world, LastLevelOf(world), told);
        game.TapButton("Play");
        game.WinAndReturn();
        return game;
    }

    /// <summary>The number of a world's last normal level, which its map has a node for.</summary>
    private static int LastLevelOf(int world)
    {
        var map = File.ReadAllText(Path.Combine(GameDriver.ContentFolder, MapFile.PathOf(world)));
        return MapFile.Parse(map, "map").Nodes.Count(node => !node.Bonus);
    }

    private static void AssertBallOn(MenuLevel node)
    {
        Assert.Same(node, Map.m_SelectedLevel);
        Assert.Equal(0, Vector3.Distance(node.Transform.Position, Map.m_MenuBallInstance.Transform.Position), tolerance: 0.01f);
    }
}
