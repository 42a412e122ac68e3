namespace Hubward.Tools;

/// <summary>
/// The drawn pieces and corner markers of one ring or one world map, and their conversion into the corners and cut paths that
/// balls travel on. Build it with <paramref name="pathPlace"/> at the origin.
/// </summary>
/// <param name="pathPlace">The parent of the pieces.</param>
public sealed class PathNetwork(Transform pathPlace)
{
    private const float SamePlace = 0.01f;

    private readonly List<PathPoint> controlPoints = [];
    private readonly List<Vector3> markers = [];
    private int pieceCount;

    /// <summary>Draws a piece through points. Its ends need markers, which <see cref="PutCorner"/> sets.</summary>
    /// <param name="draft">Carries the <see cref="PathScript"/>, whose <c>pointsPerSlice</c> must be 1 to rule out arcs.</param>
    public PathScript AddPiece(SceneObject draft, IEnumerable<Vector3> points)
    {
        var piece = draft.Require<PathScript>();
        draft.Name = $"Path{pieceCount++}";
        draft.Transform.SetParent(pathPlace, keepWorldPose: false);
        foreach (var (index, position) in points.Index())
        {
            var point = new SceneObject($"Point{index}").At(position);
            point.Transform.SetParent(draft.Transform);
            controlPoints.Add(point.Add(new PathPoint { parent = piece }));
        }

        piece.SetInit();
        return piece;
    }

    /// <summary>Marks a place for a corner, unless it is marked already.</summary>
    public void PutCorner(Vector3 position)
    {
        if (!IsMarked(position, PEMaster.ERROR_TOLERANCE))
            markers.Add(position);
    }

    /// <summary>Makes one corner per marker, in the order of the markers.</summary>
    /// <param name="centreEnds">Whether a corner at the centre gets the end point.</param>
    public List<PathCorner> CreateAllCorners(Transform parent, bool centreEnds) =>
        [.. markers.Select((marker, index) => CreateCorner(marker, parent, index, centreEnds))];

    private PathCorner CreateCorner(Vector3 marker, Transform parent, int index, bool centreEnds)
    {
        var pieces = controlPoints
            .Where(point => Vector3.Distance(point.Transform.Position, marker) <= PEMaster.ERROR_TOLERANCE)
            .Select(point => point.parent)
            .Distinct();

        var paths = new List<PathLogic>();
        foreach (var piece in pieces)
        {
            var atEnd = piece.CheckIfFirstOrLast(marker);
            AddCut(piece, piece.GetPath(marker, Vector3.Zero, !atEnd, true));
            if (!atEnd)
                AddCut(piece, piece.GetPath(marker, Vector3.Zero, true, false));
        }

        var corner = new SceneObject($"PathCorner_{index}").At(marker).Add<PathCorner>();
        corner.Transform.SetParent(parent);
        corner.Startup(paths, centreEnds && MathF.Abs(marker.X) <= SamePlace && MathF.Abs(marker.Y) <= SamePlace);
        PEMaster.instance.OrNull()?.m_OnPathCornerCreated.Raise(corner);
        return corner;

        void AddCut(PathScript piece, PathLogic? uncut)
        {
            if (uncut is null)
                return;

            var path = CutPathToCorners(uncut);
            AddReferenceForPath(path, piece);
            paths.Add(path);
        }
    }

    private static void AddReferenceForPath(PathLogic path, PathScript piece) => path.m_Reference = new CPathReference(piece, path);

    private PathLogic CutPathToCorners(PathLogic path)
    {
        var points = path.points!;
        var nextCorner = points.FindIndex(1, point => IsMarked(point.Position, SamePlace));
        var cut = points[..(nextCorner < 0 ? points.Count : nextCorner + 1)];
        return new PathLogic(cut, path.m_PathType, path.isInInverseDirection, path.m_ConditionFulfilled);
    }

    private bool IsMarked(Vector3 position, float tolerance) =>
        markers.Exists(marker => Vector3.Distance(marker, position) <= tolerance);
}
