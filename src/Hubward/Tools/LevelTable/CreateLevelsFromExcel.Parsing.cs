using System.Globalization;

namespace Hubward.Tools;

// Reading the level table into rows.
public sealed partial class CreateLevelsFromExcel
{
    private const int ColumnCount = 10;
    private const int StarTimesCount = 4;

    /// <summary>The table's place among the content files.</summary>
    public string TablePath => m_PathToCSVFile + m_LineSeparator + m_CSVFilename;

    /// <summary>Reads every row of the table into <see cref="m_Levels"/>, and their numbers into the worlds' lists.</summary>
    /// <param name="force_load_all_levels">Takes the rows whose load flag is "0" as well.</param>
    /// <param name="update_levels_in_world">Counts each row in the list of its world.</param>
    /// <returns>True when every row was read; the rows before a faulty one stay.</returns>
    /// <exception cref="FormatException">A level type or a ball is none that the table knows.</exception>
    public bool ParseLevels(bool force_load_all_levels, bool update_levels_in_world)
    {
        m_Levels = [];
        if (!ContentFiles.Exists(TablePath))
        {
            Log.Error("File does not exist! Change path or filename.");
            return false;
        }

        var text = ContentFiles.ReadText(TablePath).Replace("\r\n", "\n", StringComparison.Ordinal);
        var lines = text.Split('\n').ToList();
        if (text.EndsWith('\n'))
            lines.RemoveAt(lines.Count - 1);
        if (text.Length == 0 || lines.Count == 0)
        {
            Log.Error($"{TablePath} is empty: it needs at least its header line.");
            return false;
        }

        foreach (var (index, line) in lines.Index().Skip(1))
        {
            if (ParseRow(line, $"{TablePath}, line {index + 1}") is not var (row, loadFlag))
                return false;

            if (update_levels_in_world && row.m_WorldNumber >= 1 && row.m_WorldNumber <= m_LevelsInWolrd.Count)
            {
                var world = m_LevelsInWolrd[row.m_WorldNumber - 1];
                (row.m_LevelType == LevelType.Normal ? world.m_NormalLevels : world.m_BonusLevels).Add(row.m_LevelNumber);
            }

            if (force_load_all_levels || loadFlag != "0")
                m_Levels.Add(new SLevel(row));
        }

        return true;
    }

    /// <returns>The row and its load flag, or none when a required cell is missing, which the log then says.</returns>
    private (SLevelInfo Row, string LoadFlag)? ParseRow(string line, string place)
    {
        var row = new SLevelInfo(-1);
        var cells = line.Split(m_CSVSeparator).Select(cell => cell.Split(m_LineSeparator)).ToArray();
        string? missing = null;
        var loadFlag = "";
        for (var column = 0; column < cells.Length && missing is null; column++)
        {
            var values = cells[column];
            var first = values[0];
            switch ((InfoIndex)column)
            {
                case InfoIndex.LoadFlag:
                    (loadFlag, missing) = (first, first == "" ? "the load flag" : null);
                    break;
                case InfoIndex.WorldNumber:
                    (row.m_WorldNumber, missing) = (Short(first), first == "" ? "the world number" : null);
                    break;
                case InfoIndex.LevelNumber:
                    (row.m_LevelNumber, missing) = (Short(first), first == "" ? "the level number" : null);
                    break;
                case InfoIndex.LevelType:
                    missing = first == "" ? "the level type" : null;
                    if (missing is null)
                        row.m_LevelType = Member<LevelType>(first, place, Enum.IsDefined);
                    break;
                case InfoIndex.Name:
                    // The name leads to a file, so it may not leave the folder of editor levels.
                    missing = first == "" ? "the level name"
                        : !IsFileName(line.Split(m_CSVSeparator)[column]) ? "a level name without separators or \"..\""
                        : null;
                    row.m_Name = first;
                    break;
                case InfoIndex.RingsRotations:
                    row.m_RingsRotations = [.. values.Select(Float).OfType<float>()];
                    break;
                case InfoIndex.StarsTimes:
                    missing = values.Length != StarTimesCount ? "four star times" : null;
                    if (missing is null)
                        row.m_StarsTimes = new(Float(values[0]) ?? 0, Float(values[1]) ?? 0, Float(values[2]) ?? 0, Float(values[3]) ?? 0);
                    break;
                case InfoIndex.Balls:
                    // The spider has no letter, and is written as its number.
                    row.m_Balls = [.. values.Select(value => Member<BallType>(value, place, ball => (int)ball is >= 0 and <= 5))];
                    break;
                case InfoIndex.Achievement:
                    row.m_Achievement = first;
                    break;
                case InfoIndex.Price:
                    row.m_Price = Short(first);
                    break;
                default:
                    Log.Error($"{place}: a level row has {ColumnCount} cells; cell {column + 1} is left out.");
                    break;
            }
        }

        if (missing is null)
            return (row, loadFlag);

        Log.Error($"{place}: the level row cannot be read.");
        Log.Error($"{place}: it needs {missing}.");
        return null;
    }

    private bool IsFileName(string name) =>
        !name.Contains("..", StringComparison.Ordinal) && name.IndexOfAny(['/', '\\', ':', m_LineSeparator, .. Path.GetInvalidFileNameChars()]) < 0;

    private static short Short(string text) => short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : (short)0;

    private static float? Float(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        ? value
        : null;

    private static T Member<T>(string text, string place, Func<T, bool> isKnown) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value) && !text.Contains(',') && isKnown(value)
            ? value
            : throw new FormatException($"{place}: \"{text}\" is no {typeof(T).Name} of the level table.");
}
