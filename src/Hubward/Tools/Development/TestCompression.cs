namespace Hubward.Tools;

/// <summary>A designer's placeholder that does nothing, kept for the objects that carry it.</summary>
public sealed class TestCompression : Component
{
}
