/*
 * Draws a dot from the mode's lock state and whether it is in use, and reports a click with the
 * dot's sibling index, which the selector takes as the page number.
 */
namespace Hubward.UI;

/// <summary>One page dot of the screen-mode selector.</summary>
public sealed class ScreenModePagination : Component
{
    private const float LOCKED_ALPHA = 0.25f;

    public Image m_Background = null!;
    public Image m_Foreground = null!;
    public Sprite m_AvailableBG = null!;
    public Sprite m_NonAvailableBG = null!;
    public Sprite m_CurrentBG = null!;
    public IntEvent e_OnClicked = new();

    private Toggle? m_Toggle;

    public Toggle MainToggle => m_Toggle ??= FindBelow<Toggle>(includeInactive: true)!;

    public void Startup(bool is_mode_unlocked, bool is_current_active_mode)
    {
        // The mode in use takes precedence over the lock state when the background is picked.
        m_Background.Sprite = is_current_active_mode ? m_CurrentBG : is_mode_unlocked ? m_AvailableBG : m_NonAvailableBG;
        m_Foreground.Colour = m_Foreground.Colour.WithAlpha(is_mode_unlocked ? 1 : LOCKED_ALPHA);
    }

    public void UpdateSelected(bool selected) => MainToggle.IsOn = selected;

    public void OnClicked() => e_OnClicked.Raise(Transform.SiblingIndex);
}
