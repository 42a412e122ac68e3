/*
 * Runs the selector from opening to closing. Show refills the pages, hides the other screens,
 * moves the strip to the mode in use and stops time; StartHide reverses this. Page changes,
 * purchases and activations meet in OnSelectionChanged, which works out the button, name, dots and
 * pages afresh from ScreenModeManager. Two pieces of state steer it: m_IsOpen, without which
 * selection changes are ignored, and m_AnimationLock, which during an unlock presentation disables
 * the back button and hides the activate button.
 */
namespace Hubward.UI;

/// <summary>The screen on which the player browses the screen modes, switches one on, or buys one with tokens.</summary>
public sealed partial class ScreenModesSelectorDisplay : GameScreenDisplay
{
    /// <summary>The story that introduces this screen. Its flag tells whether the player has been here before.</summary>
    public const string STORY_NAME = "Hint_ScreenModesSelectionEnter";

    private const float CLOSING_TIME = 0.5f;
    private const float BUTTON_POP_TIME = 0.5f;

    public Popup_ScreenModeUnlocked m_Popup = null!;
    public UIPopup m_MainPopupHolder = null!;
    public SceneObject m_PaginationHolder = null!;
    public SceneObject m_ScreenDisplaysHolder = null!;
    public Button m_ActivateButton = null!;
    public SceneObject m_PurchaseModeArea = null!;
    public SceneObject m_GameShopButtonHolder = null!;
    public Button m_BuyScreenModeButton = null!;
    public Label m_PurchaseCostText = null!;
    public Label m_NameText = null!;
    public HorizontalSelector m_HorizontalSelector = null!;
    public List<ScreenModeVisualDescription> m_ScreenModesVD = [];
    public Sprite m_LockedScreenSprite = null!;
    public Colour m_AvailableScreenColor = Colour.White;
    public Template p_PaginationPrefab = null!;
    public Template p_ScreenModeDisplay = null!;

    private ILock m_AnimationLock = null!;
    private bool m_IsOpen;
    private bool m_StoppedTime;

    private static ScreenModeManager Manager => ScreenModeManager.instance;

    /// <summary>
    /// A stored index past the end falls back to mode 0: with 5 modes, 4 stays 4, while 5 or more
    /// gives 0. Callers can therefore index the modes and pages with it, given at least one mode.
    /// </summary>
    private static int UserMode => Manager.PlayerSetModeIndex < Manager.Modes.Length ? (int)Manager.PlayerSetModeIndex : 0;

    private int CurrentPage => m_HorizontalSelector.CurrentPage;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_AnimationLock = new LockAbsolute(Object, false);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Manager.e_CanShowRewardInformation.Add(ShowRewardInfo);
        Manager.e_ShowScreenModeSelection.Add(this, () => Show(false));
        Manager.e_ScreenModeUnlocked.Add(OnScreenModeUnlocked);
        Manager.e_ShowScreenModeAnimation.Add(ShowUnlockAnimationForScreen);
        Manager.e_ForceGotoScreenMode.Add(OnIndexClick);
        LocalizationManager.Instance.OnLanguageChanged.Add(UpdateAllScreenModeTexts);
        m_HorizontalSelector.e_OnScreenChanged.Add(OnSelectionChanged);
        m_HorizontalSelector.e_OnTransitionsEnded.Add(OnSelectModeTransitionsEnded);
        // Bought tokens can make the mode in view affordable, so the current page is evaluated
        // again.
        GameShop.instance.e_OnOfferBought.Add(this, _ => OnSelectionChanged(CurrentPage));
        PlayerProgress.Instance.e_OnTriggersReset.Add(this, Startup);

