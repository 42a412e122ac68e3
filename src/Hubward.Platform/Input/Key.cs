namespace Hubward.Platform.Input;

/// <summary>The keys that can be asked for.</summary>
public enum Key
{
    Escape,
    F6,
    F11,
    F12,
}
