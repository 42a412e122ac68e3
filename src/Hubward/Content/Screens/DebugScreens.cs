/*
 * Assembles three canvases and two buttons that open the menu. Build adds the frame-time strip,
 * the collision overlay and the menu to the scene, then hands the menu to the menu manager, whose
 * OnDebugMenuLoad both buttons call. The menu's commands and read-outs belong to one DebugMenu
 * component. The parts of the collision overlay share one CollisionDebug, while its arrows stand
 * in the scene outside the canvas.
 */
namespace Hubward.Content;

/// <summary>
/// The testers' debug menu with the button on the map that opens it, the frame-time strip and the collision overlay. They are
/// built only for a developer, so that a player's game holds none of them.
/// </summary>
internal static class DebugScreens
{
    private const int MenuOrder = HudRig.CanvasOrder + 60;
    /// <summary>
    /// The orders rise from the menu through the overlay to the frame time, 60, 61 and 62 above the
    /// HUD, so that the two read-outs rank above the open menu. Keep that sequence when adding a
    /// canvas.
    /// </summary>
    private const int OverlayOrder = MenuOrder + 1;
    private const int FrameTimeOrder = MenuOrder + 2;
    private const float CommandHeight = 112;
    private const float Console = 120;
    private const float ColliderWidth = 460;
    private const float ColliderHeight = 560;
    private const float SmallText = 30;
    private const int CommandText = 28;
    private const float MapButton = 96;
    private const float MapButtonHeight = 80;
    private const float ArrowLength = 0.6f;
    private static readonly Colour Veil = Colour.Hex(0x1E2442, 0.86f);
    private static readonly Colour Backing = Colour.Hex(0xFFF9EE, 0.75f);
    private static readonly Colour PanelShade = new(0, 0, 0, 0.6f);

    public static void Build(SceneDraft scene, MenuManager menus, SceneObject topBar, GameHUD hud)
    {
        scene.Add(FrameTime());
        CollisionOverlay(scene);
        var menu = Menu();
        // The manager must hold the very object that is added to the scene, since the buttons
        // reach the menu through the manager.
        menus.m_DebugMenu = menu.Object;
        scene.Add(menu.Object);

        // Small, in the lower corner beside the page dots, which the world's name, the level nodes and the paging buttons
        // leave free.
        topBar.AddChild(OpenButton(menus, Alignment.BottomLeft, new(Spacing.CornerInset, MapButtonHeight), MapButton));

        // During a level the menu opens from the corner below, which the story's panels, the hint button and the speed
        // button leave free. It goes with the pause button, so that the end panel, which takes that corner, hides it.
        hud.m_Pause.AddChild(OpenButton(menus, Alignment.BottomLeft, new(Spacing.CornerInset, Spacing.CornerInset)));
    }

    /// <summary>
    /// The corner serves as the anchor, and the inset counts from it, to the right and upwards for
    /// a lower left corner. The button is silent, as no sound is passed.
    /// </summary>
    private static SceneObject OpenButton(MenuManager menus, Alignment corner, Vector2 inset, float size = Spacing.RoundButton)
    {
        var button = Kit.RoundButton("Debug", Icons.Info, menus.OnDebugMenuLoad, sound: null, size: size)
            .Pinned(corner, inset.X, inset.Y);
        button.Require<UIButton>().m_Lockable = true;
        return button;
    }

    private static SceneObject FrameTime()
    {
        var label = new Label { Wraps = false, Alignment = Alignment.TopLeft };

        // A pale backing keeps the text's dark blue legible over the night of a veil as over the sky.
        var strip = Kit.Layer("Strip", Kit.Box("Backing", Backing).Stretched(), Kit.Layer("Text").With(label));
        // Both anchors have y 1 and the pivot is at the top, so the strip spans the full width and
        // hangs from the upper edge, with a height that does not follow the screen's. FPSDisplay
        // receives the rectangle as well as the label.
        strip.UIRect.AnchorMin = new(0, 1);
        strip.UIRect.AnchorMax = new(1, 1);
        strip.UIRect.Pivot = new(0.5f, 1);
        return Kit.Canvas("FrameTime", FrameTimeOrder, strip).With(new FPSDisplay { m_Label = label, m_Strip = strip.UIRect });
    }

