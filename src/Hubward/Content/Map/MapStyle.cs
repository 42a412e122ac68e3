namespace Hubward.Content;

/// <summary>The colours and the make of one world's ground on the map.</summary>
internal sealed record MapStyle
{
    public static readonly MapStyle Meadow = new()
    {
        Fog = Colour.Hex(0xFFE6C4),
        Horizon = Colour.Hex(0x55B2C4),
        Top = Colour.Hex(0x8CD08E),
        Patch = Colour.Hex(0xA5DE97),
        Strata = [Colour.Hex(0xE9C9A3), Colour.Hex(0xDDAE8C), Colour.Hex(0xE6BD9A), Colour.Hex(0xCF9B84)],
        Water = Colour.Hex(0x7CCFD9),
        Stone = Colour.Hex(0xFFF3DA),
        Timber = Colour.Hex(0xD08B67),
        Roundings = 2,
        Roughness = 0.08f,
        Floats = true,
    };

    public static readonly MapStyle Canyon = new()
    {
        Fog = Colour.Hex(0xFBD3A2),
        Horizon = Colour.Hex(0xD9694F),
        Top = Colour.Hex(0xF2C88F),
        Patch = Colour.Hex(0xE8B276),
        Strata = [Colour.Hex(0xD9784F), Colour.Hex(0xE39364), Colour.Hex(0xCB6847), Colour.Hex(0xEFB484), Colour.Hex(0xD4714B)],
        Water = Colour.Hex(0x3DB5AC),
        Stone = Colour.Hex(0xFFF0D4),
        Timber = Colour.Hex(0x8C5237),
        Roundings = 1,
        Roughness = 0.085f,
    };

    public static readonly MapStyle Glacier = new()
    {
        Fog = Colour.Hex(0xC3DCF8),
        Horizon = Colour.Hex(0x5C86DE),
        Top = Colour.Hex(0xE9F2FD),
        Patch = Colour.Hex(0xD6E5FA),
        Strata = [Colour.Hex(0xA5DAF2), Colour.Hex(0x82C3EA), Colour.Hex(0x8FB4EA), Colour.Hex(0x8C9FE3)],
        Water = Colour.Hex(0x7CC4EE),
        Stone = Colour.Hex(0x9C95DF),
        Timber = Colour.Hex(0x8FCDEF),
        Roundings = 1,
        Roughness = 0.13f,
    };

    public static readonly MapStyle Observatory = new()
    {
        Fog = Colour.Hex(0x2B2B66),
        Horizon = Colour.Hex(0x12122F),
        Top = Colour.Hex(0x5559A6),
        Patch = Colour.Hex(0x6469BA),
        Rim = Colour.Hex(0xD5A755),
        Strata = [Colour.Hex(0x4A4C96), Colour.Hex(0x3F4187)],
        Water = Colour.Hex(0x27306E),
        Stone = Colour.Hex(0xF4DFA0),
        Timber = Colour.Hex(0xC89B4E),
        Roundings = 3,
        Roughness = 0.015f,
    };

    public static readonly MapStyle[] All = [Meadow, Canyon, Glacier, Observatory];

    public required Colour Fog { get; init; }

    /// <summary>What the fog turns into towards the top of the screen.</summary>
    public required Colour Horizon { get; init; }

    public required Colour Top { get; init; }
    public required Colour Patch { get; init; }

    /// <summary>A trim round each terrace, in place of an overhanging edge of its top.</summary>
    public Colour? Rim { get; init; }

    /// <summary>The bands of a cliff, from the top; they repeat.</summary>
    public required Colour[] Strata { get; init; }

    public required Colour Water { get; init; }

    /// <summary>Stepping stones and stairs.</summary>
    public required Colour Stone { get; init; }

    /// <summary>Bridges.</summary>
    public required Colour Timber { get; init; }

    /// <summary>How many times an outline's corners are cut.</summary>
    public required int Roundings { get; init; }

    /// <summary>How far a cliff's corners stray.</summary>
    public required float Roughness { get; init; }

    /// <summary>Terraces end in a point, instead of standing in the fog.</summary>
    public bool Floats { get; init; }
}
