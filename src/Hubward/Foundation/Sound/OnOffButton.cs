namespace Hubward.Foundation;

/// <summary>A switch of the menus, with an icon and a text that show its state.</summary>
public abstract class OnOffButton : Component
{
    protected const string CLICK_SOUND = "menu_select";

    private static readonly Colour s_OffTint = new(0.5f, 0.5f, 0.5f);

    public Label? m_EnabledText;

    private bool m_ShownState;

    protected abstract bool IsOn { get; }

    public abstract void Startup(bool value);

    protected void Show(bool on, Image? icon, Sprite? sprite)
    {
        var (key, replacement) = on ? ("loc_On", "On") : ("loc_Off", "Off");
        icon?.Sprite = sprite;
        icon?.Colour = on ? Colour.White : s_OffTint;
        m_EnabledText?.Text = LocalizationManager.Instance.OrNull()?.GetText(key, replacement) ?? replacement;
    }

    protected void Refresh() => Startup(m_ShownState = IsOn);

    // The button shares a screen with the language picker, so its text must follow at once.
    protected override void WhenCreated() => LocalizationManager.Instance.OrNull()?.OnLanguageChanged.Add(Refresh);

    protected override void WhenEnabled() => Refresh();

    // The settings open over the pause menu, and each has such a button.
    protected override void EachFrame()
    {
        if (m_ShownState != IsOn)
            Refresh();
    }
}
