/*
 * Joins a test of the tap count to an answer. TryInvoke runs the test and calls Invoke when it
 * passes, and its result tells ClickableObject to stop looking further. The default event is
 * invoked directly, so its threshold plays no part.
 */
namespace Hubward.Foundation;

/// <summary>One of a clickable's answers, and the tap counts that it answers.</summary>
public sealed class ClickableEventInfo
{
    public string m_Name = "";
    public ECountThresholdType m_ThresholdType = ECountThresholdType.Equal;
    public int m_ClickCountTreshold;

    /// <summary>Real seconds for which the clickable ignores taps afterwards.</summary>
    public float m_EventDuration;

    public HapticVibration m_ClickVibration = HapticVibration.None;
    public string m_ClickSound = "generic_click";
    public EventList e_OnInvoke = new();

    public bool TryInvoke(int click_count)
    {
        // With a threshold of 3, Equal answers only the third tap, Greater the fourth and later,
        // and Lesser the first two. Any other type answers every count.
        var passes = m_ThresholdType switch
        {
            ECountThresholdType.Equal => click_count == m_ClickCountTreshold,
            ECountThresholdType.Greater => click_count > m_ClickCountTreshold,
            ECountThresholdType.Lesser => click_count < m_ClickCountTreshold,
            _ => true,
        };
        if (passes)
            Invoke();
        return passes;
    }

    public void Invoke()
    {
        e_OnInvoke.Raise();
        HapticFeedback.Instance.OrNull()?.Play(m_ClickVibration);
        if (!m_ClickSound.IsEmptyString())
            SoundManager.TryPlaySound(m_ClickSound);
    }
}
