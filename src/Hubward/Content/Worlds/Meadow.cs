/*
 * Describes the look and the scene objects of a grassy world: its skies, drifting particles, small
 * islets and what moves on them. The islets are private recipes, chains of placements passed as
 * lambdas to Kept, so constructing the theme builds none of them. The scene methods show an islet
 * through the Diorama they are given, hang moving parts on it with Holding, and mostly make it
 * respond to the player. Still and moving parts are placed separately, so positions in Landmark
 * and Secret have to agree with those in the islet recipes.
 */
using static Hubward.Content.MeadowProps;

namespace Hubward.Content;

/// <summary>World 1: islands of grass that float in the dawn, a windmill, and a toy train.</summary>
public sealed class Meadow : WorldTheme
{
    /// <summary>
    /// Shared by the rails in Railway and the cars in BuildTrain; using one value keeps the train
    /// on its track.
    /// </summary>
    private const float TrackRadius = 0.66f;
    private const float TrainSpeed = 22;

    private static readonly Colour Footpath = Colour.Hex(0xF3E2B8);
    private static readonly Colour Water = Colour.Hex(0x7FD4E6);
    private static readonly Colour Petals = Colour.Hex(0xFF9FA6);

    /// <summary>
    /// The stream's course in the coordinates of Spring. It starts inside the pool, runs level at
    /// 0.02 past the Footbridge at x 0.08, z -0.6, tips over beyond z -1.04 and then falls to -1.9
    /// at a fixed z of -1.2. If the pool or the bridge moves, these points must move too.
    /// </summary>
    private static readonly Vector3[] SpringCourse =
        [new(0.1f, 0.02f, -0.15f), new(0.08f, 0.02f, -0.6f), new(0.06f, 0.02f, -1.04f), new(0.06f, -0.06f, -1.16f),
            new(0.06f, -0.3f, -1.2f), new(0.06f, -1.9f, -1.2f)];

    public static Mood Dawn { get; } = new()
    {
        Name = "Meadow at dawn",
        Zenith = Colour.Hex(0x58A9C4),
        Sky = Colour.Hex(0x9BD3CF),
        Horizon = Colour.Hex(0xFFDDBA),
        Fog = Colour.Hex(0xEBB2AE),
        Cloud = Colour.Hex(0xFFF0DE),
        Ridge = Colour.Hex(0xC79FB9),
        Disc = Colour.Hex(0xFFF9E0),
        DiscHeight = 1.48f,
    };

    /// <summary>
    /// The class name is needed here: a bare Shelf would mean this very property and recurse
    /// without end.
    /// </summary>
    public override Shelf Shelf => MeadowProps.Shelf;

    public override Masonry Masonry { get; } =
        new(Colour.Hex(0xD9C2AA), Colour.Hex(0xC9A996), Colour.Hex(0xEF6F63), Colour.Hex(0x66506A), Colour.Hex(0x6CBF7F));

    public override Skyline Skyline => Skyline.Hills;

    public override bool Floats => true;

    public override Mood[] Moods { get; } =
    [
        Dawn,
        new()
        {
            Name = "Meadow in the morning",
            Zenith = Colour.Hex(0x4DA3D6),
            Sky = Colour.Hex(0x86CBDF),
            Horizon = Colour.Hex(0xF2F8DC),
            Fog = Colour.Hex(0x93CFC8),
            Cloud = Colour.Hex(0xF7FFF0),
            Ridge = Colour.Hex(0x6FB7AE),
            Disc = Colour.Hex(0xFFFDEB),
            DiscHeight = 1.56f,
            DiscRadius = 0.12f,
        },
    ];

    public override Mood BonusMood { get; } = new()
    {
        Name = "Meadow at dusk",
        Zenith = Colour.Hex(0x4D4590),
        Sky = Colour.Hex(0x9B6BA8),
        Horizon = Colour.Hex(0xFFB089),
        Fog = Colour.Hex(0x8C6CA6),
        Cloud = Colour.Hex(0xF7B5AE),
        Ridge = Colour.Hex(0x76589A),
        Disc = Colour.Hex(0xFFE6B3),
        DiscHeight = 1.38f,
        DiscRadius = 0.2f,
        Sunlight = new(0.58f, 0.44f, 0.34f),
        Ambient = new(0.6f, 0.57f, 0.72f),
    };

