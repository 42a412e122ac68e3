/*
 * Builds the title page as columns whose contents are drafted when the page is first opened. The
 * tower is made of static meshes, modelled on first use and kept, and one looping clip that moves
 * its rings, ball and glow. Route feeds both the paths painted on the rings and the ball's way, so
 * the two agree only while both rings stand at 0 degrees. Smaller z is nearer the viewer, and the
 * tower's thin layers are ordered by it.
 */
namespace Hubward.Content;

/// <summary>The title page's columns: a tower whose rings solve themselves over and over, with gardens on either side.</summary>
internal static class TitleDiorama
{
    private const float RingWidth = 0.88f;
    /// <summary>
    /// Taken off both edges of a ring, so two neighbours stand 0.07 apart.
    /// </summary>
    private const float RingGap = 0.035f;
    private const float PathWidth = 0.13f;
    private const float BedWidth = 0.25f;
    /// <summary>
    /// The keys in DraftTower must fit into this many seconds, and end in the pose they start with,
    /// or the loop jumps.
    /// </summary>
    private const float Cycle = 11;

    private static readonly RingPalette Stones = RingPalette.Of(LevelTheme.Meadow);

    /// <summary>The way to the hub once the rings line up, as (distance from the centre in rings, degrees).</summary>
    private static readonly (float Rings, float Degrees)[][] Route =
    [
        [(3, 270), (2.5f, 270), (2.5f, 360), (2, 360)],
        [(2, 360), (1.5f, 360), (1.5f, 450), (1, 450)],
        [(1, 450), (0, 450)],
    ];

    private static Mesh[] Rings => field ??= [ModelRing(0), ModelRing(1)];

    private static Mesh Glow => field ??= new MeshBuilder().Paint(Palette.Gold).Quad(Vector3.Back * 0.08f, new(1.8f)).Build("Glow");

    private static Mesh Tower => field ??= ModelTower();

    /// <summary>The first column below it is the tower. Nothing is modelled until the page is first opened.</summary>
    public static SceneObject Draft(MapMaterials materials, EventList opened) => new("Title",
        Column(opened, new(0, -1.7f, -0.8f), () => DraftTower(materials)),
        Column(opened, new(-2.5f, 2.3f, -0.3f), () =>
            Garden(materials, 0.95f, seed: 1, ("Windmill", new(0, 0.1f), 1.25f), ("Bush", new(0.55f, -0.4f), 0.35f))),
        Column(opened, new(2.6f, 2.2f, -0.1f), () => Garden(materials, 0.9f, seed: 2,
            ("BlossomTree", new(0.25f, 0.2f), 1.15f), ("Pine", new(-0.4f, 0.1f), 0.85f), ("Sheep", new(0, -0.45f), 0.36f))),
        Column(opened, new(2.7f, -5, 0.2f), () => Garden(materials, 0.55f, seed: 3, ("Tree", Vector2.Zero, 0.85f))),
        Column(opened, new(-2.75f, -4.9f, 0.2f), () => Garden(materials, 0.45f, seed: 4, ("Pine", new(-0.08f, 0.05f), 0.75f))),
        Column(opened, Vector3.Zero, () => new SceneObject("Clouds",
            Cloud(materials, new(0.2f, 5.2f, 0.8f), 1.1f), Cloud(materials, new(-3.6f, -1.2f, 1.2f), 1),
            Cloud(materials, new(3.7f, -2.6f, 1.3f), 0.9f), Cloud(materials, new(-2.8f, -7.6f, 1.4f), 1.2f))));

    private static SceneObject DraftTower(MapMaterials materials)
    {
        var outer = Shape(Rings[0], materials.Scenery);
        var inner = Shape(Rings[1], materials.Scenery);
        var ball = MapBall.DraftFigure(0.56f);
        var glow = Shape(Glow, materials.Halo);
        var tower = new SceneObject("Tower", Shape(Tower, materials.Scenery), outer, inner, glow, ball);

        // Where one part of the route ends the next begins, so those points occur twice here;
        // Paced drops the doubles.
        Vector3[] way = [.. Route.SelectMany(Trace).Select(point => point.ToVector3(-0.03f))];
        // The ball may only travel while both rings are at rest in line: the inner one settles at
        // 2.7 and the outer one leaves at 9.4.
        var run = Paced(way, from: 3.2f, to: 8.2f);
        // At -90 the outer ring's two paths start at 180 and 0 degrees, away from the pad at 270.
        // The inner ring's start at 90 and 270, away from 0, where the route leaves the outer
        // ring. The ball has shrunk to nothing by 8.8, so its return to the start is not seen.
        var solving = new Clip(Cycle)
            .Angles(outer.Transform, (0, Turn(-90)), (0.8f, Turn(-90)), (1.6f, Turn(0)), (9.4f, Turn(0)), (10.2f, Turn(-90)))
            .Angles(inner.Transform, (0, Turn(90)), (1.9f, Turn(90)), (2.7f, Turn(0)), (9.9f, Turn(0)), (10.7f, Turn(90)))
            .Position(ball.Transform, [(0, way[0] + Vector3.Down * 0.2f), (2.9f, way[0] + Vector3.Down * 0.2f), .. run])
                .Eased(Ease.Linear)
            .Scale(ball.Transform, (0, 0), (0.4f, 1), (8.3f, 1), (8.8f, 0))
            .Scale(glow.Transform, (0, 1), (8.1f, 1), (8.6f, 2), (9.6f, 1))
            .Looping();
        tower.AddChild(new SceneObject("Show")).Add(new Animator { Unscaled = true }).AddState("Solving", solving);
        return tower;

        static Vector3 Turn(float degrees) => new(0, 0, degrees);
    }

