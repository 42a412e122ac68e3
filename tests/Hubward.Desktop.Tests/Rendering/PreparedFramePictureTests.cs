using Hubward.Desktop.Rendering;

namespace Hubward.Desktop.Tests;

/// <summary>
/// The game gathers what a frame's drawing needs to know of the scene while the driver is still finishing the last picture:
/// what it draws then must be what it would have drawn gathering it at once.
/// </summary>
public sealed class PreparedFramePictureTests
{
    [Theory]
    [InlineData("1-13")]
    [InlineData("1-18")]
    public void A_frame_gathered_ahead_is_drawn_as_one_gathered_at_once(string level)
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys[level]);
        var settled = Graphics.Quality;
        try
        {
            Graphics.Quality = Graphics.HighestQuality;
            game.Wait(1);
            for (var turn = 0; turn < 3; turn++)
            {
                // Gathered ahead first, so that nothing of the frame before, which differs, could stand in for it.
                game.Wait(0.3f);
                var ahead = OffscreenRenderer.Shared.Capture(preparedAhead: true);
                var atOnce = OffscreenRenderer.Shared.Capture();

                Assert.Equal(atOnce.ToPng(), ahead.ToPng());
            }
        }
        finally
        {
            Graphics.Quality = settled;
        }
    }
}
