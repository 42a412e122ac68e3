/*
 * Keeps two indices into one catalogue: the mode being shown and the mode the player chose. At
 * creation each mode receives the cameras; at the start the saved choice is read and switched on.
 * ChangeMode alone moves the shown index, while OnUserChangedMode also stores the choice.
 * OverrideModeIfNeccessary lets a bonus level differ for a while and later restores the choice.
 * Availability is a cached flag on each mode, renewed from the player's progress, and requests to
 * the interface leave as events.
 */
namespace Hubward.Look;

/// <summary>Owns the catalogue of screen modes: which are earned, which the player chose and which is on.</summary>
public sealed class ScreenModeManager : Component
{
    public enum EScreenModeUpdateReason
    {
        LEVEL_ENTERED = 0,
        RETURN_TO_MENU = 1,
    }

    public static ScreenModeManager instance = null!;

    public ScreenModeSetupParams m_SetupParams = new();
    public IntEvent e_CanShowRewardInformation = new();
    public EventList e_ShowScreenModeSelection = new();
    public IntEvent e_ShowScreenModeAnimation = new();
    public IntEvent e_ScreenModeUnlocked = new();
    public IntEvent e_ForceGotoScreenMode = new();

    /// <summary>
    /// May differ from m_UserModeIndex during a bonus level; the difference tells
    /// OverrideModeIfNeccessary that there is something to restore.
    /// </summary>
    private uint m_CurrentModeIndex;
    private uint m_UserModeIndex;

    static ScreenModeManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>The catalogue. A mode's place in it is the number stored in the save file.</summary>
    public ScreenMode[] Modes { get; } =
    [
        new ScreenMode_Default(),
        new ScreenMode_CRT(),
        new ScreenMode_Gameboy(),
        new ScreenMode_Rainbow(),
        new ScreenMode_Noir(),
        new ScreenMode_FilmGrain(),
        new ScreenMode_Rain(),
    ];

    public ScreenMode CurrentMode => Modes[m_CurrentModeIndex];

    public uint PlayerSetModeIndex => m_UserModeIndex;

    private static PlayerProgress Progress => PlayerProgress.Instance!;

    protected override void WhenCreated()
    {
        instance = this;
        // Filter modes look up their effects here and switch them off, so this must come before
        // WhenStarted activates the chosen one.
        foreach (var mode in Modes)
            mode.OnGameStart(m_SetupParams);
    }

    protected override void WhenStarted()
    {
        var stored = Progress.m_Progress.m_WantedScreenEffect;
        // A saved number past the end of the catalogue falls back to the plain picture: with seven
        // modes, 7 or more becomes 0.
        m_UserModeIndex = stored < Modes.Length ? stored : 0;
        ChangeMode(m_UserModeIndex);
        UpdateScreenModesAvailability();
    }

    /// <summary>Switches the filter without touching the player's choice.</summary>
    public void ChangeMode(uint index)
    {
        if (index >= Modes.Length)
            return;
        // The old mode must be switched off before the index moves, since CurrentMode reads that
        // index. Choosing the same mode again ends with it on.
        CurrentMode.OnDeactivate();
        m_CurrentModeIndex = index;
        CurrentMode.OnActivate();
    }

    public void OnUserChangedMode(uint index)
    {
        // Compared with the player's choice, not with the shown mode, so repeating the choice
        // neither saves nor switches.
        if (index == m_UserModeIndex)
            return;
        m_UserModeIndex = index;
        Progress.ChangeWantedScreenEffect(index);
        ChangeMode(index);
    }

    /// <summary>A bonus level shows its world's mode; everywhere else the player's choice holds.</summary>
    public void OverrideModeIfNeccessary(EScreenModeUpdateReason reason)
    {
        // The return to the menu is when newly completed bonus levels are taken into account; it
        // also skips the bonus-level check.
        if (reason == EScreenModeUpdateReason.RETURN_TO_MENU)
            UpdateScreenModesAvailability();
        else if (TryOverrideMode_SpecialLevel())
            return;

        if (m_CurrentModeIndex != m_UserModeIndex)
            ChangeMode(m_UserModeIndex);
    }

