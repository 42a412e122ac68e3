/*
 * Checks how level JSON becomes a playable level: where paths are cut, how corners and paths are
 * numbered, which points start a ball, and how square rings split into tiles. Some tests play the
 * level through GameDriver; the others start a TestHost with the game's assets and inspect the
 * converted LevelScript. The rest cover shipped levels, the guide's examples, and which templates
 * are kept in memory.
 */
using Hubward.Content;

namespace Hubward.Tests.Tools;

public sealed class LevelConversionTests
{
    /// <summary>
    /// The second path ends at "middle 315", which the first path does not list but passes on its
    /// way from 270 to 0, so the conversion has to cut the first path there.
    /// </summary>
    private const string Junction = """
        {
          "template": "Round2", "balls": ["Default"],
          "rings": [
            { "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "inner 0"] }, { "points": ["outer 315", "middle 315"] }] },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;

    /// <summary>
    /// The first path crosses from tile (2, -1) to tile (2, 0) at y = -0.5, and the middle ring
    /// starts three quarter turns out of place.
    /// </summary>
    private const string Tiles = """
        {
          "template": "Square3", "balls": ["Default"],
          "rings": [
            {
              "paths": [{ "points": ["2.5 -1", "2 -1", "2 0", "1.5 0"] }, { "points": ["2 1", "2 1.5"] }],
              "objects": [{ "type": "Switch", "at": "2 0" }]
            },
            { "shift": 3, "paths": [{ "points": ["1.5 0", "0.5 0"] }] },
            { "paths": [{ "points": ["0.5 0", "centre"] }] }
          ]
        }
        """;

    [Fact]
    public void Corners_and_paths_are_cut_and_numbered_in_the_order_of_the_file()
    {
        using var game = GameDriver.InLevel(Junction);
        var grid = new RoundGrid(2);

        (int Corner, int Ring, string From, string To, bool Backwards)[] expected =
        [
            (0, 0, "outer 270", "middle 315", false),
            (1, 0, "inner 0", "middle 315", true),
            (2, 0, "outer 315", "middle 315", false),
            (3, 0, "middle 315", "inner 0", false),
            (3, 0, "middle 315", "outer 270", true),
            (3, 0, "middle 315", "outer 315", true),
            (1000, 1, "outer 0", "centre", false),
            (1001, 1, "centre", "outer 0", true),
        ];
        foreach (var (index, (corner, ring, from, to, backwards)) in expected.Index())
        {
            // Path numbers start at 1 and run on through both rings, while the inner ring's
            // corners start at 1000. Each stretch appears twice, once from either end: path 1 runs
            // from "outer 270" to "middle 315" and path 5 runs back.
            var path = game.Level.GetPath(index + 1)!;
            Assert.Contains(path, game.Level.GetPathCorner(corner)!.paths);
            AssertNear(grid.Position(grid.Parse(ring, from)), path.points![0].Position);
            AssertNear(grid.Position(grid.Parse(ring, to)), path.points[^1].Position);
            Assert.Equal(backwards, path.isInInverseDirection);
        }

        Assert.Null(game.Level.GetPath(expected.Length + 1));
        // Corners 0 and 2 are the two outer ends; the inner ring's own "outer 0" is no place to
        // start.
        Assert.Equal([0, 2], game.Level.pathStartPoints.Select(start => start.Require<PathCorner>().m_GameID));
        Assert.Equal(1001, Assert.Single(game.Level.allCorners, corner => corner.IsEndCorner).m_GameID);
    }

    /// <summary>
    /// A Default path stays whole, so two paths give 2 pieces and 4 end corners, and a marker adds
    /// one shared corner. Directional breaks the first path at its two bends: 3 pieces and 4
    /// corners, plus 1 and 2 for the other path. OneTimeStart with a marker is cut at the crossing
    /// too, which gives 4 + 1 pieces and 5 + 2 corners.
    /// </summary>
    [Theory]
    [InlineData("Default", "", 2, 4)]
    [InlineData("Default", "\"corners\": [\"middle 315\"],", 2, 5)]
    [InlineData("Directional", "", 4, 6)]
    [InlineData("OneTimeStart", "\"corners\": [\"middle 315\"],", 5, 7)]
    public void A_path_is_broken_only_where_its_type_asks_and_crossings_meet_only_at_a_marker(
        string type, string markers, int pieces, int corners)
    {
        using var host = StartHost();
        // Extending the second path to "inner 315" turns the junction into a crossing. The marker
        // text survives the second replacement because a comma follows its bracket.
        var level = Convert(Junction
            .Replace("{ \"paths\": [{ \"points\": [\"outer 270\"",
                $"{{ {markers} \"paths\": [{{ \"type\": \"{type}\", \"points\": [\"outer 270\"")
            .Replace("\"middle 315\"] }", "\"inner 315\"] }"));

        Assert.Equal(pieces, level.levelRings[0].FindAllBelow<PathScript>().Count);
        Assert.Equal(corners, level.levelRings[0].FindAllBelow<PathCorner>().Count);
        // Two paths that cross at a corner leave it in four directions.
        Assert.Equal(markers == "" ? 0 : 1, level.allCorners.Count(corner => corner.paths.Count == 4));
    }

    [Fact]
    public void Start_points_take_their_type_and_avoid_wrong_paths_and_inner_dead_ends()
    {
        using var host = StartHost();
        var level = Convert("""
            {
              "template": "Round2", "balls": ["Default"],
              "rings": [
                {
                  "paths": [
                    { "points": ["outer 0", "inner 0"] }, { "points": ["outer 45", "middle 45"] },
                    { "points": ["outer 90", "inner 90"] }, { "type": "Wrong", "points": ["outer 180", "inner 180"] }
                  ],
                  "startPoints": { "outer 45": "OneTime", "outer 90": "NotAStartPoint" }
                },
                { "paths": [{ "points": ["outer 0", "centre"] }] }
              ]
            }
            """);

        // "outer 0" and "outer 45" remain: "outer 90" is switched off, "outer 180" is on a Wrong
        // path, and "middle 45" is a dead end inside the ring.
        Assert.Equal([EStartPointType.Default, EStartPointType.OneTime],
            level.pathStartPoints.Select(start => start.collisionMesh!.m_StartType));
    }

    [Fact]
    public void Everything_on_a_square_ring_belongs_to_one_tile_and_a_border_has_a_corner_on_each_side()
    {
        using var host = StartHost();
        var level = Convert(Tiles);

        Assert.All(level.allCorners, corner =>
            Assert.All(corner.paths, path => Assert.True(path.IsOnTile(corner.FindAbove<RotatorTile>()!))));
        Assert.All(level.FindAllBelow<PathScript>(), piece => Assert.True(piece.PathIsOnTile(piece.FindAbove<RotatorTile>()!)));
        // The border between two tiles has a corner for each of them, whereas the outer edge at y
        // = 1.5 touches a single tile.
        Assert.Equal([new(2, -1), new Vector2(2, 0)], TilesOfCornersAt(2, -0.5f));
        Assert.Equal([new Vector2(2, 1)], TilesOfCornersAt(2, 1.5f));

        var toggle = level.FindBelow<Collectible>()!;
        Assert.Same(toggle.FindAbove<RotatorTile>(), toggle.m_ParentCorner!.FindAbove<RotatorTile>());
        // A shift of 3 is stored as 3 × 90 = 270 degrees.
        Assert.Equal([0, 270, 0], level.levelInfo.m_RingRotations);
        Assert.False(PEMaster.SQUARE_RINGS);

        IEnumerable<Vector2> TilesOfCornersAt(float x, float y) => level.GetCornersAtPosition(new(x, y, LevelGrid.PathDepth))
            .Select(corner => corner.FindAbove<RotatorTile>()!.Transform.Position.XY());
    }

    [Fact]
    public void A_square_level_is_won_across_shifted_tiles()
    {
        using var game = GameDriver.InLevel(Tiles);

        // One more quarter turn takes the middle ring from 270 to 360 degrees, which lines its
        // path up with the other two.
        game.TurnRing(1, 1);
        game.PlaceBall(0);

        game.WaitForWin(seconds: 15);
    }

    [Fact]
    public void Every_shipped_level_loads_as_what_its_name_says()
    {
        using var host = StartHost();
        // Makes asset keys from file paths: relative to the content folder, without extension and
        // with forward slashes on every platform.
        var keys = Directory.GetFiles(Path.Combine(GameDriver.ContentFolder, "Worlds"), "Level*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(GameDriver.ContentFolder, file), null).Replace('\\', '/'))
            .ToList();

        // Keeps the check below from passing on an empty list.
        Assert.Contains(GameDriver.FirstLevel, keys);
        Assert.All(keys, key =>
            Assert.Equal(key.Contains("Bonus"), Assets.Load<Template>(key)!.Draft().FindBelow<LevelScript>()!.IsBonusLevel));
    }

    [Fact]
    public void A_level_is_read_again_at_each_load_so_that_none_played_stays_in_memory()
    {
        using var host = StartHost();

        var hub = PEPrefabsHolder.EndPointResource;

        // A level gives a new template at each load, while an ordinary prefab is kept and handed
        // out again.
        Assert.NotSame(Assets.Load<Template>(GameDriver.FirstLevel), Assets.Load<Template>(GameDriver.FirstLevel));
        Assert.Same(Assets.Load<Template>(hub), Assets.Load<Template>(hub));
    }

    [Fact]
    public void The_examples_in_the_designers_guide_load()
    {
        using var host = StartHost();
        // The piece before the first JSON fence is prose and is skipped; each later piece is cut
        // at its closing fence.
        var examples = ContentFiles.ReadText("Worlds/README.md").Split("```json").Skip(1).Select(rest =>
            rest.Split("```")[0]).ToList();

        // Also fixes the number and order of the examples: a round level, then a square one.
        Assert.Equal([false, true], examples.Select(example => Convert(example).IsRectangular));
    }

    [Fact]
    public void A_stored_object_comes_back_as_it_was_when_it_was_stored()
    {
        using var host = StartHost();
        var teleporter = new SceneObject("Gate").Add(new Teleporter { m_TeleportNum = 2 });

        PEPrefabInstancer.SaveAsPrefabAssetAndConnect(teleporter.Object, "Stored/Gate");
        // Changed after storing, so a template that still shared the live object would give 3.
        teleporter.m_TeleportNum = 3;

        Assert.Equal(2, PEPrefabInstancer.InstantiatePrefab<Teleporter>(Assets.Load<Template>("Stored/Gate")!).m_TeleportNum);
    }

    /// <summary>
    /// The caller owns the host and disposes of it. Registering the assets comes after the host is
    /// made with the real content folder.
    /// </summary>
    private static TestHost StartHost()
    {
        var host = new TestHost(options => options with { ContentFolder = GameDriver.ContentFolder });
        HubwardGame.RegisterAssets();
        return host;
    }

    /// <summary>
    /// Callers start a host first; the result is the LevelScript inside the template's draft,
    /// without playing the level.
    /// </summary>
    private static LevelScript Convert(string json) => LevelLoader.FromText(json).Draft().FindBelow<LevelScript>()!;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);
}
