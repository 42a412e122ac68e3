namespace Hubward.Foundation;

/// <summary>The kinds of vibration.</summary>
public enum HapticVibration
{
    Default = 0,
    Pop = 1,
    Peek = 2,
    Nope = 3,

    /// <summary>No particular kind: it vibrates like <see cref="Default"/>.</summary>
    None = 4,
}
