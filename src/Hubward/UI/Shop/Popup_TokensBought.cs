/*
 * Startup fills in the labels and opens the popup; HideWindow closes it and raises
 * e_OnTokenCountIncreased with the amount kept in m_OfferTokenCount. The shop has credited the
 * tokens by then, so the event carries an amount to display, not to add. Hiding the shop closes
 * the popup as well.
 */
namespace Hubward.UI;

/// <summary>Announces credited tokens. When it closes, the counter counts them up.</summary>
public sealed class Popup_TokensBought : RewardPopup
{
    private const float EXIT_HEIGHT_SHARE = 0.45f;

    public Label? m_TokensCountText;
    public Label m_ReasonText = null!;
    public SceneObject m_ReasonHolder = null!;
    public SceneObject m_NoReasonHolder = null!;
    public bool m_LockOtherObjects;

    private int m_OfferTokenCount;

    protected override void WhenStarted() => GameShop.instance.e_OnShopHiding.Add(this, HideWindow);

    public void Startup(GameShop.Offer offer)
    {
        // Both shop windows pass a purchase on to their popup; one whose parent is hidden stays
        // shut.
        if (!IsParentActive)
            return;

        if (m_LockOtherObjects)
            Lock(new LockComponent<StartScreenColumn>(Object, true));

        m_OfferTokenCount = offer.TokenCount;
        m_TokensCountText?.Text = m_OfferTokenCount.ToString();
        m_ReasonText.Text = GetReasonText();
        m_ReasonHolder.Active = m_ReasonText.Text != "";
        m_NoReasonHolder.Active = !m_ReasonHolder.Active;
        ShowWindow();
    }

    public override void HideWindow(float hide_timeout)
    {
        // Without this check, hiding the shop after the popup had closed would replay the count.
        if (!IsOpen)
            return;

        if (m_LockOtherObjects)
            UnlockSoon();

        s_LastWantedOrigin = new(0, EXIT_HEIGHT_SHARE * Screen.Height, 0);
        base.HideWindow(hide_timeout);
        GameShop.instance.e_OnTokenCountIncreased.Raise(m_OfferTokenCount);
    }

    public override string GetEnterSound() => TokensSounds.s_EnterSound;

    /// <summary>The sounds of the tokens popup.</summary>
    public static class TokensSounds
    {
        public const string s_EnterSound = "shop_offer_bought";
    }
}
