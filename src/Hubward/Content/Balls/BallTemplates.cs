/*
 * Drafts the player's balls and offers their templates by type or as named resources. Playable
 * assembles what they have in common, namely the follower, the touchable body, the reaction to
 * fire, the puff and the collision sound; a draft method then adds the parts of its own kind.
 * Behaviour is joined by wiring events: a run begins at the follower's e_OnStartedMoving and ends
 * at e_OnDespawnNeeded or e_OnCenterReached, so whatever is switched on at the first has to be
 * dealt with at both of the others. The handlers capture the objects of the ball being drafted.
 */
namespace Hubward.Content;

/// <summary>The templates of the six balls that the player places.</summary>
public static partial class BallTemplates
{
    /// <summary>How far the exploding ball's blast sets off barrels, walls and one-time start points.</summary>
    public const float BlastRadius = 1;

    public const float LeapSeconds = 0.9f;

    private const float ChainDelay = 0.15f;
    private const float CollisionSoundGap = 0.1f;

    // Off the snow the ice ball lasts about 5.5 seconds; on it, it is fully grown after about 2.
    private const float ThawInterval = 0.25f;
    private const float ThawPerInterval = 0.09f;
    private const float GrowthPerInterval = 0.18f;
    /// <summary>
    /// Only the ticks of the thaw timer are used, and it is stopped by hand when the ball despawns,
    /// so this merely has to outlast a run.
    /// </summary>
    private const float LongestRun = 3600;

