/*
 * Turns the markup in the text table into rich-text tags, row by row and in place. Each text goes
 * through variables, then colours, then symbols, and all three rest on FindToken, which looks for
 * a token and its next occurrence. Variables are expanded recursively through GetText, with
 * m_ExpandingKeys shared by the nested calls to catch cycles. A token without a partner stays in
 * the text as it is.
 */
namespace Hubward.Foundation;

public sealed partial class LocalizationManager
{
    private const string VARIABLE_TOKEN = "$";
    private const string DEFAULT_COLOR_TOKEN = "default";
    private const string COLOR_END_TAG = "</color>";

    public string HowToUseIt = """
        Tokens:
        $ - variable token, e.g. $VAR$ - it also adds default color to text
        c1 - change default color of variable e.g. $c1VAR$, $c1VARc1$, $VARc1$, where c1 is color token
        c1 - change color of text e.g text c1some textc1 text, where c1 is color token
        ** - bold text e.g text **some** text text, where ** is symbol token
        """;

    public Colour VariableDefaultColor = Colour.White;

    /// <summary>In order of priority.</summary>
    public List<RichTextColor> VariableColors = [];

    public List<RichTextSymbol> RichTextSymbols = [];

    /// <summary>The keys whose variables are being expanded, outermost first. Meeting one of them again is a cycle.</summary>
    private readonly List<string> m_ExpandingKeys = [];

    /// <summary>What the search for a token found.</summary>
    public enum TokenResult
    {
        Valid = 0,
        NotFound = 1,

        /// <summary>An opening occurrence without a closing one.</summary>
        Invalid = 2,
    }

    /// <summary>
    /// An empty token counts as not found, because IndexOf would report it at 0 and the replacing
    /// loops would never end.
    /// </summary>
    public static TokenResult FindToken(string token, string text, out int index)
    {
        index = token == "" ? -1 : text.IndexOf(token, StringComparison.Ordinal);
        return index < 0 ? TokenResult.NotFound : TokenResult.Valid;
    }

    /// <summary>
    /// Finds a pair. On Invalid, index_start still points at the lone opening token and index_end
    /// is -1.
    /// </summary>
    public static TokenResult FindToken(string token, string text, out int index_start, out int index_end)
    {
        index_end = -1;
        if (FindToken(token, text, out index_start) == TokenResult.NotFound)
            return TokenResult.NotFound;

        index_end = text.IndexOf(token, index_start + token.Length, StringComparison.Ordinal);
        return index_end < 0 ? TokenResult.Invalid : TokenResult.Valid;
    }

    /// <summary>
    /// Strips the colour token and the signs: "$c1VAR$" with token c1 gives "VAR". The default
    /// colour is left out of this since its token was not read from the text, and a key that
    /// contains "default" must keep it.
    /// </summary>
    public static string GetVariableName(string variable, RichTextColor text_color) =>
        (text_color.Token == DEFAULT_COLOR_TOKEN ? variable : variable.Replace(text_color.Token, "")).Replace(VARIABLE_TOKEN, "");

    public static void ParseColor(RichTextColor color, ref string text) =>
        ReplacePairs(color.Token, ColorTag(color.Color), COLOR_END_TAG, ref text);

    public static void ParseSymbol(RichTextSymbol symbol, ref string text) =>
        ReplacePairs(symbol.Token, $"<{symbol.HTMLSymbol}>", $"</{symbol.HTMLSymbol}>", ref text);

    /// <summary>Expands the markup of every text once, so that the running game only looks texts up.</summary>
    public void ParseRichTextInLocalizations()
    {
        foreach (var entry in Localizations)
        {
            foreach (var text in entry.Texts)
            {
                var value = text.Value;
                // Variables go first because their colour tokens sit inside the signs. If
                // ParseColors ran earlier, "$c1VARc1$" would have tags within its name and match
                // no key. Enum.Parse accepts the languages of a generated table, as
                // ParseSupportedLanguages has checked them.
                ParseLocalizationVariables(entry.Index, Enum.Parse<SystemLanguage>(text.Language), ref value);
                ParseColors(ref value);
                ParseSymbols(ref value);
                text.Value = value;
            }
        }
    }

    public void ParseLocalizationVariables(string key, SystemLanguage language, ref string text)
    {
        // If A holds $B$ and B holds $A$, expanding A meets A again and reports "A > B > A"
        // instead of recursing without end.
        if (m_ExpandingKeys.Contains(key))
        {
            var circle = string.Join(" > ", [.. m_ExpandingKeys, key]);
            throw Refusal($"row {m_ExpandingKeys[0]}", $"its {language} variables go round in a circle ({circle})");
        }

        m_ExpandingKeys.Add(key);
        try
        {
            while (FindToken(VARIABLE_TOKEN, text, out var start, out var end) == TokenResult.Valid)
                ParseVariable(language, ref text, start, end);
        }
        finally
        {
            // Runs after a refusal too, so that no key is left behind to look like a cycle in the
            // next parse.
            m_ExpandingKeys.Remove(key);
        }
    }

    public void ParseVariable(SystemLanguage language, ref string text, int index_start, int index_end)
    {
        var variable = text[index_start..(index_end + 1)];
        var color = ParseVariableColor(variable);
        var name = GetVariableName(variable, color);
        var value = GetText(name, language);
        // The value may come from a row that is not parsed yet, so its own variables are expanded
        // before it is inserted. An unknown name gives "" and leaves an empty pair of colour tags.
        ParseLocalizationVariables(name, language, ref value);
        // Replaces each identical occurrence in the text, not just the one found.
        text = text.Replace(variable, ColorTag(color.Color) + value + COLOR_END_TAG);
    }

    /// <summary>
    /// The first listed colour whose token occurs in the variable wins, so a token that contains
    /// another must stand ahead of it. With c1 before c10, "$c10VAR$" takes c1 and looks up "0VAR".
    /// </summary>
    public RichTextColor ParseVariableColor(string variable) =>
        VariableColors.Find(color => variable.Contains(color.Token, StringComparison.Ordinal))
        ?? new RichTextColor(DEFAULT_COLOR_TOKEN, VariableDefaultColor);

    public void ParseColors(ref string text)
    {
        foreach (var color in VariableColors)
        {
            if (text.Contains(color.Token, StringComparison.Ordinal))
                ParseColor(color, ref text);
        }
    }

    public void ParseSymbols(ref string text)
    {
        foreach (var symbol in RichTextSymbols)
            ParseSymbol(symbol, ref text);
    }

    // The search goes on behind each pair, so that a token cannot be found again inside its own tags.
    private static void ReplacePairs(string token, string opening, string closing, ref string text)
    {
        // Collects the finished part while text shrinks to the rest. For "a**b**c" and the tag b,
        // done becomes "a<b>b</b>" and text "c".
        var done = "";
        while (FindToken(token, text, out var start, out var end) == TokenResult.Valid)
        {
            done += text[..start] + opening + text[(start + token.Length)..end] + closing;
            text = text[(end + token.Length)..];
        }
        text = done + text;
    }

    private static string ColorTag(Colour colour) => $"<color=#{Hex(colour.R)}{Hex(colour.G)}{Hex(colour.B)}{Hex(colour.A)}>";

    /// <summary>
    /// Clamps before scaling, so that a channel always gives two digits: 0.5 becomes 128, written
    /// "80", and anything above 1 becomes "FF".
    /// </summary>
    private static string Hex(float channel) => ((int)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue)).ToString("X2");
}
