/*
 * Builds the interface of the walkthroughs and hands it to the WalkthroughManager. Build puts two
 * screens under one layer: the WalkthroughDisplay, with its banner, countdown, recording marker
 * and a guide for each kind of move, and the start screen, with its tab and the panel where a
 * walkthrough is bought. The parts are tied together by events and method references, so the
 * component that answers a button is made before the button. Most parts start inactive, and the
 * start screen's look follows its state number through the animator that Animate sets up.
 */
using static Hubward.Guidance.WalkthroughStartScreenDisplay;

namespace Hubward.Content;

/// <summary>
/// The walkthrough's playback over a level: the instruction banner with its way out, the guides for each kind of move, the
/// countdown while the balls roll, the recorder's marker, and the tab that offers the walkthrough.
/// </summary>
internal static class WalkthroughScreens
{
    private const float BannerWidth = 960;
    private const float BannerHeight = 190;

    // Below the stars, which go on counting while a walkthrough plays, and below the developers' button under pause, and
    // above the tallest level.
    private const float BannerTop = 340;
    private const float WaitingTextAlpha = 0.45f;
    private const float TabWidth = 150;

    // Wide enough for the longest language's "You have", and no wider, so that the balance stays beside it.
    private const float BalanceCaptionWidth = 240;
    private const float TabHeight = 170;
    private const float CountdownSize = 170;
    private const float HandSize = 210;
    private const float RingHandFullRadius = 260;
    private const float RingHandSmallestScale = 0.55f;

    private static readonly Vector2 Fingertip = new(0.41f, 0.9f);

    /// <summary>
    /// The display comes before the banner, because the banner's close button calls it, and is
    /// given the banner's description afterwards. The shop may be null: the offer is built all the
    /// same, but its shop button then does nothing.
    /// </summary>
    public static SceneObject Build(WalkthroughManager manager, GameShop? shop)
    {
        var start = StartScreen(shop);
        var display = new WalkthroughDisplay
        {
            m_ScreenType = GameHUD.EHideReason.WALKTHROUGH,
            m_StartScreen = start,
            m_RecordingHolder = RecordingMarker(),
            m_ActionDisplays = [RingGuide(), BallGuide(), LeverGuide(), TapGuide()],
        };
        display.m_ActionDescription = Banner(display, manager);
        manager.m_Display = display;

        return Kit.Layer("Walkthrough",
            [.. display.m_ActionDisplays.Select(guide => guide.Object), display.m_ActionDescription.Object,
                display.m_RecordingHolder, start.Object])
            .With(display);
    }

    private static WalkthroughActionDescriptionDisplay Banner(WalkthroughDisplay display, WalkthroughManager manager)
    {
        // The left inset of 190 keeps the text clear of the button, which at 100 with a size of
        // 120 reaches to 160.
        var text = Kit.Text("", TextSize.Body, Palette.Ink, bold: true).Stretched(190, Spacing.Medium, Spacing.Small, Spacing.Small);
        var leave = Kit.RoundButton("LeaveWalkthrough", Icons.Close, display.EndWalkthroughPrematurely, ButtonStyle.Primary, size: 120)
            .Pinned(Alignment.Left, 100, 0);
        var banner = Kit.Sheet("Banner", BannerWidth, BannerHeight, radius: 60).Holding(text, leave)
            .Pinned(Alignment.Top, 0, -BannerTop, Alignment.Top);

        var countdown = Countdown();
        var description = new WalkthroughActionDescriptionDisplay { m_Text = Kit.Typewriter(text), m_IdleDisplay = countdown };

        // While the balls roll on to the next move, the move just made stays faded beside the countdown.
        description.e_OnNoActionActive.Wire(() => text.Group.Alpha = WaitingTextAlpha);
        description.e_OnActionShow.Wire(() => text.Group.Alpha = 1);
        description.e_OnLastAction.Wire(() => text.Group.Alpha = 1);
        // The alpha stays as it was last set: a walkthrough that ends during a wait leaves 0.45
        // behind, and without this line the next one could open with faded text.
        manager.e_OnWalkthroughStarted.Wire(() => text.Group.Alpha = 1);
        // The countdown sits beside the banner and not in it, so the banner's slide does not carry
        // it along, yet both come and go with this layer.
        var root = Kit.Layer("Instructions", banner, countdown.Object).Inactive().With(description);
        root.AddMenuAnimator().AddState("Appear", new Clip(Motion.InSeconds).SlideIn(banner, new Vector2(0, 200)));
        return description;
    }

