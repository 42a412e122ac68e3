/*
 * Turns level keys into numbers and back by text work alone. Numbers are read by
 * NumberOfLastToken, which yields 0 for what it cannot parse, and numbered keys are put together
 * in KeyOf. The two must agree on the form, since IsLevelKey takes a key apart, rebuilds it and
 * compares the texts.
 */
using System.Globalization;

namespace Hubward.Level;

/// <summary>Reads and forms level keys, such as "Worlds/World_2/Level_7", and finds their records in the catalogue.</summary>
public static partial class SerializationHelper
{
    public const char PATH_SEPARATOR = '/';
    public const int LEVEL_GLOBAL_INDEX_MULTIPLIER = 100;

    private const string WorldPrefix = "Worlds/World_";
    private const string LevelPrefix = "Level_";
    private const string BonusLevelPrefix = "LevelBonus_";

    public static bool IsBonusLevel(string path) => path.Contains("Bonus", StringComparison.Ordinal);

    /// <summary>
    /// Cuts the last token off first, so "Worlds/World_2/Level_7" gives 2; without a separator
    /// nothing is left and the result is 0.
    /// </summary>
    public static int GetWorldIndex(string path) =>
        NumberOfLastToken(path.AsSpan(0, Math.Max(0, path.LastIndexOf(PATH_SEPARATOR))));

    public static int GetLevelIndex(string path) => NumberOfLastToken(path);

    /// <summary>
    /// World 2, level 7 gives 207; only level numbers below 100 can be split off again.
    /// </summary>
    public static int GetLevelGlobalIndex(string path) => GetWorldIndex(path) * LEVEL_GLOBAL_INDEX_MULTIPLIER + GetLevelIndex(path);

    public static string CreateLevelPath(string[] tokens) => string.Join(PATH_SEPARATOR, tokens);

    public static string CreateLevelPath(int world_index, int level_index) => KeyOf(world_index, level_index, bonus: false);

    public static string CreateLevelPath(int global_index, bool bonus) =>
        KeyOf(global_index / LEVEL_GLOBAL_INDEX_MULTIPLIER, global_index % LEVEL_GLOBAL_INDEX_MULTIPLIER, bonus);

    /// <summary>Whether a text has exactly the form of a level key.</summary>
    public static bool IsLevelKey(string path) => path == KeyOf(GetWorldIndex(path), GetLevelIndex(path), IsBonusLevel(path));

    public static string GetNextFilename(string filename) => Renumber(filename, NumberOfLastToken(filename) + 1);

    public static string GetPreviousFilename(string filename) =>
        NumberOfLastToken(filename) is var number and not 0 ? Renumber(filename, number - 1) : "";

    private static string KeyOf(int world, int level, bool bonus) =>
        FormattableString.Invariant($"{WorldPrefix}{world}{PATH_SEPARATOR}{(bonus ? BonusLevelPrefix : LevelPrefix)}{level}");

    /// <summary>
    /// Keeps the text before the first underscore, so "Level_9" with 10 becomes "Level_10"; a name
    /// without an underscore gives an empty string.
    /// </summary>
    private static string Renumber(string filename, int number) =>
        filename.Split('_') is [var prefix, _, ..] ? FormattableString.Invariant($"{prefix}_{number}") : "";

    /// <summary>
    /// Reads "Level_7" as 7; a token without an underscore is parsed whole.
    /// </summary>
    private static int NumberOfLastToken(ReadOnlySpan<char> path)
    {
        var token = path[(path.LastIndexOf(PATH_SEPARATOR) + 1)..];
        return int.TryParse(token[(token.IndexOf('_') + 1)..], CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
