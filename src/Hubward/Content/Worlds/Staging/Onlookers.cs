/*
 * Draft places two mirrored turrets, collects their discs in one mesh and perches a separately
 * moving bird on each. A bird is three nested objects, so that its movements don't overwrite each
 * other: the outer one holds place, size and facing, the head turns after the balls, and the
 * figure is scaled and turned by the clips. Taps and the observer's triggers reach the same
 * animator, which falls back to idle after each hop or dance.
 */
namespace Hubward.Content;

/// <summary>Two round birds on turrets above the rings, who follow the balls, hop when a run starts and dance at a win.</summary>
public static class Onlookers
{
    /// <summary>
    /// Set by the tap in Bird and awaited by a transition in Animate; both must use the same name.
    /// </summary>
    private const string TappedTrigger = "Tapped";

    // The birds stand like the balls: -z is up in the world, and they are modelled with +y up, looking along +z.
    private static Mesh Cap => field ??= new MeshBuilder().Paint(new Colour(1.5f, 1.5f, 1.5f))
        .Sphere(new(-0.5f, 0.5f, -0.1f), new Vector3(0.16f, 0.26f, 0.36f), 8)
        .Sphere(new(0.5f, 0.5f, -0.1f), new Vector3(0.16f, 0.26f, 0.36f), 8)
        .Cone(new(0, 0.55f, -0.35f), new(0, 0.8f, -0.85f), 0.1f, 0.2f, 6)
        .Sphere(new(0, 1, -0.12f), new Vector3(0.1f, 0.12f, 0.2f), 6)
        .Build("Feathers");

    /// <summary>
    /// Built on first use and then kept, so that both birds and later drafts share it.
    /// </summary>
    private static Mesh Body => field ??= BuildBody();

    public static SceneObject Draft(LevelFrame frame, Masonry stone, SceneryMaterials materials)
    {
        var size = 0.085f * frame.Unit;
        var reach = frame.Edge + Tower.RimWidth;
        // On a square tower the turret sits just beyond the corner, on the diagonal; on a round
        // one it stands 38 degrees up from the right. Negating X gives its twin.
        var corner = frame.IsSquare ? new Vector2(reach + size * 0.3f) : Outlines.Polar(reach + size * 1.1f, 38);
        var turrets = new MeshBuilder();
        var onlookers = new SceneObject("Onlookers");
        foreach (var place in (ReadOnlySpan<Vector2>)[corner, corner with { X = -corner.X }])
        {
            Disc(place, 1.55f, 0, Tower.CrownZ - 0.02f, stone.Coping.Shaded(1.05f));
            // Slightly nearer the camera than the coping and smaller, so that a rim of coping 0.4
            // of the size wide stays visible round it.
            Disc(place, 1.15f, 0, Tower.CrownZ - 0.03f, stone.Growth);
            for (var course = 1; course <= 5; course++)
            {
                // The first two courses keep the full 1.55, then the radius shrinks to 1.35, 1.1
                // and 0.85. Each course also lies lower, deeper and darker, which makes the turret
                // seem to taper downwards.
                var radius = MathF.Min(1.55f, 2.1f - course * 0.25f);
                Disc(place, radius, course * 0.45f, Tower.CrownZ + (0.1f + size) * course,
                    stone.Wall.Shaded(0.95f - 0.06f * course));
            }
            onlookers.AddChild(Bird(materials.Solid, LevelFrame.Behind(place, Tower.CrownZ), size * 1.25f));
        }
        // Only after the loop does the builder hold the discs of both turrets.
        onlookers.AddChild(SceneryMaterials.Show(turrets.Build("Turrets"), materials.Solid));
        return onlookers;

        // Behind shifts each disc for its depth, so that on the screen it appears lower by just
        // the given drop.
        void Disc(Vector2 place, float radius, float drop, float z, Colour colour) =>
            turrets.Paint(colour).Disc(LevelFrame.Behind(place - new Vector2(0, drop * size), z), Vector3.Back, radius * size, 20);
    }

    private static SceneObject Bird(Material material, Vector3 perch, float size)
    {
        // The feathers come first, for the observer gives its first mesh a colour of its own.
        var figure = new SceneObject("Figure", Part(Cap), Part(Body));
        var head = new SceneObject("Head", figure);
        var bird = new SceneObject("Onlooker", head).At(perch).Scaled(size).OnLayer("Touchable");
        // Looks from the perch towards the tower's middle. Clearing z keeps the gaze level in the
        // play plane, with the bird's head towards the camera.
        bird.Transform.LocalRotation = Rotation.Look(-perch.WithZ(0), Vector3.Back);

        var animator = Animate(bird.Add<Animator>(), figure.Transform);
        var clickable = new ClickableObject { m_DefaultEvent = { m_ClickSound = "robo_voice_2", m_EventDuration = 0.4f } };
        clickable.m_DefaultEvent.e_OnInvoke.Wire(() => animator.SetTrigger(TappedTrigger));
        return bird.With(
            new LookAtBalls { m_Lookater = head.Transform, m_MaxLookatAngle = 100, m_LookatSpeed = 5 },
            new Observer { m_IsBgDetail = true },
            new SphereCollider { Centre = new Vector3(0, 0.4f, 0), Radius = 0.75f },
            clickable);

        SceneObject Part(Mesh mesh) => new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    private static Animator Animate(Animator animator, Transform figure)
    {
        // Every clip starts and ends at scale 1 and a resting angle, so that neither the loop nor
        // a return to idle jumps.
        var idle = animator.AddState("Idle", new Clip(3).Scale(figure, (0, 1), (1.5f, 1.06f), (3, 1))
            .Angles(figure, (0, Vector3.Zero), (0.8f, new(0, 14, 0)), (2.2f, new(0, -14, 0)), (3, Vector3.Zero)).Looping());
        var hop = animator.AddState("Hop", new Clip(0.5f).Scale(figure, (0, 1), (0.1f, 0.85f), (0.28f, 1.3f), (0.5f, 1)));
        // Four stretches of 0.6 seconds each during two full turns, which end facing the way they
        // began.
        var dance = animator.AddState("Dance", new Clip(2.4f)
            .Scale(figure, (0, 1), (0.3f, 1.3f), (0.6f, 1), (0.9f, 1.3f), (1.2f, 1), (1.5f, 1.3f), (1.8f, 1), (2.1f, 1.3f),
                (2.4f, 1))
            .Angles(figure, (0, Vector3.Zero), (2.4f, new(0, 720, 0))));
        // Leaving from any state lets a tap cut the dance short; the bird then hops and goes back
        // to idle, not to the dance.
        animator.FromAny(hop).OnTrigger(TappedTrigger);
        animator.FromAny(hop).OnTrigger(Observer.StartedTrigger);
        animator.FromAny(dance).OnTrigger(Observer.EndedTrigger);
        hop.To(idle).AtEnd();
        dance.To(idle).AtEnd();
        return animator;
    }

    private static Mesh BuildBody()
    {
        // A paint colours what is added after it, so the last one here is for the eyes. The beak
        // points along +z, the way the bird looks.
        var mesh = new MeshBuilder().Paint(0xFFF8EA).Sphere(new(0, 0.5f, 0), 0.52f, 14)
            .Paint(0xFFA23E).Cone(new(0, 0.72f, 0.4f), new(0, 0.74f, 0.78f), 0.13f, sides: 6).Paint(0x33304F);
        // The centres lie about 0.51 from the body's middle, close to its radius of 0.52, so that
        // half of each eye stands out.
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            mesh.Sphere(new(x, 0.9f, 0.25f), 0.075f, 6);
        return mesh.Build("Bird");
    }
}
