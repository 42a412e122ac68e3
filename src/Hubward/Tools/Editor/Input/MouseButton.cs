namespace Hubward.Tools;

/// <summary>The mouse buttons that the level editor answers to.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
