/*
 * Drives the level editor with simulated mouse and keys, from an empty template to a won test play
 * and back. The helpers turn a ring and a point name into a screen position and click there, while
 * path types, saving and the test play are called on PEMaster directly. The steps of the long test
 * build on one another: each path, start point and wall feeds the later counts, and the win needs
 * the paths to join. A second test covers Escape in the load dialog.
 */
namespace Hubward.Tests.Tools.Editor;

public sealed class EditorNewLevelTests
{
    /// <summary>Moves the mouse as the window reports it: the pointer and the first finger together.</summary>
    private static void MoveMouse(GameDriver game, Vector2 to)
    {
        game.Host.Input.Pointer = to;
        game.Host.Input.Move(0, to);
        game.Frame();
    }

    /// <summary>
    /// Modifiers go down before the button and come up a frame after it, so the editor sees them
    /// held for the whole click. The finger follows the left button alone; a right click moves it
    /// but does not press it.
    /// </summary>
    private static void Click(GameDriver game, Vector2 at, MouseButton button = MouseButton.Left, params Key[] modifiers)
    {
        var input = game.Host.Input;
        foreach (var modifier in modifiers)
            input.PressKey(modifier);
        MoveMouse(game, at);
        input.PressButton(button);
        if (button == MouseButton.Left)
            input.Press(0, at);
        game.Frame();
        input.ReleaseButton(button);
        if (button == MouseButton.Left)
            input.Release(0, at);
        game.Frame();
        foreach (var modifier in modifiers)
            input.ReleaseKey(modifier);
        game.Frame();
    }

    /// <summary>
    /// The frame between press and release lets the editor see the key go down, and the last frame
    /// lets it see the key come up.
    /// </summary>
    private static void Press(GameDriver game, Key key)
    {
        game.Host.Input.PressKey(key);
        game.Frame();
        game.Host.Input.ReleaseKey(key);
        game.Frame();
    }

    /// <summary>
    /// Needs an open editor with a grid, and a name that the ring's grid can parse.
    /// </summary>
    private static PEPoint Point(int ring, string name)
    {
        var master = PEMaster.instance;
        return master.m_Circles[ring].PointAt(master.Grid!.Parse(ring, name))!;
    }

    /// <summary>
    /// Worked out at each call from the main camera, so the result holds for the view of that
    /// moment.
    /// </summary>
    private static Vector2 OnScreen(int ring, string name) =>
        Camera.Main.WorldToScreen(Point(ring, name).Transform.Position).XY();

    /// <summary>Selects the points one by one and makes a path through them with the right button.</summary>
    private static void DrawPath(GameDriver game, int ring, params string[] points)
    {
        foreach (var point in points)
            Click(game, OnScreen(ring, point));
        // The right click lands on the last point again, after the left clicks have selected them
        // all in order.
        Click(game, OnScreen(ring, points[^1]), MouseButton.Right);
    }

