/*
 * Builds the story dialogue under one inactive root, with a layout that takes the whole screen and
 * a small box, both tied to a single StoryTutorialDisplay. The helpers register portraits, names,
 * lines and tap areas on that display as they make them, so order matters: a layout's portraits
 * come first, then its names, before the other layout is begun. Later the display's events bring
 * in the text and move the box, while a tap travels through a grabber to ShowNextAction. Speakers
 * gives each layout an animator that poses its two portraits and names for whoever is talking.
 */
using static Hubward.Guidance.StoryTutorialBackgroundChange;

namespace Hubward.Content;

/// <summary>
/// The dialogue: the robots face to face over the blurred view with their lines below them, or a small box at the top or
/// bottom of the level that leaves it playable.
/// </summary>
public static class DialogueScreen
{
    public const float SheetWidth = 980;
    public const float SheetHeight = 430;
    /// <summary>
    /// Leaves (980 - 860) / 2 = 60 free on either side of the sheet. The line sits 10 below the
    /// sheet's middle, so 85 stays free above it, of which the name tags, 80 high and centred on
    /// the top edge, take 40.
    /// </summary>
    public const float LineWidth = 860;
    public const float LineHeight = 280;
    public const float BoxWidth = 1000;
    public const float BoxHeight = 330;
    /// <summary>
    /// The words start at BoxMargin + 30 = 280, so this width ends at 970 of the box's 1000.
    /// </summary>
    public const float BoxLineWidth = 690;
    public const float BoxLineHeight = 222;

    private const float SheetBottom = 150;
    private const float SkyHeight = 560;
    private const float SkyHideShare = 0.3f;
    private const float PortraitSide = 520;
    private const float FaceSide = 230;
    private const float BoxMargin = 250;
    private const float FoldSide = 92;

    // Just under the round buttons in the screen's top corners.
    private const float BoxTop = Spacing.CornerInset + Spacing.RoundButton / 2 + Spacing.Small;
    private const float Listening = 0.55f;
    private const float SlideSeconds = 0.5f;

    public static StoryTutorialDisplay Build(string name)
    {
        var display = new StoryTutorialDisplay
        {
            m_ScreenType = GameHUD.EHideReason.STORY,
            m_TutorialEndAnimationTimeout = Motion.OutSeconds + 0.34f,
        };

        var full = Full(display);
        var small = Small(display);
        display.m_FullSetupParent = full;
        display.m_PartialSetupParent = small;
        var root = Kit.Layer(name, full.Object, small.Object).With(display).Inactive();
        // Full has filled this in by now, which is what the ! relies on.
        root.Add(display.m_OtherParams.m_BackgroundChange!);
        return display;
    }

    private static StoryTutorialSetupHolder Full(StoryTutorialDisplay display)
    {
        var backdrop = Kit.Backdrop();
        var sky = Kit.Box("Sky", Palette.Night.WithAlpha(0.55f)).Stretched(0, 0, 0, 0).Pinned(Alignment.Top, 0, 0, Alignment.Top)
            .Sized(Screen.DefaultSize.X, SkyHeight);
        // The band fades into the view below it, so that it reads as dusk and not as a panel.
        sky.Require<Image>().BottomTint = Colour.White.WithAlpha(0);
        // Centred 150 + 430 + 260 - 60 = 780 above the bottom, level with the portraits, so that
        // the glow stands behind them. Change this sum and portraitsAt together.
        var floor = Kit.Box("Glow", Palette.Paper.WithAlpha(0.22f), Spacing.FullyRound, softness: 120)
            .Pinned(Alignment.Bottom, 0, SheetBottom + SheetHeight + PortraitSide / 2 - 60).Sized(1000, 640);
        display.m_OtherParams.m_BackgroundChange = new StoryTutorialBackgroundChange
        {
            m_Backdrop = backdrop,
            m_Elems =
            [
                Piece(sky, EChangeType.MOVE_UP_BY_PERCENT, SkyHideShare),
                Piece(floor, EChangeType.SCALE_UP, 0),
            ],
        };

        var grabber = Grabber(display, "ClickGrabber");
        display.e_ClickGrabbingEnable.Wire(on => grabber.Active = on);

        SceneObject left = Portrait(display, EStoryActorSlot.LEFT, EStoryTutorialSetup.FULL, PortraitSide),
            right = Portrait(display, EStoryActorSlot.RIGHT, EStoryTutorialSetup.FULL, PortraitSide);
        // With the centre at 780, a portrait's lower edge is at 520, which is 60 below the sheet's
        // top at 580. The sheet comes later in the layer and covers that strip.
        var portraitsAt = SheetBottom + SheetHeight - 60 + PortraitSide / 2;
        left.Pinned(Alignment.Bottom, -250, portraitsAt);
        right.Pinned(Alignment.Bottom, 250, portraitsAt);

        var line = Line(display, LineWidth, LineHeight, TextSize.Body);
        SceneObject leftTag = NameTag(display, EStoryActorSlot.LEFT), rightTag = NameTag(display, EStoryActorSlot.RIGHT);
        var sheet = Kit.Sheet("Sheet", SheetWidth, SheetHeight).Pinned(Alignment.Bottom, 0, SheetBottom, Alignment.Bottom)
            .Holding(
                line.Pinned(Alignment.Centre, 0, -10),
                leftTag.Pinned(Alignment.TopLeft, 70, 0, Alignment.Left),
                rightTag.Pinned(Alignment.TopRight, -70, 0, Alignment.Right),
                Kit.Icon(Icons.Next, 56, Palette.Accent).Pinned(Alignment.BottomRight, -56, 46).Pulsing(1.15f, 1.2f));

        // The grabber lies over the sheet, since the line itself is where a player taps to read on.
        var layout = Kit.Layer("Full", backdrop, sky, floor, left, right, sheet, grabber);
        Speakers(layout, [left, right], [leftTag, rightTag], soloX: 0);
        return layout.Add<StoryTutorialSetupHolder>();
    }

