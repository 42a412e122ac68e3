namespace Hubward.Level;

/// <summary>The list of worlds, from which the catalogue is built out of the level files in their folders.</summary>
public sealed class WorldsDefinition : Component
{
    /// <summary>A save of a lower version is migrated onto the catalogue; any other replaces it.</summary>
    public int m_Version;

    public string m_WorldsFolder = "Worlds";
    public string m_WorldPrefix = "World_";
    public string m_LevelPrevix = "Level_";
    public List<WorldData> m_Worlds = [];
    public LevelsHashes m_LevelsUids = new();

    /// <summary>The keys that earlier versions gave up, so that a save made before a renumbering finds its levels.</summary>
    public List<CLevelMove> m_MovedLevels = [];

    public const string LevelFileExtension = ".json";

    private List<LevelHashInfo> Table => m_LevelsUids.m_LevelsHashes;

    public void GenerateWorldsPath()
    {
        for (var i = 0; i < m_Worlds.Count; i++)
            m_Worlds[i].m_Path = $"{m_WorldsFolder}{SerializationHelper.PATH_SEPARATOR}{m_WorldPrefix}{i + 1}";
    }

    public List<World> GenerateWorldsObjects() =>
        m_Worlds.ConvertAll(data => new World(data, unlocked: false) { m_Levels = GenerateLevels(data.m_Path) });

    public List<LevelData> GenerateLevels(string world_path) =>
    [
        .. ContentFiles.List(world_path)
            .Where(file => file.EndsWith(LevelFileExtension, StringComparison.Ordinal))
            .Select(file => file[..^LevelFileExtension.Length])
            .Where(SerializationHelper.IsLevelKey)
            .Order(Comparer<string>.Create(NaturalOrder.Compare))
            .Select(path => new LevelData(path) { m_Uid = FindLevelHashInfo(path)?.m_Uid ?? 0 }),
    ];

    /// <summary>The key in this catalogue of a level that a save of the given version knew by this key.</summary>
    public string KeyAfterMoves(string key, int saved_version)
    {
        foreach (var move in m_MovedLevels.Where(move => move.m_Version > saved_version).OrderBy(move => move.m_Version))
        {
            if (move.m_From == key)
                key = move.m_To;
        }

        return key;
    }

    public int FindLevelIndex(long uid) => Table.FindIndex(entry => entry.m_Uid == uid);

    public int FindLevelIndex(string path) => Table.FindIndex(entry => entry.m_Path == path);

    public LevelHashInfo? FindLevelHashInfo(long uid) => Table.ElementAtOrDefault(FindLevelIndex(uid));

    public LevelHashInfo? FindLevelHashInfo(string path) => Table.ElementAtOrDefault(FindLevelIndex(path));

    public void AddOrUpdateLevelUid(LevelHashInfo level_info)
    {
        if (FindLevelIndex(level_info.m_Uid) is var index and >= 0)
            Table[index] = level_info;
        else
            Table.Add(level_info);
    }

    public void DeleteLevelHash(string path)
    {
        if (FindLevelIndex(path) is var index and >= 0)
            Table.RemoveAt(index);
    }

    protected override void WhenCreated() => GenerateWorldsPath();
}
