using System.Globalization;
using System.Runtime.CompilerServices;
using Hubward.Desktop;
using Hubward.Desktop.Rendering;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hubward.Bench;

/// <summary>Measures what needs a fresh process, launch and memory, by starting this program again.</summary>
/// <param name="LaunchMilliseconds">From starting the process until its first picture is shown.</param>
/// <param name="FrameMilliseconds">The median frame of the bare window; 0 for the game.</param>
internal sealed record Probe(double LaunchMilliseconds, double PeakMegabytes, double FrameMilliseconds)
{
    public const string Option = "--probe";

    private const string BareKind = "bare";
    private const string GameKind = "game";
    private const int BareFrames = 500;
    private const int FramesPerVisit = 10;

    /// <summary>In frames: the screen wipe, and the level's making behind it.</summary>
    private const int LongestLoad = 600;

    /// <summary>A window that only clears and swaps.</summary>
    /// <param name="emptyCaches">Whether it starts, as the game's launch may, with no cache of the system's or the driver's.</param>
    public static Probe OfBareWindow(int width, int height, bool emptyCaches = false) =>
        Measure([BareKind, $"{width}", $"{height}"], emptyCaches);

    /// <summary>The program as a player starts it, up to the first picture of the main scene.</summary>
    /// <param name="levels">
    /// Levels to visit afterwards, with sound, for the sake of the memory figure. After the last the player goes back to the map.
    /// </param>
    public static Probe OfGame(string dataFolder, bool emptyCaches = false, params string[] levels) =>
        Measure([GameKind, dataFolder, .. levels], emptyCaches);

    public static ProcessStartInfo Self(params string[] arguments) => new(
        Path.Combine(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name!), arguments);

    /// <summary>The started process's side. It writes one line at its first picture, and then a line for each figure.</summary>
    public static void Run(string kind, string[] arguments)
    {
        var frame = 0.0;
        if (kind == BareKind)
            frame = RunBareWindow(int.Parse(arguments[0]), int.Parse(arguments[1]));
        else
            RunGame(arguments[0], arguments[1..]);

        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        Console.WriteLine(frame);
    }

    private static Probe Measure(string[] arguments, bool emptyCaches)
    {
        var start = Self([Option, .. arguments]);
        start.RedirectStandardOutput = true;
        var caches = emptyCaches ? Directory.CreateTempSubdirectory("hubward-bench-empty-") : null;
        if (caches is not null)
        {
            start.Environment["XDG_CACHE_HOME"] = caches.FullName;
            start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(caches.FullName, "driver");
        }

        try
        {
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            string NextLine() => process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A probe ended early.");
            double NextFigure() => double.Parse(NextLine(), CultureInfo.InvariantCulture);

            NextLine();
            var probe = new Probe(watch.Elapsed.TotalMilliseconds, NextFigure(), NextFigure());
            process.WaitForExit();
            return probe;
        }
        finally
        {
            caches?.Delete(recursive: true);
        }
    }

    private static unsafe double RunBareWindow(int width, int height)
    {
        SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        using var context = new GraphicsContext(BareKind, width, height);
        SDL_ShowWindow(context.Window);
        SDL_GL_SetSwapInterval(0);
        var frames = new Samples();
        for (var frame = 0; frame < BareFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            context.Gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(context.Window);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                Console.WriteLine();
        }

        return frames.Median;
    }

    private static void RunGame(string dataFolder, string[] levels)
    {
        LaunchProfile.Start();
        using var game = new DesktopGame(CommandLine.Parse(["--data-dir", dataFolder]));
        while (Stage.SceneName != HubwardGame.MainSceneName)
            game.RunFrame(GameDriver.FrameSeconds);
        Console.WriteLine();

        if (levels.Length > 0)
            Stay(game);
        foreach (var level in levels)
            Visit(game, level);

        if (levels.Length > 0)
        {
            MenuManager.Instance.OnReturnToWorldsMenu();
            Stay(game, until: () => !LevelGameHolder.IsInGame());
        }
    }

    /// <summary>
    /// Plays a level until it has been made. The level that is left is only watched, never held: a reference to it would keep
    /// its scenery alive through the collection that follows the new level's making, which a player's game does not.
    /// </summary>
    private static void Visit(DesktopGame game, string level)
    {
        var left = WatchCurrentLevel();
        PlayerProgress.Instance.LoadLevel(level);
        Stay(game, until: () => LevelScript.instance is { } now && (!left.TryGetTarget(out var old) || old != now));
    }

    /// <summary>Apart, as the compiler may otherwise keep the level that it reads in a slot of the caller's frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<LevelScript> WatchCurrentLevel() => new(LevelScript.instance);

    /// <summary>Runs until a condition holds, or for as long as a load may take, and then a little longer.</summary>
    private static void Stay(DesktopGame game, Func<bool>? until = null)
    {
        for (var frame = 0; frame < LongestLoad && until?.Invoke() == false; frame++)
            game.RunFrame(GameDriver.FrameSeconds);
        for (var frame = 0; frame < FramesPerVisit; frame++)
            game.RunFrame(GameDriver.FrameSeconds);
    }
}
