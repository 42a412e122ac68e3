/*
 * Checks how levels are identified, ordered and told apart. Keys are turned into numbers and
 * neighbours through SerializationHelper, file names are sorted by NaturalOrder, and a level's
 * content is packed into a fingerprint by LevelUid. The listing and neighbour tests need only a
 * ProgressBench with a small catalogue, while the fingerprint tests run a game because they build
 * real levels. One test also writes a fresh fingerprint table to disk for a maintainer to copy.
 */
using Hubward.Content;

namespace Hubward.Tests.Level;

public sealed class CatalogueTests
{
    /// <summary>
    /// The global index is the world times 100 plus the level: 12 * 100 + 3 = 1203. A level number
    /// that cannot be read counts as 0, which gives 100. An index alone does not prove a key valid,
    /// since the key with a path in front still gives 101.
    /// </summary>
    [Theory]
    [InlineData("Worlds/World_12/LevelBonus_3", 1203, true)]
    [InlineData("Worlds/World_1/Level_10", 110, true)]
    [InlineData("Worlds/World_1/Level_x", 100, false)]
    [InlineData("../../World_1/Level_1", 101, false)]
    [InlineData("", 0, false)]
    public void A_key_gives_its_numbers(string key, int globalIndex, bool isKey) =>
        Assert.Equal((globalIndex, isKey), (SerializationHelper.GetLevelGlobalIndex(key), SerializationHelper.IsLevelKey(key)));

    [Fact]
    public void A_new_game_lists_the_level_files_in_natural_order_with_only_the_first_open()
    {
        // The files are given out of order, and Map is among them to show that a file that is not
        // a level is left out.
        using var bench = new ProgressBench(["1/LevelBonus_11", "1/Level_10", "1/Level_9", "1/Level_1", "1/Map", "2/Level_1"]);

        Assert.Equal(["1/Level_1", "1/Level_9", "1/Level_10", "1/LevelBonus_11", "2/Level_1"], bench.Levels(_ => true));
        Assert.Equal(["1/Level_1"], bench.Levels(level => level.m_IsUnlocked));
        Assert.True(bench.Progress.m_Progress.m_IsFirstRunOfGame);
        // Starting a new game does not write a save by itself.
        Assert.False(File.Exists(bench.SavePath));
    }

    /// <summary>
    /// Normal levels lead to normal ones and bonus levels to bonus ones. The last of either kind
    /// leads to the first level of the next world, so 1/Level_2 skips the bonus levels. Going back
    /// never crosses into another world in these rows: 2/Level_1 has no previous level.
    /// </summary>
    [Theory]
    [InlineData("1/Level_1", "1/Level_2", null, false)]
    [InlineData("1/Level_2", "2/Level_1", "1/Level_1", true)]
    [InlineData("1/LevelBonus_3", "1/LevelBonus_4", null, false)]
    [InlineData("1/LevelBonus_4", "2/Level_1", "1/LevelBonus_3", true)]
    [InlineData("2/Level_1", null, null, true)]
    public void Neighbours_are_of_the_same_kind_or_in_the_next_world(string level, string? next, string? previous, bool isLast)
    {
        using var bench = new ProgressBench();
        var key = ProgressBench.Key(level);

        Assert.Equal(next, ProgressBench.ShortKey(SerializationHelper.GetNextLevel(key)));
        Assert.Equal(previous, ProgressBench.ShortKey(SerializationHelper.GetPreviousLevel(key)));
        Assert.Equal(isLast, SerializationHelper.IsLastLevelOnWorld(key));
    }

    [Fact]
    public void A_fingerprint_keeps_each_count_in_its_own_bits()
    {
        using var game = GameDriver.OnMap();
        var level = LevelLoader.FromText("""
            {
              "name": "Bend", "template": "Round2", "balls": ["Default"],
              "rings": [
                { "rotation": 90, "paths": [{ "points": ["outer 270", "inner 270"] }] },
                { "paths": [{ "points": ["outer 0", "centre"] }] }
              ]
            }
            """);

        var uid = new LevelUid(level.Sample.FindBelow<LevelScript>()!).Uid;

        // One ball, two rings, two paths, four corners, a quarter turn, one start point, and the sums of the ball and path types.
        Assert.Equal(1 | 2 << 3 | 2 << 6 | 4 << 12 | 1 << 19 | 1 << 29 | 1L << 41 | 2L << 47, uid);
    }

    [Fact]
    public void The_fingerprint_table_is_up_to_date_and_tells_all_shipped_levels_apart()
    {
        using var game = GameDriver.OnMap();
        var fresh = new LevelsHashes();
        foreach (var key in game.Progress.Worlds.SelectMany(world => world.m_Levels).Select(level => level.m_Path))
            fresh.m_LevelsHashes.Add(new(key, new LevelUid(Assets.Load<Template>(key)!.Sample.FindBelow<LevelScript>()!).Uid));

        var byFingerprint = fresh.m_LevelsHashes.GroupBy(entry => entry.m_Uid, entry => entry.m_Path);
        // Lists the keys that share a fingerprint, so that a failure names the levels that cannot
        // be told apart.
        Assert.Empty(byFingerprint.Where(twins => twins.Count() > 1).SelectMany(twins => twins));

        const string Fresh = "artifacts/Fingerprints.tsv";
        // Written before the comparison, so that the file to copy is there when the check fails.
        AtomicFile.Write(Repository.PathOf(Fresh), System.Text.Encoding.UTF8.GetBytes(fresh.ToText()));
        Assert.True(
            fresh.ToText() == LevelsHashes.Load().ToText(),
            $"Copy {Fresh} to content/{LevelsHashes.ContentPath}, "
                + $"and raise {nameof(ProgressRig.CatalogueVersion)} for the next release.");
    }

    /// <summary>
    /// Digits are compared by value, whatever their length: 010 is greater than 9, 007 equals 7,
    /// and numbers too large for a 64-bit integer still sort correctly. Case is ignored, and normal
    /// levels come before bonus levels.
    /// </summary>
    [Theory]
    [InlineData("Level_9", "Level_10", -1)]
    [InlineData("Level_10", "LevelBonus_1", -1)]
    [InlineData("level_2", "Level_10", -1)]
    [InlineData("Level_010", "Level_9", 1)]
    [InlineData("Level_007", "Level_7", 0)]
    [InlineData("Level_99999999999999999999999", "Level_100000000000000000000000", -1)]
    public void Names_are_ordered_by_their_numbers_as_a_person_would(string a, string b, int order)
    {
        Assert.Equal(order, Math.Sign(NaturalOrder.Compare(a, b)));
        // Swapping the names must turn the sign around, or sorting with this comparison would be
        // unreliable.
        Assert.Equal(-order, Math.Sign(NaturalOrder.Compare(b, a)));
    }
}
