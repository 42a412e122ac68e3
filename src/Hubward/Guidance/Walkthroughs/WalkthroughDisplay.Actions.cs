/*
 * Drives playback from move to move. Each physics step holds the balls that have reached their
 * recorded spots and compares the level with the current action; on a match, DisplayAction stops
 * time, sets the lock and starts the guide. The guide's report leads to
 * CheckIfProperActionFinished, which frees the balls and has DisplayNextAction choose the next
 * valid move. m_CurrentActionIndex is the move in hand, and m_ShownActionIndex equals it once its
 * guide is up.
 */
namespace Hubward.Guidance;

// Matching the play against the recorded moves, and showing each move in turn.
public sealed partial class WalkthroughDisplay
{
    protected override void EachPhysicsStep()
    {
        if (!LevelGameHolder.IsInGame() || CurrentAction is not { } action || m_ShownActionIndex == m_CurrentActionIndex)
            return;

        var level = LevelScript.instance;
        foreach (var ball in level.m_LevelFollowers)
        {
            if (ball.m_FollowingPath && action.m_LevelState.GetRequiredFollowerState(ball.m_GameID) is { } wanted
                && wanted.IsSimilar(new PathFollower.State(ball)))
            {
                // Balls arrive at different times, so each waits at its own spot while the others
                // roll on.
                ball.HoldAtSpot();
                m_HeldBalls.Add(ball);
            }
        }

        m_CurrentLevelState = level.GetCurrentLevelState();
        var previous = m_PreviousLevelState;
        m_PreviousLevelState = m_CurrentLevelState;
        // The previous step's state is passed along so that WasSimilar can judge the pair; with
        // none yet, only the current state is compared.
        if (action.CanBeInvoked(previous, m_CurrentLevelState))
            DisplayAction();
    }

    public void CheckIfProperActionFinished(WalkthroughAction action)
    {
        // Compared by reference, so a report about any move but the current one changes nothing.
        if (action != CurrentAction)
            return;
        LockManager.AddLock(m_EndLock, only_unique: true);
        ReleaseHeldBalls();
        HideAllGuides();
        DisplayNextAction();
    }

    private void DisplayAction()
    {
        TimeManager.instance.StopTime();
        if (CurrentAction is not { } action)
        {
            DisplayNextAction();
            return;
        }

        // Set before a guide starts: it keeps EachPhysicsStep from matching this move again and
        // gives the loop below its reference value.
        var shown = m_ShownActionIndex = m_CurrentActionIndex;
        m_ActionDescription.Startup(action.GetActionDescription());
        // Clears the start lock or end lock first, so that only this move's lock remains for this
        // object.
        LockManager.RemoveAllLocksOf(Object);
        LockManager.AddLock(action.GetNeededLock(Object));

        // A guide may find its move made already, and the next action's guide, text and lock then take over.
        foreach (var guide in m_ActionDisplays)
        {
            if (!guide.IsProperInfo(action))
            {
                guide.HideDisplay();
                continue;
            }

            guide.ShowDisplay();
            guide.Startup(action);
            // If move 3 finishes inside Startup, the index is already 4 or higher; going on would
            // let this loop hide or restart guides on behalf of move 3.
            if (m_CurrentActionIndex != shown)
                return;
        }
    }

    private void DisplayNextAction()
    {
        m_FirstActionWait = null;
        if (m_CurrentWalkthrough?.m_Actions is not { } actions || LevelScript.instance.OrNull() is not { } level)
            return;

        // The index starts at -1, so the first pass looks at move 0. After the last move it equals
        // Count, which makes CurrentAction null and leaves EachPhysicsStep idle.
        while (++m_CurrentActionIndex < actions.Count)
        {
            var action = actions[m_CurrentActionIndex];
            if (!action.IsValid())
                continue;

            if (action.CanBeInvoked(level.GetCurrentLevelState()))
            {
                DisplayAction();
            }
            else
            {
                // Time must run again before GetWaitTime is asked, since that returns 0 while time
                // is stopped.
                TimeManager.instance.RestoreTime();
                m_ActionDescription.OnNoActionActive(GetWaitTime());
            }

            return;
        }

        OnAllActionsEnded();
    }

    private void OnAllActionsEnded()
    {
        Log.Info("Walkthrough: All actions ended");
        TimeManager.instance.RestoreTime();
        m_ActionDescription.ShowEndText();
        LockManager.RemoveAllLocksOf(Object);
        LockManager.AddLock(m_EndLock, only_unique: true);
    }

    /// <summary>The real seconds until the balls reach the state of the current action, as far as their speeds tell.</summary>
    public float GetWaitTime()
    {
        if (CurrentAction is not { } action || TimeManager.instance.IsStopped() || LevelScript.instance.OrNull() is not { } level)
            return 0;

        var longest = 0f;
        foreach (var wanted in action.m_LevelState.m_FollowerStates)
        {
            // Skipping balls that stand still also keeps the division below from a zero speed.
            if (level.GetFollower(wanted.m_FollowerID) is not { } ball || ball.GetCurrentSpeed() is var speed && speed <= 0)
                continue;
            var gap = MathF.Abs(wanted.m_DistanceTravelled_Full - ball.m_DistanceTravelled_SinceSpawn);
            longest = MathF.Max(longest, gap / speed);
        }

        // The slowest arrival counts: gaps of 6 at speed 2 and 4 at speed 4 give 3 and 1 seconds,
        // and at double speed the answer is 1.5.
        return longest / Clock.Scale;
    }
}
