/*
 * Decodes the bytes of a save and copies the values it expects into new progress objects. Read is
 * the only way in: it decodes the root, and ReadProgress checks the root's class and then walks
 * down through worlds, levels and messages. Lists pass through Elements, which draws on one
 * allowance per reader. Whatever is thrown on the way leaves Read as InvalidDataException, which
 * SaveFile treats as a damaged save.
 */
using System.Formats.Nrbf;

namespace Hubward.Level;

/// <summary>
/// Reads the save file member by member, so that no type that a file names is ever instantiated.
/// A missing text or list reads as empty, and a missing record is left out.
/// </summary>
public sealed class SaveReader
{
    // A few bytes can claim any number of elements, or refer to one list many times over.
    private int elementsLeft = 100_000;

    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static ProgressData Read(byte[] contents)
    {
        try
        {
            return new SaveReader().ReadProgress(NrbfDecoder.DecodeClassRecord(new MemoryStream(contents)));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has no single type for all that can be wrong with a stream.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static string Text(ClassRecord record, string member) => record.GetString(member) ?? "";

    /// <summary>
    /// The nameof expressions tie the file to the field names: renaming a field changes the member
    /// looked up, and saves already written would no longer match.
    /// </summary>
    private static WorldData ReadWorldData(ClassRecord record) => new()
    {
        m_Path = Text(record, nameof(WorldData.m_Path)),
        m_Name = Text(record, nameof(WorldData.m_Name)),
        m_Features = Text(record, nameof(WorldData.m_Features)),
    };

    private static LevelData ReadLevel(ClassRecord record) => new()
    {
        m_Path = Text(record, nameof(LevelData.m_Path)),
        m_Uid = record.GetInt64(nameof(LevelData.m_Uid)),
        m_IsBonusLevel = record.GetBoolean(nameof(LevelData.m_IsBonusLevel)),
        m_IsUnlocked = record.GetBoolean(nameof(LevelData.m_IsUnlocked)),
        m_IsUnlockedAnimPlayed = record.GetBoolean(nameof(LevelData.m_IsUnlockedAnimPlayed)),
        m_IsCompleted = record.GetBoolean(nameof(LevelData.m_IsCompleted)),
        m_IsWalkthroughBought = record.GetBoolean(nameof(LevelData.m_IsWalkthroughBought)),
    };

    /// <summary>
    /// An enumeration is stored as a record with the single member value__; if that record is
    /// missing, the type becomes -1.
    /// </summary>
    private static GameMessage ReadMessage(ClassRecord record) => new(
        (EGameMessageType)(record.GetClassRecord(nameof(GameMessage.type))?.GetInt32(NrbfClass.EnumValue) ?? -1),
        record.GetInt32(nameof(GameMessage.id)),
        Text(record, nameof(GameMessage.reason)));

    /// <summary>
    /// The name is compared without namespace or assembly, and before any member is read, so a
    /// different root is refused with a clear message.
    /// </summary>
    private ProgressData ReadProgress(ClassRecord record) => record.TypeName.Name != nameof(ProgressData)
        ? throw new InvalidDataException("It holds something other than progress.")
        : new()
        {
            m_Version = record.GetInt32(nameof(ProgressData.m_Version)),
            m_WeekNumberStoreReviewPrompt = record.GetInt32(nameof(ProgressData.m_WeekNumberStoreReviewPrompt)),
            m_Tokens = record.GetInt32(nameof(ProgressData.m_Tokens)),
            m_LargestUnlockedLevel = Text(record, nameof(ProgressData.m_LargestUnlockedLevel)),
            m_CurrentLevel = Text(record, nameof(ProgressData.m_CurrentLevel)),
            m_LastSucceededLevel = Text(record, nameof(ProgressData.m_LastSucceededLevel)),
            m_IsFirstRunOfGame = record.GetBoolean(nameof(ProgressData.m_IsFirstRunOfGame)),
            m_WasPreordered = record.GetBoolean(nameof(ProgressData.m_WasPreordered)),
            m_Worlds = Records(record, nameof(ProgressData.m_Worlds), ReadWorld),
            m_Triggers = [.. Elements<int>(record, nameof(ProgressData.m_Triggers))],
            m_WantedScreenEffect = record.GetUInt32(nameof(ProgressData.m_WantedScreenEffect)),
            m_UnreadMessages = Records(record, nameof(ProgressData.m_UnreadMessages), ReadMessage),
        };

    /// <summary>
    /// A missing WorldData record gives a new, empty one, so m_WorldData is not null after reading.
    /// </summary>
    private World ReadWorld(ClassRecord record) => new()
    {
        m_WorldData = record.GetClassRecord(nameof(World.m_WorldData)) is { } data ? ReadWorldData(data) : new(),
        m_Levels = Records(record, nameof(World.m_Levels), ReadLevel),
        m_IsUnlocked = record.GetBoolean(nameof(World.m_IsUnlocked)),
        m_BonusLevelsUnlockedAnimPlayed = record.GetBoolean(nameof(World.m_BonusLevelsUnlockedAnimPlayed)),
    };

    /// <summary>
    /// OfType drops null elements, so the result can be shorter than the stored list.
    /// </summary>
    private List<T> Records<T>(ClassRecord owner, string member, Func<ClassRecord, T> read) =>
        [.. Elements<SerializationRecord>(owner, member).OfType<ClassRecord>().Select(read)];

    private T?[] Elements<T>(ClassRecord owner, string member)
    {
        if (owner.GetClassRecord(member) is not { } list || list.GetArrayRecord(NrbfClass.ListItems) is not { } items)
            return [];

        var count = list.GetInt32(NrbfClass.ListSize);
        // Checked before GetArray, which would allocate the whole array. With 10 elements left, an
        // array of 12 is refused even if only 3 are in use.
        if (items is not SZArrayRecord<T> array || array.Length > elementsLeft || count < 0 || count > array.Length)
            throw new InvalidDataException($"Its list {member} is of the wrong kind or size.");

        // The whole array is charged, spare room included, but only the used part is returned: an
        // array of 4 with a size of 3 costs 4 and gives 3.
        elementsLeft -= array.Length;
        return array.GetArray()[..count];
    }
}
