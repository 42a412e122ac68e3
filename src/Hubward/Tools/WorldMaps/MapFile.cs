using System.Text.Json;

namespace Hubward.Tools;

/// <summary>
/// What a designer decided about one world's map. A place is [x, y], which stands on the ground, or [x, y, height].
/// </summary>
/// <param name="Ground">The terraces, which may overlap; the highest one counts.</param>
/// <param name="Nodes">One for each level, in level order: the normal levels, then the bonus levels.</param>
public sealed record MapFile(
    MapFile.Terrace[] Ground, MapFile.Node[] Nodes, MapFile.Trail[] Paths, MapFile.Decoration[] Decorations)
{
    /// <summary>What the top of a terrace is made of.</summary>
    public enum Surface
    {
        Land,
        Water,
    }

    public static string PathOf(int worldNumber) => $"Worlds/World_{worldNumber}/Map.json";

    /// <exception cref="ContentException">The text is not a sound map; the message names the file and the fault.</exception>
    public static MapFile Parse(string text, string fileName)
    {
        try
        {
            var map = MapFileReader.Read(text);
            return map.FindFault() is { } fault ? throw new JsonException(fault) : map;
        }
        catch (JsonException error)
        {
            throw new ContentException($"{fileName}: {error.Message}", error);
        }
    }

    private string? FindFault()
    {
        if (new object?[][] { Ground, Nodes, Paths, Decorations }.Any(list => list.Contains(null)))
            return "A list has an empty entry.";
        if (Ground.Any(terrace => !Enum.IsDefined(terrace.Surface)))
            return "A surface is land or water.";
        if (Ground.Any(terrace => terrace.Outline.Length < 3))
            return "A terrace needs an outline of at least three points.";
        if (Nodes.SkipWhile(node => !node.Bonus).Any(node => !node.Bonus))
            return "The bonus nodes must come after all the normal ones.";

        var places = Ground.SelectMany(terrace => terrace.Outline)
            .Concat(Nodes.Select(node => node.At))
            .Concat(Paths.SelectMany(path => path.Via ?? []))
            .Concat(Decorations.Select(decoration => decoration.At));
        if (places.Any(place => place is not { Length: 2 or 3 }))
            return "A place is [x, y] or [x, y, height].";

        if (Paths.Any(path => path.From < 1 || path.To < 1 || path.From > Nodes.Length || path.To > Nodes.Length))
            return $"A path names a node other than 1 to {Nodes.Length}.";
        if (Paths.Any(path => (path.From ?? path.To) is null || ((path.From is null || path.To is null) && path.Via is null or [])))
            return "A path joins two nodes, or one node and at least one place.";
        if (Paths.Count(path => path.From is null) > 1 || Paths.Count(path => path.To is null) > 1)
            return "A world has only one way in and one way out.";
        return null;
    }

    /// <summary>A piece of ground with a level top. Its outline's corners are rounded off.</summary>
    public sealed record Terrace(float Height, float[][] Outline, Surface Surface = Surface.Land);

    /// <summary>Where a level stands.</summary>
    public sealed record Node(float[] At, bool Bonus = false);

    /// <summary>
    /// A path between nodes, given by their numbers. The way in has no <c>from</c>, and the way out no <c>to</c>.
    /// </summary>
    public sealed record Trail(int? From = null, int? To = null, float[][]? Via = null);

    /// <summary>A named piece of scenery, turned in degrees about the vertical.</summary>
    public sealed record Decoration(string Mesh, float[] At, float Turn = 0, float Size = 1);
}