    public override Template Particles { get; } =
        Weather.Drifting("Petals", Weather.Fleck, Petals, new Vector2(0.08f, -0.05f), (0.022f, 0.04f), 6);

    /// <summary>
    /// The numbers after each prop are x, z and size, then for some a turn. The Footpath patches
    /// shrink from 0.11 to 0.07 as they lead from the mill to the front. Landmark repeats the
    /// Windmill's size of 0.85 to find its hub.
    /// </summary>
    private Islet MillHill => Kept(() => new Islet("Windmill", Landforms.GrassIsland(3), Landforms.Grass)
        .Patch(Footpath, -0.02f, -0.38f, 0.11f, 1.3f).Patch(Footpath, 0.08f, -0.58f, 0.085f, 1.3f)
        .Patch(Footpath, 0.02f, -0.76f, 0.07f, 1.3f)
        .Put(Windmill, 0, 0.1f, 0.85f)
        .Plant(Tree, -0.62f, 0.18f, 0.66f).Plant(Pine, -0.4f, 0.62f, 0.62f).Plant(BlossomTree, 0.66f, 0.12f, 0.56f)
        .Plant(Pine, 0.46f, 0.6f, 0.45f)
        .Put(Fence, -0.45f, -0.62f, 0.45f, 28, shadow: 0).Put(Sheep, 0.44f, -0.48f, 0.2f, 20).Put(Sheep, -0.42f, -0.3f, 0.17f, 160)
        .Put(Bush, -0.8f, -0.2f, 0.2f).Put(Flowers, 0.3f, -0.74f, 0.16f, shadow: 0).Put(Flowers, 0.7f, -0.3f, 0.16f, shadow: 0));

    /// <summary>
    /// The pond goes from wide to narrow: Footpath at 0.3 leaves a shore round Water at 0.25, and
    /// the small pale patch comes last.
    /// </summary>
    private Islet Homestead => Kept(() => new Islet("Cottage", Landforms.GrassIsland(8), Landforms.Grass)
        .Patch(Footpath, 0.36f, -0.42f, 0.3f, 1.35f).Patch(Water, 0.36f, -0.42f, 0.25f, 1.4f)
        .Patch(Colour.Hex(0xC4F1F7), 0.28f, -0.38f, 0.06f, 2.4f)
        .Put(Cottage, -0.2f, 0.1f, 0.72f, -28, shadow: 0.55f)
        .Plant(GoldenTree, 0.5f, 0.35f, 0.82f).Plant(Pine, -0.72f, 0.3f, 0.62f).Plant(Pine, 0.08f, 0.72f, 0.7f)
        .Put(Fence, -0.5f, -0.58f, 0.45f, 30, shadow: 0).Put(Bush, 0.78f, -0.08f, 0.2f).Put(Stone, 0, -0.72f, 0.16f)
        .Put(Flowers, -0.28f, -0.5f, 0.18f, shadow: 0));

    private Islet Spring => Kept(() => new Islet("Spring", Landforms.GrassIsland(21), Landforms.Grass)
        .Patch(Footpath, 0.1f, -0.05f, 0.29f, 1.4f).Patch(Water, 0.1f, -0.05f, 0.24f, 1.45f)
        .Plant(BlossomTree, -0.32f, 0.35f, 1.12f).Plant(Pine, 0.38f, 0.55f, 0.8f).Plant(Pine, 0.68f, 0.25f, 0.55f)
        .Put(Stone, 0.25f, 0.25f, 0.28f).Put(Footbridge, 0.08f, -0.6f, 0.56f, shadow: 0).Put(Bush, -0.72f, -0.15f, 0.22f)
        .Put(Flowers, -0.45f, -0.45f, 0.18f, shadow: 0).Put(Sheep, 0.62f, -0.3f, 0.19f, 20));

    /// <summary>
    /// The track lies at the centre at size 1 because the train in Secret turns about that centre
    /// at an unscaled TrackRadius. The plants stand within about 0.34 of the centre, clear of the
    /// cars at 0.66.
    /// </summary>
    private Islet Railway => Kept(() => new Islet("Railway", Landforms.GrassIsland(5), Landforms.Grass)
        .Plant(Tree, 0.08f, 0.1f, 0.7f).Plant(Pine, -0.28f, 0.12f, 0.48f).Put(Bush, 0.2f, -0.25f, 0.2f)
        .Put(Flowers, -0.15f, -0.3f, 0.17f, shadow: 0)
        .Put(Track(TrackRadius), 0, 0, 1, shadow: 0));

