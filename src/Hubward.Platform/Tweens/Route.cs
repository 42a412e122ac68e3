/*
 * Turns waypoints into a chain of straight pieces and a curve that maps the distance travelled to
 * an index in that chain. PointAt looks up the index and blends between its two neighbours, so
 * equal fractions cover equal lengths however unevenly the points are spaced.
 */
namespace Hubward.Platform.Tweens;

/// <summary>A line through points, straight or curved between them, measured by its length.</summary>
internal sealed class Route
{
    private const int StepsPerBend = 12;

    private readonly Vector3[] points;
    private readonly Curve indexByDistance;

    public Route(Vector3[] waypoints, bool curved)
    {
        points = curved ? [.. Bend(waypoints)] : waypoints;
        // The first key stays at (0, 0). Legs of length 3 and 1 give the keys (0, 0), (3, 1) and
        // (4, 2), so a fraction of 0.5 means distance 2, two thirds along the first leg.
        var keys = new (float Distance, float Index)[points.Length];
        for (var i = 1; i < points.Length; i++)
            keys[i] = (keys[i - 1].Distance + Vector3.Distance(points[i - 1], points[i]), i);
        indexByDistance = Curve.Linear(keys);
    }

    public Vector3 PointAt(float fraction)
    {
        var index = indexByDistance.Evaluate(fraction * indexByDistance.Duration);
        var before = (int)index;
        return Vector3.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], index - before);
    }

    private static IEnumerable<Vector3> Bend(Vector3[] waypoints)
    {
        for (var i = 0; i < waypoints.Length - 1; i++)
        {
            var (before, from) = (waypoints[Math.Max(i - 1, 0)], waypoints[i]);
            var (to, after) = (waypoints[i + 1], waypoints[Math.Min(i + 2, waypoints.Length - 1)]);
            // A step at t = 1 is left out because the next leg begins there. Only the last
            // waypoint has to be added after the loop.
            for (var step = 0; step < StepsPerBend; step++)
            {
                var t = (float)step / StepsPerBend;
                // The second term vanishes at both ends, so the line passes through the waypoints.
                // It leaves a waypoint with half the vector between that point's neighbours as its
                // slope, the same slope with which the previous leg arrived, so there is no
                // corner.
                yield return Vector3.Lerp(from, to, Scalar.SmoothStep(0, 1, t))
                    + t * (1 - t) / 2 * ((1 - t) * (to - before) - t * (after - from));
            }
        }

        yield return waypoints[^1];
    }
}
