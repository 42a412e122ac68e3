/*
 * Builds the shop window in code and returns the GameShopDisplay that drives it. Build makes that
 * display first, because the balance label, the backdrop and the close button hook into it as they
 * are created. Offer makes a row with a buy button and Reminder a row without one; both get their
 * icon, name and count from Line, which also stores those parts in the row. The finished window
 * starts inactive.
 */
using static Hubward.UI.GameShop;

namespace Hubward.Content;

/// <summary>The shop: its offers, and a reminder of the other ways to earn tokens.</summary>
internal static class ShopWindow
{
    private const float OfferHeight = 190;
    private const float ReminderHeight = 120;
    /// <summary>
    /// The name and the price share both insets, so their edges line up. The left one clears the
    /// row's icon, the right one the count and token that Line pins there.
    /// </summary>
    private const float TextLeft = 140;
    private const float TextRight = 200;

    public static GameShopDisplay Build()
    {
        var shop = new GameShopDisplay
        {
            m_ScreenType = GameHUD.EHideReason.GAME_SHOP,
            m_LockOnEnabled = true,
            m_Popup_TokensBought = RewardPopups.Tokens(),
            m_Popup_Offline = OfflineNotice(),
            m_LockedOverlay = Kit.Blocker("Waiting", Palette.Scrim).Inactive(),
            m_Offers = [Offer(EOfferType.VIDEO_AD, Icons.Video), Offer(EOfferType.FACEBOOK, Icons.People)],
        };
        // At this point ^1 is the FACEBOOK offer. Once the reminders are appended below it would
        // be the MEDIUM one, so this has to come first. The setting is read once, when the window
        // is built.
        shop.m_Offers[^1].Object.Active = LinkSettings.Current.SocialPage != "";
        ShopOfferDisplay[] reminders = [Reminder(EOfferType.SPECIAL_LEVEL, Icons.Flag), Reminder(EOfferType.MEDIUM, Icons.Heart)];

        var backdrop = Kit.Backdrop(shop.StartHide);
        var panel = Kit.Panel("Sheet",
            Kit.Column("Title", Kit.Heading("$loc_Shop"), Kit.Underline()),
            RewardPopups.TokenPile(),
            Kit.Paragraph("$loc_ShopIntro", TextSize.Caption),
            Balance(shop),
            Kit.Column("Offers", [.. shop.m_Offers.Select(row => row.Object)]),
            Kit.Column("Reminders", [Kit.Caption("$loc_MoreTokens"), .. reminders.Select(row => row.Object)]),
            Kit.CloseButton(shop.StartHide));
        // Appended only after the panel exists: the Offers column spreads m_Offers, so an earlier
        // call would put the reminder rows into that column too. The display ends up with four
        // rows, the two offers first.
        shop.m_Offers.AddRange(reminders);

        var animator = Kit.Layer("ShopWindow", backdrop, panel, shop.m_LockedOverlay, shop.m_Popup_Offline.Object)
            .With(shop, new UIUser()).Inactive().AddOpenAndClose(backdrop, panel, shop.HideWindow);
        // Has to wait for the animator, which exists only once the layer is assembled.
        shop.e_OnStartHide.Wire(() => animator.SetTrigger(IMenuScreen.AnimationTriggers.s_Hide));
        return shop;
    }

    private static SceneObject Balance(GameShopDisplay shop)
    {
        var count = Snug(Kit.Text("", TextSize.Button, bold: true));
        // Building the row has this side effect: the display keeps the label, so that the balance
        // can be written into it later.
        shop.m_OwnedTokensText = count.Require<Label>();
        return Kit.Row("Balance", Snug(Kit.Text("$loc_YouHave", colour: Palette.FadedInk)), count, Kit.Icon(Icons.Token, 60));
    }

    /// <summary>
    /// Lets a text be as wide as its content, so the token icon stays beside the number whether it
    /// reads 9 or 1200.
    /// </summary>
    private static SceneObject Snug(SceneObject text) => text.With(new SizeFitter { FitsWidth = true, FitsHeight = false });

    private static ShopOfferDisplay Offer(EOfferType kind, Sprite sprite)
    {
        var row = new FreeShopOfferDisplay { m_ShopOffer = new(kind) };
        var content = Line(row, sprite, Colour.White, TextSize.Body);
        // Line must have run by now, since it assigns m_OfferNameText. Its insets of 8 and 8 give
        // way to 28 and 82 to make room for the price.
        row.m_OfferNameText!.Object.Stretched(TextLeft, TextRight, 28, 82);
        row.m_PriceText = content.AddChild(Kit.Text("", TextSize.Smallest, Palette.Gold, bold: true, Alignment.Left)
            .Stretched(TextLeft, TextRight, 98, 30)).Require<Label>();
        var button = Kit.Pressable(kind.ToString(), row.TryBuy, Kit.ClickSound, Kit.Plate(ButtonStyle.Offer, content, 48));
        row.m_BuyButton = button.Sized(Spacing.ContentWidth, OfferHeight).With(row).Require<Button>();
        return row;
    }

    private static ShopOfferDisplay Reminder(EOfferType kind, Sprite sprite)
    {
        var row = new ShopOfferDisplay { m_ShopOffer = new(kind) };
        // The well is not returned; With attaches the row to it, and Build reaches it through
        // row.Object.
        Kit.Well(kind.ToString(), ReminderHeight, Line(row, sprite, Palette.Ink, TextSize.Caption)).With(row);
        return row;
    }

    private static SceneObject Line(ShopOfferDisplay row, Sprite sprite, Colour ink, int textSize)
    {
        // The icon is scaled from the text: a size of 40 gives an icon of 60.
        var icon = Kit.Icon(sprite, textSize * 1.5f, ink).Pinned(Alignment.Left, 76);
        var name = Kit.Text("", textSize, ink, bold: true, Alignment.Left).Stretched(TextLeft, TextRight, 8, 8);
        var count = Kit.Text("", TextSize.Button, ink, bold: true, Alignment.Right).Sized(90, 80).Pinned(Alignment.Right, -155);
        (row.m_IconImage, row.m_OfferNameText, row.m_TokenCountText) =
            (icon.Require<Image>(), name.Require<Label>(), count.Require<Label>());
        return Kit.Layer("Content", icon, name, count, Kit.Icon(Icons.Token, 64).Pinned(Alignment.Right, -66));
    }

    private static UIPopup OfflineNotice() =>
        Popups.Notice("OfflineNotice", Icons.Language, "$loc_Offline", "$loc_OfflineHelp", Vector3.Zero);
}
