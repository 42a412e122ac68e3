using System.Text;

namespace Hubward.Desktop.Services;

/// <summary>Writes a file for each distinct exception that the game's callbacks let escape, and keeps the newest few.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    public const int MaxReports = 20;

    private readonly string folder;
    private readonly TimeProvider calendar;
    private readonly HashSet<(Type, string?)> reported = [];
    private CrashLogLevel logLevel;

    /// <summary>Listens from now until the host ends, so that a failure while the first scene loads is reported too.</summary>
    public LocalCrashReports(string folder, TimeProvider calendar)
    {
        (this.folder, this.calendar) = (folder, calendar);
        Log.ExceptionCaught += Record;
    }

    public object DefaultApp => this;

    public void CheckDependencies(Action<CrashReportStatus> completed) => completed(CrashReportStatus.Available);

    public void SetLogLevel(CrashLogLevel level) => logLevel = level;

    public void Record(Exception exception)
    {
        // A callback that fails in every frame is one fault, and one report.
        if (reported.Count >= MaxReports || !reported.Add((exception.GetType(), exception.StackTrace)))
            return;

        var now = calendar.GetUtcNow();
        var path = Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss}-{reported.Count:00}.txt");
        try
        {
            var report = $"{DesktopGame.Title} {DesktopGame.Version}, {now:u}\n\n{exception}\n";
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(report));
            foreach (var old in Directory.GetFiles(folder, "crash-*.txt").Order(StringComparer.Ordinal).SkipLast(MaxReports))
                File.Delete(old);
            if (logLevel == CrashLogLevel.Debug)
                Log.Info("A crash report was written to " + path);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // A report that cannot be written must not become a second failure.
        }
    }
}
