/*
 * Listens to the level holder for as long as it is enabled, and to one level at a time while that
 * level is played. A created level starts a new walkthrough, each of the level's events adds an
 * action made from the level's state at that moment, and success hands the result to
 * WalkthroughManager. m_CurrentRecordedLevel and m_CurrentWalkthrough carry the recording from
 * handler to handler. The walkthrough can be null while the level is set, and then the events are
 * ignored.
 */
namespace Hubward.Guidance;

/// <summary>
/// Turns a play of a level into a walkthrough: every ring turn, ball placement, lever pull and special tap is stored with the
/// state of the balls at that moment, and the level's win stores the whole. Exists only while recording is switched on.
/// </summary>
public sealed class WalkthroughRecorder : Component
{
    public LevelScript? m_CurrentRecordedLevel;
    public Walkthrough? m_CurrentWalkthrough;

    private LevelGameHolder? m_Holder;

    protected override void WhenCreated()
    {
        // The holder has to exist by now, since it is looked up only here.
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        m_Holder = holder;
        holder.e_OnLevelCreated.Add(StartRecordingLevel);
        holder.e_OnLevelSuccess.Add(EndRecording);
        holder.e_OnStartup.Add(ResetRecording);
        holder.e_OnReturnToMainMenu.Add(ClearRecord);
    }

    // Destruction waits for the end of the frame, and a win within it must not be stored.
    protected override void WhenDisabled() => StopListening();

    /// <summary>
    /// Repeats nothing after a disable: m_Holder is null by then and no level is left to
    /// unsubscribe from.
    /// </summary>
    protected override void WhenDestroyed() => StopListening();

    public void StartRecordingLevel(LevelScript level)
    {
        // Must come before the assignment below, because it finds the old level through
        // m_CurrentRecordedLevel.
        StopListeningToLevel();
        m_CurrentRecordedLevel = level;
        // Null on a bonus level; the handlers are still attached, but Record then adds nothing.
        m_CurrentWalkthrough = WalkthroughManager.instance.OrNull()?.CreateWalkthroughForCurrentLevel();
        ListenToLevelEvents();
    }

    public void ListenToLevelEvents()
    {
        if (m_CurrentRecordedLevel.OrNull() is not { } level)
            return;
        level.e_OnRingRotationInfoSend.Add(RecordRotation);
        level.e_OnFollowerPlacedInfoSend.Add(RecordPlacement);
        level.e_OnConditionChange.Add(RecordCondition);
        level.e_OnSpecialBallClickInfoSend.Add(RecordClick);
    }

    public void EndRecording()
    {
        if (m_CurrentRecordedLevel is null)
            return;
        if (m_CurrentWalkthrough is { } walkthrough)
            WalkthroughManager.instance.OrNull()?.RecordWalkthrough(walkthrough);
        // The holder keeps this same walkthrough object, so dropping it here also stops later
        // moves from being added to the stored recording.
        ClearRecord();
    }

    /// <summary>
    /// Starts the same level over with a new walkthrough. The subscriptions stay, because Record
    /// looks up m_CurrentWalkthrough at each event.
    /// </summary>
    public void ResetRecording()
    {
        if (m_CurrentRecordedLevel is not null)
            m_CurrentWalkthrough = WalkthroughManager.instance.OrNull()?.CreateWalkthroughForCurrentLevel();
    }

    public void ClearRecord()
    {
        StopListeningToLevel();
        m_CurrentRecordedLevel = null;
        m_CurrentWalkthrough = null;
    }

    private void RecordRotation(RingRotationInfo rotation) => Record(state => WAction_TurnRing.Create(state, rotation));

    private void RecordPlacement(FollowerPlacementInfo placement) =>
        Record(state => new WAction_PlaceFollower(state, placement));

    private void RecordCondition(bool condition) => Record(state => new WAction_ConditionChange(state, condition));

    private void RecordClick(SpecialBallClickInfo click) => Record(state => new WAction_ClickSpecialFollower(state, click));

    /// <summary>
    /// Takes a factory, so that the level's state is captured only when there is a recording to add
    /// it to.
    /// </summary>
    private void Record(Func<LevelState, WalkthroughAction?> make)
    {
        if (m_CurrentRecordedLevel.OrNull() is { } level && m_CurrentWalkthrough is { } walkthrough)
            walkthrough.AddAction(make(level.GetCurrentLevelState()));
    }

    private void StopListening()
    {
        // Runs before the holder check, so the level's handlers go even if no holder was found.
        ClearRecord();
        if (m_Holder.OrNull() is not { } holder)
            return;
        holder.e_OnLevelCreated.Remove(StartRecordingLevel);
        holder.e_OnLevelSuccess.Remove(EndRecording);
        holder.e_OnStartup.Remove(ResetRecording);
        holder.e_OnReturnToMainMenu.Remove(ClearRecord);
        m_Holder = null;
    }

    private void StopListeningToLevel()
    {
        if (m_CurrentRecordedLevel.OrNull() is not { } level)
            return;
        level.e_OnRingRotationInfoSend.Remove(RecordRotation);
        level.e_OnFollowerPlacedInfoSend.Remove(RecordPlacement);
        level.e_OnConditionChange.Remove(RecordCondition);
        level.e_OnSpecialBallClickInfoSend.Remove(RecordClick);
    }
}
