namespace Hubward.Mechanics;

/// <summary>Maps the points of a path to the points of the drawn piece that it was cut from.</summary>
public sealed class CPathReference
{
    public PathScript m_Path;
    public int[] m_PointsMapping;

    public CPathReference(PathScript path, PathLogic parent)
    {
        m_Path = path;
        var points = parent.points ?? [];
        m_PointsMapping = new int[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var index = path.IndexOfPointAt(points[i].Position);
            if (index < 0)
            {
                Log.Error($"CPathReference for {path.Name} failed!");
                return;
            }

            m_PointsMapping[i] = index;
        }
    }
}
