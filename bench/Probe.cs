using System.Globalization;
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
    private const int FramesPerVisit = 240;

    /// <summary>A window that only clears and swaps.</summary>
    public static Probe OfBareWindow(int width, int height) => Measure([BareKind, $"{width}", $"{height}"]);

    /// <summary>The program as a player starts it, up to the first picture of the main scene.</summary>
    /// <param name="levels">Levels to visit afterwards, with sound, for the sake of the memory figure.</param>
    public static Probe OfGame(string dataFolder, params string[] levels) => Measure([GameKind, dataFolder, .. levels]);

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

    private static Probe Measure(string[] arguments)
    {
        var start = Self([Option, .. arguments]);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        string NextLine() => process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A probe ended early.");
        double NextFigure() => double.Parse(NextLine(), CultureInfo.InvariantCulture);

        NextLine();
        var probe = new Probe(watch.Elapsed.TotalMilliseconds, NextFigure(), NextFigure());
        process.WaitForExit();
        return probe;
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
        {
            PlayerProgress.Instance.LoadLevel(level);
            Stay(game);
        }
    }

    private static void Stay(DesktopGame game)
    {
        for (var frame = 0; frame < FramesPerVisit; frame++)
            game.RunFrame(GameDriver.FrameSeconds);
    }
}
