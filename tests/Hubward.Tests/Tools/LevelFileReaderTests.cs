/*
 * Checks that the level reader refuses faulty level files with a message that names the file, the
 * place and the reason. Two small valid levels, one round and one square, serve as templates, and
 * each theory row replaces one piece of text in one of them. The tests all end in AssertRefused,
 * which reads the untouched level, then the spoilt one, and searches the message of the exception.
 * Rows are written with single quotes, which are turned into double ones for the level and back
 * again for the message.
 */
namespace Hubward.Tests.Tools;

public sealed class LevelFileReaderTests
{
    private const string Round = """
        {
          "template": "Round2", "balls": ["Default"],
          "rings": [
            { "rotation": 90, "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "inner 0"] }] },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;

    /// <summary>
    /// The first path starts on the edge at -2.5 and turns inside the ring at "0 -2". Changing that
    /// corner to "1 -2.5" makes its first step run along the edge from 0 to 1, which is refused.
    /// The second ring shows that a ring may have no paths.
    /// </summary>
    private const string Square = """
        {
          "template": "Square3", "balls": ["Default"],
          "rings": [
            { "fixed": true, "paths": [{ "points": ["0 -2.5", "0 -2", "1 -2"] }] },
            { "shift": 3 },
            { "paths": [{ "points": ["0 -0.5", "centre"] }] }
          ]
        }
        """;

    // Single quotes stand for double ones.
    [Theory]
    [InlineData("'balls':", "'balls'", "line 2", "Expected a ':'")]
    [InlineData("'rotation': 90", "'rotation': 90, 'rotation': 0", "rings[0].rotation", "given twice")]
    [InlineData("'Default'", "'\\ud800'", "line 2", "broken escape")]
    [InlineData("'balls'", "'bals'", "bals", "unknown property")]
    [InlineData("'template': 'Round2',", "", "", "'template' is missing")]
    [InlineData("'Default'", "'Huge'", "balls[0]", "unknown name 'Huge'")]
    [InlineData("'Default'", "'1'", "balls[0]", "unknown name '1'")]
    [InlineData("['Default']", "[]", "balls", "1 to 6 balls")]
    [InlineData("['Default']", "null", "balls", "expected a list")]
    [InlineData("Round2", "Round3", "rings", "needs 3 rings")]
    [InlineData("'balls'", "'starTimes': [-5, -10, -20], 'balls'", "starTimes", "rising order")]
    [InlineData("'balls'", "'levelTime': 1e99, 'balls'", "levelTime", "expected a number")]
    [InlineData("90", "45", "rings[0].rotation", "rests at 0, 90")]
    [InlineData("middle 0", "middle 10", "rings[0].paths[0].points[2]", "off the grid")]
    [InlineData("middle 0", "centre", "rings[0].paths[0].points[2]", "only the last ring")]
    [InlineData("'centre'", "'inner 0'", "rings[1].paths[0].points[1]", "off the grid")]
    [InlineData("middle 0", "low 0", "rings[0].paths[0].points[2]", "its lane or its angle")]
    [InlineData("middle 0", "middle 90", "rings[0].paths[0].points[2]", "either way")]
    [InlineData("'middle 270'", "'outer 0'", "rings[0].paths[0].points[1]", "along the edge")]
    [InlineData("'inner 0'", "'middle 315'", "rings[0].paths[0].points[3]", "back to itself")]
    [InlineData("'inner 0'] }", "'inner 0'] }, { 'points': ['middle 330', 'middle 30'] }", "rings[0].paths", "on each other")]
    [InlineData("'rotation': 90", "'corners': ['inner 0']", "rings[0].corners[0]", "three corners")]
    [InlineData("'rotation': 90", "'corners': ['middle 90']", "rings[0].corners[0]", "no path passes")]
    [InlineData("'centre'] }", "'centre'] }, { 'points': ['middle 0', 'middle 15'] }", "rings[1].paths", "one place")]
    [InlineData("'centre'", "'middle 0'", "rings[1].paths", "no path ends at the centre")]
    [InlineData("'outer 270', ", "", "rings[0].paths", "no start point")]
    [InlineData("90, 'paths': [{", "90, 'paths': [{ 'type': 'Wrong',", "rings[0].paths", "no start point")]
    [InlineData("'rotation': 90", "'startPoints': { 'outer 270': 'NotAStartPoint' }", "rings[0].paths", "no start point")]
    [InlineData("'rotation': 90", "'startPoints': { 'inner 0': 'OneTime' }", "rings[0].startPoints", "outer rim")]
    [InlineData("'rotation': 90", "'turnsWith': [0]", "rings[0].turnsWith", "itself")]
    [InlineData("'rotation': 90", "'turnsAgainst': [1], 'fixed': true", "rings[0].turnsAgainst", "fixed ring")]
    [InlineData("'rotation': 90", "'objects': [{ 'type': 'Teleporter', 'at': 'middle 0', 'number': 1 }]", "objects[0].number", "pairs")]
    [InlineData("'rotation': 90", "'objects': [{ 'type': 'Switch', 'at': 'middle 0', 'number': 2 }]", "objects[0].number", "1, 2, 3")]
    [InlineData("'rotation': 90", "'objects': [{ 'type': 'Wall', 'at': 'middle 90' }]", "objects[0].at", "no path passes")]
    [InlineData("'rotation': 90", "'objects': [{ 'type': 'Fire', 'at': 'inner 0' }]", "objects[0].at", "on an edge")]
    [InlineData("'rotation': 90", "'objects': [{ 'type': 'Patrol', 'at': 'middle 0' }]", "objects[0].at", "DummyFollowers")]
    [InlineData("'rotation': 90", "'decorations': [{ 'type': 'Tree', 'at': 'high 300' }]", "decorations[0].at", "cover a path")]
    public void A_faulty_round_level_is_refused_with_file_place_and_reason(string good, string bad, string place, string reason) =>
        AssertRefused(Round, good, bad, place, reason);

    /// <summary>
    /// The quotes are part of the text searched for: without them, "0 -2" would also match the
    /// beginning of "0 -2.5" and spoil two points at once.
    /// </summary>
    [Theory]
    [InlineData("'1 -2'", "'2 -2'", "rings[0].paths[0].points[2]", "no tile of this ring")]
    [InlineData("'1 -2'", "'0.25 -2'", "rings[0].paths[0].points[2]", "steps of 0.5")]
    [InlineData("'1 -2'", "'0.5 -1.5'", "rings[0].paths[0].points[2]", "three or more corners")]
    [InlineData("'1 -2'", "'0 2'", "rings[0].paths[0].points[2]", "leaves this ring")]
    [InlineData("'0 -2',", "'1 -2.5',", "rings[0].paths[0].points[1]", "along the edge")]
    [InlineData("'shift': 3", "'shift': 4", "rings[1].shift", "from 0 to 3")]
    [InlineData("'fixed': true", "'fixed': true, 'shift': 1", "rings[0].shift", "fixed")]
    public void A_faulty_square_level_is_refused_with_file_place_and_reason(string good, string bad, string place, string reason) =>
        AssertRefused(Square, good, bad, place, reason);

    [Fact]
    public void A_file_that_would_take_long_to_build_is_refused()
    {
        // The last entry ends in a comma like the others, so the list closes with a trailing
        // comma, which must not be what the reader objects to.
        var crowd = string.Concat(Enumerable.Repeat("{ 'type': 'GrabArea', 'at': 'middle 0' },", 5000));

        AssertRefused(Round, "'rotation': 90", $"'objects': [{crowd}]", "line 4", "ends within");
    }

    /// <summary>
    /// Replace changes each occurrence of the good text, so a new row needs a text that occurs once
    /// if it is to spoil one place. If the text is not found, the level stays valid and the row
    /// fails for want of an exception.
    /// </summary>
    private static void AssertRefused(string level, string good, string bad, string place, string reason)
    {
        // Throws if the template itself is refused, so a refusal further down comes from the
        // replacement.
        LevelFileReader.Read(level, "Good.json");

        var spoilt = level.Replace(good.Replace('\'', '"'), bad.Replace('\'', '"'));
        // Assert.Throws takes this exact exception type and not a derived one.
        var message = Assert.Throws<ContentException>(() => LevelFileReader.Read(spoilt, "Bad.json")).Message.Replace('"', '\'');

        // The file name has to open the message, while place and reason may stand anywhere in it.
        Assert.StartsWith("Bad.json: ", message);
        Assert.Contains(place, message);
        Assert.Contains(reason, message);
    }
}
