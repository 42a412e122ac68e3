namespace Hubward.Tests.Mechanics;

/// <summary>
/// A level of five fixed round rings whose route runs straight up from the bottom rim to the centre, one unit to a ring. What
/// stands on a ring stands in the middle of its stretch.
/// </summary>
public sealed class Runway(params string[] balls)
{
    private readonly string[] types = ["Default", "Default", "Default", "Default", "Default"];
    private readonly string[] routes = [.. Enumerable.Repeat("outer 270, inner 270", 4), "outer 270, centre"];
    private readonly List<string>[] paths = [[], [], [], [], []];
    private readonly List<string>[] objects = [[], [], [], [], []];
    private readonly string[] properties = ["", "", "", "", ""];

    /// <summary>Further properties of the level, each ending in a comma.</summary>
    public string Level { get; init; } = "";

    /// <summary>Changes a ring's stretch of the route.</summary>
    public Runway Stretch(int ring, string type = "Default", string? points = null)
    {
        (types[ring], routes[ring]) = (type, points ?? routes[ring]);
        return this;
    }

    public Runway Path(int ring, string points, string type = "Default")
    {
        paths[ring].Add(PathText(type, points));
        return this;
    }

    public Runway Put(int ring, string type, string at = "middle 270", int? number = null)
    {
        objects[ring].Add($$"""{ "type": "{{type}}", "at": "{{at}}"{{(number is null ? "" : $", \"number\": {number}")}} }""");
        return this;
    }

    /// <summary>Gives a ring further properties, each ending in a comma.</summary>
    public Runway With(int ring, string text)
    {
        properties[ring] += text;
        return this;
    }

    public GameDriver Play() => GameDriver.InLevel(ToString());

    public override string ToString()
    {
        var rings = Enumerable.Range(0, types.Length).Select(ring => $$"""
            { "fixed": true, {{properties[ring]}}
              "paths": [{{string.Join(", ", paths[ring].Prepend(PathText(types[ring], routes[ring])))}}],
              "objects": [{{string.Join(", ", objects[ring])}}] }
            """);
        return $$"""{ "template": "Round5", "balls": {{List(balls)}}, {{Level}} "rings": [{{string.Join(", ", rings)}}] }""";
    }

    private static string PathText(string type, string points) =>
        $$"""{ "type": "{{type}}", "points": {{List(points.Split(", "))}} }""";

    private static string List(string[] texts) => $"[\"{string.Join("\", \"", texts)}\"]";
}
