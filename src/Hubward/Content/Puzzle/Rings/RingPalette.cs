namespace Hubward.Content;

/// <summary>The colours and props of the rings in one world.</summary>
/// <param name="Stone">The paving.</param>
/// <param name="Kerb">The rims of the even rings; the odd ones take <paramref name="OtherKerb"/>.</param>
/// <param name="Side">The flanks.</param>
/// <param name="Ground">The grass, sand, snow or sky, which shades into <paramref name="OtherGround"/>.</param>
/// <param name="Bed">The dark inlay under the paths, and the depths between the rings.</param>
/// <param name="Pool">What fills the empty diagonal cells of a square level.</param>
public sealed record RingPalette(
    LevelTheme Theme,
    Colour Stone,
    Colour Kerb,
    Colour OtherKerb,
    Colour Side,
    Colour Ground,
    Colour OtherGround,
    Colour Accent,
    Colour OtherAccent,
    Colour Bed,
    Colour Pool,
    DecorationKind[] GardenProps)
{
    private static readonly RingPalette Meadow = new(LevelTheme.Meadow,
        Stone: Colour.Hex(0xEBD7B2), Kerb: Colour.Hex(0xF4E6C8), OtherKerb: Colour.Hex(0xE9C9A0), Side: Colour.Hex(0xC9A583),
        Ground: Colour.Hex(0x7FCB94), OtherGround: Colour.Hex(0xA4DB9A), Accent: Colour.Hex(0xF2937C), OtherAccent: Colour.Hex(0xF7BE9B),
        Bed: Colour.Hex(0x36404F), Pool: Colour.Hex(0x5DB8C4),
        [DecorationKind.Tree, DecorationKind.Tree, DecorationKind.Bush, DecorationKind.Flowers, DecorationKind.Mushrooms]);

    private static readonly RingPalette Canyon = new(LevelTheme.Canyon,
        Stone: Colour.Hex(0xD98A62), Kerb: Colour.Hex(0xD07A55), OtherKerb: Colour.Hex(0xEDB98A), Side: Colour.Hex(0xA85A41),
        Ground: Colour.Hex(0xE9BF82), OtherGround: Colour.Hex(0xF3D59E), Accent: Colour.Hex(0x45AFA6), OtherAccent: Colour.Hex(0xF0D2A0),
        Bed: Colour.Hex(0x43282B), Pool: Colour.Hex(0x379A96),
        [DecorationKind.Cactus, DecorationKind.Cactus, DecorationKind.Agave, DecorationKind.Boulders, DecorationKind.Pots]);

    private static readonly RingPalette Glacier = new(LevelTheme.Glacier,
        Stone: Colour.Hex(0x9CCDE9), Kerb: Colour.Hex(0xB7C4EA), OtherKerb: Colour.Hex(0x7DB6DF), Side: Colour.Hex(0x6C93CB),
        Ground: Colour.Hex(0xD7E5F5), OtherGround: Colour.Hex(0xEDF4FB), Accent: Colour.Hex(0xA691E3), OtherAccent: Colour.Hex(0xCFC5F2),
        Bed: Colour.Hex(0x252F5C), Pool: Colour.Hex(0x3B6FB8),
        [DecorationKind.Pine, DecorationKind.Pine, DecorationKind.Crystals, DecorationKind.IceBlocks]);

    private static readonly RingPalette Observatory = new(LevelTheme.Observatory,
        Stone: Colour.Hex(0x7C7CBB), Kerb: Colour.Hex(0xCFA85C), OtherKerb: Colour.Hex(0x9E9CD2), Side: Colour.Hex(0x46447F),
        Ground: Colour.Hex(0x3F4494), OtherGround: Colour.Hex(0x5757AE), Accent: Colour.Hex(0xD5B268), OtherAccent: Colour.Hex(0x57569F),
        Bed: Colour.Hex(0x14132E), Pool: Colour.Hex(0x242660),
        [DecorationKind.Lantern, DecorationKind.Lantern, DecorationKind.Books, DecorationKind.Orrery, DecorationKind.Telescope]);

    public static RingPalette Of(LevelTheme theme) => theme switch
    {
        LevelTheme.Canyon => Canyon,
        LevelTheme.Glacier => Glacier,
        LevelTheme.Observatory => Observatory,
        _ => Meadow,
    };
}
