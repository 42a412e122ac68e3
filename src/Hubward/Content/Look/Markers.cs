namespace Hubward.Content;

/// <summary>The selection markers: an arrow over things in the world, and a hand that taps or swipes on the screen.</summary>
public static class Markers
{
    private const float HandSize = 210;
    private const float RippleSize = 170;
    private const float SwipeLength = 190;
    private const float TapEdgeShare = 0.8f;
    private const float TapLift = 45;

    // The fingertip stops short of the marked thing's middle, so that a ball or a start point stays in sight under the tap.
    private const float TapGap = 32;

    private static readonly Colour Ink = Colour.Hex(0x33304F);
    internal static readonly Vector2 Fingertip = new(0.41f, 0.9f);
    private static readonly Vector2[] ArrowOutline =
        [new(0, 0), new(0.3f, 0.34f), new(0.12f, 0.34f), new(0.12f, 0.62f), new(-0.12f, 0.62f), new(-0.12f, 0.34f),
            new(-0.3f, 0.34f)];

    private static readonly Material ArrowPaint = new(Shaders.Unlit) { Blend = BlendMode.Alpha, DepthTest = false, Queue = 100 };

    private static Mesh ArrowMesh => field ??= new MeshBuilder()
        .Paint(Ink).Polygon(Outlines.Inset(ArrowOutline, -0.045f))
        .Rising(0, 0xFF9F45, 0.6f, 0xFFE07A).Polygon(ArrowOutline)
        .Build("Arrow");

    internal static Sprite Hand =>
        field ??= new VectorSprite("Hand", new VectorLayer(HandShape(6), Ink), new VectorLayer(HandShape(0), Colour.White));

    internal static Sprite Ripple => field ??= new VectorSprite("Ripple", new VectorShape().Ring(50, 50, 42, 9));

    public static SelectionManager DraftManager()
    {
        var tap = new Template("Tap marker", Tap);
        return new SelectionManager
        {
            p_DefaultRepresentation = new Template("Arrow marker", Arrow),
            p_UIRepresentation = tap,
            p_ClickRepresentation = tap,
            p_SwipeDownRepresentation = new Template("Swipe marker", SwipeDown),
        };
    }

    private static SceneObject Arrow()
    {
        // At its lowest the tip stays just clear of the top of a ball, so that the arrow never hides what it marks.
        Vector3 low = new(0, 0.34f, -0.4f), high = new(0, 0.58f, -0.4f);
        var arrow = new SceneObject("Arrow").At(low).With(new MeshRenderer { Mesh = ArrowMesh, SharedMaterial = ArrowPaint });
        return Looping(new SceneObject("Arrow marker", arrow).With(new SelectionRepresentation()),
            new Clip(0.9f).Position(arrow.Transform, (0, low), (0.45f, high), (0.9f, low)).Eased(Ease.InOutSine));
    }

    internal static SceneObject Tap()
    {
        var ripple = Picture("Ripple", Ripple, RippleSize, new Vector2(0.5f));
        var hand = Picture("Hand", Hand, HandSize, Fingertip);
        var turned = new SceneObject("Turned", ripple.Object, hand.Object);
        var marker = new SceneObject("Tap marker", turned);
        marker.Add(new SelectionRepresentationUI
        {
            m_MovablePart = marker.Transform,
            m_AllignablePart = turned.Transform,

            // The hand hangs below its fingertip, and must reach in from the middle of the screen. The corners blend in turn
            // round the top, the right and the bottom, so that a button low on the screen is reached from above; the one
            // seam, where the blend jumps a whole turn, lies along the left edge, away from the buttons that hints point at.
            m_Adjustement = { m_LeftUpper = 45, m_RightUpper = -45, m_RightLower = -135, m_LeftLower = -225 },
            m_ControlEdgeShare = TapEdgeShare,
        });
        return Looping(marker, new Clip(1.2f)
            .Position(hand.Transform, (0, new(0, -TapGap - TapLift, 0)), (0.35f, new(0, -TapGap, 0)), (0.55f, new(0, -TapGap, 0)),
                (1.2f, new(0, -TapGap - TapLift, 0)))
            .Eased(Ease.InOutSine)
            .Scale(hand.Transform, (0, 1), (0.35f, 0.88f), (0.55f, 0.88f), (1.2f, 1)).Eased(Ease.InOutSine)
            .Scale(ripple.Transform, (0, 0.2f), (0.35f, 0.2f), (1.2f, 1.2f)).Eased(Ease.OutCubic)
            .Float(alpha => ripple.Colour = Colour.White.WithAlpha(alpha), (0, 0), (0.33f, 0), (0.38f, 1), (1.2f, 0))
            .Eased(Ease.Linear));
    }

    private static SceneObject SwipeDown()
    {
        var hand = Picture("Hand", Hand, HandSize, Fingertip);
        var marker = new SceneObject("Swipe marker", hand.Object);
        marker.Add(new SelectionRepresentationUI { m_MovablePart = marker.Transform });
        var end = Vector3.Down * SwipeLength;
        return Looping(marker, new Clip(1.5f)
            .Position(hand.Transform, (0, Vector3.Zero), (0.35f, Vector3.Zero), (1.1f, end), (1.5f, end)).Eased(Ease.InOutSine)
            .Float(alpha => hand.Colour = Colour.White.WithAlpha(alpha), (0, 0), (0.2f, 1), (1.2f, 1), (1.5f, 0))
            .Eased(Ease.Linear));
    }

    /// <summary>A hand that a swipe demonstration moves, in a holder of its own.</summary>
    internal static (SceneObject Hand, AutoSwipePreview Helper) SwipingHand(string name)
    {
        var hand = Picture("Hand", Hand, HandSize, Fingertip);
        var holder = new SceneObject(name, hand.Object).With(new UIRect());
        return (holder, holder.Add(new AutoSwipePreview { m_MovablePart = hand.Transform }));
    }

    internal static Image Picture(string name, Sprite sprite, float size, Vector2 pivot) => new SceneObject(name)
        .With(new UIRect { SizeDelta = new Vector2(size), Pivot = pivot })
        .Add(new Image { Sprite = sprite, BlocksTouches = false });

    // In real time, because markers are shown while the game stands still.
    private static SceneObject Looping(SceneObject marker, Clip clip)
    {
        marker.Add(new Animator { Unscaled = true }).AddState("Pointing", clip.Looping());
        return marker;
    }

    private static VectorShape HandShape(float rim) => new VectorShape()
        .Stroke("M 41 15 41 60", 15 + rim).Stroke("M 54 45 54 60", 14 + rim).Stroke("M 66 49 66 62", 14 + rim)
        .Stroke("M 77 54 77 66", 13 + rim).Stroke("M 21 57 40 78", 14 + rim)
        .Fill("M 44 62 73 62 73 72 68 82 48 82 44 76 Z", 10.5f + rim / 2);
}
