/*
 * Checks that the editor's history takes a level back and forth without loss. One theory runs each
 * change in the Changes table through the editor, undoes all of it and redoes all of it, comparing
 * StateOf at both ends; further tests cover turned rings, actions added after an undo and held
 * keys. The history is a list of actions with a pointer to the last one in force, which is -1 when
 * none is. Undo and redo go through the real key combinations where the test is about input, and
 * through PEActionManager directly elsewhere.
 */
namespace Hubward.Tests.Tools.Editor;

public sealed class EditorHistoryTests
{
    /// <summary>
    /// The wall at middle 300 lies on the first ring's path from 270 to 0, and is that ring's one
    /// object, which the Wall helper relies on. The table's new paths start at outer 90 and outer
    /// 180, where this ring has none yet.
    /// </summary>
    private const string Fixture = """
        {
          "name": "Fixture",
          "template": "Round3",
          "balls": ["Default"],
          "rings": [
            { "paths": [{ "points": ["outer 270", "middle 270", "middle 0", "inner 0"] }], "objects": [{ "type": "Wall", "at": "middle 300" }] },
            { "paths": [{ "points": ["outer 0", "inner 0"] }] },
            { "paths": [{ "points": ["outer 0", "centre"] }] }
          ]
        }
        """;

    /// <summary>
    /// This is worked out at each call, so it does not matter that Changes is initialised further
    /// down; an initialiser here would run first and find null.
    /// </summary>
    public static TheoryData<string> Commands => [.. Changes.Keys];

