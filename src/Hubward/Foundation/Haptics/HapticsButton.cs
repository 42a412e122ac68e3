/*
 * Shows the vibration switch's state as one of two sprites and flips it when clicked.
 */
namespace Hubward.Foundation;

/// <summary>The menus' vibration switch.</summary>
public sealed class HapticsButton : OnOffButton
{
    public Image? m_HapticsImage;
    public Sprite? m_HapticsEnabledTex;
    public Sprite? m_HapticsDisabledTex;

    /// <summary>
    /// Reads as off while there is no vibration service.
    /// </summary>
    protected override bool IsOn => HapticFeedback.Instance.OrNull()?.IsHapticEnabled ?? false;

    public override void Startup(bool value) => Show(value, m_HapticsImage, value ? m_HapticsEnabledTex : m_HapticsDisabledTex);

    public void OnClick()
    {
        HapticFeedback.Instance.ToggleHaptics();
        SoundManager.TryPlaySound(CLICK_SOUND);
        // Played after the flip, so the device answers only when vibration was just switched on.
        HapticFeedback.Instance.Play(HapticVibration.Peek);
        Refresh();
    }
}
