/*
 * Checks which data folder a command line leads to. A developer's scene, or any scene with the
 * developer option, gets an empty folder apart from the player's, while a folder named on the
 * command line is used as it stands.
 */
namespace Hubward.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The folder that parsing no arguments yields, against which the rows are compared.
    /// </summary>
    private static readonly string PlayersFolder = CommandLine.Parse([]).DataFolder;

    [Theory]
    [InlineData("", false)]
    [InlineData("--scene NewMenu", false)]
    [InlineData("--scene EditorScene", true)]
    [InlineData("--scene GameScene --developer", true)]
    public void Only_a_developers_scene_keeps_away_from_the_players_folder_of_its_own_accord(string arguments, bool away)
    {
        // Dropping empty entries turns the empty row into no arguments instead of one blank
        // argument.
        var folder = CommandLine.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)).DataFolderToUse();
        try
        {
            Assert.Equal(away, folder != PlayersFolder);
            if (away)
                Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            if (away)
                Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--scene EditorScene")]
    [InlineData("")]
    public void A_named_folder_is_used_in_every_scene(string arguments)
    {
        var named = Path.Combine(Path.GetTempPath(), "hubward-named");
        var options = CommandLine.Parse(["--data-dir", named, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        Assert.True(options.NamesDataFolder);
        Assert.Equal(named, options.DataFolderToUse());
    }
}
