/*
 * Describes the look and the scene objects of a night world: starry skies, fireflies, lamplit
 * crags and what turns or hops on them. Night fills in what the skies have in common, and Lit adds
 * lanterns to an islet before the rest of its recipe is chained on. Islet recipes are lambdas
 * passed to Kept and run only on demand; the scene methods show them through the Diorama and hang
 * the moving parts on them. Glowing parts are separate meshes laid over their solid twins, so the
 * two must share position and size.
 */
using static Hubward.Content.ObservatoryProps;

namespace Hubward.Content;

/// <summary>World 4: brass domes and lanterns on crags under the stars, and a small stargazer.</summary>
public sealed class Observatory : WorldTheme
{
    private static readonly Colour Gold = Colour.Hex(0xFFD98A);
    private static readonly Colour Paving = Colour.Hex(0x8A8CC6);

    public override Shelf Shelf => ObservatoryProps.Shelf;

    public override Masonry Masonry { get; } =
        new(Colour.Hex(0x8683BE), Colour.Hex(0x5C5A9C), Colour.Hex(0xDFA545), Colour.Hex(0xFFDF8F), Colour.Hex(0x3F7F9C));

    public override Skyline Skyline => Skyline.Peaks;

    public override bool Floats => true;

    public override Mood[] Moods { get; } =
    [
        Night("Observatory at midnight", zenith: 0x0E1033, sky: 0x1B1F55, horizon: 0x4A4C9C, fog: 0x232558, cloud: 0x5A5CA8,
            disc: 0xFFF1C6),
        Night("Observatory at nightfall", zenith: 0x131540, sky: 0x2D2A6B, horizon: 0xA8679A, fog: 0x302962, cloud: 0x7A5FA8,
            disc: 0xFFE9BC),
    ];

    public override Mood BonusMood { get; } =
        Night("Observatory under a red moon", zenith: 0x1C0E2E, sky: 0x3D1745, horizon: 0xC9575F, fog: 0x3A1D4A, cloud: 0x94466E,
            disc: 0xFFB48F);

    public override Template Particles { get; } =
        Weather.Drifting("Fireflies", Weather.Flake, Gold, new Vector2(0.015f, 0.05f), (0.008f, 0.02f), 9);

    /// <summary>
    /// Light repeats the x, z and size given to Put for the Dome; if only one of them is changed,
    /// the glowing windows come away from the walls.
    /// </summary>
    private Islet GreatDome =>
        Kept(() => Lit(new Islet("Dome", Landforms.NightCrag(3), Landforms.NightMoss), (-0.38f, -0.58f), (0.46f, -0.52f))
        .Patch(Paving, 0.02f, -0.52f, 0.1f, 1.4f).Patch(Paving, 0.05f, -0.74f, 0.08f, 1.4f)
        .Put(Dome, 0.05f, 0.15f, 0.98f, shadow: 0.52f).Light(DomeLights, 0.05f, 0.15f, 0.98f)
        .Plant(Cypress, -0.66f, 0.2f, 0.75f).Plant(Cypress, -0.8f, -0.08f, 0.5f).Plant(Cypress, 0.76f, 0.05f, 0.55f));

    /// <summary>
    /// The stand's x of 0.28 and size of 0.85 come back in Landmark, where OrreryRings are hung at
    /// the same x and scale. The halo is centred on the same point as the rings, 0.72 up.
    /// </summary>
    private Islet Orrery => Kept(() => Lit(new Islet("Orrery", Landforms.NightCrag(9), Landforms.NightMoss), (0.05f, -0.68f))
        .Put(Spire, -0.5f, 0.2f, 0.8f, shadow: 0.25f).Light(SpireLights, -0.5f, 0.2f, 0.8f).Put(OrreryStand, 0.28f, 0, 0.85f)
        .Plant(Cypress, -0.12f, 0.62f, 0.62f).Plant(Cypress, 0.78f, 0.25f, 0.45f).Put(Stone, -0.5f, -0.5f, 0.2f)
        .Halo(Gold.WithAlpha(0.3f), new Vector3(0.28f, 0.72f, 0), 0.5f));

