namespace Hubward.Content;

/// <summary>The colours and props of the rings in one world.</summary>
/// <param name="Stone">The paving.</param>
/// <param name="Kerb">The rims of the even rings; the odd ones take <paramref name="OtherKerb"/>.</param>
/// <param name="Side">The flanks.</param>
/// <param name="Ground">The grass, sand, snow or sky, which shades into <paramref name="OtherGround"/>.</param>
/// <param name="Bed">The dark inlay under the paths, and the depths between the rings.</param>
/// <param name="Slate">What the colours of a fixed ring lean towards.</param>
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
    Colour Slate,
    DecorationKind[] GardenProps)
{
    private static readonly RingPalette Meadow = new(LevelTheme.Meadow,
        Stone: Colour.Hex(0xEBD7B2), Kerb: Colour.Hex(0xF4E6C8), OtherKerb: Colour.Hex(0xE9C9A0), Side: Colour.Hex(0xC9A583),
        Ground: Colour.Hex(0x7FCB94), OtherGround: Colour.Hex(0xA4DB9A),
        Accent: Colour.Hex(0xF2937C), OtherAccent: Colour.Hex(0xF7BE9B),
        Bed: Colour.Hex(0x36404F), Slate: Colour.Hex(0xB9C9DC),
        [DecorationKind.Tree, DecorationKind.Tree, DecorationKind.Bush, DecorationKind.Flowers, DecorationKind.Mushrooms]);

    private static readonly RingPalette Canyon = new(LevelTheme.Canyon,
        Stone: Colour.Hex(0xD98A62), Kerb: Colour.Hex(0xF6DDB0), OtherKerb: Colour.Hex(0xEDB98A), Side: Colour.Hex(0xA85A41),
        Ground: Colour.Hex(0xE0AC6E), OtherGround: Colour.Hex(0xEDC88E),
        Accent: Colour.Hex(0x45AFA6), OtherAccent: Colour.Hex(0xF0D2A0),
        Bed: Colour.Hex(0x43282B), Slate: Colour.Hex(0xCDB4BE),
        [DecorationKind.Cactus, DecorationKind.Cactus, DecorationKind.Agave, DecorationKind.Boulders, DecorationKind.Pots]);

    private static readonly RingPalette Glacier = new(LevelTheme.Glacier,
        Stone: Colour.Hex(0x9CCDE9), Kerb: Colour.Hex(0xB7C4EA), OtherKerb: Colour.Hex(0x7DB6DF), Side: Colour.Hex(0x6C93CB),
        Ground: Colour.Hex(0xD7E5F5), OtherGround: Colour.Hex(0xEDF4FB),
        Accent: Colour.Hex(0xA691E3), OtherAccent: Colour.Hex(0xCFC5F2),
        Bed: Colour.Hex(0x252F5C), Slate: Colour.Hex(0x8FB0F5),
        [DecorationKind.Pine, DecorationKind.Pine, DecorationKind.Crystals, DecorationKind.IceBlocks]);

    private static readonly RingPalette Observatory = new(LevelTheme.Observatory,
        Stone: Colour.Hex(0x7C7CBB), Kerb: Colour.Hex(0xCFA85C), OtherKerb: Colour.Hex(0x9E9CD2), Side: Colour.Hex(0x46447F),
        Ground: Colour.Hex(0x3F4494), OtherGround: Colour.Hex(0x5757AE),
        Accent: Colour.Hex(0xD5B268), OtherAccent: Colour.Hex(0x57569F),
        Bed: Colour.Hex(0x14132E), Slate: Colour.Hex(0x77819F),
        [DecorationKind.Lantern, DecorationKind.Lantern, DecorationKind.Books, DecorationKind.Orrery, DecorationKind.Telescope]);

    /// <summary>The colours of the groups of linked rings, which have to stand out from the stone.</summary>
    public Colour[] Links => Theme == LevelTheme.Glacier
        ? [Colour.Hex(0xF7B98A), Colour.Hex(0xF09BC0)]
        : [Colour.Hex(0x74CBDD), Colour.Hex(0xF09BC0)];

    /// <summary>
    /// The palette of a fixed ring. Its material darkens it, which on its own would turn warm stone to mud; so it leans towards
    /// slate.
    /// </summary>
    public RingPalette Fixed()
    {
        return this with
        {
            Stone = Cooled(Stone, 0.55f),
            Kerb = Cooled(Kerb, 0.7f),
            OtherKerb = Cooled(OtherKerb, 0.7f),
            Accent = Accent.Shaded(1.1f),
            OtherAccent = Cooled(OtherAccent, 0.2f).Shaded(1.1f),
            Ground = Cooled(Ground, 0.2f).Shaded(1.1f),
            OtherGround = Cooled(OtherGround, 0.2f).Shaded(1.1f),
        };

        Colour Cooled(Colour colour, float share) => Colour.Lerp(colour, Slate, share);
    }

    public static RingPalette Of(LevelTheme theme) => theme switch
    {
        LevelTheme.Canyon => Canyon,
        LevelTheme.Glacier => Glacier,
        LevelTheme.Observatory => Observatory,
        _ => Meadow,
    };
}
