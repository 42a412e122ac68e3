namespace Hubward.Platform.Services;

/// <summary>The service that collects reports of exceptions.</summary>
public interface ICrashReports
{
    /// <summary>The service's handle for this application, valid once it is available.</summary>
    object DefaultApp { get; }

    /// <param name="completed">May be called on any thread.</param>
    void CheckDependencies(Action<CrashReportStatus> completed);

    void SetLogLevel(CrashLogLevel level);
}
