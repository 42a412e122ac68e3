/*
 * Clicks and drags a whole-number slider on a board and checks the values that it reports.
 */
using static Hubward.Platform.Tests.UI.Board;

namespace Hubward.Platform.Tests.UI;

public sealed class SliderTests
{
    [Fact]
    public void A_range_below_zero_is_set_by_click_and_drag_and_clamped_at_its_ends()
    {
        var slider = new Slider { MinValue = -10, MaxValue = 10, WholeNumbers = true };
        using var board = new Board(Box(400, 50, new Image(), slider));
        List<float> heard = [];
        slider.Changed.Add(heard.Add);

        // The box spans -200 to 200, so -100 lies a quarter along: -10 + 0.25 * 20 = -5.
        board.Touch(new Vector2(-100, 0));
        // The drag starts on the present value, -5, which is not reported again.
        board.Touch(new Vector2(-100, 0), new Vector2(900, 0));
        // -9.95 is rounded to -10.
        board.Touch(new Vector2(-199, 0));

        Assert.Equal([-5f, 10f, -10f], heard);
        Assert.Equal(0, slider.Fraction);
    }
}
