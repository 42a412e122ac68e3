/*
 * Describes the desert world: its colours, moods and props, from which Arrangements composes the
 * set around a level. Moods, masonry, skyline and particles are plain values that it reads while
 * filling its table or drafting a set. The islet properties hold recipes handed to Kept, and the
 * methods that take a Diorama show them and add what moves: the pump wheel, smoke, the pole and
 * the birds. Positions here are in an islet's own space, and Arrangements places the finished
 * models around the level.
 */
using static Hubward.Content.CanyonProps;

namespace Hubward.Content;

/// <summary>World 2: mesas that stand in glowing dust, an arch, a pueblo, and a carved pole.</summary>
public sealed class Canyon : WorldTheme
{
    private static readonly Colour Dust = Colour.Hex(0xFFD9A0);
    private static readonly Colour Water = Colour.Hex(0x3FC1BC);

    /// <summary>
    /// The class name is needed: a bare Shelf here would be this property itself, which would call
    /// itself without end.
    /// </summary>
    public override Shelf Shelf => CanyonProps.Shelf;

    public override Masonry Masonry { get; } =
        new(Colour.Hex(0xB4674F), Colour.Hex(0x9E5B4E), Colour.Hex(0x2BB3AA), Colour.Hex(0x5C2F3A), Colour.Hex(0x5BAA84));

    public override Skyline Skyline => Skyline.Mesas;

    /// <summary>
    /// False keeps the islets from bobbing, though the birds still do, as Arrangements passes true
    /// for the flier. It also sends the two outermost buttes farther back and higher, to 1.15 and
    /// 1.05 plus the lift.
    /// </summary>
    public override bool Floats => false;

    /// <summary>
    /// Arrangements picks by composition number divided by the number of landmarks, over twice that
    /// many compositions, so the index is 0 or 1. There must be at least two moods, and a third
    /// would not be reached.
    /// </summary>
    public override Mood[] Moods { get; } =
    [
        new()
        {
            Name = "Canyon in the late sun",
            Zenith = Colour.Hex(0x2A8C98),
            Sky = Colour.Hex(0x6DB8AB),
            Horizon = Colour.Hex(0xFFD995),
            Fog = Colour.Hex(0x5FA9A4),
            Cloud = Colour.Hex(0xFFE8BE),
            Ridge = Colour.Hex(0xDB7C5C),
            Disc = Colour.Hex(0xFFF6D2),
            DiscHeight = 1.5f,
            DiscRadius = 0.19f,
            Sunlight = new(0.58f, 0.48f, 0.36f),
        },
        new()
        {
            Name = "Canyon at sunset",
            Zenith = Colour.Hex(0x96557F),
            Sky = Colour.Hex(0xE8836F),
            Horizon = Colour.Hex(0xFFD083),
            Fog = Colour.Hex(0x9A6585),
            Cloud = Colour.Hex(0xFFC79E),
            Ridge = Colour.Hex(0xA5546F),
            Disc = Colour.Hex(0xFFF2C4),
            DiscHeight = 1.42f,
            DiscRadius = 0.22f,
            Sunlight = new(0.6f, 0.47f, 0.34f),
            Ambient = new(0.62f, 0.6f, 0.7f),
        },
    ];

    public override Mood BonusMood { get; } = new()
    {
        Name = "Canyon by moonlight",
        Zenith = Colour.Hex(0x16304F),
        Sky = Colour.Hex(0x22586E),
        Horizon = Colour.Hex(0xD99577),
        Fog = Colour.Hex(0x52486E),
        Cloud = Colour.Hex(0xB0808A),
        Ridge = Colour.Hex(0x4A3B63),
        Disc = Colour.Hex(0xFFF0D2),
        DiscHeight = 1.56f,
        DiscRadius = 0.11f,
        HasStars = true,
        Sunlight = new(0.5f, 0.44f, 0.38f),
        Ambient = new(0.54f, 0.56f, 0.72f),
    };

    /// <summary>
    /// Made once with the theme and put into each of this world's arrangements, whatever the mood.
    /// </summary>
    public override Template Particles { get; } =
        Weather.Drifting("Dust", Weather.Flake, Dust, new Vector2(0.13f, 0.02f), (0.008f, 0.02f), 10);

    private Islet ArchRock => Kept(() => new Islet("Arch", Landforms.Mesa(2), Landforms.Sand)
        .Patch(Colour.Hex(0xDBA274), 0.1f, 0.1f, 0.24f, 3)
        .Put(Arch, -0.02f, 0.2f, 0.92f, 8, shadow: 0)
        .Plant(Cactus, 0.62f, -0.42f, 0.5f).Plant(Cactus, -0.1f, 0.4f, 0.36f).Put(BarrelCactus, -0.55f, -0.5f, 0.17f)
        .Put(Stone, 0.1f, -0.62f, 0.2f));

    /// <summary>
    /// The pool shares its centre with the green patch, which shows as a rim 0.07 wide. The pump's
    /// wheel is not here but in Landmark, since it turns.
    /// </summary>
    private Islet Village => Kept(() => new Islet("Pueblo", Landforms.Mesa(6), Landforms.Sand)
        .Patch(Colour.Hex(0x9CCB86), 0.28f, -0.52f, 0.27f, 1.5f).Patch(Water, 0.28f, -0.52f, 0.2f, 1.55f)
        .Put(Pueblo, -0.15f, 0.2f, 0.9f, -14, shadow: 0.5f).Put(WindPump, 0.6f, 0.3f, 0.85f, shadow: 0.2f)
        .Plant(Palm, 0.68f, -0.25f, 0.5f).Plant(Cactus, -0.72f, -0.28f, 0.42f).Put(BarrelCactus, -0.35f, -0.62f, 0.15f));

