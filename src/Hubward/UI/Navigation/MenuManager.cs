/*
 * Swaps menus and cameras behind the wipe. Events of LevelGameHolder lead to ReturnToMap, which
 * changes the music at once and hands a load method to RunScreenTransition; that method runs when
 * the view is covered, switches camera and menus, and ends in FinishSwitch. Menus are switched by
 * raising events whose handlers here keep m_CurrentMenu and m_LastMenu up to date. ActiveCamera
 * has to be set before a wipe starts, because the wipe component is fetched from it.
 */
namespace Hubward.UI;

/// <summary>Switches between the world map, a level and the debug menu, each switch hidden by the screen wipe.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    private const string MENU_MUSIC = "menu_background";
    private const string WORLD_MUSIC_PREFIX = "world_";
    private const string FOG_COLOR = "_FogColor";
    private const string BONUS_LEVEL_REASON = "loc_SpecialLevelCompleted";
    private const string ALL_BONUS_LEVELS_REASON = "loc_AllLevelsInWorldCompleted";

    public Camera m_GameplayCamera = null!;
    public Camera m_MenuCamera = null!;
    public Component? ReviewPromptObject;
    public SceneObject? m_DebugMenu;
    public SceneObject m_GameMenu = null!;
    public SceneObject m_WorldsMenu = null!;
    public SceneObject? m_CurrentMenu;
    public SceneObject? m_LastMenu;
    public EventList m_OnReturnToMenuBlackScreen = new();
    public SceneObjectEvent m_OnActivateMenu = new();
    public SceneObjectEvent m_OnDeactivateMenu = new();
    public GameTouchManager m_GameTouchManager = null!;

    /// <summary>The camera that shows the current menu.</summary>
    public Camera ActiveCamera { get; set; } = null!;

    protected override void WhenCreated()
    {
        instance ??= this;
        // Subscribed on creation, so that the event raised by ActivateMenu in WhenStarted already
        // has its handler.
        m_OnActivateMenu.Add(OnActivateMenu);
        m_OnDeactivateMenu.Add(OnDeactivateMenu);
    }

    protected override void WhenStarted()
    {
        var holder = LevelGameHolder.instance;
        holder.e_OnReturnToMainMenu.Add(OnReturnToWorldsMenu);
        holder.e_OnReturnToLevelChoosing.Add(OnReturnToWorldsMenu);
        holder.e_OnReturnToMenuLastLevel.Add(OnReturnToLevelMenuFromLastLevel);
        holder.e_OnReturnToMainMenuForced.Add(OnReturnToWorldsMenuForced);

        ActiveCamera = m_MenuCamera;
        RunBackScreenTransition();
        ResetTouchArea();
        ActivateMenu();
        // Repeated because HackCanvas skips inactive menus, and the world map may only have become
        // active in ActivateMenu.
        HackUICanvas();
    }

    public void OnActivateMenu(SceneObject? target)
    {
        // A missing or already active menu changes nothing, so m_CurrentMenu moves only when a
        // menu is really switched on.
        if (!target.Exists() || target.Active)
            return;
        m_CurrentMenu = target;
        target.Active = true;
    }

    public void OnDeactivateMenu(SceneObject? target)
    {
        if (!target.Exists() || !target.Active)
            return;
        m_LastMenu = target;
        target.Active = false;
    }

    public void ActivateMenu() => m_OnActivateMenu.Raise(m_WorldsMenu);

    public void OnGameMenuLoad()
    {
        SwitchCamera(m_MenuCamera, m_GameplayCamera);
        m_OnDeactivateMenu.Raise(m_WorldsMenu);
        m_OnActivateMenu.Raise(m_GameMenu);
        FinishSwitch();
    }

    /// <summary>Behind the wipe, which hides the pause in which the left level's memory is handed back.</summary>
    public void OnLevelMenuLoad()
    {
        Host.Current.Options.ReleaseMemory();
        SwitchCamera(m_GameplayCamera, m_MenuCamera);
        m_OnDeactivateMenu.Raise(m_GameMenu);
        m_OnActivateMenu.Raise(m_WorldsMenu);

        var map = MenuWorldManager.Instance;
        // Cleared before the event is raised, so that its handlers see the new value.
        map.m_StartedScreen = false;
        map.OnShowWorldsScreen.Raise();

        m_OnReturnToMenuBlackScreen.Raise();
        FinishSwitch();
    }

    public void OnLevelMenuLoadForced()
    {
        OnLevelMenuLoad();
        TryToGiveRewardForBonusLevel();
    }

    public void OnReturnToWorldsMenu() => ReturnToMap(OnLevelMenuLoad);

    public void OnReturnToWorldsMenuForced() => ReturnToMap(OnLevelMenuLoadForced);

    // A world's last level may be a bonus level, and waiting on its end panel must not forfeit the reward.
    public void OnReturnToLevelMenuFromLastLevel() => OnReturnToWorldsMenuForced();

    public void TryToGiveRewardForBonusLevel()
    {
        var progress = PlayerProgress.Instance;
        var level = progress.CurrentLevel;
        // The order matters: an ordinary level stops at the first test and never reaches
        // TryTrigger, so no trigger is spent on it.
        if (!SerializationHelper.IsBonusLevel(level) || !progress.TryTrigger(level))
            return;

        // Static state, set before the tokens are added so that a popup opened by that call can
        // find it.
        UIPopup.s_PopupReasonID = BONUS_LEVEL_REASON;
        GameShop.instance.ExternalAddTokens(GameShop.EOfferType.SPECIAL_LEVEL);
        if (!progress.AllBonusLevelsInWorldCompleted(level))
            return;

        // The world's index doubles as the mode's index: finishing the bonus levels of world 3
        // unlocks mode 3.
        var world = SerializationHelper.GetWorldIndex(level);
        ScreenModeManager.instance.UnlockMode(world);
        MessagesManager.instance.AddMessage(new GameMessage(EGameMessageType.ENABLE_SCREEN_MODE, world, ALL_BONUS_LEVELS_REASON));
    }

    public void OnDebugMenuLoad()
    {
        if (!m_DebugMenu.Exists() || m_DebugMenu.Active)
            return;

        if (!LevelGameHolder.IsInGame())
        {
            // Called directly instead of through the event, so other listeners of
            // m_OnDeactivateMenu are not told. Inside a level this is skipped and the game's menu
            // stays on beneath the debug menu.
            OnDeactivateMenu(m_CurrentMenu);
            m_GameMenu.Active = false;
        }
        OnActivateMenu(m_DebugMenu);
        ResetTouchArea();
    }

    public void SetFogColor(Colour color)
    {
        // The background gets the same colour as the fog, so that fogged geometry fades into it
        // without a visible edge.
        Camera.Main?.Background = color;
        StaticInfo.MaterialInfo.ApplyToFog(material => material.SetColour(FOG_COLOR, color), FOG_COLOR);
    }

    private void ReturnToMap(VoidDelegate switchMenus)
    {
        // Taken from the current level, so the music that stops is that of the world being left.
        var world = SerializationHelper.GetWorldIndex(PlayerProgress.Instance.CurrentLevel);
        SoundManager.Instance.DestroyContinuousSound(WORLD_MUSIC_PREFIX + world, true);
        if (SoundManager.BACKGROUND_MUSIC_ENABLED)
            SoundManager.Instance.PlayContinuousSound(MENU_MUSIC, true);
        RunScreenTransition(switchMenus);
    }

    private void SwitchCamera(Camera from, Camera to)
    {
        // The old camera goes off first, so the two are not on together.
        from.Object.Active = false;
        ActiveCamera = to;
        to.Object.Active = true;
    }

    private void FinishSwitch()
    {
        // Comes after the switch because it enables the wipe on the new ActiveCamera and reaches
        // only the canvases of menus that are active by now.
        CarryWipeOver();
        PlayerProgress.Instance.m_OnSaveProgress.Raise();
        ResetTouchArea();
    }

    private void ResetTouchArea() => m_GameTouchManager.SetTouchExtents(Vector2.Zero, Vector2.One);
}
