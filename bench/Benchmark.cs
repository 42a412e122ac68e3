using Hubward.Desktop;

namespace Hubward.Bench;

/// <summary>
/// The figures and their budgets, most of them multiples of the floor: a bare window, measured in the same run by turns with
/// what is compared to it, so that a busy machine moves the figures but not the verdicts.
/// </summary>
internal sealed class Benchmark(Viewer viewer)
{
    // The multiples of the code as it stood when these budgets were set, drawing with four samples a pixel, measured by this
    // very benchmark in one run on an otherwise idle machine: the busiest level was World_1/LevelBonus_16, at 16.6 ms a frame,
    // plays of 29.3, 29.4 and 30.3 x the floor; the first level 12.8 ms, plays of 23.1, 22.9 and 22.8 x. An earlier run on a
    // machine busy with other programs read 40.35 and 23.74, with plays from 34 to 52 x: too unsteady to cut from. The frame
    // budgets are two thirds.
    private const double BusiestLevelBefore = 29.37;
    private const double FirstLevelBefore = 22.90;
    private const double FrameBudgetShare = 2.0 / 3;

    private const int Plays = 3;
    private const int Contenders = 8;
    private const int HeaviestContenders = 3;
    private const int ContenderRounds = 3;
    private const int LaunchPairs = 5;
    private const int MemoryTurns = 3;
    private const int SurveyStride = 20;
    private const int BusiestStride = 4;
    private const int FirstLevelStride = 4;
    private const int MapFrames = 40;
    private const double PercentileShare = 0.95;
    private const double HitchTimes = 3;
    private const double TieShare = 0.05;

    private readonly Report report = new();
    private readonly List<FrameMeter> framed = [];

    /// <summary>Whether every budget is met.</summary>
    public static bool Run()
    {
        using var viewer = new Viewer();
        return new Benchmark(viewer).MeasureAll();
    }

    private bool MeasureAll()
    {
        Console.WriteLine($"Playing every level in a window of {viewer.Size.Width} x {viewer.Size.Height}, "
            + "from its start animation to its win, with its own screen mode...");
        var survey = LevelRun.ShippedKeys.Select(key =>
        {
            Console.Error.Write('.');
            return LevelRun.Of(key, viewer, drawEvery: SurveyStride);
        }).ToList();
        Console.Error.WriteLine();

        // By their typical frames, since a world's first level loads its scenery in one long frame. The survey draws too few
        // frames of each level to rank the slowest, which lie within a tenth of each other: so the slowest several are measured
        // again with as many frames as the busiest level's own figure, in rounds of all of them so that a change in the
        // machine's load falls on each alike, and ranked by their median rounds alone. Those that draw the most are measured
        // too, as the survey may miss one of them. Levels within a few percent of the slowest are as busy as each other as far
        // as any one run can tell, so of those the one that draws the most is taken.
        List<LevelRun> contenders =
        [
            .. survey.OrderByDescending(level => level.Play.TypicalMultiple).Take(Contenders)
                .Union(survey.OrderByDescending(level => level.Play.MostTriangles).Take(HeaviestContenders)),
        ];
        var rounds = contenders.Select(_ => new List<double>()).ToList();
        for (var round = 0; round < ContenderRounds; round++)
        {
            for (var i = 0; i < contenders.Count; i++)
                rounds[i].Add(LevelRun.Of(contenders[i].Key, viewer, drawEvery: BusiestStride).Play.TypicalMultiple);
        }

        var ranked = contenders.Select((level, i) => (Run: level, Multiple: Samples.MedianOf(rounds[i]), Rounds: rounds[i]))
            .OrderByDescending(level => level.Multiple).ToList();
        var slowest = ranked[0].Multiple;
        ranked = [.. ranked.OrderByDescending(level => level.Multiple >= slowest * (1 - TieShare))
            .ThenByDescending(level => level.Run.Play.MostTriangles)];
        var busiest = ranked[0].Run;
        Console.WriteLine($"Busiest level: {busiest.Name}, its median frame {ranked[0].Multiple:F1} x the floor's "
            + $"({busiest.Play.MostTriangles} triangles); then "
            + string.Join(", ", ranked.Skip(1).Select(level => $"{level.Run.Name}, {level.Multiple:F1} x"))
            + $". Of levels within {TieShare:P0} of the slowest, the one with the most triangles is taken.");
        Report.Note("its rounds and theirs: " + string.Join("; ", ranked.Select(level =>
            $"{level.Run.Name} {string.Join(" ", level.Rounds.Select(multiple => $"{multiple:F1}"))}")));
        Console.WriteLine();

        var play = MeasureFrames("Mean frame, busiest level, its mode on", busiest.Key, BusiestLevelBefore, BusiestStride);
        MeasureFrames("Mean frame, first level", GameDriver.FirstLevel, FirstLevelBefore, FirstLevelStride);
        ReportPercentiles(survey);
        ReportFirstPlays(survey);
        MeasureMap();

        var mostCalls = survey.MaxBy(level => level.Play.MostDrawCalls)!;
        var calls = Math.Max(mostCalls.Play.MostDrawCalls, framed.Max(frames => frames.MostDrawCalls));
        report.Print("Draw calls in a frame", $"{calls}", "at most 150", calls <= 150);
        Report.Note($"of every frame above and every level; of the levels, most in {mostCalls.Name}");

        MeasureLaunch();
        MeasureMemory(busiest.Key);
        var unseen = LevelRun.Of(busiest.Key, viewer: null).Play.TimesRealTime;
        report.Print("Play without a window", $"{unseen:F0} x real time", "at least 200 x", unseen >= 200);
        report.Print("Allocation in steady play", $"{play.BytesPerFrame:F0} B a frame", "under 256 B", play.BytesPerFrame < 256);
        var mostAllocating = survey.MaxBy(level => level.Play.BytesPerFrame)!;
        Report.Note($"of all levels, each on its first play in this run, most in {mostAllocating.Name}: "
            + $"{mostAllocating.Play.BytesPerFrame:F0} B a frame");
        MeasureLoading(busiest.Key, survey);
        PhysicsCurve.Measure(report);
        return report.AllMet;
    }

