/*
 * Keeps the window's look in m_State, which UpdateAnimatorState sets and passes to the animator.
 * Startup and the end of the level's start animation choose the first look, ToggleWindow opens and
 * closes the offer, and OnHideCalled and OnShowCalled adjust it when other screens come and go.
 * The purchase itself is left to listeners: TryPurchase raises e_OnPurchaseTry, and the result
 * comes back through OnPurchaseSuccess, OnPurchaseFail or OnPurchaseEnded. m_CanAffordPurchase is
 * shared state that must be up to date before UpdateButtons runs.
 */
using System.Globalization;
using static Hubward.UI.GameHUD;

namespace Hubward.Guidance;

/// <summary>
/// The tab at the edge of a level that opens into the offer of its walkthrough: the price, the balance, the buy button, and
/// the way to the shop when the balance is short. Game time stands still while it is open.
/// </summary>
public sealed partial class WalkthroughStartScreenDisplay : GameScreenDisplay
{
    public const float UnaffordableAlpha = 0.4f;

    public EState m_State;
    public bool m_CanAffordPurchase;
    public Transform? m_Handle;
    public Label? m_RequiredTokensText;
    public Label? m_TokensLeftText;
    public SceneObject? m_BuyWalkthroughButton;
    public SceneObject? m_ShopButtonHolder;
    public SceneObject? m_OwnershipIconsHolder;
    /// <summary>
    /// Indexed by EOwnedState: 0 is the icon for not owned, 1 the icon for owned.
    /// </summary>
    public SceneObject?[] m_OwnershipIcons = new SceneObject?[2];
    public Colour m_AffordableColour = Colour.White;
    public Colour m_UnaffordableColour = Colour.Hex(0xE53935);
    public string AnimInt_State = "State";
    public string AnimString_TriggerStateChange = "TriggerStateChange";
    /// <summary>
    /// Both hashes are computed once in WhenCreated, so changing the two names after that has no
    /// effect.
    /// </summary>
    public int m_AnimHash_State;
    public int m_AnimHash_StateChange;
    public Animator? m_Anim;
    /// <summary>
    /// Set by TryPurchase and consumed by OnPurchaseSuccess, so that replaying an owned walkthrough
    /// makes no purchase sound.
    /// </summary>
    public bool m_PlayWalkthroughBoughtSound;

    public EventList e_OnPurchaseTry = new();
    public EventList e_OnTurnOn = new();

