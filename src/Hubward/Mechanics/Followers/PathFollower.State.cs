/*
 * Records how far a ball has come and where it is heading, and decides whether two such records
 * match. The constructor copies the values once, so a snapshot does not follow the ball
 * afterwards. IsSimilar compares two records within tolerances, while WasSimilar also accepts a
 * record whose path point and run distance lie between those of two others on the same path,
 * bounds included.
 */
namespace Hubward.Mechanics;

public partial class PathFollower
{
    /// <summary>A snapshot of one ball, which walkthroughs compare with the live play.</summary>
    public sealed class State
    {
        private const float StoppedFullDistanceTolerance = 0.5f;
        private const float StoppedMoveDistanceTolerance = 0.001f;
        private const float MovingDistanceTolerance = 0.1f;
        /// <summary>
        /// The dot product of two unit vectors; 0.95 allows about 18 degrees between them.
        /// </summary>
        private const float MinAlignment = 0.95f;

        public int m_FollowerID = -1;
        public bool m_Moving;
        public int m_CurrentRing = -1;
        public int m_CurrentPathId = -1;
        public int m_ActivePathPoint = -1;
        public float m_DistanceTravelled_Full;
        public float m_DistanceTravelled_CurrentMove;
        public Vector3 m_Position;
        public Vector3 m_Direction;

        public State()
        {
        }

        public State(PathFollower follower)
        {
            m_FollowerID = follower.m_GameID;
            // A frozen ball still counts as moving, whereas one held by HoldAtSpot does not.
            m_Moving = follower.m_FollowingPath || follower.m_ForceStopActive;
            m_DistanceTravelled_Full = follower.m_DistanceTravelled_SinceSpawn;
            m_DistanceTravelled_CurrentMove = follower.m_DistanceTravelled_SinceStartedMoving;
            m_Position = follower.Transform.Position;
            // In the start area the ring, path and point stay at -1 and the direction stays zero.
            if (follower.IsInStartPosition())
                return;
            m_CurrentRing = follower.m_CurrentRingParent?.number ?? -1;
            m_CurrentPathId = follower.m_CurrentPathWrapper?.m_GameID ?? -1;
            m_ActivePathPoint = follower.m_CurrentPathPoint;
            // Taken in the ring's frame, so that a different turn of the ring does not spoil the
            // comparison.
            m_Direction = follower.GetCurrentRelativeDirection();
        }

        /// <summary>Whether both snapshots show the same ball at the same moment.</summary>
        public bool IsSimilar(State other)
        {
            if (m_FollowerID != other.m_FollowerID)
                return false;
            if (!m_Moving && !other.m_Moving)
                return true;

            var fullGap = MathF.Abs(m_DistanceTravelled_Full - other.m_DistanceTravelled_Full);
            var moveGap = MathF.Abs(m_DistanceTravelled_CurrentMove - other.m_DistanceTravelled_CurrentMove);
            // Covers a ball that has just set off against one still waiting: both have a run
            // distance near 0, and totals of 3.2 and 3.5 are close enough. Any other mixed pair
            // must pass the stricter test below.
            if (m_Moving != other.m_Moving && fullGap <= StoppedFullDistanceTolerance && moveGap <= StoppedMoveDistanceTolerance)
                return true;

            return m_ActivePathPoint == other.m_ActivePathPoint
                && m_CurrentPathId == other.m_CurrentPathId
                && Vector3.Dot(m_Direction, other.m_Direction) >= MinAlignment
                && fullGap < MovingDistanceTolerance;
        }

        /// <summary>Whether the ball passed through this moment between two other snapshots.</summary>
        public bool WasSimilar(State previous, State current) =>
            IsSimilar(current)
            || (IsOnSamePath(previous)
                && IsOnSamePath(current)
                && previous.m_ActivePathPoint <= m_ActivePathPoint
                && m_ActivePathPoint <= current.m_ActivePathPoint
                && previous.m_DistanceTravelled_CurrentMove <= m_DistanceTravelled_CurrentMove
                && m_DistanceTravelled_CurrentMove <= current.m_DistanceTravelled_CurrentMove);

        /// <summary>
        /// A missing ring or path is -1, so two snapshots that lack both count as being on the same
        /// path.
        /// </summary>
        private bool IsOnSamePath(State other) => m_CurrentRing == other.m_CurrentRing && m_CurrentPathId == other.m_CurrentPathId;
    }
}
