/*
 * Builds the canvas over the map and hands its parts to the objects that run it. Page 0 is the
 * start page with the logo, and the pages after it are the worlds, numbered from 1. A tap on a dot
 * asks the ScreenIndexHolder to move, and its event for the active page calls ShowPage on the
 * MapPageView, which holds the objects of each page. Draft also fills the map's marker layer, its
 * notice for unavailable levels and its page holder.
 */
namespace Hubward.Content;

/// <summary>The controls over the world map: the page's heading above, and the page dots, paging and play buttons below.</summary>
public static class MapCanvas
{
    /// <summary>The canvas and its two bars, which the screens over the map hide and add their buttons to.</summary>
    public const string CanvasName = "MapCanvas", TopBarName = "TopMainMenu", BottomBarName = "BottomMainMenu";

    /// <summary>The names of the worlds, in the top bar.</summary>
    public const string HeadingsName = "Headings";

    private const float ButtonsHeight = 230;
    private const float DotsHeight = 82;
    private const float DotSpacing = 92;
    private const float PlayWidth = 460;
    private const float LogoWidth = 880;

    internal static SceneObject Draft(MenuWorldManager map, MapPageView pages, StartScreenColumn tower)
    {
        var play = new PlayButton();
        // The component that handles the click also sits on the button it serves; the two arrows
        // below are made the same way.
        var playSelected = Play("Play", play.PlaySelectedLevel).With(play);
        // The start page's button has no selected level to play. It first passes the click to the
        // tower, then lets the player's progress pick the level.
        var playFurthest = Play("PlayOn", () =>
        {
            tower.OnClick(playButton: true);
            PlayerProgress.Instance.LoadLevelFromPlayButton();
        }).Inactive();

        var next = new NextLevelButton();
        var previous = new PreviousLevelButton();
        // The area is twice ButtonsHeight high, so its centre lies ButtonsHeight above its lower
        // edge. Subtracting that turns the dots' height into an offset from the centre: 82 - 230 =
        // -148, which is 82 above the edge.
        var controls = Kit.Area("Controls", 1080, 2 * ButtonsHeight,
            Arrow("Previous", Icons.Left, previous.SelectPreviousLevel, side: -1).With(previous),
            Arrow("Next", Icons.Right, next.SelectNextLevel, side: 1).With(next),
            playSelected,
            playFurthest,
            Dots(map, pages).Pinned(Alignment.Centre, 0, DotsHeight - ButtonsHeight));
        controls.Pinned(Alignment.Bottom, 0, ButtonsHeight).With(new MenuAnimatorsHolder { m_RegisterAsPersistent = true });

        SceneObject[] headings = [.. Enumerable.Range(1, MapStyle.All.Length).Select(Heading)];
        // The index is the page: entry 0 holds the start page's button, entry n the heading of
        // world n. The worlds share one play button, so it appears in each of their entries.
        pages.m_PageObjects = [[playFurthest], .. headings.Select(heading => new[] { heading, playSelected })];
        pages.m_Logo = LogoScreen();
        map.m_MenuOverlays = Kit.Layer("Markers").Transform;
        map.m_LevelUnavailable = LevelUnavailableNotice();

        return Kit.Canvas(CanvasName, order: 0,
            Kit.Layer(TopBarName, Kit.Layer(HeadingsName, headings), pages.m_Logo.Object),
            Kit.Layer(BottomBarName, controls),
            map.m_MenuOverlays.Object,
            map.m_LevelUnavailable.Object);
    }

    private static UIPopup LevelUnavailableNotice() => Popups.Notice(
        "LevelUnavailable", Icons.Info, "$loc_LevelUnavailable", "$loc_LevelUnavailableHelp", new Vector3(Screen.Size / 2, 0));

    private static SceneObject Play(string name, Action onClick) =>
        MapControl(Kit.Button("$loc_Play", Icons.Play, onClick, ButtonStyle.Primary, sound: null))
            .Named(name).Sized(PlayWidth, Spacing.ButtonHeight + Spacing.Tiny);

    /// <summary>
    /// 540 is half the width of the controls' area, so the arrows keep the same inset from its left
    /// (-1) and right (1) edges.
    /// </summary>
    private static SceneObject Arrow(string name, Sprite icon, Action onClick, int side) =>
        MapControl(Kit.RoundButton(name, icon, onClick, sound: null))
            .Pinned(Alignment.Centre, side * (540 - Spacing.CornerInset - Spacing.Tiny));

