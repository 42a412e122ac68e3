using System.Globalization;
using System.Text;

namespace Hubward.Tools;

/// <summary>
/// Writes a <see cref="MapFile"/> in the format of content/Worlds/README.md, in one canonical form: the four lists in a fixed
/// order, an entry to a line, defaults left out. Reading what it wrote and writing again gives the same bytes.
/// </summary>
public static class MapFileWriter
{
    public static string Write(MapFile map)
    {
        var text = new StringBuilder("{\n");
        List("ground", map.Ground, Terrace, last: false);
        List("nodes", map.Nodes, Node, last: false);
        List("paths", map.Paths, Trail, last: false);
        List("decorations", map.Decorations, Decoration, last: true);
        return text.Append("}\n").ToString();

        void List<T>(string name, T[] entries, Func<T, IEnumerable<string>> members, bool last)
        {
            text.Append("  \"").Append(name).Append("\": [");
            foreach (var (index, entry) in entries.Index())
                text.Append(index == 0 ? "\n" : ",\n").Append("    { ").AppendJoin(", ", members(entry)).Append(" }");
            text.Append(entries.Length > 0 ? "\n  ]" : "]").Append(last ? "\n" : ",\n");
        }
    }

    /// <summary>Saves a world's map where the game looks for it, through a temporary file.</summary>
    /// <param name="contentFolder">The folder that holds <c>Worlds</c>.</param>
    /// <exception cref="ContentException">The map is one that the game would refuse; nothing is written.</exception>
    /// <returns>The path of the file.</returns>
    public static string Save(MapFile map, string contentFolder, int worldNumber)
    {
        if (worldNumber < 1)
            throw new ArgumentOutOfRangeException(nameof(worldNumber), $"there is no world {worldNumber}");

        var path = Path.Combine(contentFolder, MapFile.PathOf(worldNumber));
        var text = Write(map);
        MapFile.Parse(text, MapFile.PathOf(worldNumber));
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        return path;
    }

    private static IEnumerable<string> Terrace(MapFile.Terrace terrace)
    {
        yield return Member("height", Number(terrace.Height));
        if (terrace.Surface != MapFile.Surface.Land)
            yield return Member("surface", $"\"{terrace.Surface.ToString().ToLowerInvariant()}\"");
        yield return Member("outline", Places(terrace.Outline));
    }

    private static IEnumerable<string> Node(MapFile.Node node)
    {
        yield return Member("at", Place(node.At));
        if (node.Bonus)
            yield return Member("bonus", "true");
    }

    private static IEnumerable<string> Trail(MapFile.Trail trail)
    {
        if (trail.From is { } from)
            yield return Member("from", from.ToString(CultureInfo.InvariantCulture));
        if (trail.To is { } to)
            yield return Member("to", to.ToString(CultureInfo.InvariantCulture));
        if (trail.Via is { Length: > 0 } via)
            yield return Member("via", Places(via));
    }

    private static IEnumerable<string> Decoration(MapFile.Decoration decoration)
    {
        yield return Member("mesh", $"\"{System.Text.Json.JsonEncodedText.Encode(decoration.Mesh)}\"");
        yield return Member("at", Place(decoration.At));
        if (decoration.Turn != 0)
            yield return Member("turn", Number(decoration.Turn));
        if (decoration.Size != 1)
            yield return Member("size", Number(decoration.Size));
    }

    private static string Member(string name, string value) => $"\"{name}\": {value}";

    private static string Places(float[][] places) => $"[{string.Join(", ", places.Select(Place))}]";

    private static string Place(float[] place) => $"[{string.Join(", ", place.Select(Number))}]";

    // The shortest text that reads back as the same float, as a designer writes it.
    private static string Number(float value) =>
        float.IsFinite(value) ? (value == 0 ? 0 : value).ToString("R", CultureInfo.InvariantCulture)
            : throw new ArgumentException($"a map file has no number {value}");
}
