/*
 * Closes a level and announces where the player goes. A win stops play and runs the ending;
 * TryGoToNextLevel picks a destination from the progress, and LevelEnded shuts the level down and
 * raises the event that FillRoutingTable has tied to that destination. The table must therefore be
 * filled before the first LevelEnded.
 */
namespace Hubward.Level;

// The end of a level, and where it leads.
public sealed partial class LevelGameHolder
{
    private const int FirstLevelGlobalIndex = 101;
    private const int WorldWithOwnFinale = 2;
    private const int FinaleBallAnimation = 10;

    private readonly Dictionary<LevelEndType, (string LogLine, EventList Event)> m_EndLevelEvents = [];
    private LevelScript? m_LastLevel;

    /// <summary>
    /// Startup hooks this to the end event of each new level; play counts as over before the camera
    /// and the ending start.
    /// </summary>
    public void OnLevelGotFinished(int stars)
    {
        m_DuringPlay = false;
        CameraAnimatorController.instance.PlayAnimation(CameraAnimatorController.EndTrigger, false, -1);
        LevelScript.instance.EndInGame();
    }

    /// <summary>Does nothing: a failed level restarts itself.</summary>
    public void OnLevelFailed(int stars)
    {
    }

    /// <summary>Leaves the current level. Only the first request for a level instance counts.</summary>
    public void LevelEnded(LevelEndType type)
    {
        var level = LevelScript.instance;
        if (level == m_LastLevel)
            return;

        level.ExitLevelActions();
        // Noted before the event is raised, so a handler that asks to leave again is turned away
        // by the check above.
        m_LastLevel = level;
        TimeManager.instance.RestoreTime();

        var route = m_EndLevelEvents[type];
        Log.Info(route.LogLine);
        route.Event.Raise();
    }

    public void TryGoToNextLevel()
    {
        // Without progress there is no current level to go on from, so the player chooses one.
        if (PlayerProgress.Instance is not { } progress)
        {
            LevelEnded(LevelEndType.LevelChoosing);
            return;
        }

        progress.SetPlayedAnimFlagForCurrentLevel();

        // The very last level can be won with an earlier one still open, when a migrated save has lost that one's state.
        var toMap = ShouldReturnToMainMenu(progress) || progress.GetNextLevel() is null;
        LevelEnded(toMap ? LevelEndType.MenuForced : LevelEndType.NextLevel);
    }

    /// <summary>
    /// Index 101 is level 1 of world 1, after which the menu comes even if that world is
    /// unfinished.
    /// </summary>
    public bool ShouldReturnToMainMenu(PlayerProgress player_progress) =>
        SerializationHelper.GetLevelGlobalIndex(player_progress.CurrentLevel) == FirstLevelGlobalIndex
        || player_progress.AllNormalLevelsInWorldCompleted(player_progress.CurrentLevel);

    /// <summary>
    /// Gives 10 only for the last level of world 2, and 0 otherwise, also without progress.
    /// </summary>
    public int GetLevelEndBallAnimation()
    {
        if (PlayerProgress.Instance?.CurrentLevel is not { } path)
            return 0;

        var isFinale = SerializationHelper.IsLastLevelOnWorld(path)
            && SerializationHelper.GetWorldIndex(path) == WorldWithOwnFinale;
        return isFinale ? FinaleBallAnimation : 0;
    }

    /// <summary>
    /// Startup switches the holder on again when a level is next started.
    /// </summary>
    public void CleanUpForMenu()
    {
        if (m_CurrentlySpawned.Exists())
            DestroyCurrentLevel();
        Object.Active = false;
    }

    /// <summary>
    /// LevelEnded reads this table by key, so a LevelEndType without an entry would make it throw.
    /// </summary>
    private void FillRoutingTable()
    {
        m_EndLevelEvents[LevelEndType.LevelChoosing] = ("GoingToLevels", e_OnReturnToLevelChoosing);
        m_EndLevelEvents[LevelEndType.Menu] = ("GoingTomenu", e_OnReturnToMainMenu);
        m_EndLevelEvents[LevelEndType.NextLevel] = ("GoingToNextlevel", e_OnStartNextLevel);
        m_EndLevelEvents[LevelEndType.MenuLastLevel] = ("GoingToMenuLastlevel", e_OnReturnToMenuLastLevel);
        m_EndLevelEvents[LevelEndType.MenuForced] = ("GoingToMenuForced", e_OnReturnToMainMenuForced);
    }
}