    private static StoryTutorialSetupHolder Small(StoryTutorialDisplay display)
    {
        SceneObject left = Portrait(display, EStoryActorSlot.LEFT, EStoryTutorialSetup.SMALL, FaceSide),
            right = Portrait(display, EStoryActorSlot.RIGHT, EStoryTutorialSetup.SMALL, FaceSide);
        // Both faces share one spot, from 35 to 265 off the left edge. That works because
        // Speakers, given no soloX, shows only the one who speaks; the two names share a place for
        // the same reason.
        left.Pinned(Alignment.Left, 150, 0);
        right.Pinned(Alignment.Left, 150, 0);

        SceneObject leftName = Name(display, EStoryActorSlot.LEFT), rightName = Name(display, EStoryActorSlot.RIGHT);
        // The name is 52 high and centred 50 below the top, so it ends at 76. The line reaches 28
        // + 222 = 250 up from the bottom, which is 80 below the top of a box 330 high, so the two
        // just clear each other.
        var words = Kit.Layer("Words",
            leftName.Pinned(Alignment.TopLeft, BoxMargin + 30, -50, Alignment.Left),
            rightName.Pinned(Alignment.TopLeft, BoxMargin + 30, -50, Alignment.Left),
            Line(display, BoxLineWidth, BoxLineHeight, TextSize.Caption, Alignment.Left)
                .Pinned(Alignment.BottomLeft, BoxMargin + 30, 28, Alignment.BottomLeft));
        var paper = Kit.Sheet("Paper", BoxWidth, BoxHeight, Spacing.PanelRadius * 0.75f).Stretched();

        // The button only tells the display. The box itself moves when the setup raises e_Simplify
        // or e_Unsimplify.
        var fold = Kit.RoundButton("Fold", Icons.Down, display.SimplifyClicked, ButtonStyle.Primary, size: FoldSide);
        var foldInset = new Vector2(Spacing.Small) + fold.UIRect.Size / 2;
        fold.Pinned(Alignment.TopRight, -foldInset.X, -foldInset.Y);
        display.m_OtherParams.m_SimplificationButtons = [fold];

        // Later children lie above earlier ones. The fold button comes after the grabber so that a
        // tap on it is not taken as a tap to read on, while the portraits let touches through to
        // the grabber.
        var box = Kit.Area("Box", BoxWidth, BoxHeight, paper, Grabber(display, "BoxClickGrabber"), words, left, right, fold);
        BoxMotions(box, paper, words, fold);

        var down = Kit.Area("Down", 0, 0).Pinned(Alignment.Bottom, 0, 50 + BoxHeight / 2);
        var up = Kit.Area("Up", 0, 0).Pinned(Alignment.Top, 0, -BoxTop - BoxHeight / 2);
        var holder = box.Add(new SimplePositionSetter { m_Positions = [down.Transform, up.Transform] });
        display.m_AllignementHolders.Add(holder);

        var layout = Kit.Layer("Small", box);
        Speakers(layout, [left, right], [leftName, rightName], soloX: null);
        var setup = layout.Add<StoryTutorialSetupHolder>();
        var boxMotion = box.Require<Animator>();
        setup.e_Simplify.Wire(() => boxMotion.SetTrigger("Fold"));
        setup.e_Unsimplify.Wire(() => boxMotion.SetTrigger("Unfold"));
        display.e_OnTutorialHide.Wire(() => boxMotion.SetTrigger("Away"));
        // Play takes the name of a state, while the wires above set triggers. It opens the box
        // whatever state the last dialogue left it in.
        display.e_OnTutorialStarted.Wire(() => boxMotion.Play("Open"));
        return setup;
    }

