/*
 * Checks what two balls do to each other when they meet: head on, from behind, at a crossing, and
 * when one is still held on a start point. Each test builds a small route with a Runway, places or
 * carries the balls so that they must meet, and then reads directions, speeds or the level's
 * statistics. A moving direction of 1 means that a ball still runs forwards, and -1 that it was
 * turned back.
 */
namespace Hubward.Tests.Mechanics;

public sealed class BallCollisionTests
{
    [Theory]
    [InlineData("Default", "Default", -1, -1)]
    [InlineData("Big", "Default", 1, -1)]
    [InlineData("Fast", "Default", -1, 1)]
    public void Head_on_only_the_heavier_ball_keeps_going(string first, string second, int firstGoes, int secondGoes)
    {
        using var game = new Runway(first, second).Stretch(0, points: "outer 240, middle 240, middle 300, outer 300").Play();

        game.PlaceBall(0, startPoint: 0);
        game.PlaceBall(1, startPoint: 1);
        game.WaitUntil(() => game.Statistics().m_BallCollisions > 0, "the collision");

        Assert.Equal((firstGoes, secondGoes), (game.Ball(0).m_MovingDirection, game.Ball(1).m_MovingDirection));
        Assert.Equal((1, 0), (game.Statistics().m_BallCollisions, game.Statistics().m_BallDestroys));
    }

    [Theory]
    [InlineData("Spider", "Default", 1)]
    [InlineData("Big", "Fast", -1)]
    public void From_behind_a_ball_pushes_a_lighter_one_and_bounces_off_a_heavier_one(string front, string rear, int rearGoes)
    {
        using var game = new Runway(front, rear).Stretch(0, points: "outer 270, middle 270, middle 0, middle 90, inner 90").Play();

        game.PlaceBall(0);
        game.PlaceBall(1);
        game.WaitUntil(() => game.Statistics().m_BallCollisions > 0, "the collision");

        Assert.Equal((1, rearGoes), (game.Ball(0).m_MovingDirection, game.Ball(1).m_MovingDirection));
        // A lighter front ball is pushed to 1.5 times the speed of the rear one, while a heavier
        // front ball keeps its own speed.
        var frontSpeed = rearGoes > 0 ? 1.5f * game.Ball(1).m_Speed : game.Ball(0).m_Speed;
        Assert.Equal(frontSpeed, game.Ball(0).GetCurrentSpeed(), tolerance: 0.05f);
    }

    [Fact]
    public void At_a_crossing_the_lighter_ball_is_lost()
    {
        using var game = new Runway("Big", "Default")
            .Path(0, "outer 300, middle 300, middle 240").Play();

        // The plain ball has 2.8 to go to the crossing, the big one 0.5.
        game.PlaceBall(1, startPoint: 1);
        // Ball 0 is held back until the plain ball has run 2.2 of its 2.8. That leaves 0.6 against
        // 0.5, so both reach the crossing at nearly the same time.
        game.CarryBall(0);
        game.WaitUntilRun(1, 2.2f);
        game.Release();

        game.WaitUntil(() => game.IsWaiting(1), "the lighter ball to be lost", seconds: 1);
        Assert.Equal(Fate.Home, game.FateOf(0));
    }

    [Theory]
    [InlineData("Default", false)]
    [InlineData("Big", true)]
    public void A_ball_held_on_a_start_point_is_a_wall_every_time_unless_it_is_lighter(string running, bool knockedOff)
    {
        using var game = new Runway(running, "Default").Stretch(1, points: "outer 270, middle 270").Play();
        var ball = game.Ball(0);
        var nearest = float.PositiveInfinity;
        game.PlaceBall(0);
        game.WaitUntilRun(0, 0.8f);
        game.CarryBall(1);
        // Tracks how close the runner gets to y = -5, where it set out. Recording begins after it
        // has run 0.8, or its own start would already count as a distance near zero.
        game.FrameEnded += () => nearest = MathF.Min(nearest, ball.Transform.Position.Y + 5);

        game.Wait(6);

        Assert.Equal(knockedOff ? 1 : 0, game.Statistics().m_BallDestroys);
        Assert.Equal(knockedOff, nearest < 0.1f);
    }
}
