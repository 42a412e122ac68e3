namespace Hubward.Foundation;

/// <summary>A token of the text table that colours what lies between two of its occurrences.</summary>
public sealed class RichTextColor(string token, Colour color)
{
    public string Token = token;
    public Colour Color = color;
}
