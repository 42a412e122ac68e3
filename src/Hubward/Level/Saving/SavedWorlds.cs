namespace Hubward.Level;

/// <summary>Brings the worlds of a save together with the catalogue of this build.</summary>
internal static class SavedWorlds
{
    /// <summary>Whether saved worlds can stand in for the catalogue: the same worlds, with orderly level keys.</summary>
    public static bool CanReplace(List<World> saved, List<World> catalogue) =>
        saved.Select(PathOf).SequenceEqual(catalogue.Select(PathOf))
        && saved.Zip(catalogue).All(pair => HasSoundLevels(pair.First, pair.Second));

    /// <summary>
    /// Copies progress onto the catalogue: by key, after the moves that the catalogue lists since the save's version, and by
    /// fingerprint where a level has gone to another key unannounced. The level after each won one is opened, so that levels
    /// added behind the player's progress can be reached.
    /// </summary>
    public static void Migrate(List<World> saved, int version, List<World> catalogue, WorldsDefinition? definition)
    {
        foreach (var savedWorld in saved)
        {
            if (catalogue.Find(candidate => PathOf(candidate) == PathOf(savedWorld)) is not { } world)
                continue;

            world.m_WorldData.m_Name = savedWorld.m_WorldData.m_Name;
            world.m_IsUnlocked = savedWorld.m_IsUnlocked;
            world.m_BonusLevelsUnlockedAnimPlayed = savedWorld.m_BonusLevelsUnlockedAnimPlayed;
            foreach (var savedLevel in savedWorld.m_Levels)
            {
                if (Successor(savedLevel, version, catalogue, definition) is { } level)
                    CopyState(savedLevel, level);
            }
        }

        foreach (var levels in catalogue.Select(world => world.m_Levels.FindAll(level => !level.m_IsBonusLevel)))
        {
            foreach (var (won, next) in levels.Zip(levels.Skip(1)).Where(pair => pair.First.m_IsCompleted))
                next.m_IsUnlocked = true;
        }
    }

    private static string PathOf(World world) => world.m_WorldData.m_Path;

    /// <summary>Normal levels numbered from 1 without a gap, then bonus levels of the same world in rising order.</summary>
    private static bool HasSoundLevels(World saved, World built)
    {
        var levels = saved.m_Levels;
        if (levels.Count == 0)
            return built.m_Levels.Count == 0;

        var world = SerializationHelper.GetWorldIndex(PathOf(built) + SerializationHelper.PATH_SEPARATOR);
        return levels.Index().All(entry => IsInPlace(entry.Item, entry.Index));

        bool IsInPlace(LevelData level, int index) => level.m_IsBonusLevel
            ? index > 0 && IsBonusKeyOf(level.m_Path, world) && NaturalOrder.Compare(levels[index - 1].m_Path, level.m_Path) < 0
            : level.m_Path == SerializationHelper.CreateLevelPath(world, index + 1);
    }

    private static bool IsBonusKeyOf(string path, int world) =>
        SerializationHelper.IsLevelKey(path) && SerializationHelper.IsBonusLevel(path)
            && SerializationHelper.GetWorldIndex(path) == world;

    // A level whose fingerprint is found nowhere was reworked where it stands, and keeps what the player did there.
    private static LevelData? Successor(LevelData saved, int version, List<World> catalogue, WorldsDefinition? definition)
    {
        var atKey = SerializationHelper.GetLevel(definition?.KeyAfterMoves(saved.m_Path, version) ?? saved.m_Path, catalogue);
        if (atKey is null || saved.m_Uid == 0 || saved.m_Uid == atKey.m_Uid)
            return atKey;
        return definition?.FindLevelHashInfo(saved.m_Uid) is { } moved
            ? SerializationHelper.GetLevel(moved.m_Path, catalogue)
            : atKey;
    }

    // The bonus flag is not copied: it follows from the key, which may have changed.
    private static void CopyState(LevelData from, LevelData to)
    {
        to.m_IsUnlocked = from.m_IsUnlocked;
        to.m_IsUnlockedAnimPlayed = from.m_IsUnlockedAnimPlayed;
        to.m_IsCompleted = from.m_IsCompleted;
        to.m_IsWalkthroughBought = from.m_IsWalkthroughBought;
    }
}
