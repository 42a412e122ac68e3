/*
 * Flips a two-state button on each click, redraws its sprite and plays a sound if a clip is set.
 * Writing ButtonState redraws at once and leaves the button's own Interactable alone. A derived
 * button that replaces OnClick gets neither the flip nor the sound unless it calls them.
 */
namespace Hubward.UI;

/// <summary>A button with two states, shown by its pressed and its disabled sprite.</summary>
public class ButtonSwitcher : Component
{
    public Button m_Button = null!;
    public Image? m_ButtonImage;
    public AudioClip? m_ClickSound;
    public AudioSource? m_ClikedAudioSource;

    protected bool m_ButtonState;

    public bool ButtonState
    {
        get => m_ButtonState;
        set
        {
            m_ButtonState = value;
            SetButtonImage();
        }
    }

    protected override void WhenCreated()
    {
        m_Button = Require<Button>();
        m_ButtonImage ??= Get<Image>();
        // Writing the field and not the property leaves the authored sprite in place.
        m_ButtonState = m_Button.Interactable;
        m_ClikedAudioSource = Get<AudioSource>();
        if (m_ClickSound is not null)
            m_ClikedAudioSource?.Clip = m_ClickSound;
    }

    public virtual void OnClick()
    {
        ButtonState = !ButtonState;
        PlayClickedSound();
    }

    public void SetButtonImage() => m_ButtonImage?.Sprite = m_ButtonState ? m_Button.PressedSprite : m_Button.DisabledSprite;

    public void PlayClickedSound()
    {
        if (m_ClickSound is not null)
            m_ClikedAudioSource?.Play();
    }

    /// <summary>
    /// An iterator, so nothing happens until it is run as a routine.
    /// </summary>
    public IEnumerator<Wait> CoDisableButtonForSeconds(float time)
    {
        m_Button.Enabled = false;
        yield return Wait.RealSeconds(time);
        m_Button.Enabled = true;
    }
}
