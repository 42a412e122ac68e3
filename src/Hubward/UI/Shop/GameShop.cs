/*
 * Runs the buying of a token offer as a transaction whose state is m_AwaitingOffer. TryBuyOffer
 * opens it, adds the lock and starts a rewarded video or a web page; the video's callback, the
 * return of focus or the give-up timer then closes it through OnTransactionEnd. That method
 * credits the tokens, tells the windows through events and takes the lock off. The windows reach
 * the shop through the static instance, so the shop must be created before they are used.
 */
namespace Hubward.UI;

/// <summary>Credits tokens. Every reward passes through it as a transaction, one at a time.</summary>
public sealed partial class GameShop : Component
{
    public const string FACEBOOK_TRIGGER = "trig_FacebookShopOffer";

    private const int VIDEO_TOKENS = 10;
    private const float SECONDS_TO_LEAVE = 10;
    private const string AD_PLACEMENT = "IAP_Store";

    public static GameShop instance = null!;

    public List<Offer> m_Offers = [];
    public IntEvent e_OnOfferBought = new();
    public IntEvent e_OnTokenCountIncreased = new();
    public EventList e_OnShopHiding = new();
    public EventList e_OnShopTransactionEnd = new();
    public GameShopDisplay? m_MenuDisplay;
    public GameShopDisplay? m_GameDisplay;

    /// <summary>
    /// NONE means that no transaction is open, and CurrentOffer is then null.
    /// </summary>
    private EOfferType m_AwaitingOffer = EOfferType.NONE;
    private Action? m_AwaitingMethod;
    private Routine? m_GivingUp;
    private ILock m_TransactionLock = null!;

    static GameShop() => StaticState.OnReset(() => instance = null!);

    public Offer? CurrentOffer => GetOffer(m_AwaitingOffer);

    protected override void WhenCreated()
    {
        // Set before the displays start, because their Startup reads the offers and adds listeners
        // through it.
        instance = this;
        m_MenuDisplay?.Startup();
        m_GameDisplay?.Startup();
        m_TransactionLock = new LockSingle(Object, (m_GameDisplay ?? m_MenuDisplay)?.Object ?? Object, false);
    }

    protected override void WhenFocusChanged(bool focused)
    {
        // Both changes of focus stop the timer: losing it shows that the page did open in front,
        // and regaining it ends the wait.
        StopRoutine(m_GivingUp);
        if (!focused || m_AwaitingMethod is not { } awaited)
            return;

        // Cleared before the call, so that a later return of focus can't run it a second time.
        m_AwaitingMethod = null;
        awaited();
    }

    public Offer? GetOffer(EOfferType kind) => kind == EOfferType.NONE ? null : m_Offers.Find(offer => offer.m_Type == kind);

    public void ShowShop() => (LevelGameHolder.IsInGame() ? m_GameDisplay : m_MenuDisplay)?.ShowWindow();

    public void OnNotEnoughTokensForPurchase() => ShowShop();

    public bool IsCurrentInternetConnectionEnough(EOfferType kind) =>
        (kind == EOfferType.VIDEO_AD && !Outside.Advertising.NeedsNetwork) || Outside.Device.IsOnline;

    public bool CanShowRewardedVideo() => Outside.Advertising.IsRewardedVideoReady;

    public bool IsFacebookAlreadyUsed() => PlayerProgress.Instance?.HasTrigger(FACEBOOK_TRIGGER) ?? false;

    public void TryBuyOffer(EOfferType kind)
    {
        m_AwaitingOffer = kind;
        if (kind == EOfferType.NONE)
            return;

        // Locked first, because a video may complete before the call that shows it returns.
        LockManager.AddLock(m_TransactionLock, true);
        if (kind == EOfferType.VIDEO_AD && CanShowRewardedVideo())
            Outside.Advertising.ShowRewardedVideo(RewardedVideoAdRewardedEvent);
        else if (kind == EOfferType.FACEBOOK && LinkSettings.Open(LinkSettings.Current.SocialPage))
            AwaitReturnFromPage();
        else
            OnTransactionEnd(false);
    }

    public void RewardedVideoAdRewardedEvent(bool playerWatchedVideo, string advertiser)
    {
        // Must come before OnTransactionEnd, which pays out m_TokensCount and resets
        // m_AwaitingOffer; after that the count would no longer be changed.
        if (playerWatchedVideo)
            UpdateVideoAddOfferTokens(VIDEO_TOKENS);

        var action = playerWatchedVideo ? AdAction.RewardReceived : AdAction.Clicked;
        ExternalsSDKEventManager.Instance?.OnAdEvent(action, AdType.RewardedVideo, advertiser, AD_PLACEMENT);
        OnTransactionEnd(playerWatchedVideo);
    }

    public void UpdateVideoAddOfferTokens(int token_count)
    {
        if (m_AwaitingOffer == EOfferType.VIDEO_AD)
            CurrentOffer?.m_TokensCount = token_count;
    }

    public void OnReturnFromFacebook()
    {
        // TryTrigger's result decides whether tokens are credited, while the achievement is
        // requested either way.
        OnTransactionEnd(PlayerProgress.Instance.TryTrigger(FACEBOOK_TRIGGER));
        AchievementsManager.Instance?.UnlockAchievement(AchievementNames.ach_Like);
    }

    /// <summary>Credits the offer at once, in place of any open transaction.</summary>
    public void ExternalAddTokens(EOfferType kind)
    {
        m_AwaitingOffer = kind;
        OnTransactionEnd(true);
    }

    public void Tutorial_AddStartingTokens() => ExternalAddTokens(EOfferType.MEDIUM);

    public void OnTransactionEnd(bool success)
    {
        // A second end of the same transaction stops here, so it can neither credit twice nor
        // raise the events again.
        if (m_AwaitingOffer == EOfferType.NONE)
            return;

        if (success && CurrentOffer is { } offer)
        {
            // Credited before the event, whose listeners read the new balance when they refresh
            // the window.
            PlayerProgress.Instance.AddTokens(offer.m_TokensCount);
            e_OnOfferBought.Raise((int)offer.m_Type);
        }

        m_AwaitingOffer = EOfferType.NONE;
        EndTransactionUnlock();
    }

    public void EndTransactionUnlock()
    {
        e_OnShopTransactionEnd.Raise();
        LockManager.RemoveLock(m_TransactionLock);
    }

    // A page that opens behind the window never takes the focus, and the shop would wait for its return for ever.
    private void AwaitReturnFromPage()
    {
        m_AwaitingMethod = OnReturnFromFacebook;
        StopRoutine(m_GivingUp);
        m_GivingUp = StartRoutine(Functions.WaitToRealtime(SECONDS_TO_LEAVE, () =>
        {
            // Once the shop has given up, a late return of focus must find nothing to run. The
            // check below skips the ending if ExternalAddTokens has closed the transaction
            // meanwhile.
            m_AwaitingMethod = null;
            if (m_AwaitingOffer == EOfferType.FACEBOOK)
                OnTransactionEnd(false);
        }));
    }
}