    private static readonly Dictionary<EBallType, Template> ByType = new()
    {
        [EBallType.Default] = new("Ball_Default", DraftPlain),
        [EBallType.Fast] = new("Ball_Fast", DraftFast),
        [EBallType.Big] = new("Ball_Big", DraftBig),
        [EBallType.Exploding] = new("Ball_Exploding", DraftExploding),
        [EBallType.Ice] = new("Ball_Ice", DraftIce),
        [EBallType.Spider] = new("Ball_Spider", DraftSpider),
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a type that has no entry in the table, so a new ball type
    /// needs one before it is asked for.
    /// </summary>
    public static Template Of(EBallType type) => ByType[type];

    /// <summary>Lists the balls in the resource folder "Balls", in the order of the level table's ball letters.</summary>
    public static void Register()
    {
        // The enum's number leads the name, so sorting by name gives the order of the numbers.
        // That holds only while they have equally many digits, as "10" sorts before "2".
        foreach (var (type, template) in ByType)
            Assets.Register($"Balls/{(int)type}_{type}", () => template);
    }

    private static SceneObject DraftPlain() => Playable(EBallType.Default, BallBreed.Plain, BallLooks.Plain).Root;

    private static SceneObject DraftBig() => Playable(EBallType.Big, BallBreed.Big, BallLooks.Big).Root;

    private static SceneObject DraftFast()
    {
        var ball = Playable(EBallType.Fast, BallBreed.Fast, BallLooks.Fast, new PathFollowerFast());
        EmitWhileRunning(ball, Particles.Trail(BallLooks.Fast.Colour));
        return ball.Root;
    }

    private static SceneObject DraftExploding()
    {
        // Made before the ball, because the reaction to fire that is passed to Playable captures
        // it. It starts out marked as exploded, and is reset when a run begins.
        var explodable = new Explodable
        {
            m_ExplosionRadius = BlastRadius,
            m_ExplosionDelay = ChainDelay,
            m_ShowExplosionConnectionsByDefault = true,
            m_Exploded = true,
        };
        var ball = Playable(EBallType.Exploding, BallBreed.Exploding, BallLooks.Exploding, inFire: () => explodable.Explode());
        ball.Body.Add(explodable);
        // As a child of the head, the spark stays on the fuse while the head tilts.
        ball.Figure.Head.Object.AddChild(new SceneObject("Spark").At(BallLooks.FuseTip)).Add(Particles.FuseSpark(size: 0.5f));
        ball.Body.Require<ObjectPlacer>().e_OnClicked.Wire(() => explodable.Explode());
        // Fire and clicks both lead to Explode, and what follows hangs on this event, so either
        // way gives the same blast and the same despawn. The blast takes its place from the body,
        // so it is wired ahead of the despawn.
        explodable.e_OnExplode.Wire(() => Bursts.Explode(ball.Body.Transform, BlastRadius));
        explodable.e_OnExplode.Wire(() => ball.Follower.Despawn());

        // Armed only while it runs: a blast at the rim reaches the start area.
        ball.Follower.e_OnStartedMoving.Wire(explodable.ResetExplodable);
        ball.Follower.e_OnDespawnNeeded.Wire(explodable.Disarm);
        ball.Follower.e_OnCenterReached.Wire(explodable.Disarm);
        return ball.Root;
    }

    private static SceneObject DraftIce()
    {
        var ice = new IcyBallAddition { m_SizeLimits = new(BallBreed.SmallestIce, BallBreed.LargestIce), m_MeltSpeed = 8 };
        // Fire does not despawn this ball as it does a plain one: the handler given here replaces
        // that default.
        var ball = Playable(EBallType.Ice, BallBreed.Ice, BallLooks.Ice, inFire: ice.DisableClosestCorner);
        var thaw = new EventTimer { m_Duration = LongestRun, m_TickDuration = ThawInterval };
        var drops = ball.Body.AddChild(new SceneObject("Drops")).Add(Particles.Sprinkle(Colour.Hex(0x3FA9F5)));
        var flakes = ball.Body.AddChild(new SceneObject("Flakes")).Add(Particles.Sprinkle(Colour.White));

        // On the root, because a ball's mass follows the root's size.
        ball.Root.With(ice, thaw);
        ice.m_Outline = ball.Figure.Shell.Require<OutlineController>();
        // Both middle stops are ink, so the outline keeps that colour from 0.45 to 0.97. Red
        // blends in below that range, and blue only over the last 0.03.
        ice.m_Outline.m_ColorGradient =
            new((0.1f, BallLooks.Red), (0.45f, BallLooks.Ink), (0.97f, BallLooks.Ink), (1, BallLooks.Blue));
        // With four ticks a second, the amounts add up to 0.36 a second off the snow and 0.72 on
        // it. Both are positive, so the argument does not say whether the ball shrinks or grows.
        thaw.e_OnTimerTick.Wire(() => ice.CheckMelting(ice.FollowerIsOnSnowyPath() ? GrowthPerInterval : ThawPerInterval));
        ice.e_OnSizeMelt.Wire(() => drops.Emit(2));
        ice.e_OnSizeGain.Wire(() => flakes.Emit(3));
        ice.e_SizeTooSmall.Wire(() => SoundManager.TryPlaySound("ice_melt"));
        ice.e_SizeTooSmall.Wire(() => ball.Follower.Despawn());
        ball.Follower.e_OnStartedMoving.Wire(thaw.TimerStart);
        // The timer is broken off before the size and the outline are restored, so that no later
        // tick works on the restored ball.
        ball.Follower.e_OnDespawnNeeded.Wire(thaw.BreakCurrentTimer);
        ball.Follower.e_OnDespawnNeeded.Wire(ice.RestartScale);
        ball.Follower.e_OnDespawnNeeded.Wire(ice.m_Outline.RestartColor);
        ball.Follower.e_OnCenterReached.Wire(() => ice.Enabled = false);
        return ball.Root;
    }

    private static SceneObject DraftSpider()
    {
        var ball = Playable(EBallType.Spider, BallBreed.Spider, BallLooks.Spider, new PathFollower { m_CanFollowFloating = true });
        var grabbable = ball.Body.Add(new Grabbable { m_TransitionsTime = LeapSeconds });
        // A click asks only for the grab. The jump and its sound wait for e_OnGrab, so they do not
        // play unless the grab raises it.
        ball.Body.Require<ObjectPlacer>().e_OnClicked.Wire(grabbable.Grab);
        grabbable.e_OnGrab.Wire(() => ball.Animators.SetTrigger("OnJump"));
        grabbable.e_OnGrab.Wire(() => SoundManager.TryPlaySound("spider_jump"));
        return ball.Root;
    }

    /// <param name="inFire">What fire does to the ball, if it does not simply burn it.</param>
    private static BallDraft Playable(
        EBallType type, BallBreed breed, BallLook look, PathFollower? follower = null, Action? inFire = null)
    {
        var ball = new BallDraft($"Ball_{type}", breed, look, follower ?? new PathFollower(), new Ball { m_Type = type });
        var burning = new CDamageEvent { m_DamageType = EDamageType.Fire };
        // Without a reaction of its own, a ball that meets fire despawns.
        burning.m_Event.Wire(inFire ?? (() => ball.Follower.Despawn()));
        ball.Body.OnLayer(TouchableObject.GetTouchableLayer())
            .With(
                new ObjectPlacer { m_Parent = ball.Root.Transform }, new BallSoundPlayer(), new DamageReceiver { m_Events = [burning] });
        ball.Follower.e_OnDespawnNeeded.Wire(() => Bursts.Puff.ShowAt(ball.Body.Transform));
        ball.AddCollisions(breed).e_CollisionOccured.Wire(other =>
        {
            // The pattern also fails when the other object has no follower, so neither that nor
            // touching a ghost makes a sound.
            if (other.Follower is { m_PreviewOnly: false })
                SoundManager.TryPlaySound("ball_collision", CollisionSoundGap);
        });

        // Balls that wait side by side should not fidget in step.
        var acting = ball.Animators.m_SkinnedAnimator!;
        // Reads IDLE_MOD at the moment of the call, so it runs again at each respawn. A value of
        // 0.5 gives a pace of 1.15.
        void SetIdlePace() =>
            acting.SetFloat("IdlePace", 1 + 0.3f * acting.GetFloat(BallAnimatorController.AnimatorMembers.IDLE_MOD));
        ball.Ball.e_OnSpawnedFirstTimeOnTheLevel.Wire(SetIdlePace);
        ball.Ball.e_OnRespawned.Wire(SetIdlePace);
        return ball;
    }

    private static void EmitWhileRunning(BallDraft ball, ParticleEmitter emitter)
    {
        // The listener reports the start and the return to the spawn position. A ball that reaches
        // the centre is covered by the follower's own event, or its trail would go on there.
        var events = ball.Body.AddChild(new SceneObject("Trail").With(emitter)).Add<BallEventListener>();
        events.e_OnBallStartedMoving.Wire(emitter.Play);
        events.e_OnBallReturnedToSpawnPos.Wire(emitter.Stop);
        ball.Follower.e_OnCenterReached.Wire(emitter.Stop);
    }
}
