namespace Hubward.Level;

public sealed partial class PlayerProgress
{
    private const string MenuMusic = "menu_background";
    private const string WorldAchievementPrefix = "ach_World";

    /// <summary>The template at a level key, or null, with the reason reported, if it cannot be loaded.</summary>
    public static Template? TryLoadLevelTemplate(string level_path)
    {
        var reason = "There is no such level.";
        try
        {
            if (SerializationHelper.IsLevelKey(level_path) && Assets.Load<Template>(level_path) is { } template)
                return template;
        }
        catch (ContentException exception)
        {
            reason = exception.Message;
        }

        Log.Report($"The level \"{level_path}\" cannot be loaded. {reason}");
        return null;
    }

    /// <summary>
    /// Starts a level behind the screen wipe. If it cannot be loaded, the player stays on the map or returns to it.
    /// </summary>
    public void LoadLevel(string level_path)
    {
        if (level_path == "")
            return;

        MenuWorldManager.Instance?.UnlockThis();
        if (TryLoadLevelTemplate(level_path) is not { } template)
        {
            if (LevelGameHolder.IsInGame())
                MenuManager.Instance.OnReturnToWorldsMenu();
            MenuWorldManager.Instance?.ShowLevelUnavailable();
            return;
        }

        var world = SerializationHelper.GetWorldIndex(level_path);
        ExternalsSDKEventManager.Instance?.OnLevelStart.Raise(world, SerializationHelper.GetLevelIndex(level_path));
        SoundManager.Instance?.DestroyContinuousSound(MenuMusic, true);
        if (SoundManager.BACKGROUND_MUSIC_ENABLED)
            SoundManager.Instance?.PlayWorldMusic(world);

        MenuManager.Instance.RunScreenTransition(MenuManager.Instance.OnGameMenuLoad);
        StartRoutine(StartWhenCovered(level_path, template));
    }

    public void LoadLevel() => LoadLevel(GetNextLevel()?.m_Path ?? "");

    public void LoadLevelFromPlayButton() => LoadLevel(FindLevel(LargestUnlockedLevel)?.m_Path ?? "");

    /// <summary>Hands a level to the holder at once, and listens for its end.</summary>
    public void StartLevel(string level_path, Template template)
    {
        CurrentLevel = level_path;
        LevelGameHolder.instance.Startup(template);
        LevelScript.instance.e_OnLevelEnd.Add(OnLevelEndBehavior);
        LevelScript.instance.e_OnEndLevelActionsInfoSend.Add(GAEventsOnLevelEnded);
    }

    /// <summary>Records a won level. The win is saved before any achievement goes out, which no service can then hold up.</summary>
    public void OnLevelEndBehavior(int stars_count)
    {
        var achievements = FindLevel(CurrentLevel) is { } level ? RecordWin(level) : [];
        UnlockNextLevel();
        ForceSaveProgress();
        foreach (var achievement in achievements)
            AchievementsManager.Instance?.OnAchievmentUnlocked.Raise(achievement);
    }

    public void GAEventsOnLevelEnded(LevelActionsInfo level_end_stats) => ExternalsSDKEventManager.Instance?.OnLevelSuccess.Raise(
        level_end_stats, SerializationHelper.GetWorldIndex(CurrentLevel), SerializationHelper.GetLevelIndex(CurrentLevel));

    /// <summary>
    /// A level that is left for another goes first, and one frame of the wipe alone is drawn without it, so that what only the
    /// left level drew, such as its screen mode's shaders and pictures, is let go of before the next level is built.
    /// </summary>
    private IEnumerator<Wait> StartWhenCovered(string level_path, Template template)
    {
        yield return Wait.RealSeconds(ScreenTransitions.m_TransitionTime);
        if (LevelGameHolder.instance.DestroyCurrentLevel())
        {
            Host.Current.Options.ReleaseMemory();
            yield return Wait.Frame;
        }

        Host.Current.Options.ReleaseMemory();
        StartLevel(level_path, template);
    }

    /// <summary>Marks a level won, and answers with the achievements that it earns.</summary>
    private List<string> RecordWin(LevelData level)
    {
        List<string> achievements = [];
        level.m_IsCompleted = true;
        LastSucceededLevel = level.m_Path;
        if (LevelScript.instance.OrNull()?.levelInfo.m_Achievement is { Length: > 0 } achievement)
            achievements.Add(achievement);

        var world = SerializationHelper.GetWorldIndex(level.m_Path);
        if (AllNormalLevelsInWorldCompleted(level.m_Path))
        {
            UnlockAllBonusLevels(world - 1);
            achievements.Add($"{WorldAchievementPrefix}{world}Completed");
        }

        if (AllBonusLevelsInWorldCompleted(level.m_Path))
            achievements.Add($"{WorldAchievementPrefix}{world}Bonus");
        return achievements;
    }
}