        Startup();
        m_MainPopupHolder.Object.Active = false;
    }

    public void Show(bool immediate)
    {
        // A second call while open would find the clock already stopped, record m_StoppedTime as
        // false, and so leave time stopped after closing.
        if (!Object.ActiveInScene || m_IsOpen)
            return;

        // Set before the strip is started below, because OnSelectionChanged ignores page changes
        // while this is false.
        m_IsOpen = true;

        // A world's mode follows its bonus levels, so it can become available without an unlock being announced.
        FillPages();
        UIPopup.s_LastWantedOrigin = new(3 * Screen.Width, (int)Screen.Height / 2, 0);
        // Switching off first makes the window go through enabling again even if it is still
        // active, for instance while it slides out after StartHide.
        m_MainPopupHolder.Object.Active = false;
        m_MainPopupHolder.Object.Active = true;
        HideOtherGameScreens(true);
        m_HorizontalSelector.Startup(UserMode);
        LockOn();

        // Opened from the pause menu, time is not this screen's to restore.
        m_StoppedTime = Clock.Scale != 0;
        TimeManager.instance.StopTime();
        SoundManager.Instance?.PlaySound(Sounds.s_EnterSound);
    }

    public void StartHide()
    {
        if (!m_IsOpen)
            return;

        m_IsOpen = false;
        if (m_StoppedTime)
            TimeManager.instance.RestoreTime();

        // Has to precede the StartRoutine below, which it would otherwise cancel. A presentation
        // stopped here cannot release its lock any more, so the next line does.
        StopAllRoutines();
        LockManager.RemoveLock(m_AnimationLock);
        UpdateScreenType(false);
        ShowOtherGameScreens(false);
        LockOff();
        m_MainPopupHolder.Startup(() => new Vector3(2 * Screen.Width, 0, 0));
        m_MainPopupHolder.HideWindow(CLOSING_TIME);
        StartRoutine(Functions.WaitOneFrameTo(OnScreenDeactivated));
        SoundManager.Instance?.PlaySound(Sounds.s_ExitSound);
    }

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        // Other hide reasons leave the selector open, and so does the back button while an unlock
        // is being presented.
        if (reason == GameHUD.EHideReason.BACK_BUTTON && !LockManager.IsLockActive(m_AnimationLock))
            StartHide();
    }

    /// <summary>A new page is in view, or something that it shows has changed.</summary>
    public void OnSelectionChanged(int new_selection)
    {
        // Tokens are credited, and the strip settles, while the screen is closed too.
        if (!m_IsOpen)
            return;

        var available = Manager.IsModeAvailable(new_selection);
        var cost = Manager.Modes[new_selection].GetUnlockCost();
        // A locked mode with cost 0 cannot be bought, so it keeps the ordinary screen type.
        UpdateScreenType(!available && cost > 0);
        // A held lock is passed as if the mode were in use, which keeps the activate button hidden
        // until the presentation brings it in.
        UpdateButton(available, UserMode == new_selection || LockManager.IsLockActive(m_AnimationLock), cost, false);
        UpdateScreenModeName(new_selection, available);
        UpdateIndices(new_selection);
        UpdatePages(new_selection, UserMode);
        SoundManager.Instance?.PlaySound(ScreenModeSounds.SCREEN_MODE_FOCUS_CHANGE);
    }

    public void UpdateScreenType(bool purchase_needed)
    {
        if (purchase_needed == (m_ScreenType == GameHUD.EHideReason.SCREEN_MODE_SELECTION_PURCHASE))
            return;

        // The purchase type is set before hiding and given up only after showing, so that both
        // calls run under the same type.
        if (purchase_needed)
        {
            m_ScreenType = GameHUD.EHideReason.SCREEN_MODE_SELECTION_PURCHASE;
            HideOtherGameScreens(true);
        }
        else
        {
            ShowOtherGameScreens(true);
            m_ScreenType = GameHUD.EHideReason.SCREEN_MODE_SELECTION;
        }
    }

    /// <summary>
    /// Three cases: locked with cost 50 shows the purchase area instead of the activate button;
    /// locked with cost 0 shows the activate button disabled; available shows it enabled, or hides
    /// it if the mode is already in use.
    /// </summary>
    public void UpdateButton(bool is_mode_available, bool is_mode_active, int mode_cost, bool with_anim)
    {
        // Ends a pop that is still running, found by its id; its OnKill puts the scale back to
        // one.
        Tween.KillAll(m_ActivateButton);
        // Read before Active is overwritten, since the pop plays only when the button goes from
        // hidden to shown.
        var wasShown = m_ActivateButton.Object.Active;
        var forSale = mode_cost > 0 && !is_mode_available;

        m_PurchaseModeArea.Active = forSale;
        m_ActivateButton.Object.Active = !forSale && !is_mode_active;
        m_ActivateButton.Interactable = is_mode_available;
        if (forSale)
        {
            // With 40 tokens against a cost of 50, buying is disabled and the way to the shop
            // appears; with 50 it is the reverse.
            var affordable = PlayerProgress.Instance.GetTokensLeftCount() >= mode_cost;
            m_PurchaseCostText.Text = mode_cost.ToString();
            m_BuyScreenModeButton.Interactable = affordable;
            m_GameShopButtonHolder.Active = !affordable;
        }

        if (with_anim && m_ActivateButton.Object.Active && !wasShown)
            PopActivateButtonIn();
    }

    public void UpdateScreenModeName(int which, bool is_mode_available)
    {
        m_NameText.Text = Manager.GetModeName(which);
        m_NameText.Colour = is_mode_available ? m_AvailableScreenColor : Colour.White;
    }

    public void TrySelectActiveMode()
    {
        if (!Manager.IsModeAvailable(CurrentPage))
            return;

        SoundManager.Instance?.PlaySound(ScreenModeSounds.SCREEN_MODE_ACTIVATE);
        Manager.OnUserChangedMode((uint)CurrentPage);
        // The page stays the same, so the strip reports no change and the refresh is called
        // directly.
        OnSelectionChanged(CurrentPage);
    }

    public void TryBuySelectedMode()
    {
        var cost = Manager.Modes[CurrentPage].GetUnlockCost();
        // Checked again here rather than left to the button's state, so that once the mode is
        // available, another call takes no more tokens.
        if (cost <= 0 || Manager.IsModeAvailable(CurrentPage) || PlayerProgress.Instance.GetTokensLeftCount() < cost)
            return;

        PlayerProgress.Instance.RemoveTokens(cost);
        Manager.UnlockMode(CurrentPage);
        m_ScreenModeDisplays[CurrentPage].OnModeUnlocked();
        OnSelectionChanged(CurrentPage);
    }

    public void OpenShop()
    {
        // The button can still be hit as the window slides away, and the pause's lock would then keep the shop from closing.
        if (m_IsOpen)
            GameShop.instance.ShowShop();
    }

    /// <summary>Does nothing: the introduction is started by its story.</summary>
    public void OnScreenEntered()
    {
    }

    private void PopActivateButtonIn()
    {
        // The parent is scaled, not the button itself. The tween is unscaled because time is
        // stopped, and OnKill ensures that a pop cut short does not leave the button shrunk.
        var holder = m_ActivateButton.Transform.Parent!;
        holder.LocalScale = Vector3.Zero;
        holder.TweenScale(Vector3.One, BUTTON_POP_TIME)
            .Eased(Ease.OutBack)
            .Unscaled()
            .WithId(m_ActivateButton)
            .OnKill(() => holder.LocalScale = Vector3.One);
    }

    /// <summary>The preview picture of the mode with this class name.</summary>
    public sealed record ScreenModeVisualDescription(string name, Sprite sprite);

    /// <summary>The sounds of the selector.</summary>
    public static class ScreenModeSounds
    {
        public const string SCREEN_MODE_FOCUS_CHANGE = "screen_mode_focus_change";
        public const string SCREEN_MODE_ACTIVATE = "screen_mode_activate";
        public const string SCREEN_MODE_BOUGHT = SCREEN_MODE_ACTIVATE;
    }
}
