/*
 * Runs the events that the player's progress brings to the map: the bonus reveal, the rating and
 * credits screens, reward messages and the pointer to the second level. The reveal is a chain:
 * BonusLevelsAnimation takes m_RevealLock and starts a camera shake, whose completion calls
 * EnableTouch, which releases the lock and may go on to SelectFirstLevelInNextWorld. That hands
 * over to the node's own selection code, which moves the ball and changes the current world.
 */
namespace Hubward.UI;

public sealed partial class MenuWorldManager
{
    private const float BONUS_REVEAL_TIME = 2;
    private const float REVEAL_SHAKE_STRENGTH = 0.1f;
    private const int REVEAL_SHAKE_VIBRATO = 4;
    private const float REVEAL_SHAKE_RANDOMNESS = 45;
    private const string PREORDER_TRIGGER = "give_preorder_reward";
    private const string PREORDER_REASON = "loc_PreorderReward";

    private static readonly int[] s_LevelsThatAskForARating = [210, 215];

    private LockSingle? m_RevealLock;

    /// <summary>Raises the current world's bonus levels, the first time that all its normal levels are completed.</summary>
    public void BonusLevelsAnimation()
    {
        if (!CurrentWorld.AllNormalLevelsCompleted())
            return;

        var progress = PlayerProgress.Instance;
        var saved = progress.m_Progress.m_Worlds[m_CurrentWorldIndex];
        if (saved.m_BonusLevelsUnlockedAnimPlayed)
            return;

        Hold(ref m_RevealLock);
        if (m_CurrentWorldIndex == 0)
            MenuLevel.m_PlayUnlockSound = false;

        foreach (var node in CurrentWorld.MenuLevels.Where(node => node.IsBonus))
            node.AnimateLevelUp(BONUS_REVEAL_TIME);

        Camera.Main!.Transform
            .ShakePosition(BONUS_REVEAL_TIME, REVEAL_SHAKE_STRENGTH, REVEAL_SHAKE_VIBRATO, REVEAL_SHAKE_RANDOMNESS)
            .Unscaled()
            .OnComplete(EnableTouch);
        HapticFeedback.Instance?.Play(HapticVibration.Default);

        // Marked as played at the start of the reveal, not at its end, so leaving halfway does not
        // bring it back. The change is announced before the save is asked for.
        saved.m_BonusLevelsUnlockedAnimPlayed = true;
        progress.m_OnProgressChanged.Raise();
        progress.m_OnSaveProgress.Raise();
    }

    public void EnableTouch()
    {
        Release(ref m_RevealLock);

        // The player may have left for a level in the middle of the reveal.
        if (IsRunning && SerializationHelper.GetWorldIndex(PlayerProgress.Instance.CurrentLevel) >= 2)
            SelectFirstLevelInNextWorld();
    }

    public void SelectFirstLevelInNextWorld()
    {
        // The world index of the current level is used directly as an index into the map. Where
        // the map has no such node the selected level is tried instead, and a locked node or none
        // ends the method.
        var nextWorld = SerializationHelper.GetWorldIndex(PlayerProgress.Instance.CurrentLevel);
        if ((GetMenuLevel(nextWorld, 0) ?? m_SelectedLevel) is not { IsUnlocked: true } node)
            return;

        // The ball takes a second to get there, and meanwhile Play must not start the level that is out of view.
        node.TakeSelection();
        node.SelectLevel(true);
        // Must follow SelectLevel, which sets the world index that the fog is chosen by.
        ChangeFogToCurrentWorld();
        PlayChangeWorldSound();
    }

    public void ShowFeedbackUI()
    {
        if (Preferences.GetInt(PlayerSettingsInfo.FEEDBACK, 0) != 0 || !m_MenuWorlds[^1].AllNormalLevelsCompleted())
            return;

        // One of 0, 1 and 2 is drawn, a chance of one in three; the listed levels ask whatever the
        // draw.
        var drawn = Dice.Range(0, 3) == 1;
        var level = SerializationHelper.GetLevelGlobalIndex(PlayerProgress.Instance.CurrentLevel);
        if (drawn || s_LevelsThatAskForARating.Contains(level))
            ShowRateUsScreen();
    }

    public void ShowRateUsScreen() => m_RateStarsManager?.ShowRateStarsManager();

    /// <summary>Does nothing: <see cref="ShowFeedbackUI"/> holds the rule.</summary>
    public void ShowRateUsScreenAfterSpecificLevel()
    {
    }

    public void ShowEndGameCredits()
    {
        if (AchievementsManager.Instance is not { } achievements)
            return;

        achievements.UnlockAchievement(AchievementNames.ach_GameFinished);
        m_Credits?.ShowCredits();
    }

    public void GivePreorderReward()
    {
        var mode = ScreenModeManager.instance.GetScreenModeIndex<ScreenMode_FilmGrain>();
        var inbox = MessagesManager.instance;
        // The number in a message is read by its type: here it is the size of a token offer, in
        // the next the index of the film grain mode.
        inbox.AddMessage(new GameMessage(EGameMessageType.ADD_TOKENS, (int)GameShop.EOfferType.MEDIUM, PREORDER_REASON));
        inbox.AddMessage(new GameMessage(EGameMessageType.ENABLE_SCREEN_MODE, mode, PREORDER_REASON));
    }

    /// <summary>Points at the second level and locks everything else until a level is started.</summary>
    public void SelectMenuLevel_102()
    {
        if (GetMenuLevel(0, 1) is not { } node)
            return;

        var markers = SelectionManager.instance;
        markers.SelectObjects([node.Object], markers.p_ClickRepresentation, m_MenuOverlays);

        // The lock spares the marked node and goes when a level is created, so it is taken only
        // once that node is known to exist.
        var allButTheNode = new LockSingle(Object, node.Object, true);
        LockManager.AddLock(allButTheNode, false);
        LevelGameHolder.instance.e_OnLevelCreated.Add(this, _ => LockManager.RemoveLock(allButTheNode));
    }
}
