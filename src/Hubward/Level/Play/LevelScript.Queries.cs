/*
 * Answers questions about the level from lists filled elsewhere: the balls still in play, the
 * corners, meshes and special objects grouped by ring, and the wheels. Wheel and renderer lookups
 * by ring number give null, or 0 for rotation and speed, when the number is out of range, whereas
 * GetPathFollower and GetSpecialObjectsFromRing throw. Corner and path lookups by id go through
 * CornersByRing, while lookups by position use allCorners. HasConnectedRings also records a
 * positive answer in the level's features.
 */
namespace Hubward.Level;

// What others may ask about the level's balls, corners, rings and size.
public sealed partial class LevelScript
{
    private const float CornerReach = 2 * PEMaster.ERROR_TOLERANCE;

    /// <summary>
    /// The index is a place in the list of remaining balls, so it shifts when FollowerReachedCenter
    /// removes one; GetFollower finds a ball by its lasting m_GameID instead.
    /// </summary>
    public PathFollower GetPathFollower(int at)
    {
        if (at >= m_LevelFollowers.Count)
            throw new InvalidOperationException($"Wrong index {at} / {m_LevelFollowers.Count}");

        return m_LevelFollowers[at];
    }

    public PathFollower? GetFollower(int follower_ID) => m_LevelFollowers.Find(ball => ball.m_GameID == follower_ID);

    /// <summary>The running ball nearest to a position.</summary>
    public PathFollower? GetClosestFollower(Vector3 position)
    {
        PathFollower? closest = null;
        var shortest = float.MaxValue;
        foreach (var ball in m_LevelFollowers)
        {
            // Squared distances order the balls just as real ones would, 9 before 16 like 3 before
            // 4. On a tie the earlier ball in the list stays, and with no ball on a path the
            // result is null.
            var distance = Vector3.DistanceSquared(ball.Transform.Position, position);
            if (ball.m_FollowingPath && distance < shortest)
                (closest, shortest) = (ball, distance);
        }

        return closest;
    }

    /// <summary>
    /// The condition alone decides which balls are returned; whether they are moving is not tested
    /// here.
    /// </summary>
    public PathFollower[] GetActivePathFollowers(EqualityCheckDelegate condition_check) =>
        [.. m_LevelFollowers.Where(ball => condition_check(ball))];

    /// <summary>
    /// A ball without a Ball component below it compares as null and matches no type.
    /// </summary>
    public PathFollower[] GetFollowersOfType(EBallType type) =>
        [.. m_LevelFollowers.Where(ball => ball.FindBelow<Ball>()?.m_Type == type)];

    public void ApplyToAllInactiveFollowers(SingleArgDelegate<PathFollower> function)
    {
        // FindAll makes a separate list, so the function may remove balls from m_LevelFollowers
        // without breaking the loop.
        foreach (var ball in m_LevelFollowers.FindAll(ball => !ball.m_FollowingPath))
            function(ball);
    }

    public int GetFollowersLeftCount() => m_LevelFollowers.Count;

    public List<PathCorner> GetCornersAtPosition(Vector3 position)
    {
        List<PathCorner> found = [];
        foreach (var corner in allCorners)
        {
            if (corner.Transform.Position.IsNear(position, CornerReach))
                found.Add(corner);
        }

        return found;
    }

    public PathCorner? GetPathCorner(int corner_ID) => CornersByRing().FirstOrDefault(corner => corner.m_GameID == corner_ID);

    public PathCorner? GetPathCorner(EqualityCheckDelegate predicate) =>
        CornersByRing().FirstOrDefault(corner => predicate(corner));

    /// <summary>
    /// Paths are reached through the corners that list them, so a path that no existing corner
    /// lists is not found.
    /// </summary>
    public PathLogic? GetPath(int path_id) =>
        CornersByRing().SelectMany(corner => corner.paths).FirstOrDefault(path => path.m_GameID == path_id);

    public int GetAllCornersCount()
    {
        // While the lists by ring are empty, the corners are counted by searching the rings
        // themselves.
        var listed = m_AllSegregatedPathCorners.Sum(corners => corners.Length);
        return listed > 0 ? listed : levelRings.Sum(ring => ring.FindAllBelow<PathCorner>().Count);
    }

    /// <summary>
    /// Picks the first corner in allCorners order that lies within CornerReach, without comparing
    /// distances; does nothing if there is none.
    /// </summary>
    public void TryDisableNearestCorner(Vector3 position)
    {
        if (GetCornersAtPosition(position) is [var first, ..])
            first.InvokeDisableBehaviour();
    }

    public PathStartPoint[] GetAllStartPoints() => [.. pathStartPoints];

    /// <summary>
    /// Returns the first start point on every call, so the level needs at least one.
    /// </summary>
    public PathStartPoint GetRandomBallStartPoint() => pathStartPoints[0];

    public RotatingWheel? GetWheelForRing(Ring? ring)
    {
        foreach (var wheel in m_RotatingWheels)
        {
            if (wheel.m_TargetRing == ring)
                return wheel;
        }

        return null;
    }

