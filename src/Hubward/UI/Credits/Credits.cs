namespace Hubward.UI;

/// <summary>The credits file: its entries, from the top.</summary>
public sealed class Credits
{
    public CreditsElement[] m_Elements = [];
}
