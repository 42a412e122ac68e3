/*
 * Builds two templates around the same core and halo: the hub itself, and the effect shown in its
 * place after a win. Both drafts go through Part, which reads lazily built meshes, so the geometry
 * is made once and then shared together with the static materials. The hub's body carries its own
 * looping animator for the halo and the core. AnimateArrivals adds a second animator higher up, on
 * the corner, and can only run once a hub has been placed there.
 */
namespace Hubward.Content;

/// <summary>The glowing centre that every ball has to reach.</summary>
public static class Hub
{
    public const float Radius = 0.34f;
    private const float BreathSeconds = 2.4f;

    private static readonly Colour Gold = Colour.Hex(0xFFC23D);
    private static readonly Material Metal = new Material(Shaders.Lit).SetFloat("_Glow", 0.35f).SetFloat("_Specular", 0.5f);
    private static readonly Material Light = new(Shaders.Unlit);
    private static readonly Material Haze =
        new(Shaders.Particle) { Colour = Colour.Hex(0xFFB840, 0.6f), Blend = BlendMode.Additive };
    private static readonly Lazy<Mesh> Rim = new(BuildRim);
    private static readonly Lazy<Mesh> Core = new(BuildCore);
    private static readonly Lazy<Mesh> Halo = new(() => new MeshBuilder().Quad(Vector3.Zero, new Vector2(1.7f)).Build("Halo"));

    public static Template Template { get; } = new("EndPoint", Draft);

    /// <summary>Takes the hub's place when the level is won.</summary>
    public static Template Celebration { get; } = new("Centre effect", DraftCelebration);

    /// <summary>Lets the hub swell when a ball arrives. The corner looks for this animator on its own object.</summary>
    public static void AnimateArrivals(PathEndPoint endPoint)
    {
        // The hub must already hang under a PathCorner, because the result of FindAbove is used
        // without a check. "Body" has to match the name given in Draft.
        var body = endPoint.Transform.Child("Body")!;
        var animator = endPoint.FindAbove<PathCorner>()!.Object.Add<Animator>();
        var idle = animator.AddState("Idle");
        // This clip scales the body while Breathe scales the halo and core inside it, so the two
        // multiply instead of overwriting each other: a halo at 1.1 in a body at 1.35 shows at
        // about 1.49. It ends at scale one, so the return to Idle has no jump.
        var swell = animator.AddState("Swell",
            new Clip(0.5f).Scale(body, (0, Vector3.One), (0.12f, new Vector3(1.35f)), (0.3f, new Vector3(0.94f)),
                (0.5f, Vector3.One)));
        animator.FromAny(swell).OnTrigger("OnCenterReached");
        swell.To(idle).AtEnd();
    }

    private static SceneObject Draft()
    {
        // Smaller z is nearer the viewer. The halo lies behind the discs of the rim and the core
        // and shows mainly as a glow around them.
        var halo = Part("Halo", Halo, Haze).At(0, 0, -0.02f);
        var core = Part("Core", Core, Light);
        var body = new SceneObject("Body", Part("Rim", Rim, Metal), core, halo);
        var animator = body.Add(new Animator { Unscaled = true });
        // Both tracks end on the scale they start with, at 0 and 2.4 seconds, so the loop has no
        // visible seam.
        animator.AddState("Breathe", new Clip(BreathSeconds)
            .Scale(halo.Transform, (0, new Vector3(0.85f)), (BreathSeconds / 2, new Vector3(1.1f)),
                (BreathSeconds, new Vector3(0.85f)))
            .Scale(core.Transform, (0, Vector3.One), (BreathSeconds / 2, new Vector3(1.08f)), (BreathSeconds, Vector3.One))
            .Looping());
        return LevelParts.KeepingItsMaterials(new SceneObject("EndPoint", body).With(new PathEndPoint()));
    }

    private static SceneObject DraftCelebration()
    {
        var confetti = new Gradient((0, Gold), (0.35f, Colour.White), (0.7f, Colour.Hex(0xFF8C7A)), (1, Colour.Hex(0x7BE3C4)));
        var burst = new ParticleEmitter
        {
            Loop = false,
            Burst = 48,
            Shape = EmitterShape.Cone,
            ConeDegrees = 75,
            Speed = (2.5f, 6),
            Drag = 2,
            Lifetime = (0.9f, 1.6f),
            Size = (0.14f, 0.3f),
            RandomColour = confetti,
            Unscaled = true,
        };
        // At 14 particles a second, living 1.4 seconds on average, about 20 are in the air once
        // the flow is steady, long after the single burst has faded.
        var fountain = new ParticleEmitter
        {
            Rate = 14,
            Shape = EmitterShape.Cone,
            Radius = Radius,
            Speed = (0.8f, 1.8f),
            Lifetime = (1, 1.8f),
            Size = (0.1f, 0.2f),
            StartColour = Colour.Hex(0xFFE9A0),
            Unscaled = true,
        };
        return new SceneObject("Centre effect",
            Part("Core", Core, Light).Scaled(1.5f),
            Part("Halo", Halo, Haze).At(0, 0, -0.02f).Scaled(1.4f),
            new SceneObject("Burst").With(burst),
            new SceneObject("Fountain").With(fountain));
    }

    /// <summary>
    /// Reading the mesh's value builds it on first use. Material and mesh are shared, so changing
    /// either changes the other parts that use it.
    /// </summary>
    private static SceneObject Part(string name, Lazy<Mesh> mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh.Value, SharedMaterial = material, CastsShadows = false });

    private static Mesh BuildRim()
    {
        // The ring covers radii 0.26 to 0.34 and the disc reaches 0.29, so they overlap by 0.03
        // and leave no gap.
        var mesh = new MeshBuilder().Paint(Gold).Sector(Radius - 0.08f, Radius, 0, 360, -0.06f, 0.03f, 0.025f);
        mesh.Paint(Colour.Hex(0xFF8A2B)).Disc(new(0, 0, -0.03f), Vector3.Back, Radius - 0.05f, 24);
        return mesh.Build("Hub rim");
    }

    /// <summary>
    /// The divisor 0.24 equals the disc's radius, so the blend reaches full orange exactly at the
    /// edge; change both together. The star lies 0.006 in front of the disc, which keeps the two
    /// from flickering.
    /// </summary>
    private static Mesh BuildCore() => new MeshBuilder()
        .Paint((position, _) => Colour.Lerp(Colour.Hex(0xFFF3B8), Colour.Hex(0xFFA62E), position.XY().Length() / 0.24f))
        .Disc(new(0, 0, -0.036f), Vector3.Back, 0.24f, 24)
        .Paint(Colour.White)
        .Polygon(Outlines.Star(0.21f, 0.075f, 4), -0.042f)
        .Build("Hub core");
}
