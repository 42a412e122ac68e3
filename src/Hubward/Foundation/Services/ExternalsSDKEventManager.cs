/*
 * Level and rating events raised on the public event fields arrive at the handlers that
 * WhenCreated attaches, which pass them to analytics and, for a finished level or a rating, to the
 * social client as well. Adverts and the tutorial are reported by direct calls. WhenCreated also
 * starts the social client or activates it, and WhenStarted starts analytics and advertising and
 * renews the reminder. Social events go through LogSocialEvent, while OnHideGame uses
 * m_TimeScaleBeforeHiding to hold the game still and release it.
 */
namespace Hubward.Foundation;

/// <summary>Reports the game's events to the analytics and social services, and schedules the reminder.</summary>
public sealed class ExternalsSDKEventManager : Singleton<ExternalsSDKEventManager>
{
    public const string NOTIFICATION_TITLE = "loc_notification_title_";
    public const string NOTIFICATION_TEXT = "loc_notification_text_";
    public const int NOTIFICATION_COUNT = 5;

    private const int MAX_RATING = 5;
    private const int NO_SCORE = -1;

    private static readonly TimeSpan s_ReminderDelay = TimeSpan.FromHours(24);

    public IntIntEvent OnLevelStart = new();
    public LAInfoIntIntEvent OnLevelSuccess = new();
    public IntIntEvent OnLevelFail = new();
    public IntEvent OnRate = new();

    /// <summary>
    /// Null unless the game is hidden, when it holds the scale to go back to.
    /// </summary>
    private float? m_TimeScaleBeforeHiding;

    public void OnLevelStartBehavior(int world_idx, int level_idx) =>
        Outside.Analytics.ProgressionEvent(ProgressionStatus.Start, WorldName(world_idx), LevelName(level_idx));

    public void OnLevelSuccessBehavior(LevelActionsInfo? level_end_stats, int world_idx, int level_idx)
    {
        // The cast drops the fraction, so a time of 42.9 is sent as 42; without stats the score is
        // -1.
        var score = level_end_stats is null ? NO_SCORE : (int)level_end_stats.m_AbsoluteTime;
        Outside.Analytics.ProgressionEvent(ProgressionStatus.Complete, WorldName(world_idx), LevelName(level_idx), score);
        // The social client gets one joined name, such as World_2/Level_7.
        LogAchieveLevelEvent(WorldName(world_idx) + "/" + LevelName(level_idx));
    }

    public void OnLevelFailBehavior(int world_idx, int level_idx) =>
        Outside.Analytics.ProgressionEvent(ProgressionStatus.Fail, WorldName(world_idx), LevelName(level_idx));

    public void OnRateBehavior(int stars_count)
    {
        Outside.Analytics.DesignEvent("Rate", stars_count);
        LogRateEvent("Rate", MAX_RATING, stars_count);
    }

    public void OnAdEvent(AdAction action, AdType type, string advertiser, string placement) =>
        Outside.Analytics.AdEvent(action, type, advertiser, placement);

    public void LogAchieveLevelEvent(string level) =>
        LogSocialEvent("fb_mobile_level_achieved", null, new() { ["fb_level"] = level });

    public void LogRateEvent(string contentId, int maxRatingValue, double ratingGiven) => LogSocialEvent(
        "fb_mobile_rate", (float)ratingGiven, new() { ["fb_content_id"] = contentId, ["fb_max_rating_value"] = maxRatingValue });

    public void LogCompleteTutorialEvent(string contentId, bool success) => LogSocialEvent(
        "fb_mobile_tutorial_completion", null, new() { ["fb_content_id"] = contentId, ["fb_success"] = success ? 1 : 0 });

    /// <summary>Replaces the pending reminder by one in the current language.</summary>
    public void SendNotificationsToPlayer()
    {
        Outside.Notifications.Initialise(cancelPending: true);
        // The upper bound is exclusive, hence the + 1: the numbers run from 1 to 5. Title and text
        // share the number, so they belong to the same message.
        var number = Dice.Range(1, NOTIFICATION_COUNT + 1);
        if (LocalizationManager.Instance.OrNull() is not { } texts)
            return;

        Outside.Notifications.Schedule(new Notification(
            s_ReminderDelay,
            texts.GetText(NOTIFICATION_TITLE + number),
            texts.GetText(NOTIFICATION_TEXT + number),
            SmallIcon: "small",
            LargeIcon: "large",
            Data: "Opened from notification"));
    }

    /// <summary>
    /// Being called back does not prove success, so the state is checked before activation.
    /// </summary>
    public void InitCallback()
    {
        if (Outside.Social.IsInitialised)
            Outside.Social.ActivateApp();
        else
            Log.Info("The social-network client failed to initialise.");
    }

    /// <summary>Stops time while the social client covers the game, then puts it back as it was, paused or not.</summary>
    public void OnHideGame(bool isGameShown)
    {
        if (isGameShown)
        {
            // A show with no hide before it leaves the scale as it is.
            Clock.Scale = m_TimeScaleBeforeHiding ?? Clock.Scale;
            m_TimeScaleBeforeHiding = null;
        }
        else
        {
            // Only the first of several hides stores the scale. From 1, a second hide would
            // otherwise store 0, and the game would stay frozen when shown.
            m_TimeScaleBeforeHiding ??= Clock.Scale;
            Clock.Scale = 0;
        }
    }

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        OnLevelStart.Add(OnLevelStartBehavior);
        OnLevelSuccess.Add(OnLevelSuccessBehavior);
        OnLevelFail.Add(OnLevelFailBehavior);
        OnRate.Add(OnRateBehavior);

        if (Outside.Social.IsInitialised)
            Outside.Social.ActivateApp();
        else
            Outside.Social.Initialise(InitCallback, OnHideGame);
    }

    protected override void WhenStarted()
    {
        Outside.Analytics.Initialise();
        Outside.Advertising.Initialise();
        SendNotificationsToPlayer();
    }

    private static string WorldName(int number) => "World_" + number;

    private static string LevelName(int number) => "Level_" + number;

    private static void LogSocialEvent(string name, float? value, Dictionary<string, object> parameters)
    {
        // Events logged before the client is ready are dropped, not queued.
        if (Outside.Social.IsInitialised)
            Outside.Social.LogEvent(name, value, parameters);
    }
}
