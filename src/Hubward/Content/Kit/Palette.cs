namespace Hubward.Content;

/// <summary>The colours of every menu.</summary>
public static class Palette
{
    public static readonly Colour Paper = Colour.Hex(0xFFF9EE);

    /// <summary>Wells, tracks and quiet buttons on paper.</summary>
    public static readonly Colour Sand = Colour.Hex(0xF3E6D1);

    /// <summary>Edges and empty slots on paper.</summary>
    public static readonly Colour Stone = Colour.Hex(0xDFCDB2);

    public static readonly Colour Ink = Colour.Hex(0x333A5E);
    public static readonly Colour FadedInk = Colour.Hex(0x767A96);
    public static readonly Colour Accent = Colour.Hex(0xF2704F);
    public static readonly Colour Teal = Colour.Hex(0x2A9D9F);
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Amber = Colour.Hex(0xE8961E);
    public static readonly Colour Night = Colour.Hex(0x2B3556);

    /// <summary>Dims the game behind a dialogue.</summary>
    public static readonly Colour Scrim = Colour.Hex(0x1E2442, 0.62f);

    public static readonly Colour Shadow = Colour.Hex(0x1E2442, 0.26f);
}
