using System.Text.RegularExpressions;

namespace Hubward.Tests.Support;

/// <summary>The levels of the content folder, under short names such as "1-04"; a bonus level goes by its number as well.</summary>
public static class ShippedLevels
{
    /// <summary>The environment variable that narrows the levels down, to "1-04", to "2-" or to "1-04,1-05".</summary>
    public const string FilterVariable = "HUBWARD_LEVEL";

    /// <summary>Each level's key by its short name, in the order of the campaign.</summary>
    public static SortedDictionary<string, string> Keys { get; } = Find();

    public static TheoryData<string> Chosen()
    {
        var wanted = (Environment.GetEnvironmentVariable(FilterVariable) ?? "").Split(',');
        return [.. Keys.Keys.Where(name => wanted.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))];
    }

    private static SortedDictionary<string, string> Find()
    {
        SortedDictionary<string, string> keys = new(StringComparer.Ordinal);
        var worlds = Path.Combine(GameDriver.ContentFolder, "Worlds");
        foreach (var file in Directory.GetFiles(worlds, "Level*.json", SearchOption.AllDirectories))
        {
            var match = Regex.Match(file.Replace('\\', '/'), @"(Worlds/World_(\d+)/Level(?:Bonus)?_(\d+))\.json$");
            if (match.Success)
                keys.Add($"{match.Groups[2]}-{match.Groups[3].Value.PadLeft(2, '0')}", match.Groups[1].Value);
        }

        return keys;
    }
}
