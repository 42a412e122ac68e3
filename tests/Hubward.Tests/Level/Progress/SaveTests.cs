/*
 * Drives the game's progress through real files and checks what a later launch finds there after
 * normal play, an update of the levels, damage, loss or a refused write. Nearly all tests follow
 * one path: play through the bench, tamper with the save or the paths beside it, launch again,
 * then look at Data, the output and the files. The main save, its copy, the set-aside damaged save
 * and the temporary file share one path and differ by suffix. xUnit creates the class anew for
 * each test case, so no case sees another's bench.
 */
using System.Formats.Nrbf;
using CsCheck;

namespace Hubward.Tests.Level;

public sealed class SaveTests : IDisposable
{
    private readonly ProgressBench bench = new();

    /// <summary>
    /// Looked up on each use, so it follows the progress through a launch. A test that needs the
    /// state from before a launch has to hold on to the object itself, as the first test does with
    /// its local.
    /// </summary>
    private ProgressData Data => bench.Progress.m_Progress;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Launches twice with a forced save between, so the data is read, written by the session that
    /// read it, and read again. A member lost on either side shows up in the strict comparison.
    /// </summary>
    [Fact]
    public void Everything_earned_survives_restarts()
    {
        PlaySome();
        var earned = Data;

        bench.Launch();
        bench.Progress.ForceSaveProgress();
        bench.Launch();

        // The data read back carries version 1, so the kept object is brought to the same number;
        // the strict comparison then covers the other members.
        earned.m_Version = 1;
        Assert.Equivalent(earned, Data, strict: true);
        Assert.Equal(["1/Level_1", "1/Level_2"], bench.Levels(level => level.m_IsCompleted));
        Assert.Equal(5, bench.Levels(level => level.m_IsUnlocked).Count);
        // A new game starts at 0 tokens and PlaySome takes 7, so the balance goes below zero and
        // must come back that way, not clamped.
        Assert.Equal((-7, ProgressBench.Key("2/Level_1")), (Data.m_Tokens, Data.m_LargestUnlockedLevel));
        // A trigger fires once; PlaySome already used this one, so a refusal proves that the list
        // of triggers was restored.
        Assert.False(bench.Progress.TryTrigger("seen"));
        Assert.Equal("", bench.Output);
    }

