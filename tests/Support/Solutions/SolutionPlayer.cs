namespace Hubward.Tests.Support;

/// <summary>Plays attempts on the driver's level, each from a fresh start or retry, by touches alone.</summary>
public sealed class SolutionPlayer(GameDriver game)
{
    /// <summary>How far off a person's timing may be, in seconds.</summary>
    public const float Slack = 0.2f;

    // For each "has run" step, the distance that its ball had run a slack earlier, as last seen in a punctual play.
    private readonly Dictionary<SolutionStep, float> earlyDistances = new(ReferenceEqualityComparer.Instance);

    // For each "patrol turns back" step, how far the patrol had walked since the play began when it turned, in a punctual play.
    private readonly Dictionary<SolutionStep, float> turnDistances = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PathFollower, List<float>> history = [];
    private readonly Dictionary<DummyFollower, float> patrolsAtStart = [];
    private LevelActionsInfo play = null!;
    private PlayTrace trace = null!;

    /// <summary>The seconds to wait for a ball before giving the attempt up.</summary>
    public float Patience { get; set; } = 60;

    /// <summary>
    /// The seconds that the player stops to think before each move that waits for nothing, taken in turn. A move that comes
    /// when a ball has run so far, or after a wait, keeps its moment.
    /// </summary>
    public float[] Pauses { get; init; } = [];

    /// <summary>Breaks the attempt off as soon as no gesture is under way.</summary>
    public Func<bool> GivesUp { get; init; } = () => false;

    private bool BombWentOff => game.Level.m_LevelActionsInfo != play;

    private bool IsOver => game.IsWon || BombWentOff || GivesUp();

    /// <param name="timing">-1 makes every timed move a slack early, which needs a punctual play before it; +1 a slack late.</param>
    public PlayOutcome Play(Attempt attempt, int timing = 0)
    {
        play = game.Level.m_LevelActionsInfo;
        using var recording = trace = new PlayTrace(game);
        history.Clear();
        patrolsAtStart.Clear();
        foreach (var patrol in game.Level.FindAllBelow<DummyFollower>())
            patrolsAtStart[patrol] = patrol.m_DistanceTravelled_SinceSpawn;
        game.FrameEnded += RememberDistances;
        try
        {
            var problem = PerformAll(attempt.Steps, timing) ?? AwaitWin();
            foreach (var ball in game.Level.m_LevelFollowers.Where(ball => !BombWentOff && !game.IsWaiting(ball.m_GameID)))
                trace.Note(ball, "is still");
            return new(game.IsWon ? null : problem, game.Level.m_Timer.Time(), trace.ToString());
        }
        finally
        {
            game.FrameEnded -= RememberDistances;
        }
    }

    private string? PerformAll(List<SolutionStep> steps, int timing)
    {
        var (pauses, bound) = (0, false);
        foreach (var step in steps)
        {
            if (!step.IsTimed && !bound && Pauses.Length > 0)
                game.TryWaitUntil(() => IsOver, Pauses[pauses++ % Pauses.Length]);
            bound = step.IsTimed;
            if (IsOver)
                return null;
            if (!step.IsTimed)
                trace.Note($"> {step.Text}");

            var problem = Perform(step, timing);
            if (BombWentOff)
                return "the bomb went off";
            if (problem is not null)
                return $"\"{step.Text}\" failed: {problem}";
            if (step.IsTimed)
                trace.Note($"> {step.Text}");
        }

        return null;
    }

