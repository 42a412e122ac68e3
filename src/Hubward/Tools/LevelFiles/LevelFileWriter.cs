using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hubward.Tools;

/// <summary>
/// Writes a <see cref="LevelFile"/> in the format of content/Worlds/README.md, in one canonical form: keys in a fixed order,
/// defaults left out and short entries on one line, as a designer would write them. Writing what it wrote and read again gives
/// the same bytes.
/// </summary>
public static class LevelFileWriter
{
    private const int LineWidth = 130;
    private const int Indent = 2;

    // Level names and notes stay readable in any language; a level file is never embedded in a web page.
    private static readonly JsonSerializerOptions Scalars = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(LevelFile file)
    {
        var text = new StringBuilder();
        foreach (var line in file.Note.Length > 0 ? file.Note.Split('\n') : [])
            text.Append(line.Length > 0 ? "// " : "//").Append(line).Append('\n');

        Lay(text, Level(file), 0, 0);
        return text.Append('\n').ToString();
    }

    /// <summary>Saves a level where the game looks for it, <c>Worlds/World_N/Level_M.json</c> or its bonus form.</summary>
    /// <param name="contentFolder">The folder that holds <c>Worlds</c>.</param>
    /// <returns>The path of the file.</returns>
    public static string Save(LevelFile file, string contentFolder, int world, int level)
    {
        const int LevelsPerWorld = SerializationHelper.LEVEL_GLOBAL_INDEX_MULTIPLIER;
        if (world < 1 || level is < 1 or >= LevelsPerWorld)
            throw new ArgumentOutOfRangeException(nameof(level), $"a level key has no place for level {level} of world {world}");

        var key = SerializationHelper.CreateLevelPath(world * LevelsPerWorld + level, file.IsBonus);
        return SaveTo(file, Path.Combine(contentFolder, key + WorldsDefinition.LevelFileExtension));
    }

    /// <summary>Saves a level in a folder under a name of its own, which must not lead out of the folder.</summary>
    /// <exception cref="ArgumentException">The name is empty, or holds a separator or "..".</exception>
    /// <returns>The path of the file.</returns>
    public static string Save(LevelFile file, string folder, string name)
    {
        // Refused on every system alike, so that a level saved on one opens on all.
        if (string.IsNullOrWhiteSpace(name) || name.Contains("..", StringComparison.Ordinal)
            || name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) >= 0)
            throw new ArgumentException($"\"{name}\" cannot name a level file: leave out separators and \"..\"", nameof(name));

