namespace Hubward.Platform.Services;

/// <summary>The outside services of the running host.</summary>
public static class Outside
{
    private static ServiceSet services = new();

    static Outside() => StaticState.OnReset(() => Use(new ServiceSet()));

    public static IAnalytics Analytics => services.Analytics;
    public static ISocialEvents Social => services.Social;
    public static INotifications Notifications => services.Notifications;
    public static IAchievements Achievements => services.Achievements;
    public static ICrashReports CrashReports => services.CrashReports;
    public static IDevice Device => services.Device;
    public static IAdvertising Advertising { get; private set; } = AbsentService.Instance;

    public static void Use(ServiceSet set)
    {
        services = set;
        Advertising = set.Advertising;
    }

    /// <summary>Lets a screen of the game stand in for the advertising service, unless the host brought one.</summary>
    public static void OfferAdvertising(IAdvertising standIn)
    {
        if (services.Advertising is AbsentService)
            Advertising = standIn;
    }
}
