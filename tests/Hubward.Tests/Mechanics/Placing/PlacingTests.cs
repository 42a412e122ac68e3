/*
 * Checks what happens when balls are carried to start points, dropped, let go elsewhere or blown
 * up there, and when a start point is tapped to send a ghost. Input goes through the driver:
 * CarryBall leaves the finger down until Release, while PlaceBall and TryPlaceBall do the whole
 * gesture, the latter reporting failure instead of insisting. Outlines, blocking state and the
 * list of current placers must return to rest afterwards.
 */
namespace Hubward.Tests.Mechanics;

public sealed class PlacingTests
{
    /// <summary>
    /// A piece of level text for ring 0. The comma at its end lets it stand before the ring's other
    /// entries.
    /// </summary>
    private const string OneTime = "\"startPoints\": { \"outer 270\": \"OneTime\" },";

    [Fact]
    public void A_ball_dropped_on_a_start_point_starts_there_and_blocks_it_until_it_has_left()
    {
        using var game = GameDriver.InLevel(Spokes.Round(balls: 2));
        List<(int Ball, int Corner)> placements = [];
        game.Level.e_OnFollowerPlacedInfoSend.Add(info => placements.Add((info.m_FollowerID, info.m_CornerID)));

        // A finger of its own holds the first ball over the start point, so the second ball can be
        // tried with the default finger meanwhile.
        game.CarryBall(0, finger: 1);
        Assert.False(game.TryPlaceBall(1, patience: 0.2f));
        Assert.True(IsOutlined(game, 0));

        game.Release(finger: 1);
        Assert.False(IsOutlined(game, 0));
        // Without patience the attempt comes before the first ball has left, so it is refused.
        // PlaceBall then waits until the start point is free.
        Assert.False(game.TryPlaceBall(1, patience: 0));
        game.PlaceBall(1);

        var corner = game.StartPoint(0).Corner!.m_GameID;
        // Both balls report the same corner in the order of their drops. The two refused attempts
        // must not add an entry.
        Assert.Equal([(0, corner), (1, corner)], placements);
        game.WaitForWin();
    }

    [Theory]
    [InlineData("beside the start points")]
    [InlineData("while locked")]
    [InlineData("after a retry")]
    public void A_ball_that_is_let_go_without_starting_leaves_everything_as_it_was(string when)
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var home = game.Ball(0).Transform.Position;

        game.CarryBall(0);
        // While a ball is carried, both start points are outlined, and the one it hovers over is
        // taken.
        Assert.True(IsOutlined(game, 0) && IsOutlined(game, 1) && !game.StartPoint(0).IsFree);
        // Each case spoils the start in another way while the finger is still down. The release
        // that follows is the same for them.
        if (when == "while locked")
            LockManager.AddLock(new LockAbsolute(game.Holder.Object, false), false);
        else if (when == "after a retry")
            game.Holder.RetryLevel();
        else
            game.MoveTo(Screen.Size / 2);
        game.Release();

