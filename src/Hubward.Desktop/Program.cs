/*
 * Parses the command line, then prints help or the version or plays the game, and turns the
 * outcome into an exit code. Play logs an unexpected crash and rethrows it, so the game is
 * disposed before Main reports it.
 */
using Hubward.Desktop.Rendering;

namespace Hubward.Desktop;

/// <summary>Reads the options, runs the game, and turns foreseeable failures into one line and an exit code.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            // Help wins over the version, but a bad option beside either has already thrown in
            // Parse: "--help --foo" returns 2.
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else if (options.WantsVersion)
                Console.WriteLine($"{DesktopGame.Title} {DesktopGame.Version}");
            else
                Play(options);
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{DesktopGame.Title}: {mistake.Message} See --help.");
            return Misused;
        }
        catch (Exception failure) when (IsForeseeable(failure))
        {
            Console.Error.WriteLine($"{DesktopGame.Title}: {failure.Message}");
            return Failed;
        }
        catch (Exception crash)
        {
            // Left uncaught, it would end the process before the game has saved.
            Console.Error.WriteLine(crash);
            return Failed;
        }
    }

    private static void Play(CommandLine options)
    {
        LaunchProfile.Start();
        using var game = new DesktopGame(options);
        // The constructor runs outside this try, so a crash there reaches Main without being
        // logged here.
        try
        {
            game.Run();
        }
        catch (Exception crash) when (!IsForeseeable(crash))
        {
            Log.Exception(crash);
            throw;
        }
    }

    /// <summary>
    /// Used twice: such a failure skips the log in Play, and Main prints only its message.
    /// </summary>
    private static bool IsForeseeable(Exception failure) => failure is GraphicsException or ContentException;
}
