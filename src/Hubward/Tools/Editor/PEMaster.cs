namespace Hubward.Tools;

/// <summary>
/// The root of the level editor: the edited level's rings and the current one, the selected grid points, the type of new
/// paths and the editor's switches. The game never creates one, but shares its statics.
/// </summary>
public sealed partial class PEMaster : Component
{
    /// <summary>The distance up to which two points, or two masses, count as the same.</summary>
    public const float ERROR_TOLERANCE = 0.05f;

    public const string LevelTemplatesFolder = "LevelTemplates";

    private const float DefaultGrid = 0.05f;

    /// <summary>The open editor; none while the game runs.</summary>
    public static PEMaster instance = null!;

    public static EPECreationMode s_CreationMode;
    public static PEInput s_Input = new();
    public static bool SHOULD_LOAD_STARTUPS = true;
    public static bool MESH_COLLIDERS_ON;
    public static bool MESH_MATTERIAL_CHANGEABLE = true;
    public static bool MESHES_CAN_STACK = true;
    public static bool STICK_TO_PATHPOINTS = true;
    public static float GRID_VALUE = DefaultGrid;

    /// <summary>Whether the level being edited or converted has square rings.</summary>
    public static bool SQUARE_RINGS;

    public Label? m_DebugText;
    public List<EPathPrefab> m_PathPrefabs = [];
    public Template m_pPECorner = null!;
    public List<Template> m_pLevelTemplatePrefabs = [];
    public List<PECircle> m_Circles = [];
    public int m_SelectedCircle;
    public List<PEPoint> m_CurrentPathPoints = [];
    public List<SceneObject> m_PathParents = [];
    public SceneObject m_PathMetaParent = null!;
    public SceneObject m_AllGameInfoParent = null!;
    public PEToLevelConverter m_Pe2levelConverter = null!;
    public List<Transform> m_PathPlaces = [];
    public int m_CurrentPathNumber;
    public PEPathEditing m_PathEditing = null!;
    public LevelInfo m_LevelInfo = new();
    public PathType m_PathsType = PathType.Standard;
    public string m_PathsTypeStr = "Default";
    public PathCornerEvent m_OnPathCornerCreated = new();
    public EventList e_OnChangeToWorldCreating = new();
    public EventList<SceneObject> e_OnLevelCreated = new();
    public EventList<SceneObject> e_OnLevelLoaded = new();

    /// <summary>Raised with an object that the designer picks up, for the panel of its options.</summary>
    public EventList<PEPlacableObject> e_OnObjectPicked = new();
    public PEEditorLook m_Look = new();
    public PEPreviewRotations? m_PreviewRotations;
    public PEPreviewCamera? m_PreviewCamera;

    /// <summary>What a level file says besides its rings and its level information.</summary>
    public List<EBallType> m_Balls = [EBallType.Default];

    public string m_Note = "";
    public bool m_AllowsSpeedUp = true;

    /// <summary>The level's look, shown by its background; none takes the world's.</summary>
    public LevelTheme? m_Theme;

    static PEMaster() => StaticState.OnReset(() =>
    {
        instance = null!;
        s_CreationMode = EPECreationMode.Default;
        s_Input = new();
        SHOULD_LOAD_STARTUPS = true;
        MESH_COLLIDERS_ON = false;
        MESH_MATTERIAL_CHANGEABLE = true;
        MESHES_CAN_STACK = true;
        STICK_TO_PATHPOINTS = true;
        GRID_VALUE = DefaultGrid;
        SQUARE_RINGS = false;
    });

    public static bool WORLD_CREATION_MODE => s_CreationMode == EPECreationMode.Worlds;

    public static bool CAN_MOVE_MESHES => !FloatingMenu.s_IsAnyMenuOn;

    /// <summary>The template that the edited level is built on.</summary>
    public PEStarter? Starter => m_AllGameInfoParent.OrNull()?.FindBelow<PEStarter>();

    public LevelGrid? Grid => Starter?.m_Grid;

    public static bool IsInEditor() => Stage.SceneName is "EditorScene" or "ToolsScene";

    public void DestroyObject(SceneObject obj) => obj.Destroy();

    public void SetDebugText(string text)
    {
        Log.Info(text);
        m_DebugText?.Text = text;
    }

    /// <summary>The view's plain background, behind the background cylinder; the colour's alpha is dropped.</summary>
    public void SetBackgroundColor(Colour color) => Camera.Main.Background = color.WithAlpha(0);

    /// <summary>The background is the cylinder of the level's theme, so a material changes nothing.</summary>
    public void SetBackgroundMaterial(Material material)
    {
    }

    /// <summary>Opens the editor afresh on its first template; what was not saved is lost, the editor's switches stay.</summary>
    public void ReloadScene() => Stage.Load(Stage.SceneIndex);

    public List<Camera> GetEditorCameras() => [m_PreviewCamera.OrNull()?.GetCurrentActive() ?? Camera.Main];

    protected override void WhenCreated()
    {
        instance = this;
        m_PathEditing = Require<PEPathEditing>();
        m_pLevelTemplatePrefabs = Assets.LoadAll<Template>(LevelTemplatesFolder);
    }

    protected override void WhenStarted()
    {
        SetLevelTemplate(0);
        ShowBackground();
        ReturnFromTest();
    }
}
