using System.Globalization;

namespace Hubward.Platform.Storage;

/// <summary>
/// Whole-number settings, kept as lines of key=value. A line that cannot be read leaves its setting at the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "settings.txt";

    private static SortedDictionary<string, int>? values;

    static Preferences() => StaticState.OnReset(() => (values, HasUnsavedChanges) = (null, false));

    internal static bool HasUnsavedChanges { get; private set; }

    private static SortedDictionary<string, int> Values => values ??= Read();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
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
        try
        {
            foreach (var line in DataFolder.Exists(FileName) ? DataFolder.ReadText(FileName).Split('\n') : [])
            {
                if (line.Split('=', StringSplitOptions.TrimEntries) is [var key, var text]
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                {
                    stored[key] = value;
                }
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Report($"The settings could not be read: {exception.Message}");
        }

        return stored;
    }
}
