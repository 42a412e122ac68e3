using static Hubward.UI.GameHUD;

namespace Hubward.UI;

/// <summary>
/// A screen of the overlay stack. Opening one tells the others to hide and closing it tells them to show again; the one on top
/// receives the back key.
/// </summary>
public abstract class GameScreenDisplay : IMenuScreen
{
    // With nothing open this entry is on top, which gives the back key to the pause button.
    private static readonly ScreenInfo Seed = new(EHideReason.LEVEL_PAUSE, null);

    public static readonly List<ScreenInfo> s_CurrentScreens = [Seed];
    public static readonly List<ScreenInfo> s_PersistentScreens = [Seed];

    public EHideReason m_ScreenType;
    public bool m_RegisterAsPersistent;

    private bool m_Setup;

    static GameScreenDisplay() => StaticState.OnReset(() =>
    {
        s_CurrentScreens.Clear();
        s_CurrentScreens.Add(Seed);
        s_PersistentScreens.Clear();
        s_PersistentScreens.Add(Seed);
    });

    /// <summary>Whether any screen lies over the map or the level.</summary>
    public static bool IsAnyScreenOpen => s_CurrentScreens.Exists(static entry => entry.game_screen.Exists());

    protected bool IsOnStack => s_CurrentScreens.Exists(entry => entry.game_screen == this);

    private static bool IsHudActive => GameHUD.instance.Exists() && GameHUD.instance.Object.ActiveInScene;

    public static bool IsScreenActive(EHideReason type) => Holds(s_CurrentScreens, type) || Holds(s_PersistentScreens, type);

    protected override void WhenCreated()
    {
        if (m_RegisterAsPersistent)
            s_PersistentScreens.Add(new ScreenInfo(m_ScreenType, this));
    }

    protected override void WhenStarted()
    {
        if (GameHUD.instance.Exists())
            Startup(GameHUD.instance);
    }

    protected override void EachFrame()
    {
        if (BackKey.IsPending && IsActiveScreen() && !IsCoveredByItsOwnType() && BackKey.Take())
            OnHideCalled(EHideReason.BACK_BUTTON);
    }

    public virtual void OnHideCalled(EHideReason reason) { }

    public virtual void OnShowCalled(EHideReason reason) { }

    public void Startup(GameHUD hud)
    {
        if (m_Setup)
            return;
        m_Setup = true;
        hud.e_OnHideGameUI.Add(this, reason => OnHideCalled_Internal((EHideReason)reason));
        hud.e_OnShowGameUI.Add(this, reason => OnShowCalled_Internal((EHideReason)reason));
    }

    public void HideOtherGameScreens(bool activate_screen)
    {
        var reason = m_ScreenType;
        if (IsHudActive)
            GameHUD.instance.HideGameUI(reason);
        else
            TellListedScreens(screen => screen.OnHideCalled_Internal(reason));

        if (activate_screen)
            OnScreenActivated();
    }

    public void ShowOtherGameScreens(bool deactivate_screen)
    {
        var reason = m_ScreenType;
        if (IsHudActive)
            GameHUD.instance.ShowGameUI(reason);
        else
            TellListedScreens(screen => screen.OnShowCalled_Internal(reason));

        if (deactivate_screen)
            OnScreenDeactivated();
    }

    /// <summary>Pushes the screen, once for each type that it takes on.</summary>
    public void OnScreenActivated()
    {
        var entry = new ScreenInfo(m_ScreenType, this);
        if (m_ScreenType != EHideReason.NONE && !s_CurrentScreens.Contains(entry))
            s_CurrentScreens.Add(entry);
    }

    /// <summary>Pops the last entry of the screen's type.</summary>
    public void OnScreenDeactivated()
    {
        var index = s_CurrentScreens.FindLastIndex(entry => entry.hide_reason == m_ScreenType);
        if (m_ScreenType != EHideReason.NONE && index >= 0)
            s_CurrentScreens.RemoveAt(index);
    }

    public bool ShouldIgnoreCalls() => Transform.Parent is { Object.ActiveInScene: false };

    public bool IsActiveScreen() => s_CurrentScreens.Count > 0 && s_CurrentScreens[^1].hide_reason == m_ScreenType;

    private static bool Holds(List<ScreenInfo> screens, EHideReason type)
    {
        foreach (var entry in screens)
        {
            if (entry.hide_reason == type)
                return true;
        }
        return false;
    }

    // Each walk is over a copy, because the screens that are told may open or close others.
    private static void TellListedScreens(Action<GameScreenDisplay> tell)
    {
        foreach (var screens in (List<ScreenInfo>[])[s_CurrentScreens, s_PersistentScreens])
        {
            foreach (var entry in screens.ToArray())
            {
                if (entry.game_screen.Exists())
                    tell(entry.game_screen);
            }
        }
    }

    private bool IsCoveredByItsOwnType() => s_CurrentScreens[^1].game_screen is { IsRunning: true } top && top != this;

    private void OnHideCalled_Internal(EHideReason reason)
    {
        if (!ShouldIgnoreCalls() && reason != m_ScreenType)
            OnHideCalled(reason);
    }

    private void OnShowCalled_Internal(EHideReason reason)
    {
        if (!ShouldIgnoreCalls() && reason != m_ScreenType)
            OnShowCalled(reason);
    }

    /// <summary>A screen, with the type it had when it was listed.</summary>
    public sealed record ScreenInfo(EHideReason hide_reason, GameScreenDisplay? game_screen);
}
