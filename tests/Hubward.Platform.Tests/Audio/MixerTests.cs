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
        var source = host.Place(new AudioSource { Clip = hum, Loop = true, Volume = 0.5f, Group = new AudioGroup { Volume = 0.5f } });
        source.Play();
        source.PlayOnce(hum);
        source.PlayOnce(hum, 0.5f);

        Assert.All(Mix(), sample => Assert.Equal(0.25f, sample, 1e-5f));
        Assert.All(Mix(), sample => Assert.Equal(0.1f, sample, 1e-5f));

        source.Stop();
        float[] fade = Mix();
        Assert.True(fade[0] > 0.09f && fade[^1] == 0);
    }

    [Fact]
    public void Without_a_device_sounds_end_by_the_clock_and_are_never_made()
    {
        var source = host.Place(new AudioSource { Clip = new("unheard", 1, () => throw new InvalidOperationException()) });
        source.Play();

        host.Wait(0.9f);
        Assert.True(source.IsPlaying);
        host.Wait(0.2f);
        Assert.False(source.IsPlaying);
        host.Wait(2);
        Assert.Equal(0, host.Host.Mixer.VoiceCount);
    }

    private float[] Mix()
    {
        var stereo = new float[2 * ClipFrames];
        host.Host.Mixer.Mix(stereo);
        return stereo;
    }
}
