/*
 * Alternates between waiting for a thunder and playing one, as m_ThunderActive tells. EachFrame
 * starts a thunder when its time has come, feeds both curves to the shader while it lasts, and
 * then draws the next waiting time. The rain loop runs apart from this: it follows the game speed
 * through the time manager's event, and m_PlayingSound keeps its starts and stops paired.
 */
namespace Hubward.Look;

/// <summary>A rainstorm, with its sound and now and then a flash of lightning. It runs on game time.</summary>
public sealed class CameraEffect_Rain : CameraEffect
{
    public const string THUNDER_SOUND = "thunder";
    public const string RAIN_LOOP = "rain";

    private const float ShortestFirstWait = 2;
    private const float LongestFirstWait = 5;

    public static readonly int BRIGHTNESS = NameHash.Of("_AdditBrightness");
    public static readonly int CONTRAST = NameHash.Of("_AdditContrast");

    public Curve m_ThunderBrightnessCurve = Curve.Constant(0);
    public Curve m_ThunderContrastCurve = Curve.Constant(0);
    public float m_ThunderLength = 2;
    public TuplePair<float, float> m_TimeBetweenThunders = new(10, 15);

    private float m_NextThunderTime = -1;
    private float m_ThunderStartTime = -1;
    private bool m_ThunderActive;
    private bool m_PlayingSound;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        m_ThunderActive = false;
        m_NextThunderTime = Clock.Time + Dice.Range(ShortestFirstWait, LongestFirstWait);
        TimeManager.instance.OrNull()?.e_SpeedUpdate.Add(OnTimeSpeedChange);
        // The event reports only later changes, so the present speed is checked here; a filter
        // enabled during a pause stays silent.
        if (Clock.Scale > 0)
            StartPlayingRainSound();
        // Clears any brightness and contrast that an interrupted thunder left in the material.
        UpdateShader(0, 0);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        StopPlayingRainSound();
        // Pairs with the Add in WhenEnabled, so that enabling again does not leave two
        // subscriptions.
        TimeManager.instance.OrNull()?.e_SpeedUpdate.Remove(OnTimeSpeedChange);
    }

    protected override void EachFrame()
    {
        if (!m_ThunderActive)
        {
            if (Clock.Time < m_NextThunderTime)
                return;
            // Falls through on purpose, so the first shader values are written in the frame in
            // which the thunder starts.
            StartThunder();
        }

        // Testing for the end first also keeps a length of 0 away from the division in
        // UpdateThunder.
        if (Clock.Time >= m_ThunderStartTime + m_ThunderLength)
            StopThunder();
        else
            UpdateThunder();
    }

    private void StartThunder()
    {
        m_ThunderActive = true;
        m_ThunderStartTime = Clock.Time;
        SoundManager.Instance.OrNull()?.PlaySound(THUNDER_SOUND);
    }

    private void StopThunder()
    {
        m_ThunderActive = false;
        m_NextThunderTime = Clock.Time + Dice.Range(m_TimeBetweenThunders.m_First, m_TimeBetweenThunders.m_Second);
    }

    private void UpdateThunder()
    {
        // A thunder of length 2 that began at 12 has a progress of 0.25 at 12.5.
        var progress = (Clock.Time - m_ThunderStartTime) / m_ThunderLength;
        UpdateShader(m_ThunderBrightnessCurve.Evaluate(progress), m_ThunderContrastCurve.Evaluate(progress));
    }

    private void UpdateShader(float brightness, float contrast) =>
        m_ShaderMaterial?.SetFloat(BRIGHTNESS, brightness).SetFloat(CONTRAST, contrast);

    private void OnTimeSpeedChange(float speed)
    {
        if (!Enabled)
            return;
        if (speed > 0)
            StartPlayingRainSound();
        else
            StopPlayingRainSound();
    }

    private void StartPlayingRainSound()
    {
        if (m_PlayingSound)
            return;
        SoundManager.TryPlayContinuousSound(RAIN_LOOP);
        m_PlayingSound = true;
    }

    private void StopPlayingRainSound()
    {
        if (!m_PlayingSound)
            return;
        SoundManager.TryDestroyContinuousSound(RAIN_LOOP);
        m_PlayingSound = false;
    }
}
