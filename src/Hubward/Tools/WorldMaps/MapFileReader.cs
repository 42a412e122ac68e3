/*
 * Parses the text into a JSON document and walks it by hand, one reader method for each kind of
 * entry. Each reader gathers an object's members into locals as they come, so their order is free,
 * and then builds its record, refusing it if a needed member is missing. The path of the current
 * element is handed down through the calls, so that a fault can name its place. What an entry
 * can't judge alone, such as the length of a place or the node numbers of a path, is left to the
 * checks that MapFile.Parse runs on the result.
 */
using System.Text.Json;

namespace Hubward.Tools;

/// <summary>
/// Reads a world's map file, as <see cref="MapFileWriter"/> writes it or a designer edits it, into a <see cref="MapFile"/>.
/// Every member must be one that the map knows, those without a default must be there, and only those that may be left
/// out may be null. An empty entry of a list is read as given, for <see cref="MapFile.Parse"/> to refuse with the others.
/// </summary>
/// <remarks>
/// By hand over the parsed document: the general serializer, generated reader or not, would be compiled and kept at every
/// launch for four small files.
/// </remarks>
internal static class MapFileReader
{
    /// <summary>
    /// The start of each path in a message; the readers extend it, as in $.nodes[2].at[0] for the
    /// first number of the third node's place.
    /// </summary>
    private const string Root = "$";

    /// <summary>
    /// The parser refuses comments and trailing commas unless told otherwise, and a map edited by
    /// hand may hold both.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="JsonException">The text is not a map; the message says where and why.</exception>
    public static MapFile Read(string text)
    {
        // The elements are views into this document and die with it, so the readers must copy each
        // value out before Read returns.
        using var document = JsonDocument.Parse(text, Syntax);
        // Null means that the member was not seen. An empty list gives an empty array instead, and
        // so passes Needed.
        MapFile.Terrace[]? ground = null;
        MapFile.Node[]? nodes = null;
        MapFile.Trail[]? paths = null;
        MapFile.Decoration[]? decorations = null;
        // Names are matched by exact case: "Ground" is refused as unknown.
        foreach (var (name, value, path) in Members(document.RootElement, Root))
        {
            switch (name)
            {
                case "ground":
                    ground = List(value, path, Terrace);
                    break;
                case "nodes":
                    nodes = List(value, path, Node);
                    break;
                case "paths":
                    paths = List(value, path, Trail);
                    break;
                case "decorations":
                    decorations = List(value, path, Decoration);
                    break;
                default:
                    throw Unknown(path);
            }
        }

        return new(Needed(ground, "ground", Root), Needed(nodes, "nodes", Root), Needed(paths, "paths", Root),
            Needed(decorations, "decorations", Root));
    }

    private static MapFile.Terrace Terrace(JsonElement terrace, string where)
    {
        // Nullable, to tell a missing height from a height of 0, which is allowed.
        float? height = null;
        float[][]? outline = null;
        // The same default as the record's own; the two must change together, or a file that
        // leaves it out would change its meaning. The same holds for bonus, turn and size.
        var surface = MapFile.Surface.Land;
        foreach (var (name, value, path) in Members(terrace, where))
        {
            switch (name)
            {
                case "height":
                    height = Number(value, path);
                    break;
                case "outline":
                    outline = Places(value, path);
                    break;
                case "surface":
                    surface = Surface(value, path);
                    break;
                default:
                    throw Unknown(path);
            }
        }

        return new(height ?? throw Fault(where, "needs \"height\""), Needed(outline, "outline", where), surface);
    }

    private static MapFile.Node Node(JsonElement node, string where)
    {
        float[]? at = null;
        var bonus = false;
        foreach (var (name, value, path) in Members(node, where))
        {
            switch (name)
            {
                case "at":
                    at = Place(value, path);
                    break;
                case "bonus":
                    bonus = Flag(value, path);
                    break;
                default:
                    throw Unknown(path);
            }
        }

        return new(Needed(at, "at", where), bonus);
    }

    private static MapFile.Trail Trail(JsonElement trail, string where)
    {
        int? from = null, to = null;
        float[][]? via = null;
        foreach (var (name, value, path) in Members(trail, where))
        {
            switch (name)
            {
                case "from":
                    // Null counts as left out here, as for the other two members. Elsewhere a null
                    // member reaches a check of its kind and is refused.
                    from = value.ValueKind == JsonValueKind.Null ? null : Whole(value, path);
                    break;
                case "to":
                    to = value.ValueKind == JsonValueKind.Null ? null : Whole(value, path);
                    break;
                case "via":
                    via = value.ValueKind == JsonValueKind.Null ? null : Places(value, path);
                    break;
                default:
                    throw Unknown(path);
            }
        }

        // A trail with neither end is still built here; MapFile.Parse refuses it.
        return new(from, to, via);
    }

