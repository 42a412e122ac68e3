using Hubward.Desktop;

namespace Hubward.Bench;

/// <summary>Prints the game's speed and memory beside their budgets. The exit code is 1 if any is over.</summary>
internal static class Program
{
    private const string MeasureOption = "--on-this-display";
    private const int Misused = 2;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [Probe.Option, var kind, .. var rest]:
                Probe.Run(kind, rest);
                return 0;
            case []:
                return OnOwnDisplay();
            case [MeasureOption]:
                return Benchmark.Run() ? 0 : 1;
            default:
                Console.Error.WriteLine("Usage: dotnet run --project bench -c Release");
                return Misused;
        }
    }

    /// <summary>
    /// The budgets are for Xvfb. Native libraries only see the variables that a process was started with. The game's own
    /// caches are kept apart from the player's, and begin empty; the driver keeps its own as usual.
    /// </summary>
    private static int OnOwnDisplay()
    {
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        var caches = Directory.CreateTempSubdirectory("hubward-bench-caches-");
        var start = Probe.Self(MeasureOption);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_CACHE_HOME"] = caches.FullName;
        start.Environment["MESA_SHADER_CACHE_DIR"] = DriverCache();
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display.Name, "x11");

        using var benchmark = Process.Start(start)!;
        benchmark.WaitForExit();
        caches.Delete(recursive: true);
        return benchmark.ExitCode;
    }

    /// <summary>The folder in which the software driver keeps its compiled shaders when nobody moves them.</summary>
    private static string DriverCache() =>
        Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.GetDirectoryName(LaunchProfile.CacheFolder()!)!;
}
