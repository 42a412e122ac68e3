/*
 * Checks how the rows of the level table are parsed, using small tables written into a content
 * folder of their own. Each test builds a TableBench, which stores the text as Worlds/Levels.tsv,
 * starts a host on that folder and places an importer in it. Faults in a table show in two ways:
 * most make ParseLevels return false and print a reason, while an unknown level type or ball
 * throws a FormatException.
 */
namespace Hubward.Tests.Tools.LevelTable;

public sealed class LevelTableParsingTests
{
    /// <summary>
    /// Rows must give their cells in this order, separated by tabs. The line break at the end lets
    /// a test append its rows directly.
    /// </summary>
    private const string Header = "Load\tWorld\tLevel\tType\tName\tRotations\tStarTimes\tBalls\tAchievement\tPrice\n";

    /// <summary>
    /// Each row of the theory breaks one rule. In the second, the additional line break makes an
    /// empty row, which is refused for its missing load flag, while a single break at the end of a
    /// table is no row.
    /// </summary>
    [Theory]
    [InlineData("", "is empty")]
    [InlineData(Header + "1\t1\t1\tNormal\tA\t0\t1/2/3/0\tD\t\t0\n\n", "needs the load flag")]
    [InlineData(Header + "1\t1\t1\tNormal\tA\t0\t1/2/3\tD\t\t0\n", "needs four star times")]
    [InlineData(Header + "1\t1\t1\tNormal\t\t0\t1/2/3/0\tD\t\t0\n", "needs the level name")]
    [InlineData(Header + "1\t1\t1\tNormal\t..\t0\t1/2/3/0\tD\t\t0\n", "without separators")]
    [InlineData(Header + "1\t1\t1\tNormal\tWorld_1/Level_1\t0\t1/2/3/0\tD\t\t0\n", "without separators")]
    [InlineData(Header + "1\t1\t1\tNormal\tDeep\\Below\t0\t1/2/3/0\tD\t\t0\n", "without separators")]
    public void A_faulty_table_is_refused_and_says_why(string table, string reason)
    {
        using var bench = new TableBench(table);

        Assert.False(bench.Importer.ParseLevels(false, true));
        Assert.Contains(reason, bench.Host.Output);
    }

    [Fact]
    public void A_missing_table_is_refused()
    {
        using var bench = new TableBench(null);

        // A missing file is reported by the return value and the output, not by an exception.
        Assert.False(bench.Importer.ParseLevels(true, false));
        Assert.Contains("File does not exist! Change path or filename.", bench.Host.Output);
        Assert.Empty(bench.Importer.m_Levels);
    }

    /// <summary>
    /// The last case ends in a slash, which leaves an empty ball after the D; that is an error and
    /// is not skipped.
    /// </summary>
    [Theory]
    [InlineData("Lying", "D")]
    [InlineData("Normal", "D/Q")]
    [InlineData("Normal", "D/")]
    public void An_unknown_level_type_or_ball_is_a_parse_error(string type, string balls)
    {
        using var bench = new TableBench(Header + $"1\t1\t1\t{type}\tA\t0\t1/2/3/0\t{balls}\t\t0\n");

        Assert.Throws<FormatException>(() => bench.Importer.ParseLevels(false, true));
    }

    [Fact]
    public void Cells_are_read_by_their_columns_with_the_defaults_of_a_short_row()
    {
        // The first row has eleven cells, one too many, the second has load flag 0 and an empty
        // price, and the third stops after the balls.
        using var bench = new TableBench(Header
            + "1\t2\t3\tBonus\tLoop\t90/x/180\t1/x/3/40\tD/I/5\tach_Like\t25\textra\n"
            + "0\t1\t7\tNormal\tHidden\t0\t1/2/3/0\tD\t\t\n"
            + "1\t1\t2\tNormal\tShort\t0\t1/2/3/0\tF\n");

        Assert.True(bench.Importer.ParseLevels(false, true));

        Assert.Equal(["Loop", "Short"], bench.Importer.m_Levels.Select(level => level.m_Info.m_Name));
        var loop = bench.Importer.m_Levels[0].m_Info;
        Assert.Equal((2, 3, LevelType.Bonus), (loop.m_WorldNumber, loop.m_LevelNumber, loop.m_LevelType));
        // An "x" among the rotations is dropped, so 90/x/180 gives two values. Among the star
        // times it keeps its place and counts as 0, since the position there decides the meaning.
        Assert.Equal([90f, 180f], loop.m_RingsRotations);
        Assert.Equal(new Vector4(1, 0, 3, 40), loop.m_StarsTimes);
        // A ball may be given by its letter or by its number.
        Assert.Equal([BallType.D, BallType.I, (BallType)5], loop.m_Balls);
        Assert.Equal(("ach_Like", (short)25), (loop.m_Achievement, loop.m_Price));
        // Cells that a short row lacks give an empty achievement and a price of -1.
        Assert.Equal(("", (short)-1), (bench.Importer.m_Levels[1].m_Info.m_Achievement, bench.Importer.m_Levels[1].m_Info.m_Price));
        Assert.Contains("cell 11 is left out", bench.Host.Output);

        // A row that is not loaded still belongs to its world.
        Assert.Equal([7, 2], bench.Importer.m_LevelsInWolrd[0].m_NormalLevels);
        // World 2 is at index 1, and bonus levels are kept apart from normal ones.
        Assert.Equal([3], bench.Importer.m_LevelsInWolrd[1].m_BonusLevels);

        // A second parse starts the list anew: three levels, not two and three together.
        Assert.True(bench.Importer.ParseLevels(true, false));
        Assert.Equal(["Loop", "Hidden", "Short"], bench.Importer.m_Levels.Select(level => level.m_Info.m_Name));
        // The price cell of this row is there but empty, which gives 0 and not the -1 of a missing
        // cell.
        Assert.Equal((short)0, bench.Importer.m_Levels[1].m_Info.m_Price);
    }

    /// <summary>A level table in a content folder of its own.</summary>
    private sealed class TableBench : IDisposable
    {
        private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("hubward-content-");

        public TableBench(string? table)
        {
            if (table is not null)
            {
                Directory.CreateDirectory(Path.Combine(content.FullName, "Worlds"));
                File.WriteAllText(Path.Combine(content.FullName, "Worlds", "Levels.tsv"), table);
            }

            Host = new TestHost(options => options with { ContentFolder = content.FullName });
            // The two entries stand for worlds 1 and 2, so a test row for a higher world needs
            // another entry here.
            Importer = Host.Place(new CreateLevelsFromExcel { m_LevelsInWolrd = [new(), new()] });
        }

        public TestHost Host { get; }

        public CreateLevelsFromExcel Importer { get; }

        public void Dispose()
        {
            // The host goes first, as the folder deleted next is its content folder.
            Host.Dispose();
            content.Delete(recursive: true);
        }
    }
}
