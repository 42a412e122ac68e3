namespace Hubward.Platform.Audio;

/// <summary>
/// Plays one clip that can be stopped or looped, and any number of one-shots over it. It falls silent when disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public AudioGroup? Group { get; set; }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Loop { get; set; }

    /// <summary>Judged by the clock, so that it is the same with and without an audio device.</summary>
    public bool IsPlaying => voice is { IsStopped: false } && (Loop || Clock.ExactRealTime < voice.EndTime);

    internal float Gain => Volume * (Group?.Volume ?? 1);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && IsRunning ? Host.Current.Mixer.Start(new Voice(this, Clip, 1, isOneShot: false)) : null;
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Host.Current.Mixer.Start(new Voice(this, clip, volume, isOneShot: true));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Host.Current.Mixer.StopAllOf(this);

    protected override void WhenDisabled() => Stop();
}
