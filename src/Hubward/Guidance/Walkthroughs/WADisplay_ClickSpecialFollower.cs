/*
 * Puts a marker on the recorded ball and finishes the action when the level reports a click with
 * the same follower id. Startup subscribes once per level; other clicks are ignored, and a null
 * m_Action keeps the handler idle between actions.
 */
namespace Hubward.Guidance;

/// <summary>Marks the ball to tap, and waits for the tap.</summary>
public sealed class WADisplay_ClickSpecialFollower : WalkthroughActionDisplay
{
    public WAction_ClickSpecialFollower? m_Action;
    public SelectionRepresentationUI m_ClickHelper = null!;

    private LevelScript? m_Subscribed;

    public override bool IsProperInfo(WalkthroughAction? action) => action is WAction_ClickSpecialFollower;

    public override void Startup(WalkthroughAction action)
    {
        m_Action = (WAction_ClickSpecialFollower)action;
        if (Level is { } level && m_Subscribed != level)
        {
            level.e_OnSpecialBallClickInfoSend.Add(this, CheckIfFullfilled);
            m_Subscribed = level;
        }

        // When the ball isn't found there is no marker, but the action stays set, so a matching
        // click still finishes it.
        if (WAction_ClickSpecialFollower.BallOf(m_Action.m_ClickParams) is { } ball)
        {
            UpdateNeededBallDisplay(ball.Follower.m_GameID);
            m_ClickHelper.Startup(ball.Object);
        }
    }

    public void UpdateNeededBallDisplay(int ball) => Log.Info("Click follower: " + ball);

    public override void OnHideDisplay() => m_Action = null;

    private void CheckIfFullfilled(SpecialBallClickInfo click)
    {
        if (m_Action is not { } action || click.m_FollowerID != action.m_ClickParams?.m_FollowerID)
            return;
        m_Action = null;
        Finish(action, "Finished click action");
    }
}
