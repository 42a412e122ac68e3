/*
 * Stands in for five outside services with one object and writes most calls as text into Calls, so
 * that tests can compare them in order. AsSet hands the same instance to every slot. Answers come
 * from settable properties and from the memory of unlocked achievements, and SetGameShown lets a
 * test play the part of the platform that hides and shows the game.
 */
namespace Hubward.Tests.Foundation;

/// <summary>Outside services that write down what they are told.</summary>
internal sealed class RecordingServices : IAnalytics, ISocialEvents, INotifications, IAchievements, IDevice
{
    private readonly HashSet<int> unlocked = [];

    public List<string> Calls { get; } = [];
    public List<Notification> Pending { get; } = [];
    /// <summary>
    /// Does nothing until the social client is initialised, then holds the callback it was given.
    /// </summary>
    public Action<bool> SetGameShown { get; private set; } = _ => { };
    public bool IsInitialised { get; set; }
    public SystemLanguage Language { get; init; }
    public DeviceInfo Info { get; } = new();
    public bool IsOnline { get; init; } = true;
    public bool OpensLinks { get; init; } = true;

    public ServiceSet AsSet() =>
        new() { Analytics = this, Social = this, Notifications = this, Achievements = this, Device = this };

    public void Initialise() { }

    /// <summary>
    /// The state is set before completed runs, so that a callback which asks finds the client
    /// ready.
    /// </summary>
    public void Initialise(Action completed, Action<bool> visibilityChanged)
    {
        (IsInitialised, SetGameShown) = (true, visibilityChanged);
        completed();
    }

    /// <summary>
    /// The predicate ignores its element: true empties the list and false removes nothing.
    /// </summary>
    public void Initialise(bool cancelPending) => Pending.RemoveAll(_ => cancelPending);

    /// <summary>
    /// A repeat is recorded as well. HashSet.Add returns false for it, which becomes the
    /// AlreadyUnlocked answer.
    /// </summary>
    public void Submit(int achievement, Action<bool, AchievementError> completed)
    {
        Calls.Add($"achievement {achievement}");
        var isNew = unlocked.Add(achievement);
        completed(isNew, isNew ? AchievementError.None : AchievementError.AlreadyUnlocked);
    }

    /// <summary>
    /// Without a score the line would end in a space, so it is trimmed: "Fail World_1 Level_3".
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string first, string second, int? score) =>
        Calls.Add($"{status} {first} {second} {score}".TrimEnd());

    /// <summary>
    /// A missing value leaves the brackets empty, as in "name()", while 4 gives "name(4)".
    /// </summary>
    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object> parameters) =>
        Calls.Add($"{name}({value}) {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void DesignEvent(string name, float value) => Calls.Add($"{name} {value}");
    public void AdEvent(AdAction action, AdType type, string advertiser, string placement) => Calls.Add($"{action} {placement}");
    public void ActivateApp() { }
    public void Schedule(Notification notification) => Pending.Add(notification);
    public void LogIn(Action<bool> completed) => completed(true);
    public void ShowScreen() { }
    public void Vibrate() => Calls.Add("vibrate");
    public void Vibrate(long milliseconds) => Calls.Add($"vibrate {milliseconds}");
    public void Vibrate(IReadOnlyList<long> pattern, int repeat) => Calls.Add($"vibrate {string.Join(',', pattern)} {repeat}");
    public void CancelVibration() { }
    public List<string> OpenedLinks { get; } = [];

    public bool OpenLink(string address)
    {
        // Noted before the answer, so refused links are recorded too.
        OpenedLinks.Add(address);
        return OpensLinks;
    }
}
