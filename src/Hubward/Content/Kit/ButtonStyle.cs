namespace Hubward.Content;

/// <summary>The colours of a button: its top, the edge below it, and what is written on it.</summary>
public sealed record ButtonStyle(Colour Top, Colour Edge, Colour Content, bool CastsShadow = false)
{
    /// <summary>The one thing that a screen suggests doing.</summary>
    public static readonly ButtonStyle Primary = new(Palette.Accent, Colour.Hex(0xCB5238), Colour.White);

    /// <summary>Any other choice on a panel.</summary>
    public static readonly ButtonStyle Quiet = new(Palette.Sand, Palette.Stone, Palette.Ink);

    /// <summary>An offer: something to earn or to buy.</summary>
    public static readonly ButtonStyle Offer = new(Palette.Teal, Colour.Hex(0x1F7B80), Colour.White);

    /// <summary>Over the level or the map, with no panel behind it.</summary>
    public static readonly ButtonStyle Floating = new(Palette.Paper, Palette.Stone, Palette.Ink, CastsShadow: true);
}