    private string? Perform(SolutionStep step, int timing)
    {
        var subject = step.Subject;
        switch (step.Kind)
        {
            case StepKind.Turn:
                game.TurnRing(subject, (int)step.Amount);
                return null;
            case StepKind.Place when !game.IsWaiting(subject):
                return "the ball is not in the start area";
            case StepKind.Place:
                return game.TryPlaceBall(subject, (int)step.Amount) ? null : "the start point did not take the ball";
            case StepKind.Lever:
                game.PullLever();
                return null;
            case StepKind.Tap when game.IsHome(subject) || game.IsWaiting(subject):
                return "the ball is not running";
            case StepKind.Tap:
                game.TapBall(subject);
                return null;
            case StepKind.Wait:
                game.TryWaitUntil(() => IsOver, step.Amount + timing * Slack);
                return null;
            case StepKind.WhenPatrolTurns:
                var turned = AwaitPatrolTurn(step, timing);
                if (timing > 0)
                    game.Wait(Slack);
                return turned;
            default:
                var problem = AwaitBall(step, timing);
                if (timing > 0)
                    game.Wait(Slack);
                return problem;
        }
    }

    private string? AwaitBall(SolutionStep step, int timing)
    {
        var (id, ball) = (step.Subject, game.Ball(step.Subject));
        var distance = timing < 0 && step.Kind == StepKind.WhenRun ? earlyDistances[step] : step.Amount;
        bool HasCome() => step.Kind switch
        {
            StepKind.WhenRun => trace.Run(ball) >= distance,
            StepKind.WhenHome => game.IsHome(id),
            _ => game.IsWaiting(id),
        };

        game.TryWaitUntil(() => IsOver || HasCome() || game.IsHome(id) || game.IsWaiting(id), Patience);
        if (BombWentOff || !HasCome())
            return game.IsHome(id) ? "the ball is home" : game.IsWaiting(id) ? "the ball is in the start area" : "the ball runs on";

        if (timing == 0 && step.Kind == StepKind.WhenRun)
            earlyDistances[step] = history[ball].SkipLast((int)MathF.Round(Slack / GameDriver.FrameSeconds)).LastOrDefault();
        return null;
    }

    // The patrol turns back where its walk along the ring's own frame reverses; a slack early is the walk of a punctual turn,
    // shortened by a slack at the patrol's speed.
    private string? AwaitPatrolTurn(SolutionStep step, int timing)
    {
        if (game.Level.FindAllBelow<DummyFollower>().ElementAtOrDefault(step.Subject) is not { m_StartCorner: { } corner } patrol)
            return "the level has no such patrol";

        var atStart = patrolsAtStart[patrol];
        float Walked() => patrol.m_DistanceTravelled_SinceSpawn - atStart;
        if (timing < 0)
        {
            var due = turnDistances[step] - Slack * patrol.m_Speed;
            return game.TryWaitUntil(() => IsOver || Walked() >= due, Patience) ? null : "the patrol stands";
        }

        Vector3 Place() => corner.Transform.PointToLocal(patrol.Transform.Position);
        var (last, heading) = (Place(), Vector3.Zero);
        bool Turned()
        {
            var now = Place();
            var moved = now - last;
            last = now;
            if (moved.LengthSquared() < 1e-8f)
                return false;
            var reversed = heading != Vector3.Zero && Vector3.Dot(heading, moved) < 0;
            heading = moved;
            return reversed;
        }

        if (!game.TryWaitUntil(() => IsOver || Turned(), Patience))
            return "the patrol does not turn back";
        turnDistances[step] = Walked();
        return null;
    }

    // A ball in the start area stays there, so there is no need to wait for the others.
    private string? AwaitWin()
    {
        PathFollower? Left() => game.Level.m_LevelFollowers.Find(ball => game.IsWaiting(ball.m_GameID));

        game.TryWaitUntil(() => IsOver || Left() is not null, Patience);
        if (game.IsWon)
            return null;
        if (BombWentOff)
            return "the bomb went off";

        return Left() is { } left ? $"ball {left.m_GameID} ends in the start area" : $"not won {Patience:0} s after the last move";
    }

    private void RememberDistances()
    {
        foreach (var ball in game.Level.m_LevelFollowers)
        {
            history.TryAdd(ball, []);
            history[ball].Add(trace.Run(ball));
        }
    }
}
