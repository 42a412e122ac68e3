namespace Hubward.Foundation;

/// <summary>A token of the text table that stands for a pair of rich-text tags.</summary>
public sealed class RichTextSymbol(string token, string html_symbol)
{
    public string Token = token;
    public string HTMLSymbol = html_symbol;
}
