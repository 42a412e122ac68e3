namespace Hubward.Platform.Audio;

/// <summary>An endless source of sound.</summary>
public interface ISampleStream
{
    /// <summary>Overwrites the buffer with the next samples, left and right in turn.</summary>
    void Fill(float[] stereo);
}
