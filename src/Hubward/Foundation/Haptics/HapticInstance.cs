namespace Hubward.Foundation;

/// <summary>Lets wired events and animations vibrate the device.</summary>
public sealed class HapticInstance : Component
{
    /// <summary>When set, it takes the place of <see cref="m_HapticVibration"/>.</summary>
    public string m_HapticID = "";

    public HapticVibration m_HapticVibration;

    public void Play()
    {
        if (m_HapticID == "")
            Play(m_HapticVibration);
        else
            Play(m_HapticID);
    }

    public void Play(HapticVibration haptic) => HapticFeedback.Instance.OrNull()?.Play(haptic);

    public void Play(string haptic_id) => HapticFeedback.Instance.OrNull()?.Play(haptic_id);
}