    private static IdleWalkthroughDisplay Countdown()
    {
        // Two rings of one size lie on each other. The faint one stays whole as a track; only the
        // gold one goes to the display, as a radial fill that can show a part of the circle.
        var back = Kit.Icon(Icons.Ring, CountdownSize, Colour.White.WithAlpha(0.35f));
        var fill = Kit.Icon(Icons.Ring, CountdownSize, Palette.Gold);
        var image = fill.Require<Image>();
        image.FillMode = FillMode.Radial;
        var holder = Kit.Area("Countdown", CountdownSize, CountdownSize, back, fill, Kit.Icon(Icons.Clock, 70, Colour.White))
            .Pinned(Alignment.BottomLeft);
        return holder.Inactive().Add(new IdleWalkthroughDisplay { m_MainImage = image, m_HolderTransform = holder.Transform });
    }

    private static WADisplay_RotateRing RingGuide()
    {
        // The hand is a child of the pivot and the arc is not, so turning the pivot carries the
        // hand round and leaves the line in place. The arc is listed first so that the hand lies
        // over it.
        var hand = HandPicture();
        var arc = new SceneObject("Arc").With(new UIRect(), new UILine { Thickness = 14, Colour = Palette.Gold.WithAlpha(0.85f) });
        var line = arc.Add(new LineMovementDisplay { m_VerticesDensity = 24 });
        var pivot = new SceneObject("Pivot", hand.Object).With(new UIRect());
        var helper = pivot.Add(new AutoRotationPreview { m_MovablePart = hand.Transform, m_LineDisplay = line });
        return Guide("RingGuide", arc, pivot).Add(new WADisplay_RotateRing
        {
            m_Helper = helper,
            m_FullHandRadius = RingHandFullRadius,
            m_SmallestHandScale = RingHandSmallestScale,
        });
    }

    private static WADisplay_MoveFollower BallGuide()
    {
        // SwipingHand returns the hand's object together with its helper. The object goes into the
        // layer and the helper to the display, so both must come from the same call.
        var (hand, helper) = Markers.SwipingHand("BallHand");
        return Guide("BallGuide", hand).Add(new WADisplay_MoveFollower { m_Helper = helper });
    }

    private static WADisplay_ChangeCondition LeverGuide()
    {
        var (hand, helper) = Markers.SwipingHand("LeverHand");
        return Guide("LeverGuide", hand).Add(new WADisplay_ChangeCondition { m_Helper = helper });
    }

    private static WADisplay_ClickSpecialFollower TapGuide()
    {
        var marker = Markers.Tap();
        return Guide("TapGuide", marker)
            .Add(new WADisplay_ClickSpecialFollower { m_ClickHelper = marker.Require<SelectionRepresentationUI>() });
    }

    private static Image HandPicture() => Markers.Picture("Hand", Markers.Hand, HandSize, Fingertip);

    /// <summary>
    /// Each guide starts hidden, and its display is then added to this same layer, so that
    /// guide.Object in Build yields the whole guide.
    /// </summary>
    private static SceneObject Guide(string name, params SceneObject[] parts) => Kit.Layer(name, parts).Inactive();

    private static SceneObject RecordingMarker() =>
        Kit.Chip("Recording", 200, 80,
                Kit.Disc("Dot", Colour.Hex(0xE53935), 36).Pinned(Alignment.Left, 50),
                Kit.Text("REC", TextSize.Caption, Colour.White, bold: true).Sized(100, 60).Pinned(Alignment.Centre, 25))
            .Pinned(Alignment.TopRight, -150, -320).Inactive();

