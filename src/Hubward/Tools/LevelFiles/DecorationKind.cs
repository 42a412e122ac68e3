namespace Hubward.Tools;

/// <summary>The props that a level file can place, in groups of five that suit the themes in their order.</summary>
public enum DecorationKind
{
    Tree,
    Bush,
    Flowers,
    Mushrooms,
    Cottage,

    Cactus,
    Agave,
    Boulders,
    Pots,
    Tent,

    Pine,
    Crystals,
    IceBlocks,
    Snowman,
    Igloo,

    Lantern,
    Telescope,
    Orrery,
    Books,
    Dome,
}
