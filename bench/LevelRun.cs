namespace Hubward.Bench;

/// <summary>A shipped level, loaded from the map and won by its recorded solution, as a player sees it.</summary>
/// <param name="LoadMilliseconds">Reading the file, and the two frames, drawn, in which the level is made and starts.</param>
/// <param name="Play">The frames from the start animation to the win, with whatever screen mode the level brings.</param>
internal sealed record LevelRun(string Key, double LoadMilliseconds, FrameMeter Play)
{
    public static IEnumerable<string> ShippedKeys => Directory
        .GetFiles(GameDriver.ContentFolder, "*.solution", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(GameDriver.ContentFolder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public string Name => Key["Worlds/".Length..];

    public static LevelRun Of(string key, Viewer? viewer, int quality = FrameMeter.BestQuality, int drawEvery = 1)
    {
        using var game = GameDriver.OnMap(configure: Players.Host);
        var load = Load(game, key, viewer, quality);
        using var meter = new FrameMeter(game, viewer)
        {
            Quality = quality,
            DrawEvery = drawEvery,
            Counts = () => !game.IsWon,
            IsSteady = () => IsBallRunning(game),
        };
        game.WaitUntilPlayable();
        new SolutionPlayer(game).Play(Solution.Of(key).Winning);
        return game.IsWon ? new(key, load, meter) : throw new InvalidOperationException($"The solution of {key} does not win.");
    }

    private static bool IsBallRunning(GameDriver game)
    {
        foreach (var ball in game.Level.m_LevelFollowers)
        {
            if (ball.FollowingPath)
                return true;
        }

        return false;
    }

    private static double Load(GameDriver game, string key, Viewer? viewer, int quality)
    {
        viewer?.Show(quality);
        viewer?.Renderer.ReleaseUnused();

        var start = Stopwatch.GetTimestamp();
        game.Progress.LoadLevel(key);
        var reading = Stopwatch.GetElapsedTime(start);
        while (!game.Level.Exists())
        {
            start = Stopwatch.GetTimestamp();
            game.Frame();
        }

        viewer?.Show(quality);
        game.Frame();
        viewer?.Show(quality);
        return (reading + Stopwatch.GetElapsedTime(start)).TotalMilliseconds;
    }
}
