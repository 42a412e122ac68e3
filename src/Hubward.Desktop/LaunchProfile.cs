using System.Runtime;
using Hubward.Desktop.Services;

namespace Hubward.Desktop;

/// <summary>
/// Remembers which code the launch compiles, so that the next launch compiles it ahead, on the other cores, while the
/// window opens. It is kept where the system keeps caches, not among the saves, and a launch without it is only slower.
/// </summary>
public static class LaunchProfile
{
    public const string FileName = "launch.jitprofile";

    // Some hundred kilobytes.
    private const long LargestPlausibleSize = 16 << 20;

    public static void Start()
    {
        if (CacheFolder() is not { } cache)
            return;
        try
        {
            var folder = Directory.CreateDirectory(cache);
            DropIfOdd(Path.Combine(folder.FullName, FileName));
            ProfileOptimization.SetProfileRoot(folder.FullName);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game runs as well without it.
        }
    }

    /// <summary>
    /// The system's folder for what a program may lose at any time, with a folder of the game's own. Null when the user's
    /// folders are unknown, rather than a folder relative to wherever the program was started.
    /// </summary>
    public static string? CacheFolder(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Rooted(Path.Combine(local, DesktopGame.Title, "Cache"));
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var root = OperatingSystem.IsMacOS()
            ? Path.Combine(home, "Library", "Caches")
            : environment("XDG_CACHE_HOME") is { Length: > 0 } chosen && Path.IsPathRooted(chosen)
                ? chosen
                : Path.Combine(home, ".cache");
        return Rooted(Path.Combine(root, DesktopGame.Title));
    }

    // The runtime reads the note whole before the window opens, and writes it when the program ends, so a pipe in its place
    // would hold up either and a link to a device would be read without end. It is only a cache: anything odd goes.
    private static void DropIfOdd(string note)
    {
        var file = new FileInfo(note);
        if (file.LinkTarget is not null || (file.Exists && (!SystemFiles.IsRegularFile(note) || file.Length > LargestPlausibleSize)))
            file.Delete();
    }

    private static string? Rooted(string path) => Path.IsPathRooted(path) ? path : null;
}
