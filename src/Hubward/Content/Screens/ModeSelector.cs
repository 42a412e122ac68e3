/*
 * Builds a ScreenModesSelectorDisplay together with the scene objects that it drives. Build
 * creates the selector first and passes it to Strip, Activation and Purchase, which store their
 * controls in its fields and wire those controls back to its methods. The finished sheet goes
 * through Popups.Build, which closes it and gives it the shared timings; only then are those
 * timings changed and the story attached by Introduce. The selector itself sits on the outer
 * layer, above the window and the unlock popup, so closing the window does not switch it off.
 */
namespace Hubward.Content;

/// <summary>The screen-mode selector: a strip of cards over the darkened game, and the buttons to use or buy one.</summary>
internal static class ModeSelector
{
    // The cards stand low enough to stay clear of the small story box at the top, which covers only the heading.
    private const float StripLift = 60;
    /// <summary>
    /// Both button areas are pinned here, one on top of the other, so this value moves the use and
    /// buy buttons together.
    /// </summary>
    private const float ButtonsAt = -790;
    private const float ButtonWidth = 620;

    public static SceneObject Build()
    {
        // The name and the dots are placed from StripLift, at 60 - 560 = -500 and 60 - 685 = -625,
        // so they follow the cards when the strip is moved. The heading and the buttons do not.
        var name = Kit.Text("", TextSize.Heading, Colour.White, bold: true).Sized(960, 110)
            .Pinned(Alignment.Centre, 0, StripLift - 560);
        var selector = new ScreenModesSelectorDisplay
        {
            m_ScreenType = GameHUD.EHideReason.SCREEN_MODE_SELECTION,
            m_Popup = RewardPopups.ScreenMode(),
            m_MainPopupHolder = new UIPopup(),
            m_NameText = name.Require<Label>(),
            m_AvailableScreenColor = Palette.Gold,
            m_ScreenModesVD = [.. ModePreviews.All],
            m_LockedScreenSprite = ModePreviews.Locked,
            m_PaginationHolder = Kit.Row("Dots").Pinned(Alignment.Centre, 0, StripLift - 685),
            p_PaginationPrefab = new Template("Dot", ModeCards.Dot),
        };
        // The card factory captures the selector, which cannot be referred to inside its own
        // initializer, so this field is assigned afterwards.
        selector.p_ScreenModeDisplay = new Template("Card", () => ModeCards.Card(selector));
        selector.m_PaginationHolder.Require<RowLayout>().Spacing = 0;

        var sheet = Kit.Layer("Sheet",
            Kit.FloatingText("$loc_ScreenModes", TextSize.Heading).Sized(960, 110).Pinned(Alignment.Centre, 0, 760),
            Kit.Underline().Pinned(Alignment.Centre, 0, 680),
            Strip(selector).Pinned(Alignment.Centre, 0, StripLift),
            name,
            selector.m_PaginationHolder,
            Activation(selector).Pinned(Alignment.Centre, 0, ButtonsAt),
            Purchase(selector).Pinned(Alignment.Centre, 0, ButtonsAt),
            Kit.RoundButton("Close", Icons.Close, () => selector.OnHideCalled(GameHUD.EHideReason.BACK_BUTTON), sound: null)
                .Pinned(Alignment.TopRight, -Spacing.CornerInset, -Spacing.CornerInset));

        var window = selector.m_MainPopupHolder;
        // Popups.Build gives the popup new transformation objects, so the changes below must come
        // after it or they would be lost. No tap action is passed and no back key listener is
        // added here, so closing is left to the selector.
        Popups.Build("Window", window, sheet, onTapBeside: null);
        window.m_ImageTransformation.m_EnabledAlpha = 0.96f;
        // The window slides at its full size.
        window.m_StartupScaleTransformation = new() { m_XScaleTime_Start = -1, m_XScaleTime_End = -1 };
        window.m_StartupPositionTransformation.m_MoveFromOriginTime_Start = 0.45f;
        window.m_StartupPositionTransformation.m_MoveFromOriginTime_End = 0.35f;
        Introduce(window.Object);
        return Kit.Layer("ModeSelector", window.Object, selector.m_Popup.Object).With(selector);
    }

