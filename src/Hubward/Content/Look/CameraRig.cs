/*
 * Builds the camera rig as three nested objects: the rig holds the fixed offset and the animator,
 * the crane inside it is what the clips move, and the camera hangs on the crane. Draft assembles
 * them and hands the crane and the controller to Animate, which gives each of the controller's
 * triggers its states. Arrival clips bring the crane from an offset to zero, report to the
 * controller on the way and then pass to the resting state. The title and end poses hold until
 * another trigger comes.
 */
namespace Hubward.Content;

/// <summary>The game camera on its crane, with the fly-ins, the first level's opening and the end animation.</summary>
public static class CameraRig
{
    private const float FlyInSeconds = 2.4f;
    private const float OpeningSeconds = 3;
    private const float EndSeconds = 5;
    /// <summary>
    /// A share of the clip's length, not seconds: a 2.4 s fly-in calls CanBlendOut at 1.32 s, the 3
    /// s opening at 1.65 s.
    /// </summary>
    private const float TiltBlendsInAt = 0.55f;
    private const int StandardRings = 4;
    private const string NextFlyIn = "NextFlyIn";

    private static readonly (string Name, Vector3 Position, Vector3 Angles)[] FlyIns =
    [
        ("From the sky", new(0, 3, -4), new(-7, 0, 0)),
        ("From the left", new(-5, 1, -5), new(0, 9, 7)),
        ("Out of the fog", new(0, -5, -4), new(-7, 0, 0)),
        ("From the right", new(5, 1, -5), new(0, -9, -7)),
    ];

    // Looking over the tower, which leaves the sky to the title.
    private static readonly Vector3 TitlePosition = new(0, 0.6f, -2);
    private static readonly Vector3 TitleAngles = new(-8.5f, 0, 0);

    // Back and down, which lifts the tower above the end panel.
    private static readonly Vector3 EndPosition = new(0, -1.3f, -3.5f);

    public static SceneObject Draft()
    {
        var camera = new SceneObject("Game camera").With(
            new Camera { FieldOfView = 40, Background = Meadow.Dawn.Fog },
            new CameraControl(),
            new CameraTiltControl { m_MovementMult = 1.5f },
            Framing(),
            new CameraFocusControl()).WithFilters();
        var crane = new SceneObject("Crane", camera);
        // The offset sits on the rig because the clips write the crane's own position and would
        // overwrite it there.
        var rig = new SceneObject("Camera rig", crane).At(-CameraAnimatorController.MAIN_CAMERA_DEFAULT_POS);
        var controller = rig.Add(
            new CameraAnimatorController { m_Camera = camera.Require<Camera>(), m_StartAnimationsCount = FlyIns.Length });
        Animate(rig.Add(new Animator { Unscaled = true }), crane.Transform, controller);
        return rig;
    }

    /// <summary>
    /// Hold and transition add up to 0.1 + 2.1 = 2.2 s, a little under the 2.4 s fly-in, and follow
    /// any change to FlyInSeconds.
    /// </summary>
    private static GameCameraFovSettings Framing() => new()
    {
        m_StartParams = { m_TimeToHoldCurrentFov = 0.1f, m_TransitionTime = FlyInSeconds - 0.3f },
        m_EndParams = { m_TransitionTime = 3 },
        m_Defaults =
        {
            m_DefaultCircularLevelParams = new CFakeLevelParameters(StandardRings, is_rect: false),
            m_DefaultRectangularLevelParams = new CFakeLevelParameters(StandardRings + 1, is_rect: true),
        },
    };

    private static void Animate(Animator animator, Transform crane, CameraAnimatorController controller)
    {
        var rest = animator.AddState("Default", Still(crane, Vector3.Zero, Vector3.Zero));
        animator.FromAny(rest).OnTrigger(CameraAnimatorController.DefaultTrigger);

        // The fly-ins take turns, so that no two levels in a row open alike.
        for (var i = 0; i < FlyIns.Length; i++)
        {
            // A local of the loop body, so that each clip's event keeps its own value; a lambda
            // that read i would see its final value. With four fly-ins, 0 leads to 1 and 3 leads
            // back to 0.
            var next = (i + 1) % FlyIns.Length;
            var clip = Arrival(FlyIns[i].Position, FlyIns[i].Angles, FlyInSeconds, Ease.OutCubic)
                .Event(0, () => animator.SetInt(NextFlyIn, next));
            var flyIn = animator.AddState(FlyIns[i].Name, clip);
            // The start trigger only opens the fly-in whose index is in NextFlyIn. That clip moves
            // the number on at time 0, so even a fly-in that is cut short has had its turn.
            animator.FromAny(flyIn).When(NextFlyIn, i).OnTrigger(CameraAnimatorController.StartTrigger);
            flyIn.To(rest).AtEnd();
        }

        var title = animator.AddState("Title", Still(crane, TitlePosition, TitleAngles));
        var opening = animator.AddState("Opening", Arrival(TitlePosition, TitleAngles, OpeningSeconds, Ease.InOutSine));
        animator.FromAny(title).OnTrigger(CameraAnimatorController.FirstLevelScreenTrigger);
        animator.FromAny(opening).OnTrigger(CameraAnimatorController.FirstLevelTrigger);
        opening.To(rest).AtEnd();

        var end = animator.AddState("End", new Clip(EndSeconds)
            .Position(crane, (0, Vector3.Zero), (EndSeconds, EndPosition)).Eased(Ease.OutSine));
        animator.FromAny(end).OnTrigger(CameraAnimatorController.EndTrigger);

        // Each arrival ends at zero, the pose of the resting state, so the handover shows no jump.
        Clip Arrival(Vector3 position, Vector3 angles, float seconds, Ease ease) => new Clip(seconds)
            .Position(crane, (0, position), (seconds, Vector3.Zero)).Eased(ease)
            .Angles(crane, (0, angles), (seconds, Vector3.Zero)).Eased(ease)
            .Event(0, controller.ShowClickGrabber)
            .Event(seconds * TiltBlendsInAt, controller.CanBlendOut)
            .Event(seconds, controller.InvokeFinishedEvent);
    }

    private static Clip Still(Transform crane, Vector3 position, Vector3 angles) =>
        new Clip(0).Position(crane, (0, position)).Angles(crane, (0, angles));
}
