using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Hubward.Guidance;

/// <summary>
/// Reads and writes the walkthrough file, and refuses what it cannot read with the file, the place and the reason.
/// Every read and write of the file passes through here.
/// </summary>
public static class WalkthroughFile
{
    /// <summary>The shipped file, in the content folder.</summary>
    public const string ContentPath = "Guidance/walkthroughs_def.xml";

    private static readonly XmlSerializer Serializer = new(typeof(CWalkthroughsXML), VectorsInLowerCase());

    /// <exception cref="FormatException">The text is not a walkthrough file.</exception>
    public static CWalkthroughsXML Read(string text, string source)
    {
        using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { IgnoreWhitespace = true });
        var lineInfo = (IXmlLineInfo)reader;
        var events = new XmlDeserializationEvents
        {
            OnUnknownElement = (_, found) => throw Refusal(source, found.LineNumber, found.LinePosition,
                $"unknown element <{found.Element.Name}>"),
            OnUnknownAttribute = (_, found) => throw Refusal(source, found.LineNumber, found.LinePosition,
                $"unknown attribute {found.Attr.Name}"),
        };
        try
        {
            return Serializer.Deserialize(reader, events) as CWalkthroughsXML
                ?? throw Refusal(source, lineInfo.LineNumber, lineInfo.LinePosition, "no walkthroughs");
        }
        catch (InvalidOperationException error)
        {
            var cause = error.InnerException ?? error;
            if (cause is FormatException refused)
                throw refused;
            throw Refusal(source, lineInfo.LineNumber, lineInfo.LinePosition, cause.Message);
        }
    }

    /// <summary>The file's text: UTF-8, indented, with numbers in the invariant form.</summary>
    public static string ToText(CWalkthroughsXML root)
    {
        using var stream = new MemoryStream();
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using (var writer = XmlWriter.Create(stream, settings))
            Serializer.Serialize(writer, root);
        return Encoding.UTF8.GetString(stream.ToArray()).ReplaceLineEndings("\n") + "\n";
    }

    /// <summary>Writes through a temporary file, so that a failed write leaves the old file whole.</summary>
    public static void Write(string path, CWalkthroughsXML root) => AtomicFile.Write(path, Encoding.UTF8.GetBytes(ToText(root)));

    private static FormatException Refusal(string source, int line, int position, string reason) =>
        new($"{source}: line {line}, position {position}: {reason}");

    // The file names the parts of a vector in lower case.
    private static XmlAttributeOverrides VectorsInLowerCase()
    {
        var overrides = new XmlAttributeOverrides();
        foreach (var part in (string[])["X", "Y", "Z"])
        {
            var attributes = new XmlAttributes();
            attributes.XmlElements.Add(new XmlElementAttribute(part.ToLowerInvariant()));
            overrides.Add(typeof(Vector3), part, attributes);
        }

        return overrides;
    }
}
