/*
 * Checks how the type of a path, its direction and the kind of ball decide whether the ball passes
 * and how fast, and how one-time paths and loose path ends behave. The tests replace one stretch
 * of a Runway, send a ball over it and read its fate, the counters or the width of the drawn line.
 */
namespace Hubward.Tests.Mechanics;

public sealed class PathTypeTests
{
    /// <summary>
    /// The order of the points gives the path its direction. The ball comes from outside, so this
    /// one runs with it and Outwards runs against it.
    /// </summary>
    private const string Inwards = "outer 270, inner 270";
    private const string Outwards = "inner 270, outer 270";

    /// <summary>
    /// The last column is the speed multiplier aimed for on ring 1. Against a directional path a
    /// Default ball gets -1 and turns back, while a Fast one keeps 0.25 and still gets through.
    /// </summary>
    [Theory]
    [InlineData("Default", "Directional", Inwards, Fate.Home, 1.25f)]
    [InlineData("Fast", "Directional", Inwards, Fate.Home, 1.5f)]
    [InlineData("Default", "Directional", Outwards, Fate.TurnedBack, -1)]
    [InlineData("Fast", "Directional", Outwards, Fate.Home, 0.25f)]
    [InlineData("Fast", "Snowy", Inwards, Fate.Home, 0.75f)]
    [InlineData("Default", "Wrong", Inwards, Fate.Lost, 1)]
    [InlineData("Default", "Floating", Inwards, Fate.TurnedBack, 1)]
    [InlineData("Spider", "Floating", Inwards, Fate.Home, 1)]
    [InlineData("Default", "ConditionalOFF", Inwards, Fate.TurnedBack, 1)]
    [InlineData("Big", "DummyFollowers", Inwards, Fate.Home, 1)]
    public void A_path_decides_who_passes_and_how_fast(string ball, string type, string points, Fate fate, float speedGoal)
    {
        using var game = new Runway(ball).Stretch(1, type, points).Play();

        game.PlaceBall(0);
        // Just past the start of the stretch the goal is already set, whatever speed the ball has
        // reached by then.
        game.WaitUntilRun(0, 1.02f);
        Assert.Equal(speedGoal, game.Ball(0).m_SpeedMultGOTO);

        // Where two corners meet a ball turns back without rolling backwards, so it is told by where it heads.
        game.TryWaitUntil(() => game.IsHome(0) || game.IsWaiting(0) || game.Ball(0).GetCurrentDirection().Y < 0, seconds: 10);
        // A ball that waits in its start area again was lost. Turned back is what remains if it is
        // neither home nor waiting.
        Assert.Equal(fate, game.IsHome(0) ? Fate.Home : game.IsWaiting(0) ? Fate.Lost : Fate.TurnedBack);
        // That remainder would also cover a ball that was still undecided after 10 seconds, so its
        // heading is checked separately.
        Assert.True(fate != Fate.TurnedBack || game.Ball(0).GetCurrentDirection().Y < 0);
    }

    [Fact]
    public void A_one_time_path_carries_one_ball_and_is_whole_again_after_a_retry()
    {
        using var game = new Runway("Default", "Default").Stretch(0, "OneTimeStart").Play();
        var line = game.Level.FindAllBelow<PathScript>().Single(piece => piece.IsOneTimeStart).Renderer;
        var width = line.Width;

        game.PlaceBall(0);
        game.WaitUntilRun(0, 0.45f);
        // The line thins as the ball moves along it: not quite halfway, about half the width is
        // left.
        Assert.InRange(line.Width / width, 0.4f, 0.6f);
        Assert.Equal(Fate.Home, game.FateOf(0));
        Assert.Equal(0, line.Width);
        // The sole way in is used up, so the second ball finds no start. After the retry this same
        // ball gets home.
        Assert.False(game.TryPlaceBall(1, patience: 0.2f));

        game.Retry();
        Assert.Equal(width, line.Width);
        Assert.Equal(Fate.Home, game.Run(1));
    }

    [Fact]
    public void A_one_time_dead_end_loses_the_ball_once()
    {
        using var game = new Runway("Fast").Stretch(1, "OneTimeStart", "outer 270, middle 270").Play();
        var home = game.Ball(0).Transform.Position;

        Assert.Equal(Fate.Lost, game.Run());
        // Waits on after the loss, so that a second loss or a second use of the path would show in
        // the counters.
        game.Wait(1.5f);

        Assert.Equal((1, 1), (game.Statistics().m_BallDestroys, game.Statistics().m_OneTimePathsUsed));
        Assert.Equal(0, game.Ball(0).m_DistanceTravelled_SinceStartedMoving);
        Near.Equal(home, game.Ball(0).Transform.Position);
    }

    [Fact]
    public void A_path_narrows_at_an_edge_that_leads_nowhere()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        // The curve is fetched once and evaluated again after the turn, so it has to be changed in
        // place for the second check to pass.
        var width = game.Level.GetPathsParent(1)!.FindBelow<PathScript>()!.Renderer.WidthCurve!;
        Assert.InRange(width.Evaluate(0), 0.95f, 1.2f);

        game.TurnRing(1, 1);
        // The quarter turn has parted the path's outer edge from its neighbour, and the narrowing
        // gets a second to finish.
        game.Wait(1);

        Assert.InRange(width.Evaluate(0), 0, 0.2f);
    }
}
