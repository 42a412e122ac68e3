namespace Hubward.Tests.Support;

/// <summary>
/// Looks for the way to the centre as a player does who has learnt the ghost: tries the rings a quarter at a time, nearest
/// positions first, taps each start point and watches where its ghost goes on the screen, and stops at the first ghost that
/// ends in the middle of the board. Without the ghost it tries the ball itself, and retries when it is lost.
/// </summary>
public sealed class GhostScout(GameDriver game)
{
    // Of the screen's width: how near the middle a ghost must come to rest, and how near a thing it must pass to touch it.
    private const float MiddleReach = 0.04f;
    private const float PassReach = 0.05f;
    private const float ShrunkScale = 0.9f;
    private const float TrySeconds = 25;
    private const float WinSeconds = 2;

    private static readonly int[] QuarterTurns = [0, 1, -1, 2];

    /// <summary>Ghosts sent so far, and balls tried so far.</summary>
    public int Ghosts { get; private set; }

    public int Tries { get; private set; }

    /// <summary>What the player saw of the last ghost: its way across the screen, frame by frame.</summary>
    public List<Vector2> LastWay { get; private set; } = [];

    /// <summary>
    /// Turns the rings to the first position where a ghost from some start point comes to rest in the middle, or, when
    /// <paramref name="mustPass"/> names world points that the screen shows (such as switches), where it rolls over all of
    /// them: a ghost runs only so far, and a way with detours may take it past them and no further. Answers that start point,
    /// or null when no position of the rings has one.
    /// </summary>
    public int? FindByGhost(IReadOnlyList<Vector3>? mustPass = null, float patience = 20)
    {
        foreach (var _ in Positions())
        {
            for (var start = 0; start < game.Level.pathStartPoints.Count; start++)
            {
                if (GhostReachesTheMiddle(start, mustPass ?? [], patience))
                    return start;
            }
        }

        return null;
    }

    /// <summary>
    /// Puts the ball on each start point at each position of the rings, nearest first, and retries after each loss, until it
    /// wins. Answers whether it won.
    /// </summary>
    public bool FindByTrying()
    {
        // A retry puts the rings back, so each position is turned to afresh.
        var turns = game.Level.levelRings.Select(_ => 0).ToArray();
        var turnable = TurnableRings();
        foreach (var wanted in Combinations(turnable.Count))
        {
            for (var start = 0; start < game.Level.pathStartPoints.Count; start++)
            {
                for (var ring = 0; ring < turnable.Count; ring++)
                {
                    if (wanted[ring] != turns[turnable[ring]])
                        game.TurnRing(turnable[ring], wanted[ring] - turns[turnable[ring]]);
                    turns[turnable[ring]] = wanted[ring];
                }

                Tries++;
                if (TryBall(start))
                    return true;
                game.Retry();
                Array.Clear(turns);
            }
        }

        return false;
    }

    /// <summary>Puts ball 0 on a start point and watches it: answers whether the level was won before the ball was lost.</summary>
    public bool TryBall(int start)
    {
        if (!game.TryPlaceBall(0, start))
            return false;
        var ball = game.Ball(0);
        game.TryWaitUntil(() => game.IsWon || !ball.Exists() || !ball.Object.ActiveInScene || game.IsWaiting(0), TrySeconds);

        // The win is told a moment after the ball has gone home.
        return game.TryWaitUntil(() => game.IsWon, WinSeconds);
    }

    /// <summary>Taps a start point and follows its ghost with the eye, until it stops and fades.</summary>
    public List<Vector2> WatchGhost(int start, float patience = 20)
    {
        game.TapStartPoint(start);
        Ghosts++;
        List<Vector2> way = [];
        if (!game.TryWaitUntil(() => PathStartPointCollisionMesh.m_MovementPreview.OrNull() is not null, 2))
            return LastWay = way;

        // A ghost grows as it sets out and shrinks where it stops.
        var ghost = PathStartPointCollisionMesh.m_MovementPreview!;
        var size = 0f;
        for (var left = patience / GameDriver.FrameSeconds; left > 0; left--)
        {
            if (!ghost.Exists() || !ghost.Object.ActiveInScene || ghost.Transform.LocalScale.X < size * ShrunkScale)
                break;
            size = MathF.Max(size, ghost.Transform.LocalScale.X);
            way.Add(GameDriver.OnScreen(ghost.Transform.Position));
            game.Frame();
        }

        // The ghost fades before the next one can be told apart from it.
        game.TryWaitUntil(() => !ghost.Exists(), 2);
        return LastWay = way;
    }

    private bool GhostReachesTheMiddle(int start, IReadOnlyList<Vector3> mustPass, float patience)
    {
        var way = WatchGhost(start, patience);
        var middle = GameDriver.OnScreen(game.Wheel(0).target.Position);
        return way.Count > 0
            && (mustPass.Count > 0 || Vector2.Distance(way[^1], middle) < MiddleReach * Screen.Width)
            && mustPass.All(thing => way.Any(seen => Vector2.Distance(seen, GameDriver.OnScreen(thing)) < PassReach * Screen.Width));
    }

    // Every position of the turnable rings, as quarters from where they stand now, the fewest turns first; each is turned to
    // before it is yielded.
    private IEnumerable<int[]> Positions()
    {
        var turnable = TurnableRings();
        var now = new int[turnable.Count];
        foreach (var wanted in Combinations(turnable.Count))
        {
            for (var ring = 0; ring < turnable.Count; ring++)
            {
                if (wanted[ring] != now[ring])
                    game.TurnRing(turnable[ring], wanted[ring] - now[ring]);
            }

            now = wanted;
            yield return wanted;
        }
    }

    private static IEnumerable<int[]> Combinations(int rings)
    {
        IEnumerable<int[]> all = [[]];
        for (var ring = 0; ring < rings; ring++)
            all = all.SelectMany(some => QuarterTurns.Select(turn => (int[])[.. some, turn]));
        return all.OrderBy(turns => turns.Sum(Math.Abs));
    }

    // A fixed ring looks it, and does not give way to the finger either: a try tells.
    private List<int> TurnableRings()
    {
        List<int> turnable = [];
        for (var ring = 0; ring < game.Level.levelRings.Count; ring++)
        {
            if (game.Level.GetWheelForRing(ring) is null)
                continue;
            var angle = game.RingAngle(ring);
            game.TurnRing(ring, 1);
            if (MathF.Abs(game.RingAngle(ring) - angle) < 1)
                continue;
            turnable.Add(ring);
            game.TurnRing(ring, -1);
        }

        return turnable;
    }
}
