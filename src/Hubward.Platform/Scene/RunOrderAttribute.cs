namespace Hubward.Platform.Scene;

/// <summary>Moves a component type's callbacks before (negative) or after (positive) those of the others.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