        Assert.True(game.IsWaiting(0));
        Assert.Equal(0, Vector3.Distance(home, game.Ball(0).Transform.Position), tolerance: 0.001f);
        Assert.False(IsOutlined(game, 0) || IsOutlined(game, 1));
        Assert.Null(game.StartPoint(0).BlockingObject);
        // The list is static and outlives the game, so an entry left in it would reach into later
        // tests.
        Assert.Empty(PathStartPointCollisionMesh.s_CurrentObjectPlacers);
    }

    [Fact]
    public void A_one_time_start_point_takes_one_ball_and_comes_back_whole_on_a_retry()
    {
        using var game = GameDriver.InLevel(Spokes.Round(ring0: OneTime, balls: 2));
        var pad = game.StartPoint(0).m_Info.m_BallBase.Transform;

        // The second play repeats the first, which shows that the retry made the pad and the start
        // point whole again.
        for (var play = 0; play < 2; play++)
        {
            Assert.True(pad.LocalScale.X > 0.9f);
            game.CarryBall(0);
            Assert.True(IsOutlined(game, 0));
            game.Release();
            // Gives the ball time to leave and the pad time to shrink to nothing.
            game.Wait(seconds: 1.5f);

            game.CarryBall(1);
            // A used start point no longer offers itself to a carried ball, and the release leaves
            // the second ball waiting.
            Assert.False(IsOutlined(game, 0));
            game.Release();
            Assert.True(!game.IsWaiting(0) && game.IsWaiting(1));
            Assert.Equal(0, pad.LocalScale.X);
            game.Retry();
        }
    }

    [Fact]
    public void A_blast_destroys_a_one_time_start_point_in_every_play()
    {
        // Turns the ball into an exploding one and moves what stands at 315 degrees to 285. That
        // is 15 degrees from the one-time start point at 270, near enough for the blast.
        var level = Spokes.Round(ring0: OneTime).Replace("\"Default\"", "\"Exploding\"").Replace("315", "285");
        using var game = GameDriver.InLevel(level);

        for (var play = 0; play < 2; play++)
        {
            Assert.True(game.StartPoint(0).IsAvailable());
            // The ball starts from the neighbour, so it is the blast and not a ball's start that
            // makes start point 0 unusable.
            game.PlaceBall(0, startPoint: 1);
            game.Wait(seconds: 0.1f);
            game.TapBall(0);
            game.WaitUntil(() => game.IsWaiting(0), "the ball to come back", seconds: 3);
            game.Wait(seconds: 1);

            Assert.False(game.TryPlaceBall(0, startPoint: 0, patience: 0.2f));
            game.Retry();
        }
    }

    [Fact]
    public void A_tap_sends_one_ghost_at_a_time_which_neither_starts_the_clock_nor_wins()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        // Searches the stage anew on each call, so waiting on the count sees ghosts come and go.
        static List<PreviewBall> Ghosts() => Stage.FindAll<PreviewBall>();

        game.TapStartPoint(0);
        game.Wait(seconds: 1);
        var first = Assert.Single(Ghosts());
        game.TapStartPoint(0);
        game.Wait(seconds: 0.7f);
        // The second tap came while the first ghost was still running. One ghost is left, and it
        // is the new one.
        Assert.NotSame(first, Assert.Single(Ghosts()));

        game.WaitUntil(() => Ghosts().Count == 0, "the ghost to go at the centre", seconds: 5);
        Assert.False(game.Level.m_Timer.HasStarted() || game.IsWon);

        game.TapStartPoint(1);
        // From this start point the ghost does not reach the centre but goes to and fro. It is
        // still there after 4 seconds and must vanish by itself within 12 more.
        game.Wait(seconds: 4);
        Assert.Single(Ghosts());
        game.WaitUntil(() => Ghosts().Count == 0, "the shuttling ghost to run out", seconds: 12);
    }

    /// <summary>
    /// Both touches are equally short and end at the same place. 5 degrees still count as a tap, 90
    /// as a turn that sends no ghost.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(90, 0)]
    public void A_quick_touch_that_ends_beside_a_start_point_is_a_tap_unless_it_turns_the_ring(float degrees, int ghosts)
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        var start = game.StartPoint(0).Transform;

        game.HoldRing(0, degrees, seconds: 0.2f);

        // The finger's last step is given directly, so that it does not turn the ring on its way to the start point.
        var hold = game.Wheel(0).m_GameTouch!;
        // The copy changes the position and keeps the rest of the touch. Nine tenths of the start
        // point's position lies just beside it, towards the centre.
        hold.UpdatePosition(hold.m_Touch with { Position = GameDriver.OnScreen(start.Position * 0.9f) });
        game.Release();

        Assert.Equal(ghosts, Stage.FindAll<PreviewBall>().Count);
    }

    private static bool IsOutlined(GameDriver game, int startPoint) => game.StartPoint(startPoint).m_Outline!.Enabled;
}
