namespace Hubward.Tools;

/// <summary>Where the level editor's keys, buttons and pointer come from in a frame.</summary>
public interface IEditorInputSource
{
    /// <summary>The pointer on the logical screen, from the bottom left.</summary>
    Vector2 Pointer { get; }

    /// <summary>Notches of the wheel in this frame; positive is away from the user.</summary>
    float Wheel { get; }

    /// <summary>Whether a text field has the keyboard, so that typing is not taken for the editor's keys.</summary>
    bool KeyboardTaken { get; }

    /// <summary>Whether the pointer is over a panel, so that its clicks do not reach the level behind it.</summary>
    bool PointerOverUI { get; }

    /// <summary>How far the pointer moved with the button held since the last frame.</summary>
    Vector2 DragDelta(MouseButton button);

    bool IsHeld(Key key);

    bool WasPressed(Key key);

    bool IsHeld(MouseButton button);

    bool WasPressed(MouseButton button);

    bool WasReleased(MouseButton button);
}
