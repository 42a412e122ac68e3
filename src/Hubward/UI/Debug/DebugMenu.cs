namespace Hubward.UI;

/// <summary>
/// The testers' menu inside the game: it shows where the progress stands and offers commands on it, on the level, on time and
/// on the overlays, each reporting in the menu's console. The scene builds it only for a developer.
/// </summary>
public sealed partial class DebugMenu : Singleton<DebugMenu>
{
    private static readonly Colour LoggedIn = Colour.Hex(0x2E9E4F);
    private static readonly Colour LoggedOut = Colour.Hex(0xC8372D);

    public Label? m_CurrentLevelPath;
    public Label? m_LargestLevelPath;
    public Label? m_LastSucceededLevelPath;
    public Label? m_AchievementsStatus;
    public Label m_Console = null!;
    public EventList OnDebugFPS = new();

    // The menu's own hold on the map, so that leaving it cannot release a lock that the wipe or a drag holds.
    private LockSingle? m_MapLock;

    public void UpdateAchievementStatus(bool status)
    {
        var words = status ? "Logged In" : "Not Logged In";
        if (m_AchievementsStatus is { } text)
            (text.Text, text.Colour) = (words, status ? LoggedIn : LoggedOut);
        WriteToConsole(words + " Achievements");
    }

    public void WriteToConsole(string text) => m_Console.Text = text;

    protected override void WhenCreated()
    {
        instance ??= this;
        AchievementsManager.Instance.OrNull()?.OnLoginResult.Add(UpdateAchievementStatus);
        foreach (var display in Stage.FindAll<FPSDisplay>(includeInactive: true))
            OnDebugFPS.Add(display.DebugFPS);
    }

    protected override void WhenEnabled() => ShowState();

    protected override void WhenDestroyed() => ReleaseMap();

    /// <summary>Holds the map still behind the menu and shows where the progress stands.</summary>
    private void ShowState()
    {
        if (MenuWorldManager.Instance.OrNull() is { } map)
        {
            map.ResetTouchPositions();
            if (m_MapLock is null)
            {
                m_MapLock = new LockSingle(Object, map.Object);
                LockManager.AddLock(m_MapLock, false);
            }

            map.AnimateWorldsRotation();
        }

        var progress = PlayerProgress.Instance;
        m_CurrentLevelPath?.Text = progress.CurrentLevel;
        m_LargestLevelPath?.Text = progress.LargestUnlockedLevel;
        m_LastSucceededLevelPath?.Text = progress.LastSucceededLevel;
        UpdateAchievementStatus(AchievementsManager.Instance.OrNull()?.m_Status ?? false);
    }

    private void ReleaseMap()
    {
        if (m_MapLock is not null)
            LockManager.RemoveLock(m_MapLock);
        m_MapLock = null;
        MenuWorldManager.Instance.OrNull()?.ResetTouchPositions();
    }
}
