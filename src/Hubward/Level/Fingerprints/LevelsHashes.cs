using System.Globalization;

namespace Hubward.Level;

/// <summary>The table of level fingerprints, kept as lines of a key, a tab and a hexadecimal number.</summary>
public sealed class LevelsHashes : IAsset
{
    public const string ContentPath = "Worlds/Fingerprints.tsv";

    public List<LevelHashInfo> m_LevelsHashes = [];

    public static LevelsHashes Load()
    {
        var table = new LevelsHashes();
        foreach (var (index, line) in ContentFiles.ReadText(ContentPath).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Split('\t') is [var path, var text] && long.TryParse(text, NumberStyles.HexNumber, null, out var uid))
                table.m_LevelsHashes.Add(new(path, uid));
            else if (line != "")
                throw new ContentException($"{ContentPath}, line {index + 1}: expected a level key, a tab and a hexadecimal number.");
        }

        // The catalogue is made from the files that are there, so nothing else would notice the gap.
        foreach (var file in table.m_LevelsHashes.Select(entry => entry.m_Path + WorldsDefinition.LevelFileExtension))
        {
            if (!ContentFiles.Exists(file))
                Log.Report($"The content file \"{file}\" is missing, though {ContentPath} lists it.");
        }

        return table;
    }

    public string ToText() => string.Concat(m_LevelsHashes.Select(entry => $"{entry.m_Path}\t{entry.m_Uid:X16}\n"));
}
