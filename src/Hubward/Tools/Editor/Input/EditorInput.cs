namespace Hubward.Tools;

/// <summary>
/// The one place where the level editor reads its input. Keys are ignored while a text field has the keyboard, and buttons
/// while the pointer is over a panel.
/// </summary>
public static class EditorInput
{
    static EditorInput() => StaticState.OnReset(() => Source = new PlatformEditorInput());

    public static IEditorInputSource Source { get; set; } = new PlatformEditorInput();

    public static Vector2 Pointer => Source.Pointer;

    public static float Wheel => Source.PointerOverUI ? 0 : Source.Wheel;

    public static Vector2 DragDelta(MouseButton button) => Source.DragDelta(button);

    public static bool IsHeld(Key key) => !Source.KeyboardTaken && Source.IsHeld(key);

    public static bool WasPressed(Key key) => !Source.KeyboardTaken && Source.WasPressed(key);

    public static bool IsHeld(MouseButton button) => Source.IsHeld(button);

    /// <summary>A press that began over a panel belongs to the panel.</summary>
    public static bool WasPressed(MouseButton button) => !Source.PointerOverUI && Source.WasPressed(button);

    public static bool WasReleased(MouseButton button) => Source.WasReleased(button);

    public static bool Shift => IsHeld(Key.LeftShift);

    public static bool LeftControl => IsHeld(Key.LeftControl);

    public static bool RightControl => IsHeld(Key.RightControl);

    public static bool Alt => IsHeld(Key.LeftAlt);
}
