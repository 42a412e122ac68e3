/*
 * Keeps one vibration service alive across scene loads, with its on/off switch and a table from
 * keys to kinds. A key is looked up and turned into a kind, the kind picks a length or a pattern,
 * and the Vibrate overloads hand that to the device. The switch is read from the preferences on
 * creation and written back by ToggleHaptics.
 */
namespace Hubward.Foundation;

/// <summary>Vibrates the device, by kind or by key. Only the two forms of <c>Play</c> respect the switch.</summary>
public sealed class HapticFeedback : Singleton<HapticFeedback>
{
    private const long POP_MILLISECONDS = 15;
    private const long PEEK_MILLISECONDS = 25;
    private const int NO_REPEAT = -1;

    private static readonly long[] s_NopePattern = [0, 5, 5, 5];

    public Template? m_HapticsDefinitions;
    public List<HapticInfo> m_Haptics = [];
    public bool m_Enabled = true;

    /// <summary>
    /// Setting this lasts only for the session, as nothing is saved here.
    /// </summary>
    public bool IsHapticEnabled { get => m_Enabled; set => m_Enabled = value; }

    public void Play(HapticVibration haptic)
    {
        if (!m_Enabled)
            return;

        switch (haptic)
        {
            case HapticVibration.Pop:
                VibratePop();
                break;
            case HapticVibration.Peek:
                VibratePeek();
                break;
            case HapticVibration.Nope:
                VibrateNope();
                break;
            // Takes Default and None alike, and any value outside the enum.
            default:
                Vibrate();
                break;
        }
    }

    /// <summary>
    /// An unknown key still vibrates, with the default kind.
    /// </summary>
    public void Play(string haptic_id) => Play(FindInfoAboutHaptics(haptic_id)?.vibration ?? HapticVibration.Default);

    /// <summary>
    /// Keys must match exactly, case included, and the first of two equal keys wins.
    /// </summary>
    public HapticInfo? FindInfoAboutHaptics(string key) => m_Haptics.Find(entry => entry.key == key);

    /// <summary>Flips the switch and remembers it for the next launch.</summary>
    public void ToggleHaptics()
    {
        m_Enabled = !m_Enabled;
        Preferences.SetInt(PlayerSettingsInfo.HAPTICS, m_Enabled ? 1 : 0);
        Preferences.Save();
    }

    public void VibratePop() => Vibrate(POP_MILLISECONDS);

    public void VibratePeek() => Vibrate(PEEK_MILLISECONDS);

    public void VibrateNope() => Vibrate(s_NopePattern, NO_REPEAT);

    public void Vibrate() => Outside.Device.Vibrate();

    public void Vibrate(long milliseconds) => Outside.Device.Vibrate(milliseconds);

    public void Vibrate(long[] pattern, int repeat) => Outside.Device.Vibrate(pattern, repeat);

    public void Cancel() => Outside.Device.CancelVibration();

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        // With nothing stored yet the switch is on; a stored value other than 1 means off.
        m_Enabled = Preferences.GetInt(PlayerSettingsInfo.HAPTICS, 1) == 1;
        // The definitions replace the list already set on this component instead of adding to it.
        if (m_HapticsDefinitions is not null)
            m_Haptics = m_HapticsDefinitions.Draft().Require<HapticFeedbackDefinitions>().m_Haptics;
    }
}
