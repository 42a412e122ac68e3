namespace Hubward.Tools;

/// <summary>
/// The editor's input as the platform gives it today: the pointer, the first finger as the left button, the wheel and the
/// keys that the platform knows. The rest reads as not held until the platform reports it.
/// </summary>
public sealed class PlatformEditorInput : IEditorInputSource
{
    private const int MouseFinger = 0;

    public Vector2 Pointer => InputState.Pointer;

    public float Wheel => InputState.Wheel;

    public bool KeyboardTaken => false;

    public bool PointerOverUI => false;

    public bool IsHeld(EditorKey key) => PlatformKey(key) is { } known && InputState.IsHeld(known);

    public bool WasPressed(EditorKey key) => PlatformKey(key) is { } known && InputState.WasPressed(known);

    public bool IsHeld(MouseButton button) => button == MouseButton.Left && Finger() is { IsOver: false };

    public bool WasPressed(MouseButton button) => button == MouseButton.Left && Finger() is { Phase: TouchPhase.Began };

    public bool WasReleased(MouseButton button) => button == MouseButton.Left && Finger() is { IsOver: true };

    private static Key? PlatformKey(EditorKey key) => key switch
    {
        EditorKey.Escape => Key.Escape,
        EditorKey.F12 => Key.F12,
        >= EditorKey.Digit1 and <= EditorKey.Digit9 => Key.Digit1 + (key - EditorKey.Digit1),
        _ => null,
    };

    private static Touch? Finger()
    {
        var touches = InputState.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == MouseFinger)
                return touches[i];
        }

        return null;
    }
}
