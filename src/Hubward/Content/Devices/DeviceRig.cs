namespace Hubward.Content;

/// <summary>
/// The part of the main scene that balls and devices share: the gadgets, the cage, the lines and their templates.
/// </summary>
public static class DeviceRig
{
    public static void Build(SceneDraft scene)
    {
        scene.Add(new SceneObject("LineManager").With(new LineManager()));

        var holder = scene.Find<LevelGameHolder>();
        var (lever, cage) = (Lever.Draft(), Cage.Draft());
        holder.conditionLeverGO = lever.Object;
        holder.Require<ObjectsRearanger>().m_BallsTransform.Object.Holding(lever.Object, Bomb.Draft().Object);
        holder.Object.Holding(cage.Object)
            .With(new CollectibleManager { m_CenterCage = cage }, new ExplodableSystem { m_MaxChainConnectionDepth = 8 });

        var shared = scene.Find<StaticInfo>();
        shared.m_PrefabsInfo.p_BallMovePreview = BallTemplates.Ghost;
        shared.m_PrefabsInfo.p_FirstLevelBallParticle = Bursts.Sparkles;
        shared.m_PrefabsInfo.p_StandardHighlight = new Template("LandingMark", DraftLandingMark);
        shared.m_PrefabsInfo.p_ArrowRenderLine = ConnectionLines.TutorialArrow;
        shared.m_PrefabsInfo.m_Lines = ConnectionLines.Draft();
        shared.m_PrefabsInfo.p_TeleporterObject = new Template("Teleporter", () => Devices.Teleporter(number: 1));

        // On is much the lighter of the two, so that they differ without their hues.
        shared.m_MaterialInfo.m_ButtonCollectibleOn = Switch("Switch on", 0xB6FF9E, glow: 0.9f);
        shared.m_MaterialInfo.m_ButtonCollectibleOff = Switch("Switch off", 0xFF6B5E, glow: 0.3f);

        // A leaping spider looks up as it rises, and down as it lands.
        var gaze = new Curve((0, -0.5f), (0.6f, 0.1f), (1, 0));
        shared.m_StaticData.m_AnimationCurves.Add(new CAnimationCurveData { m_Name = "JumpZOffsetTarget", m_Curve = gaze });
    }

    private static Material Switch(string name, uint colour, float glow) =>
        new Material(Shaders.Lit) { Name = name, Colour = Colour.Hex(colour) }.SetFloat("_Glow", glow);

    private static SceneObject DraftLandingMark()
    {
        var ring = DeviceParts.Light("Ring", DeviceMeshes.Target).Object.Spinning(Vector3.Back, secondsPerTurn: 2);
        var mark = new SceneObject("LandingMark", ring);
        var animator = mark.Add<Animator>();
        animator.AddState("Closing in", new Clip(0.2f).Scale(mark.Transform, (0, 1.8f), (0.2f, 1)));
        mark.Add<SimpleHighlightInformer>().e_OnNewCornerSet.Wire(() => animator.Play("Closing in"));
        return mark;
    }
}
