/*
 * Describes the ice world, whose islets hang in the air and bob. Arrangements reads the moods and
 * other plain values for its table and sets, then calls the methods that take a Diorama for the
 * models to stand around the level. Those methods show the islet recipes below, and most of the
 * movement within an islet belongs to the shrine's orb. The orb, its halo and its clips are tied
 * by shared heights, so a change to one needs a look at the others.
 */
using static Hubward.Content.GlacierProps;

namespace Hubward.Content;

/// <summary>World 3: floes and crystals in falling snow, penguins, and a glowing orb.</summary>
public sealed class Glacier : WorldTheme
{
    private static readonly Colour Violet = Colour.Hex(0xC89BFF);
    private static readonly Colour Ice = Colour.Hex(0x9FDDF7);

    public override Shelf Shelf => GlacierProps.Shelf;

    public override Masonry Masonry { get; } =
        new(Colour.Hex(0x8FA3D6), Colour.Hex(0x7285C2), Colour.Hex(0x8E62DE), Colour.Hex(0x38407A), Colour.Hex(0xF0F7FF));

    public override Skyline Skyline => Skyline.Peaks;

    /// <summary>
    /// True gives each placed model a sine movement. Arrangements alternates its sign and lengthens
    /// the period by 0.07 a model, from 0.52 for the first landmark to 0.59 for the second, so
    /// neighbours don't move in step. The outermost bergs also come nearer and lower, to heights
    /// 0.3 and -0.5.
    /// </summary>
    public override bool Floats => true;

    /// <summary>
    /// The order counts: the first mood goes to the first half of the compositions in each ring
    /// row, the second to the other half. The bonus row uses BonusMood throughout.
    /// </summary>
    public override Mood[] Moods { get; } =
    [
        new()
        {
            Name = "Glacier at noon",
            Zenith = Colour.Hex(0x3A78D4),
            Sky = Colour.Hex(0x6FB1EC),
            Horizon = Colour.Hex(0xD9F1FF),
            Fog = Colour.Hex(0x8FB6EA),
            Cloud = Colour.Hex(0xF0F8FF),
            Ridge = Colour.Hex(0x7C97E0),
            Disc = Colour.White,
            DiscHeight = 1.54f,
            DiscRadius = 0.1f,
            Sunlight = new(0.5f, 0.48f, 0.42f),
            Ambient = new(0.6f, 0.66f, 0.78f),
        },
        new()
        {
            Name = "Glacier under a violet sky",
            Zenith = Colour.Hex(0x5F62CC),
            Sky = Colour.Hex(0x9A9BEA),
            Horizon = Colour.Hex(0xFCE3F0),
            Fog = Colour.Hex(0xA5A3E6),
            Cloud = Colour.Hex(0xF7EEFF),
            Ridge = Colour.Hex(0x8A80D9),
            Disc = Colour.Hex(0xFFFAF2),
            DiscHeight = 1.5f,
            DiscRadius = 0.12f,
            Sunlight = new(0.52f, 0.47f, 0.43f),
            Ambient = new(0.62f, 0.64f, 0.78f),
        },
    ];

    public override Mood BonusMood { get; } = new()
    {
        Name = "Glacier in the polar night",
        Zenith = Colour.Hex(0x14204D),
        Sky = Colour.Hex(0x1E4A78),
        Horizon = Colour.Hex(0x5FD6BC),
        Fog = Colour.Hex(0x2F5590),
        Cloud = Colour.Hex(0x74B4D4),
        Ridge = Colour.Hex(0x2C4A8A),
        Disc = Colour.Hex(0xEFFCFF),
        DiscHeight = 1.54f,
        DiscRadius = 0.1f,
        HasStars = true,
        Sunlight = new(0.42f, 0.46f, 0.44f),
        Ambient = new(0.52f, 0.6f, 0.76f),
    };

    public override Template Particles { get; } =
        Weather.Drifting("Snow", Weather.Flake, Colour.White, new Vector2(-0.04f, -0.15f), (0.01f, 0.028f), 26);

    /// <summary>
    /// The last penguin stands on the ice patch, whose centre is only 0.05 away, so the two belong
    /// together.
    /// </summary>
    private Islet CrystalField => Kept(() => new Islet("Crystals", Landforms.Floe(4), Landforms.Snow)
        .Patch(Ice, -0.05f, -0.45f, 0.25f, 1.8f)
        .Put(VioletCrystals, -0.05f, 0.2f, 1.15f).Put(BlueCrystals, 0.55f, -0.1f, 0.55f, 40)
        .Put(BlueCrystals, -0.55f, -0.3f, 0.36f, -30)
        .Plant(SnowyPine, -0.68f, 0.3f, 0.55f).Plant(SnowyPine, 0.55f, 0.5f, 0.62f).Put(Drift, 0.35f, -0.65f, 0.18f)
        .Put(Penguin, -0.05f, -0.5f, 0.22f, 20));

    private Islet Camp => Kept(() => new Islet("Igloo", Landforms.Floe(10), Landforms.Snow)
        .Put(Peak, -0.15f, 0.42f, 1.05f, shadow: 0).Put(Igloo, 0.25f, -0.15f, 0.68f, 20, shadow: 0.5f)
        .Plant(SnowyPine, 0.68f, 0.3f, 0.65f).Plant(SnowyPine, -0.72f, -0.05f, 0.5f)
        .Put(Snowman, -0.38f, -0.48f, 0.38f, -10, shadow: 0.3f)
        .Put(VioletCrystals, 0.7f, -0.42f, 0.26f));

