namespace Hubward.UI;

/// <summary>The world map: a title page followed by one page for each world, from which levels are chosen.</summary>
public sealed partial class MenuWorldManager : Singleton<MenuWorldManager>
{
    public const float ANIMATION_TIME = 1;

    private const string MENU_MUSIC = "menu_background";
    private const string WORLD_MUSIC_PREFIX = "world_";
    private const string UNLOCK_SOUND = "UnlockLevel";

    public EventList m_OnShow = new();
    public Template m_MenuBall = null!;
    public float m_SwipeStrength;
    public ScreenIndexHolder ScreenPagesHolder = null!;
    public PathFollowerMenu m_MenuBallInstance = null!;
    public MenuWorld[] m_MenuWorlds = [];
    public MenuLevel? m_SelectedLevel;
    public int m_CurrentWorldIndex;

    /// <summary>True while the title page is shown.</summary>
    public bool m_StartedScreen;

    public bool m_IsAnimating;
    public Transform m_MenuOverlays = null!;
    public EventList OnGoingToMainScreen = new();
    public EventList OnGoingToWorldsScreen = new();
    public EventList OnShowMainScreen = new();
    public EventList OnShowWorldsScreen = new();
    public RateStarManager? m_RateStarsManager;
    public CreditsManager? m_Credits;
    public PatchNotesDisplay? m_PatchNotes;

    /// <summary>Tells the player that the level chosen cannot be opened.</summary>
    public UIPopup? m_LevelUnavailable;

    /// <summary>The materials of a node's centre: base, selected, completed and unlocked.</summary>
    public List<Material> m_LevelStateMaterials = [];

    public ArrangementSet m_MenuArrangement = null!;

    private LockSingle? m_Lock;

    /// <summary>The page that the map opens on: that of the player's level.</summary>
    public static int OpeningWorldIndex => SerializationHelper.GetWorldIndex(PlayerProgress.Instance.CurrentLevel) - 1;

    private MenuWorld CurrentWorld => m_MenuWorlds[m_CurrentWorldIndex];

    protected override void WhenCreated()
    {
        m_OnShow.Add(OnShow);
        m_MenuBallInstance = m_MenuBall.Instantiate(Transform).Require<PathFollowerMenu>();

        // Now, since the page of the player's level rises with the first frames.
        ReadyWorld(OpeningWorldIndex);
    }

    /// <summary>
    /// Readies the look of a page at once, and those of the pages beside it, the ones that can be turned to next, once it has
    /// risen: made at the same time, they would be held beside the level just left while its memory is handed back. The looks
    /// of the pages further away go first, so that a page's model is never held beside all the others.
    /// </summary>
    public void ReadyWorldsNear(int index)
    {
        for (var far = 0; far < m_MenuWorlds.Length; far++)
        {
            if (Math.Abs(far - index) > 1)
                m_MenuWorlds[far].e_OnFar.Raise();
        }

        ReadyWorld(index);
        StartRoutine(Functions.WaitToRealtime(ANIMATION_TIME, () =>
        {
            ReadyWorld(index - 1);
            ReadyWorld(index + 1);
        }));
    }

    protected override void WhenEnabled() => m_OnShow.Raise();

    /// <summary>Says that a level cannot be opened, so that a tap on it does not seem to go unheard.</summary>
    public void ShowLevelUnavailable()
    {
        if (m_LevelUnavailable is null || m_LevelUnavailable.IsOpen)
            return;
        UIPopup.UpdateLastWantedOrigin(new Vector3(Screen.Size / 2, 0));
        m_LevelUnavailable.ShowWindow();
    }

    protected override void WhenStarted()
    {
        SetupBallAndCurrentWorldAtStartingGame();
        AnimateWorldsRotation();
        SetWantedArrangementColors();
        MenuManager.Instance.m_OnReturnToMenuBlackScreen.Add(SetWantedArrangementColors);

        if (PlayerProgress.Instance.m_Progress.m_IsFirstRunOfGame)
            StartFirstLevel();
        else
            PlayMusic(MENU_MUSIC);
    }

    // The routine and the gesture that would have undone these end with the map.
    protected override void WhenDisabled()
    {
        m_IsAnimating = false;
        Release(ref m_DragLock);
        Release(ref m_RevealLock);
        ResetTouchPositions();
    }

    public void OnShow()
    {
        MenuLevel.m_Clicked = false;
        if (!PlayerProgress.Instance.Exists())
            return;

        OnShowSelectedLevel();
        StartRoutine(OnShowFunctionality());
    }

