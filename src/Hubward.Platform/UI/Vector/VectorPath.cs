/*
 * Turns path text into lists of points joined by straight lines, which VectorShape measures and
 * fills. Parse splits the text into words and walks them with one shared index, so every number
 * read moves the place where the next read begins. AddCurve and AddArc append to the outline that
 * is open, flattening bends into short lines.
 */
using System.Globalization;

namespace Hubward.Platform.UI;

/// <summary>
/// Reads outlines written as commands and numbers between spaces: <c>M x y</c> starts one, <c>L x y ...</c> adds lines,
/// <c>Q</c> and <c>C</c> add curves, <c>A x y radius from to</c> adds an arc in degrees clockwise from the top, and <c>Z</c>
/// closes.
/// </summary>
public static class VectorPath
{
    private const int CurveSteps = 12;
    private const float DegreesPerStep = 6;

    public static List<List<Vector2>> Parse(string path)
    {
        var words = path.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<List<Vector2>> outlines = [];
        List<Vector2>? open = null;
        var command = 'M';
        var next = 0;

        float Number() => float.Parse(words[next++], CultureInfo.InvariantCulture);
        Vector2 Point() => new(Number(), Number());

        while (next < words.Length)
        {
            // A word that starts with a digit or a sign keeps the command before it, so "L 1 2 3
            // 4" adds two lines.
            if (char.IsLetter(words[next][0]))
                command = words[next++][0];
            // An arc can begin a path without M, as in VectorShape.Ring. Q and C need a point
            // before them, because they start from the last one.
            if (command == 'M' || open is null)
                outlines.Add(open = []);

            switch (command)
            {
                case 'M' or 'L':
                    open.Add(Point());
                    // Further pairs after M are joined on as lines instead of each opening an
                    // outline.
                    command = 'L';
                    break;
                case 'Q':
                    Vector2 control = Point(), end = Point();
                    // Raises the quadratic curve to a cubic: from (0, 0) by (30, 0) to (30, 30),
                    // the inner points are (20, 0) and (30, 10).
                    AddCurve(open, Vector2.Lerp(open[^1], control, 2 / 3f), Vector2.Lerp(end, control, 2 / 3f), end);
                    break;
                case 'C':
                    AddCurve(open, Point(), Point(), Point());
                    break;
                case 'A':
                    AddArc(open, Point(), Number(), Number(), Number());
                    break;
                case 'Z':
                    // The repeated first point gives the closing edge, without which a fill would
                    // miss a crossing.
                    open.Add(open[0]);
                    open = null;
                    command = 'M';
                    break;
                default:
                    throw new FormatException($"Unknown command '{command}' in the path \"{path}\".");
            }
        }
        return outlines;
    }

    private static void AddCurve(List<Vector2> points, Vector2 leaving, Vector2 arriving, Vector2 end)
    {
        var start = points[^1];
        // Starts at 1 because the start point is already in the list.
        for (var step = 1; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps, u = 1 - t;
            points.Add(u * u * u * start + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * end);
        }
    }

    private static void AddArc(List<Vector2> points, Vector2 centre, float radius, float from, float to)
    {
        // A full circle takes 60 steps. An arc of no length still takes one, which avoids dividing
        // 0 by 0 below.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep));
        for (var step = 0; step <= steps; step++)
        {
            (var sin, var cos) = MathF.SinCos(Scalar.Lerp(from, to, (float)step / steps) * Scalar.DegToRad);
            points.Add(centre + new Vector2(sin, -cos) * radius);
        }
    }
}