    /// <summary>
    /// The lamp repeats the lighthouse's place and size so that it fits into the tower. The halo
    /// takes x and z from the same place, with its own height of 0.88, and has to be moved by hand
    /// if the tower moves or is resized.
    /// </summary>
    private Islet Headland => Kept(() => new Islet("Lighthouse", Landforms.Floe(24), Landforms.Snow)
        .Patch(Ice, 0.4f, -0.48f, 0.2f, 1.6f).Put(Lighthouse, -0.05f, 0.1f, 0.82f, shadow: 0.3f)
        .Light(LighthouseLamp, -0.05f, 0.1f, 0.82f)
        .Halo(Colour.Hex(0xFFC860, 0.35f), new Vector3(-0.05f, 0.88f, 0.1f), 0.45f)
        .Plant(SnowyPine, -0.58f, 0.25f, 0.68f).Plant(SnowyPine, -0.72f, -0.15f, 0.44f).Put(BlueCrystals, 0.55f, 0.2f, 0.58f)
        .Put(Penguin, -0.3f, -0.55f, 0.24f, -30).Put(Penguin, -0.05f, -0.62f, 0.17f, -40).Put(Drift, 0.25f, -0.12f, 0.22f));

    /// <summary>
    /// The halo's height of 0.75 is the middle of the orb's idle path in Secret, which runs from
    /// 0.7 to 0.8. The orb itself is added there, as it moves.
    /// </summary>
    private Islet Sanctuary => Kept(() => new Islet("Shrine", Landforms.Floe(7), Landforms.Snow)
        .Patch(Colour.Hex(0xE6D9FF), 0, 0, 0.64f).Put(Shrine, 0, 0, 0.95f, shadow: 0)
        .Put(BlueCrystals, 0.66f, 0.1f, 0.5f).Put(VioletCrystals, -0.66f, -0.1f, 0.38f).Put(Drift, 0.3f, -0.68f, 0.2f)
        .Halo(Colour.Hex(0x8A3CFF, 0.4f), new Vector3(0, 0.75f, 0), 0.7f));

    private Islet Colony => Kept(() => new Islet("Penguins", Landforms.Floe(15), Landforms.Snow)
        .Plant(SnowyPine, -0.35f, 0.4f, 1.05f).Put(BlueCrystals, 0.4f, 0.35f, 0.7f)
        .Put(Penguin, 0.1f, -0.3f, 0.52f, -15).Put(Penguin, 0.55f, -0.38f, 0.32f, 25).Put(Penguin, -0.42f, -0.35f, 0.42f, -35));

    private Islet Berg => Kept(() => new Islet("Berg", Landforms.Floe(19), Landforms.Snow).Put(VioletCrystals, -0.1f, 0, 1.3f)
        .Plant(SnowyPine, 0.55f, 0, 0.8f));

    /// <summary>
    /// At 1.3 in each channel the colour goes past plain white, so Colour.White would make the
    /// birds darker.
    /// </summary>
    private Mesh Terns => Kept(() => PropShapes.Flock(new Colour(1.3f, 1.3f, 1.3f)));

    /// <summary>
    /// Only the chosen islet's property is read. Any index but 0 and 1 gives the lighthouse, and
    /// all three answer a tap with the same colour and surface.
    /// </summary>
    public override SceneObject Landmark(Diorama diorama, int which) =>
        diorama.Tappable(diorama.Show(which switch { 0 => CrystalField, 1 => Camp, _ => Headland }), Ice,
            ETouchableSurfaceType.Water);

    public override SceneObject Secret(Diorama diorama)
    {
        // Low is both the orb's resting place and the end point of both clips, so changing it here
        // keeps them in line.
        Vector3 low = new(0, 0.7f, 0), high = new(0, 0.8f, 0);
        // The spin is on the inner object and the clips move and scale the outer one, so neither
        // overwrites the other.
        var orb = new SceneObject("Orb", diorama.Spinning(Diorama.Treasure(Orb, shines: true), Vector3.Up, 20))
            .At(low).Scaled(0.22f);
        // The flare lifts the orb from 0.7 to 1.3 and grows it from 0.22 to 0.36, then returns
        // both by 1.8. Its scale keys must begin and end at the 0.22 set above, or the orb would
        // change size with a jump. The looping clip starts and ends at low, so it repeats smoothly
        // and can follow the flare.
        var flare = Diorama.Trick(orb,
            new Clip(1.8f).Position(orb.Transform, (0, low), (0.7f, new(0, 1.3f, 0)), (1.8f, low))
                .Scale(orb.Transform, (0, 0.22f), (0.7f, 0.36f), (1.8f, 0.22f)),
            new Clip(3).Position(orb.Transform, (0, low), (1.5f, high), (3, low)).Looping());
        return diorama.Secret(diorama.Show(Sanctuary).Holding(orb), AchievementNames.ach_W3ArrOrb, "orb_chime", Violet, flare);
    }

    public override SceneObject Garden(Diorama diorama) => diorama.Tappable(diorama.Show(Colony), Ice, ETouchableSurfaceType.Water);

    /// <summary>
    /// Shown at three places in one set, once far behind the level and once on each side.
    /// </summary>
    public override SceneObject Outlier(Diorama diorama) => diorama.Show(Berg);

    public override SceneObject Flier(Diorama diorama) => new("Terns", diorama.Spinning(diorama.Show(Terns), Vector3.Up, 16));
}
