namespace Hubward.Tools;

/// <summary>
/// The editor's input as the platform gives it: the mouse's three buttons, the wheel, held keys and modifiers. The keyboard is
/// taken while a text field has it, and the pointer while it is over a panel.
/// </summary>
public sealed class PlatformEditorInput : IEditorInputSource
{
    public Vector2 Pointer => InputState.Pointer;

    public float Wheel => InputState.Wheel;

    public bool KeyboardTaken => TextField.HasKeyboard;

    public bool PointerOverUI => UISystem.PointerIsOverUI;

    public Vector2 DragDelta(MouseButton button) => InputState.DragDelta(button);

    public bool IsHeld(EditorKey key) => InputState.IsHeld(PlatformKey(key));

    public bool WasPressed(EditorKey key) => InputState.WasPressed(PlatformKey(key));

    public bool IsHeld(MouseButton button) => InputState.IsHeld(button);

    public bool WasPressed(MouseButton button) => InputState.WasPressed(button);

    public bool WasReleased(MouseButton button) => InputState.WasReleased(button);

    public static Key PlatformKey(EditorKey key) => key switch
    {
        EditorKey.Tab => Key.Tab,
        EditorKey.Escape => Key.Escape,
        EditorKey.LeftShift => Key.LeftShift,
        EditorKey.LeftControl => Key.LeftControl,
        EditorKey.RightControl => Key.RightControl,
        EditorKey.LeftAlt => Key.LeftAlt,
        EditorKey.F1 => Key.F1,
        EditorKey.F2 => Key.F2,
        EditorKey.F3 => Key.F3,
        EditorKey.F5 => Key.F5,
        EditorKey.F12 => Key.F12,
        EditorKey.R => Key.R,
        EditorKey.F => Key.F,
        EditorKey.Z => Key.Z,
        EditorKey.Y => Key.Y,
        EditorKey.Q => Key.Q,
        EditorKey.E => Key.E,
        EditorKey.S => Key.S,
        EditorKey.D => Key.D,
        EditorKey.LeftBracket => Key.LeftBracket,
        EditorKey.RightBracket => Key.RightBracket,
        EditorKey.LeftArrow => Key.Left,
        EditorKey.RightArrow => Key.Right,
        EditorKey.UpArrow => Key.Up,
        EditorKey.DownArrow => Key.Down,
        EditorKey.Delete => Key.Delete,
        >= EditorKey.Digit1 and <= EditorKey.Digit9 => Key.Digit1 + (key - EditorKey.Digit1),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "The platform has no such key."),
    };
}
