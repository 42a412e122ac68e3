namespace Hubward.Foundation;

/// <summary>How one kind of data file departs from the plain form that <see cref="XmlRecords"/> reads and writes.</summary>
public sealed class XmlRecordStyle
{
    /// <summary>Names are the fields' own, and the text starts at the root element.</summary>
    public static XmlRecordStyle Plain { get; } = new();

    /// <summary>Names that differ from the fields', by the record's type and the field's name; for types that are not ours.</summary>
    public IReadOnlyDictionary<(Type Record, string Field), string> Names { get; init; } = new Dictionary<(Type, string), string>();

    /// <summary>The text begins with an XML declaration of UTF-8.</summary>
    public bool Declared { get; init; }

    /// <summary>Namespaces declared on the root, as prefix and address, in the order written.</summary>
    public IReadOnlyList<(string Prefix, string Address)> RootNamespaces { get; init; } = [];
}
