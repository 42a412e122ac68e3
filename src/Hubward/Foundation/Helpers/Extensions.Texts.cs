using System.Text;

namespace Hubward.Foundation;

public static partial class Extensions
{
    public static bool IsLocalizationText(this string text) => text.StartsWith(LocalizationManager.LOCALIZATION_VARIABLE_SIGN);

    public static string GetLocalizationKey(this string text) => text.IsLocalizationText() ? text[1..] : text;

    /// <summary>True for a text of nothing but spaces; a tab or a line break counts as content.</summary>
    public static bool IsEmptyString(this string? text) => !text.AsSpan().ContainsAnyExcept(' ');

    /// <summary>Makes a rich text that was cut anywhere fit to show, by dropping the tags that the cut left unfinished.</summary>
    public static string GetValidHtmlStr(this string text)
    {
        if (!text.Contains('<'))
            return text;

        var valid = new StringBuilder(text);
        var unclosed = new Stack<(int Start, int Length)>();
        for (var open = text.IndexOf('<'); open >= 0;)
        {
            var close = text.IndexOf('>', open);
            if (close < 0)
            {
                valid.Length = open;
                break;
            }

            if (text[open + 1] == '/')
                unclosed.TryPop(out _);
            else
                unclosed.Push((open, close - open + 1));
            open = text.IndexOf('<', close);
        }

        // The stack gives the last tag first, so no removal moves a tag that is still to be removed.
        foreach (var (start, length) in unclosed)
            valid.Remove(start, length);
        return valid.ToString();
    }

    public static string RemoveAllHtml(this string text)
    {
        for (var open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open))
        {
            var close = text.IndexOf('>', open);
            text = close < 0 ? text[..open] : text.Remove(open, close - open + 1);
        }
        return text;
    }
}
