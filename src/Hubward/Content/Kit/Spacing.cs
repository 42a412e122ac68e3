namespace Hubward.Content;

/// <summary>The distances and standard sizes of every menu, in units of the 1080 × 2220 screen.</summary>
public static class Spacing
{
    public const int Tiny = 12;
    public const int Small = 24;
    public const int Medium = 36;
    public const int Large = 60;

    public const int PanelWidth = 880;
    public const int PanelRadius = 72;

    /// <summary>The room between a panel's margins.</summary>
    public const int ContentWidth = PanelWidth - 2 * Large;

    public const int ButtonHeight = 148;
    public const int RoundButton = 144;

    /// <summary>From the screen's edges to the centre of a round button in its corner.</summary>
    public const int CornerInset = 120;

    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const int FullyRound = 10_000;
}
