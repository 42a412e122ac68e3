/*
 * Checks reading content, listing registered resources, and writing data and settings files. The
 * host is set up before each test and disposed after it, because xUnit makes a new instance of the
 * class for every test.
 */
namespace Hubward.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The paths climb out directly, through a subfolder, with backslashes or from the root. They
    /// must fail just like a missing file, with the path as given in the message.
    /// </summary>
    [Theory]
    [InlineData("../Hubward.slnx")]
    [InlineData("Worlds/../../Hubward.slnx")]
    [InlineData(@"..\Hubward.slnx")]
    [InlineData("/etc/passwd")]
    [InlineData("missing.txt")]
    public void Content_that_is_missing_or_outside_the_folder_is_refused_by_name(string path)
    {
        Assert.False(ContentFiles.Exists(path));
        Assert.Contains(path, Assert.Throws<ContentException>(() => ContentFiles.ReadText(path)).Message);
    }

    /// <summary>
    /// Canyon is registered several times but listed once. Loose lies directly in Meshes and is no
    /// folder, and Meshes2 only shares the first letters.
    /// </summary>
    [Fact]
    public void The_folders_in_a_folder_are_those_that_hold_resources_in_the_order_of_registration()
    {
        foreach (var path in new[] { "Meshes/Canyon/Round2/0/Catalogue", "Meshes/Meadow/Round2/0/Catalogue", "Meshes/Canyon/Round2/1/Catalogue",
                     "Meshes/Loose", "Meshes2/Glacier/Round2/0/Catalogue", "Other/Glacier/Catalogue" })
        {
            Assets.Register(path, () => new object());
        }

        Assert.Equal(["Canyon", "Meadow"], Assets.FoldersIn("Meshes"));
        Assert.Equal(["Canyon", "Meadow"], Assets.FoldersIn("Meshes/"));
        Assert.Equal(["0", "1"], Assets.FoldersIn("Meshes/Canyon/Round2"));
        Assert.Empty(Assets.FoldersIn("Nothing"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        DataFolder.WriteText("a/b.txt", "old");
        // A directory under the temporary file's name makes the write fail before the old file is
        // replaced.
        Directory.CreateDirectory(DataFolder.PathOf("a/b.txt") + AtomicFile.TemporarySuffix);

        Assert.True(AtomicFile.IsDiskFailure(Assert.ThrowsAny<Exception>(() => DataFolder.WriteText("a/b.txt", "new"))));
        Assert.Equal("old", DataFolder.ReadText("a/b.txt"));
    }

    [Fact]
    public void Damaged_settings_fall_back_one_by_one()
    {
        DataFolder.WriteText(Preferences.FileName, "music=0\n\0\uFFFD\nhaptic=yes\nquality=99999999999\n");

        // The value "yes" is no number and 99999999999 overflows an int, so both give the default
        // of 1, while music keeps its 0.
        Assert.Equal([0, 1, 1], new[] { "music", "haptic", "quality" }.Select(key => Preferences.GetInt(key, 1)));

        Preferences.SetInt("haptic", -2);
        Preferences.Save();
        // Only readable entries are written back, here haptic before music; asking for quality
        // with a default did not store it.
        Assert.Equal("haptic=-2\nmusic=0\n", DataFolder.ReadText(Preferences.FileName));
    }
}
