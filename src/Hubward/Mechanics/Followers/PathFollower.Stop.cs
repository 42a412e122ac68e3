namespace Hubward.Mechanics;

// The ways in which a run ends or pauses: the centre, a despawn, and the freeze on a held ring.
public partial class PathFollower
{
    private const float LongestTravelToDespawn = 1;

    /// <summary>True from a despawn until the ball is back in the start area; a ghost never gets back.</summary>
    public bool IsDespawning { get; private set; }

    /// <summary>True once the ball has reached the centre, where nothing can take it out of play any more.</summary>
    public bool HasFinished { get; private set; }

    public void PathFollowerAtEndBehaviour()
    {
        m_FollowingPath = m_ForceStopActive = false;
        HasFinished = true;
        e_OnCenterReached.Raise();
        e_OnCenterReachedFollower.Raise(this);
    }

    /// <summary>Takes the ball out of play and returns it to the start area, with the routine one frame later.</summary>
    public void Despawn(bool with_routine = true)
    {
        if (IsDespawning || HasFinished)
            return;
        IsDespawning = true;
        Halt();
        m_DistanceTravelled_SinceStartedMoving = 0;
        e_OnDespawnNeeded.Raise();
        if (m_PreviewOnly)
            return;

        LevelScript.instance.OrNull()?.InvokeTaskEvent(TaskType.BallDestroy, -1);
        m_LastStartTime = -1;
        ResetAnimMult();
        if (with_routine)
            m_CoDespawn = StartRoutine(Functions.WaitOneFrameTo(FinishDespawn));
        else
            FinishDespawn();
    }

    public void TravelToDespawn(float distance)
    {
        if (IsDespawning)
            return;
        StopRoutine(m_CoDespawn);
        m_CoDespawn = StartRoutine(InvokeFunctionAfterDistanceTravelled(distance, () => Despawn(), LongestTravelToDespawn));
    }

    public void OnLevelConditionChange()
    {
        if (IsRunning && m_CurrentPathWrapper is { IsConditional: true })
            Despawn();
    }

    public virtual void ReturnToStartPosition()
    {
        Transform.Position = m_StartPosition;
        Transform.Rotation = m_StartRotation;
        SetParent(null);
        FindBelow<ObjectPlacer>()?.ReenableObjectPlacer();
    }

    public void StopFollower() => m_FollowingPath = false;

    /// <summary>Stops a ball on its way until <see cref="ReleaseFromSpot"/>; a leap or a new run ends the hold.</summary>
    public void HoldAtSpot()
    {
        m_FollowingPath = false;
        m_HeldAtSpot = true;
    }

    public void ReleaseFromSpot()
    {
        if (!m_HeldAtSpot)
            return;
        m_HeldAtSpot = false;
        if (!IsDespawning && !HasFinished && m_CurrentPath is { Count: > 0 })
            m_FollowingPath = true;
    }

    public void StopMovement()
    {
        m_FollowingPath = false;
        m_CurrentPathWrapper = null;
        ResetAnimMult();
    }

    public void DespawnAdditionals()
    {
        m_FollowingPath = false;
        m_CurrentPath = null;
        m_CurrentPathWrapper = null;
    }

    public void DestroyFollower() => Object.Destroy();

    public bool CanBeAffectedByRingMovement() => m_Teleportable is not { Teleporting: true };

    public void ForceStopIfNeeded()
    {
        var wheel = m_CurrentRingParent is { } ring ? LevelScript.instance.OrNull()?.GetWheelForRing(ring) : null;
        if (wheel is not null && wheel.ShouldFollowerFreeze())
            ForceStopStart();
        else
            ForceStopEnd();
    }

    /// <summary>Freezes a moving ball. One that is teleporting, jumping or waiting is left alone.</summary>
    public void ForceStopStart()
    {
        if (!m_FollowingPath || m_DistanceTravelled_SinceStartedMoving <= 0)
            return;
        m_FollowingPath = false;
        m_ForceStopActive = true;
        e_OnForceStopStart.Raise();
    }

    /// <summary>Lets a frozen ball go on.</summary>
    public void ForceStopEnd()
    {
        if (!m_ForceStopActive || m_CurrentPath is not { Count: > 0 })
            return;
        m_ForceStopActive = false;
        m_FollowingPath = true;
        e_OnForceStopEnd.Raise();
    }

    /// <summary>Forgets the current run without any event, so that the ball can be started again at once.</summary>
    protected void AbandonRun()
    {
        Halt();
        DespawnAdditionals();
        IsDespawning = false;
    }

    // Ends everything that could set the ball going again later.
    private void Halt()
    {
        StopRoutine(m_CoDespawn);
        Tween.KillAll(Object);
        m_Teleportable?.Cancel();
        m_FollowingPath = m_ForceStopActive = m_HeldAtSpot = false;
    }

    private void FinishDespawn()
    {
        DespawnAdditionals();
        IsDespawning = false;
        ReturnToStartPosition();
    }
}
