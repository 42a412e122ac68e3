/*
 * Carries a ball from the end of one path onto the next. GetNextPoint advances along
 * m_CurrentPath; past the last point it lets the corners at that place act, stops if the ball has
 * reached an end corner or is despawning, and otherwise picks a corner, perhaps on a neighbouring
 * ring or tile. SelectPathForMovement then asks that corner for a path, and SetPath makes it
 * current or despawns the ball. The order matters, since the corners' devices and the path
 * handlers can despawn the ball midway.
 */
namespace Hubward.Mechanics;

// What happens at the end of a path: the corners' devices, the change of ring and the choice of the next path.
public partial class PathFollower
{
    private const int MostCornersAtOnePlace = 2;

    public virtual List<PathCorner> GetAdjacentCorners() => LevelScript.instance.GetCornersAtPosition(Transform.Position);

    public virtual PathLogic GetPathFromDirection(PathCorner corner, Vector3 dir, out bool was_reversed) =>
        corner.GetPathFromDirection(dir, out was_reversed, this);

    public virtual void GetNextPoint()
    {
        m_CurrentPathPoint++;
        if (m_CurrentPathPoint < m_CurrentPath!.Count)
            return;

        var corners = GetAdjacentCorners();
        var special = TriggerSpecialCornerBehaviour(corners);
        if (OnEndCorner(corners) || IsDespawning)
            return;

        if (ChooseCornerOnTheSameArea(corners) is not { } corner)
        {
            Log.Error($"There is no corner at {Transform.Position}");
            Despawn();
            return;
        }

        ProcessMultipleCorners(corners, ref corner, out var changedRing);
        var path = SelectPathForMovement(corner, changedRing, out var turnedBack);
        // A zero heading is also reported as turned back, which happens after a change of ring or
        // tile. That needs two corners, so asking for exactly one leaves only real reversals.
        if (turnedBack && !special.teleported && corners.Count == 1 && !IsDespawning)
            ProcessMovingDirectionChange(path);
    }

    /// <summary>Lets every corner act on the ball, and answers with what the first one did.</summary>
    public PathCorner.SpecialCornerBehaviourData TriggerSpecialCornerBehaviour(List<PathCorner> adjCorners)
    {
        PathCorner.SpecialCornerBehaviourData? first = null;
        foreach (var corner in adjCorners)
        {
            var result = corner.SpecialCornerBehaviour(this);
            first ??= result;
        }

        return first ?? default;
    }

    public bool OnEndCorner(List<PathCorner> adjCorners) => adjCorners.Exists(static corner => corner.IsEndCorner);

    public PathCorner? ChooseCornerOnTheSameArea(List<PathCorner> adjCorners)
    {
        foreach (var corner in adjCorners)
        {
            if (!IsCornerOnDifferentArea(corner))
                return corner;
        }

        // With no corner in the ball's own area the first one serves; null means that the list was
        // empty.
        return adjCorners.Count > 0 ? adjCorners[0] : null;
    }

    /// <summary>Where two corners meet, moves the ball over to the neighbouring ring or tile if it may go on there.</summary>
    public void ProcessMultipleCorners(
        List<PathCorner> adjacent_corners, ref PathCorner selected_corner, out bool assigned_new_parent)
    {
        assigned_new_parent = false;
        if (adjacent_corners.Count < MostCornersAtOnePlace)
            return;
        if (adjacent_corners.Count > MostCornersAtOnePlace)
        {
            // Stops the ball before throwing, so that it does not go on following a path that has
            // ended.
            m_FollowingPath = false;
            throw new InvalidOperationException($"There are {adjacent_corners.Count} corners at {Transform.Position}");
        }

        foreach (var corner in adjacent_corners)
        {
            if (corner.ParentRing is null || !IsCornerOnDifferentArea(corner))
                continue;
            // Only the first corner in another area is tried; if its path is closed, the ball
            // stays with the corner already selected.
            assigned_new_parent = TryAssignNewSimpleStartCorner(ref selected_corner, corner);
            return;
        }
    }

