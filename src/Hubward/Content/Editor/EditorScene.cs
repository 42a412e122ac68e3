/*
 * Assembles the level editor as one object graph in a single pass of Build. Templates, backgrounds
 * and the catalogue are registered first; then panels and helper components are made and handed on
 * through out parameters and initialisers, so the order of the statements matters. PEMaster and
 * PEWorldEditing come last because they collect the table, the preview camera, the catalogue and
 * the panels' parts. The panel controller holds the lists of what world mode shows and hides.
 */
namespace Hubward.Content;

/// <summary>The level editor: the rings of a level template, its grid points and the editor's history, in a landscape window.</summary>
public static class EditorScene
{
    public const string Name = "EditorScene";

    public static readonly Vector2 ScreenSize = new(1920, 1080);

    private const float CameraDistance = 14;

    private static readonly Colour Backdrop = Colour.Hex(0x2B2D42);

    public static void Build(SceneDraft scene)
    {
        var parts = new LevelParts(RingPalette.Of(LevelTheme.Meadow), 0);
        var catalogue = new EditorCatalogue(parts);
        EditorTemplates.Register();
        EditorBackgrounds.Register();
        catalogue.Register();

        var camera = new Camera { FieldOfView = 40, Background = Backdrop };
        scene.Add(new SceneObject("Editor camera").At(0, 0, -CameraDistance).With(camera));
        scene.Add(new SceneObject("Sun").Turned(Mood.SunAngles).With(new DirectionalLight()));

        var dump = new SceneObject("Deleted").Inactive();
        scene.Add(dump);
        // The response-time curve falls in a straight line from 0.35 at 0 to 0.08 at 1.5, which
        // gives 0.215 at 0.75.
        scene.Add(new SceneObject("History").With(
            new PEActionManager { m_Dump = dump.Transform },
            new PEInputManager { m_InputResponseTimeCurve = Curve.Linear((0, 0.35f), (1.5f, 0.08f)) },
            new PEMeshSelecterManager(),
            new PEPrefabsHolder { p_PathEndPointPrefab = Hub.Template }));

        // The level information window, the master and the Editor object must all get this one
        // instance; with a second one, the window would drive a component that is not in the
        // scene.
        var preview = new PEPreviewCamera { m_PerspCamera = camera };
        var worlds = new EditorWorlds();
        var side = EditorPanels.Side(out var previews);
        var worldPanel = EditorWorlds.Panel(out var worldPanels, out var worldEditing);
        var ringParts = EditorWorlds.RingParts();
        (worldPanels.m_ObjectsToEnable, worldPanels.m_ObjectsToDisable) = ([worldEditing], [side, ringParts]);
        // Labels writes its holder straight into the controller's field, so worldPanels must
        // already have come from Panel.
        scene.Add(Kit.Canvas("Node numbers", 0, EditorWorlds.Labels(out worldPanels.m_DescriptionsHolder)));
        scene.Add(Kit.Canvas("Editor panels", 0,
            EditorPanels.Tools(out _, ringParts),
            side,
            worldPanel,
            EditorPanels.Status(out var debugText)));
        scene.Add(Kit.Canvas("Editor windows", 1,
            EditorPanels.LevelInformation(preview),
            EditorPanels.LoadDialog(),
            EditorPanels.ErrorWindow(),
            EditorPanels.FakeLoading(out var loading)));

        var table = new CreateLevelsFromExcel
        {
            WorldsDefinitionPrefab = ProgressRig.Worlds(LevelsHashes.Load, readAtOnce: false),
            m_LevelFactory = LevelLoader.FromFile,
        };
        scene.Add(new SceneObject("Level table").With(table));

        // The worlds that the saved maps build wait here, unstarted, as they would in a file.
        var mapMaterials = new MapMaterials();
        // The index counts from 0 and the map files from 1, so index 0 looks for the file of world
        // 1. The range test comes first because MapStyle.All[index] relies on it; an index past
        // the last style, or a world with no file, gives null.
        scene.Add(new SceneObject("Map worlds").Inactive().With(new CreateMenuWorldsObjects
        {
            WorldsDefinitionPrefab = table.WorldsDefinitionPrefab,
            DownOffsetOfLevel = MapWorlds.SinkDepth,
            m_SavedWorldMap = index => index < MapStyle.All.Length && ContentFiles.Exists(MapFile.PathOf(index + 1))
                ? MapWorlds.Draft(index, MapStyle.All[index], mapMaterials).Object
                : null,
        }));

        // PathMetaParent must stay the first child: the master takes it from Children[0] below.
        var level = new SceneObject("AllGameInfo", new SceneObject("PathMetaParent").With(new PEToLevelConverter()));
        scene.Add(level);
        // A level to play is written to text and read back by the loader, so only what
        // LevelFileWriter puts out reaches play.
        var master = new PEMaster
        {
            m_AllGameInfoParent = level,
            m_PathMetaParent = level.Transform.Children[0].Object,
            m_PathPrefabs = EditorCatalogue.PathPrefabs(),
            m_pPECorner = EditorCatalogue.CornerMarker,
            m_Catalogue = catalogue,
            m_DebugText = debugText,
            m_PreviewCamera = preview,
            m_PreviewRotations = previews,
            m_FakeLoading = loading,
            m_PlayableLevel = file => LevelLoader.FromText(LevelFileWriter.Write(file), file.Name),
            m_Look = Look(),
        };
        var baseMesh = worlds.BaseMesh();
        var frame = worlds.Frame();
        scene.Add(baseMesh.Object);
        scene.Add(frame);
        // Both editing components start disabled. World mode's look is the same EditorWorlds
        // instance that made the ground and the frame, so they share its materials.
        scene.Add(new SceneObject("Editor").With(
            preview,
            new PEPathEditing { Enabled = false },
            master,
            new PEWorldEditing
            {
                Enabled = false,
                m_Master = master,
                m_CreateLevels = table,
                p_LevelTemplate = EditorWorlds.Template(),
                m_UIController = worldPanels,
                m_ScreenFrame = frame,
                m_BaseMesh = baseMesh,
                m_Look = worlds,
            }));
    }

    private static PEEditorLook Look() => new()
    {
        m_SelectedPoint = Colour.Hex(0x3DDC6A),
        m_SpecialPoint = Colour.Hex(0x3D7BE0),
        m_DefaultPoint = Colour.Hex(0xF2D03B),
        m_OneTimePoint = Colour.Hex(0xE03DC8),
        m_NotAStartPoint = Colour.Hex(0x101010),
        m_UnselectedMeshTint = Colour.Hex(0x8A8A96),
        m_SelectedMeshTint = Colour.Hex(0x9FE6FF),
        m_WrongTint = Colour.Hex(0xFF6B5B),
        m_SelectedPathColour = Colour.Hex(0xFF4040),
    };
}
