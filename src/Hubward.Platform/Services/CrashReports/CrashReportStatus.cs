namespace Hubward.Platform.Services;

/// <summary>The outcome of the crash-report service's start-up check.</summary>
public enum CrashReportStatus
{
    Available,
    Unavailable,
}
