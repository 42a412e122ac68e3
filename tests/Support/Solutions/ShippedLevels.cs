namespace Hubward.Tests.Support;

/// <summary>The levels of the content folder, under short names such as "1-04"; a bonus level goes by its number as well.</summary>
public static class ShippedLevels
{
    /// <summary>The environment variable that narrows the levels down, to "1-04", to "2-" or to "1-04,1-05".</summary>
    public const string FilterVariable = "HUBWARD_LEVEL";

    /// <summary>Each level's key by its short name, in the order of the campaign.</summary>
    public static SortedDictionary<string, string> Keys => LevelKeys.All;

    public static TheoryData<string> Chosen()
    {
        var wanted = (Environment.GetEnvironmentVariable(FilterVariable) ?? "").Split(',');
        return [.. Keys.Keys.Where(name => wanted.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))];
    }
}
