namespace Hubward.Platform.Audio;

/// <summary>
/// A sound whose samples are made on a background thread when they are first heard or prepared.
/// Its length is known beforehand, so that nothing in the game waits for them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> make, int channels = 1) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private Task<float[]>? samples;

    public string Name => name;

    public float Length => seconds;

    public int Channels => channels;

    /// <summary>Set for a clip that is made while it plays.</summary>
    public Func<ISampleStream>? OpenStream { get; private init; }

    /// <summary>A stereo clip that is made while it plays and is never held whole.</summary>
    public static AudioClip Streamed(string name, float seconds, Func<ISampleStream> open) =>
        new(name, seconds, () => Record(open(), seconds), channels: 2) { OpenStream = open };

    /// <summary>Begins to make the samples, interleaved by channel, unless that has been done.</summary>
    public Task<float[]> Prepare()
    {
        lock (gate)
            return samples ??= Task.Run(make);
    }

    private static float[] Record(ISampleStream stream, float seconds)
    {
        var stereo = new float[(int)(seconds * SampleRate) * 2];
        stream.Fill(stereo);
        return stereo;
    }
}
