/*
 * Builds the level editor's panels as trees of scene objects and ties their controls to the
 * components that do the work. The larger panels make their controls first, then lay them out,
 * then hand the same controls to a component through its fields. Lists that are filled later start
 * as an empty area and a Template whose function builds a row. Handlers that need the running
 * editor look it up through PEMaster.instance or Stage.Find when they are used, so a panel can be
 * built before those objects exist. Out parameters give the caller the components and the label
 * that it has to reach afterwards.
 */
namespace Hubward.Content;

/// <summary>The level editor's panels, on the game's kit at the tools window's size.</summary>
public static class EditorPanels
{
    private const float ToolsWidth = 430;
    private const float SideWidth = 380;
    private const float Margin = 20;
    /// <summary>
    /// The star sliders run from -120 to 120 seconds. Negative values are needed because a star can
    /// also be earned past the level's time.
    /// </summary>
    private const float StarRange = 120;

    /// <summary>
    /// The dropdown lists these names in this order, so its index can be used directly to find the
    /// name that SetPathsType takes.
    /// </summary>
    private static readonly string[] PathTypes = [.. EditorCatalogue.PathPrefabs().Select(path => path.m_Name)];

    /// <summary>The tools down the left: templates, paths, grid, switches, the ring parts, the catalogue and the file buttons.</summary>
    public static SceneObject Tools(out PEObjectPlacer[] placers, SceneObject ringParts)
    {
        // The order is part of the result: callers receive walls, devices and decorations at 0, 1
        // and 2, and the tiles below use the same places. The placers are not complete until Tile
        // gives each its label.
        placers = [Placer(EditorCatalogue.WallsFolder), Placer(EditorCatalogue.DevicesFolder), Placer(EditorCatalogue.DecorationsFolder)];
        // The list starts empty and is handed to the display component, which holds the dropdown
        // to work with.
        var templates = EditorKit.Choice("Templates", []);
        templates.Add(new PELevelTemplatesDisplay { m_Dropdown = templates.Require<Dropdown>() });
        var gridField = EditorKit.Field("Grid", "0.05", "0.01 to 0.3", TextContent.Decimal);
        // SetGridValue returns the text to show, and writing it back keeps the field in step with
        // the step that is really in use. The coarse switch below does the same, passing the
        // field's present text along with its own state.
        gridField.Require<TextField>().Committed.Wire(text => gridField.Require<TextField>().Text = PEMaster.SetGridValue(text));

        // Mesh stacking and sticking to path points ignore the switch's value and flip a static
        // flag. They agree with it because each switch starts from the flag's present value;
        // starting one from a fixed value could leave it showing the opposite.
        return EditorKit.Sheet("Tools", ToolsWidth,
            EditorKit.Heading("Level editor"),
            EditorKit.Labelled("Template", templates.WithTooltip("A new level on this template"), 230),
            EditorKit.Labelled("Path type", EditorKit.Choice("Path type", PathTypes, 0,
                index => PEMaster.instance.SetPathsType(PathTypes[index])).WithTooltip("The type of the next path"), 230),
            EditorKit.Labelled("Grid step", gridField.WithTooltip("Dragged objects snap to this step"), 150),
            EditorKit.Labelled("Coarse grid (0.125)", EditorKit.Switch("Coarse grid", false,
                on => gridField.Require<TextField>().Text = PEMaster.SetGridValue(gridField.Require<TextField>().Text, on)), 70),
            EditorKit.Labelled("Mesh stacking", EditorKit.Switch("Mesh stacking", PEMaster.MESHES_CAN_STACK,
                _ => PEMaster.ToggleMeshStacking()).WithTooltip("A dragged object rests on what lies under it"), 70),
            EditorKit.Labelled("Stick to path points", EditorKit.Switch("Stick to path points", PEMaster.STICK_TO_PATHPOINTS,
                _ => PEMaster.ToggleStickToPathPoints()).WithTooltip("A dragged object snaps onto a grid point"), 70),
            EditorKit.Labelled("Editing paths", EditorKit.Switch("Editing paths", false,
                on => PEMaster.instance.SetEditingPaths(on)).WithTooltip("Click a path, arrows step, Delete removes it"), 70),
            ringParts,
            EditorKit.Caption("Drag one in; a click shows the next"),
            EditorKit.Row("Catalogue", Tile("Walls", placers[0]), Tile("Devices", placers[1]), Tile("Decorations", placers[2])),
            EditorKit.Row("Panels",
                EditorKit.Button("Info (F1)", () => PEMaster.instance.e_OnToggleLevelInfo.Raise()).Flexible(),
                EditorKit.Button("Load (F2)", () => PEMaster.instance.e_OnLoadDialog.Raise(null)).Flexible()),
            EditorKit.Row("Files",
                EditorKit.Button("Check", () => Stage.Find<PEErrorLog>()?.CheckErrors()).Flexible(),
                EditorKit.Button("Save", Save, ButtonStyle.Primary).Flexible(),
                EditorKit.Button("Test", () => PEMaster.instance.TestLevel(), ButtonStyle.Offer).Flexible(),
                EditorKit.Button("Reload", () => PEMaster.instance.ReloadScene())
                    .WithTooltip("Opens the editor afresh; what was not saved is lost").Flexible()))
            .Pinned(Alignment.TopLeft, Margin, -Margin, Alignment.TopLeft);
    }

