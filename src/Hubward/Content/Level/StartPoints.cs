/*
 * Drafts the two kinds of pad as animated objects with their states. DraftPlain and DraftOneTime
 * both start from DraftPad, which builds the root, the body, the ripple, the looping Idle state
 * and the restore handlers; each then adds its own states and the triggers that lead to them.
 * Restoring a pad plays Idle again, and the first keys of that clip undo what the other states did
 * to scale, tint and collider. A new state that changes anything else needs a matching key there.
 */
namespace Hubward.Content;

/// <summary>
/// The pads that show where a ball may be dropped. A pad stands with +y up and +z along its path, its origin on the path.
/// </summary>
public static class StartPoints
{
    private const float PulseSeconds = 1.8f;
    private const float BlastReach = 0.2f;
    private static readonly Colour Outline = Colour.Hex(0xFF5A3C);
    private static readonly Colour Spent = new(0.45f, 0.45f, 0.48f);
    /// <summary>
    /// Both kinds of pad share this material. Their colour changes go through the renderer's Tint
    /// and leave the material alone.
    /// </summary>
    private static readonly Material Solid = new Material(Shaders.Lit).SetFloat("_Glow", 0.35f);
    private static readonly Material Ripple = new(Shaders.Unlit) { Blend = BlendMode.Alpha };

    /// <summary>A round pad that takes any number of balls.</summary>
    public static Template Plain { get; } = new("StartPoint", DraftPlain);

    /// <summary>A plank hatch that gives way behind its one ball, or in an explosion.</summary>
    public static Template OneTime { get; } = new("OneTimeStartPoint", DraftOneTime);

    private static SceneObject DraftPlain()
    {
        var pad = DraftPad(StartPointMeshes.Round, StartPointMeshes.Teal);
        // A squash to 0.82 and a rebound to 1.08 that ends at full size, where Idle begins, so the
        // return shows no jump.
        var used = pad.Animator.AddState("Used", pad.Still(0.35f)
            .Scale(pad.Base.Transform, (0, 1), (0.1f, 0.82f), (0.24f, 1.08f), (0.35f, 1)));
        var closed = pad.Animator.AddState("Closed", pad.Still(0.5f).Colour(pad.Tint, (0, Colour.White), (0.5f, Spent)));

        pad.Idle.To(used).OnTrigger("OnUsed");
        // When the clip ends with the flag set, this transition and the next both apply, so the
        // flagged one stands first. No transition leads out of Closed; only a restore brings Idle
        // back.
        used.To(closed).When(PathStartPointCollisionMesh.ClosedFlag).AtEnd();
        used.To(pad.Idle).AtEnd();
        // Covers a pad whose flag is set while it idles, without a ball having just used it.
        pad.Idle.To(closed).When(PathStartPointCollisionMesh.ClosedFlag);
        return pad.Root;
    }

    private static SceneObject DraftOneTime()
    {
        var pad = DraftPad(StartPointMeshes.Hatch, StartPointMeshes.Amber);
        var splinters = pad.Root.AddChild(new SceneObject("Splinters")).Add(Splinters());
        var target = pad.Root.Add(new SphereCollider { Radius = BlastReach, IsTrigger = true });
        var explodable = pad.Root.Add(new Explodable { m_ExplosionRadius = 0 });
        explodable.e_OnExplode.Wire(pad.Root.Require<StartPointMeshInfo>().InvokeDestroy);

        // The pad holds its size for the given time, bursts 0.08 seconds later and is gone at 0.3.
        // With 0.35 the splinters and the sound come at 0.43 and the clip ends at 0.65. The
        // collider goes off at the start, so the pad is no target while it breaks.
        Clip Breaking(float after) => pad.Still(after + 0.3f)
            .Switch(on => target.Enabled = on, (0, false))
            .Scale(pad.Base.Transform, (0, 1), (after, 1), (after + 0.08f, 1.15f), (after + 0.3f, 0))
            .Event(after + 0.08f, splinters.Play)
            .Event(after + 0.08f, () => SoundManager.TryPlaySound("path_break", 0.1f));

        // Breaking leaves the collider off, and this key in Idle turns it on again after a
        // restore.
        pad.Idle.Clip.Switch(on => target.Enabled = on, (0, true));
        pad.Idle.To(pad.Animator.AddState("Crumbling", Breaking(after: 0.35f))).OnTrigger("OnUsedOneTime");
        pad.Idle.To(pad.Animator.AddState("Blasted", Breaking(after: 0.02f))).OnTrigger("SignalExplosion");
        // These names repeat the two triggers above and must change along with them.
        pad.Idle.With(new State_Flagged { m_TriggersToDisable = ["OnUsedOneTime", "SignalExplosion"] });
        pad.Root.Require<Restorable>().e_OnRestore.Wire(explodable.ResetExplodable);
        return pad.Root;
    }

