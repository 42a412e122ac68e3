/*
 * Drafts the bomb of a timed level as one object tree, and returns the TimerController on its
 * root. The timer holds the clock and the fuse, and its events drive the rest: Show switches the
 * animation and the spark together, so that the two agree. When the time runs out, the Exploding
 * clip shows the blast part of the way through and reports back to the timer at its end. A restart
 * refills the fuse and returns the bomb to Idle.
 */
namespace Hubward.Content;

/// <summary>The bomb of a timed level: a clock on its face, and a fuse that burns down.</summary>
public static class Bomb
{
    private const float Radius = 0.43f;
    /// <summary>
    /// Lower z is nearer to the viewer. The casing's front lies at -0.16 - 0.43 = -0.59, so the
    /// face clears it by 0.01, and the red band, the dashes and the hand each sit a little further
    /// forward to stay visible.
    /// </summary>
    private const float FaceDepth = -0.6f;
    private const float NeckDegrees = 58;
    private const float BlastAt = 0.45f;
    private const float RestartAt = 1.15f;
    private const float BlastReach = 2.5f;

    private static readonly Vector3 Centre = new(0, 0, -0.16f);
    private static readonly Vector3 Neck = Centre + new Vector3(Outlines.Polar(0.54f, NeckDegrees), -0.1f);

    /// <summary>
    /// The neck's cylinder starts 0.6 of the way from the centre, about 0.33 out and so inside the
    /// casing, which hides its lower end.
    /// </summary>
    private static Mesh Casing => field ??= new MeshBuilder()
        .Paint(Colour.Hex(0x35304F)).Sphere(Centre, Radius, 20)
        .Paint(Colour.Hex(0xC9A24B)).Cylinder(Vector3.Lerp(Centre, Neck, 0.6f), Neck, 0.115f, 10, 0.02f)
        .Extrude(Outlines.Circle(0.32f, 24), FaceDepth + 0.01f, Centre.Z, 0.02f, withBack: false)
        .Paint(Colour.Hex(0xFFF8E8)).Disc(new(0, 0, FaceDepth), Vector3.Back, 0.275f, 24)
        .Paint(BallLooks.Red).Band(0.15f, 0.265f, FaceDepth - 0.005f, fromDegrees: 90, degrees: 60)
        .Paint(BallLooks.Ink).Dashes(0.235f, 0.05f, 12, FaceDepth - 0.01f, share: 0.2f)
        .Build("Bomb");

    /// <summary>
    /// Modelled from the origin upwards, so that turning the object swings the hand about its
    /// pivot. Its length of 0.23 stays within the face's radius of 0.275.
    /// </summary>
    private static Mesh Hand => field ??= new MeshBuilder()
        .Paint(BallLooks.Ink).Polygon([new(-0.04f, 0), new(0.04f, 0), new(0.012f, 0.23f), new(-0.012f, 0.23f)])
        .Disc(Vector3.Zero, Vector3.Back, 0.055f, 10)
        .Build("Clock hand");

    public static TimerController Draft()
    {
        var hand = DeviceParts.Light("Hand", Hand).Object.At(0, 0, FaceDepth - 0.02f);
        var clock = DeviceParts.Model("Clock", Casing).Object.Holding(hand)
            .Add(new BombClock { m_HandOfClock = hand, m_RotationVector = Vector3.Back });
        var spark = new SceneObject("Spark").Add(Particles.FuseSpark(size: 0.35f));
        // The spark waits for Show, which starts it only while the timer runs.
        spark.PlayOnEnable = false;
        var fuse = DraftFuse(spark.Object);
        var body = new SceneObject("Body", clock.Object, fuse.Object);
        var timer = new SceneObject("Bomb", body).Add(new TimerController { m_Fuse = fuse, m_Clock = clock });

        var animator = timer.Object.Add<Animator>();
        // A single key that puts the scale back to 1, which is needed because the Exploding clip
        // leaves the body at 0.
        animator.AddState("Idle", new Clip(0).Scale(body.Transform, (0, 1)));
        // The loop lasts one second, so the bomb swells and ticks once a second.
        animator.AddState("Ticking", new Clip(1).Looping()
            .Scale(body.Transform, (0, 1), (0.08f, 1.07f), (0.3f, 1))
            .Event(0, () => SoundManager.TryPlaySound("bomb_tick")));
        // The body shrinks to nothing within 0.02 seconds of the blast, which covers its
        // disappearance. The timer is told 0.7 seconds after the blast, which leaves time to see
        // it.
        animator.AddState("Exploding", new Clip(RestartAt)
            .Scale(body.Transform, (0, 1), (0.15f, 1.25f), (0.25f, 1.1f), (BlastAt, 1.6f), (BlastAt + 0.02f, 0))
            .Event(BlastAt, () => Bursts.Explode(hand.Transform, BlastReach))
            .Event(RestartAt, timer.ExplosionOccured));

        timer.e_OnTimerStart.Wire(() => Show("Ticking", burning: true));
        timer.e_OnTimeRunOut.Wire(() => Show("Exploding", burning: false));
        timer.e_OnLevelFinished.Wire(() => Show("Idle", burning: false));
        timer.e_TimerRestart.Wire(() =>
        {
            // The whole fuse stands for the level's time, however long that is.
            fuse.m_Line_MaxValue = timer.m_LevelTime;
            fuse.SetValue(timer.m_LevelTime);
            Show("Idle", burning: false);
        });
        return timer;

        void Show(string state, bool burning)
        {
            animator.Play(state);
            if (burning)
                spark.Play();
            else
                spark.Stop();
        }
    }

    // It curls over the top of the bomb and down its far side, to be long without needing room.
    private static ProgressLine DraftFuse(SceneObject spark)
    {
        // Distance from the middle along the fuse: it starts at 0.54 to join the neck, and stays
        // outside the casing's radius of 0.43 throughout.
        var distance = new Curve((0, 0.54f), (0.25f, 0.68f), (1, 0.55f));
        // The shares run from 0.05 to 1, as the neck itself supplies the point at 0. The angle
        // goes from 58 to 163 degrees, slowly at first: at a share of 0.5 the power gives 0.31, so
        // the fuse is at about 90 degrees, right over the top.
        var curl = Enumerable.Range(1, 20).Select(step => step / 20f).Select(share =>
            Outlines.Polar(distance.Evaluate(MathF.Pow(share, 0.9f)), NeckDegrees + 105 * MathF.Pow(share, 1.7f))
                .ToVector3(Neck.Z));
        var line = new LineRenderer
        {
            Points = [Neck, .. curl],
            WorldSpace = false,
            Width = 0.065f,
            RoundCaps = true,
            SharedMaterial = new Material(Shaders.Line) { Colour = Colour.Hex(0x8A5322) },
        };
        // The spark is a child of the fuse, so its local position is in the same space as the
        // line's points.
        return new SceneObject("Fuse", spark).With(line).Add(new ProgressLine { m_LineEnd = spark.Transform });
    }
}
