using System.Text.RegularExpressions;

namespace Hubward.Tests.Content;

/// <summary>Searches the game's code and data for the keys that they use, which no compiler checks.</summary>
internal static class GameSources
{
    // The sounds' own folder defines keys; it does not use them.
    private static readonly string[] SkippedFolders = ["bin", "obj", "Sounds"];

    private static readonly string[] Texts =
    [
        .. Directory.EnumerateFiles(Repository.PathOf("src/Hubward"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Repository.PathOf("content"), "*.json", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Repository.PathOf("content"), "*.xml", SearchOption.AllDirectories))
            .Where(path => !IsSkipped(path))
            .Select(File.ReadAllText),
    ];

    /// <summary>What the pattern's group "key" matches, anywhere in the game.</summary>
    public static string[] Keys(string pattern) =>
    [
        .. Texts.SelectMany(text => Regex.Matches(text, pattern))
            .SelectMany(match => match.Groups["key"].Captures)
            .Select(capture => capture.Value)
            .Distinct(),
    ];

    /// <summary>A key that ends in an underscore is completed at run time, so any known key may continue it.</summary>
    public static void AssertKnown(IEnumerable<string> used, ICollection<string> known)
    {
        var unknown = used.Where(key => key.EndsWith('_') ? !known.Any(other => other.StartsWith(key)) : !known.Contains(key));
        Assert.True(!unknown.Any(), "Used, but not defined: " + string.Join(", ", unknown.Distinct()));
    }

    private static bool IsSkipped(string path) =>
        Path.GetRelativePath(Repository.PathOf("."), path).Split(Path.DirectorySeparatorChar).Intersect(SkippedFolders).Any();
}
