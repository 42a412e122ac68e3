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

    public bool IsHeld(Key key) => InputState.IsHeld(key);

    public bool WasPressed(Key key) => InputState.WasPressed(key);

    public bool IsHeld(MouseButton button) => InputState.IsHeld(button);

    public bool WasPressed(MouseButton button) => InputState.WasPressed(button);

    public bool WasReleased(MouseButton button) => InputState.WasReleased(button);
}
