/*
 * Checks what the managers tell the outside services and how they react to the answers. Each test
 * gets a new RecordingServices and a foundation scene wired to it, raises events on the managers
 * and compares the recorded calls. The start clears Calls, so they hold just what the test caused,
 * but it leaves Pending alone.
 */
namespace Hubward.Tests.Foundation;

public sealed class OutsideServiceTests : IDisposable
{
    private readonly RecordingServices services = new() { Language = SystemLanguage.Polish };
    private readonly TestHost host;

    public OutsideServiceTests() => host = FoundationHost.Start(services);

    private static ExternalsSDKEventManager Reports => ExternalsSDKEventManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Level_events_go_out_by_name_and_skip_a_social_client_that_is_not_ready()
    {
        Reports.OnLevelStart.Raise(2, 5);
        // The time of 37.9 goes out as 37, cut and not rounded.
        Reports.OnLevelSuccess.Raise(new LevelActionsInfo { m_AbsoluteTime = 37.9f }, 2, 5);
        Reports.OnRate.Raise(4);
        // From here on the social lines, those with the fb_ prefix, must be missing while the
        // analytics lines continue.
        services.IsInitialised = false;
        // Without level information the score is reported as -1.
        Reports.OnLevelSuccess.Raise(null, 1, 3);
        Reports.OnLevelFail.Raise(1, 3);

        Assert.Equal(
        [
            "Start World_2 Level_5",
            "Complete World_2 Level_5 37",
            "fb_mobile_level_achieved() fb_level=World_2/Level_5",
            "Rate 4",
            "fb_mobile_rate(4) fb_content_id=Rate fb_max_rating_value=5",
            "Complete World_1 Level_3 -1",
            "Fail World_1 Level_3",
        ], services.Calls);
    }

    [Fact]
    public void Only_an_exact_name_is_submitted_and_only_a_new_achievement_plays_the_jingle()
    {
        // The first four names differ from a known one, be it by case or by world, and are not
        // submitted. The last is sent twice, but the recorder answers the repeat with
        // AlreadyUnlocked, so one jingle plays.
        string[] names = ["", "6", "ach_world1completed", "ach_World5Completed", "ach_World1Completed", "ach_World1Completed"];
        foreach (var name in names)
            AchievementsManager.Instance.OnAchievmentUnlocked.Raise(name);

        Assert.Equal(["achievement 6", "achievement 6"], services.Calls);
        Assert.Equal("achievement_unlocked", Assert.Single(SoundManager.Instance.m_ActiveSingleSounds).Key);
    }

    [Fact]
    public void One_reminder_is_pending_in_the_latest_language()
    {
        var texts = LocalizationManager.Instance;
        // The start itself has already scheduled a reminder. Sending again has to replace it, or
        // two would be pending below.
        Assert.Single(services.Pending);

        texts.TryToSetSystemLanguage();
        Reports.SendNotificationsToPlayer();

        var reminder = Assert.Single(services.Pending);
        Assert.Equal(TimeSpan.FromHours(24), reminder.Delay);
        // Any of the five titles may have been picked, so the check is for membership in the
        // Polish ones.
        var titles = Enumerable.Range(1, 5).Select(n => texts.GetText("loc_notification_title_" + n, SystemLanguage.Polish));
        Assert.Contains(reminder.Title, titles);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Being_shown_again_restores_the_earlier_speed(float scale)
    {
        Clock.Scale = scale;

        services.SetGameShown(false);
        // The second hiding finds the clock at 0 already and must not store that as the earlier
        // speed. With a scale of 0 the game has to stay stopped when shown.
        services.SetGameShown(false);
        Assert.Equal(0, Clock.Scale);
        services.SetGameShown(true);

        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void Vibrations_follow_their_kind_and_the_stored_switch()
    {
        var button = host.Place(new HapticsButton());
        foreach (var kind in Enum.GetValues<HapticVibration>())
            HapticFeedback.Instance.Play(kind);
        Assert.Equal(["vibrate", "vibrate 15", "vibrate 25", "vibrate 0,5,5,5 -1", "vibrate"], services.Calls);
        services.Calls.Clear();

        button.OnClick();
        HapticFeedback.Instance.Play("any key");
        // The default of 1 makes the check fail if nothing was stored. Over both clicks and the
        // play between them, just one vibration may be recorded.
        Assert.Equal(0, Preferences.GetInt(PlayerSettingsInfo.HAPTICS, 1));
        button.OnClick();

        Assert.Equal(["vibrate 25"], services.Calls);
    }
}