    private static DebugMenu Menu()
    {
        // The component is made before its sheet, because the buttons and the switch bind to its
        // methods while they are built.
        var menu = new DebugMenu();
        var console = Kit.Text("", TextSize.Caption, Palette.Teal, bold: true).Sized(Spacing.ContentWidth, Console);
        menu.m_Console = console.Require<Label>();
        menu.m_Console.Wraps = true;
        // ToArray matters here: the query is lazy and its result is read several times below.
        // Without it, each reading would build new rows, and the labels kept by the menu would not
        // be the ones on the sheet.
        var paths = new[] { "Current", "Largest", "Last won" }.Select(name =>
        {
            var value = Kit.Text("", TextSize.Caption, alignment: Alignment.Right).Flexible();
            value.Require<Label>().Wraps = false;
            return (Row: Kit.Row(name, Kit.Text(name, TextSize.Caption, Palette.FadedInk, alignment: Alignment.Left)
                .Sized(260, TextSize.Caption * 1.3f), value), Label: value.Require<Label>());
        }).ToArray();
        (menu.m_CurrentLevelPath, menu.m_LargestLevelPath, menu.m_LastSucceededLevelPath) =
            (paths[0].Label, paths[1].Label, paths[2].Label);
        var achievements = Kit.Text("", TextSize.Caption, alignment: Alignment.Right).Flexible();
        menu.m_AchievementsStatus = achievements.Require<Label>();

        (string Text, Action Run)[] commands =
        [
            ("Unlock next", menu.UnlockNextLevel), ("Unlock all", menu.UnlockAll), ("Complete level", menu.ForceCompleteLevel),
            ("Reset progress", menu.ResetProgress), ("Reset story", menu.ResetStory), ("Clear locks", menu.ClearAllLocks),
            ("+10 tokens", menu.Add10Tokens), ("No tokens", menu.ResetTokens), ("All modes", menu.UnlockAllScreenModes),
            ("Frame time", menu.DebugFPS), ("Collisions", menu.ToggleCollisionDebug), ("Walkthroughs", menu.ForceWalkthroughs),
            ("Slow time", menu.SlowdownTime), ("Music", menu.ToggleBackgroundMusic), ("HUD", menu.ToggleGameHUD),
            ("Achievements", menu.ShowAchievements), ("Log in", menu.LogInAchievements), ("Back", menu.BackBehaviour),
        ];
        // Eighteen commands make six rows, Commands0 to Commands5; a nineteenth would stand alone
        // in a seventh and, being flexible, could take its whole width. The query is lazy and is
        // read once, by the sheet below; a second reading would build a second set of buttons.
        var rows = commands.Chunk(3).Select((three, index) => Kit.Row("Commands" + index, [.. three.Select(Command)]));

        var panel = Kit.Panel("Sheet",
        [
            Kit.Column("Title", Kit.Heading("Debug"), Kit.Underline()),
            .. paths.Select(path => path.Row),
            Kit.Row("Achievements", Kit.Text("Achievements", TextSize.Caption, Palette.FadedInk, alignment: Alignment.Left)
                .Sized(260, TextSize.Caption * 1.3f), achievements),
            Kit.Setting(Icons.Video, "Record walkthroughs", Kit.Switch("Recording", menu.ToggleLevelRecording)),
            .. rows,
            console,
        ]);
        panel.Require<ColumnLayout>().Spacing = Spacing.Small;
        // The canvas starts inactive. Require hands back the component just attached, from which
        // Build reaches the canvas through Object.
        return Kit.Canvas("DebugMenu", MenuOrder, Kit.Blocker("Backdrop", Veil), panel).With(menu).Inactive().Require<DebugMenu>();
    }

    // One size for every caption, so that the grid reads evenly.
    private static SceneObject Command((string Text, Action Run) command)
    {
        // The width of 0 is a mere start: being flexible, the buttons of a row share its width.
        var button = Kit.Button(command.Text, null, command.Run).Sized(0, CommandHeight).Flexible();
        var label = button.FindBelow<Label>()!;

        // The longer captions take two lines, for the buttons are narrow.
        (label.MaxFontSize, label.Wraps, label.BestFit) = (TextSize.Smallest, true, false);
        // With best fit off, the text is not scaled to the button, so this size holds for short
        // and long captions alike.
        label.FontSize = CommandText;
        // The label fills the button but for a tiny margin at the sides, which leaves long
        // captions the most room.
        label.Object.Stretched(Spacing.Tiny, Spacing.Tiny, 0, 0);
        return button;
    }

