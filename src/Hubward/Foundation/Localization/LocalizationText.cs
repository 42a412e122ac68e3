namespace Hubward.Foundation;

/// <summary>A text in one language.</summary>
public sealed class LocalizationText(string language, string text = "")
{
    public string Language = language;
    public string Value = text;
}
