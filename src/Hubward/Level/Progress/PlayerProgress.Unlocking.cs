/*
 * Unlocks levels and worlds in the progress held in memory, and tells whether a world's levels are
 * completed. Level unlocks funnel into UnlockLevel(string), which opens the world first and then
 * may move LargestUnlockedLevel forward. Nothing here asks for a save.
 */
namespace Hubward.Level;

public sealed partial class PlayerProgress
{
    public void UnlockLevel(string path)
    {
        if (FindWorld(path) is not { } world)
            return;

        UnlockWorld(world);
        if (FindLevel(path) is not { } level)
            return;

        level.m_IsUnlocked = true;
        // The mark only moves forward: unlocking an earlier level again leaves it as it is.
        if (SerializationHelper.GetLevelGlobalIndex(path) > SerializationHelper.GetLevelGlobalIndex(LargestUnlockedLevel))
            LargestUnlockedLevel = path;
    }

    public void UnlockLevel(LevelData? level)
    {
        if (level is not null)
            UnlockLevel(level.m_Path);
    }

    public void UnlockNextLevel() => UnlockLevel(GetNextLevel());

    public void UnlockAllBonusLevels(int world_index) =>
        SerializationHelper.GetWorldByIndex(world_index, Worlds)?.m_Levels.FindAll(level => level.m_IsBonusLevel)
            .ForEach(UnlockLevel);

    public void UnlockWorld(string path)
    {
        // A world that is already unlocked is left alone, so its first level is not unlocked
        // again. An empty world gives null below, which UnlockLevel ignores.
        if (FindWorld(path) is not { m_IsUnlocked: false } world)
            return;

        UnlockWorld(world);
        UnlockLevel(world.m_Levels.FirstOrDefault());
    }

    public void UnlockWorld(World world) => world.m_IsUnlocked = true;

    public void CheckWorldsUnlockState() => Worlds.ForEach(UnlockWorld);

    public bool AllNormalLevelsInWorldCompleted(string path) =>
        FindWorld(path)?.m_Levels.TrueForAll(level => level.m_IsBonusLevel || level.m_IsCompleted) ?? false;

    public bool AllBonusLevelsInWorldCompleted(string path) => AllBonusLevelsInWorldCompleted(FindWorld(path));

    /// <summary>
    /// A world without bonus levels counts as complete, since no level fails the test; an unknown
    /// world does not.
    /// </summary>
    public bool AllBonusLevelsInWorldCompleted(World? world) =>
        world?.m_Levels.TrueForAll(level => !level.m_IsBonusLevel || level.m_IsCompleted) ?? false;

    public bool AllLevelsInWorldCompleted(string path) =>
        FindWorld(path)?.m_Levels.TrueForAll(level => level.m_IsCompleted) ?? false;
}
