/*
 * Steps the game's speed through a table and keeps the button's text, overlay and sounds in line
 * with it. A tap runs SetNextSpeedup, which advances the shared index and sets the clock; changes
 * made elsewhere come back through SystemSpeedupChange, which looks the index up from the speed.
 * The button appears when the level's timer starts and goes on startup or success. Toggle,
 * SpeedupOn and SpeedupOff are a separate on/off path that uses m_ButtonPressed and not the index.
 */
using static Hubward.UI.GameHUD;

namespace Hubward.UI;

/// <summary>The button that steps the game's speed through a table while the level's timer runs.</summary>
public sealed class SpeedUpDisplay : GameScreenDisplay
{
    private const float LOOP_DELAY = 0.25f;

    public Image m_OverlayImage = null!;
    public Button m_SpeedupButton = null!;
    public bool m_ButtonPressed;
    /// <summary>
    /// Entry 0 has to be normal speed, as resets and SetOverlay treat index 0 so. The texts and
    /// overlay colours are matched to this table by index.
    /// </summary>
    public float[] m_SpeedupValues = [1, 2, 4, 0.5f];
    public Colour[] m_OverlayColors = [];
    public Sounds m_Sounds = new();
    public int m_CurrentSpeedup;
    public List<SceneObject> m_Texts = [];
    public EventList e_OnButtonDown = new();
    public EventList e_OnButtonUp = new();
    public EventList e_OnSpeedupStart = new();

    /// <summary>
    /// The wait between the start sound and its loop, kept so that StopSounds can cancel it.
    /// </summary>
    private Routine? m_DelayedLoop;

    private float CurrentSpeed => m_SpeedupValues[m_CurrentSpeedup];

