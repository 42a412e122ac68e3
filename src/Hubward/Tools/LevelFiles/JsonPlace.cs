/*
 * Wraps a JSON value together with its path from the root, so that reading and refusing go hand in
 * hand. A reader starts with the root and an empty path, steps down by name or through a list, and
 * ends in a method that demands a kind, a range or a known name. A failed demand throws a
 * LevelFileException that carries the path. The values belong to a JsonDocument, so they must be
 * read before it is disposed.
 */
using System.Text.Json;

namespace Hubward.Tools;

/// <summary>A value in a level file that knows where it stands, so that every refusal can name the place.</summary>
internal readonly struct JsonPlace(JsonElement value, string path)
{
    public JsonPlace this[string name] => Optional(name) ?? throw Fault($"\"{name}\" is missing");

    public LevelFileException Fault(string reason) => new(path, reason);

    /// <summary>Demands an object, and refuses properties that would be ignored, as a misspelt or repeated one would be.</summary>
    public JsonPlace Only(params ReadOnlySpan<string> names)
    {
        // TryGetProperty would quietly take the last of two equal names, so repeats are looked for
        // here, before a caller looks up members.
        var seen = new HashSet<string>();
        foreach (var (name, member) in Members())
        {
            if (!seen.Add(name))
                throw member.Fault("the property is given twice");

            if (!names.Contains(name))
                throw member.Fault($"unknown property; expected one of {string.Join(", ", names)}");
        }

        return this;
    }

    /// <summary>
    /// Null means that the property is absent. A written null is present, and is then refused by
    /// whichever reading method demands another kind.
    /// </summary>
    public JsonPlace? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? Member(name, member) : null;

    public List<(string Name, JsonPlace Value)> Members()
    {
        var members = new List<(string, JsonPlace)>();
        foreach (var property in Expect(JsonValueKind.Object, "an object").EnumerateObject())
            members.Add((property.Name, Member(property.Name, property.Value)));

        return members;
    }

    public List<JsonPlace> Items()
    {
        var items = new List<JsonPlace>();
        // The count is taken before the item is added, so it is the item's own index: the first of
        // "rings" becomes rings[0].
        foreach (var item in Expect(JsonValueKind.Array, "a list").EnumerateArray())
            items.Add(new JsonPlace(item, $"{path}[{items.Count}]"));

        return items;
    }

    /// <summary>Reads each item of a list that may be left out.</summary>
    public List<T> Each<T>(string name, Converter<JsonPlace, T> read) => Optional(name)?.Items().ConvertAll(read) ?? [];

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool Flag() => value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? value.GetBoolean()
        : throw Fault("expected true or false");

    public float Number(float least, float most) =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && number >= least && number <= most
            ? number
            : throw Fault($"expected a number from {least} to {most}");

    /// <summary>
    /// A fraction or a number beyond 32 bits fails TryGetInt32 and gets the same message as one out
    /// of range.
    /// </summary>
    public int Whole(int least, int most) =>
        Expect(JsonValueKind.Number, "a number").TryGetInt32(out var number) && number >= least && number <= most
            ? number
            : throw Fault($"expected a whole number from {least} to {most}");

    /// <summary>
    /// Compares whole names with their case, so a number in quotes is refused, which Enum.Parse
    /// would accept.
    /// </summary>
    public T Name<T>() where T : struct, Enum => OneOf(Enum.GetValues<T>(), choice => choice.ToString());

    public T OneOf<T>(IReadOnlyList<T> choices, Func<T, string> nameOf)
    {
        var text = Text();
        foreach (var choice in choices)
        {
            if (nameOf(choice) == text)
                return choice;
        }

        throw Fault($"unknown name \"{text}\"; expected one of {string.Join(", ", choices.Select(nameOf))}");
    }

    private JsonPlace Member(string name, JsonElement member) => new(member, path.Length > 0 ? $"{path}.{name}" : name);

    private JsonElement Expect(JsonValueKind kind, string what) => value.ValueKind == kind ? value : throw Fault($"expected {what}");
}
