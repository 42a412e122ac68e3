/*
 * Checks that world maps are written in one fixed form, and that saving protects the file already
 * on disk. The shipped maps must come back exactly as they are, while a made-up map covers the
 * optional members. Most tests parse text into a map and write or save it; where no valid text
 * could give the faulty map, they alter a parsed one with a "with" expression.
 */
namespace Hubward.Tests.Tools.WorldMaps;

public sealed class MapFileWriterTests
{
    // Written as the writer writes, with every member that can be left out set once and once not.
    private const string Everything = """
        {
          "ground": [
            { "height": 0.45, "outline": [[-1, -1], [1, -1], [0, 1.5]] },
            { "height": -0.2, "surface": "water", "outline": [[2, 2], [3, 2], [2.5, 3]] }
          ],
          "nodes": [
            { "at": [-0.5, 0] },
            { "at": [0.5, 0.25, 1.3], "bonus": true }
          ],
          "paths": [
            { "via": [[-2, -2]], "to": 1 },
            { "from": 1, "to": 2, "via": [[0, 0.5, 1.6]] },
            { "from": 2, "via": [[2, 4]] }
          ],
          "decorations": [
            { "mesh": "Tree", "at": [0, -0.5] },
            { "mesh": "Cloud", "at": [1, 2, -0.7], "turn": -15, "size": 1.25 }
          ]
        }

        """;

    public static TheoryData<int> Worlds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_shipped_map_is_written_back_byte_for_byte(int world)
    {
        var text = File.ReadAllText(Repository.PathOf(Path.Combine("content", MapFile.PathOf(world))));

        Assert.Equal(text, MapFileWriter.Write(MapFile.Parse(text, "Map.json")));
    }

    [Fact]
    public void Every_member_keeps_its_value_and_the_written_form_is_canonical()
    {
        // Apart from the member order of the first path, the text must come back unchanged, so a
        // default written out or a value dropped would fail the comparison.
        var written = MapFileWriter.Write(MapFile.Parse(Everything, "Map.json"));

        // The way in is written from, to, via: the order of members is the writer's, not the reader's.
        Assert.Equal(Everything.Replace("{ \"via\": [[-2, -2]], \"to\": 1 }", "{ \"to\": 1, \"via\": [[-2, -2]] }"), written);
        Assert.Equal(written, MapFileWriter.Write(MapFile.Parse(written, "Map.json")));
    }

    [Fact]
    public void Saving_writes_through_a_temporary_file_and_refuses_a_map_the_game_would_refuse()
    {
        var folder = Directory.CreateTempSubdirectory("hubward-map-").FullName;
        try
        {
            var map = MapFile.Parse(Everything, "Map.json");
            var path = MapFileWriter.Save(map, folder, 3);

            Assert.Equal(Path.Combine(folder, "Worlds", "World_3", "Map.json"), path);
            Assert.Equal(MapFileWriter.Write(map), File.ReadAllText(path));
            // The new text goes to a file with this suffix first, and a finished save may not
            // leave it lying about.
            Assert.False(File.Exists(path + AtomicFile.TemporarySuffix));

            // A trail without From leads in from outside. The map already has one, to node 1, so
            // this second one to node 2 breaks the rule. The expression makes a new map and leaves
            // the valid one as it was.
            var twoWaysIn = map with { Paths = [.. map.Paths, new MapFile.Trail(To: 2, Via: [[1, 1]])] };
            var error = Assert.Throws<ContentException>(() => MapFileWriter.Save(twoWaysIn, folder, 3));
            Assert.Contains("only one way in", error.Message, StringComparison.Ordinal);
            // The refusal must come before the file is touched: the earlier, valid map is still
            // there in full.
            Assert.Equal(MapFileWriter.Write(map), File.ReadAllText(path));
            Assert.Throws<ArgumentOutOfRangeException>(() => MapFileWriter.Save(map, folder, 0));
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_number_that_no_file_can_hold_is_refused()
    {
        var map = MapFile.Parse(Everything, "Map.json");
        // JSON has no way to write NaN, so such a map can only be made in memory. The other nodes
        // are kept, which leaves this coordinate as the one thing wrong.
        var lost = map with { Nodes = [new MapFile.Node([float.NaN, 0]), .. map.Nodes[1..]] };

        Assert.Throws<ArgumentException>(() => MapFileWriter.Write(lost));
    }

    /// <summary>
    /// A null stands for a refusal. The number 1 is among the refused texts, as enum parsing in
    /// .NET would by itself accept a number in place of a name.
    /// </summary>
    [Theory]
    [InlineData("\"Water\"", MapFile.Surface.Water)]
    [InlineData("\"land\"", MapFile.Surface.Land)]
    [InlineData("\"lava\"", null)]
    [InlineData("1", null)]
    public void A_surface_is_read_by_its_name_in_any_case(string surface, MapFile.Surface? read)
    {
        // "water" occurs once, in the second ground, which is why Ground[1] is looked at.
        var text = Everything.Replace("\"water\"", surface, StringComparison.Ordinal);

        if (read is { } expected)
            Assert.Equal(expected, MapFile.Parse(text, "Map.json").Ground[1].Surface);
        else
            Assert.Contains("land or water", Assert.Throws<ContentException>(() => MapFile.Parse(text, "Map.json")).Message);
    }
}
