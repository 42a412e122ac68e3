namespace Hubward.Platform.UI;

/// <summary>Follows the finger that is on the UI. Other fingers wait their turn, so two buttons never act at once.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 24;

    private static Gesture? gesture;

    static PointerRouter() => StaticState.OnReset(() => gesture = null);

    public static void Process()
    {
        // A finger left resting on a control that has gone, such as a button hidden when its screen closed, guards nothing:
        // it must not keep every other finger from the controls that came in its place.
        if (gesture is { HasLostItsTarget: true })
            End(gesture, completed: false);

        var seen = false;
        for (var i = 0; i < InputState.Touches.Count; i++)
        {
            var touch = InputState.Touches[i];
            if (gesture is null && touch.Phase == TouchPhase.Began)
                Begin(touch);
            if (gesture?.Finger != touch.FingerId)
                continue;

            seen = true;
            if (touch.Phase != TouchPhase.Cancelled)
                Move(gesture, touch.Position);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                End(gesture, completed: touch.Phase == TouchPhase.Ended);
        }
        if (!seen && gesture is not null)
            End(gesture, completed: false);

        if (InputState.Wheel != 0 && UISystem.GraphicAt(InputState.Pointer)?.FindAbove<ScrollView>() is { IsRunning: true } view)
            view.TurnWheel(InputState.Wheel);
    }

    private static void Begin(Touch touch)
    {
        var graphic = UISystem.GraphicAt(touch.Position);
        Dropdown.NoticePress(graphic?.Transform);
        TextField.NoticePress(graphic?.Transform);
        if (graphic is null)
            return;
        gesture = new Gesture(touch.FingerId, graphic.Transform, touch.Position);
        gesture.Pressed = Nearest(graphic.Transform, forDrag: false);
        gesture.Pressed?.WhenPressed(touch.Position);
    }

    private static void Move(Gesture current, Vector2 position)
    {
        Vector2 delta = position - current.Position, travel = position - current.Start;
        current.Position = position;
        if (current.Dragged is null && travel.Length() > DragThreshold
            && Nearest(current.Touched.OrNull(), forDrag: true) is { } taker)
        {
            current.Dragged = taker;
            if (current.Pressed != taker)
            {
                current.Pressed.OrNull()?.WhenReleased();
                current.Pressed = null;
            }
            taker.WhenDragStarted(position - delta);
        }
        if (current.Dragged.OrNull() is { IsRunning: true } dragged && delta != Vector2.Zero)
            dragged.WhenDragged(position, delta);
    }

    private static void End(Gesture current, bool completed)
    {
        gesture = null;
        current.Dragged.OrNull()?.WhenDragEnded();
        if (current.Pressed.OrNull() is not { } pressed)
            return;

        // A pressed button shrinks, so a finger that has not moved counts as being over it still.
        var stayed = Vector2.Distance(current.Position, current.Start) <= DragThreshold;
        var over = stayed || Nearest(UISystem.GraphicAt(current.Position)?.Transform, forDrag: false) == pressed;
        pressed.WhenReleased();
        if (completed && over && current.Dragged is null && pressed.IsRunning)
            pressed.WhenClicked();
    }

    /// <summary>The nearest target, on or above an object, that takes drags or presses.</summary>
    private static PointerTarget? Nearest(Transform? node, bool forDrag)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<PointerTarget>() is { IsRunning: true } target && (forDrag ? target.TakesDrags : target.TakesPresses))
                return target;
        }
        return null;
    }

    private sealed record Gesture(int Finger, Transform Touched, Vector2 Start)
    {
        public Vector2 Position { get; set; } = Start;

        public PointerTarget? Pressed { get; set; }

        public PointerTarget? Dragged { get; set; }

        public bool HasLostItsTarget => Dragged is { } dragged ? !dragged.IsRunning : Pressed is { IsRunning: false };
    }
}