    /// <summary>
    /// OrreryStand serves here as the mount for the Refractor, which Landmark hangs above it at the
    /// same x of 0.05 and z of 0.1.
    /// </summary>
    private Islet Platform =>
        Kept(() => Lit(new Islet("Telescope", Landforms.NightCrag(22), Landforms.NightMoss), (-0.55f, -0.4f), (0.62f, -0.35f))
        .Patch(Paving, 0.05f, 0.1f, 0.58f).Patch(Paving, 0.02f, -0.66f, 0.09f, 1.4f).Put(OrreryStand, 0.05f, 0.1f, 1.1f, shadow: 0)
        .Plant(Cypress, -0.66f, 0.35f, 0.7f).Plant(Cypress, 0.68f, 0.42f, 0.6f).Put(Stone, 0.3f, -0.68f, 0.16f));

    private Islet Lookout =>
        Kept(() => Lit(new Islet("Lookout", Landforms.NightCrag(5), Landforms.NightMoss), (-0.6f, -0.15f))
        .Patch(Paving, 0.05f, -0.15f, 0.42f, 1.2f).Plant(Cypress, 0.6f, 0.5f, 0.7f).Put(Stone, 0.6f, -0.5f, 0.22f));

    private Islet Hermitage =>
        Kept(() => Lit(new Islet("Hermitage", Landforms.NightCrag(12), Landforms.NightMoss), (0.55f, -0.4f))
        .Put(Spire, 0, 0.1f, 0.95f, shadow: 0.25f).Light(SpireLights, 0, 0.1f, 0.95f)
        .Plant(Cypress, -0.5f, 0.1f, 0.85f).Plant(Cypress, 0.45f, 0.4f, 0.65f).Put(Stone, -0.3f, -0.5f, 0.26f));

    private Islet Beacon => Kept(() => new Islet("Beacon", Landforms.NightCrag(16), Landforms.NightMoss)
        .Put(Dome, 0, 0, 1.3f, shadow: 0).Light(DomeLights, 0, 0, 1.3f));

    private Mesh SkyLanterns => Kept(BuildSkyLanterns);

    public override SceneObject Landmark(Diorama diorama, int which)
    {
        // Any value other than 0 or 1 gives the Platform. The dome has no moving part, the rings
        // turn at 18 and the telescope at a much slower 4, starting from a yaw of 200.
        var islet = which switch
        {
            0 => diorama.Show(GreatDome),
            1 => diorama.Show(Orrery)
                .Holding(diorama.Spinning(diorama.Show(OrreryRings).At(0.28f, 0.72f, 0).Scaled(0.85f), Vector3.Up, 18)),
            _ => diorama.Show(Platform)
                .Holding(diorama.Spinning(diorama.Show(Refractor).At(0.05f, 0.42f, 0.1f).Turned(0, 200, 0), Vector3.Up, 4)),
        };
        return diorama.Tappable(islet, Gold, ETouchableSurfaceType.Metal_Default);
    }

    public override SceneObject Secret(Diorama diorama)
    {
        var gazer = Diorama.Treasure(Stargazer);
        var up = new Vector3(0, 0.3f, 0);
        // The first clip is the cheer: two hops of 0.3 that land at 0.6 and 1.2 seconds. The
        // second is a looping look around, which ends on the angles it began with so that the loop
        // has no jerk. One drives position and the other angles, so they can run together without
        // a conflict.
        var cheer = Diorama.Trick(gazer,
            new Clip(1.2f)
                .Position(gazer.Transform, (0, Vector3.Zero), (0.3f, up), (0.6f, Vector3.Zero), (0.9f, up), (1.2f, Vector3.Zero)),
            new Clip(8).Angles(gazer.Transform, (0, Vector3.Zero), (2, new(0, 15, 0)), (6, new(0, -25, 0)), (8, Vector3.Zero))
                .Looping());
        // The place and scale belong to this outer object because the hop writes the gazer's own
        // position, starting from zero. Set on the gazer itself, the offset would be lost as soon
        // as the clip played.
        var islet = diorama.Show(Lookout).Holding(new SceneObject("Stargazer", gazer).At(-0.12f, 0, -0.2f).Scaled(0.95f));
        return diorama.Secret(islet, AchievementNames.ach_W4ArrIda, "stargazer_hum", Gold, cheer);
    }

