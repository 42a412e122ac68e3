namespace Hubward.Content;

/// <summary>Composes the worlds' arrangements, and the table that gives each level one.</summary>
public static class Arrangements
{
    private const int FewestRings = 2;
    private const int MostRings = 5;
    private const float BobHeight = 0.025f;

    /// <summary>Every landmark on either side. Neighbouring levels differ in both.</summary>
    private const int Compositions = 2 * WorldTheme.Landmarks;

    /// <summary>
    /// A square crown hides more of what lies behind it, and pushes that up by its height over this, in frame units.
    /// </summary>
    private const float SquareTopAllowance = 0.85f;

    public static void Fill(ObjectsRearanger rearranger, SceneryMaterials materials)
    {
        WorldTheme[] worlds = [new Meadow(), new Canyon(), new Glacier(), new Observatory()];
        rearranger.m_DefaultsArrangement = Entry(worlds[0], worlds[0].Moods[0], 0);
        rearranger.m_DefaultsArrangement.m_TemplateFog = worlds[0].Moods[0].FogFor(LevelFrame.Smallest);
        rearranger.m_DefaultBallsStartArea = new Template("Start area", () =>
            new SceneObject("Start area", new SceneObject("Place").At(1, 0).With(new BallsStartAreaPoint()))
                .With(new BallsStartArea()));
        rearranger.m_WorldArrangements = [.. worlds.Select(Table)];

        CArrangementPerWorld Table(WorldTheme world)
        {
            var table = new CArrangementPerWorld { m_Name = world.GetType().Name };
            for (var rings = FewestRings; rings <= MostRings; rings++)
            {
                table.m_ArrangementsPerRings.Add(
                    Row($"Rings {rings}", rings, i => Entry(world, world.Moods[i / WorldTheme.Landmarks], i)));
            }
            table.m_ArrangementsPerRings.Add(
                Row("Bonus", CArrangementPerLevelType.BonusRow, i => Entry(world, world.BonusMood, i)));
            return table;
        }

        WorldObjectArrangement Entry(WorldTheme world, Mood mood, int composition) => new()
        {
            p_Arrangement = new Template(mood.Name, () => Draft(materials, world, mood, composition)),
            m_Particles = world.Particles,
        };
    }

    private static CArrangementPerLevelType Row(string name, int rings, Func<int, WorldObjectArrangement> entry) =>
        new() { m_Name = name, m_RingsCount = rings, m_Arrangements = [.. Enumerable.Range(0, Compositions).Select(entry)] };

    /// <summary>Drafts a set to the size of the level that is being created.</summary>
    private static SceneObject Draft(SceneryMaterials materials, WorldTheme world, Mood mood, int composition)
    {
        world.Stage();
        var frame = LevelFrame.OfCurrentLevel();
        var set = new ArrangementSet
        {
            m_Requirements = { m_RingCount = (int)MathF.Ceiling(frame.Edge), m_IsRect = frame.IsSquare },
            m_UseCustomLight = true,
            m_LightChange = mood.Light(),
            m_AdditionalLightChanges = [mood.LaterLight()],
            m_FogChanges = [mood.FogFor(frame)],
        };

        // Without this the last world's fog would be seen gliding away as the wipe opens.
        set.e_OnStart.Wire(set.ForceCurrentArrangementParams);

        var events = new MainGameEventListener();
        var side = composition % 2 == 0 ? 1 : -1;
        var lift = frame.IsSquare ? (frame.Top - SquareTopAllowance) * 0.55f : 0;
        return new SceneObject(mood.Name,
                SceneryMaterials.Show(Tower.For(frame, world.Masonry), materials.Solid),
                Terrace.Draft(frame, world.Masonry, materials.Solid),
                Onlookers.Draft(frame, world.Masonry, materials),
                Backdrop.Draft(frame, materials, mood, world.Skyline, side, lift * 0.6f))
            .Holding(Islets(frame, world, new Diorama(materials, set, events), side, composition % WorldTheme.Landmarks, lift))
            .With(set, events);
    }

    private static SceneObject[] Islets(LevelFrame frame, WorldTheme world, Diorama diorama, int side, int landmark, float lift)
    {
        // Larger levels have a smaller terrace on the screen, which leaves more room at the foot.
        var rise = Math.Clamp(1.68f - (frame.Edge + Terrace.Reach + frame.CentreY) / frame.Unit, -0.05f, 0.4f) * 0.35f;

        // On the right, the large landmark has to stay under the stars of the HUD.
        var duck = side < 0 ? 0.045f : 0;
        var placed = 0;
        return
        [
            Stand(world.Landmark(diorama, landmark), -0.4f, 1.26f + lift - duck, frame.Far(2.4f), 0.45f - lift * 0.5f - duck,
                world.Floats),
            Stand(world.Landmark(diorama, (landmark + 1) % WorldTheme.Landmarks), 0.68f, 1.1f + lift * 1.6f, frame.Far(3.3f),
                0.29f, world.Floats),
            Stand(world.Outlier(diorama), 0.21f, 1.16f + lift * 1.8f, frame.Far(4.6f), 0.1f, world.Floats),
            Stand(world.Flier(diorama), 0.14f, 1.8f + lift * 0.3f, frame.Far(3), 0.11f, floats: true),

            // The secret keeps to the left, for the speed button takes the other corner.
            Stand(world.Secret(diorama), -0.63f * side, -1.72f + rise, frame.Near(0.62f), 0.35f, world.Floats),
            Stand(world.Garden(diorama), 0.72f * side, -1.62f + rise, frame.Near(0.7f), 0.29f, world.Floats),

            // These two are seen only while the camera flies in or draws back. A pillar needs clouds to stand in.
            Stand(world.Outlier(diorama), -1.5f, world.Floats ? 0.3f : 1.15f + lift, frame.Far(world.Floats ? 0.5f : 2.4f), 0.22f,
                world.Floats),
            Stand(world.Outlier(diorama), 1.5f, world.Floats ? -0.5f : 1.05f + lift, frame.Far(world.Floats ? 0.5f : 2.2f), 0.26f,
                world.Floats),
        ];

        SceneObject Stand(SceneObject model, float x, float y, float z, float size, bool floats)
        {
            var standing = frame.Stand(model, new Vector2(x * side, y), z, size);
            placed++;
            var bob = frame.Unit * (placed % 2 == 0 ? BobHeight : -BobHeight);
            if (floats)
                standing.Add(new SimpleSineMovement { m_SineAmplitude = bob, m_Period = 0.45f + 0.07f * placed });
            return standing;
        }
    }
}
