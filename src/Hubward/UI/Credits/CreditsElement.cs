namespace Hubward.UI;

/// <summary>One entry of the credits file.</summary>
public sealed class CreditsElement
{
    [XmlAttr] public ECreditsElementType m_Type = ECreditsElementType.TEXT;

    /// <summary>The height of a gap, or the font size of a text.</summary>
    [XmlAttr] public int m_Size;

    /// <summary>A gap's size is a percentage of the screen's height.</summary>
    [XmlAttr] public bool m_IsSizeScreenRelated;

    [XmlAttr] public string m_Color = "";
    [XmlAttr] public string m_Font = "";
    [XmlAttr] public string m_LocalizationID = "";

    /// <summary>The text, shown when the key has none, or the name of a picture.</summary>
    public string m_Content = "";
}
