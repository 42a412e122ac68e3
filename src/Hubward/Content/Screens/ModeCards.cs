/*
 * Builds the two pieces that the mode selector repeats: Card, a framed preview with its locks and
 * its tag, and Dot, a page mark. Card creates a ScreenModeDisplay and passes it to UnlockTexts and
 * PriceLock, which fill in its fields as they build. Presses on a card go to the selector or to
 * the page itself, and an animator switches the tag by the flag Active.
 */
namespace Hubward.Content;

/// <summary>The card and the page dot that the selector shows for each screen mode.</summary>
internal static class ModeCards
{
    /// <summary>From one card to the next.</summary>
    public const float Step = 680;
    public const float Height = ModePreviews.Height + 2 * Frame;

    private const float Frame = 20;
    private const float Width = ModePreviews.Width + 2 * Frame;
    /// <summary>
    /// The outer radius exceeds the picture's by the width of the frame, so the two curves share a
    /// centre and the rim keeps an even width round the corners.
    /// </summary>
    private const float Radius = ModePreviews.CornerRadius + Frame;
    private const float PurchaseSeconds = 0.6f;

    private static readonly Sprite AvailableDot =
        new VectorSprite("Available", new VectorLayer(new VectorShape().Disc(50, 50, 26), Palette.Paper));

    private static readonly Sprite LockedDot = new VectorSprite("Locked",
        new VectorLayer(new VectorShape().Ring(50, 50, 21, 10), Palette.Paper.WithAlpha(0.55f)));

    private static readonly Sprite CurrentDot = new VectorSprite("Current",
        new VectorLayer(new VectorShape().Disc(50, 50, 48), Palette.Teal),
        new VectorLayer(new VectorShape().Stroke("M 29 52 44 66 71 36", 12), Colour.White));

    public static SceneObject Card(ScreenModesSelectorDisplay selector)
    {
        var picture = Kit.Box("Picture", Colour.White).Stretched(Frame);
        var page = new ScreenModeDisplay { m_FgImage = picture.Require<Image>(), m_LerpsSpeed = 10 };
        SceneObject inUse = InUseTag(), purchase = PriceLock(page);
        page.m_ContentHolder = Kit.Sheet("Content", Width, Height, Radius).Holding(picture, UnlockTexts(page), inUse);
        // PriceLock has set this field by now. Added after the other contents, the padlock comes
        // last among its siblings.
        page.m_ContentHolder.AddChild(page.m_PurchaseNeededOverlay);

        var button = new Button();
        var card = Kit.Area("Card", Step, Height, page.m_ContentHolder, purchase)
            .With(new Image { Colour = Colour.Clear }, button, page);
        // A press on the selected card makes it wiggle; on another it selects that card. The
        // sibling index is read at the press, not while building, so it gives the card's place at
        // that moment.
        button.Clicked.Wire(() =>
        {
            if (page.m_IsSelected)
                page.StartQuickWiggle();
            else
                selector.OnIndexClick(card.Transform.SiblingIndex);
        });

        var animator = card.AddMenuAnimator();
        // Both transitions start from any state, so the flag alone decides. This clip has no
        // length and hides the tag at once, while the one for a card in use turns the tag on
        // before popping it in.
        animator.FromAny(animator.AddState("Unused", new Clip(0).Switch(on => inUse.Active = on, (0, false))))
            .When("Active", false);
        var chosen = new Clip(Motion.InSeconds).Switch(on => inUse.Active = on, (0, true)).PopIn(inUse, from: 0.4f);
        animator.FromAny(animator.AddState("InUse", chosen)).When("Active");
        return card;
    }

