namespace Hubward.Platform.Services;

/// <summary>How much the crash-report service says about its own work.</summary>
public enum CrashLogLevel
{
    Error,
    Debug,
}