    private static WalkthroughStartScreenDisplay StartScreen(GameShop? shop)
    {
        var price = Kit.Text("", TextSize.Heading, Palette.Ink, bold: true);
        var balance = Kit.Text("", TextSize.Body, Palette.FadedInk, bold: true, Alignment.Left);
        var owned = Kit.Icon(Icons.Tick, 70, Palette.Teal);
        var notOwned = Kit.Icon(Icons.Lock, 70, Palette.FadedInk);
        var icons = Kit.Area("Ownership", 80, 80, notOwned, owned).Pinned(Alignment.TopLeft, 70, -70).OutsideLayout();

        // The screen is made before its buttons, because they call its methods, and is given them
        // afterwards. The two icons go in as a bare array, so their order, not owned before owned,
        // is what tells them apart.
        var screen = new WalkthroughStartScreenDisplay
        {
            m_ScreenType = GameHUD.EHideReason.WALKTHROUGH_START_SCREEN,
            m_RequiredTokensText = price.Require<Label>(),
            m_TokensLeftText = balance.Require<Label>(),
            m_OwnershipIconsHolder = icons,
            m_OwnershipIcons = [notOwned, owned],
            m_AffordableColour = Palette.Ink,
        };

        var buy = Kit.Button("$loc_WalkthroughShow", Icons.Play, screen.TryPurchase, ButtonStyle.Primary, sound: null)
            .Named("BuyWalkthrough");
        var toShop = Kit.Button("$loc_WalkthroughMoreTokens", Icons.Bag, () => shop?.ShowShop(), ButtonStyle.Offer)
            .Named("WalkthroughShop");
        screen.m_BuyWalkthroughButton = buy;
        screen.m_ShopButtonHolder = toShop;

        var panel = Kit.Panel("Offer",
            icons,
            Kit.Icon(Icons.Hand, 120, Palette.Accent),
            Kit.Heading("$loc_Walkthrough"),
            Kit.Paragraph("$loc_WalkthroughOffer"),
            Kit.Row("Price", Kit.Icon(Icons.Token, 90), price.Sized(200, 100)),
            Kit.Row("Balance", Kit.Caption("$loc_WalkthroughBalance").Sized(BalanceCaptionWidth, 60), Kit.Icon(Icons.Token, 50),
                balance.Sized(120, 60)),
            buy,
            toShop,
            Kit.CloseButton(screen.ToggleWindow).Named("CloseWalkthrough"));

        // The tab, the backdrop and the close button call the same toggle, so the screen's own
        // state decides whether a tap opens or closes the panel.
        var dimmer = Kit.Backdrop(screen.ToggleWindow);
        // Taken by its middle, the tab is 190 wide at -55 from the right edge, so 150 units show
        // and 40 lie beyond the screen.
        var tab = Kit.Pressable("WalkthroughTab", screen.ToggleWindow, null,
                Kit.Plate(ButtonStyle.Floating, Kit.Layer("Face",
                    Kit.Icon(Icons.Hand, 80, Palette.Accent).Pinned(Alignment.Centre, 10, 20),
                    Kit.Icon(Icons.Token, 44).Pinned(Alignment.Centre, 10, -50)), radius: 50))
            .Sized(TabWidth + 40, TabHeight).Pinned(Alignment.Right, -TabWidth / 2 + 20, 260);
        screen.m_Handle = tab.Transform;

        var root = Kit.Layer("WalkthroughOffer", tab, dimmer, panel).With(screen);
        Animate(root, tab, dimmer, panel);
        return screen;
    }

    // The animator follows the window's state number, which the window sets with a trigger.
    private static void Animate(SceneObject root, SceneObject tab, SceneObject dimmer, SceneObject panel)
    {
        // Each look is built on Showing, which sets both the tab and the panel, so a jump from any
        // state leaves nothing over from the last one. TabIn and Tab end alike, but only TabIn
        // slides.
        var animator = root.AddMenuAnimator();
        var hidden = animator.AddState("Hidden", Showing(false, false));
        var tabIn = animator.AddState("TabIn", Showing(true, false).SlideIn(tab, new Vector2(TabWidth, 0)));
        var tabShown = animator.AddState("Tab", Showing(true, false));
        var open = animator.AddState("Open", Showing(true, true).FadeIn(dimmer).PopIn(panel));
        (EState State, AnimatorState Look)[] looks =
        [
            (EState.NOT_AVAILABLE, hidden), (EState.HIDDEN, hidden), (EState.OFF, tabIn), (EState.OFF_ALREADY_OWNED, tabIn),
            (EState.OFF_NO_START_SCREEN_ANIMATION, tabShown), (EState.ON, open), (EState.ON_ALREADY_OWNED, open),
        ];
        // Seven states share four looks; ON and ON_ALREADY_OWNED, for example, both lead to Open.
        // A transition needs the trigger and the matching number together, so State must be set
        // before the trigger is used. A state missing from the table would leave the former look
        // in place.
        foreach (var (state, look) in looks)
            animator.FromAny(look).OnTrigger("TriggerStateChange").When("State", (int)state);

        // The tab is hidden through its group: the object stays active but turns transparent and
        // no longer blocks touches, whereas the dimmer and the panel are switched off as objects.
        // The assignment inside the condition sets BlocksTouches and picks the alpha from the same
        // value, 1 for true and 0 for false.
        Clip Showing(bool withTab, bool withPanel) => new Clip(Motion.InSeconds)
            .Switch(on => tab.Group.Alpha = (tab.Group.BlocksTouches = on) ? 1 : 0, (0, withTab))
            .Switch(on => dimmer.Active = panel.Active = on, (0, withPanel));
    }
}
