namespace Hubward.Mechanics;

/// <summary>The record of one ball being started from one corner.</summary>
public sealed class FollowerPlacementInfo(int follower_id, int corner_id)
{
    public int m_FollowerID = follower_id;
    public int m_CornerID = corner_id;

    public FollowerPlacementInfo() : this(-1, -1)
    {
    }

    public bool IsValid() => m_FollowerID != -1 && m_CornerID != -1;
}
