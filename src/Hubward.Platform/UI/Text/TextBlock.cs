using System.Runtime.InteropServices;

namespace Hubward.Platform.UI;

/// <summary>A label's letters, broken into lines.</summary>
internal sealed class TextBlock
{
    // Layout hands a label back the width it asked for, give or take rounding.
    private const float Slack = 0.01f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float width, float scale, float lineHeight)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        for (var start = 0; start < letters.Length;)
        {
            var end = start + FillLine(letters[start..], width + Slack, scale);
            var visibleEnd = end;
            while (visibleEnd > start && letters[visibleEnd - 1].Character is ' ' or '\n')
                visibleEnd--;

            float size = 0;
            foreach (var letter in letters[start..end])
                size = MathF.Max(size, letter.Size * scale);
            var length = visibleEnd > start ? RightOf(letters[visibleEnd - 1], scale) : 0;

            // Centring the capitals, not the face's whole height, is what looks centred on a button.
            var height = size * lineHeight;
            Lines.Add(new Line(start, visibleEnd, length, Size.Y + (height + size * letters[start].Font.CapitalHeight) / 2));
            Size = new Vector2(MathF.Max(Size.X, length), Size.Y + height);
            start = end;
        }
    }

    public bool FitsIn(Vector2 room) => !SplitsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    private static float RightOf(in Letter letter, float scale) =>
        letter.X + letter.Font.Advance(letter.Character) * letter.Size * scale;

    /// <summary>Places letters until the line is full, and says how many belong to it.</summary>
    private int FillLine(Span<Letter> letters, float width, float scale)
    {
        float pen = 0;
        var lastBreak = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Character == '\n')
                return i + 1;
            if (i > 0 && letters[i - 1].Font == letter.Font)
                pen += letter.Font.Kerning(letters[i - 1].Character, letter.Character) * letter.Size * scale;
            letter.X = pen;
            pen = RightOf(letter, scale);

            if (pen > width && i > 0 && letter.Character != ' ')
            {
                SplitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            if (letter.Character == ' ' || (letter.Character == '-' && i > 0 && char.IsLetter(letters[i - 1].Character)))
                lastBreak = i + 1;
        }
        return letters.Length;
    }

    /// <summary>The letters from one index up to another, and how far their baseline lies below the top of the block.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
