/*
 * Parses in one forward pass by recursive descent. Read skips what may precede the root,
 * ReadElement takes the root and calls itself for each child, and the smaller methods each consume
 * one construct. All share the position m_At, and each expects it to stand at the start of its
 * construct and leaves it just past the end. Any failure throws through Refusal, which turns a
 * position into line and column, so no partial tree is returned.
 */
using System.Globalization;
using System.Text;

namespace Hubward.Foundation;

/// <summary>
/// Reads the XML of the game's data files into elements: a declaration, comments, elements with attributes, text, character
/// sections, and the predefined and numeric references. Text that is only white space between tags is left out, and a line
/// break reads as "\n". A document type is refused, since no data file has one, as is anything else that is not well formed,
/// with the file, the place and the reason.
/// </summary>
/// <remarks>The game reads its few data files with this alone, so that the framework's XML need not be loaded to play.</remarks>
public sealed class XmlFileReader
{
    private readonly string m_Text;
    private readonly string m_File;
    /// <summary>
    /// Positions at which lines start, in ascending order, as the binary search in Place needs. The
    /// leading 0 ensures that every position has a line.
    /// </summary>
    private readonly List<int> m_LineStarts = [0];
    /// <summary>
    /// Shared buffer for one attribute value or one run of text. Each use clears it first and takes
    /// its string before another begins, so recursion into children cannot mix them.
    /// </summary>
    private readonly StringBuilder m_Piece = new();
    private int m_At;

    private XmlFileReader(string text, string file)
    {
        m_Text = text;
        m_File = file;
        for (var at = 0; at < text.Length; at++)
        {
            // A "\r\n" pair counts once, at its "\n": "a\r\nb" gives the starts 0 and 3. A lone
            // "\r" also ends a line.
            if (text[at] == '\n' || (text[at] == '\r' && (at + 1 == text.Length || text[at + 1] != '\n')))
                m_LineStarts.Add(at + 1);
        }
    }

    /// <returns>The root element.</returns>
    /// <exception cref="XmlRecordException">The text is not well formed, or has a document type.</exception>
    public static XmlFileElement Read(string text, string file)
    {
        var reader = new XmlFileReader(text, file);
        // A leading byte order mark is neither space nor markup, so it has to be stepped over
        // before SkipMisc.
        if (text.StartsWith('\uFEFF'))
            reader.m_At = 1;
        reader.SkipMisc();
        // SkipMisc has already taken comments and refused a document type, so a remaining "<!" is
        // something like a character section, which cannot stand outside the root.
        if (!reader.Ahead("<") || reader.Ahead("<!"))
            throw reader.Refusal(reader.m_At, "an element was expected");

        var root = reader.ReadElement();
        reader.SkipMisc();
        return reader.m_At < text.Length ? throw reader.Refusal(reader.m_At, "only one root element is allowed") : root;
    }

    private void SkipMisc()
    {
        while (true)
        {
            SkipSpace();
            if (Ahead("<?"))
                SkipPast("?>");
            else if (Ahead("<!--"))
                SkipPast("-->");
            else if (Ahead("<!DOCTYPE"))
                throw Refusal(m_At, "a document type is not read");
            else
                return;
        }
    }

    private XmlFileElement ReadElement()
    {
        // Steps over the "<" that the caller has seen, so that the recorded place is that of the
        // name.
        m_At++;
        var (line, column) = Place(m_At);
        var element = new XmlFileElement(ReadName(), line, column);
        while (true)
        {
            // Remembered because an attribute needs space before it: a="1"b="2" is refused, while
            // space before ">" is optional.
            var spaced = SkipSpace();
            if (Ahead("/>"))
            {
                m_At += 2;
                return element;
            }

            if (Ahead(">"))
            {
                m_At++;
                break;
            }

            if (!spaced)
                throw Refusal(m_At, "a space, \">\" or \"/>\" was expected");
            ReadAttribute(element);
        }

        // Grows in document order from text, character sections and the children's own values:
        // <a>x<b>y</b>z</a> gives "xyz" for a and "y" for b.
        var value = "";
        while (true)
        {
            if (m_At >= m_Text.Length)
                throw Refusal(m_At, $"<{element.Name}> is not closed");
            if (Ahead("</"))
            {
                m_At += 2;
                var start = m_At;
                if (ReadName() != element.Name)
                    throw Refusal(start, $"the end tag does not close <{element.Name}>");
                SkipSpace();
                Expect('>');
                element.Value = value;
                return element;
            }

            if (Ahead("<!--"))
            {
                SkipPast("-->");
            }
            else if (Ahead("<![CDATA["))
            {
                // Moves past the opening first, so the search for the end begins in the content.
                // Unlike ordinary text, a section of nothing but white space is kept.
                var start = m_At += "<![CDATA[".Length;
                SkipPast("]]>");
                value += Lines(m_Text[start..(m_At - "]]>".Length)]);
            }
            else if (Ahead("<?"))
            {
                SkipPast("?>");
            }
            else if (Ahead("<!"))
            {
                throw Refusal(m_At, "a declaration is not allowed inside an element");
            }
            else if (Ahead("<"))
            {
                var child = ReadElement();
                element.Children.Add(child);
                value += child.Value;
            }
            else
            {
                value += ReadText();
            }
        }
    }

