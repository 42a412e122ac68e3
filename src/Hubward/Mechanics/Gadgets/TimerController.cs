namespace Hubward.Mechanics;

/// <summary>The bomb of a timed level. When the time is used up it explodes, and the level starts again.</summary>
public sealed class TimerController : HolderAddition
{
    public bool m_Active;
    public float m_LevelTime;
    public ProgressLine m_Fuse = null!;
    public BombClock m_Clock = null!;
    public FloatEvent e_TimerUpdate = new();
    public EventList e_OnTimerStart = new();
    public EventList e_OnTimeRunOut = new();
    public EventList e_TimerRestart = new();
    public EventList e_OnLevelFinished = new();

    private LevelScript? level;

    // The explosion takes a moment; a win or a retry in that moment defuses it.
    private bool explosionDue;

    public override float GetHolderElementWidth() => 1;

    public override bool GetHolderCanBeEnabled(LevelScript level) => level.levelInfo.m_LevelTime > 0;

    public override void HolderAdditionInitialStartup() => Startup();

    /// <summary>Listens to the current level for as long as it lives, so that a retry after a win is timed too.</summary>
    public void Startup()
    {
        if (level == LevelScript.instance)
            return;
        level = LevelScript.instance;
        level.e_OnLevelSetup.Add(SetupTimer);
        level.e_OnTimerStarted.Add(TimerStarted);
        level.e_OnTimerEnded.Add(TimerStopped);
    }

    protected override void EachPhysicsStep()
    {
        if (!m_Active || !level.Exists())
            return;
        var elapsed = level.m_Timer.Time();
        var remaining = m_LevelTime - elapsed;
        var used = elapsed / m_LevelTime;
        UpdatePercent(remaining, used);
        if (remaining >= 0)
        {
            e_TimerUpdate.Raise(used);
            return;
        }

        m_Active = false;
        explosionDue = true;
        e_OnTimeRunOut.Raise();
    }

    public void SetupTimer(LevelSetupImportantInfo info)
    {
        m_LevelTime = info.m_LevelTime;
        m_Fuse.Restart();
        m_Fuse.SetValue(m_LevelTime);
        m_Clock.Restart();
        e_TimerRestart.Raise();
        m_Active = explosionDue = false;
    }

    public void TimerStarted()
    {
        e_OnTimerStart.Raise();
        m_Active = true;
    }

    public void TimerStopped()
    {
        m_Active = explosionDue = false;
        e_OnLevelFinished.Raise();
    }

    public void UpdatePercent(float time, float percent)
    {
        m_Fuse.SetValue(time);
        m_Clock.SetPercent(percent);
    }

    public void ExplosionOccured()
    {
        if (!explosionDue || !level.Exists())
            return;
        explosionDue = false;
        HapticFeedback.Instance.OrNull()?.Play(HapticVibration.Nope);
        level.LevelFailed();
    }

    public void SelectBomb() => SelectionManager.instance.SelectObjects([m_Clock.Object], null, null);
}
