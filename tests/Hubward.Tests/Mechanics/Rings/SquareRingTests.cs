/*
 * Checks rings made of tiles that move from slot to slot round a square. The tests turn them by
 * finger in steps of one slot and compare tile positions, the raised tile at a corner, a ball
 * stopped and carried by a ring, and a start point that rides along.
 */
namespace Hubward.Tests.Mechanics;

public sealed class SquareRingTests
{
    /// <summary>
    /// With five rings the outermost is 8 tiles wide, which makes 4 × (8 - 1) = 28 tiles. Each ring
    /// further in is 2 narrower and has 8 fewer.
    /// </summary>
    [Theory]
    [InlineData(0, 28)]
    [InlineData(1, 20)]
    [InlineData(2, 12)]
    [InlineData(3, 4)]
    public void Tiles_settle_exactly_on_each_other_s_slots_all_the_way_round(int ring, int count)
    {
        using var game = GameDriver.InLevel(Spokes.Square(rings: 5));
        var tiles = ((RotatingSquare)game.Wheel(ring)).m_Tiles;
        // The slots are recorded before the first turn, so errors that add up over the round would
        // show.
        var slots = tiles.ConvertAll(tile => (tile.Transform.Position, tile.Transform.Rotation));
        Assert.Equal(count, tiles.Count);

        var shift = 0;
        // One full round in single steps, then 1 and 2 steps back. The sum ends at count - 3, so
        // the slot index below cannot become negative.
        foreach (var steps in Enumerable.Repeat(1, count).Concat([-1, -2]))
        {
            // The extra 0.3 of a step has to be undone on settling. With 4 tiles, 1.3 steps are
            // 117 degrees and settle on 90, and -0.7 steps settle on -1.
            game.SwipeRing(ring, (steps + 0.3f) * 360 / count);
            game.Wait(seconds: 0.2f);
            shift += steps;

            foreach (var (index, tile) in tiles.Index())
            {
                var slot = slots[(index + shift) % count];
                Assert.Equal(0, Vector3.Distance(slot.Position, tile.Transform.Position), tolerance: 0.002f);
                Assert.Equal(0, Rotation.AngleBetween(slot.Rotation, tile.Transform.Rotation), tolerance: 0.2f);
            }
        }
    }

    [Fact]
    public void Halfway_round_a_corner_a_tile_is_raised_over_the_empty_cell()
    {
        using var game = GameDriver.InLevel(Spokes.Square());

        // The ring stays held, because a release would settle the tile on a slot.
        game.HoldRing(0, 15);

        var flipping = ((RotatingSquare)game.Wheel(0)).m_Tiles[2].Transform.Position;
        Assert.Equal(0, Vector3.Distance(new(2, -2, -0.75f), flipping), tolerance: 0.01f);
    }

    [Fact]
    public void A_held_ring_stops_a_ball_that_arrives_and_carries_it_to_the_other_side()
    {
        using var game = GameDriver.InLevel(Spokes.Square());
        var ball = game.Ball(0);

        // Held without being turned, by a finger of its own, so that the default finger can place
        // the ball.
        game.HoldRing(1, finger: 1);
        game.PlaceBall(0);
        game.Wait(seconds: 3);
        // After 3 seconds the ball has come to a halt in front of the held ring.
        Assert.Equal(-1.5f, ball.Transform.Position.Y, tolerance: 0.1f);

        game.Release(finger: 1);
        game.Wait(seconds: 0.3f);
        // Two slots take the ball from below the centre to above it, and two more bring it to
        // where it can run home.
        game.TurnRing(1, 2);
        Assert.True(ball.Transform.Position.Y > 0.5f);

        game.TurnRing(1, 2);
        game.WaitForWin(seconds: 10);
    }

    [Fact]
    public void A_start_point_and_its_pad_ride_their_tile()
    {
        using var game = GameDriver.InLevel(Spokes.Square());

        game.TurnRing(0, 3);

        Assert.Equal(2, game.StartPoint(0).Transform.Position.X, tolerance: 0.51f);
        // The pad is an object apart from the start point, so both positions are compared after
        // the three steps.
        Assert.True(game.StartPoint(0).Mesh!.Transform.Position.IsNear(game.StartPoint(0).Transform.Position));
    }
}
