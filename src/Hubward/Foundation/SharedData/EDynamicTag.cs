namespace Hubward.Foundation;

/// <summary>The bits of a <see cref="DynamicObjectTag"/>.</summary>
[Flags]
public enum EDynamicTag
{
    StaticObject = 1,
    Any = 255,
}