    [Fact]
    public void A_level_made_with_the_mouse_on_an_empty_template_is_checked_saved_test_played_won_and_opened_again()
    {
        using var game = GameDriver.InEditor();
        game.Frame(2);
        var master = PEMaster.instance;
        Assert.Equal(("Round2", 0), (master.Grid!.Name, master.m_PathEditing.m_paths.Count));

        Click(game, OnScreen(0, "middle 0"), modifiers: Key.LeftShift);
        Assert.NotNull(master.GetCornerAt(Point(0, "middle 0").Transform.Position));
        // One Alt click turns the default start type into OneTime; a second one, as on "outer 90"
        // below, gives NotAStartPoint.
        Click(game, OnScreen(0, "outer 270"), modifiers: Key.LeftAlt);
        Assert.Equal(EStartPointType.OneTime, Point(0, "outer 270").m_StartPointType);

        // The way inwards is drawn as three paths that share their end points, so a ball can pass
        // through three types. A type set with SetPathsType applies to the paths drawn after it,
        // which is why the first one stays Default.
        DrawPath(game, 0, "outer 270", "middle 270");
        master.SetPathsType("Snowy");
        DrawPath(game, 0, "middle 270", "middle 0");
        master.SetPathsType("OneTimeStart");
        DrawPath(game, 0, "middle 0", "inner 0");
        master.SetPathsType("Default");

        // A dead end for the wall, where no ball may start.
        DrawPath(game, 0, "outer 90", "middle 90");
        Click(game, OnScreen(0, "outer 90"), modifiers: Key.LeftAlt);
        Click(game, OnScreen(0, "outer 90"), modifiers: Key.LeftAlt);
        Assert.Equal(EStartPointType.NotAStartPoint, Point(0, "outer 90").m_StartPointType);
        // Tab makes the inner ring current so that its path can be drawn; the second Tab moves on
        // from it before the wall is dropped on the outer ring.
        Press(game, Key.Tab);
        Assert.Equal(1, master.m_SelectedCircle);
        DrawPath(game, 1, "outer 0", "centre");
        Press(game, Key.Tab);

        var walls = Stage.FindAll<PECatalogueEntry>()
            .First(entry => entry.m_Placer.m_ResourcePath == Hubward.Content.EditorCatalogue.WallsFolder);
        var from = walls.Require<UIRect>().ScreenRect.Centre;
        var to = OnScreen(0, "middle 90");
        game.Host.Input.Pointer = from;
        game.Host.Input.PressButton(MouseButton.Left);
        game.Press(from);
        // Pointer and finger travel together in ten steps, from a tenth of the way to exactly the
        // target. The float divisor matters: step / 10 in integers would stay 0 until the last
        // step.
        for (var step = 1; step <= 10; step++)
        {
            var at = Vector2.Lerp(from, to, step / 10f);
            game.Host.Input.Pointer = at;
            game.MoveTo(at, 0.05f);
        }

        game.Host.Input.ReleaseButton(MouseButton.Left);
        game.Release();
        game.Frame(2);

        var file = master.CreateLevelFile();
        // The file lists paths ring by ring: four of the outer ring in the order drawn, then the
        // inner one.
        Assert.Equal(
            ["Default", "Snowy", "OneTimeStart", "Default", "Default"],
            file.Rings.SelectMany(ring => ring.Paths).Select(path => path.Type.PathTypeToString()));
        Assert.Single(file.Rings[0].Objects);

        Press(game, Key.F1);
        var info = Stage.Find<LevelInfoConverter>()!;
        Assert.Equal(LevelInfoConverter.DefaultLevelName(), info.levelNameField.Text);
        Click(game, info.levelNameField.Object.Require<UIRect>().ScreenRect.Centre);
        // The text is read once, before the first Backspace, so there is one key press for each
        // character of the default name.
        info.levelNameField.Text.ToList().ForEach(_ => Press(game, Key.Backspace));
        game.Host.Input.Type("Made by hand");
        game.Frame();
        Assert.True(info.levelNameField.IsFocused);
        Assert.Equal("Made by hand", info.levelNameField.Text);
        // Enter has to come before F1: a shortcut typed while the field has the keyboard does not
        // close the panel.
        Press(game, Key.Enter);
        Assert.True(info.IsShown);
        Press(game, Key.F1);
        Assert.False(info.IsShown);
        Assert.Empty(master.CheckErrors());

        var folder = Directory.CreateTempSubdirectory("hubward-levels-").FullName;
        try
        {
            var saved = master.SaveLevel(folder);
            Assert.True(File.Exists(saved), master.m_DebugText?.Text);
            var read = LevelFileReader.Read(File.ReadAllText(saved!), saved!);
            Assert.Equal(5, read.Rings.Sum(ring => ring.Paths.Count));
            // Sorted by value, so the check does not hang on the order in which the file's start
            // points are read.
            Assert.Equal(
                [EStartPointType.OneTime, EStartPointType.NotAStartPoint],
                read.Rings[0].StartPoints.OrderBy(pair => pair.Value).Select(pair => pair.Value));
            Assert.Single(read.Rings[0].Objects);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // The saved file is already deleted here, so the test play has to work from the level held
        // by the editor.
        Assert.True(master.TestLevel(), game.Output);
        game.WaitUntil(() => Stage.SceneName == PEMaster.TestSceneName && LevelScript.instance.Exists(), "the test play");
        game.WaitUntilPlayable();
        EditorTestPlayTests.PlaceFirstBall(game);
        game.WaitForWin();

        game.TapButton("Map");
        game.WaitUntil(() => Stage.SceneName == PEMaster.EditorSceneName && PEMaster.instance.Exists(), "the editor", seconds: 5);
        game.Frame(2);
        // The name and the five paths, four outer and one inner, show that the edited level came
        // back and not an empty template.
        Assert.Equal("Made by hand", PEMaster.instance.m_LevelInfo.levelName);
        Assert.Equal(5, PEMaster.instance.CreateLevelFile().Rings.Sum(ring => ring.Paths.Count));
    }

    [Fact]
    public void Escape_closes_the_load_dialog_while_its_filter_has_the_keyboard()
    {
        using var game = GameDriver.InEditor();
        game.Frame(2);
        var dialog = Stage.Find<LoadLevelDialog>()!;

        Press(game, Key.F2);
        Assert.True(dialog.IsShown);
        // Nothing has clicked the filter, so opening the dialog must have given it the keyboard.
        Assert.True(dialog.m_Input!.IsFocused);
        Press(game, Key.Escape);

        Assert.False(dialog.IsShown);
    }
}