    /// <summary>The collision overlay: a summary, a panel per collider, the buttons, and the arrows in the level.</summary>
    private static void CollisionOverlay(SceneDraft scene)
    {
        // Made first, because the buttons and the collider panels below capture it in their
        // handlers.
        var debug = new CollisionDebug();
        var summary = Paragraph("COLLISIONS (EMPTY)", Alignment.TopLeft);
        var summaryPanel = Kit.Box("Summary", PanelShade, 24).Pinned(Alignment.TopLeft, 40, -300, Alignment.TopLeft).Sized(1000, 300)
            .Holding(summary.Stretched(Spacing.Small));

        var time = Kit.Text("STOP TIME", TextSize.Caption, Palette.Ink, bold: true);
        var previous = Kit.Button("Previous", Icons.Left, () => debug.ShowPrevious()).Sized(0, CommandHeight).Flexible();
        var next = Kit.Button("Next", Icons.Right, () => debug.ShowNext()).Sized(0, CommandHeight).Flexible();
        // The caption is built separately and kept in a variable, as the buttons' component needs
        // its label in m_TimeText.
        var timeButton = Kit.Pressable("Time", () => debug.ToggleTime(), Kit.ClickSound, Kit.Plate(ButtonStyle.Quiet, time))
            .Sized(0, CommandHeight).Flexible();
        // The summary starts 300 below the top and is 300 high, so it ends at 600; the buttons at
        // 640 leave a gap of 40. Move them together.
        var buttons = Kit.Row("Buttons", previous, timeButton, next).Sized(1000, CommandHeight)
            .Pinned(Alignment.Top, 0, -640, Alignment.Top)
            .With(new UICollisionDebugButtons
            {
                m_PreviousButton = previous,
                m_NextButton = next,
                m_TimeText = time.Require<Label>(),
            });

        // The pairs go straight into the scene, since their lines are drawn in the level's space;
        // the Arrows layer in the canvas holds just the component that refers to them.
        var first = VectorPair("First collider");
        var second = VectorPair("Second collider");
        scene.Add(first.Object);
        scene.Add(second.Object);
        var holder = Kit.Layer("Overlay",
            summaryPanel.With(new UICollisionDebugBasic { m_BasicText = summary.Require<Label>() }),
            Collider(debug, 0, Alignment.Left), Collider(debug, 1, Alignment.Right), buttons,
            Kit.Layer("Arrows").With(new UICollisionDebugColliderVectors { m_First = first, m_Second = second }));
        // The holder starts hidden, not the canvas, so the CollisionDebug on the canvas stays
        // active and keeps the reference needed to show the overlay.
        debug.m_UIHolder = holder.Inactive();
        scene.Add(Kit.Canvas("CollisionDebug", OverlayOrder, holder).With(debug));
    }

    /// <summary>
    /// Builds the panel of collider 0 on the left or 1 on the right. The number goes both to the
    /// click handler and to the panel's component, so the two agree on the collider.
    /// </summary>
    private static SceneObject Collider(CollisionDebug debug, int number, Alignment side)
    {
        var text = Paragraph("", Alignment.TopLeft);
        // The negative inset puts the frame 8 beyond the panel on each side; as its border is 8
        // thick too, it surrounds the panel without covering the text.
        var selection = Kit.Box("Selection", Palette.Gold, 24, border: 8).Stretched(-8).Inactive();
        var background = Kit.Box("Background", PanelShade, 24).Stretched().Inactive();
        // Offsets count to the right, so the right-hand panel needs a negative one to move
        // inwards.
        var x = side == Alignment.Left ? 40 : -40;
        return Kit.Pressable("Collider" + number, () => debug.SelectSubelement(number), null,
                selection, background, text.Stretched(Spacing.Small))
            .Pinned(side, x, 0, side).Sized(ColliderWidth, ColliderHeight)
            .With(new UICollisionDebugCollider
            {
                m_ColliderNumber = number,
                m_ColliderText = text.Require<Label>(),
                m_Background = background.Require<Image>(),
                m_Selection = selection,
            });
    }

    private static SceneObject Paragraph(string text, Alignment alignment)
    {
        var label = new Label { Text = text, FontSize = (int)SmallText, Colour = Palette.Paper, Alignment = alignment, Wraps = true };
        return Kit.Layer("Text").With(label);
    }

    /// <summary>
    /// Both arrows are children of one inactive object, so switching that object shows or hides
    /// them together.
    /// </summary>
    private static DebugVectorPair VectorPair(string name)
    {
        var before = Arrow("Before", Palette.Gold);
        var after = Arrow("After", Palette.Teal);
        var pair = new SceneObject(name, before.Object, after.Object).Inactive()
            .With(new DebugVectorPair { m_FirstLine = before, m_SecondLine = after });
        return pair.Require<DebugVectorPair>();
    }

    /// <summary>
    /// The line runs 0.6 along the object's own z axis. As its points are local, turning or moving
    /// the object aims the arrow without touching them. The colour sits in the material, hence a
    /// new material for each arrow.
    /// </summary>
    private static LineRenderer Arrow(string name, Colour colour) =>
        new SceneObject(name).With(new LineRenderer
        {
            SharedMaterial = new Material(Shaders.Line) { Colour = colour },
            Points = [Vector3.Zero, new(0, 0, ArrowLength)],
            WorldSpace = false,
            Width = 0.06f,
            RoundCaps = true,
        }).Require<LineRenderer>();
}
