namespace Hubward.Foundation;

/// <summary>Loops a sound until it is stopped. At most one fade runs at a time, so that the latest wish wins.</summary>
public sealed class ContinuousSound : Component
{
    public SoundInfo m_Sound = new();

    private AudioSource? m_SoundSource;
    private Tween? m_Fade;

    public string Key { get => m_Sound.key; set => m_Sound.key = value; }
    public AudioClip? SoundClip { get => m_Sound.sound; set => m_Sound.sound = value; }
    public AudioGroup? SoundMixer { get => m_Sound.mixer; set => m_Sound.mixer = value; }
    public float Volume { get => SoundSource.Volume; set => SoundSource.Volume = value; }
    public AudioSource SoundSource => m_SoundSource ??= Require<AudioSource>();

    /// <summary>It is fading out, and will be removed unless it is resumed.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>It has stopped for good, though the manager may not have taken it off its list yet.</summary>
    public bool IsFinished { get; private set; }

    public void Play(bool fadeIn)
    {
        SoundSource.Loop = true;
        SoundSource.Clip = SoundClip;
        SoundSource.Group = SoundMixer;
        if (fadeIn)
        {
            Volume = 0;
            FadeTo(1, SoundManager.FADE_IN_TIME);
        }
        SoundSource.Play();
    }

    /// <summary>Calls a fade-out off.</summary>
    public void Resume(float volume, bool fadeIn)
    {
        IsStopping = false;
        FadeTo(volume, fadeIn ? SoundManager.FADE_IN_TIME : 0);
    }

    /// <summary>Follows the sound switch. A muted loop plays on silently; one that is being stopped never comes back.</summary>
    public void SetAudible(bool audible, bool fade)
    {
        if (!IsStopping)
            FadeTo(audible ? 1 : 0, !fade ? 0 : audible ? SoundManager.FADE_IN_TIME : SoundManager.FADE_OUT_TIME);
        else if (!audible)
            OnFadeOutComplete();
    }

    public void DestroyContinuousSound(bool fadeOut)
    {
        if (!fadeOut)
        {
            OnFadeOutComplete();
        }
        else if (!IsStopping)
        {
            IsStopping = true;
            FadeTo(0, SoundManager.FADE_OUT_TIME);
            m_Fade?.OnComplete(OnFadeOutComplete);
        }
    }

    public void OnFadeOutComplete()
    {
        if (IsFinished)
            return;

        IsStopping = IsFinished = true;
        m_Fade?.Kill();
        SoundSource.Stop();
        Object.Destroy();
        SoundManager.Instance.OrNull()?.m_OnContinuousSoundDestroy.Raise(SoundManager.CLEAN_UP_DELAY);
    }

    private void FadeTo(float volume, float seconds)
    {
        m_Fade?.Kill();
        m_Fade = null;

        // Real time, because sound is switched off from menus that stop the game's clock.
        if (seconds > 0)
            m_Fade = Tween.Value(SoundSource, () => Volume, value => Volume = value, volume, seconds).Unscaled();
        else
            Volume = volume;
    }
}
