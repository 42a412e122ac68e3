namespace Hubward.Level;

/// <summary>Orders names as a person would: Level_9 before Level_10, and both before LevelBonus_1.</summary>
public static class NaturalOrder
{
    public static int Compare(string a, string b)
    {
        ReadOnlySpan<char> restOfA = a, restOfB = b;
        while (!restOfA.IsEmpty && !restOfB.IsEmpty)
        {
            var first = TakeChunk(ref restOfA);
            var second = TakeChunk(ref restOfB);
            var order = char.IsAsciiDigit(first[0]) && char.IsAsciiDigit(second[0])
                ? CompareNumbers(first, second)
                : CompareText(first.ToString(), second.ToString());
            if (order != 0)
                return order;
        }

        return restOfA.Length.CompareTo(restOfB.Length);
    }

    // Of any length, so that no name is too long to order, and leading zeros count for nothing.
    private static int CompareNumbers(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        a = a.TrimStart('0');
        b = b.TrimStart('0');
        return a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.SequenceCompareTo(b);
    }

    // In lower case, "_" comes before every letter, whatever the language of the machine.
    private static int CompareText(string a, string b) =>
        string.CompareOrdinal(a.ToLowerInvariant(), b.ToLowerInvariant()) is var order and not 0 ? order : string.CompareOrdinal(
            b, a);

    private static ReadOnlySpan<char> TakeChunk(scoped ref ReadOnlySpan<char> text)
    {
        var length = 1;
        while (length < text.Length && char.IsAsciiDigit(text[length]) == char.IsAsciiDigit(text[0]))
            length++;

        var chunk = text[..length];
        text = text[length..];
        return chunk;
    }
}
