namespace Hubward.Mechanics;

// Building the piece's points and cutting paths from them, which happens before the level runs.
public sealed partial class PathScript
{
    private const float ArcRadiusTolerance = 0.1f;

    public Transform GetFirst() => fullPath[0];

    public Transform GetLast() => fullPath[^1];

    public bool CheckIfFirstOrLast(Vector3 point) =>
        Vector3.Distance(point, GetFirst().Position) < PEMaster.ERROR_TOLERANCE
        || Vector3.Distance(point, GetLast().Position) < PEMaster.ERROR_TOLERANCE;

    public bool PathIsOnTile(RotatorTile tile) =>
        FindAllBelow<PathPoint>().TrueForAll(point => tile.PointIsOnTile(point.Transform.Position));

    /// <summary>The index of the first point of the piece at a position, or -1.</summary>
    public int IndexOfPointAt(Vector3 position) => fullPath.FindIndex(point => point.Position.IsNear(position));

    /// <summary>Builds the point lists and the line from the control points.</summary>
    public void SetInit()
    {
        var controls = FindAllBelow<PathPoint>();
        fullPath = [];
        for (var i = 0; i < controls.Count; i++)
        {
            fullPath.Add(controls[i].Transform);
            if (i + 1 < controls.Count)
                fullPath.AddRange(AddCircularPathPointsBetween(controls[i].Transform, controls[i + 1].Transform, pointsPerSlice));
        }

        reversedPath = [.. fullPath];
        reversedPath.Reverse();
        Renderer.Points = [.. fullPath.Select(point => point.Position)];
    }

    /// <summary>Makes the points of the arc about the ring's centre between two control points.</summary>
    public List<Transform> AddCircularPathPointsBetween(Transform p1, Transform p2, int step)
    {
        List<Transform> arc = [];
        if (PEMaster.SQUARE_RINGS || step <= 1)
            return arc;

        Vector3 from = p1.LocalPosition, to = p2.LocalPosition;
        var radius = from.WithZ(0).Length();
        if (MathF.Abs(radius - to.WithZ(0).Length()) > ArcRadiusTolerance)
        {
            Log.Info($"Points had wrong magnitude{from.Length() - to.Length()}");
            return arc;
        }

        for (var i = 1; i < step; i++)
        {
            var share = (float)i / step;
            var direction = Vector3.Lerp(from.WithZ(0).Normalised(), to.WithZ(0).Normalised(), share).Normalised();
            var point = new SceneObject($"PathPoint{i}").Transform;
            point.SetParent(p1.Parent);
            point.Position = (direction * radius).WithZ(Scalar.Lerp(from.Z, to.Z, share));
            arc.Add(point);
        }

        return arc;
    }

    /// <summary>Cuts the path that starts at a point of the piece; none when the point is not on it.</summary>
    public PathLogic? GetPath(Vector3 startPoint, Vector3 dir, bool useHelper, bool helper)
    {
        if (startPoint.IsNear(GetFirst().Position))
            return Cut(fullPath, against: false);
        if (startPoint.IsNear(GetLast().Position))
            return Cut(reversedPath, against: true);

        var index = IndexOfPointAt(startPoint);
        if (index < 0)
            return null;

        var along = (fullPath[index + 1].Position - fullPath[index].Position).Normalised();
        var forward = useHelper ? helper : Vector3.Dot(new Vector3(dir.Y, -dir.X, dir.Z), along) > 0;
        return forward ? Cut(fullPath[index..], against: false) : Cut(reversedPath[(fullPath.Count - 1 - index)..], against: true);
    }

    private PathLogic Cut(List<Transform> points, bool against) => new(points, m_PathType, against, m_ConditionFulfilled);
}
