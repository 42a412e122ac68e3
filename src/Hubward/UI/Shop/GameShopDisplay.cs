/*
 * Lists the offers as rows and passes a row's buy request on to GameShop. GameShop calls Startup
 * once its static instance is set; that binds the rows to the shop's offers and subscribes to
 * purchases. A purchase puts up the overlay, and the shop's transaction-end event takes it down,
 * whether tokens were credited or not. ShowWindow and StartHide keep m_IsOpen, while HideWindow
 * does the final switching off.
 */
namespace Hubward.UI;

/// <summary>The shop's window. The map and the level each have one.</summary>
public sealed class GameShopDisplay : GameScreenDisplay
{
    public Label? m_OwnedTokensText;
    public Popup_TokensBought m_Popup_TokensBought = null!;
    public UIPopup m_Popup_Offline = null!;
    public SceneObject m_LockedOverlay = null!;
    public List<ShopOfferDisplay> m_Offers = [];
    public EventList e_OnStartHide = new();

    private bool m_IsOpen;

    private static GameShop Shop => GameShop.instance;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Shop.e_OnShopTransactionEnd.Add(this, () => SetOverlayScreenActive(false));
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Refresh();
    }

    public void Startup()
    {
        Shop.e_OnOfferBought.Add(this, kind => OnOfferBought((GameShop.EOfferType)kind));
        foreach (var row in m_Offers)
        {
            // A row whose kind the shop has no offer for keeps its authored one, but its buy event
            // is still listened to.
            if (Shop.GetOffer(row.m_ShopOffer.m_Type) is { } offer)
                row.Startup(offer);
            row.e_OnTryBuyOffer.Add(this, kind => TryBuyOffer((GameShop.EOfferType)kind));
        }

        Refresh();
    }

    public void ShowWindow()
    {
        // After StartHide the object may still be active with m_IsOpen false, so both are checked
        // and a closing window can be reopened.
        if (m_IsOpen && Object.ActiveInScene)
            return;

        // Switching off first cancels a closing animation that would take the reopened window with it.
        Object.Active = false;
        Object.Active = m_IsOpen = true;
        HideOtherGameScreens(true);
        SoundManager.Instance?.PlaySound(Sounds.s_EnterSound_Big);
    }

    public void StartHide()
    {
        if (!m_IsOpen)
            return;

        m_IsOpen = false;
        e_OnStartHide.Raise();
        Shop.e_OnShopHiding.Raise();
        ShowOtherGameScreens(true);
        SoundManager.Instance?.PlaySound(Sounds.s_ExitSound_Big);
    }

    public void HideWindow() => Object.Active = false;

    public override void OnHideCalled(GameHUD.EHideReason reason)
    {
        // Other reasons leave the shop open, and so does the back button while the window is
        // locked.
        if (reason == GameHUD.EHideReason.BACK_BUTTON && !LockManager.IsLocked(Object))
            StartHide();
    }

    public void Refresh()
    {
        // Shows -1 while there is no player progress to read.
        m_OwnedTokensText?.Text = (PlayerProgress.Instance?.GetTokensLeftCount() ?? -1).ToString();
        SetOfferActive(GameShop.EOfferType.VIDEO_AD, Shop.CanShowRewardedVideo());
        SetOfferActive(GameShop.EOfferType.FACEBOOK, !Shop.IsFacebookAlreadyUsed());
    }

    public void FullRefresh()
    {
        Refresh();
        m_Offers.ForEach(row => row.Refresh());
    }

    public void TryBuyOffer(GameShop.EOfferType kind)
    {
        if (!Shop.IsCurrentInternetConnectionEnough(kind))
        {
            m_Popup_Offline.ShowWindow();
            return;
        }

        // Must precede the purchase: that may fail at once and raise the transaction-end event
        // before it returns, and the overlay would then go up with nothing left to remove it.
        SetOverlayScreenActive(true);
        Shop.TryBuyOffer(kind);
    }

    public void SetOverlayScreenActive(bool value)
    {
        Log.Info($"OVERLAY_SCREEN: {value}");
        m_LockedOverlay.Active = value;
    }

    public void SetOfferActive(GameShop.EOfferType kind, bool active) => FindRow(kind)?.SetActive(active);

    public void OnOfferBought(GameShop.EOfferType kind)
    {
        ShowPopupBoughtTokensPopup(kind);
        FindRow(kind)?.e_OnOfferBought.Raise();
        Refresh();
    }

    public void ShowPopupBoughtTokensPopup(GameShop.EOfferType kind)
    {
        if (Shop.GetOffer(kind) is { } offer)
            m_Popup_TokensBought.Startup(offer);
    }

    /// <summary>Does nothing: no offer is drawn at random.</summary>
    public void ShowRandomizationScreen()
    {
    }

    private ShopOfferDisplay? FindRow(GameShop.EOfferType kind) => m_Offers.Find(row => row.m_ShopOffer.m_Type == kind);
}
