/*
 * Runs eight seconds of frames at a fixed rate and reads the render scale: 20 frames per second
 * lower it to 0.3, 29 neither lower nor restore it, 31 restore it.
 */
namespace Hubward.Tests.Look;

public sealed class DynamicResolutionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rate must be judged by real time: at speed 4, sixty frames would look like 15 per second
    /// in game time, and a pause must not count as slow.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 1)]
    [InlineData(60, 4, 1)]
    [InlineData(29, 1, 1)]
    [InlineData(20, 1, 0.3f)]
    [InlineData(20, 0, 1)]
    public void Only_a_really_low_frame_rate_lowers_the_scale(int framesPerSecond, float speed, float scale)
    {
        host.Place(new DynamicResolution());
        Clock.Scale = speed;

        Run(framesPerSecond);

        Assert.Equal(scale, Graphics.RenderScale, tolerance: 1e-4f);
    }

    [Fact]
    public void A_lowered_scale_recovers_only_above_the_boundary()
    {
        var status = new Label();
        host.Place(new DynamicResolution { screenText = status });
        Run(20);

        Run(29);
        Assert.Equal(0.3f, Graphics.RenderScale, tolerance: 1e-4f);

        Run(31);
        Assert.Equal("Scale: 1.000x1.000\nResolution: 1080x2220\nScaleFactor: 1.000x1.000", status.Text);
    }

    private void Run(int framesPerSecond, int seconds = 8)
    {
        for (var frame = 0; frame < framesPerSecond * seconds; frame++)
            host.Host.RunFrame(1f / framesPerSecond);
    }
}
