namespace Hubward.Foundation;

/// <summary>Switches sound on and off for good, and then rests while the music fades.</summary>
public sealed class MusicButton : ButtonSwitcher
{
    private Routine? c_Rest;

    public override void OnClick()
    {
        base.OnClick();
        SoundManager.Instance.ToggleMusicPlaying();
        c_Rest = StartRoutine(CoDisableButtonForSeconds(SoundManager.FADE_OUT_TIME));
    }

    protected override void WhenEnabled()
    {
        if (SoundManager.Instance.Exists())
            ButtonState = SoundManager.Instance.IsMusicEnabled;
    }

    // The routine that would end the rest does not outlive deactivation.
    protected override void WhenDisabled()
    {
        if (c_Rest is null)
            return;
        this.StopRoutineSafe(ref c_Rest);
        m_Button.Enabled = true;
    }
}