    private static SceneObject Garden(
        MapMaterials materials, float radius, int seed, params (string Prop, Vector2 At, float Size)[] props)
    {
        // The stretch comes before the island is stood up, so it acts on the island's own height.
        // The radius scales the island alone; the props keep the places and sizes they are given.
        var island = Shape(Landforms.GrassIsland(seed), materials.Scenery).Scaled(1, 1.7f, 1);
        var garden = new SceneObject("Garden", MapScenery.Stand(island, Vector3.Zero, 0, radius));
        foreach (var (name, at, size) in props)
        {
            var prop = MapProps.Named(name);
            var body = Shape(prop.Body!, materials.Scenery);
            // As a child of the body, the moving part shares its place and size.
            if (prop.Moving is not null)
                body.AddChild(prop.Moving(materials.Scenery));
            garden.AddChild(MapScenery.Stand(body, at.ToVector3(0), 0, size));
        }

        return garden;
    }

    private static SceneObject Cloud(MapMaterials materials, Vector3 place, float size) =>
        MapScenery.Stand(Shape(MapProps.Named("Cloud").Lights!, materials.Lights, castsShadows: false), place, 0, size);

    /// <summary>Rises with the title page. Its parts run only while it is above the fog, so each visit starts afresh.</summary>
    private static SceneObject Column(EventList opened, Vector3 place, Func<SceneObject> draft)
    {
        var look = new SceneObject("Look");
        opened.Wire(() =>
        {
            // The page can be opened again, and the look must be filled only once.
            if (look.Transform.Children.Count == 0)
                look.AddChild(draft());
        });

        var column = new SceneObject("Column", look).At(place);
        var animator = new Animator { Unscaled = true };
        var resting = animator.AddState("Resting");
        // The look is scaled and not the column, whose transform decides when the look is hidden.
        // Going back to Resting on Disable lets the next Enable play the landing again.
        var landing = animator.AddState("Landing", new Clip(0.4f).Scale(look.Transform, (0, 1), (0.12f, 1.025f), (0.4f, 1)));
        resting.To(landing).OnTrigger("Enable");
        landing.To(resting).OnTrigger("Disable");

        // Counted from the column's own z, as the columns rest at different depths: for the tower,
        // at -0.8, this is the offset less 1.3.
        var sunk = place.Z + StartScreenColumn.DownOffsetOfLevel - 0.5f;
        return column.With(
            animator, new StartScreenColumn(), new HiddenWhenSunk { m_Look = look, m_Watched = column.Transform, m_Depth = sunk });
    }

    private static Mesh ModelRing(int ring)
    {
        // Ring 0 spans 1.795 to 2.605 and ring 1 spans 0.915 to 1.725.
        float outer = (3 - ring) * RingWidth - RingGap, inner = (2 - ring) * RingWidth + RingGap;
        var mesh = new MeshBuilder();
        mesh.Paint(ring == 0 ? Stones.Kerb : Stones.Accent).Sector(inner, outer, 0, 360, 0, 0.45f, 0.05f);
        mesh.Paint(ring == 0 ? Stones.OtherGround : Stones.OtherAccent).Sector(inner + 0.09f, outer - 0.09f, 0, 360, -0.008f, 0);

        // The decoy is the ring's part of the route turned by half a turn.
        var middle = 2.5f - ring;
        (float, float)[] decoy = ring == 0
            ? [(3, 90), (middle, 90), (middle, 180), (2, 180)]
            : [(2, 180), (middle, 180), (middle, 270), (1, 270)];
        ModelPath(mesh, Trace(Route[ring]));
        ModelPath(mesh, Trace(decoy));

        (Mesh Prop, float Degrees, float Size)[] props = ring == 0
            ?
            [
                (MeadowProps.Tree, 28, 0.75f), (MeadowProps.Bush, 45, 0.32f), (MeadowProps.Pine, 62, 0.7f),
                (MeadowProps.GoldenTree, 208, 0.7f), (MeadowProps.Flowers, 228, 0.3f), (MeadowProps.Bush, 248, 0.32f),
            ]
            : [(MeadowProps.Bush, 135, 0.36f), (MeadowProps.Flowers, 315, 0.3f)];
        // The props stand in the quarters that the paths leave free: 0 to 90 and 180 to 270
        // degrees on the outer ring, the other two on the inner.
        foreach (var (prop, degrees, size) in props)
        {
            using (mesh.At(Outlines.Polar(middle * RingWidth, degrees).ToVector3(0)).Upright().Scaled(size))
                mesh.Add(prop);
        }

        return mesh.Build("Title ring");
    }

