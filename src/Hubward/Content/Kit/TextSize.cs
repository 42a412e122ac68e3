namespace Hubward.Content;

/// <summary>The font sizes of every menu.</summary>
public static class TextSize
{
    /// <summary>No text shrinks below this.</summary>
    public const int Smallest = 36;
    public const int Caption = 40;
    public const int Body = 48;
    public const int Button = 56;
    public const int Heading = 80;
    public const int Title = 112;
}
