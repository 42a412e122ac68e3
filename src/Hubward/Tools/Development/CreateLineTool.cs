namespace Hubward.Tools;

/// <summary>Draws a smooth line through the marker spheres below a parent, for designers laying out a route.</summary>
public sealed class CreateLineTool : Component
{
    public Transform? m_LineParent;
    public float m_Smoothness = 1;

    public void CreateLine()
    {
        if (m_LineParent is null)
            return;

        List<Vector3> points = [.. m_LineParent.FindAllBelow<SimpleGuiSphere>(includeInactive: true)
            .Select(marker => marker.Transform.LocalPosition)];
        var line = m_LineParent.Get<LineRenderer>() ?? m_LineParent.Object.Add(new LineRenderer { WorldSpace = false });
        line.Points = [.. MakeSmoothCurve(points, m_Smoothness)];
    }

    /// <summary>
    /// Samples the Bézier curve of the control points, by de Casteljau's construction: <paramref name="smoothness"/> samples
    /// for each control point, at least one, from the first point to the last.
    /// </summary>
    public static List<Vector3> MakeSmoothCurve(IReadOnlyList<Vector3> points, float smoothness)
    {
        var perPoint = Math.Max(Scalar.RoundToInt(smoothness), 1);
        var count = points.Count * perPoint;
        List<Vector3> curve = new(count);
        var work = new Vector3[points.Count];
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0 : (float)i / (count - 1);
            for (var k = 0; k < work.Length; k++)
                work[k] = points[k];
            for (var j = work.Length - 1; j > 0; j--)
            {
                for (var k = 0; k < j; k++)
                    work[k] = (1 - t) * work[k] + t * work[k + 1];
            }

            curve.Add(work[0]);
        }

        return curve;
    }
}
