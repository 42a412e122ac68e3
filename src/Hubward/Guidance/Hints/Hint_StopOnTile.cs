/*
 * Waits for a ring to turn while the timer runs and a ball rides on it, then asks to be shown and
 * stops listening. A trigger in the player's progress records this, and a later start that finds
 * it disables the hint.
 */
namespace Hubward.Guidance;

/// <summary>Tells, the first time ever that a ring is turned with a ball on it, that the ball rides along.</summary>
public sealed class Hint_StopOnTile : Hint
{
    public override void StartupParams()
    {
        m_CreateSelectionOnStart = false;
        m_RestartsNeededToShow = NEVER_BY_RESTARTS;
    }

    protected override void StartInLevel()
    {
        if (PlayerProgress.Instance?.HasTrigger(nameof(Hint_StopOnTile)) ?? false)
        {
            Enabled = false;
            return;
        }

        Level.e_OnRingRotationUpdate.Add(this, OnRingTurned);
    }

    private void OnRingTurned(int ring)
    {
        if (!Level.m_Timer.HasStarted() || IsWalkthroughPlaying)
            return;
        var riding = Level.GetActivePathFollowers(ball => ball is PathFollower { m_CurrentRingParent: { } parent } && parent.number == ring);
        if (riding.Length == 0)
            return;
        e_OnHintShouldSpecialShow.Raise();
        // The class name is the saved key, so renaming the class would make old progress miss it.
        PlayerProgress.Instance?.TryTrigger(nameof(Hint_StopOnTile));
        Level.e_OnRingRotationUpdate.Remove(OnRingTurned);
    }
}