    /// <summary>
    /// The range check lets callers pass numbers such as -1 and get null, which the rotation, speed
    /// and paths queries below rely on.
    /// </summary>
    public RotatingWheel? GetWheelForRing(int ring) => ring >= 0 && ring < m_RotatingWheels.Count ? m_RotatingWheels[ring] : null;

    public float GetCurrentRingRotation(int which) => GetWheelForRing(which)?.target.LocalAngles.Z ?? 0;

    public float GetCurrentRingSpeed(int which) => GetWheelForRing(which)?.m_CurrentSpeed ?? 0;

    /// <summary>
    /// The wheel lookup doubles as the range check for the converter's list, which therefore needs
    /// an entry for each wheel.
    /// </summary>
    public SceneObject? GetPathsParent(int ring) => GetWheelForRing(ring) is null ? null : Converter.pathsParents[ring];

    public MeshRenderer? GetFirstRendererInRing(int ring) =>
        ring >= 0 && ring < m_AllSegregatedMeshes.Count && m_AllSegregatedMeshes[ring] is [var first, ..] ? first : null;

    public MinMaxPair<Vector2> GetRingExtents(int ring)
    {
        // Rings are numbered from the outside in, each one unit wide. With 4 rings, ring 0 reaches
        // 4 units from the centre and ring 3 reaches 1; in a rectangular level these are 3.5 and
        // 0.5.
        var reach = levelRings.Count - Math.Clamp(ring, 0, levelRings.Count) - (m_IsRectangular ? 0.5f : 0);
        return new(new Vector2(-reach), new Vector2(reach));
    }

    public bool HasConnectedRings()
    {
        // A yes is stored as a feature and ends the searching; a no is worked out again on each
        // call.
        if (!ContainsFeature(ELevelFeature.RingsConnected) && m_RotatingWheels.Exists(wheel => wheel.HasRingConnections()))
            AddUsedFeature(ELevelFeature.RingsConnected);
        return ContainsFeature(ELevelFeature.RingsConnected);
    }

    public SceneObject[] GetSpecialObjectsFromRing(int ring)
    {
        // A square ring hands its special objects out to the tiles that carry them.
        var onTiles = levelRings[ring].FindAllBelow<RotatorTile>()
            .SelectMany(tile => tile.Transform.Children)
            .Where(child => child.Has<CollidableObject>() || child.Has<Teleporter>() || child.Has<Collectible>()
                || child.Has<CornerObstacle>());
        return [.. Converter.m_SpecialObjectParents[ring].Transform.Children.Concat(onTiles).Select(child => child.Object)];
    }

    public List<SceneObject> GetSpecialObjects<T>() where T : Component =>
        GetSpecialObjectsComponents<T>().ConvertAll(component => component.Object);

    /// <summary>
    /// Special objects that no longer exist become null through OrNull, and OfType drops them
    /// together with objects that have no T.
    /// </summary>
    public List<T> GetSpecialObjectsComponents<T>() where T : Component =>
        [.. m_AllSegregatedSpecialObjects.SelectMany(ring => ring).Select(special => special.OrNull()?.Get<T>()).OfType<T>()];

    public LevelState GetCurrentLevelState() => new(this);

    /// <summary>The width, in world units, that the camera must show of such a level.</summary>
    public static float GetWantedScreenWidth(int ring_count, bool is_rect) => 2 * ring_count + (is_rect ? -1 : 1);

    /// <summary>The height, in world units, that the camera must show of such a level and its start area.</summary>
    public static float GetWantedScreenHeight(int ring_count, bool is_rect) => 2 * ring_count + (is_rect ? 2 : 5);

    /// <summary>
    /// Three round rings give 2 * 3 + 1 = 7 units, and four rectangular ones give 2 * 4 - 1 = 7 as
    /// well.
    /// </summary>
    public float GetWantedScreenWidth() => GetWantedScreenWidth(GetRingsCount(), m_IsRectangular);

    /// <summary>
    /// Three round rings need 2 * 3 + 5 = 11 units, four rectangular ones 2 * 4 + 2 = 10.
    /// </summary>
    public float GetWantedScreenHeight() => GetWantedScreenHeight(GetRingsCount(), m_IsRectangular);

    /// <summary>How many rings the level has more than the size that the scenery is drawn for.</summary>
    public int GetLevelRingDiffCount() => GetRingsCount() - (m_IsRectangular ? 4 : 3);

    public Vector3 GetLookAtOffset() => m_IsRectangular ? Vector3.Down : Vector3.Zero;

    /// <summary>
    /// Runs from ring 0 inwards and skips corners that no longer exist. It is evaluated afresh by
    /// each query, so it follows changes to the lists.
    /// </summary>
    private IEnumerable<PathCorner> CornersByRing() =>
        m_AllSegregatedPathCorners.SelectMany(ring => ring).Where(corner => corner.Exists());
}
