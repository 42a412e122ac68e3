/*
 * Subscribes to the events of a level and its balls, and compares each ball's path once a frame,
 * adding an entry for whatever happens. An entry takes the time, run and place at that moment,
 * because ball and ring move on afterwards; ToString later words the entries through Line and
 * Describe. The constructor makes every subscription and Dispose takes them back, so a trace
 * covers just the span between the two.
 */
namespace Hubward.Tests.Support;

/// <summary>
/// Writes down what happens in one play, in the terms of the level file, for whoever designs the level. It keeps figures
/// and makes its lines only when it is read, so that watching a play adds nothing to what the play allocates.
/// </summary>
public sealed class PlayTrace : IDisposable
{
    /// <summary>
    /// A longer trace keeps its first 110 lines and its last 10, with a marker between, so that
    /// both the opening and the end stay readable.
    /// </summary>
    private const int MostLines = 120;
    /// <summary>
    /// Ordered from the rim inwards, since Describe picks by depth.
    /// </summary>
    private static readonly string[] Lanes = ["outer", "high", "middle", "low", "inner"];

    private readonly GameDriver game;
    private readonly LevelScript level;
    private readonly List<Entry> entries = new(capacity: 256);
    private readonly List<Action> unsubscribe = [];
    /// <summary>
    /// The path last seen for each watched ball; null while it is on none.
    /// </summary>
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
        Listen(CollectibleManager.instance.e_OnCollectibleUsed, () => Note(CollectibleManager.instance.m_CenterCage.m_CageEnabled
            ? "a switch is hit; the cage is closed"
            : "a switch is hit; the cage is open"));
        game.FrameEnded += NoteNewPaths;
    }

    /// <summary>How far a ball has run since it was last placed.</summary>
    public float Run(PathFollower ball) =>
        distanceAtStart.TryGetValue(ball, out var start) ? ball.m_DistanceTravelled_SinceSpawn - start : 0;

    public void Note(string text) => entries.Add(new(Now(), text));

    /// <param name="text">What the ball does; a {0} in it stands for the detail.</param>
    public void Note(PathFollower ball, string text, string? detail = null) =>
        entries.Add(new(Now(), text, detail, ball.m_GameID, Run(ball), PlaceOf(ball)));

    public override string ToString()
    {
        var lines = entries.ConvertAll(Line);
        return string.Join(
            Environment.NewLine, lines.Count <= MostLines ? lines : [.. lines[..(MostLines - 10)], "   ...", .. lines[^10..]]);
    }

    public void Dispose()
    {
        game.FrameEnded -= NoteNewPaths;
        unsubscribe.ForEach(remove => remove());
    }

    private void Watch(PathFollower ball)
    {
        // This entry also marks the ball as watched: NoteNewPaths skips a ball without one.
        paths[ball] = null;
        // The travelled distance is not taken to be zero at a start, so Run subtracts this
        // reading; until the first start Run answers 0.
        Listen(ball.e_OnStartedMoving, () => distanceAtStart[ball] = ball.m_DistanceTravelled_SinceSpawn);
        Listen(ball.e_OnDespawnNeeded, () => Note(ball, "IS LOST"));
        Listen(ball.e_OnCenterReached, () => Note(ball, "is home"));
        Listen(ball.e_JumpEnd, () => Note(ball, "lands"));
        Listen(ball.e_OnForceStopStart, () => Note(ball, "is stopped by its ring"));
        Listen(ball.FindBelow<Ball>()!.m_OnTeleportStart, () => Note(ball, "teleports away"));

        var direction = 1;
        Listen(ball.e_OnReversedMovement, now =>
        {
            // A reversal before the ball has run is remembered but not noted.
            if (now != direction && Run(ball) > 0)
                Note(ball, "turns back");
            direction = now;
        });
    }

    private void Listen(EventList source, Action listener)
    {
        source.Add(listener);
        // Remove gets the same delegate that Add got, which a lambda written out twice would not
        // be.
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

            // Null is stored too, so a ball that leaves a path and later takes the same one again
            // is noted twice.
            paths[ball] = ball.m_CurrentPathWrapper;
            if (ball.m_CurrentPathWrapper is { } path)
                Note(ball, "takes a {0} path", path.m_PathType.ToString());
        }
    }

    /// <summary>
    /// NaN marks an entry made before the timer started; Line prints it as "-".
    /// </summary>
    private float Now() => level.m_Timer.HasStarted() ? level.m_Timer.Time() : float.NaN;

    private Place PlaceOf(PathFollower ball)
    {
        if (ball.m_CurrentRingParent is not { } ring)
            return new(Where.StartArea);

        var seen = ball.Transform.Position.XY();
        if (level.m_IsRectangular)
            return new(Where.Square, ring.number, seen);
        if (seen.Length() < 0.25f)
            return new(Where.Centre);

        // Depth counts inwards from the ring's outer edge. Taking off the ring's rotation gives
        // the angle in the ring's own frame, so turning the ring does not change the figure.
        var depth = level.GetRingExtents(ring.number).max.X - seen.Length();
        var angle = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.X)) - ring.CurrentRotation;
        return new(Where.Round, ring.number, seen, depth, angle);
    }

    private static string Line(Entry entry)
    {
        var time = float.IsNaN(entry.Time) ? "-" : $"{entry.Time:0.00}";
        // Only a text with a detail is a format string; others may hold braces.
        var text = entry.Detail is null ? entry.Text : string.Format(System.Globalization.CultureInfo.InvariantCulture, entry.Text, entry.Detail);
        return entry.Ball is not { } ball
            ? $"{time,6}  {text}"
            : $"{time,6}  ball {ball} (run {entry.Run:0.00}) {text} {Describe(entry.At)}";
    }

    private static string Describe(Place place)
    {
        var (seen, ring) = (place.Seen, place.Ring);
        switch (place.Kind)
        {
            case Where.StartArea:
                return "in the start area";
            case Where.Square:
                return $"on ring {ring}, seen at x {seen.X:0.0}, y {seen.Y:0.0}";
            case Where.Centre:
                return "at the centre";
            default:
                // Lanes lie a quarter unit apart: depth 0.3 gives 1.2, rounded to 1, "high";
                // beyond the last lane the clamp keeps "inner". The angle is rounded to 5 degrees
                // before it is wrapped, so 358 reads 0, not 360.
                var lane = Lanes[Math.Clamp(Scalar.RoundToInt(place.Depth * 4), 0, 4)];
                return $"on ring {ring} near \"{lane} {Scalar.Repeat(MathF.Round(place.Angle / 5) * 5, 360):0}\"";
        }
    }

    private enum Where
    {
        StartArea,
        Square,
        Centre,
        Round,
    }

    private readonly record struct Place(Where Kind, int Ring = 0, Vector2 Seen = default, float Depth = 0, float Angle = 0);

    /// <summary>
    /// The default place would read as the start area, but Line ignores it when there is no ball.
    /// </summary>
    private readonly record struct Entry(
        float Time, string Text, string? Detail = null, int? Ball = null, float Run = 0, Place At = default);
}
