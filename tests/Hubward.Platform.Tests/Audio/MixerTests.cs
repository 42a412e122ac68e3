/*
 * Pulls sound out of the mixer by hand, a tenth of a second at a time, and compares the samples
 * with sums worked out beforehand. Mix stands where an audio device would ask for sound, while
 * host frames move the game's clock; the two advance separately.
 */
namespace Hubward.Platform.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int ClipFrames = AudioClip.SampleRate / 10;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task One_shots_overlap_a_loop_at_the_volume_of_source_and_group_and_a_stop_fades()
    {
        var hum = new AudioClip("hum", 0.1f, () => [.. Enumerable.Repeat(0.4f, ClipFrames)]);
        await hum.Prepare();
        var source =
            host.Place(new AudioSource { Clip = hum, Loop = true, Volume = 0.5f, Group = new AudioGroup { Volume = 0.5f } });
        // The loop gives 0.4 * 0.5 * 0.5 = 0.1, the first one-shot another 0.1 and the second, at
        // half volume, 0.05: 0.25 in all. One buffer is as long as the clip, so the next holds the
        // loop alone.
        source.Play();
        source.PlayOnce(hum);
        source.PlayOnce(hum, 0.5f);

        Assert.All(Mix(), sample => Assert.Equal(0.25f, sample, 1e-5f));
        Assert.All(Mix(), sample => Assert.Equal(0.1f, sample, 1e-5f));

        host.Wait(2);
        source.Stop();
        host.Frame();
        var fade = Mix();
        Assert.True(fade[0] > 0.09f && fade[^1] == 0);
    }

    [Fact]
    public void Without_a_device_sounds_end_by_the_clock_and_are_never_made()
    {
        // The maker throws, so the test would notice if samples were asked for.
        var source = host.Place(new AudioSource { Clip = new("unheard", 1, () => throw new InvalidOperationException()) });
        source.Play();

        host.Wait(0.9f);
        Assert.True(source.IsPlaying);
        host.Wait(0.2f);
        Assert.False(source.IsPlaying);
        host.Wait(2);
        Assert.Equal(0, host.Host.Mixer.VoiceCount);
    }

    [Fact]
    public void A_stream_is_heard_in_order_across_its_buffers_and_beyond_its_length()
    {
        // Two seconds of stereo are compared, ten times the stated length, and the ramp must go on
        // rising rather than start again.
        host.Place(new AudioSource { Clip = AudioClip.Streamed("ramp", 0.2f, () => new Ramp()), Loop = true }).Play();
        List<float> heard = [];

        // Silence stands for samples that are still being made.
        while (heard.Count < 4 * AudioClip.SampleRate && host.Host.Mixer.VoiceCount > 0)
            heard.AddRange(Mix().Where(sample => sample != 0));

        var expected = new float[4 * AudioClip.SampleRate];
        new Ramp().Fill(expected);
        Assert.Equal(expected, heard.Take(expected.Length));
    }

    private float[] Mix()
    {
        var stereo = new float[2 * ClipFrames];
        host.Host.Mixer.Mix(stereo);
        return stereo;
    }

    private sealed class Ramp : ISampleStream
    {
        private int count;

        public void Fill(float[] stereo)
        {
            // Counting starts at 1, so no real sample is 0 and dropped as silence, and a lost,
            // repeated or swapped sample breaks the sequence.
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] = ++count * 1e-6f;
        }
    }
}