    /// <summary>
    /// Gives true for any bonus level, even when no positive world index is found; the shown mode
    /// then stays, and the caller does not restore the player's choice.
    /// </summary>
    public bool TryOverrideMode_SpecialLevel()
    {
        if (!SerializationHelper.IsBonusLevel(Progress.CurrentLevel))
            return false;
        // World numbers match catalogue places directly, as the plain mode fills place 0: world 2
        // shows Modes[2].
        if (SerializationHelper.GetWorldIndex(Progress.CurrentLevel) is > 0 and var world)
            ChangeMode((uint)world);
        return true;
    }

    /// <summary>Each world's mode follows that world's bonus levels; the modes after them follow their flags.</summary>
    public void UpdateScreenModesAvailability()
    {
        var worlds = Progress.Worlds;
        Modes[0].m_Available = true;
        for (var i = 1; i < Modes.Length; i++)
        {
            // Worlds count from 0 in the list, hence i - 1. With four worlds, mode 4 asks
            // worlds[3], while modes 5 and 6 look for their flags.
            Modes[i].m_Available = i <= worlds.Count
                ? Progress.AllBonusLevelsInWorldCompleted(worlds[i - 1])
                : Progress.HasTrigger(Modes[i].GetTriggerName());
        }
    }

    public void UnlockMode(int index)
    {
        // The event is raised only if TryTrigger reports success, but availability is recomputed
        // either way.
        if (IsInCatalogue(index) && Progress.TryTrigger(Modes[index].GetTriggerName()))
            e_ScreenModeUnlocked.Raise(index);
        UpdateScreenModesAvailability();
    }

    public void UnlockModeFromMessage(int index)
    {
        UnlockMode(index);
        ShowRewardInformation(index);
    }

    public void UnlockAllModes()
    {
        // Starts at 1 because the plain mode is available without a flag.
        for (var i = 1; i < Modes.Length; i++)
            UnlockMode(i);
    }

    public void ShowRewardInformation(int index) => e_CanShowRewardInformation.Raise(index);

    public void RequestScreenModeAnimation(int index)
    {
        if (IsInCatalogue(index))
            e_ShowScreenModeAnimation.Raise(index);
    }

    public void Invoke_RequestGotoDefaultMode() => e_ForceGotoScreenMode.Raise(0);

    public void Invoke_RequestGotoFirstUnlockedMode()
    {
        // The search skips the plain mode and gives -1 when nothing else is available, in which
        // case no event is raised.
        if (Array.FindIndex(Modes, 1, mode => mode.m_Available) is > 0 and var index)
            e_ForceGotoScreenMode.Raise(index);
    }

    public bool IsModeAvailable(int index) => IsInCatalogue(index) && Modes[index].m_Available;

    public bool IsChangingModesAvailable() => true;

    /// <summary>
    /// Hides only a pre-order mode that is still locked. A locked purchase stays visible, and so
    /// does a locked world mode.
    /// </summary>
    public bool ShouldModeBeVisible(ScreenMode mode) =>
        mode.m_Available || mode.GetSpecialUnlockCondition() != ESpecialUnlockCondition.PREORDER;

    /// <summary>
    /// Relies on the plain mode being marked available, which UpdateScreenModesAvailability does.
    /// With the plain mode and two others the count is 3, or 2 without it.
    /// </summary>
    public int GetUnlockedModesCount(bool include_default) => Modes.Count(mode => mode.m_Available) - (include_default ? 0 : 1);

    public List<string> GetModeNames() => [.. Modes.Select(mode => mode.GetModeName())];

    public string GetModeName(int index) => IsInCatalogue(index) ? Modes[index].GetModeName() : "WRONG_MODE_NUM";

    /// <summary>
    /// Matches the exact class and gives -1 if the catalogue has none.
    /// </summary>
    public int GetScreenModeIndex(Type type) => Array.FindIndex(Modes, mode => mode.GetType() == type);

    public int GetScreenModeIndex<T>() where T : ScreenMode => GetScreenModeIndex(typeof(T));

    private bool IsInCatalogue(int index) => index >= 0 && index < Modes.Length;
}
