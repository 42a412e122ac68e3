/*
 * Shows the manager's sound switch as an icon and a text, and flips it on a click.
 */
namespace Hubward.Foundation;

/// <summary>The menus' sound switch.</summary>
public sealed class GameMusicButton : OnOffButton
{
    public Image? m_MusicImage;
    public Sprite? m_MusicEnabledTex;
    public Sprite? m_MusicDisabledTex;

    protected override bool IsOn => SoundManager.Instance.OrNull()?.IsMusicEnabled ?? false;

    public override void Startup(bool value) => Show(value, m_MusicImage, value ? m_MusicEnabledTex : m_MusicDisabledTex);

    public void OnClick()
    {
        SoundManager.Instance.ToggleMusicPlaying();
        // Played after the toggle, so the click is heard only when sound has just come on;
        // PlaySound returns early while the switch is off.
        SoundManager.Instance.PlaySound(CLICK_SOUND);
        Refresh();
    }
}