    private Islet Orchard => Kept(() => new Islet("Orchard", Landforms.GrassIsland(11), Landforms.Grass)
        .Plant(BlossomTree, 0.05f, 0.25f, 1.15f).Plant(Pine, -0.58f, 0.2f, 0.75f).Put(Bush, 0.62f, 0, 0.3f)
        .Put(Sheep, 0.25f, -0.52f, 0.3f, 15).Put(Flowers, -0.35f, -0.45f, 0.24f, shadow: 0));

    private Islet Knoll =>
        Kept(() => new Islet("Knoll", Landforms.GrassIsland(14), Landforms.Grass).Plant(Pine, -0.25f, 0.1f, 1.3f)
        .Plant(Pine, 0.42f, 0, 0.9f));

    private Mesh Train => Kept(BuildTrain);

    public override SceneObject Landmark(Diorama diorama, int which)
    {
        // Any value other than 0 or 1 gives the Homestead. The sails' position is WindmillHub
        // times the mill's size of 0.85; the mill stands at z 0.1 but only 0.05 is added, which
        // brings the sails slightly forward. The smoke's position is written out by hand, so it
        // does not follow if Cottage is moved, turned or resized.
        var islet = which switch
        {
            0 => diorama.Show(MillHill).Holding(diorama.Spinning(
                diorama.Show(WindmillSails).At(WindmillHub * 0.85f + new Vector3(0, 0, 0.05f)).Scaled(0.8f).Turned(12, 0, 0),
                Vector3.Back, 24)),
            1 => diorama.Show(Spring).Holding(Weather.Waterfall(SpringCourse, 0.24f)),
            _ => diorama.Show(Homestead).Holding(Weather.Smoke(0.09f).At(-0.12f, 0.74f, 0.29f)),
        };
        return diorama.Tappable(islet, Petals, ETouchableSurfaceType.Grass);
    }

    public override SceneObject Secret(Diorama diorama)
    {
        var train = Diorama.Treasure(Train)
            .With(new SimpleContinousRotation { m_RotationDirection = Vector3.Up, m_RotationSpeed = TrainSpeed });
        // The steady rotation works on the train and the lap on this parent, so the two turns add
        // up instead of overwriting each other's angles.
        var dash = new SceneObject("Dash", train);
        // Two full turns in 2.6 seconds. Ending on 720 leaves the parent facing as it did at 0, so
        // the train does not jump when the clip ends or starts again.
        var lap = Diorama.Trick(dash, new Clip(2.6f).Angles(dash.Transform, (0, Vector3.Zero), (2.6f, new(0, 720, 0)))
            .Eased(Ease.InOutSine));
        var islet = diorama.Show(Railway).Holding(dash);
        return diorama.Secret(islet, AchievementNames.ach_W1ArrTrain, "train_whistle", Colour.Hex(0xFFC857), lap);
    }

    public override SceneObject Garden(Diorama diorama) =>
        diorama.Tappable(diorama.Show(Orchard), Petals, ETouchableSurfaceType.Grass);

    public override SceneObject Outlier(Diorama diorama) => diorama.Show(Knoll);

    /// <summary>
    /// The tilt and scale sit on the inner object, which leaves the outer one's transform free for
    /// placing and moving the balloon.
    /// </summary>
    public override SceneObject Flier(Diorama diorama) => new("Balloon", diorama.Show(Balloon).Turned(22, 0, 0).Scaled(1.3f));

    private static Mesh BuildTrain()
    {
        Mesh[] cars = [Engine, Wagon(0x4FA7D9), Wagon(0xFFC857)];
        var mesh = new MeshBuilder();
        for (var i = 0; i < cars.Length; i++)
        {
            // Each car is turned first and then moved out along its own turned z, which puts it on
            // the circle already facing along the rails. The yaws are 190, 159 and 128, so the
            // engine leads when the yaw grows, as it does in Secret. At radius 0.66 a step of 31
            // degrees spaces the cars about 0.35 apart, close to their scale of 0.36; change these
            // numbers together.
            using (mesh.At(Vector3.Zero, new Vector3(0, 190 - 31 * i, 0)).Moved(0, 0.02f, TrackRadius).Scaled(0.36f))
                mesh.Add(cars[i]);
        }
        return mesh.Build("Train");
    }
}
