namespace Hubward.Foundation;

/// <summary>Keeps a layout's padding in proportion to the screen, rounding towards zero.</summary>
public sealed class ScreenSizeKeeperHelper_RectOffset : ScreenSizeKeeperHelper<Padding>
{
    public ScreenSizeKeeperHelper_RectOffset() { }

    public ScreenSizeKeeperHelper_RectOffset(ScreenSizeKeeperHelper_RectOffset other) : base(other) { }

    public override Padding GetCurrentVal() => new(
        Left: (int)(BaseVal.Left * CurrentWidthMod),
        Right: (int)(BaseVal.Right * CurrentWidthMod),
        Top: (int)(BaseVal.Top * CurrentHeightMod),
        Bottom: (int)(BaseVal.Bottom * CurrentHeightMod));
}
