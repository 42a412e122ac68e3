/*
 * Checks that window points, measured down from the top, become logical points measured up from
 * the bottom.
 */
using Hubward.Desktop.Window;

namespace Hubward.Desktop.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// A 1540 by 1110 window has scale 0.5 and side bars of 500, so x = 400 gives (400 - 500) / 0.5
    /// = -200.
    /// </summary>
    [Theory]
    [InlineData(540, 1110, 0, 0, 0, 2220)]
    [InlineData(540, 1110, 135, 1110, 270, 0)]
    [InlineData(1540, 1110, 500, 555, 0, 1110)]
    [InlineData(1540, 1110, 400, 555, -200, 1110)]
    [InlineData(270, 1000, 270, 222.5f, 1080, 2220)]
    public void A_window_point_lands_on_the_letterboxed_logical_screen(
        float width, float height, float x, float y, float logicalX, float logicalY) =>
        Assert.Equal(
            new Vector2(logicalX, logicalY),
            GameWindow.ToLogical(new Vector2(x, y), new Vector2(width, height), new Vector2(1080, 2220)));
}
