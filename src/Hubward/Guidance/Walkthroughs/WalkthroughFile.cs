using System.Text;

namespace Hubward.Guidance;

/// <summary>
/// Reads and writes the walkthrough file through the game's record reader, which refuses what it cannot read with the file,
/// the place and the reason. Every read and write of the file passes through here.
/// </summary>
public static class WalkthroughFile
{
    /// <summary>The shipped file, in the content folder.</summary>
    public const string ContentPath = "Guidance/walkthroughs_def.xml";

    // The file opens as the authoring tools have always written it, and names the parts of a vector in lower case.
    private static readonly XmlRecordStyle Style = new()
    {
        Declared = true,
        RootNamespaces = [("xsi", "http://www.w3.org/2001/XMLSchema-instance"), ("xsd", "http://www.w3.org/2001/XMLSchema")],
        Names = new Dictionary<(Type, string), string>
        {
            [(typeof(Vector3), nameof(Vector3.X))] = "x",
            [(typeof(Vector3), nameof(Vector3.Y))] = "y",
            [(typeof(Vector3), nameof(Vector3.Z))] = "z",
        },
    };

    /// <exception cref="XmlRecordException">The text is not a walkthrough file.</exception>
    public static CWalkthroughsXML Read(string text, string source) => XmlRecords.Read<CWalkthroughsXML>(text, source, Style);

    /// <summary>The file's text: UTF-8, indented, with numbers in the invariant form.</summary>
    public static string ToText(CWalkthroughsXML root) => XmlRecords.Write(root, Style).ReplaceLineEndings("\n");

    /// <summary>Writes through a temporary file, so that a failed write leaves the old file whole.</summary>
    public static void Write(string path, CWalkthroughsXML root) => AtomicFile.Write(path, Encoding.UTF8.GetBytes(ToText(root)));
}
