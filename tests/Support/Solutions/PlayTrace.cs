namespace Hubward.Tests.Support;

/// <summary>Writes down what happens in one play, in the terms of the level file, for whoever designs the level.</summary>
public sealed class PlayTrace : IDisposable
{
    private const int MostLines = 120;
    private static readonly string[] Lanes = ["outer", "high", "middle", "low", "inner"];

    private readonly GameDriver game;
    private readonly LevelScript level;
    private readonly List<string> lines = [];
    private readonly List<Action> unsubscribe = [];
    private readonly Dictionary<PathFollower, PathLogic?> paths = [];
    private readonly Dictionary<PathFollower, float> distanceAtStart = [];

    public PlayTrace(GameDriver game)
    {
        this.game = game;
        level = game.Level;
        foreach (var ball in level.m_LevelFollowers)
            Watch(ball);

        Listen(level.GetTaskEvent(TaskType.BallCollision), _ => Note("two balls collide"));
        Listen(level.GetTaskEvent(TaskType.WallDestroy), _ => Note("a wall breaks"));
        Listen(level.GetTaskEvent(TaskType.SwitchPressed), _ => Note("the lever switches the paths"));
        Listen(level.GetTaskEvent(TaskType.GameError), _ => Note("that ring is fixed"));
        Listen(CollectibleManager.instance.e_OnCollectibleUsed, () =>
            Note($"a switch is hit; the cage is {(CollectibleManager.instance.m_CenterCage.m_CageEnabled ? "closed" : "open")}"));
        game.FrameEnded += NoteNewPaths;
    }

    /// <summary>How far a ball has run since it was last placed.</summary>
    public float Run(PathFollower ball) =>
        distanceAtStart.TryGetValue(ball, out var start) ? ball.m_DistanceTravelled_SinceSpawn - start : 0;

    public void Note(string text) => lines.Add($"{(level.m_Timer.HasStarted() ? $"{level.m_Timer.Time():0.00}" : "-"),6}  {text}");

    public void Note(PathFollower ball, string text) => Note($"ball {ball.m_GameID} (run {Run(ball):0.00}) {text} {PlaceOf(ball)}");

    public override string ToString() => string.Join(
        Environment.NewLine, lines.Count <= MostLines ? lines : [.. lines[..(MostLines - 10)], "   ...", .. lines[^10..]]);

    public void Dispose()
    {
        game.FrameEnded -= NoteNewPaths;
        unsubscribe.ForEach(remove => remove());
    }

    private void Watch(PathFollower ball)
    {
        paths[ball] = null;
        Listen(ball.e_OnStartedMoving, () => distanceAtStart[ball] = ball.m_DistanceTravelled_SinceSpawn);
        Listen(ball.e_OnDespawnNeeded, () => Note(ball, "IS LOST"));
        Listen(ball.e_OnCenterReached, () => Note(ball, "is home"));
        Listen(ball.e_JumpEnd, () => Note(ball, "lands"));
        Listen(ball.e_OnForceStopStart, () => Note(ball, "is stopped by its ring"));
        Listen(ball.FindBelow<Ball>()!.m_OnTeleportStart, () => Note(ball, "teleports away"));

        var direction = 1;
        Listen(ball.e_OnReversedMovement, now =>
        {
            if (now != direction && Run(ball) > 0)
                Note(ball, "turns back");
            direction = now;
        });
    }

    private void Listen(EventList source, Action listener)
    {
        source.Add(listener);
        unsubscribe.Add(() => source.Remove(listener));
    }

    private void Listen(EventList<int> source, Action<int> listener)
    {
        source.Add(listener);
        unsubscribe.Add(() => source.Remove(listener));
    }

    private void NoteNewPaths()
    {
        foreach (var ball in level.m_LevelFollowers)
        {
            if (!paths.TryGetValue(ball, out var last) || ball.m_CurrentPathWrapper == last)
                continue;

            paths[ball] = ball.m_CurrentPathWrapper;
            if (ball.m_CurrentPathWrapper is { } path)
                Note(ball, $"takes a {path.m_PathType} path");
        }
    }

    private string PlaceOf(PathFollower ball)
    {
        if (ball.m_CurrentRingParent is not { } ring)
            return "in the start area";

        var seen = ball.Transform.Position.XY();
        if (level.m_IsRectangular)
            return $"on ring {ring.number}, seen at x {seen.X:0.0}, y {seen.Y:0.0}";

        if (seen.Length() < 0.25f)
            return "at the centre";

        var depth = level.GetRingExtents(ring.number).max.X - seen.Length();
        var lane = Lanes[Math.Clamp(Scalar.RoundToInt(depth * 4), 0, 4)];
        var angle = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.X)) - ring.CurrentRotation;
        return $"on ring {ring.number} near \"{lane} {Scalar.Repeat(MathF.Round(angle / 5) * 5, 360):0}\"";
    }
}