    /// <summary>
    /// The first opening of the selector tells its story. The window waits closed, so that only an opening enables it, and the
    /// story's flag is the one by which the selector knows that it was entered before.
    /// </summary>
    private static void Introduce(SceneObject window)
    {
        var invoker = new StoryInvoker
        {
            m_TutorialName = ScreenModesSelectorDisplay.STORY_NAME,
            m_UniqueIdentifier = ScreenModesSelectorDisplay.STORY_NAME,
        };
        var opened = new ComponentEventExpose();
        opened.e_OnBecameEnabled.Wire(invoker.InvokeStory);
        window.With(invoker, opened).Active = false;
    }

    /// <summary>One card wide and unmasked, so that the neighbouring cards show at the edges of the screen.</summary>
    private static SceneObject Strip(ScreenModesSelectorDisplay selector)
    {
        var cards = selector.m_ScreenDisplaysHolder = Kit.Row("Cards");
        // The strip is one card wide, so a gap here would make the distance from card to card
        // differ from the width of the view.
        cards.Require<RowLayout>().Spacing = 0;
        var strip = Kit.Scroller("Strip", ModeCards.Step, ModeCards.Height, cards);
        strip.Require<Mask>().Enabled = false;

        var view = strip.Require<ScrollView>();
        // The pager sits on the row of cards but needs the scroll view, which in turn needs the
        // row. The row is therefore built first and the pager added last.
        var pages = selector.m_HorizontalSelector = cards.Add(new HorizontalSelector { m_ScrollRect = view });
        view.Changed.Wire(pages.OnScrollRectValueChanged);
        view.DragStarted.Wire(pages.OnSwipeStart);
        view.DragEnded.Wire(pages.OnSwipeEnd);
        return strip;
    }

    private static SceneObject Activation(ScreenModesSelectorDisplay selector)
    {
        var use = Kit.Button("$loc_UseMode", Icons.Tick, selector.TrySelectActiveMode, ButtonStyle.Primary, sound: null)
            .Named("Use").Sized(ButtonWidth, Spacing.ButtonHeight);
        selector.m_ActivateButton = use.Require<Button>();
        return Kit.Area("Activation", ButtonWidth, Spacing.ButtonHeight, use);
    }

    private static SceneObject Purchase(ScreenModesSelectorDisplay selector)
    {
        SceneObject price = Snug(""), caption = Kit.Layer("Content", Snug("$loc_Buy"), Kit.Icon(Icons.Token, 68), price)
            .With(new RowLayout { Spacing = Spacing.Small });
        var buy = Kit.Pressable("Buy", selector.TryBuySelectedMode, null, Kit.Plate(ButtonStyle.Offer, caption))
            .Sized(ButtonWidth, Spacing.ButtonHeight);
        selector.m_PurchaseCostText = price.Require<Label>();
        selector.m_BuyScreenModeButton = buy.Require<Button>();
        // Being a child of the purchase area, this button appears and disappears with it. It lies
        // 180 below the buy button, at -790 - 180 = -970 from the centre.
        selector.m_GameShopButtonHolder =
            Kit.Button("$loc_GetTokens", Icons.Bag, selector.OpenShop, ButtonStyle.Floating, sound: null)
            .Named("GetTokens").Sized(ButtonWidth, Spacing.ButtonHeight).Pinned(Alignment.Centre, 0, -180);
        return selector.m_PurchaseModeArea =
            Kit.Area("Purchase", ButtonWidth, Spacing.ButtonHeight, buy, selector.m_GameShopButtonHolder);
    }

    private static SceneObject Snug(string text) =>
        Kit.Text(text, TextSize.Button, Colour.White, bold: true).With(new SizeFitter { FitsWidth = true, FitsHeight = false });
}
