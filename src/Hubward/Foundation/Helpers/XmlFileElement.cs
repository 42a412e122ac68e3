namespace Hubward.Foundation;

/// <summary>An element of a data file as <see cref="XmlFileReader"/> read it, with the place of its name.</summary>
public sealed class XmlFileElement(string name, int line, int column)
{
    public string Name { get; } = name;

    public int Line { get; } = line;

    public int Column { get; } = column;

    /// <summary>In the order written; each with the place of its name.</summary>
    public List<(string Name, string Value, int Line, int Column)> Attributes { get; } = [];

    public List<XmlFileElement> Children { get; } = [];

    /// <summary>All the text inside the element, its children's included, in the order written.</summary>
    public string Value { get; internal set; } = "";

    public (string Name, string Value, int Line, int Column)? Attribute(string name)
    {
        foreach (var attribute in Attributes)
        {
            if (attribute.Name == name)
                return attribute;
        }

        return null;
    }

    public XmlFileElement? Child(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }
}
