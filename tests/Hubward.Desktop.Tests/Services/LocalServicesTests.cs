/*
 * Checks the services that work on a local data folder: the log, achievements and crash reports,
 * and which links may be opened. Each test case has its own TestHost, and with it the folder.
 * Create builds a fresh service set on a folder, so calling it twice on the same one stands for
 * two launches that share only what is on disk.
 */
using Hubward.Desktop.Services;

namespace Hubward.Desktop.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TestHost host = new();

    private string Folder => host.Host.Options.DataFolder;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_log_receives_every_service_and_stays_bounded()
    {
        var services = Create(Folder);
        // At least 400,000 characters, to push the log to its limit before the lines that are
        // checked.
        for (var i = 0; i < 400; i++)
            services.Analytics.DesignEvent(new string('x', 1000), i);

        services.Analytics.ProgressionEvent(ProgressionStatus.Complete, "World_2", "Level_5", 37);
        services.Social.LogEvent("rated", 4, new Dictionary<string, object> { ["of"] = 5 });
        // The body's line break must become a space, or this entry would take two lines and shift
        // the last three.
        services.Notifications.Schedule(new Notification(TimeSpan.FromHours(24), "Title", "Two\nlines", "", "", ""));

        Assert.Collection(
            File.ReadAllLines(Path.Combine(Folder, LocalServices.LogFile))[^3..],
            line => Assert.EndsWith("progression Complete World_2 Level_5 score=37", line),
            line => Assert.EndsWith("rated value=4 of=5", line),
            line => Assert.EndsWith("\"Title\" \"Two lines\"", line));
        // The sum takes in the files directly in the folder, so an older log kept beside the
        // current one counts too.
        Assert.InRange(new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length), 1, 2.1 * ServiceLog.MaxBytes);
    }

    [Fact]
    public void An_achievement_is_new_only_once_even_across_launches()
    {
        Assert.Equal(
            [AchievementError.None, AchievementError.None, AchievementError.AlreadyUnlocked],
            [Submit(Folder, 16), Submit(Folder, 6), Submit(Folder, 16)]);
    }

    [Fact]
    public void A_callback_that_keeps_failing_leaves_one_report_with_its_stack()
    {
        // The result is not needed: creating the services is what makes guarded failures leave
        // reports in this folder.
        Create(Folder);

        for (var i = 0; i < 3; i++)
            Log.Guard(Fail);
        host.TakeExceptions();

        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Folder, LocalServices.CrashFolder))));
        Assert.Contains("out of luck", report);
        Assert.Contains(nameof(Fail), report);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_disturbs_nothing()
    {
        // A file stands where a folder is needed, so nothing can be created beneath it, whatever
        // rights the user has.
        var blocked = Path.Combine(Folder, "a file");
        File.WriteAllText(blocked, "");

        Create(blocked).Analytics.DesignEvent("Rate", 5);
        Log.Guard(Fail);

        Assert.Single(host.TakeExceptions());
        Assert.Equal(AchievementError.StorageFailed, Submit(blocked, 6));
    }

    /// <summary>
    /// An address is judged by its scheme; one without any, such as a bare path or an empty text,
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("market://details?id=hubward", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_may_be_opened(string address, bool allowed) =>
        Assert.Equal(allowed, Links.MayOpen(address));

    private static ServiceSet Create(string folder) => LocalServices.Create(folder, Outside.Device);

    private static void Fail() => throw new InvalidOperationException("out of luck");

    /// <summary>
    /// The result stays null if the callback has not run by the time Submit returns, so the tests
    /// also require an answer at once.
    /// </summary>
    private static AchievementError? Submit(string folder, int achievement)
    {
        AchievementError? result = null;
        Create(folder).Achievements.Submit(achievement, (_, error) => result = error);
        return result;
    }
}
