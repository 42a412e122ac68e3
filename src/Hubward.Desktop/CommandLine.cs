namespace Hubward.Desktop;

/// <summary>What the program was asked to do.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: Hubward.Desktop [options]

          --data-dir DIR   Keep saves and settings in DIR, not in the per-user data folder. The developers' scenes
                           (EditorScene, GameScene) otherwise keep them in a new temporary folder.
          --scene NAME     Start in the scene NAME.
          --developer      Turn on the developers' keys, menus and tools, and keep the log on.
          --help           Show this text.
          --version        Show the version.
        """;

    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hubward");

    /// <summary>Whether <see cref="DataFolder"/> was named with --data-dir, and is not the per-user default.</summary>
    public bool NamesDataFolder { get; private init; }

    public string? Scene { get; private init; }

    public bool Developer { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <exception cref="UsageException">An option is unknown, or its value is missing or unusable.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var parsed = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            parsed = option switch
            {
                "--data-dir" => parsed with { DataFolder = FolderAt(ValueOf(option, rest)), NamesDataFolder = true },
                "--scene" => parsed with { Scene = ValueOf(option, rest) },
                "--developer" => parsed with { Developer = true },
                "--help" or "-h" => parsed with { WantsHelp = true },
                "--version" => parsed with { WantsVersion = true },
                _ => throw new UsageException($"Unknown option \"{option}\"."),
            };
        }

        return parsed;
    }

    /// <summary>
    /// The folder to play in. A developers' scene that was given none gets a new, empty one, so that a test play or a tool
    /// never writes to the player's own saves.
    /// </summary>
    public string DataFolderToUse() =>
        NamesDataFolder || !HubwardGame.IsToolScene(Scene)
            ? DataFolder
            : Directory.CreateTempSubdirectory("hubward-tools-").FullName;

    private static string FolderAt(string path) =>
        File.Exists(path) ? throw new UsageException($"The data folder \"{path}\" is a file.") : Path.GetFullPath(path);

    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new UsageException($"The option {option} needs a value.");
}
