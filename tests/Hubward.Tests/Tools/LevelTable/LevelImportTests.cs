/*
 * Checks the import of the level table against the shipped content: the table and the level files
 * must agree, an import must write only what changed, and a faulty table must not delete anything.
 * The first test reads the shipped content itself. The others copy it to a temporary folder, edit
 * the table there, run the importer found on the editor's stage and ask the copy which files now
 * differ. An edited table appears in that list as well, since the test itself changed it.
 */
using Hubward.Tests.Tools.Editor;

namespace Hubward.Tests.Tools.LevelTable;

public sealed class LevelImportTests
{
    private const string Table = "Worlds/Levels.tsv";

    [Fact]
    public void The_committed_table_agrees_with_every_level_file()
    {
        using var editor = new EditorDriver(options => options with { Developer = true });
        var importer = Stage.Find<CreateLevelsFromExcel>()!;

        // With these arguments the rows whose load flag is 0 are parsed too, and they need a level
        // file like the rest.
        Assert.True(importer.ParseLevels(true, false), editor.Output);
        // Throws if two rows lead to the same key, so a duplicate row cannot hide behind another.
        var rows = importer.m_Levels.Select(level => level.m_Info).ToDictionary(LevelTableRows.KeyOf);
        var keys = PlayerLevelKeys();
        // Gathers all disagreements before failing, so that one run lists them all: levels without
        // a row, rows without a level, and rows that differ from their level.
        var faults = keys.Where(key => !rows.ContainsKey(key)).Select(key => $"{key}: no row")
            .Concat(rows.Keys.Where(key => !keys.Contains(key)).Select(key => $"{key}: a row, but no level file"))
            .Concat(keys.Where(rows.ContainsKey).Select(key =>
            {
                var file = key + WorldsDefinition.LevelFileExtension;
                // The comparison runs from file to table: a row is worked out from the level and
                // held against the one parsed. Difference gives null when they agree, and OfType
                // then drops that entry.
                var found = LevelTableRows.RowOf(LevelFileReader.Read(ContentFiles.ReadText(file), file), key);
                return LevelTableRows.Difference(rows[key], found) is { } difference ? $"{key}: {difference}" : null;
            }).OfType<string>())
            .ToList();

        Assert.True(faults.Count == 0,
            $"content/{Table} disagrees with the levels:\n{string.Join('\n', faults)}\n"
                + "If the level files are right, write the table from them: dotnet run --project tools/LevelTable -c Release -- export");
    }

    [Fact]
    public void Importing_the_committed_table_changes_no_file_and_a_changed_star_time_reaches_its_level()
    {
        // Declared before the editor, so that the editor is disposed of first and the folder it
        // uses is deleted after it.
        using var content = new ContentCopy();
        using var editor = new EditorDriver(options => options with { ContentFolder = content.Folder, Developer = true });
        var importer = Stage.Find<CreateLevelsFromExcel>()!;

        Assert.True(importer.CreateLevels(), editor.Output);
        // Shows that the import leaves matching files byte for byte as they were, so that the
        // changes found further down come from the edit.
        Assert.Equal([], content.Changed());

        // The level name and rotations are part of the match to pin down one row. If the table no
        // longer holds this text, nothing is replaced and the next list of changed files comes out
        // too short.
        content.Edit(Table, table => table.Replace("\tSolid ground\t0/0/0\t-65/", "\tSolid ground\t0/0/0\t-61/", StringComparison.Ordinal));
        Assert.True(importer.CreateLevels(), editor.Output);

        Assert.Equal(["Worlds/Levels.tsv", "Worlds/World_2/Level_3.json"], content.Changed());
        // The table has four numbers here, -61/-38/-23/0, of which the first three appear in the
        // level's "starTimes". The two spaces after the sign are the indent of the line.
        Assert.Equal(["-  \"starTimes\": [-65, -38, -23],", "+  \"starTimes\": [-61, -38, -23],"],
            content.ChangedLines("Worlds/World_2/Level_3.json"));
    }

    /// <summary>
    /// An import deletes levels that have no row, so a table that cannot be read properly has to be
    /// refused before that step. The rows try a name with a separator, a missing fourth star time
    /// and, through the empty replacement, a table without any text.
    /// </summary>
    [Theory]
    [InlineData("\tSolid ground\t", "\t../Solid ground\t")]
    [InlineData("\t-65/-38/-23/0\t", "\t-65/-38/-23\t")]
    [InlineData("Load\tWorld", "")]
    public void A_faulty_table_deletes_no_level_though_its_rows_are_few(string replaced, string by)
    {
        using var content = new ContentCopy();
        using var editor = new EditorDriver(options => options with { ContentFolder = content.Folder, Developer = true });
        content.Edit(Table, table => by == "" ? "" : table.Replace(replaced, by, StringComparison.Ordinal));

        Assert.False(Stage.Find<CreateLevelsFromExcel>()!.CreateLevels());

        Assert.Equal(["Worlds/Levels.tsv"], content.Changed());
    }

