/*
 * Builds the set of local services around one data folder, with a single ServiceLog and calendar
 * shared among those that need them.
 */
namespace Hubward.Desktop.Services;

/// <summary>Stand-ins for the outside services, which keep what they receive in the data folder and open no connection.</summary>
public static class LocalServices
{
    public const string LogFile = "services.log";
    public const string AchievementsFile = "achievements.txt";
    public const string CrashFolder = "Crashes";

    /// <summary>
    /// Each call also subscribes a new LocalCrashReports to Log.ExceptionCaught, so a second call
    /// would have the same exception recorded by two listeners.
    /// </summary>
    public static ServiceSet Create(string dataFolder, IDevice device, TimeProvider? calendar = null)
    {
        // Tests can pass their own calendar; otherwise the system clock is used.
        calendar ??= TimeProvider.System;
        var log = new ServiceLog(Path.Combine(dataFolder, LogFile), calendar);
        return new ServiceSet
        {
            Analytics = new LocalAnalytics(log),
            Social = new LocalSocialEvents(log),
            Notifications = new LocalNotifications(log, calendar),
            Achievements = new LocalAchievements(Path.Combine(dataFolder, AchievementsFile), log),
            CrashReports = new LocalCrashReports(Path.Combine(dataFolder, CrashFolder), calendar),
            Device = device,
        };
    }
}