    /// <summary>The box opens, folds down to the speaker's face, and steps aside while the pause menu is open.</summary>
    private static void BoxMotions(SceneObject box, SceneObject paper, SceneObject words, SceneObject fold)
    {
        var animator = box.AddMenuAnimator();
        var icon = fold.FindBelow<Image>(includeInactive: true)!.Transform;
        // Paper and words have groups of their own inside this one, so folding can hide them and
        // leave the face and the button in view, while Away fades everything.
        var whole = box.Group;
        Clip Shown(float paperAlpha, float iconAngle) => new Clip(Motion.InSeconds)
            .Float(alpha => whole.Alpha = alpha, (0, whole.Alpha), (Motion.OutSeconds, 1))
            .Switch(on => whole.BlocksTouches = on, (0, true))
            .Float(alpha => paper.Group.Alpha = words.Group.Alpha = alpha, (0, paper.Group.Alpha), (Motion.InSeconds, paperAlpha))
            .Switch(on => words.Group.BlocksTouches = on, (0, paperAlpha > 0))
            .Angles(icon, (0, icon.LocalAngles), (Motion.InSeconds, new Vector3(0, 0, iconAngle))).Eased(Ease.OutCubic);

        // Trigger and state names differ here: Unfold leads to Open, and Fold to Folded. Small
        // uses these names as plain strings, so rename them in both places.
        animator.FromAny(animator.AddState("Open", Shown(1, 0))).OnTrigger("Unfold");
        animator.FromAny(animator.AddState("Folded", Shown(0, 180))).OnTrigger("Fold");
        animator.FromAny(animator.AddState("Away", new Clip(Motion.OutSeconds).FadeOut(box))).OnTrigger("Away");
    }

    /// <summary>
    /// The speaker is seen at full strength with its name, and the listener steps back; a lone speaker may stand in the middle.
    /// In the small box, where both stand in one place, the listener is not seen at all.
    /// </summary>
    private static void Speakers(SceneObject layout, SceneObject[] portraits, SceneObject[] names, float? soloX)
    {
        var animator = layout.AddMenuAnimator();
        // Read once, as the places to return to, so the portraits must be pinned before Speakers
        // is called.
        var homes = portraits.Select(portrait => portrait.UIRect.AnchoredPosition).ToArray();
        // The opacity of the silent one of two: 0 in the small box, where it would cover the
        // speaker, and 1 in the full layout, where only its tint and size step back.
        var listening = soloX is null ? 0 : 1;

        Clip Pose(int speaker, bool solo)
        {
            var clip = new Clip(Motion.InSeconds);
            for (var i = 0; i < 2; i++)
            {
                SceneObject portrait = portraits[i], name = names[i];
                var rect = portrait.UIRect;
                // In the full layout a lone speaker moves from x = -250 to 0 and keeps its height.
                // The other portrait is sent there too, but its alpha goes to 0.
                var to = solo && soloX is { } x ? homes[i] with { X = x } : homes[i];
                var speaks = i == speaker;
                var alpha = speaks ? 1 : solo ? 0 : listening;
                // The clip writes the whole scale, so the right portrait's mirroring has to be put
                // in again: as a listener it ends at (-0.9, 0.9, 1). Without the sign it would
                // face the wrong way.
                var mirrored = i == 1 ? -1 : 1;
                var image = portrait.Require<Image>();
                var tint = speaks ? Colour.White : new Colour(Listening, Listening, Listening + 0.1f);
                // The present colour is read at each call, so no starting tint is stored, and the
                // blend lands on the target when t reaches 1.
                clip.Float(t => image.Colour = Colour.Lerp(image.Colour, tint, t), (0, 0), (Motion.OutSeconds, 1));
                clip.Float(a => portrait.Group.Alpha = a, (0, portrait.Group.Alpha), (Motion.OutSeconds, alpha))
                    .Float(a => name.Group.Alpha = a, (0, name.Group.Alpha), (Motion.OutSeconds, speaks ? 1 : 0))
                    .Float(share => rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, to, share), (0, 0),
                        (Motion.InSeconds, 1)).Eased(Ease.OutCubic)
                    .Float(scale => portrait.Transform.LocalScale = new(mirrored * scale, scale, 1),
                        (0, MathF.Abs(portrait.Transform.LocalScale.Y)), (Motion.InSeconds, speaks ? 1 : 0.9f))
                    .Eased(Ease.OutBack);
            }
            return clip;
        }

