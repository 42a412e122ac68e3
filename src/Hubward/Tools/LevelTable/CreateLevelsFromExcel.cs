using System.Text;

namespace Hubward.Tools;

/// <summary>
/// The designers' level importer: reads the level table and gives every level it lists the table's values, saves it where the
/// catalogue finds it, records its fingerprint and deletes the levels that have left the table. A level that the table names but
/// that has no file yet is made from the editor's level of that name. It acts only for a developer.
/// </summary>
public sealed partial class CreateLevelsFromExcel : Component
{
    public Template? WorldsDefinitionPrefab;
    public string m_LevelsWorkingDir = PEMaster.EditorLevelsFolder;
    public string m_PathToCSVFile = "Worlds";
    public string m_CSVFilename = "Levels.tsv";
    public char m_CSVSeparator = '\t';

    /// <summary>Parts the values of a cell, and the table's folder from its name, so it is the separator of content paths.</summary>
    public char m_LineSeparator = SerializationHelper.PATH_SEPARATOR;

    public List<SLevel> m_Levels = [];
    public List<LevelsCountInSingleWorld> m_LevelsInWolrd = [];

    /// <summary>Makes a playable level out of a level file's text and its content path; the scene sets it.</summary>
    public Func<string, string, Template>? m_LevelFactory;

    private WorldsDefinition? m_Definition;

    /// <summary>The design-time generation command.</summary>
    /// <returns>Whether the whole table was read and every level it lists was saved.</returns>
    public bool CreateLevels()
    {
        if (!Host.Current.Options.Developer)
        {
            Log.Warning("The level importer is a developer's tool: start the program with --developer.");
            return false;
        }

        if (WorldsDefinitionPrefab is null)
            return false;

        m_Definition = WorldsDefinitionPrefab.Draft().Require<WorldsDefinition>();
        m_LevelsInWolrd = [.. m_Definition.m_Worlds.Select(_ => new LevelsCountInSingleWorld())];
        var generated = GenerateLevels();
        if (generated)
        {
            SaveLevels();

            // Lists read from a missing table or up to a faulty row are not the table's, and would delete shipped levels.
            RemoveLevelsDeletedInCSV();
            SaveFingerprints();
        }

        DeleteLevelsObjects();
        return generated;
    }

    /// <summary>
    /// Writes the table afresh from the level files of every world, in the catalogue's order: after a merge has brought levels,
    /// or changed them by hand, the table agrees with them again.
    /// </summary>
    public bool ExportTable()
    {
        if (!Host.Current.Options.Developer || WorldsDefinitionPrefab is null)
            return false;

        var definition = WorldsDefinitionPrefab.Draft().Require<WorldsDefinition>();
        definition.GenerateWorldsPath();
        var rows = definition.m_Worlds.SelectMany(world => definition.GenerateLevels(world.m_Path)).Select(level =>
        {
            var file = level.m_Path + WorldsDefinition.LevelFileExtension;
            var row = LevelTableRows.RowOf(LevelFileReader.Read(ContentFiles.ReadText(file), file), level.m_Path);
            return LevelTableRows.Format(row, m_CSVSeparator, m_LineSeparator) + "\n";
        });
        AtomicFile.Write(ContentPath(TablePath), Encoding.UTF8.GetBytes(LevelTableRows.Header.Replace('\t', m_CSVSeparator) + "\n" + string.Concat(rows)));
        return true;
    }

    public bool GenerateLevels()
    {
        try
        {
            return ParseLevels(false, true) && InstantiateLevels() && ApplyLevelsData();
        }
        catch (Exception refused) when (refused is FormatException or ArgumentException or ContentException)
        {
            Log.Error(refused.Message);
            return false;
        }
    }

    /// <summary>Makes each accepted row's level out of its level file, or out of the editor's level of its name.</summary>
    public bool InstantiateLevels()
    {
        var made = new List<SLevel>();
        var keys = new HashSet<string>();
        foreach (var level in m_Levels)
        {
            var row = level.m_Info;
            var key = LevelTableRows.KeyOf(row);
            if (row.m_WorldNumber < 1 || row.m_WorldNumber > m_LevelsInWolrd.Count || !SerializationHelper.IsLevelKey(key)
                || row.m_LevelNumber >= SerializationHelper.LEVEL_GLOBAL_INDEX_MULTIPLIER || !keys.Add(key))
            {
                Log.Error($"Level {row.m_LevelNumber} of world {row.m_WorldNumber} has no place of its own in the catalogue.");
                return false;
            }

            var file = key + WorldsDefinition.LevelFileExtension;
            var source = ContentFiles.Exists(file) ? file : m_LevelsWorkingDir + m_LineSeparator + row.m_Name + WorldsDefinition.LevelFileExtension;
            if (!ContentFiles.Exists(source) || m_LevelFactory is null)
            {
                Log.Error($"The level of {key} cannot be made.");
                Log.Error($"Is \"{row.m_Name}\" the name of a level in {m_LevelsWorkingDir}?");
                return false;
            }

            var json = ContentFiles.ReadText(source);
            var read = LevelFileReader.Read(json, source);
            var wanted = LevelTableRows.WithValues(read, row);
            var text = source == file ? LevelFileValues.Set(json, read, wanted, file) : LevelFileWriter.Write(wanted);
            made.Add(new SLevel(row, m_LevelFactory(text, file).Draft(), text));
        }

        m_Levels = made;
        return true;
    }

