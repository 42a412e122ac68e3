/*
 * Builds the credits layer, inactive, and returns its manager, leaving it to the caller to place
 * the layer. The manager receives the path of the XML, two nested areas for the roll, and a
 * template for gaps, texts, headers and pictures. An animator frames the run: Open ends by
 * starting the crawl, and the trigger Hide leads to Close, which ends by calling HideCredits.
 */
namespace Hubward.Content;

/// <summary>The credits, which roll up over the blurred map.</summary>
internal static class CreditsScreen
{
    private const string File = "Credits/credits.xml";
    private const float Width = 900;
    private const float FadeSeconds = 0.5f;

    public static CreditsManager Build()
    {
        // The crawl area has no height and is pinned to the bottom of the screen, so the entries,
        // hung from it by their top edge, begin just out of sight.
        var entries = Kit.Area("Entries", Width, 0).Pinned(Alignment.Top, pivot: Alignment.Top);
        var crawl = Kit.Area("Crawl", Width, 0, entries).Pinned(Alignment.Bottom);
        var credits = new CreditsManager
        {
            m_CreditsTextAsset = File,
            m_CreditsSpeed = 150,
            m_LockOnEnabled = true,
            m_CrawlParent = crawl.Transform,
            m_CreditsParent = entries.Transform,
            m_LayoutGroup = entries.Add(new ColumnLayout { Alignment = Alignment.Top }),
            p_CreditsDefaultEmpty = new Template("Gap", () => Entry(Kit.Area("Gap", Width, 0)).With(new CreditsUIElem_Empty())),
            p_CreditsDefaultText = new Template("Text", () => Text(Palette.Paper, bold: false)),
            p_CreditsDefaultHeader = new Template("Header", Header),
            p_CreditsDefaultImage = new Template("Picture", Picture),
        };

        var backdrop = Kit.Blocker("Backdrop", Palette.Scrim.WithAlpha(0.8f));
        var close = Kit.RoundButton("Close", Icons.Close, credits.BackButton, sound: null)
            .Pinned(Alignment.TopRight, -Spacing.CornerInset, -Spacing.CornerInset);
        var screen = Kit.Layer("CreditsScreen", backdrop, crawl, close).With(credits).Inactive();

        var animator = screen.AddMenuAnimator();
        // The event falls at the clip's end, so the crawl starts once the backdrop has faded in.
        var open = animator.AddState("Open", new Clip(Motion.InSeconds).FadeIn(backdrop, seconds: Motion.InSeconds)
            .PopIn(close).Event(Motion.InSeconds, credits.StartCreditsCrawl));
        // HideCredits likewise waits for the end of the clip, after the half second of fading.
        open.To(animator.AddState("Close", new Clip(FadeSeconds).FadeOut(backdrop, seconds: FadeSeconds)
            .PopOut(close).Event(FadeSeconds, credits.HideCredits))).OnTrigger("Hide");
        return credits;
    }

    /// <summary>Until the roll stacks them, entries hang below the edge of the screen.</summary>
    private static SceneObject Entry(SceneObject entry) => entry.Pinned(Alignment.Top, pivot: Alignment.Top);

    /// <summary>
    /// Shared by the text template and by Header. The width is fixed and the height starts at 0, to
    /// be set by the size fitter that Kit.Paragraph brings along.
    /// </summary>
    private static SceneObject Text(Colour colour, bool bold)
    {
        var text = Entry(Kit.Paragraph("").Sized(Width, 0));
        var label = text.Require<Label>();
        (label.Colour, label.Bold, label.LineHeight) = (colour, bold, 1.35f);
        return text.With(new CreditsUIElem_Text
        {
            m_Text = label,
            m_TimedDisplayer = Kit.Typewriter(text),
            m_SizeFitter = text.Require<SizeFitter>(),
        });
    }

    private static SceneObject Header()
    {
        var header = Text(Palette.Gold, bold: true);
        // The line is a child of the header, centred a little below its bottom edge and 120 wide,
        // so it moves along with the text.
        header.Require<CreditsUIElem_Text>()
            .m_Line = header.AddChild(Kit.Area("Line", 0, 0).Pinned(Alignment.Bottom, 0, -Spacing.Tiny))
            .Add(new UILine { Points = [new(-60, 0), new(60, 0)], Thickness = 8, Colour = Palette.Accent });
        return header;
    }

    private static SceneObject Picture()
    {
        // White leaves a picture's own colours unchanged when the component fills the image in.
        var picture = Entry(Kit.Box("Picture", Colour.White).Sized(340));
        return picture.With(new CreditsUIElem_Image { m_Image = picture.Require<Image>(), m_Fitter = picture.Add<AspectFitter>() });
    }
}
