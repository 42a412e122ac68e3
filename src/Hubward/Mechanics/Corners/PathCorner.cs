/*
 * Picks the path a ball takes on from this corner and lets the corner's end point, teleporter and
 * listening devices act on the ball. On arrival a follower first calls SpecialCornerBehaviour,
 * then asks GetPathFromDirection for a way, and reports back through
 * OnMovementStarteFromThisCorner once it has taken one. Those steps share the paths list, whose
 * entries decide through IsOnFor whether they are open to a given follower. Level condition
 * changes reach the paths through OnConditionChange, which is subscribed only in a running level
 * without the editor.
 */
namespace Hubward.Mechanics;

/// <summary>A point where paths meet. It tells a ball which way to take and runs the devices that stand on it.</summary>
public sealed partial class PathCorner : Component
{
    /// <summary>
    /// A cosine: between unit vectors, 0.75 lets a path lie up to about 41 degrees off the wanted
    /// way. That is under 45, so neighbouring quarter turns cannot both claim a path, and one at
    /// exactly 45 degrees matches neither.
    /// </summary>
    private const float MinAlignment = 0.75f;
    private const int StraightOn = 2;
    private const int LeftTurn = 3;

    public int m_GameID = -1;
    public List<PathLogic> paths = [];
    public PathEndPoint? m_EndPoint;
    public PathStartPoint? m_StartPoint;
    public Teleporter? m_Teleporter;
    public Ring? parentRing;
    public RotatorTile? m_ParentTile;
    public Animator? m_Anim;
    /// <summary>
    /// Any value from zero up makes this an edge corner, and only those have their path narrowed by
    /// UpdateReferenceWidth.
    /// </summary>
    public int m_ConnectsWith = -1;
    public float m_MinPathWidth;
    public EventList e_OnSpecialBehaviour = new();
    public EventList e_OnDisableBehaviour = new();

    /// <summary>What happened to a ball at a corner.</summary>
    public record struct SpecialCornerBehaviourData(bool center_reached, bool teleported);

    /// <summary>
    /// Looked up on first use, so it also answers before WhenStarted has run; once found, the ring
    /// is kept.
    /// </summary>
    public Ring? ParentRing => parentRing ??= FindAbove<Ring>();
    public float MinPathWidth => m_MinPathWidth;
    public bool IsDeadEnd => paths.Count == 1;
    public bool IsEdge => m_ConnectsWith >= 0;
    public bool IsOnTile => m_ParentTile.Exists();
    public bool IsEndCorner => m_EndPoint.Exists();

    protected override void WhenStarted()
    {
        m_EndPoint = FindBelow<PathEndPoint>();
        m_StartPoint = FindBelow<PathStartPoint>();
        parentRing = FindAbove<Ring>();
        m_ParentTile = FindAbove<RotatorTile>();
        m_Anim = Get<Animator>();
        if (!LevelScript.instance.Exists() || PEMaster.instance.Exists())
            return;
        LevelScript.instance.e_OnConditionChange.Add(OnConditionChange);
        // The share of width that UpdateReferenceWidth narrows to: a first path of just two points
        // stops at a tenth, other corners go down to zero.
        m_MinPathWidth = paths is [{ points.Count: 2 }, ..] ? StraightStubWidth : 0;
    }

    public void Startup(List<PathLogic> cornerPaths, bool isEnd)
    {
        paths = cornerPaths;
        if (!isEnd)
            return;
        var endPoint = PEPrefabsHolder.PathEndPointPrefab.Draft();
        endPoint.Transform.SetParent(Transform, keepWorldPose: false);
        endPoint.Transform.LocalPosition = Vector3.Zero;
        m_EndPoint = endPoint.FindBelow<PathEndPoint>();
    }

    /// <summary>Chooses the way for a ball that arrives with a heading: right, straight on, left, back.</summary>
    /// <returns>The empty path when there is no way at all.</returns>
    public PathLogic GetPathFromDirection(
        Vector3 dir, out bool was_reversed, PathFollower? follower, bool checking_for_reverse = false)
    {
        var back = -dir.Normalised();
        // A dead end or a zero heading leaves nothing to choose, so the first path is returned
        // without asking whether it is open; SetPath makes that check.
        was_reversed = IsDeadEnd || back.IsSame(Vector3.Zero);
        if (was_reversed)
        {
            if (paths.Count > 0)
                return paths[0];
            Log.Error("There are no paths on this corner???");
        }

        var wanted = back.WithZ(0).Normalised();
        for (var quarterTurns = 1; quarterTurns <= LeftTurn; quarterTurns++)
        {
            // Turns the way back by 90 degrees on each pass. For heading (1, 0) the way back is
            // (-1, 0), and the passes try (0, -1), (1, 0) and (0, 1): right, straight on, left.
            wanted = new Vector3(-wanted.Y, wanted.X, 0);
            foreach (var path in paths)
            {
                if (!path.IsOnFor(follower) || Vector3.Dot(path.Direction, wanted) < MinAlignment)
                    continue;
                was_reversed = checking_for_reverse && quarterTurns == StraightOn && CheckIfOnlyOneWasAvailable(follower);
                return path;
            }
        }

        if (checking_for_reverse || CountOpenPaths(follower) == 0)
            return new PathLogic();
        // Nothing lay right, ahead or left, so the search runs again with the heading flipped. The
        // way back then comes up on the second turn, and counts as a reversal only if it is the
        // one open path. The flag also stops a third search.
        return GetPathFromDirection(back, out was_reversed, follower, checking_for_reverse: true);
    }

    public bool CheckIfOnlyOneWasAvailable(PathFollower? follower) => CountOpenPaths(follower) == 1;

    public SpecialCornerBehaviourData SpecialCornerBehaviour(PathFollower follower)
    {
        SpecialCornerBehaviourData result = default;
        if (IsEndCorner)
        {
            result.center_reached = true;
            follower.PathFollowerAtEndBehaviour();
            m_Anim.OrNull()?.SetTrigger("OnCenterReached");
        }

        if (m_Teleporter.Exists() && follower.FindBelow<Teleportable>() is { } teleportable)
        {
            result.teleported = true;
            teleportable.Startup(m_Teleporter.Other);
        }

        // A preview follower must not set off the devices that listen here.
        if (!follower.m_PreviewOnly)
            e_OnSpecialBehaviour.Raise();
        return result;
    }

    public void InvokeDisableBehaviour() => e_OnDisableBehaviour.Raise();

    public void OnConditionChange(bool value)
    {
        foreach (var path in paths)
            path.OnLevelConditionChangedTo(value);
    }

    public bool ContainsPath(PathLogic? checked_path)
    {
        foreach (var path in paths)
        {
            if (path.IsSimilarTo(checked_path))
                return true;
        }

        return false;
    }

    public void RemovePathsNotOnTile(RotatorTile tile) => paths.RemoveAll(path => !path.IsOnTile(tile));

    private int CountOpenPaths(PathFollower? follower)
    {
        var open = 0;
        foreach (var path in paths)
        {
            if (path.IsOnFor(follower))
                open++;
        }

        return open;
    }
}