    /// <summary>The ring previews and the options of the picked device, down the right.</summary>
    public static SceneObject Side(out PEPreviewRotations previews)
    {
        // The area has no height of its own; the column and the size fitter let it grow with the
        // rows that the previews add under it.
        var rows = Kit.Area("Rows", 0, 0).With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter());
        // The component goes to the caller and is also attached to the Previews sheet below, so
        // both refer to one instance.
        previews = new PEPreviewRotations { m_ContentParent = rows.Transform, m_pRotationPreviewPrefab = new Template("Preview row", PreviewRow) };

        var number = EditorKit.Field("Number", "", "", TextContent.Integer);
        var on = EditorKit.Switch("Starts on", false);
        var reach = EditorKit.Field("Reach", "", "", TextContent.Decimal);
        var title = EditorKit.Text("", EditorKit.BodySize, bold: true);
        // The options component holds the controls themselves, so it can show the picked device in
        // them and read them back when Apply is pressed.
        var options = new PEObjectOptions
        {
            m_Title = title.Require<Label>(),
            m_NumberField = number.Require<TextField>(),
            m_OnToggle = on.Require<Toggle>(),
            m_RadiusField = reach.Require<TextField>(),
        };

        // Both sheets change height, so an outer column stacks them and moves the device sheet
        // down as the previews grow. The width is fixed, and pinning to the top right keeps the
        // panel at the screen's edge.
        return Kit.Area("Side", SideWidth, 0,
                EditorKit.Sheet("Previews", SideWidth, EditorKit.Heading("Turn to look"), EditorKit.Caption("Steps of 15°; put back on save"), rows)
                    .With(previews),
                EditorKit.Sheet("Device", SideWidth, EditorKit.Heading("Device"), title,
                    EditorKit.Labelled("Number", number.WithTooltip("A teleporter's pair, a switch's number"), 140),
                    EditorKit.Labelled("Starts on", on, 70),
                    EditorKit.Labelled("Reach", reach.WithTooltip("A grab area's reach"), 140),
                    EditorKit.Button("Apply", () => Stage.Find<PEObjectOptions>()?.Apply()))
                    .With(options))
            .With(new ColumnLayout { Spacing = EditorKit.Gap * 2, StretchesChildren = true }, new SizeFitter())
            .Pinned(Alignment.TopRight, -Margin, -Margin, Alignment.TopRight);
    }

    /// <summary>The status line with the help of the editor's keys, at the foot of the screen.</summary>
    public static SceneObject Status(out Label text)
    {
        var words = EditorKit.Paragraph(PEDebugInformation.KeyHelp, EditorKit.SmallSize, Colour.White);
        // The caller gets the label so that it can replace the key help, which is only the text to
        // begin with. As a paragraph it wraps, and the box grows with it.
        text = words.Require<Label>();
        // The bar lies over the level, so its image lets touches through to what is beneath.
        return Kit.Box("Status", Palette.Night.WithAlpha(0.82f), Spacing.Medium)
            .With(new ColumnLayout { Padding = new(EditorKit.Padding, EditorKit.Padding, 12, 12), StretchesChildren = true },
                new SizeFitter(), new Image { Colour = Palette.Night.WithAlpha(0.82f), CornerRadius = EditorKit.Gap, BlocksTouches = false })
            .Holding(words)
            .Sized(780, 0)
            .Pinned(Alignment.Bottom, 0, Margin, Alignment.Bottom);
    }

    /// <summary>
    /// Builds the window where a level's name, theme, times, balls and rings are edited. The
    /// controls are made first because each is used twice: once in the layout and once in a field
    /// of the converter. The theme and hint lists and the areas for balls and rings start empty.
    /// </summary>
    public static SceneObject LevelInformation(PEPreviewCamera camera)
    {
        var name = EditorKit.Field("Name", "", "The level's name");
        var note = EditorKit.Field("Note", "", "A comment for the file's readers");
        var achievement = EditorKit.Field("Achievement", "", "None");
        var price = EditorKit.Field("Price", "0", "", TextContent.Integer);
        var bonus = EditorKit.Switch("Bonus", false);
        var speedUp = EditorKit.Switch("Speed-up", true);
        var theme = EditorKit.Choice("Theme", []);
        var hint = EditorKit.Choice("Hint", []);
        var restarts = EditorKit.Field("Restarts", "0", "", TextContent.Integer);
        var levelTime = EditorKit.Field("Level time", "0.00", "", TextContent.Decimal);
        // Makes the sliders for stars 1 to 3 in order; the layout and the timer converter both
        // rely on that order.
        var stars = Enumerable.Range(1, 3).Select(Star).ToList();
        var ballCount = EditorKit.Slider("Ball count", 1, 8);
        // The kit makes sliders with fractions, so whole steps are asked for here: a level has
        // from 1 to 8 balls.
        ballCount.Require<Slider>().WholeNumbers = true;
        var ballText = EditorKit.Text("Balls: 1");
        // Four cells of 160 with three gaps of 10 take 670, which fits the column's 700. Eight
        // balls therefore fill two rows.
        var balls = Kit.Area("Balls", 0, 0).With(new GridLayout { CellSize = new(160, EditorKit.LineHeight), Columns = 4, Spacing = EditorKit.Gap }, new SizeFitter());
        var rings = Kit.Area("Rings", 0, 0).With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter());

        var left = Column("Level", 700,
            EditorKit.Heading("Level information"),
            EditorKit.Labelled("Name", name, 480),
            EditorKit.Labelled("Note", note, 480),
            EditorKit.Labelled("Theme", theme.WithTooltip("The look; [ and ] step through it too"), 300),
            EditorKit.Labelled("Achievement", achievement, 300),
            EditorKit.Row("Flags", EditorKit.Text("Bonus level").Flexible(), bonus.With(new LayoutElement { PreferredWidth = 70 }),
                EditorKit.Text("Allows speed-up").Flexible(), speedUp.With(new LayoutElement { PreferredWidth = 70 })),
            EditorKit.Labelled("Walkthrough price (tokens)", price, 160),
            EditorKit.Labelled("Hint", hint, 300),
            EditorKit.Labelled("Hint after restarts", restarts, 160),
            EditorKit.Labelled("Level time (s, 0 for none)", levelTime, 160),
            EditorKit.Caption("Star times: seconds left, or below 0 past the time"),
            stars[0], stars[1], stars[2]);
        // The header's widths of 80, 150 and 70 repeat those in RingRow. Change them together, or
        // the captions no longer stand over their controls.
        var right = Column("Rings and balls", 700,
            EditorKit.Heading("Balls and rings"),
            EditorKit.Row("Ball count", ballText.With(new LayoutElement { PreferredWidth = 140 }), ballCount.Flexible()),
            balls,
            EditorKit.Row("Header", EditorKit.Caption("Ring").With(new LayoutElement { PreferredWidth = 80 }),
                EditorKit.Caption("Start").With(new LayoutElement { PreferredWidth = 150 }),
                EditorKit.Caption("Fixed").With(new LayoutElement { PreferredWidth = 70 }),
                EditorKit.Caption("Turns with").Flexible(), EditorKit.Caption("Turns against").Flexible()),
            rings);

        var panel = new LevelInfoConverter
        {
            levelNameField = name.Require<TextField>(),
            m_NoteField = note.Require<TextField>(),
            m_AchievementField = achievement.Require<TextField>(),
            m_PriceField = price.Require<TextField>(),
            m_BonusToggle = bonus.Require<Toggle>(),
            m_SpeedUpToggle = speedUp.Require<Toggle>(),
            m_ThemeDropdown = theme.Require<Dropdown>(),
            m_HintInfo = new CPEHintInformation { m_Dropdown = hint.Require<Dropdown>(), m_RestartsInput = restarts.Require<TextField>() },
            m_BallCountSlider = ballCount.Require<Slider>(),
            m_BallCountText = ballText.Require<Label>(),
            m_BallContent = balls.Transform,
            m_pBallRowPrefab = new Template("Ball row", BallRow),
            m_RotationContent = rings.Transform,
            m_pRotationInfoPrefab = new Template("Ring row", RingRow),
            m_PreviewCamera = camera,
        };
        // The timer is a component of its own, attached beside the converter, which is given a
        // reference to it below.
        var timer = new PETimerConverter { m_MaxTimeField = levelTime.Require<TextField>(), m_StarSliders = [.. stars.Select(star => star.Require<PEStarSlider>())] };
        // Two columns of 700 with margins of 30 leave a gap of 40 in the 1500. A board has a fixed
        // size and no layout, so its children are pinned by hand, and a longer column does not
        // make it taller.
        var window = EditorKit.Board("Window", 1500, 940,
                left.Pinned(Alignment.TopLeft, 30, -30, Alignment.TopLeft),
                right.Pinned(Alignment.TopRight, -30, -30, Alignment.TopRight),
                EditorKit.Button("Close (F1)", () => Stage.Find<LevelInfoConverter>()?.SetInvisible(), ButtonStyle.Primary)
                    .Sized(240, EditorKit.LineHeight + 8).Pinned(Alignment.BottomRight, -30, 30, Alignment.BottomRight))
            .Pinned(Alignment.Centre);
        panel.m_TimerConverter = timer;
        // The backdrop and the window share one inner layer, and the converter sits on the layer
        // around it. Hiding the inner layer therefore takes both from view without switching off
        // the component that has to show them again.
        var shown = Kit.Layer("Shown", Kit.Backdrop(), window);
        panel.m_Window = shown;
        return Kit.Layer("Level information", shown).With(panel, timer);
    }

    /// <summary>
    /// Builds the list of level files with its filter. The title and the caption are passed to the
    /// dialog as labels, so that it can reword them.
    /// </summary>
    public static SceneObject LoadDialog()
    {
        var filter = EditorKit.Field("Filter", "", "Type to filter");
        var title = EditorKit.Heading("Load a level");
        var caption = EditorKit.Caption("The editor's own levels, then the worlds'");
        // The rows are made without a width of their own, so the column's layout must give them its own.
        var rows = Kit.Column("Files", []).Sized(620, 0);
        // Kit.Column brings its own layout component, so that one is adjusted instead of adding a
        // second.
        var layout = rows.Require<ColumnLayout>();
        (layout.Spacing, layout.StretchesChildren) = (6, true);
        // The scroller's width of 636 is the sheet's 680 less its padding of 22 on either side.
        // The close button raises the dialog event with false, where the Load button among the
        // tools raises it with null.
        var window = EditorKit.Sheet("Window", 680,
                title,
                caption,
                filter,
                Kit.Scroller("List", 636, 620, rows),
                EditorKit.Button("Close (Escape)", () => PEMaster.instance.e_OnLoadDialog.Raise(false)))
            .Pinned(Alignment.Centre);
        // As with the level information, the dialog component stays on the outer layer while the
        // inner one is shown and hidden.
        var shown = Kit.Layer("Shown", Kit.Backdrop(), window);
        var dialog = new LoadLevelDialog
        {
            m_Window = shown,
            m_Holder = rows.Transform,
            m_pDialogOption = new Template("File row", FileRow),
            m_Input = filter.Require<TextField>(),
            m_Title = title.Require<Label>(),
            m_Caption = caption.Require<Label>(),
        };
        return Kit.Layer("Load dialog", shown).With(dialog);
    }

    /// <summary>
    /// Builds the list of what keeps a level from being saved. The log component sits on the layer
    /// around the window and adds its entries to the rows, so the sheet grows with their number.
    /// </summary>
    public static SceneObject ErrorWindow()
    {
        var rows = Kit.Area("Entries", 0, 0).With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter());
        var heading = EditorKit.Heading("The level cannot be saved");
        var window = EditorKit.Sheet("Window", 640,
                heading,
                rows,
                EditorKit.Button("Close", () => Stage.Find<PEErrorLog>()?.Hide()))
            .Pinned(Alignment.Top, 0, -Margin, Alignment.Top);
        // The heading serves as the handle, so it has to be a child of the window it moves.
        Draggable(window, heading);
        return Kit.Layer("Error window", window)
            .With(new PEErrorLog { m_Window = window, m_WindowContent = rows.Transform, m_pEntry = new Template("Error row", ErrorRow) });
    }

    /// <summary>
    /// Builds the progress panel for starting a test play. It is returned inactive, and the module
    /// comes out separately so that the caller can keep hold of it while the panel is hidden.
    /// </summary>
    public static SceneObject FakeLoading(out PEFakeLoadingModule loading)
    {
        var bar = EditorKit.Slider("Bar", 0, 1);
        // The slider is only a gauge from 0 to 1, so the player must not be able to drag it.
        bar.Require<Slider>().Interactable = false;
        loading = new PEFakeLoadingModule { m_LoadingSlider = bar.Require<Slider>() };
        return EditorKit.Sheet("Loading", 600, EditorKit.Heading("Starting the test play…"), bar)
            .Pinned(Alignment.Centre).With(loading).Inactive();
    }

    /// <summary>Lets a window be moved aside by dragging its heading.</summary>
    private static void Draggable(SceneObject window, SceneObject handle)
    {
        var draggable = window.Add(new DraggableWindow { m_Parent = window.Transform });
        // A heading's text has to catch touches itself, or a drag would not begin on it.
        handle.Require<Label>().BlocksTouches = true;
        var drags = handle.Add<PEDragHandle>();
        // The handle only reports the drag; the component on the window does the moving. All three
        // events are passed on so that it learns of the start and the end as well as each step.
        drags.e_OnDragStarted.Wire(draggable.DragStarted);
        drags.e_OnDragOngoing.Wire(draggable.DragOngoing);
        drags.e_OnDragEnded.Wire(draggable.DragEnded);
        handle.WithTooltip("Drag the heading to move the window");
    }

    // In world mode the edited thing is a world's map.
    private static void Save()
    {
        if (PEMaster.WORLD_CREATION_MODE)
            PEWorldEditing.instance.SaveMap();
        else
            PEMaster.instance.SaveLevel();
    }

    /// <summary>
    /// One placer serves one folder of the asset registry. The folder names come from
    /// EditorCatalogue, which registers its objects under the same constants.
    /// </summary>
    private static PEObjectPlacer Placer(string folder) => new() { m_ResourcePath = folder };

    private static SceneObject Tile(string name, PEObjectPlacer placer)
    {
        var text = EditorKit.Text("Place", EditorKit.SmallSize, Palette.Ink, alignment: Alignment.Centre).Stretched(6, 6, 6, 6);
        // Text comes without wrapping, but a tile is narrow and the name of the object to place
        // may need a second line.
        text.Require<Label>().Wraps = true;
        // This completes the placer made in Tools: it writes what it will place into the tile's
        // label.
        placer.m_PlacingText = text.Require<Label>();
        // The placer is attached to the tile, so each tile needs its own. The width of 0 with
        // Flexible lets the three tiles share the row evenly.
        var tile = Kit.Box(name, Palette.Sand, EditorKit.Gap).Sized(0, 64).Flexible()
            .With(placer, new PECatalogueEntry { m_Placer = placer }, new UIUser())
            .Holding(text);
        // The whole tile has to catch touches, since a drag may start anywhere on it.
        tile.Require<Image>().BlocksTouches = true;
        return tile.WithTooltip($"{name}: drag one into the level");
    }

    /// <summary>
    /// A column without the paper of a sheet, for use inside a window that already has one.
    /// </summary>
    private static SceneObject Column(string name, float width, params SceneObject[] children) =>
        Kit.Area(name, width, 0, children).With(new ColumnLayout { Spacing = EditorKit.Gap, StretchesChildren = true }, new SizeFitter());

    private static SceneObject Star(int star)
    {
        // The slider alone is flexible; the text keeps 180 so that the three sliders line up
        // whatever times are shown beside them.
        var slider = EditorKit.Slider($"Star {star}", -StarRange, StarRange);
        var text = EditorKit.Text($"Star {star}");
        return EditorKit.Row($"Star {star}", text.With(new LayoutElement { PreferredWidth = 180 }), slider.Flexible())
            .With(new PEStarSlider { m_Slider = slider.Require<Slider>(), m_TimeText = text.Require<Label>(), m_Star = $"Star {star}" });
    }

    private static SceneObject BallRow()
    {
        var choice = EditorKit.Choice("Ball", []);
        // The dropdown is itself the row, so the converter is attached to the very object whose
        // list it controls. The size matches the cells of the balls' grid.
        return choice.Sized(160, EditorKit.LineHeight).With(new PEBallInfoConverter { infoDropdown = choice.Require<Dropdown>() });
    }

    private static SceneObject RingRow()
    {
        // The text is a placeholder that the controller replaces through m_WhichRingText, and the
        // start dropdown begins without options.
        var name = EditorKit.Text("Ring");
        var turn = EditorKit.Choice("Start", []);
        var isFixed = EditorKit.Switch("Fixed", false);
        // These two take free text rather than a number, and the hint "none" tells the reader what
        // an empty field means.
        var with = EditorKit.Field("Turns with", "", "none", TextContent.Any);
        var against = EditorKit.Field("Turns against", "", "none", TextContent.Any);
        return EditorKit.Row("Ring row",
                name.With(new LayoutElement { PreferredWidth = 80 }),
                turn.With(new LayoutElement { PreferredWidth = 150 }),
                isFixed.With(new LayoutElement { PreferredWidth = 70 }),
                with.Flexible(), against.Flexible())
            .With(new RotationInfoController
            {
                m_WhichRingText = name.Require<Label>(),
                m_Dropdown = turn.Require<Dropdown>(),
                m_FixedToggle = isFixed.Require<Toggle>(),
                m_TurnsWithField = with.Require<TextField>(),
                m_TurnsAgainstField = against.Require<TextField>(),
            });
    }

    private static SceneObject PreviewRow()
    {
        var text = EditorKit.Text("Ring");
        // The range covers one full turn, in degrees.
        var slider = EditorKit.Slider("Turn", 0, 360);
        return EditorKit.Row("Preview row", text.With(new LayoutElement { PreferredWidth = 90 }), slider.Flexible())
            .With(new PESingleRotationPreview { m_Slider = slider.Require<Slider>(), m_Text = text.Require<Label>() });
    }

    private static SceneObject FileRow()
    {
        var text = EditorKit.Text("", EditorKit.BodySize).Stretched(EditorKit.Gap, EditorKit.Gap, 0, 0);
        // The row has no press action of its own here. The option component receives the button
        // together with the label, so one row can serve whichever file it is given.
        var row = Kit.Pressable("File", null, Kit.ClickSound, Kit.Box("Face", Palette.Sand, EditorKit.Gap).Stretched().Holding(text))
            .Sized(0, EditorKit.LineHeight);
        return row.With(new LoadLevelDialogOption { m_NameText = text.Require<Label>(), m_Button = row.Require<Button>() });
    }

    private static SceneObject ErrorRow()
    {
        var message = EditorKit.Text("", EditorKit.BodySize, Palette.Accent, bold: true);
        var info = EditorKit.Paragraph("", EditorKit.SmallSize, Palette.FadedInk);
        // The same instance is attached to the row and handed to the entry, so what the entry sets
        // on it is what the row uses.
        var help = new PEDebugInformation();
        var row = Kit.Box("Entry", Palette.Sand, EditorKit.Gap)
            .With(new ColumnLayout { Padding = new(EditorKit.Gap), StretchesChildren = true }, new SizeFitter(), help)
            .Holding(message, info);
        // The box has to catch touches so that the pointer is noticed over the entry, not only
        // over its words.
        row.Require<Image>().BlocksTouches = true;
        return row.With(new PEErrorLogEntry { m_Description = message.Require<Label>(), m_Info = info.Require<Label>(), m_AdditionalInfo = help });
    }
}
