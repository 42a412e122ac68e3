/*
 * Checks which balls break which walls, how a wall moves when hit, and that a retry puts it back.
 * The tests place a wall on a ring of a Runway and send a ball at it. They then compare the fate
 * of the run, the count of destroyed walls or the state of the wall's own objects.
 */
namespace Hubward.Tests.Mechanics;

public sealed class WallTests
{
    [Theory]
    [InlineData("Default", "Wall", Fate.Home)]
    [InlineData("Big", "Wall", Fate.TurnedBack)]
    [InlineData("Fast", "Wall", Fate.TurnedBack)]
    [InlineData("Big", "BigWall", Fate.Home)]
    [InlineData("Default", "BigWall", Fate.TurnedBack)]
    [InlineData("Ice", "IceWall", Fate.TurnedBack)]
    [InlineData("Exploding", "CrackedWall", Fate.TurnedBack)]
    [InlineData("Big", "SolidWall", Fate.TurnedBack)]
    [InlineData("Big", "Barrel", Fate.TurnedBack)]
    public void Only_the_matching_ball_breaks_a_wall(string ball, string wall, Fate fate)
    {
        using var game = new Runway(ball).Put(1, wall).Play();

        Assert.Equal(fate, game.Run());
        Assert.Equal(fate == Fate.Home ? 1 : 0, game.Statistics().m_DestroyedWallsCount);
    }

    [Theory]
    [InlineData("Big", "OnBump")]
    [InlineData("Default", "OnDestroy")]
    public void A_hit_wall_leans_away_from_the_ball(string ball, string clip)
    {
        using var game = new Runway(ball).Put(1, "Wall").Play();
        var wall = game.Level.FindBelow<Wall>()!;

        game.PlaceBall(0);
        game.WaitUntil(() => wall.m_Anim!.StateName.StartsWith(clip, StringComparison.Ordinal), clip, seconds: 3);
        game.Wait(0.07f);

        // The ball comes from below, so a top that points towards positive y leans the way the
        // ball was going.
        var top = -wall.FindBelow<MeshRenderer>()!.Transform.Forward;
        Assert.InRange(top.Y, 0.1f, 1);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void A_broken_wall_is_back_after_a_retry(float secondsAfterBreaking)
    {
        using var game = new Runway("Default", "Big").Put(1, "Wall").Play();
        var blocks = game.Level.FindBelow<Wall>()!.FindBelow<MeshRenderer>()!;
        game.PlaceBall(0);
        game.WaitUntil(() => game.Statistics().m_DestroyedWallsCount > 0, "the wall to break");
        // The two delays put the retry shortly after the break and well after it, and both must
        // end with a visible wall of full size.
        game.Wait(secondsAfterBreaking);

        game.Retry();

        Assert.True(blocks.IsRunning);
        Near.Equal(Vector3.One, blocks.Transform.LocalScale);
        // The big ball is turned back by this kind of wall, so this result shows that the wall
        // blocks again and is not merely drawn.
        Assert.Equal(Fate.TurnedBack, game.Run(1));
    }

    [Fact]
    public void A_wall_without_an_animator_is_back_after_a_retry()
    {
        using var game = new Runway("Default").Put(1, "Wall").Play();
        game.Level.FindBelow<Wall>()!.m_Anim = null;
        game.Run();

        game.Retry();
        game.Run();

        // A retry starts the counts afresh, so 1 means that the second run had a standing wall to
        // break.
        Assert.Equal(1, game.Statistics().m_DestroyedWallsCount);
    }

    [Fact]
    public void A_one_way_path_never_pushes_a_ball_through_a_wall()
    {
        using var game = new Runway("Default")
            .Stretch(0, "Directional", "outer 270, middle 270, middle 330").Put(0, "SolidWall", "middle 300").Play();

        game.PlaceBall(0);
        game.Wait(20);

        // After 20 seconds against the wall the ball must be neither beyond it nor back near x =
        // 0, where the path comes in.
        Assert.InRange(game.Ball(0).Transform.Position.X, 1, game.Level.FindBelow<Wall>()!.Transform.Position.X);
    }
}
