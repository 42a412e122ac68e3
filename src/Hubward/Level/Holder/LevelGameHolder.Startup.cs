/*
 * Brings a level into play, either as a new instance of a template or by starting the current one
 * again, and clears away the level before it. Startup is the common path: it gets the level,
 * prepares its visuals, calls GameStart and raises e_OnStartup. A level made from a template is
 * then locked until OnStartAnimationEnd marks play as running and removes the holder's locks.
 * RetryLevel resets balls and corners first and then calls Startup without a template.
 */
namespace Hubward.Level;

// Starting a level, and starting it again.
public sealed partial class LevelGameHolder
{
    private const string BonusLevelStory = "Hint_SpecialLevelEnter";
    private const string BasicRulesStory = "1-01_basicRules";
    private const string RingRotationStory = "1-01_ringRotation";
    private const string PatchNotesTrigger = "PatchNotes_";
    private const int RingsOfSmallTower = 3;

    /// <summary>Starts a new instance of a level template or, without one, the current level again.</summary>
    public void Startup(Template? levelPrefab)
    {
        Object.Active = true;
        TimeManager.instance.RestoreTime();

        var level = levelPrefab is null ? AdoptCurrentLevel() : CreateLevel(levelPrefab);
        var isNew = !IsTheSameAsLastSpawnedLevel(level);
        if (isNew)
        {
            // Only a new instance gets the handlers and the opening camera; a restarted one keeps
            // the handlers from its first start.
            level.e_OnLevelEnd.Add(OnLevelGotFinished);
            level.e_OnLevelFailed.Add(OnLevelFailed);
            PlayStartAnimation();
        }

        SetupStaticVisuals(level);
        if (isNew)
            GreetNewLevel();
        if (levelPrefab is null && !IsWalkthroughPlaying)
            SoundManager.TryPlaySound(Sounds.s_RestartLevelSound, 0);

        // Read before GameStart, so that the decision below rests on the state the level came in
        // with, whatever GameStart does to it.
        var wasWon = level.IsWon;
        level.GameStart(this, is_level_retry: levelPrefab is null);
        m_CurrentlySpawned = RootOf(level);
        e_OnStartup.Raise();

        // Held during the start animation; OnStartAnimationEnd takes it off. A restart plays no
        // such animation and gets no lock here.
        if (levelPrefab is not null)
            LockManager.AddLock(new LockAbsolute(Object, false), false);

        if (wasWon)
            ResumeAfterWin();
    }

    public void RetryLevel()
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;