    private static Mesh ModelTower()
    {
        const float Radius = 3 * RingWidth - 0.12f;
        const int StonesInCourse = 26;
        var mesh = new MeshBuilder();
        mesh.Paint(Stones.Bed).Disc(new(0, 0, 0.3f), Vector3.Back, Radius, 32);
        mesh.Paint(Stones.Kerb).Sector(0, RingWidth - RingGap, 0, 360, 0, 0.4f, 0.05f);
        ModelPath(mesh, Trace(Route[2]));
        mesh.Paint(Stones.Bed).Disc(Vector3.Back * 0.035f, Vector3.Back, 0.42f, 24);
        mesh.Paint(Palette.Gold).Disc(Vector3.Back * 0.045f, Vector3.Back, 0.32f, 24);
        mesh.Paint(Stones.Accent).Cylinder(new(0, -Radius - 0.3f, 0.2f), new(0, -Radius - 0.3f, -0.03f), 0.34f, 18, 0.04f);

        // The face above is modelled in the page's plane. From here on y is the column's height,
        // so the order matters.
        using var _ = mesh.At(Vector3.Zero).Upright();
        mesh.Paint(Stones.Side).Lathe([new(Radius - 0.26f, -4.2f), new(Radius - 0.26f, -0.3f)], StonesInCourse);
        for (var course = 0; course < 9; course++)
        {
            // The first course stands out as a rim; the others are set back, yet still 0.06
            // outside the plain core.
            float top = -0.45f - course * 0.4f, radius = Radius - (course == 0 ? 0.04f : 0.2f);

            // Only the half that faces the camera is built.
            for (var stone = StonesInCourse / 2 - 1; stone <= StonesInCourse; stone++)
            {
                // Odd courses shift by half a stone, about 6.9 degrees, so that the joints
                // alternate. The loop starts one stone early, as the shift would otherwise leave a
                // gap from 180 degrees on.
                var from = 360f * (stone + course % 2 * 0.5f) / StonesInCourse;
                mesh.Paint(Stones.OtherKerb.Shaded(0.9f + 0.14f * Scatter.Value(course, stone)))
                    .Lathe([new(radius, top - 0.4f), new(radius, top)], 1, from, from + 360f / StonesInCourse);
            }
        }

        return mesh.Build("Title tower");
    }

    private static void ModelPath(MeshBuilder mesh, Vector2[] points)
    {
        // The bed lies in front of the ring's ground at -0.008 and the white path in front of the
        // bed, so that no two layers share a depth.
        mesh.Paint(Stones.Bed).Stroke(points, BedWidth, -0.018f, roundEnds: false);
        mesh.Paint(Colour.White).Stroke(points, PathWidth, -0.028f, roundEnds: false);
    }

    /// <summary>The points of a path that runs along and across the rings.</summary>
    private static Vector2[] Trace((float Rings, float Degrees)[] corners) =>
    [
        Outlines.Polar(corners[0].Rings * RingWidth, corners[0].Degrees),
        .. corners.Zip(corners.Skip(1)).SelectMany(leg =>
        {
            // A leg must change either the radius or the angle, not both: a straight one needs a
            // single step, an arc gets 12. Angles run on past 360, since going from 360 to 90
            // would sweep back three quarters of a turn where 450 goes on by one.
            var steps = leg.First.Degrees == leg.Second.Degrees ? 1 : 12;
            return Enumerable.Range(1, steps).Select(step => Outlines.Polar(
                leg.Second.Rings * RingWidth, float.Lerp(leg.First.Degrees, leg.Second.Degrees, step / (float)steps)));
        }),
    ];

    /// <summary>Keys that pass through the points at an even speed.</summary>
    private static IEnumerable<(float, Vector3)> Paced(Vector3[] way, float from, float to)
    {
        // Time is shared out by distance: with a length of 10 between 3.2 and 8.2 seconds, a point
        // 4 along is keyed at 5.2. Legs without length are skipped, as they would set two keys at
        // one time. The speed is even only under linear easing.
        float length = way.Zip(way.Skip(1), Vector3.Distance).Sum(), gone = 0;
        yield return (from, way[0]);
        foreach (var (before, point) in way.Zip(way.Skip(1)).Where(leg => !leg.First.IsSame(leg.Second)))
        {
            gone += Vector3.Distance(before, point);
            yield return (float.Lerp(from, to, gone / length), point);
        }
    }

    private static SceneObject Shape(Mesh mesh, Material material, bool castsShadows = true) =>
        new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = castsShadows });
}
