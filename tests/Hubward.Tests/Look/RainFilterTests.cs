/*
 * Checks the timing of the lightning and the sound of the rain filter on the main camera. Both
 * tests open the map, switch the effect on and then poll through a local function, one reading the
 * shader's brightness, the other the playing audio sources.
 */
namespace Hubward.Tests.Look;

public sealed class RainFilterTests
{
    [Fact]
    public void Lightning_comes_soon_fades_completely_and_then_leaves_a_long_pause()
    {
        using var game = GameDriver.OnMap();
        var rain = Camera.Main.Require<CameraEffect_Rain>();
        bool IsFlashing() => rain.m_ShaderMaterial!.GetFloat(CameraEffect_Rain.BRIGHTNESS) > 0;
        rain.Enabled = true;

        Assert.False(game.TryWaitUntil(IsFlashing, seconds: 1.9f));
        Assert.True(game.TryWaitUntil(IsFlashing, seconds: 3.2f));
        game.Wait(seconds: 2);
        // Brightness left over after the 2 seconds would end this wait at once, so it proves both
        // the complete fade and a pause of at least 11.9 seconds between flashes.
        Assert.False(game.TryWaitUntil(IsFlashing, seconds: 9.9f));
        Assert.True(game.TryWaitUntil(IsFlashing, seconds: 5.2f));
    }

    [Fact]
    public void Rain_is_heard_only_while_the_filter_is_on_and_time_runs()
    {
        using var game = GameDriver.OnMap();
        var rain = Camera.Main.Require<CameraEffect_Rain>();
        bool IsHeard()
        {
            game.Frame(2);
            return Stage.FindAll<AudioSource>()
                .Any(source => source is { IsPlaying: true, Clip.Name: CameraEffect_Rain.RAIN_LOOP });
        }

        TimeManager.instance.SpeedUpTime(0);
        rain.Enabled = true;
        Assert.False(IsHeard());

        TimeManager.instance.SpeedUpTime(1);
        Assert.True(IsHeard());

        rain.Enabled = false;
        TimeManager.instance.SpeedUpTime(1);
        Assert.False(IsHeard());
    }
}
