/*
 * Turns selected grid points into paths and keeps corner markers where paths start, end or break.
 * CreatePath_WithAction checks the selection and records an action; CreatePath decides whether the
 * points become one path or several, and NewPath builds each of them. The route is checked before
 * anything is built, because NewPath relies on a grid, a prefab and a walkable route. PutCornerAt
 * and DeleteCornerAt change the scene at once, while their _WithAction forms go through
 * PEActionManager.
 */
namespace Hubward.Tools;

// Corner markers, paths and the grid points they run through.
public sealed partial class PEMaster
{
    private const string CornerName = "PE_Corner_";

    public Transform? GetCornerAt(Vector3 position) => CornerAt(position, CurrentCircle?.Transform);

    /// <summary>
    /// Measures the full distance, Z included, while GetCornerAt compares X and Y alone. Without a
    /// current ring the answer is false.
    /// </summary>
    public bool CanPlaceCornerAt(Vector3 position) => CurrentCircle is { } circle
        && !circle.FindAllBelow<PECorner>().Exists(corner =>
            Vector3.Distance(corner.Transform.Position, position) <= ERROR_TOLERANCE);

    /// <summary>
    /// Checks and records nothing, so a second call at the same place leaves two markers;
    /// PutCornerAt_WithAction does both.
    /// </summary>
    public void PutCornerAt(Vector3 position, Transform parent)
    {
        var marker = PEPrefabInstancer.InstantiateGOPrefab(m_pPECorner, parent, preserve_pos: false);
        marker.Name = CornerName + Dice.Range(0, int.MaxValue);
        marker.Transform.Position = position;
    }

    /// <summary>Takes away the marker at a place of a ring, by default the current one; where there is none nothing happens.</summary>
    public void DeleteCornerAt(Vector3 position, Transform? parent = null) =>
        CornerAt(position, parent ?? CurrentCircle?.Transform)?.Object.DestroyNow();

    public void PutCornerAt_WithAction(Vector3 position)
    {
        // A marker at the same X and Y blocks a new one at any depth. CanPlaceCornerAt is true
        // only with a current ring, so CurrentCircle cannot be null below.
        if (GetCornerAt(position) is not null || !CanPlaceCornerAt(position))
            return;

        PEActionManager.instance.AddAction(new PEAction_CreateCorner(position, CurrentCircle!.Transform));
    }

    /// <summary>Records the deletion of the marker at a grid point. Without a marker there, nothing is recorded.</summary>
    public void DeleteCornerAt_WithAction(Transform at)
    {
        if (GetCornerAt(at.Position) is { Parent: { } parent })
            PEActionManager.instance.AddAction(new PEAction_DeleteCorner(at.Position, parent));
    }

    /// <summary>
    /// Records a path through the selected points, in the order of their selection. A missing
    /// prefab or an impossible route is told through SetDebugText instead, so no entry is recorded
    /// that would make no path.
    /// </summary>
    public void CreatePath_WithAction()
    {
        m_CurrentPathPoints.RemoveAll(point => !point.Exists());
        if (m_CurrentPathPoints.Count < 2)
            return;

        if (GetCurrentPathPrefab() is null)
        {
            SetDebugText($"There is no path of the type {m_PathsTypeStr}.");
            return;
        }

        if (RouteProblem(m_CurrentPathPoints) is { } problem)
        {
            SetDebugText(problem);
            return;
        }

        PEActionManager.instance.AddAction(new PEAction_CreatePath(m_CurrentPathPoints, m_PathsType, CurrentCondition));
    }

