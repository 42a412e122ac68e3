/*
 * Hands the state that ButtonState holds after the base click to EnableSound or DisableSound,
 * neither of which writes the stored preference, and takes over the manager's state when enabled.
 */
namespace Hubward.Foundation;

/// <summary>Switches sound on and off for this run only.</summary>
public sealed class SoundButton : ButtonSwitcher
{
    public override void OnClick()
    {
        base.OnClick();
        if (ButtonState)
            SoundManager.Instance.EnableSound();
        else
            SoundManager.Instance.DisableSound();
    }

    protected override void WhenEnabled()
    {
        if (SoundManager.Instance.Exists())
            ButtonState = SoundManager.Instance.IsSoundEnabled;
    }
}
