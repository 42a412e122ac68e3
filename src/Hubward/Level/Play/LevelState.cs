/*
 * Captures the play time and the balls' states, and compares such snapshots ball by ball. States
 * are sorted by ball id, so equal indices mean the same ball as long as the same balls are left.
 * The play time takes no part in the comparisons.
 */
namespace Hubward.Level;

/// <summary>A snapshot of the balls still in play, by which a play is compared with a recorded one.</summary>
public sealed class LevelState
{
    public const float ALLOWED_DISTANCE_OFFSET = 0.1f;

    /// <summary>
    /// Stays -1 in an empty snapshot, and also when the level's timer has not started.
    /// </summary>
    public float m_PlayTime = -1;
    public int m_ActiveFollowers = -1;
    public Vector3 m_LastFollowerDirection;

    /// <summary>One state for each ball, in the order of their ids.</summary>
    public PathFollower.State[] m_FollowerStates = [];

    public LevelState()
    {
    }

    public LevelState(LevelState other)
    {
        m_PlayTime = other.m_PlayTime;
        m_ActiveFollowers = other.m_ActiveFollowers;
        // Takes at most the active count; for an empty snapshot that is -1, which yields an empty
        // array.
        m_FollowerStates = [.. other.m_FollowerStates.Take(m_ActiveFollowers)];
    }

    public LevelState(LevelScript level)
    {
        m_PlayTime = level.m_Timer.Time();
        m_ActiveFollowers = level.GetFollowersLeftCount();
        m_FollowerStates = [.. level.m_LevelFollowers.OrderBy(ball => ball.m_GameID).Select(ball => new PathFollower.State(ball))];
    }

    public bool IsSimilar(LevelState other)
    {
        // With no balls left on either side there is nothing to compare.
        if (m_ActiveFollowers == 0 && other.m_ActiveFollowers == 0)
            return true;
        // Also keeps the loop below from indexing past the other array.
        if (!HasSameBallCount(other))
            return false;

        for (var i = 0; i < m_FollowerStates.Length; i++)
        {
            if (!m_FollowerStates[i].IsSimilar(other.m_FollowerStates[i]))
                return false;
        }

        return true;
    }

    /// <summary>Whether a play passed through this state between two of its own snapshots.</summary>
    public bool WasSimilar(LevelState previous, LevelState current)
    {
        if (IsSimilar(current))
            return true;
        // If a ball left play between the two snapshots, the counts differ and the balls cannot be
        // paired by index.
        if (!HasSameBallCount(previous) || !HasSameBallCount(current))
            return false;

        for (var i = 0; i < m_FollowerStates.Length; i++)
        {
            if (!m_FollowerStates[i].WasSimilar(previous.m_FollowerStates[i], current.m_FollowerStates[i]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Searches by id because an index shifts once a ball has left: without ball 1, ball 2 sits at
    /// index 1.
    /// </summary>
    public PathFollower.State? GetRequiredFollowerState(int follower_id) =>
        Array.Find(m_FollowerStates, state => state.m_FollowerID == follower_id);

    private bool HasSameBallCount(LevelState other) =>
        m_ActiveFollowers == other.m_ActiveFollowers && m_FollowerStates.Length == other.m_FollowerStates.Length;
}
