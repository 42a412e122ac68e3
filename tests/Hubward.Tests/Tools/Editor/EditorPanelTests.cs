/*
 * Checks how the editor's panels share the keyboard and mouse with the level behind them, and what
 * the load dialog and the save message show. The tests swap the editor's input source for
 * PlatformEditorInput, so that keys and clicks given to the test host pass through the same route
 * as in the running editor. Clicks and key presses are spread over frames, because the editor sees
 * a press and its release in separate frames.
 */
namespace Hubward.Tests.Tools.Editor;

public sealed class EditorPanelTests
{
    /// <summary>Clicks with the mouse as the window reports it: the left button and the first finger together.</summary>
    private static void Click(EditorDriver editor, Vector2 at)
    {
        var input = editor.Host.Input;
        input.Pointer = at;
        input.Move(0, at);
        editor.Frame();
        input.PressButton(MouseButton.Left);
        input.Press(0, at);
        editor.Frame();
        input.ReleaseButton(MouseButton.Left);
        input.Release(0, at);
        editor.Frame(2);
    }

    private static void Press(EditorDriver editor, Key key)
    {
        editor.Host.Input.PressKey(key);
        editor.Frame();
        editor.Host.Input.ReleaseKey(key);
        editor.Frame();
    }

    private static Vector2 OnScreen(SceneObject target) => target.Require<UIRect>().ScreenRect.Centre;

    [Fact]
    public void Keys_typed_into_a_field_fire_no_shortcut_and_a_click_on_a_panel_does_not_reach_the_level_behind_it()
    {
        using var editor = new EditorDriver();
        editor.Open(EditorLevels.TwoPaths);
        EditorInput.Source = new PlatformEditorInput();
        editor.Master.SetEditingPaths(true);
        // With a path selected, Delete would have something to remove if it got past the text
        // field.
        editor.Master.m_PathEditing.SelectNext(+1);
        var paths = editor.Master.m_PathEditing.m_paths.Count;

        Press(editor, Key.F1);
        var panel = Stage.Find<LevelInfoConverter>()!;
        Assert.True(panel.IsShown);
        Click(editor, OnScreen(panel.levelNameField.Object));
        Assert.True(panel.levelNameField.IsFocused);
        foreach (var key in (Key[])[Key.Delete, Key.Tab, Key.F1, Key.F2, Key.F5])
            Press(editor, key);
        editor.Host.Input.Type("Fresh");
        editor.Frame();

        // Counts the paths that still exist, so one that was destroyed but left in the list would
        // be noticed.
        Assert.Equal(paths, editor.Master.m_PathEditing.m_paths.Count(path => path.Exists()));
        Assert.Equal((0, true, false), (editor.Master.m_SelectedCircle, panel.IsShown, Stage.Find<LoadLevelDialog>()!.IsShown));
        // The field is not emptied first, so the typed word is looked for inside the text.
        Assert.Contains("Fresh", panel.levelNameField.Text);

        editor.Master.SetEditingPaths(false);
        var point = editor.Point("middle 0");
        var behind = Camera.Main.WorldToScreen(point.Transform.Position).XY();
        // The click below proves something only if the panel really covers the point.
        Assert.True(UISystem.IsOverUI(behind));
        Click(editor, behind);
        Assert.DoesNotContain(point, editor.Master.m_CurrentPathPoints);

        Press(editor, Key.Escape);
        Assert.False(panel.IsShown);
        // The same click at the same place now selects the point, so it was the panel that held it
        // back.
        Click(editor, behind);
        Assert.Contains(point, editor.Master.m_CurrentPathPoints);
    }

    [Fact]
    public void The_load_dialogs_rows_fill_its_list_and_a_save_names_only_its_file()
    {
        using var editor = new EditorDriver();
        EditorInput.Source = new PlatformEditorInput();
        Press(editor, Key.F2);
        var dialog = Stage.Find<LoadLevelDialog>()!;
        editor.Frame();

        var list = dialog.m_Holder.Object.Require<UIRect>().ScreenRect;
        var row = Assert.IsType<LoadLevelDialogOption>(dialog.m_Options[0]).Require<UIRect>().ScreenRect;
        Assert.Equal((list.X, list.Width), (row.X, row.Width));

        var folder = Directory.CreateTempSubdirectory("hubward-levels-").FullName;
        editor.Open(EditorLevels.TwoPaths);
        var path = editor.Master.SaveLevel(folder);
        // Deleted before the check, so a failing message leaves no folder behind.
        Directory.Delete(folder, recursive: true);
        Assert.Equal("Saved " + Path.GetFileName(path), editor.Master.m_DebugText!.Text);
    }
}