    private static WalkthroughManager? Manager => WalkthroughManager.instance.OrNull();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_BlurOnEnabled = false;
        m_Anim = Get<Animator>();
        m_AnimHash_State = NameHash.Of(AnimInt_State);
        m_AnimHash_StateChange = NameHash.Of(AnimString_TriggerStateChange);
        // An offer bought in the shop can change the balance while this window is in use.
        GameShop.instance.OrNull()?.e_OnOfferBought.Add(this, _ => RefreshInfo());
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        LevelGameHolder.instance.OrNull()?.e_OnStartAnimationFinished.Add(this, UpdateAfterStartAnimationEnd);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // RefreshInfo skips an inactive object, so whatever changed in the meantime is caught up
        // here.
        RefreshInfo();
    }

    /// <summary>
    /// Without update_immediate the tab stays HIDDEN until UpdateAfterStartAnimationEnd chooses its
    /// look.
    /// </summary>
    public void Startup(WalkthroughPurchaseParams purchase_params, bool update_immediate)
    {
        SetOwnershipIconsVisibility(true);
        UpdateAnimatorState(update_immediate ? WantedState(purchase_params.m_Available) : EState.HIDDEN);
        m_CanAffordPurchase = purchase_params.CanAfford;
        UpdateTokenTexts(purchase_params);
        UpdateButtons();
    }

    public void DisableOnLevel()
    {
        Disable();
        SetOwnershipIconsVisibility(false);
    }

    public void Disable()
    {
        // NOT_AVAILABLE is kept as it is, so disabling does not lose the fact that the level
        // offers nothing.
        if (m_State is not (EState.NOT_AVAILABLE or EState.HIDDEN))
            UpdateAnimatorState(EState.HIDDEN);
    }

    public void ToggleWindow()
    {
        switch (m_State)
        {
            case EState.NOT_AVAILABLE or EState.HIDDEN:
                return;
            case EState.ON or EState.ON_ALREADY_OWNED:
                TurnWindowOff(true);
                return;
            // Covers the three closed looks: OFF, OFF_ALREADY_OWNED and
            // OFF_NO_START_SCREEN_ANIMATION.
            default:
                TurnWindowOn();
                return;
        }
    }

    public void TurnWindowOn()
    {
        TimeManager.instance.ResetTime();
        EState next;
        if (Manager?.IsWalkthroughForThisLevelOwned() == true)
        {
            // An owned walkthrough needs no offer: the request goes out at once, and the tab hides
            // instead of opening.
            TryPurchase();
            next = EState.HIDDEN;
        }
        else
        {
            e_OnTurnOn.Raise();
            LevelScript.instance.OrNull()?.OnEnteredFullScreenGameplayMenu();
            HideOtherGameScreens(true);
            SoundManager.TryPlaySound(WalkthroughSounds.s_ClickSound);
            SoundManager.TryPlaySound(WalkthroughSounds.s_EnterSound);
            next = EState.ON;
        }

        // A walkthrough that has started runs on its own clock.
        if (Manager?.IsPlayingWalkthrough != true)
            TimeManager.instance.StopTime();
        // Comes last, so listeners of e_OnTurnOn still read the earlier m_State, and this value
        // replaces any that the calls above have set.
        UpdateAnimatorState(next);
    }

    public void TurnWindowOff(bool with_start_screnn_animation)
    {
        SetOwnershipIconsVisibility(true);
        UpdateAnimatorState(with_start_screnn_animation ? EState.OFF : EState.OFF_NO_START_SCREEN_ANIMATION);
        // The window may be closed without being on the stack, since TurnWindowOn hides the other
        // screens only when it shows the offer.
        if (IsOnStack)
            ShowOtherGameScreens(true);
        TimeManager.instance.RestoreTime();
        SoundManager.TryPlaySound(WalkthroughSounds.s_ExitSound);
    }

    /// <summary>Takes the window off the screen stack without a sound, when the walkthrough that it started ends.</summary>
    public void LeaveStack()
    {
        if (IsOnStack)
            ShowOtherGameScreens(true);
    }

    public void TryPurchase()
    {
        // Set before the event, so that a popup opened by a listener can already start from the
        // button.
        if (m_BuyWalkthroughButton is not null)
            UIPopup.s_LastWantedOrigin = m_BuyWalkthroughButton.Transform.Position;
        // Ownership must be read before the event: a listener may buy the walkthrough during it,
        // and the check would then find it owned and suppress the sound.
        m_PlayWalkthroughBoughtSound = Manager?.IsWalkthroughForThisLevelOwned() != true;
        e_OnPurchaseTry.Raise();
    }

    public void OnPurchaseSuccess()
    {
        UpdateButtons();
        if (m_PlayWalkthroughBoughtSound)
            SoundManager.TryPlaySound(WalkthroughSounds.s_WalkthroughBoughtSound);
        m_PlayWalkthroughBoughtSound = false;
    }

    public void OnPurchaseFail() => UpdateAnimatorState(EState.OFF);

    public void OnPurchaseEnded(bool purchase_status)
    {
        if (purchase_status)
            OnPurchaseSuccess();
        else
            UpdateAnimatorState(EState.OFF);
    }

    /// <summary>
    /// Updates price, balance and buttons but leaves m_State alone, so a refresh never opens or
    /// closes the window.
    /// </summary>
    public void RefreshInfo()
    {
        if (!Object.ActiveInScene || !LevelGameHolder.IsInGame() || Manager is not { } manager)
            return;
        var purchase = manager.CreatePurchaseParams(LevelScript.instance);
        m_CanAffordPurchase = purchase.CanAfford;
        UpdateTokenTexts(purchase);
        UpdateButtons();
    }

    public void UpdateAnimatorState(EState state)
    {
        // Stored before the early return, so m_State is right even without an animator.
        m_State = state;
        // Compares with the animator's own number, so that asking for the look it already has does
        // not fire the trigger again.
        if (m_Anim is null || m_Anim.GetInt(m_AnimHash_State) == (int)state)
            return;
        m_Anim.SetInt(m_AnimHash_State, (int)state);
        m_Anim.SetTrigger(m_AnimHash_StateChange);
    }

    public void UpdateTokenTexts(WalkthroughPurchaseParams purchase_params)
    {
        if (m_RequiredTokensText is { } price)
        {
            price.Text = GetRequiredTokensString(purchase_params.m_TokensRequired);
            // An exact balance is enough: a price of 3 with 3 tokens left gets the affordable
            // colour, with 2 left the other.
            price.Colour = purchase_params.CanAfford ? m_AffordableColour : m_UnaffordableColour;
        }

        m_TokensLeftText?.Text = GetTokensLeftString(purchase_params.m_TokensLeft);
    }

    /// <summary>
    /// Reads m_CanAffordPurchase instead of working it out, so callers whose figures have changed
    /// set it first. The buy button and the shop button are opposites: one is usable when the other
    /// is hidden or dimmed.
    /// </summary>
    public void UpdateButtons()
    {
        if (m_BuyWalkthroughButton is { } buy)
        {
            (buy.Get<CanvasGroup>() ?? buy.Add<CanvasGroup>()).Alpha = m_CanAffordPurchase ? 1 : UnaffordableAlpha;
            buy.Get<Button>()?.Interactable = m_CanAffordPurchase;
        }

        m_ShopButtonHolder?.Active = !m_CanAffordPurchase;
        // Exactly one index matches: when owned is 1, icon 0 is switched off and icon 1 on.
        var owned = Manager?.IsWalkthroughForThisLevelOwned() == true ? EOwnedState.OWNED : EOwnedState.NOT_OWNED;
        for (var index = 0; index < m_OwnershipIcons.Length; index++)
            m_OwnershipIcons[index]?.Active = index == (int)owned;
    }

    public void SetOwnershipIconsVisibility(bool vis) => m_OwnershipIconsHolder?.Active = vis;

    public EState CalculateWantedState(WalkthroughPurchaseParams purchase_params) =>
        CalculateWantedState(purchase_params.m_AlreadyOwned, purchase_params.m_Available);

    /// <summary>
    /// Availability is tested first, so an owned walkthrough that cannot be played still gives
    /// NOT_AVAILABLE.
    /// </summary>
    public EState CalculateWantedState(bool already_owned, bool available) =>
        !available ? EState.NOT_AVAILABLE : already_owned ? EState.OFF_ALREADY_OWNED : EState.OFF;

    public static string GetRequiredTokensString(int count) => count.ToString(CultureInfo.InvariantCulture);

    public static string GetTokensLeftString(int count) => count.ToString(CultureInfo.InvariantCulture);

    public override void OnHideCalled(EHideReason reason)
    {
        switch (reason)
        {
            // Only an open offer is hidden; the owned path in TurnWindowOn has set its own state.
            case EHideReason.WALKTHROUGH when m_State == EState.ON:
                SetOwnershipIconsVisibility(false);
                UpdateAnimatorState(EState.HIDDEN);
                break;
            case EHideReason.BACK_BUTTON:
                TurnWindowOff(true);
                break;
            // Only the look changes. TurnWindowOff is not called, so game time is not restored
            // here and OnShowCalled can go back to ON when the shop closes.
            case EHideReason.GAME_SHOP when !IsScreenActive(EHideReason.SCREEN_MODE_SELECTION):
                SetOwnershipIconsVisibility(false);
                UpdateAnimatorState(EState.OFF);
                break;
        }
    }

    public override void OnShowCalled(EHideReason reason)
    {
        switch (reason)
        {
            // The tab comes back closed after a walkthrough, not as the open offer it may have
            // been started from.
            case EHideReason.WALKTHROUGH:
                SetOwnershipIconsVisibility(true);
                UpdateAnimatorState(EState.OFF_NO_START_SCREEN_ANIMATION);
                break;
            case EHideReason.GAME_SHOP when !IsScreenActive(EHideReason.SCREEN_MODE_SELECTION):
                // The ownership icons stay hidden behind the reopened offer; TurnWindowOff shows
                // them again.
                UpdateAnimatorState(EState.ON);
                break;
        }
    }

    /// <summary>
    /// Ignores ownership, unlike CalculateWantedState: an available walkthrough gets the same
    /// closed look whether or not it is owned.
    /// </summary>
    private static EState WantedState(bool available) =>
        available ? EState.OFF_NO_START_SCREEN_ANIMATION : EState.NOT_AVAILABLE;

    private void UpdateAfterStartAnimationEnd()
    {
        // Where walkthroughs are not enabled yet, the state that Startup set stays.
        if (Manager is { } manager && manager.AreWalkthroughsEnabled())
            UpdateAnimatorState(WantedState(manager.IsWalkthroughForCurrentLevelAvailable()));
    }
}
