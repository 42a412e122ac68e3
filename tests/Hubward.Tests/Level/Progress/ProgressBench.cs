/*
 * Runs the progress manager on a temporary folder that serves both as content and as data folder.
 * Launch writes the level files, starts a host, builds the fingerprint table from the files found
 * and places a PlayerProgress on the stage. Calling it again replaces the host but keeps the
 * folder, so the save and the earlier levels carry over as in an updated game. The remaining
 * members work on the current PlayerProgress.Instance, with short keys such as 1/Level_2 for
 * Worlds/World_1/Level_2.
 */
namespace Hubward.Tests.Level;

/// <summary>The progress manager alone, on a small catalogue that can change between launches.</summary>
internal sealed class ProgressBench : IDisposable
{
    private const string KeyPrefix = "Worlds/World_";

    private readonly string folder = Directory.CreateTempSubdirectory("hubward-").FullName;
    private readonly StringWriter output = new();
    private Host? host;

    public ProgressBench(string[]? levels = null) =>
        Launch(levels ?? ["1/Level_1", "1/Level_2", "1/LevelBonus_3", "1/LevelBonus_4", "2/Level_1"]);

    public PlayerProgress Progress => PlayerProgress.Instance;

    public string SavePath => folder + PlayerProgress.PROGRESS_FILEPATH;

    public string Output => output.ToString();

    public static string Key(string level) => KeyPrefix + level;

    /// <summary>
    /// Cuts the prefix off by its length and passes null through, so that a missing neighbour can
    /// be compared directly.
    /// </summary>
    public static string? ShortKey(LevelData? level) => level?.m_Path[KeyPrefix.Length..];

    public List<string?> Levels(Func<LevelData, bool> filter) =>
        [.. Progress.Worlds.SelectMany(world => world.m_Levels).Where(filter).Select(ShortKey)];

    /// <summary>
    /// Records a win without playing: the level that ends is whichever is current, so that has to
    /// be set first.
    /// </summary>
    public void Win(string level)
    {
        Progress.CurrentLevel = Key(level);
        Progress.OnLevelEndBehavior(3);
    }

    /// <summary>Launches again, with any more level files. A level's fingerprint is by default its global index.</summary>
    public void Launch(string[]? newLevels = null, int version = 1, Dictionary<string, long>? fingerprints = null)
    {
        // The old host has to go before a new one starts on the same folder.
        host?.Dispose();
        foreach (var level in newLevels ?? [])
            AtomicFile.Write(Path.Combine(folder, Key(level) + ".json"), []);

        host = new Host(new HostOptions { DataFolder = folder, ContentFolder = folder, ErrorOutput = output });
        var table = new LevelsHashes();
        var files = ContentFiles.List(Key("1")).Concat(ContentFiles.List(Key("2")));
        foreach (var key in files.Select(file => Path.ChangeExtension(file, null)))
        {
            // A 0 stands for no fingerprint given, which is also what a missing key or table
            // yields. The global index then takes its place, such as 102 for 1/Level_2.
            var uid = fingerprints?.GetValueOrDefault(key[KeyPrefix.Length..]) ?? 0;
            table.m_LevelsHashes.Add(new(key, uid == 0 ? SerializationHelper.GetLevelGlobalIndex(key) : uid));
        }

        Exception? failure = null;
        // Exceptions while the manager starts are reported through the log and would not reach the
        // test. The listener is added before the manager is placed, and the last one caught fails
        // the launch.
        Log.ExceptionCaught += exception => failure = exception;
        var worlds = new Template("Worlds", () => new SceneObject("Worlds")
            .With(new WorldsDefinition { m_Version = version, m_Worlds = [new(), new()], m_LevelsUids = table }));
        Stage.Place(new SceneObject("Progress").With(new PlayerProgress { m_WorldsDefinitionPrefab = worlds }));
        Assert.Null(failure);
    }

    public void Dispose()
    {
        // The host is stopped before the folder that it works on is deleted.
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
