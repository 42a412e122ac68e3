/*
 * Turns the text of a level file into a checked LevelFile. Parse walks the tokens once for the
 * note and for broken escapes, then builds the document; ReadLevel and its helpers convert that
 * into entries, refusing unknown properties and values out of range; LevelFileChecks then judges
 * the result as a level. Faults on the way are thrown as JsonException or LevelFileException, and
 * Read turns both into a ContentException that begins with the source.
 */
using System.Text;
using System.Text.Json;

namespace Hubward.Tools;

/// <summary>Reads and checks a level file. The format is described in content/Worlds/README.md.</summary>
public static class LevelFileReader
{
    // Many times the largest level. It bounds every list of a file, and with them the time and memory that loading takes.
    private const int MostBytes = 32 * 1024;

    /// <summary>
    /// In seconds. It bounds levelTime, and star times on both sides of zero.
    /// </summary>
    private const float LongestTime = 3600;
    private const int MostBalls = 6;
    private const int MostSwitches = 6;
    private const int MostTeleporterPairs = 4;
    /// <summary>
    /// Shared with LevelFileWriter, which leaves out a radius equal to it; both sides must use one
    /// value for a file to keep its meaning.
    /// </summary>
    public const float DefaultGrabRadius = 1.2f;

    /// <summary>
    /// JsonDocument can skip comments but not keep them, which is why Parse gathers the note with a
    /// reader of its own.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The first entry is the type of a path that names none, and the writer omits its name, so it
    /// must stay first. The writer also looks names up by type and StartsOpen together, which tells
    /// ConditionalON from ConditionalOFF.
    /// </summary>
    internal static readonly (string Name, PathType Type, bool StartsOpen)[] PathTypes =
    [
        ("Default", PathType.Standard, true),
        ("Directional", PathType.Directional, true),
        ("OneTimeStart", PathType.OneTimeStart, true),
        ("DummyFollowers", PathType.DummyFollowerRoute, true),
        ("ConditionalON", PathType.Conditional, true),
        ("ConditionalOFF", PathType.Conditional, false),
        ("Snowy", PathType.Snowy, true),
        ("Floating", PathType.Floating, true),
        ("Wrong", PathType.Wrong, true),
    ];

    /// <param name="source">The name of the file, for messages.</param>
    /// <exception cref="ContentException">The level is faulty. The message gives the file, the place and the reason.</exception>
    public static LevelFile Read(string json, string source)
    {
        try
        {
            var (document, note) = Parse(json);
            // The document must outlive ReadLevel, whose places read from it. The finished
            // LevelFile holds plain values and lists, so it may be returned after disposal.
            using (document)
            {
                var file = ReadLevel(new JsonPlace(document.RootElement, ""), note);
                LevelFileChecks.Run(file);
                return file;
            }
        }
        catch (JsonException error)
        {
            // The message ends with the place, counted from 0.
            var reason = error.Message.Split(" LineNumber:")[0];
            // The column counts UTF-8 bytes, so a letter such as é before the fault moves it by
            // two.
            var place = error.LineNumber is { } line ? $"line {line + 1}, column {error.BytePositionInLine + 1}: " : "";
            throw new ContentException($"{source}: {place}{reason}");
        }
        catch (LevelFileException error)
        {
            throw new ContentException($"{source}: {error.Message}");
        }
    }

