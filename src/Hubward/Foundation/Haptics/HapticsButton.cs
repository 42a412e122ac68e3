namespace Hubward.Foundation;

/// <summary>The menus' vibration switch, with an icon and a text that show its state.</summary>
public sealed class HapticsButton : Component
{
    public Image? m_HapticsImage;
    public Label? m_EnabledText;
    public Sprite? m_HapticsEnabledTex;
    public Sprite? m_HapticsDisabledTex;

    public void Startup(bool value)
    {
        m_HapticsImage?.Sprite = value ? m_HapticsEnabledTex : m_HapticsDisabledTex;
        m_HapticsImage?.Colour = GameMusicButton.GetOnOffTint(value);
        m_EnabledText?.Text = GameMusicButton.GetOnOffText(value);
    }

    public void OnClick()
    {
        HapticFeedback.Instance.ToggleHaptics();
        SoundManager.TryPlaySound(GameMusicButton.CLICK_SOUND);
        HapticFeedback.Instance.Play(HapticVibration.Peek);
        Refresh();
    }

    // The button shares a screen with the language picker, so its text must follow at once.
    protected override void WhenCreated() => LocalizationManager.Instance.OrNull()?.OnLanguageChanged.Add(Refresh);

    protected override void WhenEnabled() => Refresh();

    private void Refresh() => Startup(HapticFeedback.Instance.OrNull()?.IsHapticEnabled ?? false);
}
