namespace Hubward.Platform.Input;

/// <summary>The keys that can be asked for.</summary>
public enum Key
{
    Escape,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    F6,
    F11,
    F12,
}
