/*
 * Checks that a level survives being written to text and read back, and that saving puts it in the
 * right file. Shipped levels are compared as data, by fingerprint and as built object trees,
 * because their own layout may differ from the writer's. Two hand-written levels are compared
 * letter by letter, and further pairs show which values the writer leaves out. Only the shipped
 * levels need a host, since building them uses the game's assets; the other tests work on text and
 * temporary folders.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Hubward.Content;

namespace Hubward.Tests.Tools;

public sealed class LevelFileWriterTests
{
    // Written as the writer writes, so that a value that is lost or moved shows as a difference of text.
    private const string EverythingRound = """
        // Two gates, a switch that starts lit and a spider's target.
        //
        // The second paragraph.
        {
          "name": "Everything said",
          "template": "Round3",
          "theme": "Glacier",
          "balls": ["Default", "Spider"],
          "bonus": true,
          "achievement": "ach_Level101",
          "starTimes": [1, 10.5, 20],
          "levelTime": 42.25,
          "hint": "Hint_TurnRight",
          "hintRestarts": 2,
          "price": 15,
          "speedUp": false,
          "rings": [
            {
              "rotation": 90,
              "turnsWith": [1],
              "parts": ["Garden", "Mosaic"],
              "paths": [
                { "type": "Directional", "points": ["outer 270", "middle 270", "middle 0", "inner 0"] },
                { "type": "ConditionalOFF", "points": ["outer 90", "inner 90"] }
              ],
              "corners": ["middle 315"],
              "startPoints": { "outer 90": "OneTime" },
              "objects": [{ "type": "Switch", "at": "middle 300", "number": 1, "on": true }],
              "decorations": [{ "type": "Pine", "at": "middle 180", "turn": -45, "scale": 0.75 }]
            },
            {
              "rotation": 270,
              "turnsAgainst": [0],
              "paths": [
                { "points": ["outer 0", "middle 0", "middle 90", "inner 90"] },
                { "type": "Floating", "points": ["outer 90", "middle 90"] }
              ],
              "objects": [
                { "type": "Teleporter", "at": "middle 30", "number": 2 },
                { "type": "Teleporter", "at": "middle 60", "number": 2 },
                { "type": "GrabArea", "at": "middle 45", "radius": 2.5 }
              ]
            },
            { "fixed": true, "paths": [{ "points": ["outer 90", "centre"] }] }
          ]
        }

        """;

    /// <summary>
    /// The blank line before the closing quotes gives the text its final newline, which the writer
    /// puts after the last brace. The last ring is written without "fixed", since the writer leaves
    /// that out for the last ring of a square level.
    /// </summary>
    private const string EverythingSquare = """
        {
          "template": "Square3",
          "balls": ["Default"],
          "rings": [
            {
              "fixed": true,
              "parts": ["Ground"],
              "paths": [
                { "points": ["-1 -2.5", "-1 -2", "0 -2", "0 -1.5"] },
                { "points": ["1 -2.5", "1 -2", "0 -2"] }
              ],
              "startPoints": { "-1 -2.5": "NotAStartPoint", "1 -2.5": "OneTime" },
              "objects": [{ "type": "Barrel", "at": "0 2" }]
            },
            { "shift": 3, "paths": [{ "type": "Snowy", "points": ["0 -1.5", "0 -0.5"] }] },
            { "paths": [{ "points": ["0 -0.5", "centre"] }] }
          ]
        }

        """;

    /// <summary>
    /// Gives content paths with forward slashes, such as "Worlds/World_2/Level_3.json", on any
    /// platform. The pattern takes in bonus levels and passes over Map.json, and the ordinal sort
    /// keeps the order of the cases independent of the file system.
    /// </summary>
    public static TheoryData<string> ShippedLevels => [.. Directory
        .GetFiles(Repository.PathOf("content/Worlds"), "Level*.json", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Repository.PathOf("content"), file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void A_shipped_level_saved_again_is_the_same_level_to_the_game(string fileName)
    {
        // Comes first, as it sets the content folder and registers the assets before anything is
        // read or built.
        using var host = StartHost();
        var original = ContentFiles.ReadText(fileName);
        var text = LevelFileWriter.Write(LevelFileReader.Read(original, fileName));
        var again = LevelFileReader.Read(text, fileName);

        // The original is read afresh instead of reusing the object given to the writer, so a
        // writer that altered its input would be noticed. Describe turns both levels into text,
        // taking strings and enums before numbers and sequences, because an enum is also
        // formattable and a string is also a sequence.
        Assert.Equal(Describe(LevelFileReader.Read(original, fileName)), Describe(again));
        // Writing must settle after one pass: the first text may differ from the shipped file in
        // layout, but the second may not differ from the first.
        Assert.Equal(text, LevelFileWriter.Write(again));

        // The key is the content path without its extension, for example "Worlds/World_2/Level_3".
        var key = fileName[..^WorldsDefinition.LevelFileExtension.Length];
        var (shipped, saved) = (Build(original, key), Build(text, key));
        // The level built from the saved text must have the identifier listed for the shipped one.
        // Single also fails the test if the key is listed twice or not at all.
        Assert.Equal(LevelsHashes.Load().m_LevelsHashes.Single(entry => entry.m_Path == key).m_Uid, saved.Uid!.Uid);
        // Compares what the levels become in the game, so a difference that the data comparison
        // does not show can still appear as an object moved, missing or out of order.
        Assert.Equal(TreeOf(shipped.Transform), TreeOf(saved.Transform));
    }

    /// <summary>
    /// Both texts must already have the writer's member order, indentation and line breaks, and no
    /// value that it leaves out. A new member of the format belongs in one of them with a value
    /// other than its default.
    /// </summary>
    [Theory]
    [InlineData(EverythingRound)]
    [InlineData(EverythingSquare)]
    public void All_that_a_level_file_can_say_is_written_back_as_it_was_said(string level) =>
        Assert.Equal(level, LevelFileWriter.Write(LevelFileReader.Read(level, "Level")));

    /// <summary>
    /// Each pair gives a level with defaults spelled out and the text expected back. A radius of
    /// 1.2, a scale of 1 and "speedUp": true vanish, for instance, because the reader supplies them
    /// when they are missing. Comments survive only ahead of the opening brace, and a block comment
    /// turns into line comments with its indent kept. "fixed": true is dropped from the last ring
    /// of the square level, though a round level keeps it there.
    /// </summary>
    [Theory]
    [InlineData("""
        // Kept.
        {
          // Dropped, as nothing says what it belongs to.
          "name": "", "template": "Round2", "balls": ["Default"], "bonus": false, "levelTime": 0, "hint": "None",
          "hintRestarts": 0, "price": 0, "speedUp": true,
          "rings": [
            {
              "rotation": 0, "fixed": false, "turnsWith": [], "parts": [],
              "paths": [{ "type": "Default", "points": ["outer 270", "inner 270"] }],
              "objects": [
                { "type": "Switch", "at": "middle 270", "number": 0, "on": false },
                { "type": "GrabArea", "at": "middle 90", "radius": 1.2 }
              ],
              "decorations": [{ "type": "Tree", "at": "middle 180", "turn": 0, "scale": 1 }],
            },
            { "paths": [{ "points": ["outer 270", "centre"] }], "startPoints": {} },
          ],
        }
        """, """
        // Kept.
        {
          "template": "Round2",
          "balls": ["Default"],
          "rings": [
            {
              "paths": [{ "points": ["outer 270", "inner 270"] }],
              "objects": [
                { "type": "Switch", "at": "middle 270" },
                { "type": "GrabArea", "at": "middle 90" }
              ],
              "decorations": [{ "type": "Tree", "at": "middle 180" }]
            },
            { "paths": [{ "points": ["outer 270", "centre"] }] }
          ]
        }

        """)]
    [InlineData("""
        /* A block
           indented */ {"template":"Square2","balls":["Default"],"rings":[{"shift":0,"paths":[{"points":["0 -1.5","0 -0.5"]}]},
        {"fixed":true,"paths":[{"points":["0 -0.5","centre"]}]}]}
        """, """
        // A block
        //   indented
        {
          "template": "Square2",
          "balls": ["Default"],
          "rings": [
            { "paths": [{ "points": ["0 -1.5", "0 -0.5"] }] },
            { "paths": [{ "points": ["0 -0.5", "centre"] }] }
          ]
        }

        """)]
    public void What_goes_without_saying_is_left_out(string level, string written) =>
        Assert.Equal(written, LevelFileWriter.Write(LevelFileReader.Read(level, "Level")));

    [Fact]
    public void A_level_is_saved_where_the_game_looks_for_it_and_under_a_name_of_its_own()
    {
        var folder = Directory.CreateTempSubdirectory("hubward-").FullName;
        var level = LevelFileReader.Read(EverythingRound, "Level");

        var path = LevelFileWriter.Save(level, folder, 2, 16);
        // Saving again to the same place must replace the file without an error and without a
        // second copy.
        LevelFileWriter.Save(level, folder, 2, 16);
        var named = LevelFileWriter.Save(level, folder, "Everything said");

        // The numbers give the world and the level, and the "bonus": true in the level itself
        // turns "Level_16" into "LevelBonus_16".
        Assert.Equal(Path.Combine(folder, "Worlds", "World_2", "LevelBonus_16.json"), path);
        // A level saved by name goes straight into the folder, with no world folders in between.
        Assert.Equal(Path.Combine(folder, "Everything said.json"), named);
        Assert.All([path, named], file => Assert.Equal(EverythingRound, File.ReadAllText(file)));
        // Three saves leave two files, so nothing temporary is left behind either.
        Assert.Equal(2, Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length);
    }

    [Theory]
    [InlineData("../Level_1")]
    [InlineData("World_1/Level_1")]
    [InlineData("World_1\\Level_1")]
    [InlineData("..")]
    [InlineData(" ")]
    public void A_name_that_would_lead_out_of_the_folder_is_refused(string name)
    {
        var folder = Directory.CreateTempSubdirectory("hubward-").FullName;

        var error = Assert.Throws<ArgumentException>(() =>
            LevelFileWriter.Save(LevelFileReader.Read(EverythingSquare, "Level"), folder, name));

        // Only the beginning is compared, because an ArgumentException can append the name of the
        // parameter to its message.
        Assert.StartsWith($"\"{name}\" cannot name a level file: leave out separators and \"..\"", error.Message);
        // Looks beside the folder, where "../Level_1" would have ended up.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(folder)!, "Level_1*"));
        // Directories count as entries too, so a refused "World_1/Level_1" may not even leave an
        // empty World_1 behind.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// The caller owns the host and has to dispose of it.
    /// </summary>
    private static TestHost StartHost()
    {
        var host = new TestHost(options => options with { ContentFolder = GameDriver.ContentFolder });
        HubwardGame.RegisterAssets();
        return host;
    }

    private static LevelScript Build(string json, string key)
    {
        // The theme follows from the world in the key, not from the text, so two texts built under
        // one key get the same theme.
        var theme = (LevelTheme)SerializationHelper.GetWorldIndex(key);
        return LevelLoader.FromText(json, key + WorldsDefinition.LevelFileExtension, theme).Draft().FindBelow<LevelScript>()!;
    }

    // Every object of the level in order, where it is and what it is, with what tells its paths, start points and gates apart.
    private static List<string> TreeOf(Transform at, string place = "")
    {
        // Each line carries the names of all its ancestors, so an object that moved to another
        // parent shows even if its name and position are unchanged.
        place += "/" + at.Object.Name;
        // For most components the type name will do. These four have settings that change the
        // level without changing the tree, such as a switch that starts lit.
        var parts = at.Object.Components.Select(component => component switch
        {
            PathScript path => $"{nameof(PathScript)} {path.m_PathType}",
            PathStartPointCollisionMesh start => $"{nameof(PathStartPointCollisionMesh)} {start.m_StartType}",
            Teleporter gate => $"{nameof(Teleporter)} {gate.m_TeleportNum}",
            Collectible toggle => $"{nameof(Collectible)} {toggle.m_CollectibleNumber} {toggle.m_DefaultTurnedOn}",
            _ => component.GetType().Name,
        });
        // A parent comes before its children and the children keep their order, so swapped
        // siblings count as a difference.
        return
        [
            $"{place} {at.Position} {at.Rotation} {string.Join(", ", parts)}",
            .. at.Children.SelectMany(child => TreeOf(child, place)),
        ];
    }

    // Every public property in order, lists and maps item by item, so that a value lost on the way differs in the text.
    private static string Describe(object? value) => value switch
    {
        null => "null",
        bool or string or Enum => $"\"{value}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
        _ => $"{{{string.Join(", ", value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => $"{property.Name}: {Describe(property.GetValue(value))}"))}}}",
    };
}
