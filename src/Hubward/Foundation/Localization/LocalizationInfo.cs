namespace Hubward.Foundation;

/// <summary>One row of the text table: a key and its text in each language.</summary>
public sealed class LocalizationInfo(string key = "")
{
    public string Index = key;
    public List<LocalizationText> Texts = [];
}