    /// <summary>
    /// The key names the theory's row and looks up the change to run. A new entry must alter
    /// something that StateOf shows and record what it did in the history, or the theory fails.
    /// </summary>
    private static readonly Dictionary<string, Action<EditorDriver>> Changes = new()
    {
        ["select a point by a click"] = editor => editor.Click(editor.Point("middle 90").Transform.Position),
        ["change ring with points selected"] = editor =>
        {
            // Two changes in one entry: undoing must bring back both the former ring and the
            // selected point.
            editor.Point("middle 90").Select_WithAction();
            editor.Key(Key.Tab, Key.LeftShift);
        },
        ["make a default path"] = editor => MakePath(editor, "Default", "outer 90", "middle 90", "middle 135"),
        ["make a one-way path"] = editor => MakePath(editor, "Directional", "outer 90", "middle 90", "middle 135"),
        ["make a conditional path"] = editor => MakePath(editor, "ConditionalOFF", "outer 180", "middle 180"),
        ["put a corner by Shift and a click"] =
            editor => editor.Click(editor.Point("middle 90").Transform.Position, MouseButton.Left, Key.LeftShift),
        ["delete a corner by Shift and a right click"] =
            editor => editor.Click(editor.Point("inner 0").Transform.Position, MouseButton.Right, Key.LeftShift),
        ["change a start point's type by Alt and a click"] =
            editor => editor.Click(editor.Point("outer 270").Transform.Position, MouseButton.Left, Key.LeftAlt),
        ["show the next ring part"] = editor => editor.Ring.meshpartsSelecters[1].NextFunctionalMesh(+1),
        ["show the previous ring part by a right click with Control held"] = editor =>
        {
            var slot = editor.Ring.meshpartsSelecters[1];
            // The pointer is aimed at the middle of the part's mesh, and Control is held for three
            // frames before the press so that the editor can find the slot under it. Control is
            // let go after the button, so the release still counts as part of the same gesture.
            editor.Input.Pointer = Camera.Main.WorldToScreen(slot.m_CurrentSpawnedMesh!.FindBelow<MeshRenderer>()!.Bounds.Centre).XY();
            editor.Input.Hold(Key.LeftControl);
            editor.Frame(3);
            editor.Input.Press(MouseButton.Right);
            editor.Frame();
            editor.Input.Release(MouseButton.Right);
            editor.Frame();
            editor.Input.Release(Key.LeftControl);
        },
        ["select slots and step their parts by an arrow"] = editor =>
        {
            // Slots 0 and 2 are chosen with slot 1 left out between them, so the arrow key has to
            // step two parts that are not neighbours.
            editor.Ring.meshpartsSelecters[0].Edition_WithAction();
            editor.Ring.meshpartsSelecters[2].Edition_WithAction();
            editor.Key(Key.Right);
        },
        ["move, turn and scale an object"] = editor =>
        {
            var wall = Wall(editor);
            // The transform is changed directly and the history learns of it from the two
            // snapshots, so the first must be taken before the move.
            var before = CTransformSnapshot.TakeSnapshot(wall.Transform);
            wall.Transform.Position = editor.Point("middle 285").Transform.Position;
            wall.Rotate(+1);
            wall.Scale(+1);
            CTransformSnapshot.ConvertToActions(before, CTransformSnapshot.TakeSnapshot(wall.Transform));
        },
        ["delete an object"] = editor => Wall(editor).DestroyPlacable_Editor(),
        ["fix a ring, link it and turn it"] = editor =>
        {
            editor.Master.SetRingFixed(1, true);
            // Ring 0 is linked to turn with ring 1 and with none against it; its own turn by 180
            // degrees follows as a separate step.
            editor.Master.SetRingLinks(0, [1], []);
            editor.Master.SetRingRotation(0, 180);
        },
        ["change the background"] = editor => editor.Key(Key.RightBracket),
        ["set an object's options"] = editor =>
        {
            var placer = Placer(editor, "Devices");
            Drop(editor, placer, "middle 45");
            // The object just dropped is the last design on the ring. Its drop is in the history
            // too, so the theory undoes the options and the placing together.
            var design = editor.Master.m_PathPlaces[0].FindAllBelow<PEObjectDesign>().Last();
            editor.Master.SetObjectOptions(design, 3, false, 0);
        },
        ["place an object from the catalogue"] = editor => Drop(editor, Placer(editor, "Obstacles/Walls"), "middle 45"),
        ["drop an object where it cannot stay"] = editor => Drop(editor, Placer(editor, "Obstacles/Walls"), null),
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Undo_and_redo_of_a_recorded_change_give_the_level_before_and_after_it(string command)
    {
        using var editor = new EditorDriver();
        editor.Open(Fixture);
        var before = StateOf(editor);

        Changes[command](editor);
        editor.Frame();
        var after = StateOf(editor);
        // Without this check a change that did nothing would pass the rest of the test.
        Assert.NotEqual(before, after);

        // The pointer is an index, so a pointer of 2 means three actions to undo. The count is
        // fixed at the start and does not depend on how the pointer moves.
        for (var entries = editor.History.m_CurrentActionPointer; entries >= 0; entries--)
            Hold(editor, Key.Z);
        Assert.Equal(before, StateOf(editor));

        // Redo goes on while an action lies beyond the pointer: from -1 with three actions, that
        // makes three steps.
        while (editor.History.m_CurrentActionPointer + 1 < editor.History.m_Actions.Count)
            Hold(editor, Key.Y);
        Assert.Equal(after, StateOf(editor));
    }

    [Fact]
    public void A_turn_undone_under_a_ring_that_the_previews_have_turned_gives_the_object_its_own_angles_back()
    {
        using var editor = new EditorDriver();
        editor.Open(Fixture);
        var wall = Wall(editor);
        // The holder of the ring's objects is turned by 30 degrees, so the wall's local and world
        // angles differ. An undo that mixed up the two would miss by those 30 degrees.
        editor.Master.m_PathPlaces[0].LocalAngles = new(0, 0, 30);
        var before = CTransformSnapshot.TakeSnapshot(wall.Transform);
        wall.Rotate(+1);
        wall.Rotate(+1);
        var turned = wall.Transform.LocalAngles;
        // Both turns lie between the two snapshots, so a single undo must take back the pair.
        CTransformSnapshot.ConvertToActions(before, CTransformSnapshot.TakeSnapshot(wall.Transform));

        editor.History.UndoAction();
        Assert.Equal(before.m_LocalRotation.Z, wall.Transform.LocalAngles.Z, 3);
        editor.History.RedoAction();
        Assert.Equal(turned.Z, wall.Transform.LocalAngles.Z, 3);
    }

    [Fact]
    public void Adding_after_undoing_drops_what_was_undone()
    {
        using var editor = new EditorDriver();
        editor.Open(Fixture);
        var (a, b, c, d) = (editor.Point("middle 90"), editor.Point("middle 105"), editor.Point("middle 120"), editor.Point("middle 135"));
        a.Select_WithAction();
        b.Select_WithAction();
        c.Select_WithAction();
        editor.History.UndoAction();
        editor.History.UndoAction();
        d.Select_WithAction();
        editor.History.RedoAction();

        // After a, b and c, two undos leave a; adding d drops the undone b and c, so the redo
        // finds nothing and two actions remain.
        Assert.Equal([a, d], editor.Master.m_CurrentPathPoints);
        Assert.Equal(2, editor.History.m_Actions.Count);
    }

    [Fact]
    public void Held_undo_runs_at_once_then_repeats_at_its_pace_and_a_release_starts_it_afresh()
    {
        using var editor = new EditorDriver();
        editor.Open(Fixture);
        // Thirty actions put the pointer at 29. The ring must have at least that many points.
        foreach (var point in editor.Ring.points.Take(30))
            point.Select_WithAction();

        editor.Input.Hold(Key.LeftControl);
        editor.Input.Hold(Key.LeftShift);
        editor.Input.Hold(Key.Z);
        editor.Input.Hold(Key.Y);
        editor.Frame();
        // Undo and redo are held together and the pointer falls from 29 to 28 in the first frame,
        // so undo goes first and does not wait.
        Assert.Equal(28, editor.History.m_CurrentActionPointer);
        // Ten frames of 1/60 second are too short for the first repeat. After thirty more, between
        // one and eight repeats must have run; the range leaves room for the exact pace.
        editor.Frame(10);
        Assert.Equal(28, editor.History.m_CurrentActionPointer);
        editor.Frame(30);
        Assert.InRange(editor.History.m_CurrentActionPointer, 20, 27);

        editor.Input.Release(Key.Z);
        editor.Frame(5);
        // Y and its modifiers are still held and may act during the five frames, so the pointer is
        // read after them and not before.
        var pointer = editor.History.m_CurrentActionPointer;
        editor.Input.Hold(Key.Z);
        editor.Frame();
        Assert.Equal(pointer - 1, editor.History.m_CurrentActionPointer);
    }

    /// <summary>What the level file says, what is selected and which ring is current.</summary>
    private static string StateOf(EditorDriver editor) =>
        EditorFileTests.Describe(editor.Master.CreateLevelFile())
        + $"markers {string.Join(",", editor.Master.m_Circles.Select(circle => circle.FindAllBelow<PECorner>().Count))}; "
        + $"ring {editor.Master.m_SelectedCircle}; selected {string.Join(",", editor.Master.m_CurrentPathPoints.Select(point => point.Name))}; "
        + $"slots {string.Join(",", editor.Master.m_Circles.SelectMany(circle => circle.meshpartsSelecters).Select(slot => slot.Choice))}; "
        + $"editing {string.Join(",", PEMeshSelecterManager.instance.m_SelectedSelecters.Select(slot => slot.Name))}; "
        + $"parked {editor.History.m_Dump.Children.Count(child => child.Get<PEPlacableObject>() is { m_DestroyedInEditor: true })}";

    /// <summary>
    /// The five frames with the keys up let the editor see the release, so the next call counts as
    /// a new press and not as a held one.
    /// </summary>
    private static void Hold(EditorDriver editor, Key key)
    {
        editor.Key(key, Key.LeftControl, Key.LeftShift);
        editor.Frame(5);
    }

    /// <summary>
    /// The type must be set before the path is made. Left clicks select the points in order and the
    /// right click on the last one completes the path, so at least one point is needed.
    /// </summary>
    private static void MakePath(EditorDriver editor, string type, params string[] points)
    {
        editor.Master.SetPathsType(type);
        foreach (var point in points)
            editor.Click(editor.Point(point).Transform.Position);
        editor.Click(editor.Point(points[^1]).Transform.Position, MouseButton.Right);
    }

    private static PEPlacableObject Wall(EditorDriver editor) =>
        editor.Master.m_PathPlaces[0].FindBelow<PEPlacableObject>()!;

    private static PEObjectPlacer Placer(EditorDriver editor, string folder)
    {
        var placer = Stage.Place(new SceneObject("Placer").With(new PEObjectPlacer { m_ResourcePath = folder }))
            .Require<PEObjectPlacer>();
        // The new placer gets a frame to start up before a test drags from it.
        editor.Frame();
        return placer;
    }

    /// <summary>Drags the catalogue's object onto a point, or off the level when there is none.</summary>
    private static void Drop(EditorDriver editor, PEObjectPlacer placer, string? point)
    {
        // A point of null puts the pointer near the corner of the screen, away from the level. It
        // is set before the drag starts, so the object follows it from the first frame.
        editor.Input.Pointer = point is null
            ? new Vector2(5, 5)
            : Camera.Main.WorldToScreen(editor.Point(point).Transform.Position).XY();
        placer.DragStarted();
        editor.Frame();
        placer.DragOngoing();
        placer.DragEnded();
    }
}
