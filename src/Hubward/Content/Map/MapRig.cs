/*
 * Puts together the scene of the world map. Build makes one set of materials and hands it to the
 * worlds, the title page and the atmosphere, so a change of fog reaches them all. The camera hangs
 * in a rig whose position is the point it looks at, so paging means moving the rig. The worlds,
 * their fogs and their order all come from MapStyle.All, so one index serves for each of them.
 */
namespace Hubward.Content;

/// <summary>The world map: its camera, the title page, the four worlds and the controls over them.</summary>
public static class MapRig
{
    /// <summary>Where the fog is whole. Whatever sinks below it is gone.</summary>
    internal const float FogFloor = 3.2f;

    private const float CameraTilt = 41;
    /// <summary>
    /// Must stay between the camera's near and far limits of 10 and 60, with room for the ground's
    /// depth.
    /// </summary>
    private const float CameraDistance = 30;
    private const float ViewWidth = 7.5f;
    private const float ViewHeight = 15;

    /// <summary>
    /// The tilt keeps the camera on a sphere. One this large is as good as flat, so that paging sideways stays on it.
    /// </summary>
    private const float TiltSphereRadius = 1000;
    private const float SwipeStrength = 3;

    private static readonly Vector3 WorldsFocus = new(0, -0.45f, -0.6f);
    /// <summary>
    /// At 13 to the side, nearly twice the view's width of 7.5, the title page stays clear of the
    /// worlds.
    /// </summary>
    private static readonly Vector3 TitlePlace = new(-13, 0, 0);

    public static void Build(SceneDraft scene)
    {
        var materials = new MapMaterials();
        // The digits come first, so that their assets can be found once the levels are drafted
        // below.
        MapDigits.Register(materials.Lights);

        // The manager comes before the title and the pages, because both the title and the fog
        // hook on to its event.
        var map = new MenuWorldManager
        {
            m_MenuBall = MapBall.Template,
            m_SwipeStrength = SwipeStrength,
            m_LevelStateMaterials = materials.States,
            m_MenuArrangement = Atmosphere(materials),
            m_MenuWorlds = [.. MapStyle.All.Select((style, index) => MapWorlds.Draft(index, style, materials))],
        };
        var cameraRig = scene.Add(new SceneObject("MenuCameraRig", DraftCamera()).At(WorldsFocus));
        var title = TitleDiorama.Draft(materials, map.OnGoingToMainScreen).At(TitlePlace);
        // Both stops add the same focus to the page's own place, so the title is framed just as
        // the worlds are.
        var pages = new MapPageView
        {
            m_CameraRig = cameraRig.Transform,
            m_WorldsPosition = WorldsFocus,
            m_TitlePosition = WorldsFocus + TitlePlace,
        };

        // The title page is always at dawn, even when a page dot leads there from another world.
        map.OnGoingToMainScreen.Wire(() => map.m_MenuArrangement.Evt_ChangeFogChangeTo(0));

        // All but the camera rig hangs below this one object, which starts inactive. The canvas
        // needs the title's StartScreenColumn, so the title must contain one.
        scene.Add(new SceneObject("WorldsMenu",
            new SceneObject("Map", [.. map.m_MenuWorlds.Select(world => world.Object)]).With(map, new TouchBehaviour(), pages),
            map.m_MenuArrangement.Object,
            title,
            MapCanvas.Draft(map, pages, title.FindBelow<StartScreenColumn>()!)).Inactive());
    }

    private static SceneObject DraftCamera()
    {
        var camera = new SceneObject("MenuCamera").With(new Camera { Near = 10, Far = 60 }).WithFilters();
        var sight = camera.Turned(-CameraTilt, 0, 0).Transform.Forward;
        // The sphere's centre lies 970 beyond the focus and the camera 30 before it, so the camera
        // rests exactly on the sphere of 1000. A move of 13 sideways leaves that sphere by only
        // about 0.08.
        return camera.At(-sight * CameraDistance).With(
            new MenuCameraFovSettings
            {
                DEFAULT_CAMERA_POS = Vector3.Back * CameraDistance,
                m_WantedWidth = ViewWidth,
                m_WantedHeight = ViewHeight,
            },
            new CameraControl(),
            new CameraTiltControl
            {
                m_MenuAwfulHack = true,
                m_LookAtPoint = WorldsFocus + sight * (TiltSphereRadius - CameraDistance),
                m_AllowedDist = TiltSphereRadius,
                m_MovementMult = 0.5f,
            });
    }

    private static ArrangementSet Atmosphere(MapMaterials materials)
    {
        // Centred between the title and the worlds, it spans x from -31.5 to 18.5 and so lies
        // behind both. It is at 3.2, past the end of the fog range at 3.0, so it shows as plain
        // fog.
        var floor = new MeshBuilder().Quad(new Vector3(TitlePlace.X / 2, 4, FogFloor), new Vector2(50, 36)).Build("Fog floor");
        return new SceneObject("Atmosphere")
            .With(new MeshRenderer { Mesh = floor, SharedMaterial = materials.Scenery, CastsShadows = false })
            .Add(new ArrangementSet
            {
                m_ArrangementMaterials = materials.Fogged,
                m_FogChanges = [.. MapStyle.All.Select(FogOf)],
                m_UseCustomLight = true,
                m_LightChange = new CLightChange
                {
                    m_LightAngle = new(-17, 36, 0),
                    m_LightColor = new(0.56f, 0.52f, 0.45f),
                    m_SkyColor = new(0.6f, 0.62f, 0.68f),
                    m_EquatorColor = new(0.7f, 0.67f, 0.71f),
                    m_GroundColor = new(0.5f, 0.46f, 0.54f),
                    m_ShadowDistances = { m_FarShadowDistance = 40, m_NearShadowDistance = 40 },
                },
            });
    }

    /// <summary>
    /// The range ends 0.2 before FogFloor, so the fog is complete before the floor is reached. Keep
    /// that order, or the floor would show.
    /// </summary>
    private static CFogChange FogOf(MapStyle style) => new()
    {
        m_FogColor = style.Fog,
        m_SecondaryFogColor = style.Horizon,
        m_FogRange = new(0.3f, FogFloor - 0.2f),
        m_FogRangeY = new(1.5f, 15),
    };
}