    private static Pad DraftPad(Mesh mesh, Colour accent)
    {
        var root = new SceneObject("StartPoint");
        var body = root.AddChild(new SceneObject("Base").With(new PEDoNotDestroy()))
            .Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Solid, CastsShadows = false });
        var ripple = root.AddChild(new SceneObject("Ripple").With(new PEDoNotDestroy()))
            .Add(new MeshRenderer { Mesh = StartPointMeshes.Ripple, SharedMaterial = Ripple, CastsShadows = false });
        var info = root.Add(new StartPointMeshInfo
        {
            m_FakePivot = root.AddChild(new SceneObject("Seat").At(0, 0.3f)).Transform,
            m_BallBase = body.Object,
            m_OutlineColour = Outline,
        });

        var animator = root.Add<Animator>();
        // The ripple grows from 0.9 to 1.9 of its size and is fully transparent at both ends of
        // the loop, which hides its leap back. The body's white key clears the grey that Closed
        // leaves behind.
        var idle = animator.AddState("Idle", new Clip(PulseSeconds).Looping()
            .Scale(body.Transform, (0, 1), (0.25f, 1.07f), (0.7f, 1), (PulseSeconds, 1))
            .Colour(tint => body.Tint = tint, (0, Colour.White))
            .Scale(ripple.Transform, (0, 0.9f), (PulseSeconds, 1.9f))
            .Float(alpha => ripple.Tint = accent.WithAlpha(alpha), (0, 0), (0.35f, 1), (0.9f, 0.7f), (PulseSeconds, 0)));

        var restorable = root.Add<Restorable>();
        restorable.e_OnRestore.Wire(info.InvokeRestore);
        restorable.e_OnRestore.Wire(() => animator.Play(idle.Name));
        return new(root, body, ripple, animator, idle);
    }

    /// <summary>
    /// Neither starts by itself nor repeats: the 14 pieces wait for the Play call in Breaking.
    /// </summary>
    private static ParticleEmitter Splinters() => new()
    {
        PlayOnEnable = false,
        Loop = false,
        Burst = 14,
        Shape = EmitterShape.Cone,
        Direction = Vector3.Up,
        ConeDegrees = 65,
        Radius = 0.2f,
        Lifetime = (0.4f, 0.7f),
        Speed = (1, 2),
        Gravity = Vector3.Down * 5,
        Size = (0.1f, 0.18f),
        StartColour = StartPointMeshes.Amber,
    };

    /// <summary>
    /// Carries the pieces that DraftPad made to the method that adds the states. Clips for states
    /// other than Idle start from Still, which clears the ripple at once; otherwise it would hang
    /// at whatever size and tint Idle had reached.
    /// </summary>
    private sealed record Pad(SceneObject Root, MeshRenderer Base, MeshRenderer Ripple, Animator Animator, AnimatorState Idle)
    {
        public void Tint(Colour tint) => Base.Tint = tint;

        /// <summary>A clip during which the pad no longer beckons.</summary>
        public Clip Still(float seconds) => new Clip(seconds).Colour(tint => Ripple.Tint = tint, (0, Colour.Clear));
    }
}
