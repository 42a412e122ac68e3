/*
 * Turns marked-up text into a flat list of letters, each with its own font, size and colour. Read
 * hands each bracketed span to Apply, which updates the open styles or rejects the span, so that
 * its characters are kept. The style stacks are static and reused, so calls must not overlap.
 */
namespace Hubward.Platform.UI;

/// <summary>Reads the <c>color</c>, <c>size</c> and <c>b</c> tags. Anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Stack<Colour> Colours = [];
    private static readonly Stack<float> Sizes = [];

    public static void Read(string text, Font font, float size, List<Letter> letters)
    {
        letters.Clear();
        // A tag left open in the previous text would otherwise style this one.
        Colours.Clear();
        Sizes.Clear();
        var boldness = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and int end && Apply(text.AsSpan(i + 1, end - i - 1), ref boldness))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                letters.Add(new Letter(
                    text[i] == '\t' ? ' ' : text[i],
                    boldness > 0 ? Font.Heavy : font,
                    Sizes.TryPeek(out var tagged) ? tagged : size,
                    Colours.TryPeek(out var colour) ? colour : null));
            }
        }
    }

    /// <summary>
    /// A closing tag with nothing open is still swallowed. Sizes are whole numbers up to 65535, so
    /// size=1.5 stays visible as text.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref int boldness)
    {
        if (tag is "b")
            boldness++;
        else if (tag is "/b")
            boldness = Math.Max(0, boldness - 1);
        else if (tag is "/color")
            Colours.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith("size=") && ushort.TryParse(tag["size=".Length..], out var size))
            Sizes.Push(size);
        else if (tag.StartsWith("color=") && Colour.TryParse(tag["color=".Length..], out var colour))
            Colours.Push(colour);
        else
            return false;
        return true;
    }
}
