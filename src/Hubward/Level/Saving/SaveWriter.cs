/*
 * Builds a tree of NrbfClass records from a ProgressData and hands its root to NrbfWriter, which
 * gives the bytes of the save. Write makes the root, and the Record overloads make the nested
 * worlds, world data, levels and messages. Member and class names come from nameof, so renaming a
 * field, or moving an entry, changes what is written. The progress is only read, and no state is
 * kept between calls.
 */
namespace Hubward.Level;

/// <summary>Lays the progress out as the classes and members of the save file. Their names and order are the file format.</summary>
public static class SaveWriter
{
    /// <summary>
    /// The element type picks the Record overload for worlds and messages, while m_Triggers goes to
    /// List as it is.
    /// </summary>
    public static byte[] Write(ProgressData progress) => NrbfWriter.Write(new NrbfClass(
        nameof(ProgressData),
        (nameof(progress.m_Version), progress.m_Version),
        (nameof(progress.m_WeekNumberStoreReviewPrompt), progress.m_WeekNumberStoreReviewPrompt),
        (nameof(progress.m_Tokens), progress.m_Tokens),
        (nameof(progress.m_LargestUnlockedLevel), progress.m_LargestUnlockedLevel),
        (nameof(progress.m_CurrentLevel), progress.m_CurrentLevel),
        (nameof(progress.m_LastSucceededLevel), progress.m_LastSucceededLevel),
        (nameof(progress.m_IsFirstRunOfGame), progress.m_IsFirstRunOfGame),
        (nameof(progress.m_WasPreordered), progress.m_WasPreordered),
        (nameof(progress.m_Worlds), NrbfClass.List(nameof(World), progress.m_Worlds.Select(Record))),
        (nameof(progress.m_Triggers), NrbfClass.List(progress.m_Triggers)),
        (nameof(progress.m_WantedScreenEffect), progress.m_WantedScreenEffect),
        (nameof(progress.m_UnreadMessages), NrbfClass.List(nameof(GameMessage), progress.m_UnreadMessages.Select(Record)))));

    private static NrbfClass Record(World world) => new(
        nameof(World),
        (nameof(world.m_WorldData), Record(world.m_WorldData)),
        (nameof(world.m_Levels), NrbfClass.List(nameof(LevelData), world.m_Levels.Select(Record))),
        (nameof(world.m_IsUnlocked), world.m_IsUnlocked),
        (nameof(world.m_BonusLevelsUnlockedAnimPlayed), world.m_BonusLevelsUnlockedAnimPlayed));

    private static NrbfClass Record(WorldData data) => new(
        nameof(WorldData),
        (nameof(data.m_Path), data.m_Path),
        (nameof(data.m_Name), data.m_Name),
        (nameof(data.m_Features), data.m_Features));

    /// <summary>
    /// m_Path and m_Uid are what SavedWorlds later uses to find the level again, by key and by
    /// fingerprint; the flags are the progress it then carries over.
    /// </summary>
    private static NrbfClass Record(LevelData level) => new(
        nameof(LevelData),
        (nameof(level.m_Path), level.m_Path),
        (nameof(level.m_Uid), level.m_Uid),
        (nameof(level.m_IsBonusLevel), level.m_IsBonusLevel),
        (nameof(level.m_IsUnlocked), level.m_IsUnlocked),
        (nameof(level.m_IsUnlockedAnimPlayed), level.m_IsUnlockedAnimPlayed),
        (nameof(level.m_IsCompleted), level.m_IsCompleted),
        (nameof(level.m_IsWalkthroughBought), level.m_IsWalkthroughBought));

    /// <summary>
    /// The type is stored as its enum's name with the int value, so renumbering EGameMessageType
    /// changes the meaning of messages already saved.
    /// </summary>
    private static NrbfClass Record(GameMessage message) => new(
        nameof(GameMessage),
        (nameof(message.type), NrbfClass.Enumeration(nameof(EGameMessageType), (int)message.type)),
        (nameof(message.id), message.id),
        (nameof(message.reason), message.reason));
}
