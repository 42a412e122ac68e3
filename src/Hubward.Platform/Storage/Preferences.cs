/*
 * Keeps the settings in a sorted dictionary that is filled from the file on first use and then
 * serves reads and writes from memory. SetInt only marks a change, and nothing reaches the disk
 * until Save. A reset drops both the dictionary and the mark, so the next access reads the file of
 * the host that is then current.
 */
using System.Globalization;
using System.Text;

namespace Hubward.Platform.Storage;

/// <summary>
/// Whole-number settings, kept as lines of key=value. A line that cannot be read leaves its setting at the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "settings.txt";
    public const string DamagedSuffix = ".damaged";

    // A few dozen settings take a few hundred bytes.
    private const long LargestPlausibleSize = 64 * 1024;

    /// <summary>
    /// Null means not read yet. An empty dictionary means that the read was done and found nothing
    /// usable, and it is not tried again before a reset.
    /// </summary>
    private static SortedDictionary<string, int>? values;

    static Preferences() => StaticState.OnReset(() => (values, HasUnsavedChanges) = (null, false));

    internal static bool HasUnsavedChanges { get; private set; }

    private static SortedDictionary<string, int> Values => values ??= Read();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        // This must run before the new value is stored, or the comparison would find no
        // difference. A key not yet stored counts as changed even if the value equals the caller's
        // fallback.
        HasUnsavedChanges |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    /// <summary>
    /// Writes what has changed. The host does so too when it ends. A failure is reported, and the game plays on.
    /// </summary>
    public static void Save()
    {
        if (!HasUnsavedChanges)
            return;

        try
        {
            var lines = Values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}\n"));
            DataFolder.WriteText(FileName, string.Concat(lines));
            // Cleared only once the write has succeeded, so after a disk failure the next Save
            // tries again.
            HasUnsavedChanges = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Report($"The settings could not be saved: {exception.Message}");
        }
    }

    private static SortedDictionary<string, int> Read()
    {
        SortedDictionary<string, int> stored = new(StringComparer.Ordinal);
        var path = DataFolder.PathOf(FileName);
        try
        {
            // A refused file is moved away rather than left, so that a later Save does not take
            // its place and lose it.
            if (PlayerFile.Refusal(path, LargestPlausibleSize) is { } refusal)
            {
                var kept = PlayerFile.SetAside(path, DamagedSuffix);
                Log.Report($"The settings \"{path}\" cannot be read: {refusal} They are kept as \"{Path.GetFileName(kept)}\". "
                    + "Going on with the defaults.");
                return stored;
            }

            var text = Path.Exists(path) ? Encoding.UTF8.GetString(PlayerFile.Read(path, LargestPlausibleSize)) : "";
            foreach (var line in text.Split('\n'))
            {
                // Exactly one equals sign is needed: "volume = 7" is read as 7, while "a=b=3", an
                // empty line and a number too large for an int are skipped. Trimming also removes
                // the "\r" of Windows line ends. If a key occurs twice, the last readable line
                // wins.
                if (line.Split('=', StringSplitOptions.TrimEntries) is [var key, var value]
                    && int.TryParse(value, CultureInfo.InvariantCulture, out var number))
                {
                    stored[key] = number;
                }
            }
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Report($"The settings could not be read: {exception.Message}");
        }

        return stored;
    }
}
