/*
 * Builds walls and barrels, and wires what happens to them to their animations, sounds, particles
 * and blasts. A wall's reactions hang on animator triggers, which AnimateWall turns into states,
 * and the last of these removes the wall. A barrel reacts through the events of its collidable,
 * explodable and restorable parts, all wired in Barrel. In both, the animation moves only the
 * child that holds the model, so the collider on the root keeps its place and size. Whatever can
 * explode also has a Restorable that resets it.
 */
namespace Hubward.Content;

// The devices that bounce a ball until they are broken.
public static partial class Devices
{
    /// <summary>How far a barrel's blast sets off other things.</summary>
    public const float BarrelBlastRadius = 1.25f;

    /// <summary>
    /// Serves as both the delay of the explosion and the length of the swelling, so that the keg is
    /// at its largest when it goes off.
    /// </summary>
    private const float BarrelFuseSeconds = 0.3f;
    private const float HeavierThanAnyBall = 1000;
    private const float BumpSoundGap = 0.08f;

    /// <summary>A wall across a path that runs along its x axis.</summary>
    public static SceneObject Wall(WallKind kind)
    {
        // Health is given in ball mass, so changing the mass of one of these breeds also changes
        // the wall named after it.
        var wall = new Wall
        {
            m_IsDestroyable = kind != WallKind.Solid,
            m_Health = kind switch
            {
                WallKind.Plain => BallBreed.Plain.Mass,
                WallKind.Big => BallBreed.Big.Mass,
                WallKind.Ice => BallBreed.FullGrownIceMass,
                _ => HeavierThanAnyBall,
            },
        };
        var blocks = DeviceParts.Model("Blocks", WallMeshes.Of(kind)).Object;
        var root = new SceneObject($"Wall_{kind}", blocks)
            .With(new BoxCollider { Centre = new(0, 0, BallHeight), Size = new(0.3f, 0.36f, 0.44f) }, new CollidableObject(), wall);
        // Comes after the root is put together, because it adds the animator to wall.Object.
        AnimateWall(wall, blocks.Transform);
        // A solid wall ends here, without rubble, Explodable or Restorable, so there is nothing on
        // it for a blast to set off.
        if (!wall.m_IsDestroyable)
            return root;

        var rubble = Particles.Dots(WallMeshes.ColourOf(kind), size: (0.12f, 0.26f), lifetime: (0.4f, 0.6f), speed: (1.2f, 2.6f));
        rubble.PlayOnEnable = false;
        root.AddChild(new SceneObject("Rubble").At(0, 0, -0.3f)).Add(rubble.InOneRing(16));
        wall.e_OnWallDestroyed.Wire(rubble.Play);
        wall.e_OnWallDestroyed.Wire(() => SoundManager.TryPlaySound("wall_break", BumpSoundGap));

        // A blast breaks the wall, and stops there.
        var explodable = root.Add(new Explodable { m_ExplosionRadius = 0 });
        root.Add<Restorable>().e_OnRestore.Wire(explodable.ResetExplodable);
        return root;
    }

    /// <summary>A powder keg, which passes a blast on.</summary>
    public static SceneObject Barrel()
    {
        var keg = DeviceParts.Model("Keg", DeviceMeshes.Barrel).Object;
        var explodable = new Explodable { m_ExplosionRadius = BarrelBlastRadius, m_ExplosionDelay = BarrelFuseSeconds };
        var (collidable, remains, restorable) = (new CollidableObject(), new Destroyable(), new Restorable());
        var root = new SceneObject("Barrel", keg)
            .With(new SphereCollider { Centre = new(0, 0, BallHeight), Radius = 0.2f }, collidable, explodable, remains,
                restorable);

        var animator = root.Add<Animator>();
        // Has no length, but its key sets the scale to 1. That undoes the 1.45 left by Swelling
        // when a barrel is restored.
        var standing = animator.AddState("Standing", new Clip(0).Scale(keg.Transform, (0, 1)));
        var bumped = animator.AddState("Bumped", new Clip(0.25f)
            .Scale(keg.Transform, (0, 1), (0.07f, 0.85f), (0.16f, 1.08f), (0.25f, 1)));
        // No transition leads in or out: the fuse plays it directly and a restore plays Standing.
        // As Bump is heeded only in Standing, a hit can't interrupt the swelling.
        animator.AddState("Swelling", new Clip(BarrelFuseSeconds).Scale(keg.Transform, (0, 1), (BarrelFuseSeconds, 1.45f)));
        standing.To(bumped).OnTrigger("Bump");
        bumped.To(standing).AtEnd();

        collidable.m_OnWasHitByBall.Wire(ball =>
        {
            // Expects a ball that has a Follower, and fails on null otherwise.
            ball.Follower!.Rebound();
            animator.SetTrigger("Bump");
            SoundManager.TryPlaySound("wall_bump", BumpSoundGap);
        });
        explodable.e_ExplosionTriggeredByExplodable.Wire(_ => animator.Play("Swelling"));
        // Takes the same radius as the Explodable, so that the blast looks as large as it reaches.
        explodable.e_OnExplode.Wire(() => Bursts.Explode(keg.Transform, BarrelBlastRadius));
        explodable.e_OnExplode.Wire(remains.DestroySceneObject);
        restorable.e_OnRestore.Wire(() =>
        {
            root.Active = true;
            animator.Play(standing.Name);
            explodable.ResetExplodable();
        });
        return root;
    }

    private static void AnimateWall(Wall wall, Transform blocks)
    {
        var animator = wall.Object.Add<Animator>();
        var standing = animator.AddState("Standing", Upright(0));
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("Front", 1), ("Back", -1)])
        {
            // Front and back mirror each other. A bump from the front turns the blocks to -20
            // degrees about y, swings them to 8 and brings them to rest at 0.
            var lean = new Vector3(0, -sign, 0);
            var bump = Upright(0.35f)
                .Angles(blocks, (0, Vector3.Zero), (0.07f, lean * 20), (0.2f, lean * -8), (0.35f, Vector3.Zero))
                .Event(0, () => SoundManager.TryPlaySound("wall_bump", BumpSoundGap));
            Enter($"OnBump{side}", bump).To(standing).AtEnd();
            // The blocks are gone by 0.25, but the wall is removed only at 0.65. The rubble is its
            // child and lives up to 0.6 seconds, so an earlier removal could cut it short.
            Enter($"OnDestroy{side}", Upright(0.65f)
                .Angles(blocks, (0, Vector3.Zero), (0.2f, lean * 75))
                .Scale(blocks, (0, 1), (0.06f, 1.15f), (0.25f, 0))
                .Event(0.65f, wall.DestroySceneObject));
        }

        Enter("OnCreate", Upright(0.4f).Scale(blocks, (0, 0), (0.28f, 1.12f), (0.4f, 1))).To(standing).AtEnd();

        // Sets both angle and scale at the start, since a clip may cut in on another. OnCreate
        // moves only the scale, and would otherwise keep the tilt of an unfinished bump.
        Clip Upright(float seconds) => new Clip(seconds).Angles(blocks, (0, Vector3.Zero)).Scale(blocks, (0, 1));

        // One name serves as state and trigger. The state can be entered from any other, so a
        // destruction doesn't wait for a bump to end.
        AnimatorState Enter(string trigger, Clip clip)
        {
            var state = animator.AddState(trigger, clip);
            animator.FromAny(state).OnTrigger(trigger);
            return state;
        }
    }
}
