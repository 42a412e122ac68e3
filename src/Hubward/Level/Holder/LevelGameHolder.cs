namespace Hubward.Level;

/// <summary>Owns the level being played: starts it, retries it and routes the player onwards when it ends.</summary>
public sealed partial class LevelGameHolder : Component
{
    private static readonly string[] TestScenes = ["GameScene", "ArrangementTesting"];

    public static LevelGameHolder instance = null!;

    public readonly EventList onGameLoaded = new();
    public readonly EventList e_OnReturnToMainMenu = new();
    public readonly EventList e_OnReturnToMainMenuForced = new();
    public readonly EventList e_OnReturnToLevelChoosing = new();
    public readonly EventList e_OnStartNextLevel = new();
    public readonly EventList e_OnReturnToMenuLastLevel = new();
    public readonly EventList e_OnBeforeStartAnimationFinished = new();
    public readonly EventList e_OnStartAnimationFinished = new();

    /// <summary>A new level instance exists; not raised by a retry.</summary>
    public readonly LevelEvent e_OnLevelCreated = new();

    /// <summary>A play has been set up, on a new level or by a retry.</summary>
    public readonly EventList e_OnStartup = new();

    public readonly EventList e_OnLevelSuccess = new();

    /// <summary>A won level is played again, without a start animation: whatever the win changed must be put back.</summary>
    public readonly EventList e_OnResumedAfterWin = new();

    /// <summary>The play's first ball has started.</summary>
    public readonly EventList e_OnLevelStarted = new();

    public SceneObject? m_CurrentlySpawned;
    public SceneObject levelHolderGO = null!;
    public SceneObject? conditionLeverGO;
    public Template? p_RingSparklesPrefab;

    /// <summary>Towers for levels that bring none: entry 1 for three rings, entry 0 for any other count.</summary>
    public List<Template> p_BgCylindersForIncompatible = [];

    public bool m_TestMap;
    public List<ClickableObject> m_ClickableObjects = [];
    public ObjectsRearanger m_ObjectRearanger = null!;
    public readonly List<SceneObject> m_LevelSpecificAdditionals = [];
    public bool m_TimeStopped;
    public bool m_DuringPlay;

    private ConditionButton? m_ConditionButton;
    private TimerController? m_TimerController;

    static LevelGameHolder() => StaticState.OnReset(() => instance = null!);

    public static bool IsWalkthroughPlaying => WalkthroughManager.instance.OrNull() is { IsPlayingWalkthrough: true };

    /// <summary>True from the end of the camera's start animation until the level is won or left.</summary>
    public bool DuringPlay => m_DuringPlay;

    public ConditionButton? ConditionButton => m_ConditionButton ??= conditionLeverGO?.Get<ConditionButton>();

    public TimerController? TimerController => m_TimerController ??= FindBelow<TimerController>(includeInactive: true);

    public static bool IsInGame() =>
        instance.Exists() && instance.IsRunning && LevelScript.instance.Exists() && LevelScript.instance.IsRunning;

    public bool IsDuringGame() => !m_TimeStopped && LevelScript.instance.Exists() && LevelScript.instance.m_Timer.IsCounting();

    public bool IsTestsScene() => m_TestMap;

    public bool IsTheSameAsLastSpawnedLevel(LevelScript level) => RootOf(level) == m_CurrentlySpawned;

    public bool CanStartHelper(EHelperType type) => type == EHelperType.WALKTHROUGH || !IsWalkthroughPlaying;

    public void SelectTimer() => TimerController?.SelectBomb();

    protected override void WhenCreated()
    {
        instance = this;
        m_ObjectRearanger = Get<ObjectsRearanger>()!;
        m_TestMap = TestScenes.Contains(Stage.SceneName);
        FillRoutingTable();
        m_ClickableObjects = FindAllBelow<ClickableObject>(includeInactive: true);
        if (!m_TestMap)
            Object.Active = false;
    }

    protected override void WhenStarted()
    {
        onGameLoaded.Raise();
        // A test scene opened with a level in it plays that one; one that the editor loads is handed its level later.
        if (m_TestMap && LevelScript.instance.Exists())
        {
            e_OnLevelCreated.Raise(LevelScript.instance);
            Startup(null);
        }

        MenuManager.Instance?.m_OnReturnToMenuBlackScreen.Add(CleanUpForMenu);
        CameraAnimatorController.instance.e_AnimationFinished.Add(OnStartAnimationEnd);
    }

    protected override void WhenDisabled() => m_DuringPlay = false;

    private static SceneObject RootOf(LevelScript level) => (level.Transform.Parent ?? level.Transform).Object;

    /// <summary>The keys of the holder's sounds.</summary>
    public static class Sounds
    {
        public const string s_RestartLevelSound = "level_restart";
    }
}
