/*
 * Checks which exit a corner hands to a ball that arrives heading up, given the angles of its
 * exits and which of them are closed. Each case builds a lone corner without a level, asks it once
 * for a path and translates the answer back into degrees.
 */
namespace Hubward.Tests.Mechanics;

public sealed class ChoiceOfWayTests
{
    /// <summary>
    /// Cannot be mistaken for an exit, as the angles used here run from 0 to 270.
    /// </summary>
    private const int NoWay = -1;

    // The ball heads up, along 90 degrees, so 0 is its right turn and 270 its way back.
    [Theory]
    [InlineData(new[] { 270, 180, 90, 0 }, new int[0], 0, false)]
    [InlineData(new[] { 270, 180, 90, 0 }, new[] { 0 }, 90, false)]
    [InlineData(new[] { 270, 180, 90, 0 }, new[] { 0, 90 }, 180, false)]
    [InlineData(new[] { 270, 180, 90, 0 }, new[] { 0, 90, 180 }, 270, true)]
    [InlineData(new[] { 270, 180 }, new[] { 270, 180 }, NoWay, false)]
    [InlineData(new[] { 270, 90, 40 }, new int[0], 40, false)]
    [InlineData(new[] { 270, 45 }, new int[0], 270, false)]
    [InlineData(new[] { 270, 20, 0 }, new int[0], 20, false)]
    [InlineData(new[] { 270, 45 }, new[] { 270 }, NoWay, false)]
    [InlineData(new[] { 270 }, new[] { 270 }, 270, true)]
    public void A_corner_prefers_right_then_straight_then_left_then_back(int[] exits, int[] closed, int taken, bool reversed)
    {
        using var host = new TestHost();
        var corner = new SceneObject("Corner").Add<PathCorner>();
        // Each exit becomes a path from the corner to a point one unit away, in the order of
        // exits. A closed exit stays in the list with its condition unfulfilled.
        corner.paths = [.. exits.Select(degrees => new PathLogic(
            [corner.Transform, new SceneObject("End").At(Outlines.Polar(1, degrees).ToVector3(0)).Transform],
            PathType.Conditional,
            inverseDirection: false,
            condition_fulfillded: !closed.Contains(degrees)))];

        var path = corner.GetPathFromDirection(Vector3.Up, out var wasReversed, follower: null);

        // A path without points means that no way was found. Otherwise its index is also the index
        // in exits: with 0 and 90 closed, the path at index 1 gives 180.
        Assert.Equal((taken, reversed), (path.points is null ? NoWay : exits[corner.paths.IndexOf(path)], wasReversed));
    }
}
