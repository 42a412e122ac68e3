namespace Hubward.Content;

/// <summary>The arrangement being drafted, with the ways in which its scenery comes alive.</summary>
public sealed class Diorama(SceneryMaterials materials, ArrangementSet set, MainGameEventListener events)
{
    private const float RunningSpeedUp = 2;
    private const float VictorySpeedUp = 6;
    private const float GleamSeconds = 0.6f;

    private static readonly Colour Gleam = Colour.Hex(0xFFF3C4);
    private static readonly Colour[] LampLight = [Colour.White, new(1.3f, 1.2f, 1), new(1.8f, 1.5f, 1)];

    public SceneryMaterials Materials => materials;

    /// <summary>An islet, whose lamps burn brighter once the balls run, and brightest at a win.</summary>
    public SceneObject Show(Islet islet)
    {
        var shown = islet.Draft(materials);
        if (shown.Transform.Child(Islet.HalosName) is not { } halos)
            return shown;

        var lamps = halos.Object.Add(
            new MaterialPropertyLerp_Color { m_UseSharedMaterial = false, m_PropertyValueArray = LampLight });
        FollowPlay(waiting: () => lamps.LerpToValue_Index(0), running: () => lamps.LerpToValue_Index(1),
            won: () => lamps.LerpToValue_Index(2));
        return shown;
    }

    public SceneObject Show(Mesh mesh) => SceneryMaterials.Show(mesh, materials.Solid);

    /// <summary>Turns about an axis of its own: faster once the balls run, and fastest at a win.</summary>
    public SceneObject Spinning(SceneObject part, Vector3 axis, float speed)
    {
        var spin = part.Add(new SimpleContinousRotation { m_RotationDirection = axis, m_RotationSpeed = speed });
        FollowPlay(waiting: () => spin.UpdateRotationSpeed(speed), running: () => spin.UpdateRotationSpeed(speed * RunningSpeedUp),
            won: () => spin.UpdateRotationSpeed(speed * VictorySpeedUp));
        return part;
    }

    /// <summary>Makes an islet wobble and shed sparks of a colour when it is tapped, and throw up more of them at a win.</summary>
    public SceneObject Tappable(SceneObject islet, Colour sparks, ETouchableSurfaceType surface)
    {
        var burst = Sparks(sparks);
        var wobbler = new SceneObject("Wobble", islet, burst.Object.At(0, 0.6f, -0.3f));
        set.e_OnEndAnimationStart.Wire(() => burst.Emit(40));
        return OnTap(new SceneObject(islet.Name, wobbler), new Vector3(0, 0.2f, 0), 0.9f, surface, "generic_click", () =>
        {
            wobbler.Transform.PunchScale(new Vector3(0.05f, -0.08f, 0.05f), 0.45f, 6, 0.6f);
            burst.Emit(12);
        });
    }

    /// <summary>The thing itself that a secret's islet holds.</summary>
    public static SceneObject Treasure(Mesh mesh, bool shines = false)
    {
        var treasure = SceneryMaterials.Show(mesh, SceneryMaterials.NewTreasure(shines));
        return treasure.With(new MaterialHighlightControl
        {
            m_Renderers = [new() { m_MeshRenderer = treasure.Require<MeshRenderer>() }],
            m_HighlightColors = [Gleam],
            m_WantedMaxHighlight = 0.45f,
            m_HighlightSpeed = 4,
        });
    }

    /// <summary>
    /// Makes an islet hide a world's secret. Its <see cref="Treasure"/> gleams as the camera arrives, to catch the eye; a tap
    /// makes it gleam again and answer, and earns the achievement.
    /// </summary>
    public SceneObject Secret(SceneObject islet, AchievementNames achievement, string sound, Colour sparks, Action answer)
    {
        var highlight = islet.FindBelow<MaterialHighlightControl>()!;
        var gleam = islet.Add(new EventTimer { m_Duration = GleamSeconds });
        gleam.e_OnTimerStart.Wire(() => highlight.StartHighlight(0));
        gleam.e_OnTimerEnd.Wire(highlight.EndHighlight);
        set.e_OnLevelStartAnimationEnd.Wire(gleam.TimerStart);

        var burst = Sparks(sparks);
        var secret = new SceneObject("Secret", islet, burst.Object.At(0, 0.5f, -0.3f));
        var unlocker = secret.Add(new AchievementUnlocker { m_AchievementName = achievement.ToString() });
        return OnTap(secret, new Vector3(0, 0.25f, 0), 0.9f, ETouchableSurfaceType.None, sound, () =>
        {
            answer();
            gleam.TimerStart();
            burst.Emit(30);
            unlocker.TryUnlock();
        });
    }

    /// <summary>Gives a part a clip that plays once whenever the returned action is called.</summary>
    public static Action Trick(SceneObject part, Clip clip, Clip? idle = null)
    {
        const string Trigger = "Trick";
        var animator = part.Add<Animator>();
        var rest = animator.AddState("Idle", idle);
        var trick = animator.AddState("Trick", clip);
        rest.To(trick).OnTrigger(Trigger);
        trick.To(rest).AtEnd();
        return () => animator.SetTrigger(Trigger);
    }

    private void FollowPlay(Action waiting, Action running, Action won)
    {
        set.e_OnLevelRestart.Wire(waiting);
        events.m_LevelStartEvents.e_OnLevelStarted.Wire(running);
        set.e_OnEndAnimationStart.Wire(won);
    }

    private static SceneObject OnTap(SceneObject target, Vector3 centre, float radius, ETouchableSurfaceType surface, string sound,
        Action answer)
    {
        var clickable =
            new ClickableObject { m_SurfaceType = surface, m_DefaultEvent = { m_ClickSound = sound, m_EventDuration = 0.5f } };
        clickable.m_DefaultEvent.e_OnInvoke.Wire(answer);
        return target.OnLayer("Touchable").With(new SphereCollider { Centre = centre, Radius = radius }, clickable);
    }

    private static ParticleEmitter Sparks(Colour colour) => new SceneObject("Sparks").Add(new ParticleEmitter
    {
        SharedMaterial = Weather.Fleck,
        Radius = 0.35f,
        Speed = (0.4f, 1.3f),
        Lifetime = (0.9f, 1.7f),
        Size = (0.06f, 0.12f),
        Gravity = Vector3.Down * 0.5f,
        Drag = 1.2f,
        Spin = (-200, 200),
        RandomColour = new Gradient((0, colour), (1, Colour.White)),
        MaxParticles = 64,
    });
}