        // ActorsCount chooses between the solo pose and the pair, and CurrentActor, 0 for left and
        // 1 for right, chooses who speaks in a pair. A lone speaker has to be in the left slot,
        // since the solo pose shows index 0. Any other count matches none of these transitions.
        animator.FromAny(animator.AddState("Solo", Pose(0, solo: true))).OnTrigger("Clicked").When("ActorsCount", 1);
        animator.FromAny(animator.AddState("LeftSpeaks", Pose(0, solo: false)))
            .OnTrigger("Clicked").When("ActorsCount", 2).When("CurrentActor", 0);
        animator.FromAny(animator.AddState("RightSpeaks", Pose(1, solo: false)))
            .OnTrigger("Clicked").When("ActorsCount", 2).When("CurrentActor", 1);
    }

    private static SceneObject Portrait(StoryTutorialDisplay display, EStoryActorSlot slot, EStoryTutorialSetup setup, float side)
    {
        // Image and breath start switched off, as no face has been set yet, and both are handed to
        // the StoryActorDisplay below.
        var image = new Image { BlocksTouches = false, Enabled = false };
        var breath = new FakeActorBreath { m_BreathSpeed = 2.2f, m_BreathDepth = new(0.015f, 0.025f), Enabled = false };
        var picture = new SceneObject($"{slot} portrait").Sized(side).With(image, breath);
        if (slot == EStoryActorSlot.RIGHT)
            picture.Transform.LocalScale = new(-1, 1, 1);
        var portrait = new StoryActorDisplay { m_SetupType = setup, m_ActorImage = image, m_BreathModule = breath };
        picture.Add(portrait);
        (slot == EStoryActorSlot.LEFT ? display.m_FirstSlotActors : display.m_SecondSlotActors).Add(portrait);
        return picture;
    }

    private static SceneObject NameTag(StoryTutorialDisplay display, EStoryActorSlot slot)
    {
        var name = Kit.Text("", TextSize.Caption, Colour.White, bold: true).Stretched(24, 24, 0, 0);
        var tag = Kit.Box($"{slot} name", Palette.Accent, Spacing.FullyRound).Sized(320, 80).Holding(name);
        // Stays unseen until a pose from Speakers raises it for the one who speaks.
        tag.Group.Alpha = 0;
        Named(display, slot, name.Require<Label>());
        return tag;
    }

    private static SceneObject Name(StoryTutorialDisplay display, EStoryActorSlot slot)
    {
        var name = Kit.Text("", TextSize.Caption, Palette.Accent, bold: true, alignment: Alignment.Left)
            .Sized(BoxLineWidth - 100, 52);
        name.Group.Alpha = 0;
        Named(display, slot, name.Require<Label>());
        return name;
    }

    /// <summary>
    /// The label goes to the portrait added last to the slot's list, so call this after Portrait
    /// for the same slot and before the next layout adds its own. Otherwise the name lands on the
    /// wrong layout's portrait, or the index throws on an empty list.
    /// </summary>
    private static void Named(StoryTutorialDisplay display, EStoryActorSlot slot, Label label) =>
        (slot == EStoryActorSlot.LEFT ? display.m_FirstSlotActors : display.m_SecondSlotActors)[^1].m_ActorNameText = label;

    private static SceneObject Line(StoryTutorialDisplay display, float width, float height, int size,
        Alignment alignment = Alignment.Centre)
    {
        var text = Kit.Text("", size, alignment: alignment).Sized(width, height);
        var label = text.Require<Label>();
        label.BestFit = false;
        var typewriter = Kit.Typewriter(text, secondsIn: 0.6f);
        // The full sheet and the small box each make a line, so both receive every text, whichever
        // layout is in use.
        display.e_DisplayText.Wire(typewriter.StartupImmediateToFull);
        return text;
    }

    private static SceneObject Grabber(StoryTutorialDisplay display, string name)
    {
        // A tap goes from the button to ClickCheck, and only e_OnClick moves the dialogue on. The
        // idle time is read from the display here, so set it before building.
        var clicks = new UIButton { m_IdleTime = display.m_OtherParams.m_ClickGrabberIgnoreTime_Default };
        var button = new Button();
        button.Clicked.Wire(clicks.ClickCheck);
        clicks.e_OnClick.Wire(display.ShowNextAction);
        // Appends by making a new array, so the full layout's grabber comes first and the box's
        // second.
        display.m_ClickGrabbers = [.. display.m_ClickGrabbers, clicks];
        // The image is fully transparent and is there to give the button a surface to be tapped
        // on.
        return Kit.Layer(name).With(new Image { Colour = Colour.Clear }, button, clicks);
    }

    /// <summary>
    /// Time and ease are the same for both pieces, so sky and glow move together; only the kind of
    /// change and its hidden value differ.
    /// </summary>
    private static ElemParams Piece(SceneObject element, EChangeType type, float hideValue) => new()
    {
        m_Element = element.Transform,
        m_Type = type,
        m_HideValue = hideValue,
        m_TransitionTime = SlideSeconds,
        m_Ease = Ease.InOutCubic,
    };
}