    /// <returns>The document, and the comment lines above the level.</returns>
    private static (JsonDocument Document, string Note) Parse(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        // Measured in encoded bytes rather than characters: 32768 bytes pass and 32769 do not. The
        // place named is the line on which the limit falls.
        if (bytes.Length > MostBytes)
            throw new LevelFileException(LineAt(MostBytes), $"a level file ends within {MostBytes} bytes");

        // An escape for half a character passes as syntax, and would fail only when its text is read.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Allow,
            AllowTrailingCommas = Syntax.AllowTrailingCommas,
        });
        var note = new List<string>();
        var inLevel = false;
        while (reader.Read())
        {
            // Only the comments above the level are kept, as nothing says what the others belong to.
            if (reader.TokenType == JsonTokenType.Comment)
            {
                if (!inLevel)
                    note.AddRange(reader.GetComment().Split('\n').Select(NoteLine));

                continue;
            }

            // Set by the first token that is not a comment, which is the level's opening; comments
            // from there on are dropped.
            inLevel = true;
            try
            {
                _ = reader.ValueIsEscaped ? reader.GetString() : null;
            }
            catch (InvalidOperationException)
            {
                throw new LevelFileException(LineAt((int)reader.TokenStartIndex), "the text has a broken escape");
            }
        }

        return (JsonDocument.Parse(bytes, Syntax), string.Join('\n', note));

        string LineAt(int offset) => $"line {bytes.AsSpan(0, offset).Count((byte)'\n') + 1}";
    }

    // A comment line is written with a space after its slashes, which is no part of the note.
    private static string NoteLine(string line)
    {
        // Trimming the end also removes the '\r' of a Windows line break. At the front just one
        // space goes, so further indentation in the note survives.
        line = line.TrimEnd();
        return line.StartsWith(' ') ? line[1..] : line;
    }

    private static LevelFile ReadLevel(JsonPlace level, string note)
    {
        level.Only("name", "template", "theme", "balls", "bonus", "starTimes", "levelTime", "achievement", "hint", "hintRestarts",
            "price", "speedUp", "rings");
        // The template comes first because it fixes the number of rings, and its shape decides how
        // each one is read.
        var grid = level["template"].OneOf(LevelGrid.Templates, template => template.Name);
        var rings = level["rings"].Items();
        // From here on a ring's index is also its index in the grid, and LevelFileChecks indexes
        // the rings by linked numbers, so the counts must agree.
        if (rings.Count != grid.RingCount)
            throw level["rings"].Fault($"{grid.Name} needs {grid.RingCount} rings and their rotations, but there are {rings.Count}");

        var balls = level["balls"].Items().ConvertAll(ball => ball.Name<EBallType>());
        if (balls.Count is 0 or > MostBalls)
            throw level["balls"].Fault($"a level has 1 to {MostBalls} balls");

        // Properties left out take the defaults given here, which the writer omits in turn. The
        // price is held to short.MaxValue before its cast, so the cast loses nothing.
        return new LevelFile
        {
            Grid = grid,
            Note = note,
            Name = level.Optional("name")?.Text() ?? "",
            Theme = level.Optional("theme")?.Name<LevelTheme>(),
            Balls = balls,
            IsBonus = level.Optional("bonus")?.Flag() ?? false,
            StarTimes = level.Optional("starTimes") is { } times ? ReadStarTimes(times) : null,
            LevelTime = level.Optional("levelTime")?.Number(0, LongestTime) ?? 0,
            Achievement = level.Optional("achievement")?.Name<AchievementNames>().ToString() ?? "",
            Hint = level.Optional("hint")?.Name<EHintType>() ?? EHintType.None,
            HintRestarts = level.Optional("hintRestarts")?.Whole(0, short.MaxValue) ?? 0,
            Price = (short)(level.Optional("price")?.Whole(0, short.MaxValue) ?? 0),
            AllowsSpeedUp = level.Optional("speedUp")?.Flag() ?? true,
            Rings = [.. rings.Select((ring, index) => ReadRing(ring, grid, index))],
        };
    }

    private static List<float> ReadStarTimes(JsonPlace place)
    {
        var times = place.Items().ConvertAll(time => time.Number(-LongestTime, LongestTime));
        // Equal times count as rising: 10, 10, 20 passes, while 20, 10, 30 or a list of two is
        // refused.
        return times is [var one, var two, var three] && one <= two && two <= three
            ? times
            : throw place.Fault("expected three times in rising order");
    }

    private static RingEntry ReadRing(JsonPlace ring, LevelGrid grid, int index)
    {
        // A square ring knows "shift" and a round one "rotation"; the other word is refused as
        // unknown.
        ring.Only(grid.IsSquare ? "shift" : "rotation", "fixed", "turnsWith", "turnsAgainst", "paths", "corners", "startPoints",
            "parts", "objects", "decorations");
        // The centre piece of a square grid is fixed even if the file does not say so, which in
        // turn bars it from links and shifts.
        var isFixed = (ring.Optional("fixed")?.Flag() ?? false) || (grid.IsSquare && grid.IsCentrePiece(index));
        var parts = ring.Each("parts", part => part.Name<RingPart>());
        if (parts.Count > grid.SlotCount(index))
            throw ring["parts"].Fault($"this ring has only {grid.SlotCount(index)} parts");

        var startPoints = new Dictionary<GridPoint, EStartPointType>();
        foreach (var (name, type) in ring.Optional("startPoints")?.Members() ?? [])
        {
            // The property's name is the point and its value the type. The parsed points are
            // compared, so two spellings of one point would clash as well.
            if (!startPoints.TryAdd(ParsePoint(type, name), type.Name<EStartPointType>()))
                throw type.Fault("the point is given twice");
        }

        return new RingEntry
        {
            Rotation = grid.IsSquare ? ReadShift(ring, grid.SlotCount(index), isFixed) : ReadRotation(ring),
            IsFixed = isFixed,
            TurnsWith = ring.Each("turnsWith", other => other.Whole(0, grid.RingCount - 1)),
            TurnsAgainst = ring.Each("turnsAgainst", other => other.Whole(0, grid.RingCount - 1)),
            Paths = ring.Each("paths", path => ReadPath(path, ReadPoint)),
            Corners = ring.Each("corners", ReadPoint),
            StartPoints = startPoints,
            Parts = parts,
            Objects = ring.Each("objects", placed => ReadObject(placed, ReadPoint(placed["at"]))),
            Decorations = ring.Each("decorations", placed => ReadDecoration(placed, ReadPoint(placed["at"]))),
        };

        GridPoint ReadPoint(JsonPlace place) => ParsePoint(place, place.Text());

        // Parses for this ring's index, and turns the grid's FormatException into a fault at the
        // place where the point was written.
        GridPoint ParsePoint(JsonPlace place, string text)
        {
            try
            {
                return grid.Parse(index, text);
            }
            catch (FormatException error)
            {
                throw place.Fault(error.Message);
            }
        }
    }

    private static float ReadRotation(JsonPlace ring)
    {
        var degrees = ring.Optional("rotation")?.Whole(0, 270) ?? 0;
        // Whole admits 45, so the remainder refuses what is no quarter turn. An absent rotation is
        // 0 and passes, so the indexer in the throw finds its property.
        return degrees % 90 == 0 ? degrees : throw ring["rotation"].Fault("a round ring rests at 0, 90, 180 or 270");
    }

    private static float ReadShift(JsonPlace ring, int tiles, bool isFixed)
    {
        // The file counts tiles and the entry keeps degrees: a shift of 3 on a ring of 12 tiles
        // becomes 3 * 360 / 12 = 90. The limit is one less than the tiles, as a full turn equals
        // none.
        var shift = ring.Optional("shift")?.Whole(0, tiles - 1) ?? 0;
        return shift == 0
            || !isFixed ? shift * 360f / tiles : throw ring["shift"].Fault("a fixed square ring stays as it is drawn");
    }

    private static PathEntry ReadPath(JsonPlace path, Converter<JsonPlace, GridPoint> readPoint)
    {
        path.Only("type", "points");
        // Conditional paths differ in whether they start open, so the table yields that flag along
        // with the type.
        var (_, type, startsOpen) = path.Optional("type")?.OneOf(PathTypes, choice => choice.Name) ?? PathTypes[0];
        var points = path["points"].Items().ConvertAll(readPoint);
        return points.Count >= 2 ? new PathEntry(type, startsOpen, points) : throw path["points"].Fault("a path needs two points");
    }

    private static ObjectEntry ReadObject(JsonPlace placed, GridPoint at)
    {
        // The kind is read before the properties are checked, because each kind allows its own.
        // The caller has already read the point, as that depends on the ring.
        var entry = new ObjectEntry(placed["type"].Name<ObjectKind>(), at);
        switch (entry.Kind)
        {
            case ObjectKind.Teleporter:
                // A teleporter must have a number, since it finds its partner by it;
                // LevelFileChecks later demands exactly two of each.
                return entry with { Number = placed.Only("type", "at", "number")["number"].Whole(1, MostTeleporterPairs) };
            case ObjectKind.Switch:
                placed.Only("type", "at", "number", "on");
                return entry with
                {
                    Number = placed.Optional("number")?.Whole(0, MostSwitches) ?? 0,
                    StartsOn = placed.Optional("on")?.Flag() ?? false,
                };
            case ObjectKind.GrabArea:
                placed.Only("type", "at", "radius");
                return entry with { Radius = placed.Optional("radius")?.Number(0.5f, 4) ?? DefaultGrabRadius };
            default:
                placed.Only("type", "at");
                return entry;
        }
    }

    /// <summary>
    /// Only returns the place itself, so unknown properties are refused before the type is read in
    /// the same expression.
    /// </summary>
    private static DecorationEntry ReadDecoration(JsonPlace placed, GridPoint at) => new(
        placed.Only("type", "at", "turn", "scale")["type"].Name<DecorationKind>(),
        at,
        placed.Optional("turn")?.Number(-360, 360) ?? 0,
        placed.Optional("scale")?.Number(0.5f, 1.5f) ?? 1);
}
