namespace Hubward.Tests.Support;

/// <summary>
/// Learns from a tutorial as a player does, by looking: it watches the hand go through one movement, sees what lies under the
/// finger where it touches down, and makes the same gesture through the touch screen.
/// </summary>
public sealed class TutorialFollower(GameDriver game)
{
    private const float StillPixels = 0.5f;
    private const int StillFrames = 4;
    private const float ReachPixels = 60;
    private const float HoverSeconds = 0.3f;

    /// <summary>The hand that a tutorial shows now, if one shows.</summary>
    public static Image? Hand => GameHUD.instance.OrNull()?.m_TutorialHolder.FindAllBelow<Image>()
        .FirstOrDefault(image => image.Name == "Hand" && image.IsRunning && image.Colour.A > 0.5f);

    /// <summary>Whether the hand shows now.</summary>
    public static bool HandShows => Hand is not null;

    /// <summary>
    /// Waits for the hand and follows it through one whole movement, from where it rests pressed down until it comes to rest
    /// again. Answers the screen positions of its fingertip, frame by frame.
    /// </summary>
    public List<Vector2> WatchMovement(float patience = 10)
    {
        // A movement seen from its middle does not say where it begins: wait for the next one.
        game.WaitUntil(() => HandShows, "a tutorial's hand", patience);
        game.WaitUntil(() => !HandShows, "the hand to lift off", patience);
        game.WaitUntil(() => HandShows, "the hand to come back", patience);
        var way = Track(rest: true, patience);
        way.AddRange(Track(rest: false, patience));
        return way;
    }

    /// <summary>Makes the gesture that the hand shows, with a finger that takes about as long as the hand did.</summary>
    /// <returns>What answered the touch where the hand touched down.</returns>
    public string Copy(List<Vector2> way, bool mirrored = false)
    {
        if (mirrored)
            way = [.. way.Select(point => 2 * way[0] - point)];
        var under = WhatIsAt(way[0]);
        game.Press(way[0]);
        game.MoveAlong(share => way[(int)MathF.Round(share * (way.Count - 1))], MathF.Max(0.4f, way.Count * GameDriver.FrameSeconds / 2));
        for (var frame = 0; frame < HoverSeconds / GameDriver.FrameSeconds; frame++)
            game.MoveTo(way[^1] + new Vector2(0, frame % 2), GameDriver.FrameSeconds);
        game.Release();
        return under;
    }

    /// <summary>Watches the hand once and makes the same move.</summary>
    public string Follow(float patience = 10) => Copy(WatchMovement(patience));

    /// <summary>The arrow that a tutorial draws over the board, as seen on the screen, if one shows.</summary>
    public static List<Vector2>? Arrow => Stage.FindAll<ArrowRenderLine>().FirstOrDefault(arrow => arrow.IsRunning) is { } arrow
        ? [.. arrow.m_LineRenderer.Points.Select(point => GameDriver.OnScreen(point))]
        : null;

    /// <summary>
    /// Waits for the game to slow down at a crossing with an arrow over it, and answers the arrow and how slow the game ran.
    /// </summary>
    public (List<Vector2> Arrow, float Speed) WatchCrossing(float patience = 30)
    {
        game.WaitUntil(() => Arrow is not null, "an arrow over the board", patience);
        return (Arrow!, Clock.Scale);
    }

    /// <summary>Which way an arrow bends, seen from the way it comes in: "right", "left" or "straight on".</summary>
    public static string Bend(List<Vector2> arrow)
    {
        Vector2 into = arrow[1] - arrow[0], onward = arrow[^1] - arrow[1];
        var turn = into.X * onward.Y - into.Y * onward.X;
        var sine = turn / (into.Length() * onward.Length());
        return sine < -0.5f ? "right" : sine > 0.5f ? "left" : "straight on";
    }

    /// <summary>What a player would take the hand to point at: a ball, a start point or a ring, by what is seen there.</summary>
    public string WhatIsAt(Vector2 point)
    {
        var level = game.Level;
        for (var ball = 0; ball < level.m_LevelFollowers.Count; ball++)
        {
            if (Vector2.Distance(GameDriver.OnScreen(level.m_LevelFollowers[ball].Transform.Position), point) < ReachPixels)
                return $"ball {ball}";
        }

        for (var start = 0; start < level.pathStartPoints.Count; start++)
        {
            if (Vector2.Distance(GameDriver.OnScreen(level.pathStartPoints[start].Transform.Position), point) < ReachPixels)
                return $"start point {start}";
        }

        if (PhysicsWorld.Raycast(Camera.Main!.ScreenToRay(point), out var hit, mask: Layers.Mask("Touchable"))
            && hit.Collider.FindAbove<RotatingWheel>() is { } wheel)
            return $"ring {level.m_RotatingWheels.IndexOf(wheel)}";
        return "nothing";
    }

    // Either the frames while the hand rests, or those while it travels, up to where it rests again.
    private List<Vector2> Track(bool rest, float patience)
    {
        List<Vector2> seen = [];
        var still = 0;
        for (var left = patience / GameDriver.FrameSeconds; left > 0 && Hand is { } hand; left--)
        {
            var here = hand.Transform.Position.XY();
            var moved = seen.Count > 0 && Vector2.Distance(seen[^1], here) > StillPixels;
            if (rest && moved && still >= StillFrames)
                return [seen[^1]];
            still = moved ? 0 : still + 1;
            seen.Add(here);
            if (!rest && still >= StillFrames && seen.Count > 2 * StillFrames)
                break;
            game.Frame();
        }

        return rest ? seen.TakeLast(1).ToList() : seen;
    }
}