    /// <summary>Gives each level its row's values and records its fingerprint.</summary>
    public bool ApplyLevelsData()
    {
        foreach (var level in m_Levels)
        {
            if (level.m_Object?.FindBelow<LevelScript>() is not { } script)
            {
                Log.Error("No level in here, buddy");
                return false;
            }

            try
            {
                script.ApplyLevelInfoFromCSV(level.m_Info);
            }
            catch (InvalidDataException wrong)
            {
                Log.Error($"{LevelTableRows.KeyOf(level.m_Info)}: {wrong.Message}");
                return false;
            }

            m_Definition!.AddOrUpdateLevelUid(new LevelHashInfo(LevelTableRows.KeyOf(level.m_Info), new LevelUid(script).Uid));
        }

        return true;
    }

    /// <summary>Writes each level whose text has changed where the catalogue finds it.</summary>
    public void SaveLevels()
    {
        foreach (var level in m_Levels)
        {
            var file = LevelTableRows.KeyOf(level.m_Info) + WorldsDefinition.LevelFileExtension;
            if (!ContentFiles.Exists(file) || ContentFiles.ReadText(file) != level.m_Text)
            {
                AtomicFile.Write(ContentPath(file), Encoding.UTF8.GetBytes(level.m_Text));
                Log.Info("Saved level: " + file);
            }
        }
    }

    /// <summary>Deletes the level files, with their solutions, of the levels that a world's list no longer holds.</summary>
    public void RemoveLevelsDeletedInCSV()
    {
        foreach (var (index, listed) in m_LevelsInWolrd.Index())
        {
            var world = index + 1;
            var folder = m_Definition!.m_WorldsFolder + SerializationHelper.PATH_SEPARATOR + m_Definition.m_WorldPrefix + world;
            var keys = ContentFiles.List(folder)
                .Where(file => file.EndsWith(WorldsDefinition.LevelFileExtension, StringComparison.Ordinal))
                .Select(file => file[..^WorldsDefinition.LevelFileExtension.Length])
                .Where(SerializationHelper.IsLevelKey)
                .ToList();
            if (keys.Count == listed.AllLevels())
            {
                Log.Info("Levels count are the same in CSV and filesystem in World_" + world);
                continue;
            }

            Log.Info("There are diffrences in levels between CSV and filesystem in World_" + world);
            foreach (var key in keys)
            {
                var numbers = SerializationHelper.IsBonusLevel(key) ? listed.m_BonusLevels : listed.m_NormalLevels;
                if (numbers.Contains(SerializationHelper.GetLevelIndex(key)))
                    continue;

                Log.Info("Deleted level: " + key + WorldsDefinition.LevelFileExtension);
                File.Delete(ContentPath(key + WorldsDefinition.LevelFileExtension));
                File.Delete(ContentPath(key + ".solution"));
                m_Definition.DeleteLevelHash(key);
            }
        }
    }

    public void DeleteLevelsObjects()
    {
        m_Levels.ForEach(level => level.Destroy());
        m_Levels = [];
    }

    /// <summary>Writes the fingerprints in the catalogue's order, one entry to a level.</summary>
    private void SaveFingerprints()
    {
        var entries = m_Definition!.m_LevelsUids.m_LevelsHashes
            .GroupBy(entry => entry.m_Path)
            .Select(versions => versions.Last())
            .OrderBy(entry => SerializationHelper.GetWorldIndex(entry.m_Path))
            .ThenBy(entry => SerializationHelper.IsBonusLevel(entry.m_Path))
            .ThenBy(entry => SerializationHelper.GetLevelIndex(entry.m_Path))
            .ToList();
        var text = new LevelsHashes { m_LevelsHashes = entries }.ToText();
        if (!ContentFiles.Exists(LevelsHashes.ContentPath) || ContentFiles.ReadText(LevelsHashes.ContentPath) != text)
            AtomicFile.Write(ContentPath(LevelsHashes.ContentPath), Encoding.UTF8.GetBytes(text));
    }

    // Written files are named by catalogue keys, never by a table's cell.
    private static string ContentPath(string file) => Path.Combine(Host.Current.Options.ContentFolder, file);
}
