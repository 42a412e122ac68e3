namespace Hubward.Foundation;

/// <summary>The menus' vibration switch, with an icon and a text that show its state.</summary>
public sealed class HapticsButton : Component
{
    public Image? m_HapticsImage;
    public Label? m_EnabledText;
    public Sprite? m_HapticsEnabledTex;
    public Sprite? m_HapticsDisabledTex;

    private bool m_ShownState;

    private static bool IsOn => HapticFeedback.Instance.OrNull()?.IsHapticEnabled ?? false;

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

    // The settings open over the pause menu, and each has such a button.
    protected override void EachFrame()
    {
        if (m_ShownState != IsOn)
            Refresh();
    }

    private void Refresh() => Startup(m_ShownState = IsOn);
}
