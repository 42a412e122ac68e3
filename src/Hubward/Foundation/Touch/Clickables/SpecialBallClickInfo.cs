namespace Hubward.Foundation;

/// <summary>The record of a tap on a ball that reacts to taps.</summary>
public sealed class SpecialBallClickInfo
{
    private const int NO_BALL = -1;

    public int m_FollowerID = NO_BALL;
    public EBallType m_Type;

    public SpecialBallClickInfo() { }

    public SpecialBallClickInfo(Ball ball)
    {
        m_FollowerID = ball.m_Follower.m_GameID;
        m_Type = ball.m_Type;
    }

    public bool IsValid() => m_FollowerID != NO_BALL;
}
