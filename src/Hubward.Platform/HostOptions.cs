namespace Hubward.Platform;

/// <summary>Everything that a <see cref="Host"/> takes from the world outside it.</summary>
public sealed record HostOptions
{
    public Vector2 ScreenSize { get; init; } = Screen.DefaultSize;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where saves and settings are kept. It is created on the first write.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether the one who started the program named <see cref="DataFolder"/>. Only then may a tool delete saves in it.</summary>
    public bool DataFolderNamed { get; init; }

    /// <summary>
    /// Whether a path leads to a regular file, and not to a pipe, a device or a folder. Without the system's answer, anything
    /// that is there and no folder counts as one.
    /// </summary>
    public Func<string, bool> IsRegularFile { get; init; } = File.Exists;

    public int Seed { get; init; }

    /// <summary>
    /// Whether the program was started for its developers: only then do debug keys, the debug menu, the recorder and
    /// the importer act, and the log stay on.
    /// </summary>
    public bool Developer { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Where the log and failure reports go.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    public ServiceSet Services { get; init; } = new();

    /// <summary>
    /// Starts work that the game does beside its frames, such as modelling a page of the map before it is seen. Tests run it at
    /// once, so that when a play shows its result does not hang on how soon another thread gets to it.
    /// </summary>
    public Action<Action> RunBeside { get; init; } = static work => Task.Run(work);

    /// <summary>
    /// Hands the memory that the program no longer holds back to the system. The game calls it behind the screen wipe
    /// before it builds a level or shows the map again, where a short pause is not seen.
    /// </summary>
    public Action ReleaseMemory { get; init; } = static () => { };

    /// <summary>The scenes that can be loaded, in the order of their indices.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
}
