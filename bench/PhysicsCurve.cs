using Hubward.Content;

namespace Hubward.Bench;

/// <summary>How the cost of a physics step grows with the number of running balls, far beyond what a level file may hold.</summary>
internal static class PhysicsCurve
{
    private const int Steps = 200;
    private const float SecondsBetweenBalls = 0.6f;

    /// <summary>How much a ball's share of a step may grow when the balls double, for noise and caches.</summary>
    private const double LinearSlack = 1.3;

    // One winding dead end, long enough for all the balls.
    private const string Track = """
        {
          "template": "Round5", "balls": ["Default"],
          "rings": [
            { "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "middle 90", "middle 180", "middle 240", "inner 240"] }] },
            { "paths": [{ "points": ["outer 240", "middle 240", "middle 330", "middle 60", "middle 150", "middle 210", "inner 210"] }] },
            { "paths": [{ "points": ["outer 210", "middle 210", "middle 300", "middle 30", "middle 120", "middle 180"] }] },
            { "paths": [{ "points": ["outer 0", "inner 0"] }] },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;

    private static readonly int[] BallCounts = [2, 4, 8, 16, 32, 64];

    public static void Measure(Report report)
    {
        // Unmeasured, so that the first point does not pay for code that is yet to be optimised.
        MicrosecondsPerStep(BallCounts[^1]);

        var curve = BallCounts.Select(balls => (Balls: balls, Cost: MicrosecondsPerStep(balls))).ToList();
        var steepest = curve.Zip(curve.Skip(1), (fewer, more) => more.Cost / more.Balls / (fewer.Cost / fewer.Balls)).Max();
        report.Print("Growth of a physics step, a ball's share", $"{steepest:F2} x", $"at most {LinearSlack} x, at any doubling",
            steepest <= LinearSlack);
        Report.Note("a step linear in balls keeps a ball's share; one linear in their pairs would double it");
        foreach (var (balls, cost) in curve)
            Report.Note($"{balls,2} balls {cost,7:F1} us, {cost / balls,5:F2} us a ball");
    }

    private static double MicrosecondsPerStep(int balls)
    {
        using var game = GameDriver.OnMap(configure: Players.Host);
        var file = LevelFileReader.Read(Track, nameof(Track));
        file.Balls.AddRange(Enumerable.Repeat(file.Balls[0], balls - 1));
        var parts = new LevelParts(RingPalette.Of(LevelTheme.Meadow), 0);
        var template = new Template(nameof(Track), () => LevelConversion.CreateLevelGameObject(file, parts));
        Assets.Register(GameDriver.FixtureLevel, () => template);
        game.OpenLevel(GameDriver.FixtureLevel);

        for (var ball = 0; ball < balls; ball++)
        {
            game.StartPoint(0).SetupObjectPlacer(game.Placer(ball));
            game.Wait(SecondsBetweenBalls);
        }

        // A frame in which no time passes does everything but the step.
        var steps = new Samples();
        for (var step = 0; step < Steps; step++)
            steps.Add(MicrosecondsOfFrame(game, Clock.FixedDelta) - MicrosecondsOfFrame(game, 0));

        var running = game.Level.m_LevelFollowers.Count(ball => ball.FollowingPath);
        return running == balls ? steps.Median : throw new InvalidOperationException($"Only {running} of {balls} balls ran.");
    }

    private static double MicrosecondsOfFrame(GameDriver game, float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        game.Host.RunFrame(seconds);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }
}
