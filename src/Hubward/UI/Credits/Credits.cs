using System.Xml.Serialization;

namespace Hubward.UI;

/// <summary>The credits file: its entries, from the top.</summary>
[XmlRoot(IsNullable = false)]
public sealed class Credits
{
    public CreditsElement[] m_Elements = [];
}
