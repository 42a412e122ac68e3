/*
 * Feeds raw presses, moves and keys to host.Input and checks what InputState shows the game after
 * each frame. Input waits until the next host.Frame, so a test may queue several changes first and
 * then step through the frames that deliver them. NextTouches does such a step and describes its
 * touches.
 */
namespace Hubward.Platform.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_gesture_within_one_frame_is_delivered_a_change_at_a_time_beside_other_fingers()
    {
        // Finger 4 taps and finger 9 drags before any frame runs. Each finger shows one phase a
        // frame, so the tap takes two frames and the drag three, side by side.
        host.Input.Press(4, new(10, 10));
        host.Input.Release(4, new(10, 10));
        host.Input.Press(9, new(0, 0));
        host.Input.Move(9, new(5, 0));
        host.Input.Move(9, new(8, 0));
        host.Input.Release(9, new(8, 0));

        Assert.Equal("4 Began, 9 Began", NextTouches());
        Assert.Equal("4 Ended, 9 Moved", NextTouches());
        // The two moves are merged into one change: 5 and then 3 more.
        Assert.Equal(new(8, 0), InputState.Touches[1].Delta);
        Assert.Equal("9 Ended", NextTouches());
        Assert.Equal("", NextTouches());
    }

    [Fact]
    public void Losing_focus_cancels_a_touch_for_good()
    {
        host.Input.Press(0, new(10, 10));
        // This frame uses up Began, so the next one shows the finger at rest.
        host.Frame();
        Assert.Equal("0 Still", NextTouches());

        host.Host.SetFocus(false);
        // The finger is lifted after focus has gone, which must not add Ended to the cancelled
        // touch.
        host.Input.Release(0, new(10, 10));

        Assert.Equal("0 Cancelled", NextTouches());
        Assert.Equal("", NextTouches());
    }

    [Fact]
    public void A_drag_with_any_button_is_the_pointer_moving_while_it_is_held_and_touches_come_only_from_fingers()
    {
        // A frame with no button held settles the pointer at its starting place.
        host.Input.Pointer = new(100, 100);
        host.Frame();
        host.Input.PressButton(MouseButton.Right);
        // Movement in the frame of the press is not yet a drag, so the delta stays zero, and the
        // next one is counted from (110, 100).
        host.Input.Pointer = new(110, 100);
        host.Frame();
        Assert.Equal((true, true, Vector2.Zero), (InputState.WasPressed(MouseButton.Right), InputState.IsHeld(MouseButton.Right),
            InputState.DragDelta(MouseButton.Right)));

        host.Input.Pointer = new(130, 90);
        host.Frame();
        Assert.Equal((false, new Vector2(20, -10)), (InputState.WasPressed(MouseButton.Right), InputState.DragDelta(MouseButton.Right)));
        Assert.Equal(Vector2.Zero, InputState.DragDelta(MouseButton.Middle));
        Assert.Empty(InputState.Touches);

        host.Input.ReleaseButton(MouseButton.Right);
        host.Frame();
        Assert.Equal((true, false), (InputState.WasReleased(MouseButton.Right), InputState.IsHeld(MouseButton.Right)));
    }

    [Fact]
    public void Keys_repeat_only_while_held_text_lasts_one_frame_and_losing_focus_lets_go_of_everything()
    {
        host.Input.PressKey(Key.LeftShift);
        host.Input.PressKey(Key.Backspace);
        host.Input.PressButton(MouseButton.Middle);
        host.Input.Type("hé");
        host.Frame();
        Assert.Equal((true, true, "hé"), (InputState.Shift, InputState.WasPressedOrRepeated(Key.Backspace), InputState.TypedText));

        // A repeat counts for WasPressedOrRepeated but not for WasPressed.
        host.Input.RepeatKey(Key.Backspace);
        host.Frame();
        Assert.Equal((false, true, ""), (InputState.WasPressed(Key.Backspace), InputState.WasPressedOrRepeated(Key.Backspace),
            InputState.TypedText));

        host.Host.SetFocus(false);
        // Focus loss has already let go of the key, so a late repeat must be ignored. The mouse
        // button reports its release as if it had been lifted.
        host.Input.RepeatKey(Key.Backspace);
        host.Frame();
        Assert.Equal((false, false, false, true), (InputState.Shift, InputState.WasPressedOrRepeated(Key.Backspace),
            InputState.IsHeld(MouseButton.Middle), InputState.WasReleased(MouseButton.Middle)));
    }

    private string NextTouches()
    {
        // Runs a frame on each call, so two calls never describe the same moment; no touches give
        // an empty string.
        host.Frame();
        return string.Join(", ", InputState.Touches.Select(touch => $"{touch.FingerId} {touch.Phase}"));
    }
}
