namespace Hubward.Tests.UI;

/// <summary>Plays the shipped maps over a campaign in which every level is the same small one.</summary>
internal static class MapPlay
{
    /// <summary>Long enough for worlds to have risen, and for nodes to take taps again.</summary>
    public const float SettleSeconds = 1.2f;

    private static readonly Lazy<string> WholeCampaign = new(() => CopyContent("whole", leftOut: []));

    public static MenuWorldManager Map => Stage.Find<MenuWorldManager>(includeInactive: true)!;

    /// <summary>0 for the title page, else the number of the world that is shown.</summary>
    public static int Page => Map.m_StartedScreen ? 0 : Map.m_CurrentWorldIndex + 1;

    public static HostOptions WithEveryLevel(HostOptions options) => options with { ContentFolder = WholeCampaign.Value };

    /// <summary>Launches onto the map with everything before a normal level won, and that level chosen.</summary>
    /// <param name="told">Stories that the player has already been told.</param>
    public static GameDriver Reaching(int world, int level, params string[] told)
    {
        var game = GameDriver.OnMap(progress =>
        {
            foreach (var story in told)
                progress.TryTrigger(story);
            var current = SerializationHelper.CreateLevelPath(world, level);
            var normalLevels = progress.Worlds.SelectMany(each => each.m_Levels).Where(each => !each.m_IsBonusLevel);
            foreach (var won in normalLevels.TakeWhile(each => each.m_Path != current))
                won.m_IsUnlocked = won.m_IsCompleted = true;
            foreach (var earlier in progress.Worlds.Take(world - 1))
                earlier.m_BonusLevelsUnlockedAnimPlayed = true;
            progress.UnlockLevel(current);
            progress.CurrentLevel = current;
        }, WithEveryLevel);
        game.Wait(SettleSeconds);
        return game;
    }

    public static MenuLevel Node(int world, int level) => Map.GetMenuLevel(world - 1, level - 1)!;

    /// <summary>The node that leads into a level, wherever the world's map places it.</summary>
    public static MenuLevel NodeOf(string key) =>
        Map.m_MenuWorlds[SerializationHelper.GetWorldIndex(key) - 1].MenuLevels.Single(node => node.GetPath() == key);

    public static bool IsUp(MenuLevel node) => Vector3.Distance(node.Transform.Position, node.m_PositionUp) < 0.01f;

    public static bool IsUp(MenuWorld world) => Vector3.Distance(world.m_WorldBase!.Transform.Position, world.m_PositionUp) < 0.01f;

    /// <summary>A place in the empty sky, a share of the way across the screen.</summary>
    public static Vector2 Across(float share) => Screen.Size * new Vector2(share, 0.82f);

    public static void TapNode(this GameDriver game, int world, int level)
    {
        game.Tap(Node(world, level).Transform.Position);
        game.Wait(SettleSeconds);
    }

    /// <summary>Wins the level that is being opened, and continues from its end panel to the map.</summary>
    public static void WinAndReturn(this GameDriver game)
    {
        game.WaitUntil(LevelGameHolder.IsInGame, "the level");
        game.WaitUntilPlayable();
        game.Level.EndLevelBehaviour();
        game.WaitUntil(() => Map.IsRunning || game.CanTap("Next"), "the end panel");
        if (!Map.IsRunning)
            game.TapButton("Next");
        game.WaitUntil(() => Map.IsRunning, "the map");
    }

    /// <summary>Copies the content beside the tests, with a level for every node but those left out.</summary>
    public static string CopyContent(string name, string[] leftOut)
    {
        string source = GameDriver.ContentFolder, copy = Path.Combine(AppContext.BaseDirectory, "map-content", name);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            if (!Path.GetFileName(file).StartsWith("Level", StringComparison.Ordinal) || !file.Contains("World_"))
                Copy(file, Path.GetRelativePath(source, file));
        }

        for (var world = 1; File.Exists(Path.Combine(source, MapFile.PathOf(world))); world++)
        {
            var map = MapFile.Parse(File.ReadAllText(Path.Combine(source, MapFile.PathOf(world))), "map");
            var normal = map.Nodes.Count(node => !node.Bonus);
            var keys = map.Nodes.Select((node, i) => node.Bonus && BonusKeys(world).ElementAtOrDefault(i - normal) is { } shipped
                ? shipped
                : SerializationHelper.CreateLevelPath(world * 100 + i + 1, node.Bonus));
            foreach (var key in keys.Except(leftOut))
                Copy(Path.Combine(source, GameDriver.FirstLevel + ".json"), key + ".json");
        }

        return copy;

        // The bonus nodes take the world's bonus levels in turn, as on the map, so that the copy keeps their keys.
        List<string> BonusKeys(int world) =>
        [
            .. Directory.EnumerateFiles(Path.Combine(source, "Worlds", $"World_{world}"), "LevelBonus_*.json")
                .Select(file => Path.GetRelativePath(source, Path.ChangeExtension(file, null)).Replace('\\', '/'))
                .Order(Comparer<string>.Create(NaturalOrder.Compare)),
        ];

        void Copy(string from, string to)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, to))!);
            File.Copy(from, Path.Combine(copy, to), overwrite: true);
        }
    }
}
