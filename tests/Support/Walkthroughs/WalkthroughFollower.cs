/*
 * Plays an open level by the guides it shows. FollowToTheEnd waits for the display to show an
 * action, and Make turns that action into a touch gesture through the game driver. The loop then
 * waits for the display to leave that action before it looks for the next, and stops on a win or a
 * timeout.
 */
namespace Hubward.Tests.Support;

/// <summary>Follows a walkthrough as a player does: waits for each guide, and makes the move it shows by touches.</summary>
public sealed class WalkthroughFollower(GameDriver game)
{
    public static WalkthroughDisplay Display => WalkthroughManager.instance.m_Display!;

    /// <summary>Answers the moves made, up to the win or until no guide comes.</summary>
    public List<WalkthroughAction> FollowToTheEnd(float patience = 60)
    {
        List<WalkthroughAction> made = [];
        while (game.TryWaitUntil(() => game.IsWon || Display.IsActionShown, patience) && !game.IsWon)
        {
            var action = Display.CurrentAction!;
            Make(action);
            made.Add(action);
            // Without this wait the loop could read the same guide again and make its move twice.
            game.WaitUntil(() => Display.CurrentAction != action || game.IsWon, $"the guide of {action.m_Name} to see it made", 5);
        }

        return made;
    }

    public void Make(WalkthroughAction action)
    {
        switch (action)
        {
            case WAction_TurnRing { m_RotationParams: { } turn }:
                var wheel = game.Wheel(turn.m_RingNum);
                // The shortest signed turn, from -180 up to but not including 180: from 350 to 10
                // degrees, -340 + 540 gives 200, less 180 is 20.
                var gap = ((turn.m_RotationEnd - game.RingAngle(turn.m_RingNum)) % 360 + 540) % 360 - 180;
                game.TurnRing(turn.m_RingNum, (int)MathF.Round(gap / wheel.GetRoundUpAngle()));
                break;
            case WAction_PlaceFollower { m_PlacementParams: { } placement }:
                // The guide names a corner by ID, while PlaceBall takes an index into the start
                // points.
                var start = game.Level.pathStartPoints.FindIndex(point => point.FindAbove<PathCorner>()?.m_GameID == placement.m_CornerID);
                game.PlaceBall(placement.m_FollowerID, start);
                break;
            case WAction_ConditionChange:
                game.PullLever();
                break;
            case WAction_ClickSpecialFollower { m_ClickParams: { } click }:
                game.TapBall(click.m_FollowerID);
                break;
            default:
                throw new InvalidOperationException($"No guide shows {action.m_Name}.");
        }
    }
}
