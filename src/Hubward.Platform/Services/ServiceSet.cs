namespace Hubward.Platform.Services;

/// <summary>The outside services that a host hands to the game. Any that is not given does nothing.</summary>
public sealed class ServiceSet
{
    public IAnalytics Analytics { get; init; } = AbsentService.Instance;
    public ISocialEvents Social { get; init; } = AbsentService.Instance;
    public IAdvertising Advertising { get; init; } = AbsentService.Instance;
    public INotifications Notifications { get; init; } = AbsentService.Instance;
    public IAchievements Achievements { get; init; } = AbsentService.Instance;
    public ICrashReports CrashReports { get; init; } = AbsentService.Instance;
    public IDevice Device { get; init; } = AbsentService.Instance;
}
