/*
 * Plays one clip and ends itself once its source falls silent. SoundManager.PlaySound fills in the
 * key, clip, volume and start time and then calls Play. From then on EachFrame watches the source,
 * destroys the object or disables the component, and tells the manager to tidy its list.
 */
namespace Hubward.Foundation;

/// <summary>Plays a sound once and then removes itself.</summary>
public sealed class SingleSound : Component
{
    public SoundInfo m_Sound = new();

    /// <summary>In real time.</summary>
    public float m_StartTime = -1;

    public AudioGroup? m_Mixer;
    public bool m_DestroyWhenFinished = true;

    private AudioSource? m_SoundSource;
    private bool m_PlayedOnce;

    public string Key { get => m_Sound.key; set => m_Sound.key = value; }
    public AudioClip? SoundClip { get => m_Sound.sound; set => m_Sound.sound = value; }
    public AudioGroup? SoundMixer { get => m_Sound.mixer; set => m_Sound.mixer = value; }
    public float Volume { get => SoundSource.Volume; set => SoundSource.Volume = value; }
    public AudioSource SoundSource => m_SoundSource ??= Require<AudioSource>();

    public void PrepareSound() => SoundSource.Clip = SoundClip;

    public void Play()
    {
        PrepareSound();
        SoundSource.Play();
        m_PlayedOnce = true;
    }

    public void DestroySound() => Object.Destroy();

    protected override void WhenCreated()
    {
        // The source takes its group from m_Mixer; the entry's own group, kept in SoundMixer, is
        // not applied to a sound that plays once.
        if (m_Mixer is not null)
            SoundSource.Group = m_Mixer;
    }

    protected override void EachFrame()
    {
        // A source that has not started is silent too, so the flag keeps a new sound from being
        // ended before Play.
        if (!m_PlayedOnce || SoundSource.IsPlaying)
            return;

        if (m_DestroyWhenFinished)
            DestroySound();
        else
            Enabled = false;
        SoundManager.Instance.OrNull()?.m_OnSoundDestroy.Raise(SoundManager.CLEAN_UP_DELAY);
    }
}