    private void ReadAttribute(XmlFileElement element)
    {
        var start = m_At;
        var name = ReadName();
        SkipSpace();
        Expect('=');
        SkipSpace();
        if (m_At >= m_Text.Length || m_Text[m_At] is not ('"' or '\''))
            throw Refusal(m_At, "a quoted value was expected");

        var quote = m_Text[m_At++];
        m_Piece.Clear();
        while (true)
        {
            if (m_At >= m_Text.Length)
                throw Refusal(start, $"the value of {name} is not closed");
            var character = m_Text[m_At];
            if (character == quote)
                break;
            if (character == '<')
                throw Refusal(m_At, "\"<\" is not allowed in a value");
            if (character == '&')
            {
                // Appended as it is, so "&#10;" keeps a real line break where a literal one
                // becomes a space, and "&quot;" does not end the value.
                m_Piece.Append(ReadReference());
                continue;
            }

            // A line break or a tab in a value reads as a space, as XML would have it.
            m_Piece.Append(character is '\n' or '\r' or '\t' ? ' ' : character);
            // Both characters of "\r\n" are passed together, so the pair gives one space rather
            // than two.
            m_At += Ahead("\r\n") ? 2 : 1;
        }

        m_At++;
        if (element.Attribute(name) is not null)
            throw Refusal(start, $"{name} is given twice");
        var (line, column) = Place(start);
        element.Attributes.Add((name, m_Piece.ToString(), line, column));
    }

    private string ReadText()
    {
        m_Piece.Clear();
        // Judged over the whole run up to the next "<". A reference counts as content, so "&#32;"
        // survives where a plain space alone would be dropped.
        var onlySpace = true;
        while (m_At < m_Text.Length && m_Text[m_At] != '<')
        {
            if (m_Text[m_At] == '&')
            {
                m_Piece.Append(ReadReference());
                onlySpace = false;
                continue;
            }

            var length = m_Text.AsSpan(m_At).IndexOfAny('<', '&');
            var run = m_Text.AsSpan(m_At, length < 0 ? m_Text.Length - m_At : length);
            onlySpace &= !run.ContainsAnyExcept(" \t\r\n");
            m_Piece.Append(run);
            m_At += run.Length;
        }

        return onlySpace ? "" : Lines(m_Piece.ToString());
    }

    private string ReadReference()
    {
        var start = m_At;
        var end = m_Text.IndexOf(';', m_At);
        // Without a semicolon the name is empty, matches no case and ends in the refusal, which
        // reports start because m_At no longer marks the reference.
        var name = end < 0 ? "" : m_Text[(m_At + 1)..end];
        m_At = end + 1;
        switch (name)
        {
            case "lt":
                return "<";
            case "gt":
                return ">";
            case "amp":
                return "&";
            case "quot":
                return "\"";
            case "apos":
                return "'";
        }

        var hex = name.StartsWith("#x", StringComparison.Ordinal);
        // "&#65;" and "&#x41;" both give "A". The number styles admit no sign or space. Zero,
        // surrogates and values beyond 0x10FFFF are refused here, the latter two because
        // ConvertFromUtf32 would throw on them; a hexadecimal value that wraps to a negative
        // number fails the same range test.
        if (name.StartsWith('#') && int.TryParse(name.AsSpan(hex ? 2 : 1), hex ? NumberStyles.AllowHexSpecifier : NumberStyles.None,
                CultureInfo.InvariantCulture, out var code) && code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            return char.ConvertFromUtf32(code);
        throw Refusal(start, end < 0 ? "\"&\" starts no reference" : $"&{name}; is not a reference that XML knows");
    }

    private string ReadName()
    {
        var start = m_At;
        while (m_At < m_Text.Length && IsNameCharacter(m_Text[m_At], first: m_At == start))
            m_At++;
        return m_At > start ? m_Text[start..m_At] : throw Refusal(start, "a name was expected");
    }

    /// <summary>
    /// Looser than XML itself: any character above 0x7F is accepted, even first. Digits, "-" and
    /// "." may only follow.
    /// </summary>
    private static bool IsNameCharacter(char character, bool first) =>
        char.IsLetter(character) || character is '_' or ':' || character > '\u007F'
        || (!first && (char.IsAsciiDigit(character) || character is '-' or '.'));

    private static string Lines(string text) => text.Contains('\r') ? text.ReplaceLineEndings("\n") : text;

    private bool SkipSpace()
    {
        var start = m_At;
        while (m_At < m_Text.Length && m_Text[m_At] is ' ' or '\t' or '\r' or '\n')
            m_At++;
        return m_At > start;
    }

    private void SkipPast(string end)
    {
        var found = m_Text.IndexOf(end, m_At, StringComparison.Ordinal);
        m_At = found >= 0 ? found + end.Length : throw Refusal(m_At, $"\"{end}\" was expected");
    }

    private void Expect(char character)
    {
        if (m_At >= m_Text.Length || m_Text[m_At] != character)
            throw Refusal(m_At, $"\"{character}\" was expected");
        m_At++;
    }

    /// <summary>
    /// At the end of the text the span is empty and the answer is false, so callers need no bounds
    /// check of their own.
    /// </summary>
    private bool Ahead(string text) => m_Text.AsSpan(m_At).StartsWith(text, StringComparison.Ordinal);

    private (int Line, int Column) Place(int at)
    {
        var line = m_LineStarts.BinarySearch(at);
        if (line < 0)
            line = ~line - 1;
        return (line + 1, at - m_LineStarts[line] + 1);
    }

    private XmlRecordException Refusal(int at, string reason)
    {
        var (line, column) = Place(at);
        return new(m_File, line, column, reason);
    }
}
