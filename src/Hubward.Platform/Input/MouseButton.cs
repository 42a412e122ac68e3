namespace Hubward.Platform.Input;

/// <summary>The buttons of a mouse that can be asked for.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
