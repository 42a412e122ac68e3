/*
 * Checks the shipped text table against itself, the fonts and the keys in use. The rows are read
 * from the file once and shared by the tests: row 0 is the header, column 0 holds the keys and the
 * other columns hold one language each.
 */
using System.Text.RegularExpressions;

namespace Hubward.Tests.Content;

public sealed class TextTableTests
{
    private static readonly string[][] Rows =
    [
        .. File.ReadAllLines(Repository.PathOf("content/Texts/texts.tsv"))
            .Where(line => line != "")
            .Select(line => line.Split('\t')),
    ];

    [Fact]
    public void Every_key_has_one_row_with_a_text_and_the_same_placeholders_in_each_language()
    {
        Assert.Equal(["English", "German", "Spanish", "French", "Polish"], Rows[0][1..]);
        Assert.Distinct(Rows.Select(row => row[0]));
        Assert.All(Rows, row =>
        {
            Assert.Equal(Rows[0].Length, row.Length);
            Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
            // DistinctBy keeps one text for each different set of placeholders, so a single
            // survivor means that all languages agree.
            Assert.Single(row[1..].DistinctBy(Placeholders));
        });

        // Sorting lets languages order their words freely: "{0} of {1}" and "{1}: {0}" both give
        // "{0}{1}". Repeats still count, as a doubled {0} gives "{0}{0}".
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d\}|\$\w+\$").Select(match => match.Value).Order());
    }

    [Fact]
    public void The_fonts_have_every_glyph()
    {
        using var host = new TestHost();

        // Flattens the texts into single characters and leaves out the key column.
        var characters = Rows.SelectMany(row => row[1..]).SelectMany(text => text).Distinct();

        Assert.DoesNotContain(characters, character => !Font.Default.HasGlyph(character) || !Font.Heavy.HasGlyph(character));
    }

    [Fact]
    public void Every_key_that_the_game_uses_is_in_the_table()
    {
        using var game = GameDriver.OnMap();
        // Keys come from patterns in the source code, from components in the scene, even inactive
        // ones, and from names put together at run time, which a search for whole keys would miss.
        string[] used =
        [
            .. GameSources.Keys(@"\b(?<key>loc_\w+)"),
            .. GameSources.Keys("""GetText\(\$?"\$?(?<key>\w+)"""),
            .. Stage.FindAll<LocalizationUIText>(includeInactive: true).Select(text => text.m_LocalizationId),
            .. Stage.FindAll<TextBasedOnLocalization>(includeInactive: true).Select(text => text.LocalizationKey),
            .. Rows[0][1..].Select(language => language.ToLowerInvariant()),
            .. Enumerable.Range(1, ExternalsSDKEventManager.NOTIFICATION_COUNT).SelectMany(n => new[]
            {
                ExternalsSDKEventManager.NOTIFICATION_TITLE + n, ExternalsSDKEventManager.NOTIFICATION_TEXT + n,
            }),
        ];

        var keys = used.Where(key => key != "").Select(key => key.GetLocalizationKey());
        GameSources.AssertKnown(keys, [.. Rows.Select(row => row[0])]);
    }
}
