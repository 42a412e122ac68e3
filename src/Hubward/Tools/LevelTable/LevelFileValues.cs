using System.Text;
using System.Text.Json;

namespace Hubward.Tools;

/// <summary>
/// Sets the level table's values in the text of a level file, where they stand, and leaves every other character as it was: a
/// designer's layout, comments and spelling of numbers survive an import that changes nothing of theirs.
/// </summary>
public static class LevelFileValues
{
    /// <summary>The members that the level table sets, in the order in which the writer puts them among the others.</summary>
    private static readonly string[] LevelOrder =
    [
        "name", "template", "theme", "balls", "bonus", "achievement", "starTimes", "levelTime", "hint", "hintRestarts", "price",
        "speedUp", "rings",
    ];

    private static readonly string[] TableMembers = ["name", "balls", "bonus", "achievement", "starTimes", "levelTime", "price"];

    /// <summary>The text of a level file read as <paramref name="read"/>, changed so that it reads as <paramref name="wanted"/>.</summary>
    /// <exception cref="ArgumentException">The two levels differ in more than the table's values, or the text cannot be changed in place.</exception>
    public static string Set(string json, LevelFile read, LevelFile wanted, string source)
    {
        var (before, beforeRings) = LevelFileWriter.InlineMembers(read);
        var (after, afterRings) = LevelFileWriter.InlineMembers(wanted);
        var bytes = Encoding.UTF8.GetBytes(json);
        var (level, rings) = Scan(bytes);
        var edits = new List<(int Start, int End, string Text)>();

        foreach (var name in TableMembers)
            Change(level, name, before.GetValueOrDefault(name), after.GetValueOrDefault(name), LevelOrder);
        foreach (var (number, ring) in rings.Index())
        {
            foreach (var name in new[] { "rotation", "shift" })
                Change(ring, name, beforeRings[number].GetValueOrDefault(name), afterRings[number].GetValueOrDefault(name), [name]);
        }

        var text = new StringBuilder();
        var at = 0;
        foreach (var (start, end, replacement) in edits.OrderBy(edit => edit.Start))
        {
            text.Append(Encoding.UTF8.GetString(bytes, at, start - at)).Append(replacement);
            at = end;
        }

        var changed = text.Append(Encoding.UTF8.GetString(bytes, at, bytes.Length - at)).ToString();
        if (LevelFileWriter.Write(LevelFileReader.Read(changed, source)) != LevelFileWriter.Write(wanted))
            throw new ArgumentException($"{source}: the table's values cannot be set in the file where they stand");

        return changed;

        void Change(Scope scope, string name, string? was, string? wanted, string[] order)
        {
            if (was == wanted)
                return;

            var index = scope.Members.FindIndex(member => member.Name == name);
            if (index >= 0 && wanted is not null)
                edits.Add((scope.Members[index].ValueStart, scope.Members[index].ValueEnd, wanted));
            else if (index >= 0)
                edits.Add(Removal(scope, index));
            else if (wanted is not null)
                edits.Add(Insertion(bytes, scope, $"\"{name}\": {wanted}", order.AsSpan(Array.IndexOf(order, name) + 1).ToArray()));
        }
    }

    private static (int Start, int End, string Text) Removal(Scope scope, int index)
    {
        var members = scope.Members;
        if (index < members.Count - 1)
            return (members[index].Start, members[index + 1].Start, "");

        return index > 0
            ? (members[index - 1].ValueEnd, members[index].ValueEnd, "")
            : (members[index].Start, members[index].ValueEnd, "");
    }

    /// <summary>Puts a member before the first that comes after it, with the same spacing as that one.</summary>
    private static (int Start, int End, string Text) Insertion(byte[] bytes, Scope scope, string member, string[] later)
    {
        if (scope.Members.Count == 0)
            return (scope.Open + 1, scope.Close, $" {member} ");

        var next = scope.Members.FirstOrDefault(candidate => later.Contains(candidate.Name)) ?? scope.Members[0];
        var gap = next.Start;
        while (gap > 0 && bytes[gap - 1] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            gap--;

        var spacing = gap < next.Start ? Encoding.UTF8.GetString(bytes, gap, next.Start - gap) : " ";
        return (next.Start, next.Start, member + "," + spacing);
    }

    private static (Scope Level, List<Scope> Rings) Scan(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        var rings = new List<Scope>();
        reader.Read();
        var level = ReadObject(ref reader, (ref Utf8JsonReader inner, string name) =>
        {
            if (name != "rings" || inner.TokenType != JsonTokenType.StartArray)
                return false;

            while (inner.Read() && inner.TokenType != JsonTokenType.EndArray)
            {
                if (inner.TokenType == JsonTokenType.StartObject)
                    rings.Add(ReadObject(ref inner, (ref _, _) => false));
                else
                    inner.Skip();
            }

            return true;
        });
        return (level, rings);
    }

    private delegate bool ValueReader(ref Utf8JsonReader reader, string name);

    /// <summary>Reads an object from its opening brace to its closing one.</summary>
    /// <param name="readValue">Reads a member's value itself, and says so, or leaves it to be skipped.</param>
    private static Scope ReadObject(ref Utf8JsonReader reader, ValueReader readValue)
    {
        var open = (int)reader.TokenStartIndex;
        var members = new List<Member>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var (name, start) = (reader.GetString()!, (int)reader.TokenStartIndex);
            reader.Read();
            var valueStart = (int)reader.TokenStartIndex;
            if (!readValue(ref reader, name))
                reader.Skip();
            members.Add(new(name, start, valueStart, (int)reader.BytesConsumed));
        }

        return new(open, (int)reader.TokenStartIndex, members);
    }

    private sealed record Member(string Name, int Start, int ValueStart, int ValueEnd);

    private sealed record Scope(int Open, int Close, List<Member> Members);
}
