namespace Hubward.Platform.Tweens;

/// <summary>The properties of a transform that a tween drives.</summary>
[Flags]
internal enum Channels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    Scale = 16,
}