    private FrameMeter MeasureFrames(string name, string level, double before, int drawEvery)
    {
        List<LevelRun> plays = [.. Enumerable.Range(0, Plays).Select(_ => LevelRun.Of(level, viewer, drawEvery: drawEvery))];
        var frames = new Samples();
        plays.ForEach(play => frames.AddRange(play.Play.Drawn));
        framed.AddRange(plays.Select(play => play.Play));

        var multiple = Samples.MedianOf(plays.Select(play => play.Play.Multiple));
        var budget = before * FrameBudgetShare;
        report.AtMostTimes($"{name}, quality {FrameMeter.BestQuality}", frames.Mean, "ms", multiple, budget);
        Report.Note($"{plays[0].Name}: {frames.Count} frames; median {frames.Median:F1} ms, "
            + $"95th percentile {frames.Percentile(PercentileShare):F1} ms, worst {frames.Worst:F1} ms; "
            + $"before {before:F2} x, so at most {budget:F2} x");
        Report.Note($"play by play: {string.Join(", ", plays.Select(play => $"{play.Play.Multiple:F1} x"))}; "
            + $"the floor {Samples.MedianOf(plays.Select(play => play.Play.Floor.Mean)):F2} ms");
        return plays[0].Play;
    }

    private void ReportPercentiles(IEnumerable<LevelRun> levels)
    {
        var spread = levels.Select(level => (level.Name, Share: level.Play.Drawn.Percentile(PercentileShare) / level.Play.Drawn.Mean))
            .MaxBy(level => level.Share);
        report.Print("95th percentile frame, any level", $"{spread.Share:F2} x its mean", "at most 1.5 x", spread.Share <= 1.5);
        Report.Note($"of every level's frames on its first play, most in {spread.Name}");
    }

    /// <summary>A level's first play in a process may compile shaders and fill caches; a player sees that once.</summary>
    private static void ReportFirstPlays(IEnumerable<LevelRun> levels)
    {
        var hitches = levels
            .Select(level => (level.Name, level.Play.Slowest, Times: level.Play.Slowest / level.Play.Drawn.Median))
            .OrderByDescending(level => level.Slowest).ToList();
        var slow = hitches.Count(level => level.Times > HitchTimes);
        Report.Note($"first plays: {slow} of {hitches.Count} levels had a frame over {HitchTimes} x their median; slowest "
            + string.Join(", ", hitches.Take(3).Select(level => $"{level.Slowest:F0} ms in {level.Name} ({level.Times:F1} x)")));
    }

    /// <summary>The menu: of a new player's map, and of the map of one who has won every level, on which more is shown.</summary>
    private void MeasureMap()
    {
        var page = new[] { SlowestMapPage(prepare: null), SlowestMapPage(WinEverything) }.MaxBy(page => page.Multiple)!;
        framed.Add(page);
        Report.Note($"the map's slowest page: mean {page.Drawn.Mean:F1} ms = {page.Multiple:F1} x, "
            + $"95th percentile {page.Drawn.Percentile(PercentileShare):F1} ms");
    }

