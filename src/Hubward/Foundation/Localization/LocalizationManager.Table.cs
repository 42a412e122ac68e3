/*
 * Builds the text table from tab-separated text whose first row names the languages and whose
 * other rows hold a key and its texts. Generate splits the source into cells, has
 * ParseLocalizationFile fill new lists, then expands the markup, which needs the complete table
 * because a variable may name a later row. A missing or empty source leaves the present table
 * alone.
 */
namespace Hubward.Foundation;

public sealed partial class LocalizationManager
{
    public const int LANGUAGES_STARTS_INDEX_CSV = 1;

    /// <summary>The source file's folder, within the content folder.</summary>
    public string PathToTSVFile = "";

    public string TSVFilename = "";

    /// <summary>Stands between the folder and the file name.</summary>
    public char LineSeparator = '/';

    private string SourcePath => PathToTSVFile + LineSeparator + TSVFilename;

    /// <summary>Builds the table from its tab-separated source file.</summary>
    /// <exception cref="ContentException">A row is faulty. The table stays as it was.</exception>
    public void Generate()
    {
        if (ContentFiles.Exists(SourcePath))
            Generate(ContentFiles.ReadText(SourcePath));
        else
            Log.Report("File: " + SourcePath + "does not exist! Change path or filename.");
    }

    /// <summary>Builds the table from tab-separated text.</summary>
    /// <exception cref="ContentException">A row is faulty. The table stays as it was.</exception>
    public void Generate(string source)
    {
        // Keeping the references is enough to restore the table, since parsing assigns new lists
        // and leaves the old ones untouched.
        var before = (Localizations, Languages);
        try
        {
            // Splitting "" would give one empty line, which would pass for a header and wipe the
            // table.
            var lines = source == "" ? [] : source.Split(["\r\n", "\n"], StringSplitOptions.None);
            if (ParseLocalizationFile([.. lines.Select(line => line.Split('\t'))]))
                ParseRichTextInLocalizations();
        }
        catch (ContentException)
        {
            (Localizations, Languages) = before;
            throw;
        }
    }

    public bool ParseLocalizationFile(List<string[]> file_lines)
    {
        if (file_lines.Count == 0)
            return false;

        Languages = ParseSupportedLanguages(file_lines[0]);
        Localizations = [];
        for (var row = 1; row < file_lines.Count; row++)
        {
            // Skips blank lines and rows without a key. Messages count rows from 1, so index 1 is
            // reported as row 2.
            if (file_lines[row][0] != "")
                Localizations.Add(ParseRow(file_lines[row], row + 1));
        }
        return true;
    }

    public List<string> ParseSupportedLanguages(string[] parsed_line)
    {
        List<string> names = [.. parsed_line[LANGUAGES_STARTS_INDEX_CSV..]];
        if (names.Except(Enum.GetNames<SystemLanguage>()).FirstOrDefault() is { } unknown)
            throw Refusal("row 1", $"\"{unknown}\" is not the English name of a known language");
        return names;
    }

    private LocalizationInfo ParseRow(string[] cells, int number)
    {
        var entry = new LocalizationInfo(cells[0]);
        var texts = cells[LANGUAGES_STARTS_INDEX_CSV..];
        if (texts.Length > Languages.Count)
            throw Refusal($"row {number} ({entry.Index})", $"it has {texts.Length} texts for {Languages.Count} languages");

        // An empty cell gets a visible marker such as "No_Text_play_German". Zip stops at the
        // shorter side, so a row that ends early has no entry for the remaining languages and
        // GetText gives "" for them.
        foreach (var (language, text) in Languages.Zip(texts))
            entry.Texts.Add(new LocalizationText(language, text == "" ? $"No_Text_{entry.Index}_{language}" : text));
        return entry;
    }

    private ContentException Refusal(string row, string reason) => new($"{SourcePath}, {row}: {reason}.");
}
