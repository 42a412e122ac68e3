namespace Hubward.Foundation;

/// <summary>Marks a field that an editor may show but not change. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
