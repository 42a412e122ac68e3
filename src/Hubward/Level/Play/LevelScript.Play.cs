namespace Hubward.Level;

// A play from the first ball's start to its end.
public sealed partial class LevelScript
{
    private const float EndAnimationSeconds = 4;
    private const float TextureSlideSeconds = 3;
    private const float TextureSlideInterval = 1;

    private Routine? _materialAnimation;

    /// <summary>True from the win until the next start of this level.</summary>
    public bool IsWon { get; private set; }

    public IntEvent GetTaskEvent(TaskType event_type)
    {
        if ((int)event_type >= e_TaskEvents.Count)
            throw new InvalidOperationException($"Such task doesn't exist! ({event_type})");

        return e_TaskEvents[(int)event_type];
    }

    public void InvokeTaskEvent(TaskType event_type, int value)
    {
        GetTaskEvent(event_type).Raise(value);
        if (m_LevelSpecialTask is not { } task || !task.UpdateTask(m_LevelActionsInfo))
            return;

        Log.Info($"{task.TaskDescription()}: {task.IsFulfilled}");
        e_OnSpecialTaskChanged.Raise(task);
    }

    public bool SpecialTaskFullfilled() => m_LevelSpecialTask?.TaskFulfilled(m_LevelActionsInfo) ?? false;

    public void SendLevelSetupInfo() => e_OnLevelSetup.Raise(new(levelInfo.m_LevelTime, levelInfo.m_StarTimes));

    public void SendSetupInfo() => SendLevelSetupInfo();

    public void ConditionChange(bool wanted_state)
    {
        if (m_CurrentConditionState == wanted_state)
            return;

        m_CurrentConditionState = wanted_state;
        e_OnConditionChange.Raise(wanted_state);
        InvokeTaskEvent(TaskType.SwitchPressed, -1);
    }

    public void FollowerStarted()
    {
        if (m_Timer.HasStarted())
            return;

        m_Timer.Start();
        e_OnTimerStarted.Raise();
    }

    public void FollowerReachedCenter(PathFollower follower)
    {
        if (!m_LevelFollowers.Remove(follower))
            return;

        InvokeTaskEvent(TaskType.BallOrder, follower.Number);
        if (m_LevelFollowers.Count == 0)
            EndLevelBehaviour();
    }

    public bool IsLastFollower(PathFollower follower) =>
        m_LevelFollowers.Count == 0 || (m_LevelFollowers.Count == 1 && m_LevelFollowers[0] == follower);

    /// <summary>The stars earned by a play that ends now: one for each star time that is still left.</summary>
    public int GetStarsCount()
    {
        var elapsed = m_Timer.Time();
        var remaining = levelInfo.m_LevelTime - elapsed;
        Log.Info($"Level finished in: {elapsed}");
        return levelInfo.m_StarTimes.Count(time => remaining >= time);
    }

    /// <summary>Wins the level.</summary>
    public void EndLevelBehaviour()
    {
        var stars = GetStarsCount();
        IsWon = true;
        m_Timer.End();
        e_OnTimerEnded.Raise();
        e_OnEndLevelActionsInfoSend.Raise(m_LevelActionsInfo);
        e_OnLevelEnd.Raise(stars);
        e_OnLevelEndLastLevel.Raise();
        _materialAnimation = StartRoutine(StartMaterialAnimation(EndAnimationSeconds));
        SoundManager.TryPlaySound(Sounds.s_EndLevelSound, 0);
        LevelGameHolder.instance.e_OnLevelSuccess.Raise();
    }

    /// <summary>Loses the play, which starts the level again. A play that is already won or restarted cannot be lost.</summary>
    public void LevelFailed()
    {
        if (!m_Timer.IsCounting())
            return;

        m_Timer.End();
        LevelGameHolder.instance.RetryLevel();
    }

    /// <summary>Lets every ring but the centre piece sink away.</summary>
    public void EndInGame()
    {
        if (PEMaster.instance.Exists())
            return;

        for (var ring = 0; ring < levelRings.Count - 1; ring++)
            levelRings[ring].Require<Ring>().EndAnimation(ring, EndAnimationSeconds);
    }

    public void ExitLevelActions() => SoundManager.TryDestroySingleSound(Sounds.s_EndLevelSound);

    /// <summary>Slides the texture of one ring after another, from the centre outwards.</summary>
    public IEnumerator<Wait> StartMaterialAnimation(float time)
    {
        yield return Wait.RealSeconds(time);
        for (var ring = Converter.circleMeshesParents.Count - 1; ring >= 0; ring--)
        {
            if (RingMaterial(ring) is { } material)
            {
                Tween.Value(this, () => material.TextureOffset, offset => material.TextureOffset = offset, Vector2.UnitX,
                    TextureSlideSeconds).WithId(material);
            }

            yield return Wait.RealSeconds(TextureSlideInterval);
        }
    }

    public void Invoke_EndLevelExplosion() => e_EndLevelSpecialAnimations.Raise();

    public void Invoke_NextLevelClick() => Log.Info("TODO: NEXT LEVEL CLICK");

    /// <summary>Makes a won level whole again, since a retry plays on the same objects.</summary>
    private void UndoEndAnimations()
    {
        if (!IsWon)
            return;

        IsWon = false;
        ExitLevelActions();
        StopRoutine(_materialAnimation);
        for (var ring = 0; ring < levelRings.Count; ring++)
        {
            levelRings[ring].Require<Ring>().UndoEndAnimation();
            if (RingMaterial(ring) is not { } material)
                continue;

            Tween.KillAll(material);
            material.TextureOffset = Vector2.Zero;
        }
    }
}
