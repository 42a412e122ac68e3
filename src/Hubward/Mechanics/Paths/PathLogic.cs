/*
 * Holds the rules of one directed stretch of path: who may enter it, how fast a ball moves on it
 * and what happens when a ball enters, leaves or turns. Nearly all of them branch on m_PathType.
 * Init must run before level conditions change, because it records the starting state that later
 * changes are measured against. Used and OnLevelConditionChangedTo alter the state that IsOn
 * reads, and IsOnFor adds the limits of a given follower.
 */
namespace Hubward.Mechanics;

/// <summary>The stretch of a piece from one corner to the next, seen from the corner where it starts.</summary>
public sealed class PathLogic(List<Transform>? list, PathType path_type, bool inverseDirection, bool condition_fulfillded)
{
    private const float SpeedAlongOneWay = 1.25f;
    /// <summary>
    /// Negative, so a ball of normal speed entering against the arrow is turned back.
    /// </summary>
    private const float SpeedAgainstOneWay = -1;
    private const float FastSpeedAlongOneWay = 1.5f;
    /// <summary>
    /// Small but positive, so a fast ball still gets through against the arrow.
    /// </summary>
    private const float FastSpeedAgainstOneWay = 0.25f;
    private const float SpeedOnSnow = 0.75f;
    private const float DistanceOnWrongPath = 0.4f;
    private const float PatrolRouteWidth = 0.1f;

    /// <summary>
    /// Stays at -1 until Init; IsInitialized asks for more than 0, so an id of 0 counts as not
    /// initialised.
    /// </summary>
    public int m_GameID = -1;
    public CPathReference? m_Reference;
    public List<Transform>? points = list;
    public PathType m_PathType = path_type;
    public bool isInInverseDirection = inverseDirection;
    public bool m_ConditionFulfilled = condition_fulfillded;
    public bool m_ConditionFulfilledAtStart;
    /// <summary>
    /// Set for any type through Used, but it closes just a OneTimeStart path.
    /// </summary>
    public bool m_UsedOnce;
    public float m_WidthPercent = 1;

    /// <summary>Makes the empty path, a corner's answer when it has no way for a ball.</summary>
    public PathLogic() : this(null, PathType.Standard, false, false)
    {
    }

    public CPathReference? Reference
    {
        get => m_Reference;
        set => m_Reference = value;
    }

    public bool IsInitialized => m_GameID > 0;
    public bool IsDirectional => m_PathType == PathType.Directional;
    public bool IsOneTimeStart => m_PathType == PathType.OneTimeStart;
    public bool IsConditional => m_PathType == PathType.Conditional;
    public bool CanBeUsedForStartPoint => m_PathType != PathType.Wrong;
    public bool HasConnectionWithVisualization => m_Reference != null && m_Reference.m_Path.Exists();
    public float TypeWidthMult => m_PathType == PathType.DummyFollowerRoute ? PatrolRouteWidth : 1;

    /// <summary>
    /// Covers the path's own state alone. The empty path also reports true, being Standard, so its
    /// null points are what sets it apart.
    /// </summary>
    public bool IsOn => m_PathType switch
    {
        PathType.OneTimeStart => !m_UsedOnce,
        PathType.Conditional => m_ConditionFulfilled,
        _ => true,
    };

    /// <summary>The direction in which the path leaves its corner, in the play plane.</summary>
    public Vector3 Direction =>
        points is [var first, var second, ..] ? (second.Position - first.Position).WithZ(0).Normalised() : Vector3.Zero;

    public void Init(int id)
    {
        m_GameID = id;
        m_ConditionFulfilledAtStart = m_ConditionFulfilled;
    }

    public bool IsOnFor(PathFollower? follower)
    {
        if (!IsOn)
            return false;
        // Without a follower the question is whether the path is open at all. A DummyFollowerRoute
        // is open to every follower; other types need CanFollowNonDummy, and Floating needs
        // CanFollowFloating as well.
        if (follower is null || m_PathType == PathType.DummyFollowerRoute)
            return true;
        return follower.CanFollowNonDummy() && (m_PathType != PathType.Floating || follower.CanFollowFloating);
    }

    public void Used() => m_UsedOnce = true;

    /// <summary>
    /// A true value flips the starting state and a false one restores it: a path that starts open
    /// closes on true and opens again on false. Working from the start value means that repeated
    /// calls with the same value change nothing.
    /// </summary>
    public void OnLevelConditionChangedTo(bool value) => m_ConditionFulfilled = m_ConditionFulfilledAtStart ^ value;

    /// <summary>The speed multiplier that a ball eases towards on this path; below zero it turns back.</summary>
    public float OnEnterMovementChange(PathFollower follower, bool inverse_access) => m_PathType switch
    {
        PathType.Directional when follower.IsFast() => inverse_access ? FastSpeedAgainstOneWay : FastSpeedAlongOneWay,
        PathType.Directional => inverse_access ? SpeedAgainstOneWay : SpeedAlongOneWay,
        PathType.Snowy => SpeedOnSnow,
        _ => 1,
    };

    public float OnExitMovementChange(PathFollower follower, bool inverse_access) => 1;

    public void OnFollowerEnter(PathFollower follower)
    {
        if (m_PathType != PathType.Wrong)
            return;
        // A ball on a wrong path gets a short distance before it despawns; if it reaches the end
        // first, OnFollowerExit despawns it.
        follower.TravelToDespawn(DistanceOnWrongPath);
        Blink();
    }

    public void OnFollowerExit(PathFollower follower)
    {
        if (m_PathType != PathType.Wrong)
            return;
        follower.Despawn();
        Blink();
    }

    public void OnFollowerChangedDirectionOnPath(PathFollower follower)
    {
        if (IsOneTimeStart)
            follower.Despawn();
    }

    /// <summary>Whether both paths cover the same stretch, from either end.</summary>
    public bool IsSimilarTo(PathLogic? other)
    {
        // A missing or empty list matches nothing, not even another empty path. Beyond the count,
        // just the end positions are compared, so points in between may differ.
        if (points is not { Count: > 0 } || other?.points is not { } theirs || theirs.Count != points.Count)
            return false;
        Vector3 first = points[0].Position, last = points[^1].Position;
        return (first.IsSame(theirs[0].Position) && last.IsSame(theirs[^1].Position))
            || (first.IsSame(theirs[^1].Position) && last.IsSame(theirs[0].Position));
    }

    /// <summary>
    /// A path without points counts as on the tile, and a single point outside is enough to fail.
    /// </summary>
    public bool IsOnTile(RotatorTile tile) => points is null || points.TrueForAll(point => tile.PointIsOnTile(point.Position));

    /// <summary>
    /// Does nothing for a path without a drawn counterpart, or one whose drawing is gone.
    /// </summary>
    private void Blink() => m_Reference?.m_Path.OrNull()?.MaterialBlinkRoutine();
}
