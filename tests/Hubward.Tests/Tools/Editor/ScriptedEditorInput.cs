namespace Hubward.Tests.Tools.Editor;

/// <summary>The editor's input as a test gives it: keys and buttons are held until released, and pressed for one frame.</summary>
public sealed class ScriptedEditorInput : IEditorInputSource
{
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly HashSet<MouseButton> heldButtons = [];
    private readonly HashSet<MouseButton> pressedButtons = [];
    private readonly HashSet<MouseButton> releasedButtons = [];

    public Vector2 Pointer { get; set; }

    public float Wheel { get; set; }

    public bool KeyboardTaken { get; set; }

    public bool PointerOverUI { get; set; }

    /// <summary>The drag of this frame, with whichever button is held.</summary>
    public Vector2 Drag { get; set; }

    public Vector2 DragDelta(MouseButton button) => heldButtons.Contains(button) ? Drag : Vector2.Zero;

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public bool IsHeld(MouseButton button) => heldButtons.Contains(button);

    public bool WasPressed(MouseButton button) => pressedButtons.Contains(button);

    public bool WasReleased(MouseButton button) => releasedButtons.Contains(button);

    public void Hold(Key key)
    {
        if (heldKeys.Add(key))
            pressedKeys.Add(key);
    }

    public void Release(Key key) => heldKeys.Remove(key);

    public void Press(MouseButton button)
    {
        heldButtons.Add(button);
        pressedButtons.Add(button);
    }

    public void Release(MouseButton button)
    {
        heldButtons.Remove(button);
        releasedButtons.Add(button);
    }

    /// <summary>Ends the frame's presses and releases.</summary>
    public void EndFrame()
    {
        pressedKeys.Clear();
        Drag = Vector2.Zero;
        pressedButtons.Clear();
        releasedButtons.Clear();
    }
}
