namespace Hubward.Content;

/// <summary>
/// The lessons of the first levels: on 1-01 a hand that shows the turn of the outer ring and then the drag of the ball, on 1-04
/// the slowed crossing; and the swiping hand that other guides may borrow.
/// </summary>
public static class TutorialRig
{
    private const float HandSize = 210;
    private const float RippleSize = 170;
    private const float PressSeconds = 0.45f;
    private const float LiftSeconds = 0.45f;

    // A ring turns by the length of the swipe, faster than the finger goes round: a finger that copies the hand along this much of
    // the outer ring turns it by a quarter.
    private const float QuarterTurnGesture = 55;

    // Where a finger would take the outer ring of the first level: its middle, to the upper left, clear of the balls' terrace.
    // The hand hangs to the right of its fingertip, so on this side it stays on a narrow screen all along its way.
    private static readonly Vector3 FirstRingGrip = Outlines.Polar(2.35f, 125).ToVector3(0);

    public static void Build(SceneDraft scene)
    {
        scene.Find<StaticInfo>().m_PrefabsInfo.p_AutoSwipeHelper = new Template("Swiping hand", () => Markers.SwipingHand("Swiping hand").Hand);
        var hand = new Template("Tutorial hand", Hand);
        scene.Add(new SceneObject("Tutorials").With(new TutorialControl
        {
            m_Tutorials =
            [
                new() { m_Name = "1-01", m_World = 1, m_Level = 1, m_Tutorial = new Template("Tutorial 1-01", () => FirstLevel(hand)) },
                new() { m_Name = "1-04", m_World = 1, m_Level = 4, m_Tutorial = new Template("Tutorial 1-04", Crossroads) },
            ],
        }));
    }

    // The ring is turned first, then the ball placed; the story that opens the level starts the turn when it has been told.
    private static SceneObject FirstLevel(Template hand) => new SceneObject("Tutorial 1-01").With(
        new TutorialManager(),
        new TutorialRotation
        {
            p_ObjectUI = hand,
            m_TargetRotation = Vector3.Zero,
            m_TutorialRotationStartPoint = FirstRingGrip,
            m_RotationAngle = QuarterTurnGesture,
        },
        new TutorialSwipe { p_ObjectUI = hand });

    private static SceneObject Crossroads() => new SceneObject("Tutorial 1-04").With(new TutorialManager(), new TutorialTurnRight());

    /// <summary>A hand that presses down with a ripple, travels, and lifts off; it fades in and out between movements.</summary>
    private static SceneObject Hand()
    {
        var ripple = Markers.Picture("Ripple", Markers.Ripple, RippleSize, new Vector2(0.5f));
        var picture = Markers.Picture("Hand", Markers.Hand, HandSize, Markers.Fingertip);
        var shown = new SceneObject("Shown", ripple.Object, picture.Object).With(new UIRect());
        var root = new SceneObject("Tutorial hand", shown).With(new UIRect());
        root.Add(new TutorialHelper { m_Object = shown, m_AnimationLengths = new Vector2(PressSeconds, LiftSeconds + 0.35f) });

        Vector3 hover = new(0, -40, 0);
        void Fade(float alpha) => picture.Colour = Colour.White.WithAlpha(alpha);
        void Wave(float alpha) => ripple.Colour = Colour.White.WithAlpha(alpha);

        var animator = root.Add(new Animator { Unscaled = true });
        animator.AddState("Hidden", new Clip(0.1f).Float(Fade, (0, 0), (0.1f, 0)).Float(Wave, (0, 0), (0.1f, 0)));
        animator.FromAny(animator.AddState("Pickup", new Clip(PressSeconds)
            .Position(picture.Transform, (0, hover), (0.3f, Vector3.Zero), (PressSeconds, Vector3.Zero)).Eased(Ease.OutCubic)
            .Scale(picture.Transform, (0, 1), (0.3f, 1), (PressSeconds, 0.88f)).Eased(Ease.InOutSine)
            .Float(Fade, (0, 0), (0.2f, 1), (PressSeconds, 1)).Eased(Ease.Linear)
            .Scale(ripple.Transform, (0, 0.2f), (0.3f, 0.2f), (PressSeconds, 0.7f)).Eased(Ease.OutCubic)
            .Float(Wave, (0, 0), (0.3f, 0.9f), (PressSeconds, 0.6f)).Eased(Ease.Linear))).OnTrigger("Pickup");
        animator.FromAny(animator.AddState("Drop", new Clip(LiftSeconds)
            .Position(picture.Transform, (0, Vector3.Zero), (0.15f, Vector3.Zero), (LiftSeconds, hover)).Eased(Ease.InOutSine)
            .Scale(picture.Transform, (0, 0.88f), (LiftSeconds, 1)).Eased(Ease.InOutSine)
            .Float(Fade, (0, 1), (0.15f, 1), (LiftSeconds, 0)).Eased(Ease.Linear)
            .Scale(ripple.Transform, (0, 0.7f), (LiftSeconds, 1.2f)).Eased(Ease.OutCubic)
            .Float(Wave, (0, 0.6f), (LiftSeconds, 0)).Eased(Ease.Linear))).OnTrigger("Drop");

        // Held over the start point while the ball is carried there: a slow beckoning bob.
        animator.FromAny(animator.AddState("Simple", new Clip(1.2f)
            .Position(picture.Transform, (0, Vector3.Zero), (0.6f, hover), (1.2f, Vector3.Zero)).Eased(Ease.InOutSine)
            .Float(Fade, (0, 1), (1.2f, 1)).Eased(Ease.Linear)
            .Scale(ripple.Transform, (0, 0.3f), (1.2f, 1.1f)).Eased(Ease.OutCubic)
            .Float(Wave, (0, 0.8f), (1.2f, 0)).Eased(Ease.Linear).Looping())).OnTrigger("Simple");
        return root;
    }
}
