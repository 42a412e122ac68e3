/*
 * Carries out the menu's commands on the stored progress, the running level, time, sound and
 * overlays. Commands that change levels alter the progress first, then save it, and then call
 * ShowState so that the labels show the new values. Those that end in BackBehaviour also close the
 * menu and give up its lock on the map. Most managers are looked up through OrNull, so a command
 * does nothing to one that the scene lacks.
 */
namespace Hubward.UI;

// The commands, each bound to a button of the menu.
public sealed partial class DebugMenu
{
    private const float SlowScale = 0.5f;

    public void ResetProgress()
    {
        PlayerProgress.Instance.Reset();
        ScreenModeManager.instance.OrNull()?.ChangeMode(0);
        ShowState();
        WriteToConsole("Progress restored to default");
    }

    public void ResetStory()
    {
        PlayerProgress.Instance.ResetStoryTriggers();
        ShowState();
        WriteToConsole("Story Triggers restored to default");
    }

    public void DebugFPS()
    {
        var wasOn = Preferences.GetInt(PlayerSettingsInfo.FPS_DEBUG, 0) == 1;
        // The setting is stored before the event is raised, so a listener that reads it finds the
        // new value.
        Preferences.SetInt(PlayerSettingsInfo.FPS_DEBUG, wasOn ? 0 : 1);
        Preferences.Save();
        OnDebugFPS.Raise();
        WriteToConsole("Debug FPS: " + (wasOn ? "OFF" : "ON"));
    }

    /// <summary>
    /// Completes the current level and the one after the largest unlocked, which need not be
    /// neighbours. With level 3 current and 7 the largest, 3 and 8 are completed, 8 becomes both
    /// current and largest, and 9 is unlocked; 4 to 7 stay as they were.
    /// </summary>
    public void UnlockNextLevel()
    {
        var progress = PlayerProgress.Instance;
        Complete(SerializationHelper.GetLevel(progress.CurrentLevel));
        if (SerializationHelper.GetNextLevel(progress.LargestUnlockedLevel) is not { } next)
        {
            // Past the last level there is nothing to unlock, but the current level stays completed.
            progress.ForceSaveProgress();
            return;
        }

        // The next level may be the first of a world that is still locked, so its world is
        // unlocked along with it.
        if (SerializationHelper.GetWorldByPath(next.m_Path, progress.Worlds) is { } world)
            progress.UnlockWorld(world);
        Complete(next);
        progress.CurrentLevel = progress.LargestUnlockedLevel = next.m_Path;
        SerializationHelper.GetNextLevel(next.m_Path)?.m_IsUnlocked = true;
        progress.ForceSaveProgress();
        ShowState();
        WriteToConsole("Next level unlocked");
    }

    public void UnlockAll()
    {
        var progress = PlayerProgress.Instance;
        foreach (var world in progress.Worlds)
        {
            progress.UnlockWorld(world);
            world.m_BonusLevelsUnlockedAnimPlayed = true;
            foreach (var level in world.m_Levels)
            {
                Complete(level);
                // Overwritten at each level, so it ends as the last level in the order of the
                // worlds. CurrentLevel is left alone.
                progress.LargestUnlockedLevel = level.m_Path;
            }
        }

        progress.ForceSaveProgress();
        ShowState();
        WriteToConsole("All levels unlocked");
    }

    public void ShowAchievements()
    {
        AchievementsManager.Instance.OrNull()?.ShowAchievements();
        WriteToConsole("Show achievements");
    }

    public void LogInAchievements()
    {
        AchievementsManager.Instance.OrNull()?.LoginToAchievements();
        WriteToConsole("Login to GameService achivements...");
    }

    /// <summary>
    /// Inside a level it only hides the menu; on the map it also hides the selected level's
    /// particle and reopens the game or worlds menu, whichever was open last. Both ways then
    /// release the map and raise the save and deactivation events.
    /// </summary>
    public void BackBehaviour()
    {
        var menus = MenuManager.Instance;
        if (LevelGameHolder.IsInGame())
        {
            Object.Active = false;
        }
        else
        {
            MenuWorldManager.Instance.OrNull()?.m_SelectedLevel?.m_Particle?.Active = false;
            if (menus.m_LastMenu == menus.m_GameMenu)
                menus.OnGameMenuLoad();
            else if (menus.m_LastMenu == menus.m_WorldsMenu)
                menus.m_OnActivateMenu.Raise(menus.m_WorldsMenu);
        }

        // ShowState took this lock when the menu was enabled; kept, it would leave the map held
        // still.
        ReleaseMap();
        PlayerProgress.Instance.m_OnSaveProgress.Raise();
        menus.m_OnDeactivateMenu.Raise(Object);
    }

    public void ToggleCollisionDebug() => CollisionDebug.instance.OrNull()?.ToggleVisibility();

    public void ToggleLevelRecording(bool value) => WalkthroughManager.instance.OrNull()?.ToggleRecorder(value);

    public void ForceWalkthroughs() => WalkthroughManager.instance.OrNull()?.EnableWalkthroughs();

    public void ResetTokens() => PlayerProgress.Instance.RemoveTokens(PlayerProgress.Instance.GetTokensLeftCount());

    public void Add10Tokens() => PlayerProgress.Instance.AddTokens(10);

    /// <summary>
    /// Outside a level there is nothing to end, and the command only leaves the menu.
    /// </summary>
    public void ForceCompleteLevel()
    {
        if (LevelGameHolder.IsInGame() && LevelScript.instance.Exists())
            LevelScript.instance.EndLevelBehaviour();
        BackBehaviour();
    }

    public void UnlockAllScreenModes() => ScreenModeManager.instance.OrNull()?.UnlockAllModes();

    public void ClearAllLocks()
    {
        LockManager.RemoveAllLocks();
        // The menu's own lock went with the rest. Forgetting it keeps ReleaseMap from removing it
        // a second time and lets ShowState add a new one.
        m_MapLock = null;
    }

    public void ToggleGameHUD()
    {
        if (GameHUD.instance.Exists())
            GameHUD.instance.Object.Active = !GameHUD.instance.Object.Active;
        BackBehaviour();
    }

    public void ToggleBackgroundMusic()
    {
        SoundManager.BACKGROUND_MUSIC_ENABLED = !SoundManager.BACKGROUND_MUSIC_ENABLED;
        // Runs whether the music was turned on or off, after the flag has changed.
        SoundManager.Instance.OrNull()?.DestroyAllContinuousSounds();
        WriteToConsole("Background music: " + (SoundManager.BACKGROUND_MUSIC_ENABLED ? "enabled" : "disabled"));
    }

    public void SlowdownTime()
    {
        if (TimeManager.instance.OrNull() is not { } time)
            return;

        // At a scale of 1 it asks for 0.5; at a scale below 1, whatever lowered it, it restores
        // time instead.
        if (Clock.Scale >= 1)
            time.SlowTime(SlowScale);
        else
            time.RestoreTime();
    }

    /// <summary>
    /// Accepts null so that callers can pass a lookup's result straight in. It sets both flags, so
    /// a completed level is never left locked.
    /// </summary>
    private static void Complete(LevelData? level)
    {
        if (level is null)
            return;

        level.m_IsUnlocked = true;
        level.m_IsCompleted = true;
    }
}
