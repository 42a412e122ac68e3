namespace Hubward.Tests.Mechanics;

/// <summary>Follows balls through a level.</summary>
public static class Runs
{
    /// <summary>Places a ball and waits for its fate.</summary>
    public static Fate Run(this GameDriver game, int ball = 0, int startPoint = 0)
    {
        game.PlaceBall(ball, startPoint);
        return game.FateOf(ball);
    }

    public static Fate FateOf(this GameDriver game, int ball)
    {
        var follower = game.Ball(ball);
        bool RollsBack() => follower is { m_MovingDirection: < 0, FollowingPath: true };
        game.WaitUntil(() => game.IsHome(ball) || game.IsWaiting(ball) || RollsBack(), $"the fate of ball {ball}");
        return game.IsHome(ball) ? Fate.Home : game.IsWaiting(ball) ? Fate.Lost : Fate.TurnedBack;
    }

    public static void WaitUntilRun(this GameDriver game, int ball, float distance) =>
        game.WaitUntil(() => game.Ball(ball).m_DistanceTravelled_SinceStartedMoving >= distance, $"ball {ball} to run {distance}");

    public static LevelActionsInfo Statistics(this GameDriver game) => game.Level.m_LevelActionsInfo;

    /// <summary>The number of connection lines of a kind that can be seen.</summary>
    public static int LinesShown(ELineType type) =>
        LineManager.instance.m_CurrentLines[LineManager.GetType(type)].Count(line => line.m_Renderer.IsRunning);
}