    private static bool LevelAllowsSpeeding =>
        LevelScript.instance.Exists() && (LevelScript.instance.m_AllowsToSpeedTime || LevelGameHolder.instance.m_TestMap);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        m_ButtonPressed = false;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (LevelGameHolder.instance.OrNull() is { } holder)
        {
            holder.e_OnLevelCreated.Add(SetupNewLevel);
            holder.e_OnStartup.Add(SetInvisible);
            holder.e_OnLevelSuccess.Add(SetInvisible);
            TimeManager.instance.OrNull()?.e_SpeedUpdate.Add(SystemSpeedupChange);
            // A level that exists already has had its creation event, so its timer is subscribed
            // to here; later levels go through SetupNewLevel.
            if (LevelAllowsSpeeding)
                LevelScript.instance.e_OnTimerStarted.Add(SetVisibleIfAllowed);
            GameHUD.instance.e_OnPauseEnter.Add(ResetSpeedupVis);
            GameHUD.instance.e_OnPauseExit.Add(ResumeSounds);
        }
        SetInvisible();
    }

    public void SetupNewLevel(LevelScript level)
    {
        if (level.m_AllowsToSpeedTime)
            level.e_OnTimerStarted.Add(SetVisibleIfAllowed);
    }

    /// <summary>
    /// Moves one step on and applies it to the clock before anyone is told, so listeners find the
    /// new speed in force.
    /// </summary>
    public void SetNextSpeedup()
    {
        if (!TimeManager.instance.Exists())
            return;

        var speed = GetNextSpeedupValue();
        TimeManager.instance.SetTime(speed);
        if (speed > 1)
            e_OnSpeedupStart.Raise();
        LevelScript.instance.OrNull()?.e_OnSpeedupChange.Raise(speed);
        UpdateVisuals();
        UpdateSounds();
    }

    /// <summary>
    /// Advances the index as well as returning the speed, so each call counts as a step. With four
    /// entries, index 3 (0.5) wraps to 0 (1).
    /// </summary>
    public float GetNextSpeedupValue()
    {
        m_CurrentSpeedup = (m_CurrentSpeedup + 1) % m_SpeedupValues.Length;
        return CurrentSpeed;
    }

    public void SystemSpeedupChange(float value)
    {
        // The lookup needs an exact match. 0.5 gives index 3, while 3 is not in the table, gives
        // -1 and is shown as normal speed.
        m_CurrentSpeedup = Math.Max(0, Array.IndexOf(m_SpeedupValues, value));
        UpdateVisuals();
    }

    /// <summary>
    /// LevelAllowsSpeeding must come first, since it proves that there is a level whose timer can
    /// be asked. A missing walkthrough manager counts as no walkthrough.
    /// </summary>
    public bool CanShow() =>
        LevelAllowsSpeeding && LevelScript.instance.m_Timer.IsCounting()
        && WalkthroughManager.instance.OrNull() is not { IsPlayingWalkthrough: true };

    public void SetVisibleIfAllowed()
    {
        if (CanShow())
            SetVisible();
    }

    public void SetVisible()
    {
        Object.Active = true;
        ResetSpeedupVis();
    }

    public void SetInvisible()
    {
        Object.Active = false;
        ResetSpeedupVis();
    }

    /// <summary>
    /// Returns the index, text and sounds to normal. The clock is not touched; whoever calls this
    /// leaves its speed to others.
    /// </summary>
    public void ResetSpeedupVis()
    {
        m_CurrentSpeedup = 0;
        SetCurrentSpeedupTextActive();
        StopSounds();
    }

    public void UpdateVisuals()
    {
        SetCurrentSpeedupTextActive();
        SetOverlay();
    }

    public void SetCurrentSpeedupTextActive()
    {
        for (var i = 0; i < m_Texts.Count; i++)
            m_Texts[i].Active = i == m_CurrentSpeedup;
    }

    public void SetOverlay()
    {
        // Normal speed only reports the button as up and leaves the colour alone. Any other index
        // needs its own entry in m_OverlayColors.
        if (m_CurrentSpeedup == 0)
        {
            e_OnButtonUp.Raise();
            return;
        }
        e_OnButtonDown.Raise();
        m_OverlayImage.Colour = m_OverlayColors[m_CurrentSpeedup];
    }

    public void UpdateSounds()
    {
        StopSounds();
        if (CurrentSpeed > 1)
        {
            SoundManager.Instance.PlaySound(m_Sounds.m_SpeedupStartSound);
            // The loop waits until the start sound has had its 0.25, and ResumeSounds then checks
            // the speed again.
            m_DelayedLoop = StartRoutine(Functions.WaitTo(LOOP_DELAY, ResumeSounds));
            return;
        }

        // Reached at 1 or below. Going from 4 to 0.5 plays the end sound and then the slow-down
        // loop; going from 0.5 to 1 plays the end sound only.
        SoundManager.Instance.PlaySound(m_Sounds.m_SpeedupEndSound);
        if (CurrentSpeed != 1)
            SoundManager.Instance.PlayContinuousSound(m_Sounds.m_SlowdownLoopSound, false);
    }

    public void ResumeSounds()
    {
        if (CurrentSpeed > 1)
            SoundManager.Instance.PlayContinuousSound(m_Sounds.m_SpeedupLoopSound, false);
    }

    public void StopSounds()
    {
        // The pending loop is cancelled along with the playing ones, or it would start after
        // everything had been silenced.
        StopRoutine(m_DelayedLoop);
        SoundManager.Instance.DestroyContinuousSound(m_Sounds.m_SpeedupLoopSound, false);
        SoundManager.Instance.DestroyContinuousSound(m_Sounds.m_SlowdownLoopSound, false);
    }

    /// <summary>Switches between normal and raised speed, for a button that does not step through the table.</summary>
    public void Toggle()
    {
        if (!LevelGameHolder.instance.IsDuringGame())
            return;
        if (m_ButtonPressed)
            SpeedupOff(level_pause: false);
        else
            SpeedupOn();
    }

    public void SpeedupOn()
    {
        if (!TimeManager.instance.Exists())
            return;
        m_ButtonPressed = true;
        TimeManager.instance.SpeedUpTime(TimeManager.instance.m_SpeedUpSpeed);
        e_OnButtonDown.Raise();
    }

    public void SpeedupOff(bool level_pause)
    {
        // Cleared before the check for a time manager, so the button does not stay pressed when
        // there is none.
        m_ButtonPressed = false;
        if (!TimeManager.instance.Exists())
            return;

        // A clock at 0 is kept stopped: letting go of the speed-up during a pause must not set the
        // game running.
        if (Clock.Scale == 0 || level_pause)
            TimeManager.instance.StopTime();
        else
            TimeManager.instance.ResetTime();
        e_OnButtonUp.Raise();
    }

    public void SpeedupOffLevelPause() => SpeedupOff(level_pause: true);

    public override void OnHideCalled(EHideReason reason)
    {
        if (GivesWayTo(reason))
            Object.Active = false;
    }

    public override void OnShowCalled(EHideReason reason)
    {
        // Asks that the timer has started, not that it is counting at this moment. The index is
        // left alone, so the button returns showing the step it had.
        if (GivesWayTo(reason) && LevelAllowsSpeeding && LevelScript.instance.m_Timer.HasStarted())
            Object.Active = true;
    }

    private static bool GivesWayTo(EHideReason reason) =>
        reason is EHideReason.STORY or EHideReason.WALKTHROUGH_START_SCREEN or EHideReason.WALKTHROUGH or EHideReason.LEVEL_PAUSE;

    /// <summary>The keys of the button's sounds.</summary>
    public new sealed class Sounds
    {
        public string m_SpeedupStartSound = "time_speedup_start";
        public string m_SpeedupEndSound = "time_speedup_end";
        public string m_SpeedupLoopSound = "time_speedup_loop";
        public string m_SlowdownLoopSound = "time_slow_down_loop";
    }
}
