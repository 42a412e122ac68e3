/*
 * Holds the state and events that the level's code shares during a play. Creation and the first
 * frame fill the wheel and per-ring lists; GameStart then resets the timer, the actions info and
 * the condition state for each try, and spawning fills the list of balls. Events of single rings
 * and balls are passed on through the level's own, so that a watcher needs to subscribe only here.
 * PlayerProgress, for one, adds its listeners once the level has been started, to record the win.
 */
namespace Hubward.Level;

/// <summary>
/// The running level: its rings, corners, start points and balls, and the hub between them and everything that watches a play.
/// </summary>
public sealed partial class LevelScript : Component
{
    /// <summary>
    /// The radius of the sphere around a tap's hit point in which a ball or a start point still
    /// takes the tap.
    /// </summary>
    public const float CLICK_AREA_RADIUS = 0.5f;
    public const string HIGHLIGHT_COLOR = "_HighlightColor";
    public const string HIGHLIGHT_FACTOR = "_HighlightFactor";
    public const float MAX_HIGHLIGHT_FACTOR = 0.65f;

    /// <summary>The level that was created or enabled last. It outlives its object, so test it with <c>Exists()</c>.</summary>
    public static LevelScript instance = null!;

    public readonly BoolEvent e_OnConditionChange = new();
    public readonly EventList e_OnTimerStarted = new();
    public readonly EventList e_OnTimerEnded = new();
    public readonly FloatEvent e_OnSpeedupChange = new();
    public readonly LevelSetupInfoEvent e_OnLevelSetup = new();
    /// <summary>
    /// Carries the number of stars, which PlayerProgress receives when it records the win.
    /// </summary>
    public readonly IntEvent e_OnLevelEnd = new();
    public readonly EventList e_OnLevelEndLastLevel = new();
    public readonly IntEvent e_OnLevelFailed = new();
    public readonly SpecialTaskEvent e_OnSpecialTaskChanged = new();
    public readonly LevelActionsInfoEvent e_OnEndLevelActionsInfoSend = new();
    public readonly EventList e_EndLevelSpecialAnimations = new();
    public readonly EventList e_OnShowingFollowerPreview = new();
    /// <summary>
    /// Raised whenever a spawned ball asks to be despawned, without saying which.
    /// </summary>
    public readonly EventList e_OnFollowerDespawned = new();
    public readonly FullRingRotationInfoEvt e_OnRingRotationInfoSend = new();
    public readonly IntEvent e_OnRingRotationUpdate = new();
    public readonly FollowerPlaceInfoEvt e_OnFollowerPlacedInfoSend = new();
    public readonly SpecialBallClickInfoEvt e_OnSpecialBallClickInfoSend = new();
    public readonly EventList e_OnEnteredFullScreenMenu = new();
    /// <summary>
    /// InitializeTaskEvents replaces this list on creation, so subscribe after that and do not keep
    /// the old list.
    /// </summary>
    public List<IntEvent> e_TaskEvents = [];

    public bool m_ContainsConditionalPaths;
    /// <summary>
    /// Set back to false, and announced through e_OnConditionChange, at every GameStart.
    /// </summary>
    public bool m_CurrentConditionState;
    public bool m_AllowsToSpeedTime = true;
    public LevelInfo levelInfo = new();
    public LevelUid? m_Uid;
    /// <summary>
    /// GameStart puts a new object here for each try, so a reference kept from an earlier one goes
    /// stale.
    /// </summary>
    public LevelActionsInfo m_LevelActionsInfo = new();
    public ISpecialTask? m_LevelSpecialTask;
    public LevelContainer m_LevelContainer = null!;

    /// <summary>The ring objects, from the outermost to the centre piece.</summary>
    public List<SceneObject> levelRings = [];

    /// <summary>
    /// Corners without paths are destroyed and taken out on the first frame of a game.
    /// </summary>
    public List<PathCorner> allCorners = [];
    public List<PathStartPoint> pathStartPoints = [];
    public List<MeshCollider> levelColliders = [];
    /// <summary>
    /// If there are any, GetColliders returns these instead of levelColliders. CheckLevelColliders
    /// fills both lists from the wheels, but only when both are empty.
    /// </summary>
    public List<BoxCollider> m_BoxColliders = [];
    /// <summary>
    /// A template's index here becomes the id of the ball that is spawned from it.
    /// </summary>
    public List<Template> ballTemplatesToSpawn = [];
    public readonly LevelTimer m_Timer = new();
    /// <summary>
    /// Kept so that RestartDestroyedObjects can switch them on again, after which the list is
    /// emptied.
    /// </summary>
    public readonly List<CollidableObject> m_DestroyedCollidables = [];
    /// <summary>
    /// This list and the three after it run parallel to levelRings: SetupRing adds one entry per
    /// ring to each, and an empty array where a ring has none.
    /// </summary>
    public readonly List<PathCorner[]> m_AllSegregatedPathCorners = [];
    public readonly List<PathPoint[]> m_AllSegregatedPathPoints = [];
    public readonly List<MeshRenderer[]> m_AllSegregatedMeshes = [];
    public readonly List<SceneObject[]> m_AllSegregatedSpecialObjects = [];
    public readonly List<RotatingWheel> m_RotatingWheels = [];

    /// <summary>The balls that have not reached the centre yet, in spawn order.</summary>
    public readonly List<PathFollower> m_LevelFollowers = [];

    /// <summary>
    /// Counts towards GetRingsCount without having ring objects. Above zero, it also keeps the
    /// rings from getting sparkles.
    /// </summary>
    public int m_TreatAsAdditionalRingsCount;
    public bool m_IsRectangular;
    public CMask m_LevelMask = new((uint)ELevelFeature.Round);

    private PEToLevelConverter? m_Converter;

    /// <summary>
    /// The static field would otherwise still hold the old level after a reset of the static state.
    /// </summary>
    static LevelScript() => StaticState.OnReset(() => instance = null!);

    /// <summary>
    /// Searches below the level once and remembers the result. As long as nothing is found, the
    /// next read searches again.
    /// </summary>
    public PEToLevelConverter Converter => m_Converter = m_Converter.OrNull() ?? FindBelow<PEToLevelConverter>()!;

    public bool IsBonusLevel => levelInfo.m_IsBonusLevel == LevelType.Bonus;

    public bool IsRectangular => m_IsRectangular;

    public LevelUid? Uid => m_Uid;

    public CMask GetLevelMask() => m_LevelMask;

    public bool ContainsFeature(ELevelFeature mask) => m_LevelMask.Contains((uint)mask);

    public void AddUsedFeature(ELevelFeature mask) => m_LevelMask.Add((uint)mask);

    /// <summary>
    /// With 4 ring objects and 2 additional rings this gives 6, so do not use it as a bound for
    /// indexing levelRings.
    /// </summary>
    public int GetRingsCount() => levelRings.Count + m_TreatAsAdditionalRingsCount;

    /// <summary>The keys of the level's sounds.</summary>
    public static class Sounds
    {
        public const string s_EndLevelSound = "level_success";
        public const string s_PathHighlightSound = "path_highlight";
        public const string s_SmallRingRotationSound = "ring_rotation_small";
        public const string s_BigRingRotationSound = "ring_rotation_big";
        public const string s_RectRingRotationSound = "rect_ring_rotation";
        public const string s_RectRingRotationSound_Addit = "rect_ring_rotation_pulse";
        public const string s_RotationVolumeAdjustementCurveName = "RingRotationVolumeAdjustment";
        public const float s_RotationVolumeAdjustement = 0.5f;
    }
}
