namespace Hubward.UI;

/// <summary>A row of the shop whose offer costs nothing.</summary>
public sealed class FreeShopOfferDisplay : ShopOfferDisplay
{
    public override string GetPriceText(GameShop.Offer offer) =>
        LocalizationManager.Instance?.GetText("loc_Free", "FREE") ?? "FREE";
}
