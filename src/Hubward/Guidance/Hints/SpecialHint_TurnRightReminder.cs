namespace Hubward.Guidance;

/// <summary>Reminds, when a ball is lost for the first time on the level, that balls turn right, in one of a few ways.</summary>
public sealed class SpecialHint_TurnRightReminder : SpecialHint
{
    public const string REMINDER_STORY_1 = "SHint_TurnRightReminder_1";
    public const string REMINDER_STORY_2 = "SHint_TurnRightReminder_2";
    public const string REMINDER_STORY_3 = "SHint_TurnRightReminder_3";

    private const string OfflineMessage = "use story please";

    // Shared by every reminder of the run, so that the player hears each way of saying it before any comes again.
    private static readonly List<int> s_Shown = [];

    static SpecialHint_TurnRightReminder() => StaticState.OnReset(s_Shown.Clear);

    public override string GetHintText() =>
        GetMessagePair() is { } pair ? Localised(pair.m_MessageAlias, pair.m_OfflineMessage) : base.GetHintText();

    public override string GetHintRepeatableStory() => GetMessagePair()?.m_Story ?? base.GetHintRepeatableStory();

    public override int GetNeededRestarts() => NEVER_BY_RESTARTS;

    public override void StartupParams() => m_Messages =
    [
        new("turn_right_reminder_1", OfflineMessage, REMINDER_STORY_1),
        new("turn_right_reminder_2", OfflineMessage, REMINDER_STORY_2),
        new("turn_right_reminder_3", OfflineMessage, REMINDER_STORY_3),
    ];

    public override void SetupSpecialShowCondition() => Level.e_OnFollowerDespawned.Add(this, () =>
    {
        if (!IsWalkthroughPlaying)
            SpecialShow(1);
    });

    public override CHintMessagePair? GetMessagePair()
    {
        var left = Enumerable.Range(0, m_Messages.Count).Except(s_Shown).ToList();
        if (left.Count == 0)
            return base.GetMessagePair();
        var chosen = left[Dice.Range(0, left.Count)];
        s_Shown.Add(chosen);
        return m_Messages[chosen];
    }
}
