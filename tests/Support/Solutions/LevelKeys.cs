using System.Text.RegularExpressions;

namespace Hubward.Tests.Support;

/// <summary>The levels of the content folder, under short names such as "1-04", in the order of the campaign.</summary>
public static class LevelKeys
{
    public static SortedDictionary<string, string> All { get; } = Find();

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