        // Followers and corners are put back before Startup, which reuses this same instance and
        // does not rebuild it.
        level.DestroyFollowers();
        foreach (var corner in level.allCorners)
            corner.RestartCorner();
        if (level.IsBonusLevel)
            StoryTutorialManager.instance.OrNull()?.ShowRandomBonusLevelTaunt();
        Startup(null);
    }

    /// <summary>
    /// Both events are raised before play is marked as running and the locks go, so their handlers,
    /// such as StartTutorial_BasicRules, run ahead of that.
    /// </summary>
    public void OnStartAnimationEnd()
    {
        e_OnBeforeStartAnimationFinished.Raise();
        e_OnStartAnimationFinished.Raise();
        m_DuringPlay = true;
        LockManager.RemoveAllLocksOf(Object);
        if (LevelScript.instance.Exists() && LevelScript.instance.IsBonusLevel)
            StartStory(BonusLevelStory, safe: true);
    }

    public void Startup_AddLockToAll() => LockManager.AddLock(new LockSingle(Object, Object, true), false);

    public void StartTutorial_BasicRules()
    {
        StartStory(BasicRulesStory, safe: false);
        // Takes itself off the event, so that the story does not start again after the next
        // level's animation.
        e_OnStartAnimationFinished.Remove(StartTutorial_BasicRules);
    }

    public void StartTutorial_RingRotation()
    {
        StartStory(RingRotationStory, safe: false);
        LevelScript.instance.e_OnTimerStarted.Remove(StartTutorial_RingRotation);
    }

    public void DestroyAdditionals()
    {
        // An entry may have been destroyed already, which OrNull turns into null so that it is
        // skipped.
        foreach (var additional in m_LevelSpecificAdditionals)
            additional.OrNull()?.Destroy();
        m_LevelSpecificAdditionals.Clear();
    }

    private static void StartStory(string name, bool safe) =>
        StoryTutorialManager.instance.OrNull()?.StartTutorial(name, safe, EStoryMetaState.NONE);

    private static void PlayStartAnimation()
    {
        if (LevelScript.IsCurrentLevelFirstGameLevel())
            CameraAnimatorController.instance.PlayFirstLevelStaticScreen();
        else
            CameraAnimatorController.instance.PlayRandomStartAnimation();
    }

    // Not announced as the end of a start animation, which would open the level's stories and hints a second time.
    private void ResumeAfterWin()
    {
        CameraAnimatorController.instance.PlayDefault(reset_transforms: true, with_event: false);
        m_DuringPlay = true;
        e_OnResumedAfterWin.Raise();
    }

    /// <summary>
    /// Keeps the existing instance and only moves its root under the holder, where CreateLevel puts
    /// new ones.
    /// </summary>
    private LevelScript AdoptCurrentLevel()
    {
        RootOf(LevelScript.instance).Transform.SetParent(levelHolderGO.Transform);
        return LevelScript.instance;
    }

    private LevelScript CreateLevel(Template template)
    {
        // The old level goes first, while LevelScript.instance still refers to it.
        DestroyCurrentLevel();
        var level = template.Instantiate(levelHolderGO.Transform).FindBelow<LevelScript>()!;
        level.e_OnTimerStarted.Add(this, () => e_OnLevelStarted.Raise());
        // Listeners hear of the level before Startup adds its end handlers and calls GameStart.
        e_OnLevelCreated.Raise(level);
        return level;
    }

    /// <summary>Destroys the level that is played, before another is made; false if there is none of its own.</summary>
    public bool DestroyCurrentLevel()
    {
        // Done before the check for a level, so the portraits are released even when there is
        // none.
        StoryTutorialManager.instance.OrNull()?.LetGoOfPortraits();
        if (LevelScript.instance.OrNull() is not { } level)
            return false;

        // Balls that wait, or that were lost, lie outside the level's own tree.
        level.DestroyFollowers();
        level.HaltRings();
        var root = RootOf(level);
        // If the level's root is the holder's own object, destroying it would take this component
        // along. Its followers are gone and its rings halted by now all the same.
        if (root == Object)
            return false;

        // Inactive at once, so that the next level's searches and rays cannot find it before the frame ends.
        root.Active = false;
        root.Destroy();
        m_CurrentlySpawned = null;
        return true;
    }

    private void SetupStaticVisuals(LevelScript level)
    {
        // A level without its own background gets entry 1 for exactly three rings and entry 0 for
        // any other number. It hangs under the level's root, so it goes when the level does, and a
        // restart finds it in place.
        if (!level.Converter.m_BackgroundCylinder.Exists())
        {
            var tower = p_BgCylindersForIncompatible[level.levelRings.Count == RingsOfSmallTower ? 1 : 0];
            level.Converter.m_BackgroundCylinder = tower.Instantiate(RootOf(level).Transform);
        }

        if (!level.m_IsRectangular && p_RingSparklesPrefab is not null)
            level.SetupRingSparkles(p_RingSparklesPrefab);

        level.RestartDestroyedObjects();
        conditionLeverGO?.Active = level.m_ContainsConditionalPaths;
    }

    private void GreetNewLevel()
    {
        var stories = StoryTutorialManager.instance.OrNull();
        if (LevelScript.instance.IsBonusLevel)
            stories?.PaintPortraitsAhead([BonusLevelStory], safe: true);
        if (LevelScript.IsCurrentLevelFirstGameLevel())
        {
            stories?.PaintPortraitsAhead([BasicRulesStory, RingRotationStory], safe: false);
            var additionals = StaticInfo.PrefabInfo.p_FirstLevelAdditionals.Instantiate();
            // Created without the level as parent, so destroying the level does not reach them;
            // the list lets DestroyAdditionals do it.
            m_LevelSpecificAdditionals.Add(additionals);
            additionals.FindBelow<Canvas>()?.Camera = CameraAnimatorController.instance.m_Camera;
            e_OnStartAnimationFinished.Add(StartTutorial_BasicRules);
        }

        // Whoever is playing has no use for notes on what this version changed.
        if (PlayerProgress.Instance is { } progress)
            progress.TryTrigger(PatchNotesTrigger + progress.m_Progress.m_Version);
    }
}
