using Hubward.Desktop;

namespace Hubward.Bench;

/// <summary>The figures and their budgets, most of them multiples of the floor: a bare window, measured in the same run.</summary>
internal sealed class Benchmark(Viewer viewer)
{
    private const int Launches = 7;
    private const int SurveyStride = 45;
    private const int FilterStride = 16;
    private const int MapFrames = 40;

    private readonly Report report = new();
    private readonly List<FrameMeter> framed = [];
    private Probe floor = null!;

    /// <summary>Whether every budget is met.</summary>
    public static bool Run()
    {
        using var viewer = new Viewer();
        return new Benchmark(viewer).MeasureAll();
    }

    private static Probe MedianOf(Func<Probe> measure)
    {
        List<Probe> probes = [.. Enumerable.Range(0, Launches).Select(_ => measure())];
        return new(
            Samples.MedianOf(probes.Select(probe => probe.LaunchMilliseconds)),
            Samples.MedianOf(probes.Select(probe => probe.PeakMegabytes)),
            Samples.MedianOf(probes.Select(probe => probe.FrameMilliseconds)));
    }

    private bool MeasureAll()
    {
        Console.WriteLine($"Playing every level in a window of {viewer.Size.Width} x {viewer.Size.Height}...");
        List<LevelRun> levels = [.. LevelRun.ShippedKeys.Select(key => LevelRun.Of(key, viewer, drawEvery: SurveyStride))];
        var busiest = levels.MaxBy(level => level.Play.Drawn.Median)!;
        floor = MedianOf(() => Probe.OfBareWindow(viewer.Size.Width, viewer.Size.Height));
        Console.WriteLine($"Busiest level: {busiest.Name}, with the slowest frames ({busiest.Play.MostTriangles} triangles).");
        Console.WriteLine($"Floor: {floor.FrameMilliseconds:F2} ms a frame, "
            + $"{floor.LaunchMilliseconds:F0} ms to start, {floor.PeakMegabytes:F0} MB.");
        Console.WriteLine();

        var play = LevelRun.Of(busiest.Key, viewer).Play;
        ReportFrame("Frame at quality 5", play, times: 27);
        Report.Note($"the median level: {Samples.MedianOf(levels.Select(level => level.Play.Drawn.Median)):F1} ms");
        ReportFrame("Frame at quality 0", LevelRun.Of(busiest.Key, viewer, quality: 0).Play, times: 12);
        var map = SlowestMapPage();
        ReportFrame("Frame on the map's slowest page", map, times: 35);
        MeasureFilters(busiest.Key);

        var mostCalls = levels.MaxBy(level => level.Play.MostDrawCalls)!;
        var calls = Math.Max(mostCalls.Play.MostDrawCalls, framed.Max(frames => frames.MostDrawCalls));
        report.Print("Draw calls in a frame", $"{calls}", "at most 150", calls <= 150);
        Report.Note($"of every frame above and every level; of the levels, most in {mostCalls.Name}");

        MeasureLaunchAndMemory(busiest.Key);
        var unseen = LevelRun.Of(busiest.Key, viewer: null).Play.TimesRealTime;
        report.Print("Play without a window", $"{unseen:F0} x real time", "at least 100 x", unseen >= 100);
        report.Print("Allocation in steady play", $"{play.BytesPerFrame:F0} B a frame", "under 256 B", play.BytesPerFrame < 256);
        var mostAllocating = levels.MaxBy(level => level.Play.BytesPerFrame)!;
        Report.Note($"of all levels, each on its first play in this run, most in {mostAllocating.Name}: "
            + $"{mostAllocating.Play.BytesPerFrame:F0} B a frame");
        MeasureLoading(busiest.Key, levels);
        PhysicsCurve.Measure(report);
        return report.AllMet;
    }

    private void ReportFrame(string name, FrameMeter frames, double times)
    {
        framed.Add(frames);
        report.AtMostTimes(name, frames.Drawn.Median, "ms", floor.FrameMilliseconds, times);
    }

    /// <summary>Of a new player's map, and of the map of one who has won every level, on which more is shown.</summary>
    private FrameMeter SlowestMapPage() =>
        new[] { SlowestMapPage(prepare: null), SlowestMapPage(WinEverything) }.MaxBy(page => page.Drawn.Median)!;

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

        return pages.MaxBy(page => page.Drawn.Median) ?? throw new InvalidOperationException("The map shows no page buttons.");
    }

    private void MeasureFilters(string level)
    {
        List<Type> filters;
        using (GameDriver.InLevel(level, Players.Host))
            filters = [.. Camera.Main!.GetAll<CameraEffect>().Select(effect => effect.GetType())];

        foreach (var filter in filters)
        {
            var frames = LevelRun.Of(level, viewer, drawEvery: FilterStride, filter: filter).Play;
            ReportFrame($"Frame under {filter.Name.Split('_')[^1]}", frames, times: 35);
        }
    }

    private void MeasureLaunchAndMemory(string level)
    {
        var scratch = Directory.CreateTempSubdirectory("hubward-bench-");
        try
        {
            string NewPlayer() => Path.Combine(scratch.FullName, Path.GetRandomFileName());
            var first = MedianOf(() => Probe.OfGame(NewPlayer()));
            report.AtMostTimes("Launch into the first level", first.LaunchMilliseconds, "ms", floor.LaunchMilliseconds, times: 5);
            var unprepared = MedianOf(() =>
            {
                File.Delete(Path.Combine(LaunchProfile.CacheFolder()!, LaunchProfile.FileName));
                return Probe.OfGame(NewPlayer());
            });
            Report.Note($"without the launch's profile: {unprepared.LaunchMilliseconds:F0} ms");

            using var returning = GameDriver.OnMap(configure: Players.Host);
            returning.Restart(whileClosed: () =>
            {
                var later = MedianOf(() => Probe.OfGame(returning.DataFolder));
                report.AtMostTimes("Launch onto the map", later.LaunchMilliseconds, "ms", floor.LaunchMilliseconds, times: 5);
                var peak = MedianOf(() => Probe.OfGame(returning.DataFolder, level)).PeakMegabytes;
                report.AtMostTimes("Peak memory, map and busiest level", peak, "MB", floor.PeakMegabytes, times: 2.2);
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private void MeasureLoading(string level, List<LevelRun> firstLoads)
    {
        var loads = Enumerable.Range(0, Launches).Select(_ => LevelRun.Of(level, viewer, drawEvery: int.MaxValue).LoadMilliseconds);
        report.AtMostTimes("Loading the level", Samples.MedianOf(loads), "ms", floor.FrameMilliseconds, times: 150);
        var median = Samples.MedianOf(firstLoads.Select(run => run.LoadMilliseconds));
        var slowest = firstLoads.MaxBy(run => run.LoadMilliseconds)!;
        Report.Note($"first loads of all levels: median {median:F0} ms, slowest {slowest.LoadMilliseconds:F0} ms ({slowest.Name})");
    }
}
