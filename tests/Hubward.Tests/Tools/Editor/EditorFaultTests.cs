/*
 * Exercises the editor where a save must be refused, a check must speak up or state could be left
 * over from an earlier level. Most tests open the Teleports level through EditorDriver, disturb
 * one thing through PEMaster or the scripted input, and then read the checks, the level file that
 * would be written or the history. The Error methods return true when their check passes and false
 * when it finds something wrong. CheckErrors gathers the findings as pairs of message and detail,
 * and SaveLevel returns null when it refuses.
 */
namespace Hubward.Tests.Tools.Editor;

public sealed class EditorFaultTests
{
    /// <summary>
    /// The tests count on its contents: two rings with two paths and one path, a pair of
    /// teleporters with the same number, a theme, and no type on any path. The wall test also
    /// replaces the two teleporter entries by their exact text, so a change of spacing here must be
    /// made there too.
    /// </summary>
    private const string Teleports = """
        {
          "name": "Teleports",
          "template": "Round2",
          "theme": "Glacier",
          "balls": ["Default"],
          "rings": [
            {
              "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "inner 0"] }, { "points": ["outer 90", "middle 90"] }],
              "objects": [{ "type": "Teleporter", "at": "middle 300", "number": 1 }, { "type": "Teleporter", "at": "middle 90", "number": 1 }]
            },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;

    /// <summary>
    /// The three names climb to the parent folder, go down into a subfolder and name a drive.
    /// </summary>
    [Theory]
    [InlineData("../Escaped")]
    [InlineData("Sub/Level")]
    [InlineData("C:Level")]
    public void A_level_name_that_would_lead_out_of_the_folder_is_refused(string name)
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports);
        var folder = Directory.CreateTempSubdirectory("hubward-levels-").FullName;
        // Saving goes to a subfolder, so that "../Escaped" would land in the folder above it,
        // which the recursive search still covers.
        var inside = Path.Combine(folder, "inside");
        editor.Master.m_LevelInfo.levelName = name;

        Assert.Null(editor.Master.SaveLevel(inside));
        Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_loaded_level_keeps_its_theme_and_a_fresh_template_takes_the_worlds()
    {
        using var editor = new EditorDriver();
        // A null theme leaves the choice to the world that the level belongs to.
        Assert.Null(editor.Master.CreateLevelFile().Theme);

        editor.Open(Teleports);
        Assert.Equal(LevelTheme.Glacier, editor.Master.CreateLevelFile().Theme);
        Assert.Equal("Background Glacier", editor.Master.m_BackgroundCylinder!.Name);
    }

    [Fact]
    public void A_deleted_teleporter_neither_counts_nor_is_saved_and_its_undo_brings_it_back()
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports);
        Assert.True(editor.Master.ErrorTeleportCounts(out _, out _));

        // Index 0 holds the objects of the first ring, so this deletes one teleporter of the pair
        // and leaves its partner alone.
        editor.Master.m_PathPlaces[0].FindBelow<PEPlacableObject>()!.DestroyPlacable_Editor();
        Assert.False(editor.Master.ErrorTeleportCounts(out var message, out _));
        Assert.Equal("Wrong count on teleports!", message);
        Assert.Single(editor.Master.CreateLevelFile().Rings[0].Objects);

        editor.History.UndoAction();
        Assert.True(editor.Master.ErrorTeleportCounts(out _, out _));
        Assert.Equal(2, editor.Master.CreateLevelFile().Rings[0].Objects.Count);
    }

    [Fact]
    public void Loading_a_level_with_fewer_rings_keeps_the_current_ring_on_it_and_lists_only_its_paths()
    {
        using var editor = new EditorDriver();
        editor.Master.SetLevelTemplate(editor.Master.m_pLevelTemplatePrefabs.FindIndex(template => template.Name == "Round5"));
        // Stepping back from ring 0 wraps round to the last of five, index 4, which the two rings
        // of the next level do not have.
        editor.Master.ChangeSelectedCircle(-1);
        Assert.Equal(4, editor.Master.m_SelectedCircle);

        editor.Open(Teleports);
        // The second load would show paths left over from the first: the list would hold six
        // entries, or destroyed ones, and not the level's three.
        editor.Open(Teleports);

        Assert.Equal(1, editor.Master.m_SelectedCircle);
        Assert.Equal(3, editor.Master.m_PathEditing.m_paths.Count);
        Assert.All(editor.Master.m_PathEditing.m_paths, path => Assert.True(path.Exists()));
    }

    [Fact]
    public void Delete_with_no_path_selected_changes_nothing_and_a_marker_off_every_path_is_left_out_of_the_file()
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports);
        editor.Master.SetEditingPaths(true);
        // -1 stands for no selection, so Delete has no path to remove.
        editor.Master.m_PathEditing.m_Selected = -1;
        editor.Key(Key.Delete);
        Assert.Equal(3, editor.Master.m_PathEditing.m_paths.Count);

        editor.Click(editor.Point("middle 180").Transform.Position, MouseButton.Left, Key.LeftShift);
        editor.Click(editor.Point("middle 315").Transform.Position, MouseButton.Left, Key.LeftShift);
        var saved = LevelFileReader.Read(LevelFileWriter.Write(editor.Master.CreateLevelFile()), "Level");
        // The first path runs from middle 270 to middle 0 and so passes 315, while no path comes
        // by 180. Both markers are placed in the editor, but only 315 is written. Reading the
        // written text back checks what a file would really hold.
        Assert.Equal([new RoundGrid(2).Parse(0, "middle 315")], saved.Rings[0].Corners);
    }

    [Fact]
    public void A_wall_that_no_path_passes_is_listed_by_the_checks_before_a_save_is_tried()
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports.Replace("""{ "type": "Teleporter", "at": "middle 300", "number": 1 }, { "type": "Teleporter", "at": "middle 90", "number": 1 }""",
            """{ "type": "Wall", "at": "middle 270" }"""));
        // The camera record is filled in so that the checks start out empty and the wall is the
        // single finding later.
        editor.Master.m_LevelInfo.m_CameraInfo = new LevelCameraInfo { m_Fov = 40 };
        Assert.Empty(editor.Master.CheckErrors());

        var wall = editor.Master.m_PathPlaces[0].FindBelow<PEPlacableObject>()!;
        // The wall moves from middle 270, where a path runs, to 180, where none does. Setting the
        // position directly leaves the history out of it.
        wall.Transform.Position = editor.Point("middle 180").Transform.Position;

        var (message, info) = Assert.Single(editor.Master.CheckErrors());
        Assert.Equal("The game cannot play the level!", message);
        Assert.Contains("no path passes", info);
        var folder = Directory.CreateTempSubdirectory("hubward-levels-").FullName;
        Assert.Null(editor.Master.SaveLevel(folder));
        Assert.Empty(Directory.GetFiles(folder));
        Directory.Delete(folder);
    }

    [Fact]
    public void A_fresh_level_without_a_camera_record_reports_it_and_does_not_save()
    {
        using var editor = new EditorDriver();
        editor.Master.m_LevelInfo.levelName = "Fresh";

        // Contains leaves room for other findings on a level that is still empty.
        Assert.Contains(("Wrong camera values!", "Camera was not set up properly!"), editor.Master.CheckErrors());
        Assert.Null(editor.Master.SaveLevel(Path.GetTempPath()));
    }

    [Fact]
    public void F1_offers_a_new_level_a_name_and_shows_a_loaded_level_its_own_without_moving_the_view()
    {
        using var editor = new EditorDriver();
        Assert.False(editor.Master.ErrorNoName(out _, out _));
        // The first F1 opens the level's info and the second closes it, after which the level has
        // its default name.
        editor.Key(Key.F1);
        editor.Key(Key.F1);
        Assert.True(editor.Master.ErrorNoName(out _, out _));
        Assert.Equal(LevelInfoConverter.DefaultLevelName(), editor.Master.m_LevelInfo.levelName);

        // The view is noted before the load and the next two presses of F1, which must leave it as
        // it is.
        var view = Camera.Main.FieldOfView;
        editor.Open(Teleports);
        editor.Key(Key.F1);
        Assert.Equal("Teleports", Stage.Find<LevelInfoConverter>()!.levelNameField.Text);
        editor.Key(Key.F1);
        Assert.Equal(view, Camera.Main.FieldOfView);
        Assert.True(editor.Master.ErrorWrongCamera(out _, out _));
    }

    /// <summary>
    /// Values above 0.3 are cut to 0.3 and the shown text follows. Zero, negative numbers, NaN and
    /// text that is no number give 0.01, with the text left as typed. Empty text takes its value
    /// from the toggle: 0.125 when on, 0.01 when off.
    /// </summary>
    [Theory]
    [InlineData("0.05", null, 0.05f, "0.05")]
    [InlineData("0.5", null, 0.3f, "0.3")]
    [InlineData("0", null, 0.01f, "0")]
    [InlineData("-1", null, 0.01f, "-1")]
    [InlineData("NaN", null, 0.01f, "NaN")]
    [InlineData("letters", null, 0.01f, "letters")]
    [InlineData("", true, 0.125f, "")]
    [InlineData("", false, 0.01f, "")]
    public void A_grid_value_is_positive_and_at_most_three_tenths(string text, bool? toggle, float grid, string shown)
    {
        using var editor = new EditorDriver();
        Assert.Equal(shown, PEMaster.SetGridValue(text, toggle));
        Assert.Equal(grid, PEMaster.GRID_VALUE);
        // Snapping must give a finite coordinate for all these inputs, including zero and NaN.
        Assert.True(float.IsFinite(PEMaster.AllignGridPosition(new(0.13f, -0.13f, 0.13f)).X));
    }

    [Fact]
    public void A_template_swap_after_a_load_gives_the_fresh_template_its_start_meshes()
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports);
        // A loaded level brings its own ring parts, so the start meshes are switched off; the swap
        // below must switch them on again, or the new rings would have empty slots.
        Assert.False(PEMaster.SHOULD_LOAD_STARTUPS);

        editor.Master.SetLevelTemplate(0);
        Assert.True(PEMaster.SHOULD_LOAD_STARTUPS);
        Assert.All(editor.Master.m_Circles.SelectMany(circle => circle.meshpartsSelecters),
            slot => Assert.True(slot.m_CurrentSpawnedMesh.Exists()));
    }

    [Fact]
    public void A_load_makes_its_paths_with_their_own_types_and_keeps_the_type_chosen_for_new_ones()
    {
        using var editor = new EditorDriver();
        // A type other than the default is chosen before the load. If the load used it, the paths
        // would come out Directional; if the load overwrote it, the last check would fail. The
        // enum and its text must stay in step.
        editor.Master.SetPathsType("Directional");
        editor.Open(Teleports);

        Assert.All(editor.Master.CreateLevelFile().Rings.SelectMany(ring => ring.Paths), path => Assert.Equal(PathType.Standard, path.Type));
        Assert.Equal((PathType.Directional, "Directional"), (editor.Master.m_PathsType, editor.Master.m_PathsTypeStr));
    }

    [Fact]
    public void Keys_typed_into_a_field_and_clicks_on_a_panel_do_not_reach_the_level()
    {
        using var editor = new EditorDriver();
        editor.Open(Teleports);
        editor.Input.KeyboardTaken = true;
        // Tab would otherwise go to another ring, so the index staying 0 shows that the key was
        // held back.
        editor.Key(Key.Tab);
        Assert.Equal(0, editor.Master.m_SelectedCircle);

        editor.Input.PointerOverUI = true;
        // A click here would otherwise select the point and record an action, so both lists are
        // checked.
        editor.Click(editor.Point("middle 180").Transform.Position);
        Assert.Empty(editor.Master.m_CurrentPathPoints);
        Assert.Empty(editor.History.m_Actions);
    }
}
