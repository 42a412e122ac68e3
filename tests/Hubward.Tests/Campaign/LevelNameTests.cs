/*
 * Reads each shipped level's file and fails with a list of the names that are empty or used more
 * than once.
 */
namespace Hubward.Tests.Campaign;

public sealed class LevelNameTests
{
    [Fact]
    public void Every_shipped_level_has_a_name_of_its_own()
    {
        var names = ShippedLevels.Keys.Select(level => (Level: level.Key, LevelFileReader.Read(
            File.ReadAllText(Path.Combine(GameDriver.ContentFolder, level.Value + WorldsDefinition.LevelFileExtension)),
            level.Value).Name));

        // Names that differ only in case or outer spaces count as the same, since a player would
        // hardly tell them apart.
        var shared = names.GroupBy(entry => entry.Name.Trim(), StringComparer.OrdinalIgnoreCase)
            .Where(group => group.Key == "" || group.Count() > 1)
            .Select(group => $"\"{group.Key}\": {string.Join(", ", group.Select(entry => entry.Level))}");
        Assert.Empty(shared);
    }
}
