namespace Hubward.Platform.Audio;

/// <summary>Plays a stream from two short buffers: while one is heard, the other is filled on a background thread.</summary>
internal sealed class StreamFeed
{
    private const int BufferLength = AudioClip.SampleRate;

    private float[] heard = new float[BufferLength];
    private float[] coming = new float[BufferLength];
    private int position = BufferLength;
    private ISampleStream? stream;
    private Task filling;

    public StreamFeed(Func<ISampleStream> open) => filling = Task.Run(() => (stream = open()).Fill(coming));

    public Exception? Failure => filling.Exception?.InnerException;

    /// <summary>The next pair of samples, or silence while they are still being made.</summary>
    public (float Left, float Right) Next()
    {
        if (position == BufferLength)
        {
            if (!filling.IsCompletedSuccessfully)
                return default;

            (heard, coming, position) = (coming, heard, 0);
            filling = Task.Run(() => stream!.Fill(coming));
        }

        return (heard[position++], heard[position++]);
    }
}
