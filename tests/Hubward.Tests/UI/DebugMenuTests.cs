/*
 * Tests the debug tools of the running game: the debug menu with its commands, the frame time
 * strip and the collision overlay. GameDriver starts the game on the map or in a level, taps
 * buttons by their label and lets time pass. Effects on progress are checked twice where they must
 * last, once live and once after Restart has read the save again. The overlay tests register
 * made-up collisions and compare the labels, colours and arrows shown for them.
 */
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
        // Inactive objects are searched as well, so the menu must be absent for a player, not
        // merely hidden.
        Assert.Null(Stage.Find<DebugMenu>(includeInactive: true));
        Assert.Null(Stage.Find<FPSDisplay>(includeInactive: true));
    }

    [Fact]
    public void Commands_from_the_map_are_saved_and_leave_the_map_responding_after_Back()
    {
        using var game = GameDriver.OnMap();
        var save = Path.Combine(game.DataFolder, "GameFiles", "PlayerProgress.sav");
        // With the old save gone, the file found later can only have been written after this
        // point, by the commands.
        File.Delete(save);

        game.TapButton("Debug");
        // "Unlock all" runs twice on purpose, to cover a command that has nothing left to unlock.
        foreach (var command in new[] { "Unlock next", "Clear locks", "Unlock all", "+10 tokens", "Unlock all" })
        {
            game.TapButton(command);
            game.Wait(seconds: ButtonRest);
        }

        // However many commands ran, the menu holds the map with one lock.
        Assert.False(MenuWorldManager.Instance.IsTouchEnabled());
        // A lock added per command would leave the map blocked after Back, which gives up just
        // one.
        Assert.Single(LockManager.instance.Locks, entry => entry.Owner == DebugMenu.Instance.Object);
        Assert.True(File.Exists(save));
        Assert.True(game.Progress.Worlds.SelectMany(world => world.m_Levels).All(level => level.m_IsCompleted));
        Assert.Equal(10, game.Progress.GetTokensLeftCount());

        game.TapButton("Back");
        game.Wait(seconds: 1);

        Assert.True(MenuWorldManager.Instance.IsTouchEnabled());
        Assert.True(game.CanTap("Play"));
    }

    [Theory]
    [InlineData("Unlock next")]
    [InlineData("Unlock all")]
    [InlineData("Reset progress")]
    [InlineData("+10 tokens")]
    [InlineData("No tokens")]
    public void What_a_command_changes_in_the_progress_is_saved_at_once_and_survives_a_restart(string command)
    {
        // The starting state gives the commands something to change: tokens to add to or remove,
        // completed levels to reset, and further levels to unlock.
        using var game = GameDriver.OnMap(progress =>
        {
            progress.AddTokens(25);
            foreach (var level in progress.Worlds[0].m_Levels.Take(3))
                (level.m_IsUnlocked, level.m_IsCompleted) = (true, true);
            progress.LargestUnlockedLevel = progress.Worlds[0].m_Levels[2].m_Path;
        });
        game.TapButton("Debug");
        game.Wait(seconds: ButtonRest);
        var before = Summary(game.Progress);

        game.TapButton(command);
        game.Wait(seconds: ButtonRest);
        var after = Summary(game.Progress);
        // Makes sure the command did something; otherwise the comparison after the restart would
        // prove nothing about saving.
        Assert.NotEqual(before, after);

        game.Restart();
        Assert.Equal(after, Summary(game.Progress));
    }

    [Fact]
    public void Unlock_next_past_the_last_level_unlocks_nothing_but_keeps_the_current_level_completed()
    {
        var current = "";
        using var game = GameDriver.OnMap(progress =>
        {
            // The largest unlocked level is the last one of the last world, so there is no next
            // level. The current level is a different one, so its completion can be checked
            // separately.
            progress.LargestUnlockedLevel = progress.Worlds[^1].m_Levels[^1].m_Path;
            current = progress.CurrentLevel = progress.Worlds[0].m_Levels[4].m_Path;
        });
        game.TapButton("Debug");
        game.Wait(seconds: ButtonRest);

        game.TapButton("Unlock next");
        game.Wait(seconds: ButtonRest);
        // The console must not claim an unlock that did not happen.
        Assert.NotEqual("Next level unlocked", DebugMenu.Instance.m_Console.Text);

        game.Restart();
        Assert.True(SerializationHelper.GetLevel(current)!.m_IsCompleted);
    }

    [Fact]
    public void Complete_level_wins_the_running_level_and_the_win_survives_a_restart()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_5");
        // The path is noted before the win, so the check after the restart does not depend on
        // which level is current by then.
        var level = game.Progress.CurrentLevel;

        game.TapButton("Debug");
        game.Wait(seconds: ButtonRest);
        game.TapButton("Complete level");
        game.WaitForWin();
        // Completing the level must also close the menu, or it would cover the end panel.
        Assert.False(DebugMenu.Instance.Object.ActiveInScene);

        // The end panel takes the corner of the level's debug button, which leaves with the pause button.
        game.Wait(seconds: 2);
        Assert.False(game.CanTap("Debug"));

        game.Restart();
        Assert.True(SerializationHelper.GetLevel(level)!.m_IsCompleted);
    }

    [Fact]
    public void A_recorded_collision_shows_in_the_overlay_with_its_colliders_and_arrows()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_8");
        var ball = game.Ball(0).FindBelow<CollidableObject>(includeInactive: true)!;
        var other = game.Ball(1).FindBelow<CollidableObject>(includeInactive: true)!;
        CollisionDebug.instance!.ToggleVisibility();
        game.Frame();

        // The first collider moves right at speed 2 and the second stands still. That is why only
        // the first arrow is expected to be drawn.
        CollisionDebug.RegisterCollision(new CollisionDebugInformation(new ObjectsCollisionInfo(ball, other),
            ECollisionType.DESTROYING_WALL, new CollidableCollisionInformation(ball, Vector3.Right, 2),
            new CollidableCollisionInformation(other, Vector3.Zero, 0), "test"));
        game.Frame(2);

        var overlay = CollisionDebug.instance.m_UIHolder;
        var texts = overlay.FindAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(texts, text => text.StartsWith("Collision 1 / 1\nType:\tDESTROYING_WALL\n") && text.Contains("REASON:\ttest"));
        var colliders = overlay.FindAllBelow<UICollisionDebugCollider>().OrderBy(panel => panel.m_ColliderNumber).ToList();
        // For this collision type the second collider, the wall's opponent in the list, is the one
        // marked as despawned, and its background has full red.
        Assert.Equal([false, true], colliders.Select(panel => panel.m_ColliderText.Text.StartsWith("[DESPAWNED]Name:")));
        Assert.Equal([0f, 1f], colliders.Select(panel => panel.m_Background.Colour.R));
        var arrows = Stage.Find<UICollisionDebugColliderVectors>()!;
        Assert.True(arrows.m_First.m_FirstLine.Object.ActiveInScene);
        Assert.False(arrows.m_Second.m_FirstLine.Object.ActiveInScene);
        // With a single collision there is nothing to step to in either direction.
        Assert.False(game.CanTap("Next") || game.CanTap("Previous"));
    }

    [Fact]
    public void The_overlay_shows_the_last_of_three_collisions_and_steps_round_forwards_but_not_back_from_the_first()
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_8");
        var ball = game.Ball(0).FindBelow<CollidableObject>(includeInactive: true)!;
        var other = game.Ball(1).FindBelow<CollidableObject>(includeInactive: true)!;
        var debug = CollisionDebug.instance!;
        debug.ToggleVisibility();
        game.Frame();
        // The reasons differ but the colliders are the same, so the counter in the heading tells
        // the entries apart.
        foreach (var reason in new[] { "first", "second", "third" })
        {
            CollisionDebug.RegisterCollision(new CollisionDebugInformation(new ObjectsCollisionInfo(ball, other),
                ECollisionType.DESPAWNING_FOLLOWER, new CollidableCollisionInformation(ball, Vector3.Right, 2),
                new CollidableCollisionInformation(other, Vector3.Left, 1), reason));
        }

        game.Frame(2);
        var summary = Stage.Find<UICollisionDebugBasic>()!.m_BasicText;
        Assert.StartsWith("Collision 3 / 3\n", summary.Text);
        // The overlay opens on the newest entry, 3 of 3, so only the button towards older ones can
        // be tapped.
        Assert.Equal((true, false), (game.CanTap("Previous"), game.CanTap("Next")));
        var colliders = debug.m_UIHolder.FindAllBelow<UICollisionDebugCollider>().OrderBy(panel => panel.m_ColliderNumber).ToList();
        // This type marks the first collider as despawned, the reverse of the wall collision in
        // the test above.
        Assert.Equal([true, false], colliders.Select(panel => panel.m_ColliderText.Text.StartsWith("[DESPAWNED]")));

        (string Step, string Shown)[] steps =
        [
            ("previous", "Collision 2 / 3"), ("previous", "Collision 1 / 3"), ("previous", "Collision 1 / 3"),
            ("next", "Collision 2 / 3"), ("next", "Collision 3 / 3"), ("next", "Collision 1 / 3"),
        ];
        // Back from 3 goes to 2, then 1, and a further step stays at 1. Forwards from there goes
        // to 2, then 3, and then round to 1. The methods are called directly, because the Next
        // button cannot be tapped at the last entry.
        foreach (var (step, shown) in steps)
        {
            if (step == "next")
                debug.ShowNext();
            else
                debug.ShowPrevious();
            Assert.True(summary.Text.StartsWith(shown + "\n"), $"after {step}: {summary.Text}");
        }

        // A level that starts again starts with an empty list.
        debug.ToggleVisibility();
        // The overlay is hidden during the retry and shown again afterwards, so its text has to be
        // rebuilt from the emptied list.
        game.Retry();
        debug.ToggleVisibility();
        game.Frame(2);
        Assert.Equal("COLLISIONS (EMPTY)", summary.Text);
    }

    /// <summary>
    /// Puts the number of completed levels, the tokens and the largest unlocked level into one
    /// text. A command tested through it has to alter at least one of these to count as a change.
    /// </summary>
    private static string Summary(PlayerProgress progress) =>
        $"{progress.Worlds.SelectMany(world => world.m_Levels).Count(level => level.m_IsCompleted)} completed, "
        + $"{progress.GetTokensLeftCount()} tokens, largest {progress.LargestUnlockedLevel}";

    [Fact]
    public void The_frame_time_switch_reports_and_shows_its_strip()
    {
        using var game = GameDriver.OnMap();
        // The strip is hidden until it is switched on, so the search has to include inactive
        // objects.
        var strip = Stage.Find<FPSDisplay>(includeInactive: true)!.m_Strip.Object;
        game.TapButton("Debug");

        game.TapButton("Frame time");
        game.Wait(seconds: ButtonRest);
        Assert.Equal(("Debug FPS: ON", true), (DebugMenu.Instance.m_Console.Text, strip.ActiveInScene));
        game.TapButton("Frame time");
        Assert.Equal(("Debug FPS: OFF", false), (DebugMenu.Instance.m_Console.Text, strip.ActiveInScene));
        // The default of -1 tells a stored "off" from a setting that was never written: only a
        // saved 0 passes.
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
        // The rest has to pass although the game clock now stands still, or the second tap would
        // fall into the button's cool-down.
        game.Wait(seconds: ButtonRest);
        Assert.Equal(0, Clock.Scale);
        Assert.Contains("RESTORE TIME", CollisionDebug.instance.m_UIHolder.FindAllBelow<Label>().Select(label => label.Text));
        game.TapButton("Time");
        // The same button brings the scale back to 1, and its label again offers to stop time.
        Assert.Equal(1, Clock.Scale);
        Assert.Contains("STOP TIME", CollisionDebug.instance.m_UIHolder.FindAllBelow<Label>().Select(label => label.Text));
    }
}
