/*
 * Keeps the reading guide honest: paths it sets in backquotes must exist in the repository, and
 * the readme must link to it.
 */
using System.Text.RegularExpressions;

namespace Hubward.Tests.House;

public class ReadingGuideTests
{
    private const string Guide = "docs/reading.md";

    [Fact]
    public void The_readme_leads_to_the_reading_guide_and_every_path_in_it_exists()
    {
        var paths = Regex.Matches(File.ReadAllText(Repository.PathOf(Guide)), @"`((?:src|tests|content|docs)/[^`*]+)`")
            .Select(match => match.Groups[1].Value)
            .ToList();

        Assert.Contains($"({Guide})", File.ReadAllText(Repository.PathOf("README.md")));
        // Without this, a guide with no recognised paths would pass the check below.
        Assert.NotEmpty(paths);
        string[] missing = [.. paths.Where(path => !Path.Exists(Repository.PathOf(path)))];
        Assert.Empty(missing);
    }
}
