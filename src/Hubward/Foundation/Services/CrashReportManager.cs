namespace Hubward.Foundation;

/// <summary>Starts the crash-report service.</summary>
public sealed class CrashReportManager : Singleton<CrashReportManager>
{
    private object? m_CrashReportApp;

    /// <summary>The service's handle, once its start-up check has succeeded.</summary>
    public object? CrashReportApp { get => m_CrashReportApp; set => m_CrashReportApp = value; }

    public void InitializeCrashReports()
    {
        var service = Outside.CrashReports;

        // The check may finish on another thread, so this touches nothing of the scene.
        service.CheckDependencies(status =>
        {
            if (status == CrashReportStatus.Available)
                CrashReportApp = service.DefaultApp;
            else
                Log.Error("Crash reports cannot start: " + status);
        });
        service.SetLogLevel(CrashLogLevel.Debug);
    }

    protected override void WhenCreated() => Stage.KeepAcrossLoads(Object);

    protected override void WhenStarted() => InitializeCrashReports();
}
