/*
 * Displays one offer and raises e_OnTryBuyOffer when the player asks for it; the window listens
 * and passes the request on. Refresh reads the texts from m_ShopOffer, so it must run again after
 * that offer changes. The price comes from GetPriceText, which returns an empty text unless a
 * derived row overrides it.
 */
namespace Hubward.UI;

/// <summary>One row of the shop.</summary>
public class ShopOfferDisplay : Component
{
    private static readonly Colour s_UnavailableColour = new(0.25f, 0.25f, 0.25f);

    public IntEvent e_OnTryBuyOffer = new();
    public EventList e_OnOfferBought = new();
    public Label? m_PriceText;
    public Label? m_OfferNameText;
    public Label? m_TokenCountText;
    public Image? m_IconImage;
    public Button? m_BuyButton;

    /// <summary>Authored with the row's kind alone; the window then binds the shop's own offer of that kind.</summary>
    public GameShop.Offer m_ShopOffer = new(GameShop.EOfferType.NONE);

    protected override void WhenEnabled() => Refresh();

    public void Startup(GameShop.Offer offer)
    {
        m_ShopOffer = offer;
        Refresh();
    }

    public void Refresh()
    {
        UpdatePriceText();
        m_OfferNameText?.Text = m_ShopOffer.GetProperOfferName();
        m_TokenCountText?.Text = m_ShopOffer.TokenCount.ToString();
    }

    public void UpdatePriceText() => m_PriceText?.Text = GetPriceText(m_ShopOffer);

    public virtual string GetPriceText(GameShop.Offer offer) => "";

    public void SetActive(bool active)
    {
        // An unavailable row stays visible: it is greyed and its button stops responding.
        var colour = active ? Colour.White : s_UnavailableColour;
        m_IconImage?.Colour = colour;
        m_TokenCountText?.Colour = colour;
        m_BuyButton?.Interactable = active;
    }

    public void TryBuy()
    {
        // Set before the event, because a listener may open a popup at once, as the window does
        // when offline.
        UIPopup.s_LastWantedOrigin = Transform.Position;
        e_OnTryBuyOffer.Raise((int)m_ShopOffer.m_Type);
    }
}
