/*
 * Mixes one playing of a clip into the output, from whole samples or from a stream. Mixer calls
 * MixInto for each buffer and removes the voice once that returns false. Stop only marks the
 * voice: the following buffers glide its gain down to 0 before it ends. EndTime follows the real
 * clock and not the samples mixed, so it holds without a device too.
 */
namespace Hubward.Platform.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    // The gain glides over at most 10 ms, so that no change of volume clicks.
    private const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    /// <summary>
    /// Stop can run on the game's thread while another thread is mixing.
    /// </summary>
    private volatile bool isStopped;
    private Task<float[]>? making;
    private StreamFeed? feed;
    private long position;
    /// <summary>
    /// Null until something has been mixed, so that the first sample starts at the wanted level
    /// without a glide.
    /// </summary>
    private float? gain;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsStopped => isStopped;

    public bool IsLooping => !isOneShot && source.Loop;

    /// <summary>The real time at which it has played once, or was stopped.</summary>
    public double EndTime { get; private set; } = Clock.ExactRealTime + clip.Length;

    public Exception? Failure => making?.Exception?.InnerException ?? feed?.Failure;

    public void Stop()
    {
        // A repeated stop must not move the end, from which Mixer counts its patience.
        if (!isStopped)
            EndTime = Clock.ExactRealTime;
        isStopped = true;
    }

    /// <summary>Adds its next samples to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> stereo)
    {
        // Stopped before it was heard, or already faded out.
        if (isStopped && gain is null or 0)
            return false;

        var wanted = isStopped ? 0 : volume * source.Gain;
        return clip.OpenStream is { } open
            ? MixStream(stereo, feed ??= new StreamFeed(open), wanted)
            : MixSamples(stereo, wanted);
    }

    private bool MixStream(Span<float> stereo, StreamFeed stream, float wanted)
    {
        var level = gain ?? wanted;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position++)
        {
            // The position advances even while the feed gives silence, so a late stream loses its
            // end and does not run longer.
            var (left, right) = stream.Next();
            level = Scalar.MoveTowards(level, wanted, GainStep);
            stereo[i] += level * left;
            stereo[i + 1] += level * right;
        }

        gain = level;
        return IsLooping || position < clip.Length * AudioClip.SampleRate;
    }

    private bool MixSamples(Span<float> stereo, float wanted)
    {
        making ??= clip.Prepare();
        // A failed task also ends up here. DropOverdueVoices then logs the failure and removes the
        // voice.
        if (!making.IsCompletedSuccessfully)
            return true;

        var samples = making.Result;
        int channels = clip.Channels, frames = samples.Length / channels;
        var level = gain ?? wanted;
        var loops = IsLooping;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position++)
        {
            if (position >= frames)
            {
                // An empty clip has to end even when looped, or the reads below would leave the
                // array.
                if (!loops || frames == 0)
                    return false;
                position = 0;
            }

            level = Scalar.MoveTowards(level, wanted, GainStep);
            stereo[i] += level * samples[position * channels];
            // The last channel of the frame. At position 5, mono reads sample 5 twice and stereo
            // reads 10 and 11.
            stereo[i + 1] += level * samples[(position + 1) * channels - 1];
        }

        gain = level;
        return true;
    }
}
