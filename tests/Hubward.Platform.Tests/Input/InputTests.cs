namespace Hubward.Platform.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_gesture_within_one_frame_is_delivered_a_change_at_a_time_beside_other_fingers()
    {
        host.Input.Press(4, new(10, 10));
        host.Input.Release(4, new(10, 10));
        host.Input.Press(9, new(0, 0));
        host.Input.Move(9, new(5, 0));
        host.Input.Move(9, new(8, 0));
        host.Input.Release(9, new(8, 0));

        Assert.Equal("4 Began, 9 Began", NextTouches());
        Assert.Equal("4 Ended, 9 Moved", NextTouches());
        Assert.Equal(new(8, 0), InputState.Touches[1].Delta);
        Assert.Equal("9 Ended", NextTouches());
        Assert.Equal("", NextTouches());
    }

    [Fact]
    public void Losing_focus_cancels_a_touch_for_good()
    {
        host.Input.Press(0, new(10, 10));
        host.Frame();
        Assert.Equal("0 Still", NextTouches());

        host.Host.SetFocus(false);
        host.Input.Release(0, new(10, 10));

        Assert.Equal("0 Cancelled", NextTouches());
        Assert.Equal("", NextTouches());
    }

    private string NextTouches()
    {
        host.Frame();
        return string.Join(", ", InputState.Touches.Select(touch => $"{touch.FingerId} {touch.Phase}"));
    }
}