    /// <summary>
    /// The dot's component receives the sprites for available, locked and current modes, while the
    /// ring for the page in view follows a separate toggle. The mark is 52 wide but the pressable
    /// area is 104 by 120, which makes it easier to hit.
    /// </summary>
    public static SceneObject Dot()
    {
        SceneObject mark = Kit.Icon(AvailableDot, 52), ring = Kit.Box("Ring", Palette.Paper, Spacing.FullyRound, border: 3)
            .Sized(52);
        var inView = Kit.Box("InView", Palette.Accent, Spacing.FullyRound, border: 8).Sized(80).Inactive();
        var toggle = new Toggle();
        toggle.Changed.Wire(on => inView.Active = on);
        var dot = new ScreenModePagination
        {
            m_Background = mark.Require<Image>(),
            m_Foreground = ring.Require<Image>(),
            m_AvailableBG = AvailableDot,
            m_NonAvailableBG = LockedDot,
            m_CurrentBG = CurrentDot,
        };
        return Kit.Pressable("Dot", dot.OnClicked, null, mark, ring, Kit.Area("State", 0, 0, inView).With(toggle))
            .Sized(104, 120).With(dot);
    }

    /// <summary>
    /// The width of 0 grows to fit the row while the height stays 88. A text 200 wide gives 332: 72
    /// of padding, 44 for the tick, 16 of spacing and the text.
    /// </summary>
    private static SceneObject InUseTag() =>
        Kit.Box("InUse", Palette.Teal, Spacing.FullyRound).Sized(0, 88).Pinned(Alignment.Top, 0, -Frame / 2)
            .With(new RowLayout { Spacing = 16, Padding = new(32, 40, 0, 0) },
                new SizeFitter { FitsWidth = true, FitsHeight = false })
            .Holding(
                Kit.Icon(Icons.Tick, 44),
                Kit.Text("$loc_ModeInUse", TextSize.Caption, Colour.White, bold: true)
                    .With(new SizeFitter { FitsWidth = true, FitsHeight = false }));

    private static SceneObject UnlockTexts(ScreenModeDisplay page)
    {
        const float TextWidth = ModePreviews.Width - 2 * Spacing.Medium;
        var title = Kit.Text("", 68, Palette.Gold, bold: true).Sized(TextWidth, 96).Pinned(Alignment.Centre, 0, 20);
        var description = Kit.Text("", 44, Colour.White, alignment: Alignment.Top).Sized(TextWidth, 240)
            .Pinned(Alignment.Centre, 0, -170);
        (page.m_UnlockTextTitle, page.m_UnlockTextDescription) = (title.Require<Label>(), description.Require<Label>());

        // The padlock goes with the title, which a mode for sale does not have.
        title.AddChild(Kit.Icon(Icons.Lock, 170, Palette.Paper).Pinned(Alignment.Centre, 0, 170));
        // The assignment stores the holder in the page and returns the same object, which Card
        // places among the contents.
        return page.m_UnlockTextHolder = Kit.Layer("Locked", title, description);
    }

    /// <summary>Returns the lock's animator, which stays apart so that paging away cannot cut the purchase short.</summary>
    private static SceneObject PriceLock(ScreenModeDisplay page)
    {
        // The padlock is not placed under the holder returned here; Card hangs it in the contents
        // through the page's field, and the animator reaches it by its transform.
        var padlock = page.m_PurchaseNeededOverlay = Kit.Disc("ForSale", Palette.Gold, 150).Pinned(Alignment.TopRight, -120, -120)
            .Holding(Kit.Icon(Icons.Lock, 84, Palette.Night));
        var holder = Kit.Area("Purchase", 0, 0);
        var animator = page.m_PurchaseAnim = holder.AddMenuAnimator();
        // The padlock swells to 1.3 by 0.2 seconds and shrinks to nothing by 0.6, and just then
        // OnHidePurchaseArea is called, so the shrinking has run its course.
        var bought = new Clip(PurchaseSeconds).Scale(padlock.Transform, (0, 1), (0.2f, 1.3f), (PurchaseSeconds, 0))
            .Event(PurchaseSeconds, page.OnHidePurchaseArea);
        // Waiting sets the scale to 1 in no time, so a padlock shrunk by an earlier purchase is
        // whole again when this state plays.
        animator.AddState("Waiting", new Clip(0).Scale(padlock.Transform, (0, 1)))
            .To(animator.AddState("Bought", bought)).OnTrigger("ToEnd");
        return holder;
    }
}