    /// <summary>Makes the paths through grid points of the current ring, and records their corner markers.</summary>
    public List<PathScript> CreatePath(List<PEPoint> points, Transform? parent = null)
    {
        parent ??= GetCurrentSelectedCircle();
        if (points.Count < 2 || GetCurrentPathPrefab() is null || RouteProblem(points) is not null)
            return [];

        // These types are cut at every point, on square rings too, so this test has to come before
        // the one on SQUARE_RINGS.
        if (m_PathsType is PathType.Directional or PathType.OneTimeStart)
            return CreateMultiPath(points, parent);
        if (SQUARE_RINGS)
            return CreateMultiPathWithCondition(points, parent, TwoTilesAreOnPoint);

        var path = NewPath(points, parent);
        PutCornerAt_WithAction(points[0].Transform.Position);
        PutCornerAt_WithAction(points[^1].Transform.Position);
        return [path];
    }

    public List<PathScript> CreateMultiPath(List<PEPoint> points, Transform parent)
    {
        PutCornerAt_WithAction(points[0].Transform.Position);
        var paths = new List<PathScript>();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            paths.Add(NewPath([points[i], points[i + 1]], parent));
            PutCornerAt_WithAction(points[i + 1].Transform.Position);
        }

        return paths;
    }

    /// <summary>Makes paths that break at every point where <paramref name="split"/> holds.</summary>
    public List<PathScript> CreateMultiPathWithCondition(List<PEPoint> points, Transform parent, Func<PEPoint, bool> split)
    {
        // The end of one piece is the start of the next, so places already handled are remembered
        // and asked for once.
        var marked = new List<Vector3>();
        var paths = new List<PathScript>();
        for (var i = 0; i < points.Count - 1;)
        {
            Mark(points[i]);
            var k = i + 1;
            // Moves k to the next split point, or to the last point. Five points with a split at
            // index 2 give the pieces 0 to 2 and 2 to 4, so the split point belongs to both.
            while (!split(points[k]) && k < points.Count - 1)
                k++;

            Mark(points[k]);
            paths.Add(NewPath(points[i..(k + 1)], parent));
            i = k;
        }

        return paths;

        void Mark(PEPoint point)
        {
            if (marked.Contains(point.Transform.Position))
                return;

            PutCornerAt_WithAction(point.Transform.Position);
            marked.Add(point.Transform.Position);
        }
    }

    /// <summary>Whether a grid point lies on the border of two tiles of its ring.</summary>
    public bool TwoTilesAreOnPoint(PEPoint point) => Grid is SquareGrid tiles && tiles.TilesAt(point.m_Ring, point.m_Point) > 1;

    public EPathPrefab? GetCurrentPathPrefab() =>
        m_PathPrefabs.Find(prefab => string.Equals(prefab.m_Name, m_PathsTypeStr, StringComparison.OrdinalIgnoreCase));

    public EPathPrefab? GetPathPrefabFor(PathType type) =>
        m_PathPrefabs.Find(prefab => prefab.p_Prefab.Sample.Get<PathScript>()?.m_PathType == type);

    /// <summary>
    /// Both fields must change together: the string picks the prefab in GetCurrentPathPrefab, and
    /// the type decides in CreatePath how the points are cut.
    /// </summary>
    public void SetPathsType(PathType type, bool condition_fullfiled)
    {
        m_PathsType = type;
        m_PathsTypeStr = Extensions.PathTypeToString(type, condition_fullfiled);
    }

    /// <summary>Takes the type of new paths from the name of a path type.</summary>
    public void SetPathsType(string name)
    {
        m_PathsTypeStr = name;
        m_PathsType = Extensions.ToPathType(name);
    }

    public void SetEditingPaths(bool on)
    {
        m_PathEditing.Startup(on);
        m_PathEditing.Enabled = on;
    }

    /// <summary>
    /// Searches the points of all rings, inactive ones too, and ignores Z; where several share X
    /// and Y, the first one found is returned.
    /// </summary>
    public PEPoint? GetPointAtPosition(Vector3 position)
    {
        var flat = position with { Z = 0 };
        return m_AllGameInfoParent.FindAllBelow<PEPoint>(includeInactive: true).Find(point =>
            Vector3.Distance(point.Transform.Position with { Z = 0 }, flat) <= ERROR_TOLERANCE);
    }

    /// <summary>The grid points that a path was drawn through, on its own ring.</summary>
    public List<PEPoint> TransformsToPEPoints(PathScript path) => path.Get<PEPathDesign>() is { } design
        && m_Circles.ElementAtOrDefault(design.m_Ring) is { } circle
            ? [.. design.m_Points.Select(circle.PointAt).OfType<PEPoint>()]
            : [.. path.fullPath.Select(point => GetPointAtPosition(point.Position)).OfType<PEPoint>()];

    private PECircle? CurrentCircle => m_Circles.ElementAtOrDefault(m_SelectedCircle);

    /// <summary>
    /// Read from the sample of the current prefab, and true when there is no prefab or it has no
    /// PathScript.
    /// </summary>
    private bool CurrentCondition => GetCurrentPathPrefab()?.p_Prefab.Sample.Get<PathScript>()?.m_ConditionFulfilled ?? true;

    private static Transform? CornerAt(Vector3 position, Transform? circle)
    {
        var flat = position with { Z = 0 };
        return circle?.FindAllBelow<PECorner>().Find(corner =>
            Vector3.Distance(corner.Transform.Position with { Z = 0 }, flat) <= ERROR_TOLERANCE)?.Transform;
    }

    /// <returns>Why no path can run through the points in this order, or none when one can.</returns>
    private string? RouteProblem(List<PEPoint> points)
    {
        if (Grid is not { } grid || points.Exists(point => point.m_Ring != points[0].m_Ring))
            return "The points of a path must lie on one ring.";

        // Route is run for its exceptions alone: a FormatException becomes text for the user, and
        // any other kind passes on to the caller.
        try
        {
            Route(grid, points);
            return null;
        }
        catch (FormatException problem)
        {
            return "No path runs so: " + problem.Message;
        }
    }

    /// <summary>
    /// Joins the walks between neighbouring points into one list. Each walk sets out from the last
    /// point reached and must not repeat it, or the duplicate test at the end would refuse the
    /// route.
    /// </summary>
    private static List<GridPoint> Route(LevelGrid grid, List<PEPoint> points)
    {
        List<GridPoint> route = [points[0].m_Point];
        foreach (var point in points.Skip(1))
        {
            if (point.m_Point == route[^1])
                throw new FormatException("the point is given twice in a row");
            route.AddRange(grid.Walk(point.m_Ring, route[^1], point.m_Point));
        }

        // Going A, B, A between neighbours gives three entries but two distinct ones, so it is
        // refused, as is a route that crosses itself at a grid point.
        return route.Distinct().Count() == route.Count
            ? route
            : throw new FormatException("a path cannot come back to itself; draw a loop as two paths");
    }

    /// <summary>
    /// Builds one path under a parent. The grid, the current prefab and the route must have been
    /// checked before, as CreatePath does.
    /// </summary>
    private PathScript NewPath(List<PEPoint> points, Transform parent)
    {
        var grid = Grid!;
        var ring = points[0].m_Ring;
        var draft = GetCurrentPathPrefab()!.p_Prefab.Draft();
        draft.Name = "Path" + m_CurrentPathNumber++;
        var path = draft.Require<PathScript>();
        path.pointsPerSlice = grid.ArcSegments(ring);
        // Stores the points as they were chosen, without those walked in between;
        // TransformsToPEPoints reads them back from here.
        draft.Add(new PEPathDesign { m_Ring = ring, m_Points = [.. points.Select(point => point.m_Point)] });
        foreach (var (index, point) in Route(grid, points).Index())
        {
            var child = new SceneObject("Point" + index).At(grid.Position(point));
            child.Transform.SetParent(draft.Transform);
            child.Add(new PathPoint { parent = path });
        }

        // The path keeps its local pose and so takes on the parent's. SetInit runs once the point
        // children and the parent are in place.
        draft.Transform.SetParent(parent, keepWorldPose: false);
        path.SetInit();
        m_PathEditing.m_paths.Add(path);
        return path;
    }
}
