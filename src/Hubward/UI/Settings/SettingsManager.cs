/*
 * Lets the player change language, graphics quality and screen mode, on the map as well as in a
 * level. ShowSettings activates the screen and pushes it on the overlay stack; BackButton only
 * starts the closing animation, and HideMenu then deactivates the screen and pops it. The step
 * buttons and the selection popup change an index and end in SetLanguage or SetGraphicsQuality,
 * which apply it. The language index is static and so shared by all instances, while the graphics
 * index is reloaded from the preferences on each enabling.
 */
namespace Hubward.UI;

/// <summary>The settings screen: language, graphics quality and screen mode.</summary>
public sealed partial class SettingsManager : GameScreenDisplay
{
    private const int m_GraphicsCount = 6;
    /// <summary>
    /// The highest index, as the qualities run from 0 to 5.
    /// </summary>
    private const int DEFAULT_GRAPHICS = 5;

    /// <summary>
    /// Below 0 means not yet read from the preferences.
    /// </summary>
    private static int s_LanguageIndex = -1;

    public SceneObject? TopMainMenu;
    public SceneObject? BottomMainMenu;
    public TextBasedOnLocalization LanguageText = null!;
    public SceneObject? LanguageButtonNext;
    public SceneObject? LanguageButtonPrevious;
    public TextBasedOnLocalization GraphicsText = null!;
    public SceneObject? GraphicsButtonNext;
    public SceneObject? GraphicsButtonPrevious;
    public Popup_CustomSelection m_PopupCustomSelection = null!;
    public TextBasedOnLocalization m_ScreenModeText = null!;
    public Button m_ScreenModeButton = null!;
    public EventList e_OnLanguageChanged = new();

    private int m_LanguagesCount;
    private int m_GraphicsIndex;
    private Animator m_Animator = null!;

    static SettingsManager() => StaticState.OnReset(() => s_LanguageIndex = -1);

    /// <summary>
    /// Read from the preferences at first use and then kept in memory. Setting it tells nobody, so
    /// follow it with SetLanguage.
    /// </summary>
    public static int LanguageIndex
    {
        get => s_LanguageIndex >= 0 ? s_LanguageIndex : s_LanguageIndex = Preferences.GetInt(PlayerSettingsInfo.LANGUAGE, 0);
        set => s_LanguageIndex = value;
    }

    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>
    /// Clamped, so that a stored 9 gives 5 and a stored -2 gives 0, and the index always has a text
    /// key.
    /// </summary>
    private static int StoredGraphicsIndex =>
        Math.Clamp(Preferences.GetInt(PlayerSettingsInfo.GRAPHICS, DEFAULT_GRAPHICS), 0, m_GraphicsCount - 1);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_Animator = Require<Animator>();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // At least 1, because NextLanguageButton divides by it and PreviousLanguageButton clamps
        // to it less 1.
        m_LanguagesCount = Math.Max(Texts.Languages.Count, 1);
        SetLanguage();
        // Applies and saves m_GraphicsIndex, so WhenEnabled must have loaded it by now; otherwise
        // quality 0 would be stored.
        SetGraphicsQuality();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();