    /// <summary>
    /// Pins the layout of the file itself, which the round trips cannot do: if writer and reader
    /// were renamed together they would still agree with each other, but not with saves already on
    /// disk.
    /// </summary>
    [Fact]
    public void The_file_has_the_agreed_classes_and_members_in_order()
    {
        PlaySome();

        // The out parameter yields every record in the stream by its id, so nested classes are
        // checked along with the root.
        NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(bench.SavePath)), out var records);

        string[] expected =
        [
            "EGameMessageType: value__",
            "GameMessage: type id reason",
            "LevelData: m_Path m_Uid m_IsBonusLevel m_IsUnlocked m_IsUnlockedAnimPlayed m_IsCompleted m_IsWalkthroughBought",
            "List`1: _items _size _version",
            "ProgressData: m_Version m_WeekNumberStoreReviewPrompt m_Tokens m_LargestUnlockedLevel m_CurrentLevel "
                + "m_LastSucceededLevel m_IsFirstRunOfGame m_WasPreordered m_Worlds m_Triggers m_WantedScreenEffect m_UnreadMessages",
            "World: m_WorldData m_Levels m_IsUnlocked m_BonusLevelsUnlockedAnimPlayed",
            "WorldData: m_Path m_Name m_Features",
        ];
        // Equal lines collapse, so the many LevelData records and the lists of different element
        // types count once. A class written with two different layouts would leave two lines and
        // fail.
        var classes = records.Values.OfType<ClassRecord>()
            .Select(record => $"{record.TypeName.Name}: {string.Join(' ', record.MemberNames)}");
        Assert.Equal(expected, classes.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The save carries version 1. Launched at version 1 it is left alone: five levels, and the win
    /// stays on 1/Level_1. At version 2 the added level makes six, and the win goes with uid 101,
    /// which now belongs to 1/Level_3.
    /// </summary>
    [Theory]
    [InlineData(1, "1/Level_1", 5)]
    [InlineData(2, "1/Level_3", 6)]
    public void Only_an_older_save_is_migrated_and_follows_a_level_that_moved(int version, string completed, int levels)
    {
        bench.Win("1/Level_1");
        bench.Launch();
        bench.Progress.ForceSaveProgress();

        bench.Launch(["1/Level_3"], version, new() { ["1/Level_1"] = 999, ["1/Level_3"] = 101, ["1/LevelBonus_3"] = 103 });

        Assert.Equal([completed], bench.Levels(level => level.m_IsCompleted));
        Assert.Equal((version, levels), (Data.m_Version, bench.Levels(_ => true).Count));
        Assert.Contains("1/Level_2", bench.Levels(level => level.m_IsUnlocked));
    }

    /// <summary>
    /// Here the uid of 1/Level_2 changes to 999 and no other level takes over the old one, so the
    /// level is matched by its path and keeps its win. As that was the last win, the added
    /// 1/Level_3 has to be open.
    /// </summary>
    [Fact]
    public void An_older_save_keeps_a_level_reworked_where_it_stands_and_opens_one_added_after_its_last_win()
    {
        bench.Win("1/Level_1");
        bench.Win("1/Level_2");
        bench.Launch();
        bench.Progress.ForceSaveProgress();

        bench.Launch(["1/Level_3"], version: 2, new() { ["1/Level_2"] = 999 });

        Assert.Equal(["1/Level_1", "1/Level_2"], bench.Levels(level => level.m_IsCompleted));
        Assert.Contains("1/Level_3", bench.Levels(level => level.m_IsUnlocked));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_save_and_is_made_up_for()
    {
        bench.Progress.AddTokens(1);
        // A folder on the temporary path makes the next write fail before the existing save is
        // touched, which is why the file still holds 1 token afterwards.
        var obstacle = Directory.CreateDirectory(bench.SavePath + AtomicFile.TemporarySuffix);

        bench.Progress.AddTokens(1);
        Assert.Contains("could not be saved", bench.Output);
        Assert.Equal(1, SavedTokens());

        obstacle.Delete();
        // No token is added here: the balance of 2 was still in memory, and the next save request
        // is enough to bring it to disk.
        bench.Progress.m_OnSaveProgress.Raise();
        Assert.Equal(2, SavedTokens());
    }

    /// <summary>
    /// With a copy the balance of -7 returns; without one the game starts anew at 0. In both cases
    /// the damaged bytes have to remain beside the save, unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, -7, "last good save")]
    [InlineData(false, 0, "new game")]
    public void A_damaged_save_is_kept_and_the_game_falls_back(bool hasCopy, int tokens, string told)
    {
        PlaySome();
        var damaged = File.ReadAllBytes(bench.SavePath)[..100];
        File.WriteAllBytes(bench.SavePath, damaged);
        if (!hasCopy)
            File.Delete(bench.SavePath + SaveFile.BackupSuffix);

        bench.Launch();
        // The second launch must find a sound save left by the first: another report would add a
        // line of output and break the Assert.Single below.
        bench.Launch();

        Assert.Equal(tokens, Data.m_Tokens);
        Assert.Contains(told, Assert.Single(bench.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(damaged, File.ReadAllBytes(bench.SavePath + SaveFile.DamagedSuffix));
    }

    [Fact]
    public void A_missing_save_is_recovered_from_its_copy_which_stays()
    {
        PlaySome();
        File.Delete(bench.SavePath);

        bench.Launch();
        // Moves the balance from -7 to -6 so that the second recovery tells a refreshed copy from
        // a stale one.
        bench.Progress.AddTokens(1);
        File.Delete(bench.SavePath);
        bench.Launch();

        Assert.Equal(-6, Data.m_Tokens);
        Assert.Contains("missing. Going on from its copy.", bench.Output);
        Assert.Equal(-6, SaveReader.Read(File.ReadAllBytes(bench.SavePath + SaveFile.BackupSuffix)).m_Tokens);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside_and_the_copy_used_without_leftovers()
    {
        PlaySome();
        File.Delete(bench.SavePath);
        // The inner folder keeps the obstacle from being empty, so a plain delete would not clear
        // it; it must be moved aside together with its content.
        Directory.CreateDirectory(Path.Combine(bench.SavePath, "inside"));

        bench.Launch();
        bench.Progress.AddTokens(1);

        Assert.Equal(-6, SavedTokens());
        Assert.True(Directory.Exists(Path.Combine(bench.SavePath + SaveFile.DamagedSuffix, "inside")));
        Assert.False(Path.Exists(bench.SavePath + AtomicFile.TemporarySuffix));
    }

    /// <summary>
    /// Recovery here can read the copy but cannot write the main save. The game goes on with -7 in
    /// memory, and the copy must not be replaced by the three bad bytes, because the next launch
    /// depends on it again.
    /// </summary>
    [Fact]
    public void A_disk_that_refuses_the_restored_save_still_keeps_the_copy()
    {
        PlaySome();
        File.WriteAllBytes(bench.SavePath, [1, 2, 3]);
        var obstacle = Directory.CreateDirectory(bench.SavePath + AtomicFile.TemporarySuffix);

        bench.Launch();
        Assert.Equal(-7, Data.m_Tokens);
        Assert.Contains("could not be restored", bench.Output);
        obstacle.Delete();
        bench.Launch();

        Assert.Equal(-7, Data.m_Tokens);
        Assert.Equal(-7, SaveReader.Read(File.ReadAllBytes(bench.SavePath + SaveFile.BackupSuffix)).m_Tokens);
    }

    /// <summary>
    /// An empty file counts as damaged. Each launch has to restore from the copy without using it
    /// up or overwriting it with the empty save, or the second round would start a new game.
    /// </summary>
    [Fact]
    public void The_last_good_save_outlasts_being_needed_twice_in_a_row()
    {
        PlaySome();
        for (var launch = 0; launch < 2; launch++)
        {
            File.WriteAllBytes(bench.SavePath, []);
            bench.Launch();
        }

        Assert.Equal(-7, Data.m_Tokens);
    }

    [Fact]
    public void Any_damage_to_a_real_save_leaves_a_playable_game()
    {
        PlaySome();
        bench.Launch();
        var whole = SaveWriter.Write(Data);
        // The upper bound leaves room for a four-byte patch: at the last place the patch ends
        // exactly at the end of the array.
        var place = Gen.Int[0, whole.Length - sizeof(int)];
        var cut = place.Select(length => whole[..length]);
        var flipped = Gen.Select(place, Gen.Int[0, 7], (at, bit) => Patched(whole, at, [(byte)(whole[at] ^ 1 << bit)]));
        // Writes 2,147,483,547 over four bytes. Where these hold a length or a count, a reader
        // that reserves memory on its word would break the allocation limit below.
        var inflated = place.Select(at => Patched(whole, at, BitConverter.GetBytes(int.MaxValue - 100)));

        // Flipped bits are listed twice and so make up about half of the samples.
        Gen.OneOf(cut, flipped, flipped, inflated).Sample(
            damaged =>
            {
                // Also removes the copy and what earlier samples left, so that no sample is
                // rescued by a good file. All samples share this one folder and bench, hence the
                // single thread below.
                Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(bench.SavePath)!), File.Delete);
                File.WriteAllBytes(bench.SavePath, damaged);
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                bench.Launch();
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20_000_000);
                AssertPlayable();
            },
            iter: 3000, threads: 1);
    }

    /// <summary>
    /// The chain is over 30,000 objects deep, so a reader that called itself for each level could
    /// exhaust the stack, and .NET cannot catch that. The refusal has to arrive as an ordinary
    /// InvalidDataException.
    /// </summary>
    [Fact]
    public void Other_types_and_deep_nesting_are_refused()
    {
        var nested = new NrbfClass("Link", ("next", new NrbfClass("End")));
        for (var depth = 0; depth < 30_000; depth++)
            nested = new NrbfClass("Link", ("next", nested));

        Assert.Throws<InvalidDataException>(() => SaveReader.Read(NrbfWriter.Write(nested)));
        // The root now has the accepted name and the chain sits where a number belongs, so
        // checking the root's type alone is not enough.
        var disguised = new NrbfClass(nameof(ProgressData), ("m_Version", nested));
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(NrbfWriter.Write(disguised)));
    }

    /// <summary>
    /// Gaps are filled, not treated as damage: the 12 tokens survive and nothing is reported. A
    /// last won level that does not exist becomes empty, while the current and largest unlocked
    /// levels must end on real ones.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_of_missing_lists_records_and_levels_keeps_its_tokens_and_is_playable(bool hasWorlds)
    {
        var emptyWorld = new NrbfClass(
            nameof(World),
            ("m_WorldData", null), ("m_Levels", null), ("m_IsUnlocked", false), ("m_BonusLevelsUnlockedAnimPlayed", false));
        AtomicFile.Write(bench.SavePath, NrbfWriter.Write(new NrbfClass(
            nameof(ProgressData),
            ("m_Version", 9), ("m_WeekNumberStoreReviewPrompt", 0), ("m_Tokens", 12), ("m_LargestUnlockedLevel", null),
            ("m_CurrentLevel", "../../secret"), ("m_LastSucceededLevel", "Worlds/World_9/Level_9"), ("m_IsFirstRunOfGame", false),
            ("m_WasPreordered", false), ("m_Worlds", hasWorlds ? NrbfClass.List(nameof(World), [null, emptyWorld]) : null),
            ("m_Triggers", null), ("m_WantedScreenEffect", 0u), ("m_UnreadMessages",
                NrbfClass.List(nameof(GameMessage), [null])))));

        bench.Launch();

        Assert.Equal((12, "", ""), (Data.m_Tokens, Data.m_LastSucceededLevel, bench.Output));
        AssertPlayable();
    }

    /// <summary>
    /// Being unlocked is not enough to stand on: the bonus level is marked unlocked and is left all
    /// the same. Both fields move to 1/Level_2, which the win on 1/Level_1 opened.
    /// </summary>
    [Theory]
    [InlineData("2/Level_1", false)]
    [InlineData("1/LevelBonus_3", true)]
    public void A_save_that_stands_on_a_level_which_the_map_does_not_offer_moves_to_one_that_it_does(string level, bool unlocked)
    {
        bench.Win("1/Level_1");
        Data.m_CurrentLevel = Data.m_LargestUnlockedLevel = ProgressBench.Key(level);
        SerializationHelper.GetLevel(Data.m_CurrentLevel)!.m_IsUnlocked = unlocked;
        bench.Progress.ForceSaveProgress();

        bench.Launch();

        var furthest = ProgressBench.Key("1/Level_2");
        Assert.Equal((furthest, furthest), (Data.m_CurrentLevel, Data.m_LargestUnlockedLevel));
    }

    /// <summary>
    /// Returns a new array of the same length. With ten bytes, place 3 and a patch of four, bytes 0
    /// to 2 and 7 to 9 are kept; a patch that reaches past the end throws.
    /// </summary>
    private static byte[] Patched(byte[] original, int at, byte[] patch) =>
        [.. original[..at], .. patch, .. original[(at + patch.Length)..]];

    private int SavedTokens() => SaveReader.Read(File.ReadAllBytes(bench.SavePath)).m_Tokens;

    /// <summary>
    /// Gives many members a value that differs from a new game's, so that a dropped one is noticed.
    /// </summary>
    private void PlaySome()
    {
        bench.Win("1/Level_1");
        bench.Win("1/Level_2");
        Data.m_IsFirstRunOfGame = false;
        Data.m_Worlds[0].m_BonusLevelsUnlockedAnimPlayed = true;
        Data.m_Worlds[0].m_Levels[0].m_IsWalkthroughBought = true;
        Data.m_Worlds[0].m_Levels[1].m_IsUnlockedAnimPlayed = true;
        // Each of these four letters takes two bytes in UTF-8, so a string length counted in
        // characters instead of bytes would spoil the file.
        Data.m_UnreadMessages.Add(new(EGameMessageType.ENABLE_SCREEN_MODE, 2, "żółć"));
        Data.m_UnreadMessages.Add(new(EGameMessageType.ADD_TOKENS, 1, ""));
        bench.Progress.TryTrigger("seen");
        bench.Progress.ChangeWantedScreenEffect(3);
        // Stays last because it also writes the save: the members assigned directly above reach
        // the disk only with a later save.
        bench.Progress.RemoveTokens(7);
    }

    private void AssertPlayable()
    {
        Assert.Contains("1/Level_1", bench.Levels(level => level.m_IsUnlocked));
        Assert.All(Data.m_Worlds, world => Assert.NotEmpty(world.m_Levels));
        Assert.NotNull(SerializationHelper.GetLevel(Data.m_CurrentLevel));
        // An unknown level gives null here, which Assert.True rejects just like false.
        Assert.True(SerializationHelper.GetLevel(Data.m_LargestUnlockedLevel)?.m_IsUnlocked);
    }
}