    public override SceneObject Garden(Diorama diorama) =>
        diorama.Tappable(diorama.Show(Hermitage), Gold, ETouchableSurfaceType.Stone);

    public override SceneObject Outlier(Diorama diorama) => diorama.Show(Beacon);

    /// <summary>
    /// Shown with the Glow material in place of the one diorama.Show would choose, since the whole
    /// mesh is meant to shine.
    /// </summary>
    public override SceneObject Flier(Diorama diorama) =>
        new("Sky lanterns", diorama.Spinning(SceneryMaterials.Show(SkyLanterns, diorama.Materials.Glow), Vector3.Up, 5));

    /// <summary>
    /// Builds a night sky from six hex colours. The ridge is derived from the fog, shaded by 1.1,
    /// so it follows when the fog changes; disc size, stars and lighting are the same for each
    /// night.
    /// </summary>
    private static Mood Night(string name, uint zenith, uint sky, uint horizon, uint fog, uint cloud, uint disc) => new()
    {
        Name = name,
        Zenith = Colour.Hex(zenith),
        Sky = Colour.Hex(sky),
        Horizon = Colour.Hex(horizon),
        Fog = Colour.Hex(fog),
        Cloud = Colour.Hex(cloud),
        Ridge = Colour.Hex(fog).Shaded(1.1f),
        Disc = Colour.Hex(disc),
        DiscHeight = 1.5f,
        DiscRadius = 0.14f,
        HasStars = true,
        Sunlight = new(0.52f, 0.47f, 0.38f),
        Ambient = new(0.56f, 0.58f, 0.74f),
    };

    /// <summary>Stands lanterns on an islet, each in its pool of light.</summary>
    private static Islet Lit(Islet islet, params ReadOnlySpan<(float X, float Z)> places)
    {
        // The mesh, its light and the halo's height all use this size, so that the halo stays on
        // the flame if the lantern is resized.
        const float Size = 0.48f;
        foreach (var (x, z) in places)
        {
            // The pool of light is faked with two patches: a wide one 20% of the way from moss to
            // gold, then a narrower one at 42% on top. The result of the chain is dropped, so this
            // relies on the Islet calls changing the islet in place.
            islet.Patch(Colour.Lerp(Landforms.NightMoss, Gold, 0.2f), x, z, 0.24f)
                .Patch(Colour.Lerp(Landforms.NightMoss, Gold, 0.42f), x, z, 0.14f)
                .Put(Lantern, x, z, Size, shadow: 0).Light(LanternLight, x, z, Size)
                .Halo(Gold.WithAlpha(0.4f), new Vector3(x, FlameHeight * Size, z), 0.28f);
        }
        return islet;
    }

    private static Mesh BuildSkyLanterns()
    {
        var mesh = new MeshBuilder().Rising(0, 0xFFF2B8, 1, 0xF29A4E);
        for (var i = 0; i < 5; i++)
        {
            // The lanterns form a widening spiral: each is 0.42 higher, 137 degrees further round,
            // 0.2 further out and 0.03 smaller than the last. Heights run from -1 to 0.68, which
            // keeps the group roughly centred on the axis and height it spins about. The colours
            // of Rising span 0 to 1, the height of the lantern's profile before scaling.
            using (mesh.At(new Vector3(0, i * 0.42f - 1, 0), new Vector3(0, i * 137, 0)).Moved(0.6f + 0.2f * i, 0, 0)
                .Scaled(0.36f - 0.03f * i))
                mesh.Lathe([new(0.24f, 0), new(0.4f, 0.65f), new(0.3f, 0.92f), new(0, 1)], 7);
        }
        return mesh.Build("Sky lanterns");
    }
}