        // The map and the level each have a settings screen, and the other one may have changed the quality.
        m_GraphicsIndex = StoredGraphicsIndex;
        ShowKey(GraphicsText, GetGraphicsQualityLocalizationKey(m_GraphicsIndex));
        UpdateLanguageText();
        UpdateScreenModeText();
        UpdateScreenModeButtonState();
    }

    public void ShowSettings()
    {
        // Still closing, so the other screens have not been told to show again.
        if (IsOnStack)
        {
            // The bars are still hidden and the entry is still on the stack, so reversing the
            // animation is enough.
            m_Animator.SetTrigger(AnimationTriggers.s_Show);
            return;
        }

        HapticFeedback.Instance?.Play(HapticVibration.Pop);
        ShowMapBars(false);
        Object.Active = true;
        if (!LevelGameHolder.IsInGame())
            MenuWorldManager.Instance.ResetTouchPositions();

        SoundManager.Instance?.PlaySound(Sounds.s_EnterSound_Big);
        // Besides telling the others to hide, this pushes the screen, which makes it the one to
        // receive the back key and makes IsOnStack true.
        HideOtherGameScreens(true);
    }

    /// <summary>
    /// Closes one layer at a time: an open selection popup goes first, and the screen itself only
    /// on the next call. The screen stays active and on the stack until HideMenu runs.
    /// </summary>
    public void BackButton()
    {
        if (m_PopupCustomSelection.Object.ActiveInScene)
        {
            m_PopupCustomSelection.HideWindow();
            return;
        }

        SoundManager.Instance?.PlaySound(Sounds.s_ExitSound_Big);
        m_Animator.SetTrigger(AnimationTriggers.s_Hide);
    }

    /// <summary>
    /// The last step of closing. It undoes what ShowSettings did, and its final call tells the
    /// other screens to show and takes this one off the stack.
    /// </summary>
    public void HideMenu()
    {
        ShowMapBars(true);
        Object.Active = false;
        if (!LevelGameHolder.IsInGame())
        {
            MenuWorldManager.Instance.OnShowMainScreen.Raise();
            MenuWorldManager.Instance.ResetTouchPositions();
        }

        ShowOtherGameScreens(true);
    }

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        // Notices can arrive while the screen is closed, and must not set triggers then.
        if (!Object.Active)
            return;

        // The selector only covers this screen, which stays active and on the stack so that
        // OnShowCalled can bring it back. The back key arrives here as a reason too.
        if (reason == GameHUD.EHideReason.SCREEN_MODE_SELECTION)
            m_Animator.SetTrigger(AnimationTriggers.s_SilentHide);
        else if (reason == GameHUD.EHideReason.BACK_BUTTON)
            BackButton();
    }

    public override void OnShowCalled(GameHUD.EHideReason reason)
    {
        if (!Object.Active || reason != GameHUD.EHideReason.SCREEN_MODE_SELECTION)
            return;

        // The mode may have been changed in the selector.
        UpdateScreenModeText();
        m_Animator.SetTrigger(AnimationTriggers.s_Show);
    }

    /// <summary>
    /// Passes the current index on to the listeners of OnSetLanguage, even when it has not changed.
    /// </summary>
    public void SetLanguage()
    {
        UpdateLanguageText();
        Texts.OnSetLanguage.Raise(LanguageIndex);
        ExternalsSDKEventManager.Instance?.SendNotificationsToPlayer();
    }

    public void UpdateLanguageText()
    {
        // An index outside the list shows the first language without changing LanguageIndex, and
        // an empty list gives an empty key. The key is the language's name in lower case.
        var name = Texts.Languages.ElementAtOrDefault(LanguageIndex) ?? Texts.Languages.FirstOrDefault();
        ShowKey(LanguageText, name?.ToLowerInvariant() ?? "");
    }

    public void NextLanguageButton()
    {
        SoundManager.Instance?.PlaySound(Sounds.s_EnterSound);
        // Wraps round: with 5 languages, 4 is followed by 0. PreviousLanguageButton stops at 0
        // instead.
        LanguageIndex = (LanguageIndex + 1) % m_LanguagesCount;
        m_Animator.SetTrigger(AnimationTriggers.s_Refresh);
        SetLanguage();
        e_OnLanguageChanged.Raise();
    }

    public void PreviousLanguageButton()
    {
        SoundManager.Instance?.PlaySound(Sounds.s_SelectSound);
        LanguageIndex = Math.Clamp(LanguageIndex - 1, 0, m_LanguagesCount - 1);
        SetLanguage();
    }

    /// <summary>
    /// The position picked in the popup becomes LanguageIndex, so TranslatedLanguages must keep the
    /// order of Languages.
    /// </summary>
    public void ShowCustomSelection_Language() =>
        Choose(LanguageText, Texts.TranslatedLanguages, LanguageIndex, which =>
        {
            LanguageIndex = which;
            SetLanguage();
        });

    /// <summary>
    /// Every change of quality ends here: it is shown, applied and saved at once, which lets
    /// another settings screen pick it up in WhenEnabled.
    /// </summary>
    public void SetGraphicsQuality()
    {
        ShowKey(GraphicsText, GetGraphicsQualityLocalizationKey(m_GraphicsIndex));
        Graphics.Quality = m_GraphicsIndex;
        Preferences.SetInt(PlayerSettingsInfo.GRAPHICS, m_GraphicsIndex);
        Preferences.Save();
    }

    public static string GetGraphicsQualityLocalizationKey(int index) => $"graphics_{index}";

    public static List<string> GetGraphicsNames() =>
        [.. Enumerable.Range(0, m_GraphicsCount).Select(index => Texts.GetText(GetGraphicsQualityLocalizationKey(index)))];

    /// <summary>
    /// Wraps from 5 to 0, whereas the previous button stays at 0.
    /// </summary>
    public void NextGraphicsButton() => StepGraphicsTo((m_GraphicsIndex + 1) % m_GraphicsCount);

    public void PreviousGraphicsButton() => StepGraphicsTo(Math.Max(m_GraphicsIndex - 1, 0));

    public void ShowCustomSelection_Graphics() =>
        Choose(GraphicsText, GetGraphicsNames(), m_GraphicsIndex, which =>
        {
            m_GraphicsIndex = which;
            SetGraphicsQuality();
        });

    /// <summary>Does nothing: both step buttons are always offered.</summary>
    public void SetLanguageButtonsState()
    {
    }

    /// <summary>Does nothing: both step buttons are always offered.</summary>
    public void SetGraphicsButtonsState()
    {
    }

    public void ShowScreenModeSelectionScreen() => ScreenModeManager.instance.e_ShowScreenModeSelection.Raise();

    public void UpdateScreenModeText()
    {
        var mode = ScreenModeManager.instance.CurrentMode;
        m_ScreenModeText.m_ReplacementText = mode.GetType().Name;
        ShowKey(m_ScreenModeText, mode.GetLocID());
    }

    public void UpdateScreenModeButtonState() => m_ScreenModeButton.Interactable = true;

    private static void ShowKey(TextBasedOnLocalization text, string key)
    {
        text.LocalizationKey = key;
        text.ChangeText();
    }

    private void StepGraphicsTo(int index)
    {
        SoundManager.Instance?.PlaySound(Sounds.s_SelectSound);
        m_GraphicsIndex = index;
        SetGraphicsQuality();
    }

    /// <summary>
    /// Opens the shared popup at the position of the text it belongs to. Picking the entry that was
    /// current at opening changes nothing, so onChanged runs only for a different index.
    /// </summary>
    private void Choose(Component origin, IEnumerable<string> items, int current, Action<int> onChanged)
    {
        UIPopup.s_LastWantedOrigin = origin.Transform.Position;
        m_PopupCustomSelection.Startup([.. items], current, OnChosen, _ => true);

        void OnChosen(int which)
        {
            if (which != current)
                onChanged(which);
        }
    }

    private void ShowMapBars(bool shown)
    {
        // A bar that is not set is skipped.
        TopMainMenu?.Active = shown;
        BottomMainMenu?.Active = shown;
    }
}
