namespace Hubward.Platform.Audio;

/// <summary>
/// Adds up everything that plays. An audio device pulls from it, on any thread; without one nothing is ever mixed.
/// </summary>
public sealed class Mixer
{
    private const float LimiterKnee = 0.8f;

    // How long a voice may lag behind the clock while its samples are made, or for want of a device.
    private const double Patience = 1;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Raised on the game's thread whenever a clip begins to play.</summary>
    public event Action<AudioClip>? Started;

    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void StopAllOf(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    internal void DropOverdueVoices()
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.Failure is { } failure)
                    Log.Exception(failure);
                if (voice.Failure is not null
                    || (voice.IsStopped || !voice.IsLooping) && Clock.ExactRealTime > voice.EndTime + Patience)
                    voices.RemoveAt(i);
            }
        }
    }
}