        var extension = WorldsDefinition.LevelFileExtension;
        return SaveTo(file, Path.Combine(folder, name.EndsWith(extension, StringComparison.Ordinal) ? name : name + extension));
    }

    /// <summary>
    /// The members of a level but its rings, and those of each ring, each value as this writer puts it on one line. A member at
    /// its default is left out, as in a written file.
    /// </summary>
    internal static (Dictionary<string, string> Level, List<Dictionary<string, string>> Rings) InlineMembers(LevelFile file)
    {
        var level = Level(file);
        var rings = level["rings"]!.AsArray()
            .Select(ring => ring!.AsObject().ToDictionary(member => member.Key, member => Inline(member.Value!)))
            .ToList();
        return (level.Where(member => member.Key != "rings").ToDictionary(member => member.Key, member => Inline(member.Value!)),
            rings);
    }

    private static string SaveTo(LevelFile file, string path)
    {
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(Write(file)));
        return path;
    }

    private static JsonObject Level(LevelFile file)
    {
        var level = new JsonObject();
        Add(level, "name", file.Name, "");
        level["template"] = file.Grid.Name;
        Add(level, "theme", file.Theme?.ToString(), null);
        level["balls"] = Values(file.Balls);
        Add(level, "bonus", file.IsBonus, false);
        Add(level, "achievement", file.Achievement, "");
        if (file.StarTimes is not null)
            level["starTimes"] = Values(file.StarTimes);

        Add(level, "levelTime", file.LevelTime, 0);
        Add(level, "hint", file.Hint, EHintType.None);
        Add(level, "hintRestarts", file.HintRestarts, 0);
        Add(level, "price", file.Price, (short)0);
        Add(level, "speedUp", file.AllowsSpeedUp, true);
        level["rings"] = new JsonArray([.. file.Rings.Select((ring, number) => Ring(file.Grid, ring, number))]);
        return level;
    }

    private static JsonObject Ring(LevelGrid grid, RingEntry ring, int number)
    {
        var written = new JsonObject();
        if (grid.IsSquare)
            Add(written, "shift", Shift(grid, ring, number), 0);
        else
            Add(written, "rotation", Whole(ring.Rotation, "rotation"), 0);

        // The centre of a square level is fixed whatever its file says.
        Add(written, "fixed", ring.IsFixed && !(grid.IsSquare && grid.IsCentrePiece(number)), false);
        AddList(written, "turnsWith", ring.TurnsWith, other => other);
        AddList(written, "turnsAgainst", ring.TurnsAgainst, other => other);
        AddList(written, "parts", ring.Parts, part => part.ToString());
        AddList(written, "paths", ring.Paths, Path);
        AddList(written, "corners", ring.Corners, PointName);
        if (ring.StartPoints.Count > 0)
        {
            written["startPoints"] =
                new JsonObject(ring.StartPoints.Select(start => KeyValuePair.Create(PointName(start.Key), Node(start.Value))));
        }

        AddList(written, "objects", ring.Objects, Object);
        AddList(written, "decorations", ring.Decorations, Decoration);
        return written;

        string PointName(GridPoint point) => grid.NameOf(number, point);

        JsonObject Path(PathEntry path)
        {
            var type = LevelFileReader.PathTypes
                .Where(choice => choice.Type == path.Type && choice.StartsOpen == path.StartsOpen)
                .Select(choice => choice.Name)
                .FirstOrDefault() ?? throw new ArgumentException($"a level file has no {path.Type} path that starts closed");
            var entry = new JsonObject();
            Add(entry, "type", type, LevelFileReader.PathTypes[0].Name);
            entry["points"] = Values(path.Points.Select(PointName));
            return entry;
        }

        JsonObject Object(ObjectEntry placed)
        {
            var entry = new JsonObject { ["type"] = placed.Kind.ToString(), ["at"] = PointName(placed.At) };
            switch (placed.Kind)
            {
                case ObjectKind.Teleporter:
                    entry["number"] = placed.Number;
                    break;
                case ObjectKind.Switch:
                    Add(entry, "number", placed.Number, 0);
                    Add(entry, "on", placed.StartsOn, false);
                    break;
                case ObjectKind.GrabArea:
                    Add(entry, "radius", placed.Radius, LevelFileReader.DefaultGrabRadius);
                    break;
            }

            return entry;
        }

        JsonObject Decoration(DecorationEntry decoration)
        {
            var entry = new JsonObject { ["type"] = decoration.Kind.ToString(), ["at"] = PointName(decoration.At) };
            Add(entry, "turn", decoration.Turn, 0);
            Add(entry, "scale", decoration.Scale, 1);
            return entry;
        }
    }

    // A square ring's shift is kept in degrees, as a round ring's rotation is, and the file counts it in tiles.
    private static int Shift(LevelGrid grid, RingEntry ring, int number) =>
        Whole(ring.Rotation * grid.SlotCount(number) / 360, "shift");

    private static int Whole(float value, string name) => MathF.Round(value) is var whole && MathF.Abs(value - whole) < 0.001f
        ? (int)whole
        : throw new ArgumentException($"a level file has no {name} of {value}");

    private static void Add<T>(JsonObject entry, string name, T value, T byDefault)
    {
        if (!EqualityComparer<T>.Default.Equals(value, byDefault))
            entry[name] = Node(value);
    }

    private static void AddList<T, TValue>(JsonObject entry, string name, List<T> items, Func<T, TValue> write)
    {
        if (items.Count > 0)
            entry[name] = new JsonArray([.. items.Select(item => Node(write(item)))]);
    }

    private static JsonArray Values<T>(IEnumerable<T> items) => new([.. items.Select(item => Node(item))]);

    private static JsonNode? Node<T>(T value) => value switch
    {
        JsonNode node => node,
        Enum name => JsonValue.Create(name.ToString()),
        _ => JsonValue.Create(value),
    };

    /// <summary>
    /// Writes a value on one line where it fits, and otherwise with a member or item to a line. Only lists of entries, and what
    /// holds them, are ever spread over lines, and the level and every list of two entries or more always are.
    /// </summary>
    /// <param name="column">Where the value begins on its line.</param>
    private static void Lay(StringBuilder text, JsonNode node, int depth, int column, bool hasComma = false)
    {
        var inline = Inline(node);
        if (!CanSpread(node) || (depth > 0 && !MustSpread(node) && column + inline.Length + (hasComma ? 1 : 0) <= LineWidth))
        {
            text.Append(inline);
            return;
        }

        List<(string Key, JsonNode Value)> children = node is JsonObject members
            ? [.. members.Select(member => (Key(member.Key) + ": ", member.Value!))]
            : [.. node.AsArray().Select(item => ("", item!))];
        var pad = new string(' ', (depth + 1) * Indent);
        text.Append(node is JsonObject ? '{' : '[').Append('\n');
        foreach (var (index, (key, value)) in children.Index())
        {
            var hasNext = index < children.Count - 1;
            text.Append(pad).Append(key);
            Lay(text, value, depth + 1, pad.Length + key.Length, hasNext);
            text.Append(hasNext ? ",\n" : "\n");
        }

        text.Append(' ', depth * Indent).Append(node is JsonObject ? '}' : ']');
    }

    private static bool CanSpread(JsonNode node) => node switch
    {
        JsonArray items => items.Any(item => item is JsonObject),
        JsonObject members => members.Any(member => member.Value is not null && CanSpread(member.Value)),
        _ => false,
    };

    private static bool MustSpread(JsonNode node) => node switch
    {
        JsonArray items => items.Count > 1 && CanSpread(items) || items.Any(item => item is not null && MustSpread(item)),
        JsonObject members => members.Any(member => member.Value is not null && MustSpread(member.Value)),
        _ => false,
    };

    private static string Inline(JsonNode node) => node switch
    {
        JsonObject members =>
            $"{{ {string.Join(", ", members.Select(member => $"{Key(member.Key)}: {Inline(member.Value!)}"))} }}",
        JsonArray items => $"[{string.Join(", ", items.Select(item => Inline(item!)))}]",
        _ => node.ToJsonString(Scalars),
    };

    private static string Key(string name) => JsonValue.Create(name).ToJsonString(Scalars);
}
