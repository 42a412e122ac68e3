/*
 * Applies a row of the level table to a running level, first with a rotation missing and then
 * complete, and checks the rings, balls and level time after a retry.
 */
namespace Hubward.Tests.Level;

public sealed class LevelTableTests
{
    [Fact]
    public void A_row_of_the_level_table_sets_up_the_next_play_unless_it_has_too_few_rotations()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        // The level has three rings, so two rotations are one too few.
        var row = new SLevelInfo(-1)
        {
            m_StarsTimes = new(2, 12, 25, 40),
            m_RingsRotations = [90, 180],
            m_Balls = [BallType.I, BallType.E, BallType.B, BallType.F, BallType.D],
        };
        var error = Assert.Throws<InvalidDataException>(() => game.Level.ApplyLevelInfoFromCSV(row));
        Assert.Equal("Wrong rotations count in the csv file!", error.Message);

        row.m_RingsRotations.Add(270);
        game.Level.ApplyLevelInfoFromCSV(row);
        game.Retry();

        Assert.Equal([90, 180, 270], Enumerable.Range(0, 3).Select(game.RingAngle));
        Assert.Equal(
            [EBallType.Ice, EBallType.Exploding, EBallType.Big, EBallType.Fast, EBallType.Default],
            game.Level.m_LevelFollowers.Select(ball => ball.FindBelow<Ball>()!.m_Type));
        // The level time is taken from the last of the four star times.
        Assert.Equal(40, game.Level.levelInfo.m_LevelTime);
    }
}
