/*
 * Builds the catalogue of worlds, lays a saved game over it and writes progress back.
 * BuildCatalogue must run before LoadProgress, which compares the save with the catalogue's
 * version and worlds, and DestroyWorldsDefinition belongs after it, since moved level keys are
 * looked up in the definition. Changes only set a flag, which SaveProgress checks before it
 * writes.
 */
namespace Hubward.Level;

public sealed partial class PlayerProgress
{
    public const string SERIALIZATION_FOLDER_NAME = "GameFiles";
    public const string SERIALIZATION_FOLDER = "/" + SERIALIZATION_FOLDER_NAME;
    public const string PROGRESS_FILENAME = "PlayerProgress.sav";
    public const string PROGRESS_FILEPATH = SERIALIZATION_FOLDER + "/" + PROGRESS_FILENAME;

    private int m_WorldsDefinitionVersion;
    private bool m_ProgressChanged;
    private WorldsDefinition? m_WorldsDefinitionInstance;

    /// <summary>
    /// The leading slash is cut off, so the data folder is asked for the relative path
    /// GameFiles/PlayerProgress.sav.
    /// </summary>
    private static SaveFile SaveFile => new(DataFolder.PathOf(PROGRESS_FILEPATH.TrimStart('/')));

    public void OnProgressChanged() => m_ProgressChanged = true;

    /// <summary>
    /// Writes nothing itself. The change is announced first, because a listener that saves through
    /// SaveProgress writes only if the changed flag is already set.
    /// </summary>
    public void ForceSaveProgress()
    {
        m_OnProgressChanged.Raise();
        m_OnSaveProgress.Raise();
    }

    /// <summary>Writes the file if the progress has changed. After a failure it still counts as changed.</summary>
    public void SaveProgress()
    {
        if (m_ProgressChanged && SaveFile.TryWrite(m_Progress))
            m_ProgressChanged = false;
    }

    /// <summary>Reads and applies the save file. False if there is none, or none that can be read.</summary>
    public bool LoadProgress()
    {
        // Returns before anything is touched, so the values from BuildCatalogue stay in force.
        if (SaveFile.Read() is not { } saved)
            return false;

        CurrentLevel = saved.m_CurrentLevel;
        LargestUnlockedLevel = saved.m_LargestUnlockedLevel;
        LastSucceededLevel = saved.m_LastSucceededLevel;
        m_Progress.m_IsFirstRunOfGame = saved.m_IsFirstRunOfGame;
        m_Progress.m_WeekNumberStoreReviewPrompt = saved.m_WeekNumberStoreReviewPrompt;
        m_Progress.m_Tokens = saved.m_Tokens;
        m_Progress.m_Triggers = saved.m_Triggers;
        m_Progress.m_WantedScreenEffect = saved.m_WantedScreenEffect;
        m_Progress.m_WasPreordered = saved.m_WasPreordered;
        m_Progress.m_UnreadMessages = saved.m_UnreadMessages;

        // Saved worlds are taken over whole only if they are no older than the definition and
        // CanReplace agrees. With definition version 5, a save of version 4 always goes to the
        // migration below.
        if (saved.m_Version >= m_WorldsDefinitionVersion && SavedWorlds.CanReplace(saved.m_Worlds, Worlds))
        {
            (Worlds, m_Progress.m_Version) = (saved.m_Worlds, saved.m_Version);
        }
        else
        {
            SavedWorlds.Migrate(saved.m_Worlds, saved.m_Version, Worlds, m_WorldsDefinitionInstance);
            // Marks the result as current, so that the next load does not migrate it from the old
            // version again.
            m_Progress.m_Version = m_WorldsDefinitionVersion;
            if (m_WorldsDefinitionInstance is { } definition)
            {
                // The keys must follow levels that moved since the save's version, or they would
                // name other levels or none.
                CurrentLevel = definition.KeyAfterMoves(CurrentLevel, saved.m_Version);
                LargestUnlockedLevel = definition.KeyAfterMoves(LargestUnlockedLevel, saved.m_Version);
                LastSucceededLevel = definition.KeyAfterMoves(LastSucceededLevel, saved.m_Version);
            }
        }

        // Comes last, as it checks the final keys against the final worlds.
        KeepPlayable();
        return true;
    }

    private void BuildCatalogue()
    {
        m_WorldsDefinitionInstance = m_WorldsDefinitionPrefab.Instantiate(Transform).Require<WorldsDefinition>();
        m_WorldsDefinitionVersion = m_WorldsDefinitionInstance.m_Version;
        Worlds = m_WorldsDefinitionInstance.GenerateWorldsObjects();
        // Matches only if the first world has at least one level; otherwise the keys are left as
        // they are.
        if (Worlds is [{ m_Levels: [var first, ..] }, ..])
        {
            LargestUnlockedLevel = CurrentLevel = first.m_Path;
            UnlockWorld(first.m_Path);
        }
    }

    private void DestroyWorldsDefinition()
    {
        m_WorldsDefinitionInstance?.Object.DestroyNow();
        // Cleared so that a second call does nothing and a later load skips the key moves.
        m_WorldsDefinitionInstance = null;
    }

    /// <summary>Whatever a save claims, the first level is open and the keys name levels that the map offers.</summary>
    private void KeepPlayable()
    {
        if (Worlds is not [{ m_Levels: [var first, ..] }, ..])
            return;

        // Done before the offered levels are listed, so that the first level can be among them.
        first.m_IsUnlocked = true;
        var offered = Worlds.SelectMany(world => world.m_Levels).Where(IsOffered).Select(level => level.m_Path).ToList();
        // Falls back to the offered level with the highest global index, or to the first level if
        // none is offered.
        if (!offered.Contains(LargestUnlockedLevel))
            LargestUnlockedLevel = offered.MaxBy(SerializationHelper.GetLevelGlobalIndex) ?? first.m_Path;
        // Relies on LargestUnlockedLevel having been corrected just above.
        if (!offered.Contains(CurrentLevel))
            CurrentLevel = LargestUnlockedLevel;
        // This key only has to name an existing level, not one that is offered.
        if (FindLevel(LastSucceededLevel) is null)
            LastSucceededLevel = "";

        // A save may have an open level in a world that is still locked, so one open level is
        // enough to unlock its world.
        foreach (var world in Worlds.Where(world => world.m_Levels.Exists(level => level.m_IsUnlocked)))
            UnlockWorld(world);
    }

    // The map keeps a world's bonus levels out of sight until all its normal ones are won.
    private bool IsOffered(LevelData level) =>
        level.m_IsUnlocked && (!level.m_IsBonusLevel || AllNormalLevelsInWorldCompleted(level.m_Path));
}
