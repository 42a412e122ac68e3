namespace Hubward.Platform.Input;

/// <summary>The input of the present frame.</summary>
public static class InputState
{
    private static readonly List<Touch> TouchList = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> RepeatedKeys = [];
    private static readonly HashSet<MouseButton> PressedButtons = [];
    private static readonly HashSet<MouseButton> ReleasedButtons = [];
    private static Vector2? lastPointer;

    static InputState() => StaticState.OnReset(() =>
    {
        TouchList.Clear();
        PressedKeys.Clear();
        RepeatedKeys.Clear();
        PressedButtons.Clear();
        ReleasedButtons.Clear();
        (Wheel, TypedText, PointerDelta, lastPointer) = (0, "", default, null);
    });

    /// <summary>Every finger that is down or has just lifted, oldest first. Index it: enumerating allocates.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    public static bool BackPressed => WasPressed(Key.Escape);

    public static Vector3 Acceleration => Host.Current.Input.Acceleration;

    /// <summary>Where the mouse is, with or without a button down, or where the latest finger was.</summary>
    public static Vector2 Pointer => Host.Current.Input.Pointer;

    /// <summary>How far the pointer moved since the last frame; while a button is held, that is the drag.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>What was typed since the last frame, for the text field that has the keyboard.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool Control => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    public static bool Alt => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>Whether the key went down, or was repeated by the system for being held, since the last frame.</summary>
    public static bool WasPressedOrRepeated(Key key) => PressedKeys.Contains(key) || RepeatedKeys.Contains(key);

    public static bool IsHeld(Key key) => Host.Current.Input.HeldKeys.Contains(key);

    public static bool WasPressed(MouseButton button) => PressedButtons.Contains(button);

    public static bool WasReleased(MouseButton button) => ReleasedButtons.Contains(button);

    public static bool IsHeld(MouseButton button) => Host.Current.Input.HeldButtons.Contains(button);

    /// <summary>The movement of a drag with the button, which starts in the frame after its press.</summary>
    public static Vector2 DragDelta(MouseButton button) =>
        IsHeld(button) && !WasPressed(button) ? PointerDelta : Vector2.Zero;

    internal static void Read(InputQueue queue)
    {
        queue.Advance(TouchList);
        queue.TakeKeys(PressedKeys, RepeatedKeys);
        queue.TakeButtons(PressedButtons, ReleasedButtons);
        Wheel = queue.TakeWheel();
        TypedText = queue.TakeText();
        PointerDelta = lastPointer is { } last ? queue.Pointer - last : Vector2.Zero;
        lastPointer = queue.Pointer;
    }
}
