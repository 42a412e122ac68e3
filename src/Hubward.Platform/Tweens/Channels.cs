namespace Hubward.Platform.Tweens;

/// <summary>The properties of its target that a tween drives.</summary>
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
    Alpha = 32,
    PositionJolt = 64,
    RotationJolt = 128,
    ScaleJolt = 256,
    Jolts = PositionJolt | RotationJolt | ScaleJolt,
}
