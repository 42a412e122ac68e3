/*
 * Puts something other than a regular file where the game reads or writes, and checks that it
 * neither blocks nor loses data. Replace plants the special file, Within runs the game's work
 * under a time limit, and the test then looks at the host's output and at what lies in the folder.
 * The common expectation is that a special file under a file's own name is moved aside under a
 * suffix and a regular file is written in its place. Cases are skipped outside Linux.
 */
using System.Diagnostics;
using Hubward.Desktop.Services;

namespace Hubward.Desktop.Tests.Services;

/// <summary>A pipe, an endless device or a folder where the game keeps a file of the player's.</summary>
public sealed class SpecialFileTests : IDisposable
{
    /// <summary>
    /// The host is given the real check of a file's kind, since these tests depend on telling pipes
    /// and devices apart from files.
    /// </summary>
    private readonly TestHost host = new(options => options with { IsRegularFile = SystemFiles.IsRegularFile });

    /// <summary>
    /// Each kind fails a reader differently: opening a pipe waits for someone at the other end,
    /// /dev/zero never comes to an end, and a folder cannot be opened as a file.
    /// </summary>
    public enum Kind
    {
        Pipe,
        Endless,
        Folder,
    }

    private string Folder => host.Host.Options.DataFolder;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Kind.Pipe, false)]
    [InlineData(Kind.Endless, false)]
    [InlineData(Kind.Folder, false)]
    [InlineData(Kind.Pipe, true)]
    [InlineData(Kind.Endless, true)]
    public void A_special_save_or_copy_is_set_aside_and_the_good_one_used(Kind kind, bool isCopy)
    {
        var save = Path.Combine(Folder, "GameFiles", "PlayerProgress.sav");
        // This write leaves both the save and its copy, and must come before Replace, which
        // deletes the one to be spoilt.
        Assert.True(new SaveFile(save).TryWrite(new ProgressData { m_Tokens = 5 }));
        var spoilt = isCopy ? save + SaveFile.BackupSuffix : save;
        if (isCopy)
            File.WriteAllBytes(save, [1, 2, 3]);
        Replace(spoilt, kind);

        var progress = Within(() => new SaveFile(save).Read());

        // With the save spoilt, the 5 comes from the copy; with both unusable there is no progress
        // at all.
        Assert.Equal(isCopy ? null : 5, progress?.m_Tokens);
        Assert.Contains(isCopy ? "is damaged" : "not a regular file", host.Output);
        // Either the save has been restored as a regular file, or the three damaged bytes were
        // kept under the suffix for damaged files.
        Assert.True(SystemFiles.IsRegularFile(isCopy ? save + SaveFile.DamagedSuffix : save));
        Assert.False(File.Exists(save + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void A_folder_in_place_of_the_copy_is_set_aside_and_the_next_save_copied()
    {
        var save = Path.Combine(Folder, "GameFiles", "PlayerProgress.sav");
        // The folder is there before the first save, so the write has to move it away to make its
        // copy.
        Replace(save + SaveFile.BackupSuffix, Kind.Folder);

        Assert.True(new SaveFile(save).TryWrite(new ProgressData { m_Tokens = 5 }));

        Assert.Contains("is not a regular file", host.Output);
        Assert.Equal(5, new SaveFile(save + SaveFile.BackupSuffix).Read()?.m_Tokens);
        Assert.True(Directory.Exists(save + SaveFile.BackupSuffix + SaveFile.DamagedSuffix));
    }

    [Theory]
    [InlineData(Kind.Pipe)]
    [InlineData(Kind.Endless)]
    [InlineData(Kind.Folder)]
    public void A_special_settings_file_is_named_and_set_aside_and_the_defaults_used(Kind kind)
    {
        // Planted before the first GetInt, which then has to meet it and fall back to the default
        // of 1.
        Replace(Path.Combine(Folder, Preferences.FileName), kind);

        Assert.Equal(1, Within(() => Preferences.GetInt("music", 1)));
        Preferences.SetInt("music", 0);
        Preferences.Save();

        Assert.Contains($"{Preferences.FileName}\" cannot be read: It is not a regular file.", host.Output);
        // The file holds just the new value, so saving wrote a regular file and not into the pipe
        // or device.
        Assert.Equal("music=0\n", File.ReadAllText(Path.Combine(Folder, Preferences.FileName)));
    }

    [Theory]
    [InlineData(Kind.Pipe, LocalServices.LogFile)]
    [InlineData(Kind.Endless, LocalServices.LogFile)]
    [InlineData(Kind.Pipe, LocalServices.AchievementsFile)]
    [InlineData(Kind.Endless, LocalServices.AchievementsFile)]
    [InlineData(Kind.Folder, LocalServices.AchievementsFile)]
    public void A_special_service_file_holds_up_nothing_and_is_written_afresh(Kind kind, string file)
    {
        var services = LocalServices.Create(Folder, Outside.Device);
        // The services exist already, so the file turns special while they are in use, not before
        // they start.
        Replace(Path.Combine(Folder, file), kind);

        Within(() =>
        {
            services.Analytics.DesignEvent("Rate", 5);
            services.Achievements.Submit(6, (_, error) => Assert.Equal(AchievementError.None, error));
            return 0;
        });

        Assert.Contains($"{file}\" cannot be ", host.Output);
        Assert.True(SystemFiles.IsRegularFile(Path.Combine(Folder, file)));
        // Path.Exists also accepts folders, which File.Exists would not.
        Assert.True(Path.Exists(Path.Combine(Folder, file + ServiceLog.DamagedSuffix)));
    }

    // What a crash or a hand leaves under the name that a file is written to first, before it takes the file's place.
    [Theory]
    [InlineData(Kind.Pipe, "GameFiles/PlayerProgress.sav")]
    [InlineData(Kind.Endless, "GameFiles/PlayerProgress.sav")]
    [InlineData(Kind.Pipe, "GameFiles/PlayerProgress.sav.bak")]
    [InlineData(Kind.Pipe, Preferences.FileName)]
    [InlineData(Kind.Pipe, LocalServices.AchievementsFile)]
    public void A_special_file_left_beside_a_file_holds_up_no_write_of_it(Kind kind, string file)
    {
        var save = Path.Combine(Folder, "GameFiles", "PlayerProgress.sav");
        var services = LocalServices.Create(Folder, Outside.Device);
        Replace(Path.Combine(Folder, file + AtomicFile.TemporarySuffix), kind);

        // All three writers run in each case, though only one finds its temporary name taken, so a
        // blocked file must not hold up the others either.
        Within(() =>
        {
            Assert.True(new SaveFile(save).TryWrite(new ProgressData { m_Tokens = 5 }));
            Preferences.SetInt("music", 0);
            Preferences.Save();
            services.Achievements.Submit(6, (_, error) => Assert.Equal(AchievementError.None, error));
            return 0;
        });

        Assert.Equal(5, new SaveFile(save + SaveFile.BackupSuffix).Read()?.m_Tokens);
        Assert.True(SystemFiles.IsRegularFile(Path.Combine(Folder, file)));
        // The leftover must be gone and not merely avoided, or it would still be there for the
        // next write.
        Assert.False(Path.Exists(Path.Combine(Folder, file + AtomicFile.TemporarySuffix)));
    }

    // A regression would hang for ever, or read until memory runs out; either way the test must end.
    private static T Within<T>(Func<T> work)
    {
        var task = Task.Run(work);
        // Wait gives up after 30 seconds but does not stop the work. It runs on a background
        // thread, so a stuck one does not keep the process alive. An assertion that fails inside
        // the work comes out of Wait wrapped in an AggregateException.
        Assert.True(task.Wait(TimeSpan.FromSeconds(30)), "It waited on the file.");
        return task.Result;
    }

    private static void Replace(string path, Kind kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes a pipe and /dev/zero.");
        // The parent comes first: File.Delete accepts a missing file but throws when the folder
        // itself is missing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case Kind.Pipe:
                // The pipe is made by the system's own tool, and waiting for it to exit ensures
                // the pipe is there before the test goes on.
                using (var pipe = Process.Start("mkfifo", [path]))
                    pipe.WaitForExit();
                break;
            case Kind.Endless:
                // A link, so that moving it aside or deleting it touches only the link and not the
                // device.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
