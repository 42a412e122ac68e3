namespace Hubward.Tests.Support;

/// <summary>
/// Makes the walkthrough file from the levels' solutions: each is played by touches, at a person's pace, with the game's own
/// recorder switched on.
/// </summary>
public static class WalkthroughRecording
{
    /// <summary>The shipped file in the repository's content.</summary>
    public static string CommittedFile { get; } = Path.Combine(GameDriver.ContentFolder, WalkthroughFile.ContentPath);

    /// <summary>The normal levels from 1-05 on, each of which has a walkthrough.</summary>
    public static IEnumerable<string> LevelsWithWalkthroughs() => LevelKeys.All.Values.Where(key =>
        !SerializationHelper.IsBonusLevel(key)
        && (SerializationHelper.GetWorldIndex(key), SerializationHelper.GetLevelIndex(key)).CompareTo(
            (WalkthroughManager.MIN_WALKTHROUGH_WORLD, WalkthroughManager.MIN_WALKTHROUGH_LEVEL)) >= 0);

    /// <summary>Records a level's walkthrough from its solution.</summary>
    public static Walkthrough Record(string key)
    {
        using var game = GameDriver.OnMap(configure: options => options with { Developer = true });
        var manager = WalkthroughManager.instance;
        manager.m_Holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");
        manager.ToggleRecorder(true);
        game.OpenLevel(key);

        var (world, level) = (SerializationHelper.GetWorldIndex(key), SerializationHelper.GetLevelIndex(key));
        var shipped = manager.m_Holder.GetWalkthrough(world, level);
        var outcome = new SolutionPlayer(game).Play(Solution.Of(key).Winning);
        if (!outcome.IsWon)
            throw new InvalidOperationException($"{key}: the solution did not win: {outcome}");

        game.WaitUntil(() => manager.m_Holder.GetWalkthrough(world, level) != shipped, $"{key}'s recording", seconds: 5);
        return manager.m_Holder.GetWalkthrough(world, level)!;
    }

    /// <summary>Every level's recording, in the file's order. A walkthrough whose moves have not changed keeps its date.</summary>
    public static CWalkthroughsXML RecordAll(CWalkthroughsXML? previous)
    {
        var dates = (previous?.GetWalkthroughs() ?? []).ToDictionary(walkthrough => walkthrough.m_Name, Comparable);
        List<Walkthrough> recorded = [];
        foreach (var key in LevelsWithWalkthroughs())
        {
            var walkthrough = Record(key);
            if (dates.TryGetValue(walkthrough.m_Name, out var old) && old.Text == Comparable(walkthrough).Text)
                walkthrough.m_RecordDate = old.Date;
            recorded.Add(walkthrough);
        }

        recorded.Sort((a, b) => string.CompareOrdinal(a.m_Name, b.m_Name));
        return new CWalkthroughsXML(recorded);
    }

    /// <summary>The file's text of one walkthrough, without its date, by which two recordings are compared.</summary>
    public static (string Text, string Date) Comparable(Walkthrough walkthrough)
    {
        var date = walkthrough.m_RecordDate;
        var node = walkthrough.GetNode();
        node.m_RecordDate = "";
        return (WalkthroughFile.ToText(new CWalkthroughsXML { m_Walkthroughs = [node] }), date);
    }
}
