/*
 * Guides one recorded placement. Startup stores the action, subscribes once per level and calls
 * SetUp, which draws the hints; each placement that the level reports is then compared with the
 * recorded one by corner and follower id. A mismatch sets the hints up again, while a match clears
 * them and finishes the action. Hiding and an early end go through the same Clear, which leaves
 * m_Action and m_Line null.
 */
namespace Hubward.Guidance;

/// <summary>
/// Shows the hand carrying the recorded ball to the recorded start point, with the ball outlined, the point lit and a line
/// between them, and waits for that very placement.
/// </summary>
public sealed class WADisplay_MoveFollower : WalkthroughActionDisplay
{
    public const ELineType DEFAULT_LINE_TYPE = ELineType.GameplayDefault;
    private const float LineHeight = -0.65f;

    public WAction_PlaceFollower? m_Action;
    public AutoSwipePreview m_Helper = null!;
    public CDefaultLineInfo? m_Line;

    private LevelScript? m_Subscribed;

    public override bool IsProperInfo(WalkthroughAction? action) => action is WAction_PlaceFollower;

    public override void Startup(WalkthroughAction action)
    {
        m_Action = (WAction_PlaceFollower)action;
        if (Level is { } level && m_Subscribed != level)
        {
            level.e_OnFollowerPlacedInfoSend.Add(this, CheckIfFullfilled);
            m_Subscribed = level;
        }

        m_Helper.ResetSwipe();
        SetUp();
    }

    public override void OnHideDisplay() => Clear();

    public override void OnWalkthroughEndedPrematurely() => Clear();

    /// <summary>
    /// Runs again after each wrong placement, so it has to bear repeating: outlines and start
    /// points are simply set anew, and the line is made only when there is none.
    /// </summary>
    private void SetUp()
    {
        if (m_Action?.m_PlacementParams is not { } placement || Level is not { } level)
            return;
        Log.Info($"Place follower: {placement.m_FollowerID} on corner: {placement.m_CornerID}");
        var ball = level.GetFollower(placement.m_FollowerID)?.FindBelow<Ball>(includeInactive: true);
        var corner = level.GetPathCorner(placement.m_CornerID);
        if (ball is null || corner is null)
            return;

        m_Helper.Startup(ball.Transform, corner.Transform);
        // Balls already on their way are passed over; among the waiting ones the recorded ball
        // gets the outline and the others lose theirs.
        foreach (var follower in level.m_LevelFollowers.Where(follower => !follower.m_FollowingPath))
            OutlineOf(follower)?.SetOutline(follower.m_GameID == placement.m_FollowerID);
        // The placement names a corner and not a start point, so each start point is matched by
        // the corner above it in the hierarchy.
        foreach (var start in level.pathStartPoints)
            start.SetShowing(start.FindAbove<PathCorner>() == corner);
        if (m_Line is null && LineManager.instance.OrNull() is { } lines)
            m_Line = lines.GetLine([ball.Transform, corner.Transform], DEFAULT_LINE_TYPE, LineHeight, false, null);
    }

    private void CheckIfFullfilled(FollowerPlacementInfo placement)
    {
        if (m_Action is not { m_PlacementParams: { } wanted } action)
            return;
        if (placement.m_CornerID != wanted.m_CornerID || placement.m_FollowerID != wanted.m_FollowerID)
        {
            SetUp();
            return;
        }

        // Clear sets m_Action to null before Finish, so a placement raised while finishing is not
        // matched to it again; the local action keeps the reference that Finish needs.
        Clear();
        Finish(action, "Finished placement action");
    }

    private void Clear()
    {
        m_Action = null;
        // Hiding after a success comes here a second time, finds the line gone and returns.
        if (m_Line is not { } line)
            return;
        LineManager.instance.OrNull()?.RemoveLine(line, DEFAULT_LINE_TYPE);
        m_Line = null;
        if (Level is not { } level)
            return;
        foreach (var start in level.pathStartPoints)
            start.SetShowing(false);
        foreach (var follower in level.m_LevelFollowers.Where(follower => !follower.m_FollowingPath))
            OutlineOf(follower)?.SetOutline(false);
    }

    private static OutlineController? OutlineOf(PathFollower follower) =>
        follower.FindBelow<OutlineController>(includeInactive: true);
}
