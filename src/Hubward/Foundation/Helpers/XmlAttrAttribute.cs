namespace Hubward.Foundation;

/// <summary>The field is written as an attribute of its record's element in a data file, rather than as a child element.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class XmlAttrAttribute : Attribute;
