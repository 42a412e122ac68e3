namespace Hubward.Foundation;

/// <summary>The menus' sound switch, with an icon and a text that show its state.</summary>
public sealed class GameMusicButton : Component
{
    public const string CLICK_SOUND = "menu_select";

    private static readonly Colour s_OffTint = new(0.5f, 0.5f, 0.5f);

    public Image? m_MusicImage;
    public Label? m_EnabledText;
    public Sprite? m_MusicEnabledTex;
    public Sprite? m_MusicDisabledTex;

    private bool m_ShownState;

    private static bool IsOn => SoundManager.Instance.OrNull()?.IsMusicEnabled ?? false;

    public static string GetOnOffText(bool on)
    {
        var (key, replacement) = on ? ("loc_On", "On") : ("loc_Off", "Off");
        return LocalizationManager.Instance.OrNull()?.GetText(key, replacement) ?? replacement;
    }

    public static Colour GetOnOffTint(bool on) => on ? Colour.White : s_OffTint;

    public void Startup(bool value)
    {
        m_MusicImage?.Sprite = value ? m_MusicEnabledTex : m_MusicDisabledTex;
        m_MusicImage?.Colour = GetOnOffTint(value);
        m_EnabledText?.Text = GetOnOffText(value);
    }

    public void OnClick()
    {
        SoundManager.Instance.ToggleMusicPlaying();
        SoundManager.Instance.PlaySound(CLICK_SOUND);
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