    /// <summary>
    /// The glow patch, firewood and flames share the spot (-0.3, -0.48), and Landmark puts the
    /// smoke there too, so all four have to move together.
    /// </summary>
    private Islet Camp => Kept(() => new Islet("Camp", Landforms.Mesa(23), Landforms.Sand)
        .Put(Hoodoo, -0.2f, 0.45f, 1.12f, shadow: 0.26f).Put(Hoodoo, -0.62f, 0.2f, 0.74f, 80, shadow: 0.26f)
        .Put(Hoodoo, 0.25f, 0.62f, 0.8f, 160, shadow: 0.26f)
        .Put(Tent, 0.32f, -0.1f, 0.68f, 18).Plant(Cactus, 0.78f, 0.1f, 0.48f).Put(BarrelCactus, 0.3f, -0.7f, 0.15f)
        .Patch(Colour.Hex(0xFFE0A3), -0.3f, -0.48f, 0.22f).Put(Firewood, -0.3f, -0.48f, 0.24f, shadow: 0)
        .Light(Flames, -0.3f, -0.48f, 0.24f));

    /// <summary>
    /// Three patches on one centre, from the widest in, leave rings 0.07 and 0.15 wide around a
    /// core of 0.24. Secret stands the pole on that centre.
    /// </summary>
    private Islet Circle => Kept(() => new Islet("Stone circle", Landforms.Mesa(9), Landforms.Sand)
        .Patch(Colour.Hex(0x2FA6A0), 0, -0.05f, 0.46f).Patch(Colour.Hex(0xFBE0B8), 0, -0.05f, 0.39f)
        .Patch(Colour.Hex(0xD98862), 0, -0.05f, 0.24f)
        .Plant(Cactus, 0.68f, 0.15f, 0.6f).Put(Stone, -0.66f, 0.15f, 0.3f).Put(BarrelCactus, -0.5f, -0.5f, 0.2f)
        .Put(Stone, 0.45f, -0.58f, 0.18f, 70));

    private Islet Cacti => Kept(() => new Islet("Cacti", Landforms.Mesa(13), Landforms.Sand)
        .Plant(Cactus, 0.2f, 0, 1.05f).Put(Hoodoo, -0.45f, 0.3f, 0.95f, shadow: 0.25f).Put(BarrelCactus, -0.25f, -0.5f, 0.26f)
        .Put(Stone, 0.58f, -0.4f, 0.24f));

    private Islet Butte => Kept(() => new Islet("Butte", Landforms.Mesa(17), Landforms.Sand)
        .Put(Hoodoo, -0.2f, 0, 1.3f, shadow: 0.25f).Plant(Cactus, 0.5f, -0.1f, 0.8f));

    private Mesh Birds => Kept(() => PropShapes.Flock(Colour.Hex(0x6B3B45)));

    public override SceneObject Landmark(Diorama diorama, int which)
    {
        // The wheel has to follow the pump in Village: the same 0.85 scales both the wheel and its
        // hub's offset, and 0.6 is the pump's x. Any index but 0 and 1 gives the camp.
        var islet = which switch
        {
            0 => diorama.Show(ArchRock),
            1 => diorama.Show(Village).Holding(diorama.Spinning(
                diorama.Show(PumpWheel).At(PumpHub * 0.85f + new Vector3(0.6f, 0, 0.27f)).Scaled(0.85f).Turned(15, 0, 0),
                Vector3.Back, 40)),
            _ => diorama.Show(Camp).Holding(Weather.Smoke(0.08f).At(-0.3f, 0.2f, -0.48f)),
        };
        return diorama.Tappable(islet, Dust, ETouchableSurfaceType.Dirt);
    }

    public override SceneObject Secret(Diorama diorama)
    {
        var pole = Diorama.Treasure(CarvedPole);
        // Two full turns, with a rise of 0.3 at half time, end just as they began, so the pole
        // comes to rest without a jump.
        var twirl = Diorama.Trick(pole, new Clip(1.6f)
            .Angles(pole.Transform, (0, Vector3.Zero), (1.6f, new(0, 720, 0))).Eased(Ease.InOutCubic)
            .Position(pole.Transform, (0, Vector3.Zero), (0.8f, new(0, 0.3f, 0)), (1.6f, Vector3.Zero)));
        // The clip's positions start and end at zero, so the pole sits in a holder that carries
        // its place and scale. Without the holder, the clip would pull it off the centre of the
        // patches.
        var islet = diorama.Show(Circle).Holding(new SceneObject("Pole", pole).At(0, 0, -0.05f).Scaled(1.05f));
        return diorama.Secret(islet, AchievementNames.ach_W2ArrTotem, "totem_knock", Water, twirl);
    }

    public override SceneObject Garden(Diorama diorama) => diorama.Tappable(diorama.Show(Cacti), Dust, ETouchableSurfaceType.Dirt);

    /// <summary>
    /// One draft asks for this three times and places each result elsewhere, so each call must give
    /// an object of its own.
    /// </summary>
    public override SceneObject Outlier(Diorama diorama) => diorama.Show(Butte);

    /// <summary>
    /// The spin is on the inner object, which leaves the outer one free to be placed.
    /// </summary>
    public override SceneObject Flier(Diorama diorama) => new("Birds", diorama.Spinning(diorama.Show(Birds), Vector3.Up, 16));
}