    private static MapFile.Decoration Decoration(JsonElement decoration, string where)
    {
        string? mesh = null;
        float[]? at = null;
        float turn = 0, size = 1;
        foreach (var (name, value, path) in Members(decoration, where))
        {
            switch (name)
            {
                case "mesh":
                    mesh = value.ValueKind == JsonValueKind.String ? value.GetString() : throw Fault(path, "is not a text");
                    break;
                case "at":
                    at = Place(value, path);
                    break;
                case "turn":
                    turn = Number(value, path);
                    break;
                case "size":
                    size = Number(value, path);
                    break;
                default:
                    throw Unknown(path);
            }
        }

        return new(Needed(mesh, "mesh", where), Needed(at, "at", where), turn, size);
    }

    // The last of two members of one name counts, as with any reader of JSON objects that keeps one value a name.
    private static IEnumerable<(string Name, JsonElement Value, string Path)> Members(JsonElement element, string where)
    {
        // As this is an iterator, the check runs when the caller's loop takes its first step, not
        // at the call.
        if (element.ValueKind != JsonValueKind.Object)
            throw Fault(where, "is not an object");
        foreach (var member in element.EnumerateObject())
            yield return (member.Name, member.Value, $"{where}.{member.Name}");
    }

    private static T[] List<T>(JsonElement list, string where, Func<JsonElement, string, T> read) where T : class
    {
        if (list.ValueKind != JsonValueKind.Array)
            throw Fault(where, "is not a list");
        var items = new T[list.GetArrayLength()];
        var index = 0;
        foreach (var item in list.EnumerateArray())
        {
            // The null breaks the array's declared type, so nothing may look into an entry before
            // MapFile.Parse has checked the list.
            items[index] = item.ValueKind == JsonValueKind.Null ? null! : read(item, $"{where}[{index}]");
            index++;
        }

        return items;
    }

    private static float[][] Places(JsonElement places, string where) => List(places, where, Place);

    /// <summary>
    /// Takes any count of numbers, even none; MapFile.Parse then insists on two or three.
    /// </summary>
    private static float[] Place(JsonElement place, string where)
    {
        if (place.ValueKind != JsonValueKind.Array)
            throw Fault(where, "is not a list of numbers");
        var numbers = new float[place.GetArrayLength()];
        var index = 0;
        foreach (var number in place.EnumerateArray())
        {
            numbers[index] = Number(number, $"{where}[{index}]");
            index++;
        }

        return numbers;
    }

    /// <summary>
    /// The kind is tested first, because TryGetSingle throws another exception on anything but a
    /// number. A number too large for a float, such as 1e39, can come back as infinity, which the
    /// last test refuses.
    /// </summary>
    private static float Number(JsonElement number, string where) =>
        number.ValueKind == JsonValueKind.Number && number.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw Fault(where, "is not a number");

    /// <summary>
    /// Refuses 2.5, and also 3000000000, which does not fit an int.
    /// </summary>
    private static int Whole(JsonElement number, string where) =>
        number.ValueKind == JsonValueKind.Number && number.TryGetInt32(out var value)
            ? value
            : throw Fault(where, "is not a whole number");

    private static bool Flag(JsonElement flag, string where) => flag.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fault(where, "is not true or false"),
    };

    private static MapFile.Surface Surface(JsonElement surface, string where)
    {
        // Anything but a string becomes null, which matches neither name and so ends in the fault.
        var name = surface.ValueKind == JsonValueKind.String ? surface.GetString() : null;
        return string.Equals(name, "land", StringComparison.OrdinalIgnoreCase) ? MapFile.Surface.Land
            : string.Equals(name, "water", StringComparison.OrdinalIgnoreCase) ? MapFile.Surface.Water
            : throw Fault(where, "is not a surface: a surface is land or water");
    }

    private static T Needed<T>(T? value, string name, string where) where T : class =>
        value ?? throw Fault(where, $"needs \"{name}\"");

    private static JsonException Unknown(string path) => Fault(path, "is not a member that a map knows");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside an
    /// expression and the compiler sees that the branch ends.
    /// </summary>
    private static JsonException Fault(string where, string reason) => new($"{where} {reason}.");
}
