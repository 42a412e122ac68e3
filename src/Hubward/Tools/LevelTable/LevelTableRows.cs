using System.Globalization;

namespace Hubward.Tools;

/// <summary>
/// The level table's rows as the level files say them, and the level files as their rows say them. A row holds the values that
/// a designer tunes across all levels at once; everything else stays with the level file.
/// </summary>
public static class LevelTableRows
{
    public const string Header = "Load\tWorld\tLevel\tType\tName\tRotations\tStarTimes\tBalls\tAchievement\tPrice";

    private static readonly float[] DefaultStarTimes = [.. new LevelInfo().m_StarTimes];

    /// <summary>The row of a level file found at <paramref name="key"/>.</summary>
    public static SLevelInfo RowOf(LevelFile file, string key) => new(0)
    {
        m_WorldNumber = (short)SerializationHelper.GetWorldIndex(key),
        m_LevelNumber = (short)SerializationHelper.GetLevelIndex(key),
        m_LevelType = SerializationHelper.IsBonusLevel(key) ? LevelType.Bonus : LevelType.Normal,
        m_Name = file.Name,
        m_RingsRotations = [.. file.Rings.Select(ring => ring.Rotation)],
        m_StarsTimes = StarTimesOf(file),
        m_Balls = [.. file.Balls.Select(ToLetter)],
        m_Achievement = file.Achievement,
        m_Price = file.Price,
    };

    /// <summary>The catalogue key of the level that a row describes, such as <c>Worlds/World_2/LevelBonus_16</c>.</summary>
    public static string KeyOf(SLevelInfo row) => SerializationHelper.CreateLevelPath(
        row.m_WorldNumber * SerializationHelper.LEVEL_GLOBAL_INDEX_MULTIPLIER + row.m_LevelNumber, row.m_LevelType == LevelType.Bonus);

    /// <summary>A row as the table writes it, with <paramref name="cell"/> between its cells and <paramref name="value"/> inside them.</summary>
    /// <exception cref="ArgumentException">A name or an achievement holds a separator, which no table could read back.</exception>
    public static string Format(SLevelInfo row, char cell, char value)
    {
        foreach (var text in new[] { row.m_Name, row.m_Achievement })
        {
            if (text.Contains(cell) || text.Contains(value) || text.Contains('\n'))
                throw new ArgumentException($"\"{text}\" of {KeyOf(row)} holds a separator of the level table");
        }

        var star = row.m_StarsTimes;
        string[] cells =
        [
            "1", Number(row.m_WorldNumber), Number(row.m_LevelNumber), row.m_LevelType.ToString(), row.m_Name,
            Join(row.m_RingsRotations.Select(Number)), Join(new[] { star.X, star.Y, star.Z, star.W }.Select(Number)),
            Join(row.m_Balls.Select(ball => Enum.IsDefined(ball) ? ball.ToString() : Number((int)ball))),
            row.m_Achievement, Number(row.m_Price),
        ];
        return string.Join(cell, cells);

        string Join(IEnumerable<string> values) => string.Join(value, values);
    }

    /// <summary>A copy of <paramref name="file"/> that takes every value of the row.</summary>
    /// <exception cref="ArgumentException">The row gives another number of rings than the level has, or a ball with no template.</exception>
    public static LevelFile WithValues(LevelFile file, SLevelInfo row)
    {
        if (row.m_RingsRotations.Count != file.Rings.Count)
        {
            throw new ArgumentException(
                $"{KeyOf(row)} has {file.Rings.Count} rings, but its row gives {row.m_RingsRotations.Count} rotations");
        }

        var star = row.m_StarsTimes;
        float[] starTimes = [star.X, star.Y, star.Z];
        return file with
        {
            Name = row.m_Name,
            Balls = [.. row.m_Balls.Select(FromLetter)],
            Rings = [.. file.Rings.Select((ring, number) => ring with { Rotation = row.m_RingsRotations[number] })],
            IsBonus = row.m_LevelType == LevelType.Bonus,
            StarTimes = file.StarTimes is null && starTimes.SequenceEqual(DefaultStarTimes) ? null : [.. starTimes],
            LevelTime = star.W,
            Achievement = row.m_Achievement,
            Price = row.m_Price,
        };
    }

    /// <summary>The first difference between two rows, or none.</summary>
    public static string? Difference(SLevelInfo wanted, SLevelInfo found)
    {
        (string Name, string Wanted, string Found)[] columns =
        [
            ("name", wanted.m_Name, found.m_Name),
            ("rotations", string.Join(' ', wanted.m_RingsRotations), string.Join(' ', found.m_RingsRotations)),
            ("star times", wanted.m_StarsTimes.ToString(), found.m_StarsTimes.ToString()),
            ("balls", string.Join(' ', wanted.m_Balls), string.Join(' ', found.m_Balls)),
            ("achievement", wanted.m_Achievement, found.m_Achievement),
            ("price", Number(wanted.m_Price), Number(found.m_Price)),
        ];
        return columns.Where(column => column.Wanted != column.Found)
            .Select(column => $"{column.Name} \"{column.Wanted}\" in the table, \"{column.Found}\" in the level")
            .FirstOrDefault();
    }

    // The table has a letter for each ball but the spider, which it writes as its number.
    private static BallType ToLetter(EBallType ball) => (BallType)((int)ball - 1);

    private static EBallType FromLetter(BallType ball) => Enum.IsDefined((EBallType)((int)ball + 1))
        ? (EBallType)((int)ball + 1)
        : throw new ArgumentException($"the level table has no ball {(int)ball}");

    private static Vector4 StarTimesOf(LevelFile file)
    {
        var times = file.StarTimes ?? [.. DefaultStarTimes];
        return new(times[0], times[1], times[2], file.LevelTime);
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