    private static SceneObject Dots(MenuWorldManager map, MapPageView pages)
    {
        var holder = map.ScreenPagesHolder = new ScreenIndexHolder();
        holder.e_OnActivePageSet.Wire(pages.ShowPage);

        // One dot more than there are worlds, for the start page.
        var count = MapStyle.All.Length + 1;
        var row = Kit.Chip("Pages", count * DotSpacing + Spacing.Small, 72).With(holder);
        row.Require<Image>().Colour = Palette.Paper.WithAlpha(0.92f);
        foreach (var page in Enumerable.Range(0, count))
        {
            // The selected disc starts at scale 0. The curve overshoots to 1.08 at 0.9 before it
            // settles at 1, so its last value must stay 1.
            var dot = new SingleScreenIndex
            {
                m_UnlockedImage = Kit.Disc("World", Palette.FadedInk, 30).Require<Image>(),
                m_SelectedImage = Kit.Disc("Selected", Palette.Accent, 42).Scaled(0).Require<Image>(),
                m_TweenCurve = new Curve((0, 0), (0.25f, 0.62f), (0.75f, 0.85f), (0.9f, 1.08f), (1, 1)),
            };
            var outline = Kit.Box("Outline", Palette.FadedInk, Spacing.FullyRound, border: 7).Sized(30);
            var look = Kit.Area("Dot", 44, 44, outline, dot.m_UnlockedImage.Object, dot.m_SelectedImage.Object).With(dot);
            // The holder counts screens from -1, the start page, so that world 1 is screen 0. The
            // row is centred: four dots stand at -138, -46, 46 and 138. The division by 2f
            // matters, as whole numbers would lose the half step.
            row.AddChild(MapControl(Kit.Pressable($"Page{page}", () => holder.AnimateToScreen(page - 1), sound: null, look))
                .Sized(DotSpacing, 120).Pinned(Alignment.Centre, (page - (count - 1) / 2f) * DotSpacing));
        }

        return row;
    }

    private static SceneObject Heading(int world) =>
        Kit.Area($"Heading{world}", 620, 200,
                Kit.FloatingText($"$loc_WorldNumber_{world}", TextSize.Body).Sized(620, 64).Pinned(Alignment.Centre, 0, 70),
                Kit.FloatingText($"$loc_WorldName_{world}", 100).Sized(620, 134).Pinned(Alignment.Centre, 0, -18))
            .Pinned(Alignment.Top, 0, -160).PoppingIn(from: 0.85f).Inactive();

    private static StartLogoScreen LogoScreen()
    {
        // Letter n starts at 0.35 + 0.06n, so the last of the seven starts at 0.71 s. The motto
        // fades in from 0.9 to 1.3 s, just as the clip ends; a longer name or a later motto needs
        // more EnterSeconds.
        const float LetterGap = 0.06f, FirstLetter = 0.35f, EnterSeconds = 1.3f;
        var word = Logo.Wordmark(LogoWidth);
        var motto = Kit.FloatingText("$loc_Motto", TextSize.Body).Sized(LogoWidth, 70).Pinned(Alignment.Centre, 0, -150);
        var logo = Kit.Area("Logo", LogoWidth, 400, word, motto).Pinned(Alignment.Top, 0, -370);

        // It keeps no type, so it never joins the screen stack, where it would take the back key from the map.
        var screen = logo.Add(new StartLogoScreen { m_RegisterAsPersistent = true });

        var entering = new Clip(EnterSeconds).PopIn(logo, from: 1).FadeIn(motto, at: 0.9f, seconds: 0.4f);
        // Relies on the wordmark having its letters as its only children, in reading order.
        foreach (var (index, letter) in word.Transform.Children.Index())
            entering.PopIn(letter.Object, FirstLetter + index * LetterGap, from: 0.3f);

        var animator = logo.AddMenuAnimator();
        animator.FromAny(animator.AddState("Enter", entering)).OnTrigger("OnStart");
        // Hide is called from the clip's last moment, because hiding the screen sooner would cut
        // off the pop-out.
        animator.FromAny(animator.AddState("Exit", new Clip(Motion.OutSeconds).PopOut(logo).Event(Motion.OutSeconds, screen.Hide)))
            .OnTrigger("OnExit");
        logo.Inactive();
        return screen;
    }

    /// <summary>The map's controls give way to whatever locks the game, such as a guided tap or a reward.</summary>
    private static SceneObject MapControl(SceneObject button)
    {
        button.Require<UIButton>().m_Lockable = true;
        return button;
    }
}
