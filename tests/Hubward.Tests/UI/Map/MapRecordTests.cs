/*
 * Checks the map's data at three stages: the text of a map file, the shipped worlds once they are
 * built, and the joining of path pieces to nodes. The first theory calls MapFile.Parse on text
 * alone. The two facts launch the game onto the map and read the built worlds through MapPlay.Map.
 * The last theory builds one node and a few loose path pieces inside a TestHost, and expects
 * CollectPaths to throw.
 */
using Hubward.Content;

namespace Hubward.Tests.UI;

public sealed class MapRecordTests
{
    [Theory]
    [InlineData("""[{ "at": [0] }]""", "[]", "A place is")]
    [InlineData("""[{ "at": [0, 0], "bonus": true }, { "at": [1, 0] }]""", "[]", "bonus nodes must come after")]
    [InlineData("""[{ "at": [0, 0], "colour": 1 }]""", "[]", "colour")]
    [InlineData("[null]", "[]", "empty entry")]
    [InlineData("""[{ "at": [0, 0] }]""", """[{ "from": 1, "to": 2 }]""", "other than 1 to 1")]
    [InlineData("""[{ "at": [0, 0] }]""", """[{ "from": 1 }]""", "at least one place")]
    [InlineData("""[{ "bonus": true }]""", "[]", "$.nodes[0] needs \"at\"")]
    [InlineData("""[{ "at": [0, 0], "bonus": "yes" }]""", "[]", "$.nodes[0].bonus is not true or false")]
    [InlineData("""[{ "at": [0, "0"] }]""", "[]", "$.nodes[0].at[1] is not a number")]
    [InlineData("""[{ "at": [0, 0] }]""", """[{ "from": 1.5, "via": [[0, 0]] }]""", "$.paths[0].from is not a whole number")]
    [InlineData("null", "[]", "$.nodes is not a list")]
    public void A_faulty_map_file_is_refused_with_its_name_and_the_reason(string nodes, string paths, string reason)
    {
        // The doubled dollar sign makes single braces plain JSON, so that only nodes and paths are
        // filled in. The other two lists are valid and empty, which leaves the case's own fault as
        // the only one.
        var text = $$"""{ "ground": [], "nodes": {{nodes}}, "paths": {{paths}}, "decorations": [] }""";

        var error = Assert.Throws<ContentException>(() => MapFile.Parse(text, "Map.json"));

        // The prefix is the name that was passed to Parse, so the message tells which file to
        // mend.
        Assert.StartsWith("Map.json: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void The_shipped_worlds_are_joined_by_paths_and_pairs_of_teleporters()
    {
        using var game = GameDriver.OnMap();
        var worlds = Array.ConvertAll(MapPlay.Map.m_MenuWorlds, world => world.m_EditorDesc);

        int[][] numbers = [.. worlds.Select(world =>
            world.FindAllBelow<Teleporter>(includeInactive: true).Select(teleporter => teleporter.m_TeleportNum).ToArray())];
        // Numbers 11, 12 and 13 each occur in two neighbouring worlds, which makes the pairs,
        // while 14 occurs in the fourth world alone. The order within a world counts too.
        Assert.Equal([[11], [11, 12], [12, 13], [13, 14]], numbers);
        Assert.All(worlds, world =>
        {
            Assert.All(world.m_DefaultLevels, node => Assert.NotEmpty(node.m_OutgoingPaths));
            Assert.Equal(world.m_SpecialLevels.Count, world.m_SpecialPathRepresentations.Count);
            Assert.Same(world.m_DefaultLevels.Last(node => !node.m_IsSpecial), world.m_LastPath!.m_Levels.m_First);
        });
    }

    [Fact]
    public void Every_node_of_the_maps_opens_a_level_and_every_level_has_its_node()
    {
        using var game = GameDriver.OnMap();
        var nodes = MapPlay.Map.m_MenuWorlds.SelectMany(world => world.MenuLevels).ToList();
        var levels = PlayerProgress.Instance.Worlds.SelectMany(world => world.m_Levels).Select(level => level.m_Path).ToList();

        Assert.Equal(78, levels.Count);
        // Both lists are sorted, so the order of the nodes is free, but a key that is missing,
        // spare or doubled on one side fails. The fixed count before this keeps two empty lists
        // from passing.
        Assert.Equal(levels.Order(), nodes.Select(node => node.GetPath()).Order());
    }

    /// <summary>
    /// Each piece starts gapToNode away from the only node and ends at 2 or 3, far out of reach. At
    /// 0.06 the single piece touches no node; at 0.04 both pieces touch it, so two could be the
    /// last path.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 1, "We have a path without any level at neither begging nor the end!")]
    [InlineData(0.04f, 2, "More than one path qualifies for the last path!")]
    public void Paths_that_do_not_fit_the_nodes_stop_the_construction(float gapToNode, int paths, string message)
    {
        using var host = new TestHost();
        var parent = new SceneObject("Paths");
        var network = new PathNetwork(parent.Transform);
        for (var i = 0; i < paths; i++)
            network.AddPiece(PathPieces.Draft(PathType.Standard), [new(gapToNode, 0, 0), new(2 + i, 0, 0)]);
        var description =
            new MenuWorldEditorDescription { m_DefaultLevels = [new SceneObject("Node").Add<PEWorldLevelDescription>()] };

        var error = Assert.Throws<InvalidOperationException>(() =>
            description.CollectPaths(new PEToLevelConverter { pathsParents = [parent] }));

        Assert.Equal(message, error.Message);
    }
}