    /// <summary>Selects the level that the player most likely wants to play next.</summary>
    public void OnShowSelectedLevel()
    {
        var progress = PlayerProgress.Instance;
        var current = progress.CurrentLevel;
        var wanted = current;

        if (!progress.AllNormalLevelsInWorldCompleted(current))
        {
            var world = SerializationHelper.GetWorldIndex(current) - 1;
            if (world != m_CurrentWorldIndex && HasWorld(world))
            {
                m_CurrentWorldIndex = world;
                AnimateWorldsRotation();
            }

            var furthest = m_CurrentWorldIndex < progress.Worlds.Count
                ? SerializationHelper.GetLargestUnlockedLevelInWorld(progress.Worlds[m_CurrentWorldIndex])
                : null;
            wanted = furthest?.m_Path ?? progress.LargestUnlockedLevel;
        }

        if (SerializationHelper.GetLevel(current) is { m_IsBonusLevel: true, m_IsCompleted: true })
            wanted = SerializationHelper.GetNextBonusLevel(current)?.m_Path ?? wanted;

        m_SelectedLevel = GetMenuLevel(wanted) ?? m_SelectedLevel;
    }

    public IEnumerator<Wait> OnShowFunctionality()
    {
        yield return Wait.Frame;

        // A level can be started from any page, and only the current world takes the ball and reveals its bonus levels.
        if (m_SelectedLevel is { } selected && selected.ParentWorld.Index != m_CurrentWorldIndex)
        {
            m_CurrentWorldIndex = selected.ParentWorld.Index;
            AnimateWorldsRotation();
            ChangeFogToCurrentWorld();
        }

        m_MenuArrangement.CurrentFogChange?.ApplyFogChangeImmediate(null);
        SetWorldsButtonsState();
        foreach (var world in m_MenuWorlds)
            world.m_OnShow.Raise();

        BonusLevelsAnimation();
        if (MenuLevel.m_PlayUnlockSound)
            SoundManager.Instance?.PlaySound(UNLOCK_SOUND);

        m_SelectedLevel?.AnimateLevel(MenuLevel.SELECTED);
    }

    /// <summary>The node at these positions, both counted from 0, or none.</summary>
    public MenuLevel? GetMenuLevel(int world_index, int level_index) =>
        HasWorld(world_index) ? m_MenuWorlds[world_index].MenuLevels.ElementAtOrDefault(level_index) : null;

    public List<PathCorner> GetCornersAtPosition(Vector3 position)
    {
        const float REACH = 0.1f;
        return m_MenuWorlds
            .SelectMany(world => world.m_EditorDesc.m_AllCorners)
            .Where(corner => Vector3.Distance(corner.Transform.Position, position) <= REACH)
            .ToList();
    }

    public void LockThis() => Hold(ref m_Lock);

    public void UnlockThis() => Release(ref m_Lock);

    public bool IsTouchEnabled() => !LockManager.IsLocked(Object);

    // The wipe, a drag and the bonus reveal overlap, so each keeps a lock of its own and none can forget another's.
    private void Hold(ref LockSingle? slot)
    {
        Release(ref slot);
        slot = new LockSingle(Object, Object, false);
        LockManager.AddLock(slot, false);
    }

    private static void Release(ref LockSingle? slot)
    {
        if (slot is not null)
            LockManager.RemoveLock(slot);
        slot = null;
    }

    private bool HasWorld(int index) => index >= 0 && index < m_MenuWorlds.Length;

    private void ReadyWorld(int index)
    {
        if (HasWorld(index))
            m_MenuWorlds[index].e_OnNear.Raise();
    }

    private MenuLevel? GetMenuLevel(string path) =>
        GetMenuLevel(SerializationHelper.GetWorldIndex(path) - 1, SerializationHelper.GetLevelIndex(path) - 1);

    private void SetupBallAndCurrentWorldAtStartingGame()
    {
        var current = PlayerProgress.Instance.CurrentLevel;
        MenuLevel.m_LastLevel = current;

        var world = OpeningWorldIndex;
        if (!HasWorld(world))
            return;

        m_CurrentWorldIndex = world;
        if (GetMenuLevel(current) is { } node)
        {
            m_SelectedLevel = node;
            node.SelectLevel(true);
        }
    }

    /// <summary>A new player meets a puzzle before any menu.</summary>
    private void StartFirstLevel()
    {
        var progress = PlayerProgress.Instance;
        if (PlayerProgress.TryLoadLevelTemplate(progress.CurrentLevel) is not { } level)
        {
            PlayMusic(MENU_MUSIC);
            ShowLevelUnavailable();
            return;
        }

        m_MenuWorlds.FirstOrDefault()?.SetPositionUp();
        progress.m_Progress.m_IsFirstRunOfGame = false;
        LocalizationManager.Instance?.TryToSetSystemLanguage();
        MenuManager.Instance.OnGameMenuLoad();

        var world = SerializationHelper.GetWorldIndex(progress.CurrentLevel);
        ExternalsSDKEventManager.Instance?.OnLevelStart.Raise(world, SerializationHelper.GetLevelIndex(progress.CurrentLevel));

        progress.StartLevel(progress.CurrentLevel, level);
        PlayMusic(WORLD_MUSIC_PREFIX + world);

        if (progress.WasPreordered() && progress.TryTrigger(PREORDER_TRIGGER))
            GivePreorderReward();
    }

    private static void PlayMusic(string key)
    {
        if (SoundManager.BACKGROUND_MUSIC_ENABLED)
            SoundManager.Instance?.PlayContinuousSound(key, true);
    }
}
