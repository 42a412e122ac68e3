namespace Hubward.Mechanics;

// Using up one-time paths, and giving them back on a retry.
public sealed partial class PathCorner
{
    private const float ControlPointTolerance = 0.01f;

    public void OnMovementStarteFromThisCorner(PathLogic path, float ball_speed, PathFollower follower)
    {
        if (path is not { IsOneTimeStart: true, m_UsedOnce: false, points: [var first, .., var last] })
            return;

        LevelScript.instance.OrNull()?.InvokeTaskEvent(TaskType.OneTimePathsDestroyed, -1);
        var piece = GetNearPathPoint(path)?.parent ?? path.Reference?.m_Path;
        piece?.OnStartedFromThisPath(ball_speed, follower);
        m_StartPoint.OrNull()?.DestroyPoint();

        UsePath(path);
        foreach (var corner in GetPathCornerNearToLocation(first.Position))
            corner.UsePath(path);
        foreach (var corner in GetPathCornerNearToLocation(last.Position))
            corner.UsePath(path);
    }

    public void UsePath(PathLogic path)
    {
        foreach (var own in paths)
        {
            if (own.IsSimilarTo(path))
                own.Used();
        }
    }

    public void RestartCorner()
    {
        m_StartPoint.OrNull()?.Restart();
        foreach (var path in paths)
            path.m_UsedOnce = false;
    }

    /// <summary>The control point at the start of a path, on the piece that also has one at the path's end.</summary>
    public PathPoint? GetNearPathPoint(PathLogic path)
    {
        if (path.points is not [var first, .., var last] || ParentRing is not { } ring)
            return null;
        var points = ring.FindAllBelow<PathPoint>();
        var atEnd = points.FindAll(point => !IsAt(point, first) && IsAt(point, last));
        return points.Find(point => IsAt(point, first) && atEnd.Exists(end => end.parent == point.parent));

        static bool IsAt(PathPoint point, Transform place) =>
            point.Transform.Position.IsNear(place.Position, ControlPointTolerance);
    }

    /// <summary>The corners of this corner's ring at a place in the play plane.</summary>
    public List<PathCorner> GetPathCornerNearToLocation(Vector3 pos) =>
        ParentRing?.FindAllBelow<PathCorner>().FindAll(corner => corner.Transform.Position.WithZ(0).IsNear(pos.WithZ(0))) ?? [];
}