    public bool TryAssignNewSimpleStartCorner(ref PathCorner selected_corner, PathCorner new_corner)
    {
        // Only the first path is checked, because it is the one a corner hands out for the zero
        // heading that follows a change of area.
        if (new_corner.paths is not [var first, ..] || !first.IsOnFor(this))
            return false;
        selected_corner = new_corner;
        SetParentCorner(new_corner);
        ForceStopIfNeeded();
        return true;
    }

    public PathLogic SelectPathForMovement(PathCorner selected_corner, bool assigned_new_parent, out bool path_was_reversed)
    {
        // The old heading means nothing on the new ring or tile, so zero is passed and the corner
        // answers with its first path.
        var path =
            GetPathFromDirection(selected_corner, assigned_new_parent ? Vector3.Zero : GetDirection(), out path_was_reversed);
        LeaveCorner(selected_corner, path);
        return path;
    }

    public void ProcessMovingDirectionChange(PathLogic selected_corner_path)
    {
        MovingDirectionChanged(0, one_time_path_check: true);
        selected_corner_path.OnFollowerChangedDirectionOnPath(this);
    }

    /// <summary>Takes a path, or despawns the ball when the path is closed to it.</summary>
    public void SetPath(PathLogic path)
    {
        if (path.points is null || !path.IsOnFor(this))
        {
            Despawn();
            return;
        }

        var previous = m_CurrentPathWrapper;
        // The old path is left before any state changes, because its exit handler may despawn the
        // ball, and then the new path must not be entered.
        previous?.OnFollowerExit(this);
        if (IsDespawning)
            return;

        m_CurrentPath = path.points;
        // Point 0 is where the path begins, so the ball heads for point 1. On a path of two
        // points, the next GetNextPoint raises this to 2 and ends the path.
        m_CurrentPathPoint = 1;
        m_CurrentPathWrapper = path;
        if (previous is not null && previous.m_PathType != path.m_PathType)
            e_OnNewPathAssigned.Raise();
        path.OnFollowerEnter(this);
        StartedMovementOnPath(path);
    }

    /// <summary>
    /// Rings are compared by number. Two missing rings count as the same, a missing one and a
    /// present one as different.
    /// </summary>
    public bool IsCornerOnDifferentRing(PathCorner corner) => corner.ParentRing?.number != m_CurrentRingParent?.number;

    /// <summary>
    /// A corner that stands on no tile does not count as different, even for a ball that is on one.
    /// </summary>
    public bool IsCornerOnDifferentTile(PathCorner corner) => corner.IsOnTile && corner.m_ParentTile != FindAbove<RotatorTile>();

    public bool IsCornerOnDifferentArea(PathCorner corner) => IsCornerOnDifferentRing(corner) || IsCornerOnDifferentTile(corner);

    public static bool CompareStartpoints(PathFollower first, PathFollower second) =>
        first.m_CurrentPath is [var a, ..] && second.m_CurrentPath is [var b, ..] && a.Position.IsSame(b.Position);

    /// <summary>
    /// Compares only length and end points, in either direction: A, M, B equals B, N, A. Both lists
    /// need at least one point.
    /// </summary>
    public static bool AreSamePath(List<Transform> first, List<Transform> second) =>
        first.Count == second.Count
        && ((first[0] == second[0] && first[^1] == second[^1]) || (first[0] == second[^1] && first[^1] == second[0]));

    private void LeaveCorner(PathCorner corner, PathLogic path)
    {
        // SetPath checks that the path is open, so it comes before the corner may use up a
        // one-time path. Previews skip the second step and leave such paths unspent.
        SetPath(path);
        if (!m_PreviewOnly)
            corner.OnMovementStarteFromThisCorner(path, m_Speed, this);
    }
}
