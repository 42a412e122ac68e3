namespace Hubward.Platform.Services;

/// <summary>Takes the place of any service that the host does not offer: it is never ready and drops every call.</summary>
internal sealed class AbsentService
    : IAnalytics, ISocialEvents, IAdvertising, INotifications, IAchievements, ICrashReports, IDevice
{
    public static readonly AbsentService Instance = new();

    public bool IsInitialised => false;
    public bool IsRewardedVideoReady => false;
    public bool NeedsNetwork => false;
    public bool IsOnline => false;
    /// <summary>
    /// Any non-null object serves as the handle here.
    /// </summary>
    public object DefaultApp => this;
    public SystemLanguage Language => SystemLanguage.Unknown;
    public DeviceInfo Info { get; } = new();

    public void Initialise() { }
    public void Initialise(Action completed, Action<bool> visibilityChanged) { }
    public void Initialise(bool cancelPending) { }
    public void ProgressionEvent(ProgressionStatus status, string first, string second, int? score) { }
    public void DesignEvent(string name, float value) { }
    public void AdEvent(AdAction action, AdType type, string advertiser, string placement) { }
    public void ActivateApp() { }
    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object> parameters) { }
    /// <summary>
    /// Answers before returning, so a caller waiting for the video's outcome carries on without a
    /// reward.
    /// </summary>
    public void ShowRewardedVideo(Action<bool, string> completed) => completed(false, "");
    public void Schedule(Notification notification) { }
    public void LogIn(Action<bool> completed) => completed(false);
    public void Submit(int achievement, Action<bool, AchievementError> completed) { }
    public void ShowScreen() { }
    /// <summary>
    /// The callback is dropped, so work placed in it does not run on a host without crash reports.
    /// </summary>
    public void CheckDependencies(Action<CrashReportStatus> completed) { }
    public void SetLogLevel(CrashLogLevel level) { }
    public void Vibrate() { }
    public void Vibrate(long milliseconds) { }
    public void Vibrate(IReadOnlyList<long> pattern, int repeat) { }
    public void CancelVibration() { }
    public bool OpenLink(string address) => false;
}
