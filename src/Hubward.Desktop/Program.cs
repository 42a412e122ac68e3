using Hubward.Desktop.Rendering;

namespace Hubward.Desktop;

/// <summary>The way in: reads the options, runs the game, and turns foreseeable failures into one line and an exit code.</summary>
internal static class Program
{
    const int Failed = 1;
    const int Misused = 2;

    static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else if (options.WantsVersion)
                Console.WriteLine($"{DesktopGame.Title} {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
            else
                Play(options);
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{DesktopGame.Title}: {mistake.Message} See --help.");
            return Misused;
        }
        catch (Exception failure) when (failure is GraphicsException or ContentException)
        {
            Console.Error.WriteLine($"{DesktopGame.Title}: {failure.Message}");
            return Failed;
        }
    }

    static void Play(CommandLine options)
    {
        using var game = new DesktopGame(options);
        game.Run();
    }
}