    private static void WinEverything(PlayerProgress progress)
    {
        foreach (var level in progress.Worlds.SelectMany(world => world.m_Levels))
        {
            progress.UnlockLevel(level);
            level.m_IsCompleted = true;
        }

        progress.Worlds.ForEach(world => world.m_BonusLevelsUnlockedAnimPlayed = true);
    }

    private FrameMeter SlowestMapPage(Action<PlayerProgress>? prepare)
    {
        using var game = GameDriver.OnMap(prepare, Players.Host);
        List<FrameMeter> pages = [];
        foreach (var page in game.ReachableButtons().Where(name => name.StartsWith("Page", StringComparison.Ordinal)))
        {
            game.TapButton(page);
            game.Wait(seconds: 2);
            using var meter = new FrameMeter(game, viewer);
            game.Frame(MapFrames);
            pages.Add(meter);
        }

        return pages.MaxBy(page => page.Multiple) ?? throw new InvalidOperationException("The map shows no page buttons.");
    }

    private void MeasureLaunch()
    {
        var (width, height) = viewer.Size;
        var scratch = Directory.CreateTempSubdirectory("hubward-bench-");
        try
        {
            string NewPlayer() => Path.Combine(scratch.FullName, Path.GetRandomFileName());
            var cold = LaunchMultiples(() => Probe.OfBareWindow(width, height, emptyCaches: true),
                () => Probe.OfGame(NewPlayer(), emptyCaches: true));
            report.AtMostTimes("Launch into the first level, empty caches", cold.Milliseconds, "ms", cold.Multiple, times: 5);
            var warm = LaunchMultiples(() => Probe.OfBareWindow(width, height), () => Probe.OfGame(NewPlayer()));
            Report.Note($"with the caches of an earlier launch: {warm.Milliseconds:F0} ms = {warm.Multiple:F2} x");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static (double Milliseconds, double Multiple) LaunchMultiples(Func<Probe> floor, Func<Probe> game)
    {
        List<(double Floor, double Game)> pairs =
            [.. Enumerable.Range(0, LaunchPairs).Select(_ => (floor().LaunchMilliseconds, game().LaunchMilliseconds))];
        return (Samples.MedianOf(pairs.Select(pair => pair.Game)), Samples.MedianOf(pairs.Select(pair => pair.Game / pair.Floor)));
    }

    /// <summary>
    /// A short session opens the map and the busiest level, and goes back to the map; a long one opens every level. Each turn
    /// takes the floor, a short session and a long one, and the long one's growth is taken against the short one of its turn.
    /// </summary>
    private void MeasureMemory(string busiest)
    {
        var (width, height) = viewer.Size;
        using var returning = GameDriver.OnMap(configure: Players.Host);
        returning.Restart(whileClosed: () =>
        {
            Probe Session(params string[] levels) => Probe.OfGame(returning.DataFolder, levels: levels);
            var floors = new Samples();
            var shorts = new Samples();
            var ratios = new Samples();
            var longs = new Samples();
            var growths = new Samples();
            for (var turn = 0; turn < MemoryTurns; turn++)
            {
                var (floor, peak) = (Probe.OfBareWindow(width, height).PeakMegabytes, Session(busiest).PeakMegabytes);
                var longPeak = Session([.. LevelRun.ShippedKeys]).PeakMegabytes;
                floors.Add(floor);
                shorts.Add(peak);
                ratios.Add(peak / floor);
                longs.Add(longPeak);
                growths.Add(longPeak - peak);
            }

            report.AtMostTimes("Peak memory, short session", shorts.Median, "MB", ratios.Median, times: 2);
            Report.Note($"the floor: {floors.Median:F0} MB; the short session opens the map, {busiest["Worlds/".Length..]} "
                + "and the map again");
            report.Print("Peak memory, every level, then the map", $"{longs.Median:F1} MB = +{growths.Median:F1} MB",
                "at most 5 MB above the short", growths.Median <= 5);
            var turns = string.Join(", ", growths.Values.Select(growth => $"{growth:+0.0;-0.0}"));
            Report.Note($"above the short session of the same turn: {turns} MB; the median is taken");
        });
    }

    private void MeasureLoading(string level, List<LevelRun> firstLoads)
    {
        var loads = Enumerable.Range(0, LaunchPairs).Select(_ => LevelRun.Of(level, viewer, drawEvery: int.MaxValue).LoadMilliseconds);
        Report.Note($"loading the busiest level again: {Samples.MedianOf(loads):F0} ms");
        var median = Samples.MedianOf(firstLoads.Select(run => run.LoadMilliseconds));
        var slowest = firstLoads.MaxBy(run => run.LoadMilliseconds)!;
        Report.Note($"first loads of all levels: median {median:F0} ms, slowest {slowest.LoadMilliseconds:F0} ms ({slowest.Name})");
    }
}
