namespace Hubward.Level;

public static partial class SerializationHelper
{
    private static List<World> Catalogue => PlayerProgress.Instance?.Worlds ?? [];

    public static World? GetWorldByPath(string? path, List<World> worlds)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var end = path.IndexOf(PATH_SEPARATOR, path.IndexOf(PATH_SEPARATOR) + 1);
        foreach (var world in worlds)
        {
            if (path.AsSpan(0, end < 0 ? path.Length : end).SequenceEqual(world.m_WorldData.m_Path))
                return world;
        }

        return null;
    }

    public static World? GetWorldByName(string name, List<World> worlds) =>
        name == "" ? null : worlds.Find(world => world.m_WorldData.m_Name == name);

    public static World? GetWorldByIndex(int index, List<World> worlds) => worlds.ElementAtOrDefault(index);

    public static LevelData? GetLevel(string path) => GetLevel(path, Catalogue);

    public static LevelData? GetLevel(string path, List<World> worlds) =>
        GetWorldByPath(path, worlds)?.m_Levels.Find(level => level.m_Path == path);

    /// <summary>The normal level with these numbers, counted from 1.</summary>
    public static LevelData? GetLevel(int world_index, int level_index) => GetLevel(CreateLevelPath(world_index, level_index));

    /// <summary>The level at these list positions, counted from 0.</summary>
    public static LevelData? GetLevel(int world_index, int level_index, List<World> worlds) =>
        GetWorldByIndex(world_index, worlds)?.m_Levels.ElementAtOrDefault(level_index);

    public static LevelData? GetLevelByGlobalIndex(int global_index, bool bonus) => GetLevel(CreateLevelPath(global_index, bonus));

    public static LevelData? GetLargestUnlockedLevelInWorld(World world) => world.m_Levels.FindLast(level => level.m_IsUnlocked);

    /// <summary>The next level of the same kind, or else the first level of the next world.</summary>
    public static LevelData? GetNextLevel(string level_path) =>
        level_path.Split(PATH_SEPARATOR) is [var folder, var world, var level]
            ? GetLevel(CreateLevelPath([folder, world, GetNextFilename(level)]))
                ?? GetLevel(CreateLevelPath([folder, GetNextFilename(world), LevelPrefix + 1]))
            : null;

    /// <summary>The previous level of the same kind, or else the normal level whose number is the previous world's size.</summary>
    public static LevelData? GetPreviousLevel(string level_path)
    {
        if (level_path.Split(PATH_SEPARATOR) is not [var folder, var world, var level])
            return null;
        if (GetLevel(CreateLevelPath([folder, world, GetPreviousFilename(level)])) is { } previous)
            return previous;

        return GetWorldByPath(CreateLevelPath([folder, GetPreviousFilename(world)]), Catalogue) is { } before
            ? GetLevel(CreateLevelPath([before.m_WorldData.m_Path, LevelPrefix + before.m_Levels.Count]))
            : null;
    }

    public static LevelData? GetNextBonusLevel(string level_path) =>
        level_path == "" ? null : GetLevelByGlobalIndex(GetLevelGlobalIndex(level_path) + 1, bonus: true);

    public static bool IsLastLevelOnWorld(string level_path)
    {
        if (level_path == "")
            return false;
        if (GetNextLevel(level_path) is not { } next)
            return true;

        int world = GetWorldIndex(level_path), nextWorld = GetWorldIndex(next.m_Path);
        return world != 0 && nextWorld != 0 && world != nextWorld;
    }

    /// <summary>The number of normal and bonus levels in a level's world, or -1 if there is no such world.</summary>
    public static int GetLevelCountInWorld(string level_path) =>
        GetWorldByIndex(GetWorldIndex(level_path) - 1, Catalogue)?.m_Levels.Count ?? -1;
}
