namespace Hubward.Tests.Support;

// The moves of the puzzle.
public sealed partial class GameDriver
{
    private const float ShortestSwipeSeconds = 0.15f;
    private const float SwipeScreensPerSecond = 2.2f;
    private const float SettleSeconds = 0.27f;
    private const float CarrySeconds = 0.4f;
    private const float LeverSeconds = 0.25f;
    private const float LeverTravel = 0.12f;
    private const int GripsToTry = 24;

    /// <summary>Turns a ring by quarters, or by tiles if it is square, and lets it settle. Positive is anticlockwise.</summary>
    public void TurnRing(int ring, int steps, int finger = 0)
    {
        SwipeRing(ring, steps * Wheel(ring).GetRoundUpAngle(), finger: finger);
        Wait(SettleSeconds);
    }

    /// <summary>Drags a ring round and lets go. A quarter turn of a round ring takes about 0.4 s.</summary>
    public void SwipeRing(int ring, float degrees, float? seconds = null, int finger = 0)
    {
        HoldRing(ring, degrees, seconds, finger);
        Release(finger);
    }

    /// <summary>Takes hold of a ring and drags it round, keeping the finger down.</summary>
    public void HoldRing(int ring, float degrees = 0, float? seconds = null, int finger = 0)
    {
        var wheel = Wheel(ring);
        var screens = degrees / wheel.GetSwipeModifier();
        var duration = seconds ?? ShortestSwipeSeconds + MathF.Abs(screens) / SwipeScreensPerSecond;
        var frames = Math.Max(1, FramesIn(duration));
        var centre = OnScreen(wheel.target.Position);

        // A ring turns by the length of each step, so the finger circles the centre in chords of the right length.
        Vector2 Circling(Vector2 grip, float share)
        {
            var radius = Vector2.Distance(grip, centre);
            var stepAngle = 2 * MathF.Asin(Math.Clamp(screens * Screen.Width / frames / (2 * radius), -1, 1));
            return Vector2.Transform(grip, Matrix3x2.CreateRotation(stepAngle * frames * share, centre));
        }

        // A quick, short swipe that ends on its ring is also a tap, so it should end clear of whatever answers taps.
        var tappable = Level.m_LevelFollowers.Concat<Component>(Level.pathStartPoints)
            .Select(thing => OnScreen(thing.Transform.Position));
        var start = GripsOf(ring).MaxBy(grip => tappable.Min(thing => Vector2.Distance(thing, Circling(grip, 1))));
        Press(start, finger);
        if (degrees != 0)
            MoveAlong(share => Circling(start, share), duration, finger);
    }

    /// <summary>
    /// Drags a waiting ball to a start point, which takes about 0.45 s, and drops it as soon as the point takes it.
    /// Answers whether it started.
    /// </summary>
    /// <param name="patience">How long to hover over a start point that is not free before letting go all the same.</param>
    public bool TryPlaceBall(int ball, int startPoint = 0, float patience = 3, int finger = 0)
    {
        var placer = Placer(ball);
        CarryBall(ball, startPoint, finger);
        for (var frame = 0; !placer.m_FoundDestination && placer.m_DuringTouch && frame < FramesIn(patience); frame++)
            MoveTo(OnScreen(StartPoint(startPoint).Transform.Position) + new Vector2(0, 1 - frame % 2), FrameSeconds, finger);

        var taken = placer is { m_DuringTouch: true, m_FoundDestination: true };
        Release(finger);
        return taken;
    }

    /// <inheritdoc cref="TryPlaceBall"/>
    public void PlaceBall(int ball, int startPoint = 0, int finger = 0)
    {
        if (!IsWaiting(ball))
            throw new InvalidOperationException($"Ball {ball} is not in the start area.");
        if (!TryPlaceBall(ball, startPoint, finger: finger))
            throw new InvalidOperationException($"Start point {startPoint} did not take ball {ball}.");
    }

    /// <summary>Picks a ball up and carries it over a start point, keeping the finger down.</summary>
    public void CarryBall(int ball, int startPoint = 0, int finger = 0)
    {
        var target = StartPoint(startPoint).Transform;
        var from = OnScreen(Placer(ball).Transform.Position);
        Press(from, finger);
        MoveAlong(share => Vector2.Lerp(from, OnScreen(target.Position), share), CarrySeconds, finger);
    }

    /// <summary>Taps a running ball, following it with the finger. The tap lands after about 0.1 s.</summary>
    public void TapBall(int ball, int finger = 0)
    {
        var running = Ball(ball).Transform;
        Press(OnScreen(running.Position), finger);
        Wait(TapSeconds);
        Release(finger);
    }

    /// <summary>Taps a start point, which sends a ghost along its route.</summary>
    public void TapStartPoint(int startPoint = 0, int finger = 0) => Tap(StartPoint(startPoint).Transform.Position, finger);

    /// <summary>Pulls the lever over to its other side, which takes about 0.3 s.</summary>
    public void PullLever(int finger = 0)
    {
        if (Holder.ConditionButton is not { IsRunning: true } lever)
            throw new InvalidOperationException("The level has no lever.");

        // The arm rests pointing up while the condition is off.
        var grip = OnScreen(lever.FindBelow<Collider>()!.Bounds.Centre);
        var direction = Level.m_CurrentConditionState ? Vector2.UnitY : -Vector2.UnitY;
        Swipe(grip, grip + direction * (LeverTravel * Screen.Height), LeverSeconds, finger);
    }

    /// <summary>Places on the screen, all round the middle of a ring, at which a finger would pick that ring.</summary>
    private List<Vector2> GripsOf(int ring)
    {
        var reach = MathF.Max(Level.GetRingExtents(ring).max.X - 0.5f, 0.35f);
        List<Vector2> grips = [];
        for (var i = 0; i < GripsToTry; i++)
        {
            var direction = Outlines.Polar(1, 360f * i / GripsToTry);
            if (Level.m_IsRectangular)
                direction /= MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));

            var grip = OnScreen((direction * reach).ToVector3(0));
            var touchable = Layers.Mask("Touchable");
            if (PhysicsWorld.Raycast(Camera.Main!.ScreenToRay(grip), out var hit, mask: touchable)
                && hit.Object.FindAbove<TouchableObject>() == Wheel(ring))
            {
                grips.Add(grip);
            }
        }

        return grips.Count > 0 ? grips : throw new InvalidOperationException($"No finger can reach ring {ring}.");
    }
}