    [Fact]
    public void A_level_that_left_the_table_is_deleted_with_its_solution_and_fingerprint()
    {
        using var content = new ContentCopy();
        using var editor = new EditorDriver(options => options with { ContentFolder = content.Folder, Developer = true });
        // The start of the row reads load flag 1, world 4, level 16, bonus, which is the level
        // file World_4/LevelBonus_16.json.
        content.Edit(Table, table => string.Join('\n', table.Split('\n').Where(row => !row.StartsWith("1\t4\t16\tBonus\t"))));

        Assert.True(Stage.Find<CreateLevelsFromExcel>()!.CreateLevels(), editor.Output);

        Assert.Equal(
            ["Worlds/Fingerprints.tsv", "Worlds/Levels.tsv", "Worlds/World_4/LevelBonus_16.json", "Worlds/World_4/LevelBonus_16.solution"],
            content.Changed());
        // Changed lists altered and deleted files alike, so the deletion is checked separately.
        Assert.False(File.Exists(Path.Combine(content.Folder, "Worlds/World_4/LevelBonus_16.json")));
        Assert.DoesNotContain("World_4/LevelBonus_16", File.ReadAllText(Path.Combine(content.Folder, "Worlds/Fingerprints.tsv")));
    }

    [Fact]
    public void Only_a_developer_may_import()
    {
        using var content = new ContentCopy();
        // Developer is not switched on here, unlike in the other tests.
        using var editor = new EditorDriver(options => options with { ContentFolder = content.Folder });
        content.Edit(Table, _ => "");

        Assert.False(Stage.Find<CreateLevelsFromExcel>()!.CreateLevels());
        Assert.Equal(["Worlds/Levels.tsv"], content.Changed());
    }

    /// <summary>
    /// Lists the levels through the content files and not through the table, which makes it an
    /// independent side of the comparison. The world folders hold other files as well, such as maps
    /// and solutions, so names are filtered by extension and then by IsLevelKey.
    /// </summary>
    private static HashSet<string> PlayerLevelKeys() =>
    [
        .. Directory.GetDirectories(Repository.PathOf("content/Worlds"), "World_*")
            .SelectMany(folder => ContentFiles.List("Worlds/" + Path.GetFileName(folder)))
            .Where(file => file.EndsWith(WorldsDefinition.LevelFileExtension, StringComparison.Ordinal))
            .Select(file => file[..^WorldsDefinition.LevelFileExtension.Length])
            .Where(SerializationHelper.IsLevelKey),
    ];

    /// <summary>A copy of the shipped content, to be imported into, that tells which of its files have changed.</summary>
    private sealed class ContentCopy : IDisposable
    {
        /// <summary>
        /// The shipped content is only read: Edit writes to the copy, and both comparisons use this
        /// folder as their starting point.
        /// </summary>
        private readonly string original = Repository.PathOf("content");

        public ContentCopy()
        {
            Folder = Directory.CreateTempSubdirectory("hubward-content-").FullName;
            foreach (var file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
            {
                // Keeps the path below the content folder, so a file has the same content path in
                // both places.
                var copy = Path.Combine(Folder, Path.GetRelativePath(original, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        public string Folder { get; }

        public void Edit(string file, Func<string, string> change) =>
            File.WriteAllText(Path.Combine(Folder, file), change(File.ReadAllText(Path.Combine(Folder, file))));

        /// <summary>The files that differ from the shipped ones or are gone, by their content paths.</summary>
        public List<string> Changed() =>
        [
            .. Directory.GetFiles(original, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(original, file).Replace('\\', '/'))
                .Where(file => !File.Exists(Path.Combine(Folder, file))
                    || !File.ReadAllBytes(Path.Combine(Folder, file)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(original, file))))
                .Order(StringComparer.Ordinal),
        ];

        /// <summary>The lines of a file that are gone, with "-", then those that are new, with "+".</summary>
        public List<string> ChangedLines(string file)
        {
            var before = File.ReadAllLines(Path.Combine(original, file));
            var after = File.ReadAllLines(Path.Combine(Folder, file));
            // Lines are compared as sets: a line that merely moved is not listed, and a repeated
            // one is listed once.
            return [.. before.Except(after).Select(line => "-" + line), .. after.Except(before).Select(line => "+" + line)];
        }

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
