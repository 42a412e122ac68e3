namespace Hubward.Platform.Scene;

/// <summary>Marks a private field of a component as authored data, which a copy of the component takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
