/*
 * Turns a path's points into a curve, cuts that into paces about a Stride apart, gives the paces
 * heights and models one piece at each pace between the two ends. The ground under a pace decides
 * the piece: a plank off the land, a stair where the height was raised above the land, a flat
 * stone elsewhere. Only x and y of the points count, as heights come from the ground. Heights grow
 * towards the viewer, so they are negated to become z.
 */
namespace Hubward.Content;

/// <summary>Models a map's paths: stepping stones on the land, stairs up its cliffs and planks over water and the void.</summary>
internal static class MapTrails
{
    private const float Stride = 0.25f;
    private const float StairRise = 0.15f;
    private const float BridgeSag = 0.1f;
    private const float BridgeClearance = 0.1f;
    private const int CurveSteps = 16;

    /// <summary>
    /// Needs at least two points, since Paces measures along segments.
    /// </summary>
    public static void Model(MeshBuilder mesh, MapGround ground, Vector3[] points)
    {
        var steps = Paces(Curved(points));
        var heights = Heights(ground, steps);
        for (var i = 1; i < steps.Length - 1; i++)
        {
            // The direction is taken from both neighbours, which is why the loop leaves out the
            // first and last pace.
            var along = steps[i + 1] - steps[i - 1];
            var degrees = MathF.Atan2(along.Y, along.X) * Scalar.RadToDeg;
            var clearance = heights[i] - (ground.HeightAt(steps[i]) ?? 0);
            using var placed = mesh.At(steps[i].ToVector3(-heights[i]), new(0, 0, degrees));

            if (!ground.IsLandAt(steps[i]))
                ModelPlank(mesh, ground.Style, heights[i + 1] - heights[i - 1], withPosts: i % 2 == 0);
            else if (clearance > 0.02f)
                mesh.Paint(ground.Style.Stone).Extrude(Tread, -0.02f, clearance, withBack: false);
            else
                mesh.Paint(ground.Style.Stone).Extrude(Outlines.Circle(0.095f, 7, i * 40), -0.04f, 0, withBack: false);
        }
    }

    /// <summary>A smooth curve through the points.</summary>
    public static Vector3[] Curved(Vector3[] points)
    {
        List<Vector3> curve = [points[0]];
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            // The handles of a cubic Bézier, each a sixth of the way between the neighbouring
            // points, so that segments join without a kink. At the ends the missing neighbour is
            // the end point itself. For x = 0, 6, 12 the first segment has its handles at 1 and 4.
            var leaving = from + (to - points[Math.Max(i - 1, 0)]) / 6;
            var arriving = to - (points[Math.Min(i + 2, points.Length - 1)] - from) / 6;
            for (var step = 1; step <= CurveSteps; step++)
            {
                float t = step / (float)CurveSteps, u = 1 - t;
                curve.Add(u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to);
            }
        }

        return [.. curve];
    }

    private static Vector2[] Tread => Outlines.RoundedRectangle(new(Stride + 0.02f, 0.42f), 0.04f, 1);

    private static void ModelPlank(MeshBuilder mesh, MapStyle style, float climb, bool withPosts)
    {
        mesh.Paint(style.Timber).Box(Vector3.Zero, new(Stride * 0.84f, 0.46f, 0.06f));
        foreach (var side in (ReadOnlySpan<float>)[-0.24f, 0.24f])
        {
            // The climb spans two paces and a rail about one, so its ends differ by half the
            // climb.
            var half = new Vector3(Stride * 0.55f, 0, -climb / 4);
            var rail = new Vector3(0, side, -0.2f);
            mesh.Paint(style.Stone).Cylinder(rail - half, rail + half, 0.016f, 4);
            if (withPosts)
                mesh.Paint(style.Timber.Shaded(0.85f)).Cylinder(new(0, side, 0.06f), new(0, side, -0.25f), 0.028f, 5);
        }
    }

    /// <summary>Evenly spaced places along a curve, from one end to the other.</summary>
    private static Vector2[] Paces(Vector3[] curve)
    {
        var distances = new float[curve.Length];
        for (var i = 1; i < curve.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(curve[i - 1].XY(), curve[i].XY());

        // A whole number of paces, stretched to fit: a length of 1.1 gives 4 paces of 0.275.
        var count = Math.Max(1, Scalar.RoundToInt(distances[^1] / Stride));
        return [.. Enumerable.Range(0, count + 1).Select(pace =>
        {
            // Rounding must not carry this past the last distance, or the search would find
            // nothing and the pace would land by the first segment.
            var wanted = MathF.Min(distances[^1] * pace / count, distances[^1]);
            var after = Math.Max(1, Array.FindIndex(distances, distance => distance >= wanted));
            var share = Scalar.InverseLerp(distances[after - 1], distances[after], wanted);
            return Vector2.Lerp(curve[after - 1].XY(), curve[after].XY(), share);
        })];
    }

    private static float[] Heights(MapGround ground, Vector2[] steps)
    {
        var land = Array.ConvertAll(steps, step => ground.IsLandAt(step) ? ground.HeightAt(step) : null);
        float[] heights = [.. land.Select((height, i) =>
            height ?? MathF.Max(Bridged(land, i), ground.HeightAt(steps[i]) + BridgeClearance ?? float.MinValue))];

        // Stairs are built up against a cliff from below, whichever way the path runs.
        for (var i = 1; i < heights.Length; i++)
            heights[i] = MathF.Max(heights[i], heights[i - 1] - StairRise);
        // With the pass above, this keeps neighbours within one StairRise by raising only: 0, 0,
        // 0, 0.45 becomes 0, 0.15, 0.3, 0.45.
        for (var i = heights.Length - 2; i >= 0; i--)
            heights[i] = MathF.Max(heights[i], heights[i + 1] - StairRise);
        return heights;
    }

    private static float Bridged(float?[] land, int at)
    {
        var before = Array.FindLastIndex(land, at, height => height is not null);
        var after = Array.FindIndex(land, at, height => height is not null);
        // With land on one side only, the bridge stays level with it; with none at all, it lies at
        // 0.
        if (before < 0 || after < 0)
            return land.ElementAtOrDefault(Math.Max(before, after)) ?? 0;

        var across = (at - before) / (float)(after - before);
        return float.Lerp(land[before]!.Value, land[after]!.Value, across) - BridgeSag * MathF.Sin(across * MathF.PI);
    }
}
