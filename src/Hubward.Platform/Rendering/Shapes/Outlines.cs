namespace Hubward.Platform.Rendering;

/// <summary>Closed outlines in a plane, to extrude or to paint. All run anticlockwise.</summary>
public static class Outlines
{
    /// <summary>The point at an angle, in degrees from +x towards +y, and a distance from the origin.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>A regular polygon with a corner at <paramref name="startDegrees"/>.</summary>
    public static Vector2[] Circle(float radius, int sides, float startDegrees = 0)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            points[i] = Polar(radius, startDegrees + 360f * i / sides);

        return points;
    }

    /// <summary>A star with a tip on +y.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / tips);

        return points;
    }

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSteps = 3)
    {
        var core = size / 2 - new Vector2(radius);
        var points = new List<Vector2>();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = core * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= cornerSteps; step++)
                points.Add(centre + Polar(radius, 90 * (corner + step / (float)cornerSteps)));
        }

        return [.. points];
    }

    /// <summary>A slice of a ring, of less than a whole turn; a wedge when the inner radius is 0.</summary>
    public static Vector2[] Sector(
        float innerRadius, float outerRadius, float fromDegrees, float toDegrees, float degreesPerStep = 5)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling((toDegrees - fromDegrees) / degreesPerStep));
        var points = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
            points.Add(Polar(outerRadius, float.Lerp(fromDegrees, toDegrees, i / (float)steps)));

        for (var i = innerRadius > 0 ? steps : 0; i >= 0; i--)
            points.Add(Polar(innerRadius, float.Lerp(fromDegrees, toDegrees, i / (float)steps)));

        return [.. points];
    }

    /// <summary>Moves every edge of a loop to its left, which is inwards for an anticlockwise one.</summary>
    public static Vector2[] Inset(Vector2[] loop, float distance)
    {
        // Keeps the tip of a very sharp corner from shooting across the shape.
        const float LeastMitre = 0.25f;
        var inset = new Vector2[loop.Length];
        for (var i = 0; i < loop.Length; i++)
        {
            Vector2 before = EdgeNormal(loop, i + loop.Length - 1), after = EdgeNormal(loop, i);
            inset[i] = loop[i] - (before + after) * distance / MathF.Max(LeastMitre, 1 + Vector2.Dot(before, after));
        }

        return inset;
    }

    /// <summary>A copy that runs anticlockwise and repeats no point.</summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var loop = new List<Vector2>(outline.Length);
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += Cross(outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-12f)
                loop.Add(outline[i]);
        }

        if (area < 0)
            loop.Reverse();

        return [.. loop];
    }

    internal static Vector2 EdgeNormal(Vector2[] loop, int edge)
    {
        var step = loop[(edge + 1) % loop.Length] - loop[edge % loop.Length];
        return Vector2.Normalize(new(step.Y, -step.X));
    }

    /// <summary>Cuts an anticlockwise loop into triangles by clipping one ear after another.</summary>
    public static List<int> Triangulate(Vector2[] loop)
    {
        var left = Enumerable.Range(0, loop.Length).ToList();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            // A loop that touches itself may have no true ear; clipping anyway makes sure that this ends.
            if (IsEar(a, b, c) || misses > left.Count)
            {
                triangles.AddRange([a, b, c]);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            at++;
        }

        return triangles;

        bool IsEar(int a, int b, int c)
        {
            if (Cross(loop[b] - loop[a], loop[c] - loop[b]) <= 0)
                return false;

            foreach (var other in left)
            {
                if (other != a && other != b && other != c && IsLeft(a, b, other) && IsLeft(b, c, other) && IsLeft(c, a, other))
                    return false;
            }

            return true;
        }

        bool IsLeft(int from, int to, int point) => Cross(loop[to] - loop[from], loop[point] - loop[from]) >= 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
