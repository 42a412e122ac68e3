/*
 * Adds to the scene what a level is seen with, and fills slots of StaticInfo, LevelGameHolder and
 * ObjectsRearanger, which Build looks up in the draft and so needs there beforehand. Objects made
 * here are joined directly, while links to the menu's camera, the menu manager and the HUD are
 * left to AfterAll, so that those need not exist yet. From then on events drive the screen modes:
 * one when a level is created, one on the return to the menu.
 */
namespace Hubward.Content;

/// <summary>How levels are seen: the game camera, the light, the worlds' scenery, the screen modes and the markers.</summary>
public static class LookRig
{
    private static readonly Colour Dusk = Colour.Hex(0x3B3F66);

    public static void Build(SceneDraft scene)
    {
        var shared = scene.Find<StaticInfo>();
        var holder = scene.Find<LevelGameHolder>();
        // One set serves both the fog list and the arrangements, so that a fog change reaches the
        // very materials the scenery wears. A second set would leave the scenery out.
        var materials = new SceneryMaterials();
        shared.m_MaterialInfo.m_FogMaterials.AddRange(materials.Fogged);
        shared.m_AnimatorsInfo.m_EmptyCamera = animator => animator.AddState("Empty");
        shared.m_StaticData.m_WalkthroughsFogOverride = WalkthroughFog();

        Arrangements.Fill(scene.Find<ObjectsRearanger>(), materials);
        holder.Object.Add(new GameBackgroundManager { m_Foreground = new(Shaders.Sky), m_Background = new(Shaders.Sky) });
        holder.p_BgCylindersForIncompatible = [Backgrounds.Drum, Backgrounds.Drum];
        shared.m_PrefabsInfo.p_BgCyllinders = [Backgrounds.RoundColumn, Backgrounds.SquareColumn];
        // The template takes the method, not its result: the method reads the instances of the
        // camera controller, the level script and the level holder, which have to exist by the
        // time it runs.
        shared.m_PrefabsInfo.p_FirstLevelAdditionals = new Template("First level additionals", FirstLevelAdditionals);

        // The null check is waived because CameraRig.Draft puts a camera on the crane.
        var camera = scene.Add(CameraRig.Draft()).FindBelow<Camera>()!;
        scene.Add(Sun());
        scene.Add(new SceneObject("Resolution").With(new DynamicResolution()));
        AddScreenModes(scene, holder, camera);

        var markers = Markers.DraftManager();
        scene.Add(new SceneObject("Markers", new SceneObject("Selection").With(markers)));
        scene.AfterAll(() => markers.m_GameHud = scene.TryFind<GameHUD>());
    }

    /// <summary>
    /// The title card, which a tap leaves. The first level's balls are brought by its opening story, and its first ball to
    /// move opens the story of turning rings.
    /// </summary>
    private static SceneObject FirstLevelAdditionals()
    {
        var events = new MainGameEventListener();
        var additionals = new SceneObject("First level additionals",
            TitleCard.Build(CameraAnimatorController.instance.PlayFirstLevelStartAnimation)).With(events);
        LevelScript.instance.e_OnTimerStarted.Add(LevelGameHolder.instance.StartTutorial_RingRotation);
        // The additionals go by either of two ways: when the opening animation has ended, or when
        // the player goes back to the menu before that.
        events.m_LevelAnimationEvents.e_StartAnimationEnded.Wire(LevelGameHolder.instance.DestroyAdditionals);
        events.m_LevelEndEvents.e_OnBackToMenu.Wire(LevelGameHolder.instance.DestroyAdditionals);
        return additionals;
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(Mood.SunAngles).With(
        new DirectionalLight(),
        new LightManager
        {
            m_DefaultShadowsStrength = 0.72f,
            m_MinShadowsStrength = 0.3f,
            m_NearShadowsDistanceDefault = 27,
            m_FarShadowsDistanceDefault = 36,
            m_DefaultLightChange = Meadow.Dawn.Light(),
        });

    private static void AddScreenModes(SceneDraft scene, LevelGameHolder holder, Camera gameCamera)
    {
        var modes = new ScreenModeManager { m_SetupParams = { m_GameCamera = gameCamera } };
        scene.Add(new SceneObject("Screen modes").With(modes));
        holder.e_OnLevelCreated.Wire(() => modes.OverrideModeIfNeccessary(ScreenModeManager.EScreenModeUpdateReason.LEVEL_ENTERED));
        scene.AfterAll(() =>
        {
            // The menu's camera is recognised only by not being the game's, so a further camera in
            // the scene could be taken for it.
            modes.m_SetupParams.m_MenuCamera = scene.FindAll<Camera>().Find(camera => camera != gameCamera);
            // A scene without a menu manager skips this wiring, and its modes change on level
            // creation alone.
            scene.TryFind<MenuManager>()?.m_OnReturnToMenuBlackScreen.Wire(
                () => modes.OverrideModeIfNeccessary(ScreenModeManager.EScreenModeUpdateReason.RETURN_TO_MENU));
        });
    }

    /// <summary>While a solution is shown, the scenery sinks into dusk and leaves the rings to themselves.</summary>
    private static CFogChange.Override WalkthroughFog() => new()
    {
        m_FogColor = { m_Enabled = true, m_Value = Dusk },
        m_HighlightColor = { m_Enabled = true, m_Value = Dusk },
        m_HighlightPercent = { m_Enabled = true, m_Value = 0.62f },
    };
}
