namespace Hubward.Guidance;

/// <summary>Tells, at the first turn, that the linked rings turn together.</summary>
public sealed class Hint_ConnectedRings : Hint
{
    public override void StartupParams()
    {
        m_CreateSelectionOnStart = false;
        m_RestartsNeededToShow = NEVER_BY_RESTARTS;
    }

    protected override void StartInLevel() => Level.e_OnRingRotationInfoSend.Add(this, OnRingTurned);

    private void OnRingTurned(RingRotationInfo info)
    {
        // A ring that the game settles by itself, as when the pause menu opens, is not the player's turn.
        if (!info.IsValid() || info.m_AutomatedAction || IsWalkthroughPlaying)
            return;
        Level.e_OnRingRotationInfoSend.Remove(OnRingTurned);
        e_OnHintShouldSpecialShow.Raise();
    }
}
