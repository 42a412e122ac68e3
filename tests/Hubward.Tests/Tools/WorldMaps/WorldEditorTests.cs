/*
 * Exercises the editor's world map mode from outside: the tests hold keys, move the pointer and
 * call buttons, then check the live scene and the map file that a save writes. Open puts a copy of
 * a shipped map in a temporary folder, points the shared PEWorldEditing instance at that folder
 * and enters world mode with a digit held. Drag and Delete then change nodes through simulated
 * input, and SaveMap writes back into the same folder. The maps in the repository are only read,
 * so they remain the reference that saved files are compared with.
 */
using System.Globalization;
using Hubward.Content;
using Hubward.Tests.Tools.Editor;

namespace Hubward.Tests.Tools.WorldMaps;

public sealed class WorldEditorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the scene or
    /// the saved maps of another.
    /// </summary>
    private readonly EditorDriver editor = new();
    private readonly string folder = Directory.CreateTempSubdirectory("hubward-maps-").FullName;

    public static TheoryData<int> Worlds => [1, 2, 3, 4];

    private static PEWorldEditing Editing => PEWorldEditing.instance;

    /// <summary>
    /// Looked up at each use, because saving and opening rebuild the map; a list kept in a local
    /// could still hold the nodes from before.
    /// </summary>
    private List<PEWorldLevelDescription> Nodes => Editing.m_DefaultLevelDescriptions;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_world_map_opens_for_the_world_of_the_held_digit_and_saves_back_to_the_same_bytes(int world)
    {
        var shipped = ShippedText(world);
        Open(world);

        Assert.True(PEMaster.WORLD_CREATION_MODE && PEWorldEditing.IS_ON);
        // The converter counts worlds from zero, while the digit keys, the file names and
        // Editing.WorldNumber count from one.
        Assert.Equal(world - 1, editor.Master.m_Pe2levelConverter.m_WorldNumber);
        // Compares references, not shapes: a newly made EditorWorlds must return the very mesh on
        // show, so the ground has to come from something that outlives one instance.
        Assert.Same(new EditorWorlds().Ground(world, MapFile.Parse(shipped, "map")), Editing.m_BaseMesh.Filter!.Mesh);
        var map = MapFile.Parse(shipped, "map");
        Assert.Equal(Enumerable.Range(1, map.Nodes.Length), Nodes.Select(node => node.m_LevelNumber));
        Assert.Equal(map.Nodes.Select(node => node.Bonus), Nodes.Select(node => node.m_IsSpecial));
        // The second tab-separated column holds the world number. With n rows for a world, nodes 1
        // to n are valid and later ones are not. A line without a tab would throw here.
        var rows = File.ReadLines(Repository.PathOf("content/Worlds/Levels.tsv")).Count(line => line.Split('\t')[1] == $"{world}");
        Assert.Equal(Nodes.Select(node => node.m_LevelNumber <= rows), Nodes.Select(node => node.m_IsValid));

        // SaveMap returns null when nothing was saved; the editor's output then becomes the
        // failure message, so the reason shows in the test report.
        var path = Editing.SaveMap() ?? throw new Xunit.Sdk.XunitException(editor.Output);

        Assert.Equal(Path.Combine(folder, MapFile.PathOf(world)), path);
        Assert.Equal(shipped, File.ReadAllText(path));
        // Open copied only this world's map, so any further folder would have been made by the
        // save.
        Assert.Equal([$"World_{world}"], Directory.GetDirectories(Path.Combine(folder, "Worlds")).Select(Path.GetFileName));
    }

    [Fact]
    public void After_a_save_world_editing_starts_again_for_the_same_world()
    {
        Open(2);
        Editing.SaveMap();
        // Saving starts world editing again, and the frames let that finish before its state is
        // read.
        editor.Frame(2);

        Assert.True(PEWorldEditing.IS_ON);
        Assert.Equal(2, Editing.WorldNumber);
        Assert.Equal(MapFile.Parse(ShippedText(2), "map").Nodes.Length, Nodes.Count);
        // The ground meshes are indexed from zero, so world 2 shows the one at index 1.
        Assert.Same(Editing.m_BaseMesh.m_Meshes[1], Editing.m_BaseMesh.Filter!.Mesh);

        // A second save of the reopened map is the same again, and another world opens over it.
        Assert.Equal(ShippedText(2), File.ReadAllText(Editing.SaveMap()!));
        Open(3);
        Assert.Equal(3, Editing.WorldNumber);
    }

    [Fact]
    public void A_world_map_is_not_test_played_and_opening_a_level_leaves_world_mode()
    {
        Open(1);
        Assert.False(editor.Master.TestLevel());
        Assert.Contains("not test-played", editor.Output, StringComparison.Ordinal);

        editor.Open(ContentFiles.ReadText("Worlds/World_1/Level_2.json"));

        Assert.False(PEMaster.WORLD_CREATION_MODE || PEWorldEditing.IS_ON);
        Assert.False(Editing.m_BaseMesh.Object.Active);
        Assert.NotEmpty(editor.Master.m_Circles);
        Assert.Empty(Stage.FindAll<PEWorldLevelDescDisplay>());
        Assert.True(Stage.Find<PEPreviewRotations>()!.Object.ActiveInScene);
        // First shows that the opened level uses a grid other than template 0; otherwise the check
        // after SetLevelTemplate would pass even if the call did nothing.
        Assert.NotEqual(LevelGrid.Templates[0], editor.Master.Grid);
        editor.Master.SetLevelTemplate(0);
        Assert.Equal(LevelGrid.Templates[0], editor.Master.Grid);
    }

    [Fact]
    public void The_world_button_without_a_digit_held_opens_nothing()
    {
        // The same call that Open makes, but with no key held, so there is no world to choose and
        // the user gets a hint instead.
        Stage.Find<PEWorldSelectionButton>()!.SwitchToWorldSelection();
        editor.Frame();

        Assert.False(PEMaster.WORLD_CREATION_MODE || PEWorldEditing.IS_ON);
        Assert.Contains("Hold a digit key", editor.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_node_dragged_with_control_held_is_saved_where_it_was_let_go_and_the_rest_stays()
    {
        Open(1);
        var node = Nodes[2].Transform;
        var before = MapFile.Parse(ShippedText(1), "map");

        Drag(node.Position, node.Position + new Vector3(0.6f, 0.4f, 0), Key.LeftControl);
        // Without Control a drag must not move the node. The comparison of all nodes but index 2
        // at the end of the test covers this one, index 4.
        Drag(Nodes[4].Transform.Position, Nodes[4].Transform.Position + new Vector3(1, 0, 0));
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");

        // Only x and y are written for a node whose depth was not changed; the Alt drag test
        // expects a third number.
        Assert.Equal(2, saved.Nodes[2].At.Length);
        // The tolerance allows for the pointer's path from world to screen and back, which does
        // not return the exact position.
        Assert.Equal(before.Nodes[2].At[0] + 0.6f, saved.Nodes[2].At[0], 0.03f);
        Assert.Equal(before.Nodes[2].At[1] + 0.4f, saved.Nodes[2].At[1], 0.03f);
        // Emptying the nodes on both sides leaves the rest of the map, such as its paths, to be
        // compared as written text.
        Assert.Equal(MapFileWriter.Write(before with { Nodes = [] }), MapFileWriter.Write(saved with { Nodes = [] }));
        Assert.Equal(
            before.Nodes.Where((_, index) => index != 2).Select(node => string.Join(",", node.At)),
            saved.Nodes.Where((_, index) => index != 2).Select(node => string.Join(",", node.At)));
    }

    [Fact]
    public void A_waypoint_added_to_a_path_and_dragged_is_saved_on_that_path()
    {
        Open(1);
        // The two picks select the ends of the path that AddWaypoint bends, here the one from node
        // 1 to node 2.
        Editing.Picked(Nodes[0].Require<PEWorldPlaceableObject>());
        Editing.Picked(Nodes[1].Require<PEWorldPlaceableObject>());
        var waypoint = Editing.AddWaypoint()!;
        editor.Frame();
        Drag(waypoint.Transform.Position, waypoint.Transform.Position + new Vector3(0, 0.5f, 0), Key.LeftControl);

        var shipped = MapFile.Parse(ShippedText(1), "map");
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");
        var via = Assert.Single(saved.Paths.Single(path => path is { From: 1, To: 2 }).Via!);
        // A new waypoint starts halfway between the two nodes. The drag was purely vertical, so x
        // stays at the midpoint and y lies 0.5 above it.
        Assert.Equal((shipped.Nodes[0].At[0] + shipped.Nodes[1].At[0]) / 2, via[0], 0.03f);
        Assert.Equal((shipped.Nodes[0].At[1] + shipped.Nodes[1].At[1]) / 2 + 0.5f, via[1], 0.05f);
        // The waypoint becomes part of the existing path and must not split it in two.
        Assert.Equal(shipped.Paths.Length, saved.Paths.Length);
    }

    [Fact]
    public void Deleting_a_node_renumbers_those_behind_it_and_undoing_it_puts_them_back()
    {
        Open(1);
        // Both objects are kept because their numbers change: the fourth node becomes number 3
        // after the deletion and 4 again after the undo, while remaining the same object.
        var third = Nodes[2];
        var fourth = Nodes[3];
        Delete(third);

        Assert.DoesNotContain(third, Nodes);
        Assert.Equal(3, fourth.m_LevelNumber);
        Assert.Equal(Enumerable.Range(1, 17), Nodes.Select(node => node.m_LevelNumber));
        // The table still has its 18 rows for this world but only 17 nodes are placed, which
        // leaves one level without a node.
        Assert.Equal(1, Editing.m_WorldLevels.Count - PEWorldEditing.PlacedLevels);

        editor.History.UndoAction();
        editor.Frame();
        // Undo has to bring back the same object at its old index, not an equal copy at the end of
        // the list.
        Assert.Same(third, Nodes[2]);
        Assert.Equal(4, fourth.m_LevelNumber);
        Assert.Equal(Enumerable.Range(1, 18), Nodes.Select(node => node.m_LevelNumber));

        Delete(third);
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");
        var shipped = MapFile.Parse(ShippedText(1), "map");
        Assert.Equal(shipped.Nodes.Where((_, index) => index != 2).Select(node => node.At[0]), saved.Nodes.Select(node => node.At[0]));
        // Both paths that met at the deleted node go with it. What was the path from 4 to 5 is now
        // from 3 to 4, since the nodes behind the gap each moved down by one.
        Assert.Equal(shipped.Paths.Length - 2, saved.Paths.Length);
        Assert.Contains(saved.Paths, path => path is { From: 3, To: 4, Via: null });
    }

    [Fact]
    public void Nodes_beyond_the_table_turn_the_counter_red_and_show_that_they_are_not_in_it()
    {
        Open(1);
        var extra = Editing.NewNode()!;
        editor.Frame(2);

        // World 1 has 18 nodes and as many table rows, so the new node gets number 19, has no row
        // and is not valid.
        Assert.Equal(19, extra.Description!.m_LevelNumber);
        Assert.False(extra.Description.m_IsValid);
        var display = Stage.Find<PEWorldCounterDisplay>()!;
        var counter = display.m_LevelsCount!;
        // The counter shows rows minus placed nodes: 18 - 19 = -1.
        Assert.Equal("Levels: -1", counter.Text);
        Assert.Equal(display.ComputeColor(-1), counter.Colour);
        // Too many nodes, an exact match and levels still to place must be told apart by colour.
        Assert.Equal(3, new[] { -1, 0, 1 }.Select(display.ComputeColor).Distinct().Count());
    }

    /// <summary>
    /// The field takes an index from zero, so "1" means world 2. Spaces around a number are
    /// accepted; words, empty text, 9 and -1 are rejected, and the index stays at 0.
    /// </summary>
    [Theory]
    [InlineData("1", 1, "Save writes Worlds/World_2/Map.json, over world 2's map, with the map of world 1.")]
    [InlineData(" 0 ", 0, "Save writes Worlds/World_1/Map.json.")]
    [InlineData("two", 0, "Save writes Worlds/World_1/Map.json.")]
    [InlineData("", 0, "Save writes Worlds/World_1/Map.json.")]
    [InlineData("9", 0, "Save writes Worlds/World_1/Map.json.")]
    [InlineData("-1", 0, "Save writes Worlds/World_1/Map.json.")]
    public void The_world_index_typed_reads_the_table_for_that_world_and_the_panel_names_the_file_that_save_overwrites(
        string typed, int index, string target)
    {
        Open(1);
        var info = Stage.Find<PEWorldInfoDisplay>()!;
        Assert.Equal("0", info.m_WorldNumberInput!.Text);
        Assert.Equal("Save writes Worlds/World_1/Map.json.", info.m_SaveTarget!.Text);

        info.m_WorldNumberInput.Text = typed;
        // Assigning Text does not commit it, so the event that follows a finished entry is raised
        // by hand.
        info.m_WorldNumberInput.Committed.Raise(typed);

        Assert.Equal(index, editor.Master.m_Pe2levelConverter.m_WorldNumber);
        // The table rows must have been read for one world only, and they carry its number counted
        // from one.
        Assert.Equal(index + 1, Assert.Single(Editing.m_WorldLevels.Select(row => row.m_WorldNumber).Distinct()));
        Assert.Equal(target, info.m_SaveTarget.Text);
        // A rejected entry is overwritten with the index still in force, so the field does not go
        // on showing a value that was not applied.
        Assert.Equal(index.ToString(CultureInfo.InvariantCulture), info.m_WorldNumberInput.Text);
        Assert.Equal(index == 1, editor.Output.Contains("CURRENT WORLD: 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_map_saved_as_another_world_is_written_there_and_says_so_and_the_map_it_came_from_stays()
    {
        Open(1);
        Open(2);
        var info = Stage.Find<PEWorldInfoDisplay>()!;
        Assert.Equal("1", info.m_WorldNumberInput!.Text);
        // Index 2 is world 3. This changes where the map will be saved and which table rows it is
        // checked against, not the map on the screen.
        info.m_WorldNumberInput.Text = "2";
        info.UpdateWorldNumber();

        var path = Editing.SaveMap()!;

        // World 3 was not opened here, so its folder does not exist yet and the save has to create
        // it.
        Assert.Equal(Path.Combine(folder, MapFile.PathOf(3)), path);
        Assert.Equal(MapFile.Parse(ShippedText(2), "map").Nodes.Length, MapFile.Parse(File.ReadAllText(path), "map").Nodes.Length);
        Assert.Equal(ShippedText(2), File.ReadAllText(Path.Combine(folder, MapFile.PathOf(2))));
        Assert.Contains("made from the map of world 2", editor.Master.m_DebugText!.Text, StringComparison.Ordinal);
        // After the save the reopened map belongs to world 3, so the panel no longer warns that
        // another world's map would be overwritten.
        Assert.Equal("Save writes Worlds/World_3/Map.json.", info.m_SaveTarget!.Text);
    }

    [Fact]
    public void The_world_mode_tints_the_view_with_the_maps_sky_and_leaving_it_puts_the_editors_back()
    {
        var camera = editor.Master.GetEditorCameras()[0];
        // Read before world mode starts, as this is the colour that must return when a level is
        // opened.
        var backdrop = camera.Background;
        Open(3);

        var sky = Editing.m_LevelColors.m_Background!.GetColour(GameBackgroundManager.TopColour);
        Assert.Equal(sky, camera.Background);
        // Without a visible difference, the last check would pass even if the colour were never
        // put back.
        Assert.NotEqual(backdrop, sky);
        Assert.Same(Editing.m_LevelColors.m_Background, editor.Master.m_Pe2levelConverter.levelInfo.levelBackgroundMaterial);
        Assert.False(editor.Master.m_BackgroundCylinder!.ActiveInScene);

        editor.Open(ContentFiles.ReadText("Worlds/World_1/Level_2.json"));
        Assert.Equal(backdrop, camera.Background);
    }

    [Fact]
    public void A_part_of_a_node_dragged_with_control_circles_the_node_at_its_distance_and_keeps_its_height()
    {
        Open(1);
        var node = Nodes[0].Require<PEWorldPlaceableObject>();
        // The part starts 1 unit from its node although its set distance is 1.5, so the drag has
        // to correct the distance as well as the direction. The collider gives the pointer
        // something to hit.
        var part = new SceneObject("Flag").At(1, 0, -0.4f).With(new SphereCollider { Radius = 0.2f },
            new PEWorldPlaceableObject { m_IsDummy = true, m_Dummy_DistFromParent = 1.5f, m_ParentObject = node });
        node.Object.AddChild(part);
        editor.Frame();
        var height = part.Transform.Position.Z;
        var placed = PEWorldEditing.PlacedLevels;
        // The offset (-3, 4) has length 5 and direction (-0.6, 0.8). At distance 1.5 the part
        // should end at (-0.9, 1.2) from the node, not under the pointer.
        var pointed = node.Transform.Position with { Z = 0 } + new Vector3(-3, 4, 0);

        Drag(part.Transform.Position, pointed, Key.LeftControl);

        var centre = node.Transform.Position with { Z = 0 };
        var at = part.Transform.Position;
        Assert.Equal(1.5f, Vector3.Distance(at with { Z = 0 }, centre), 0.01f);
        Assert.Equal(Vector3.Normalize(pointed - centre).X, Vector3.Normalize((at with { Z = 0 }) - centre).X, 0.02f);
        Assert.Equal(height, at.Z, 0.001f);
        // A part moves with the same component as a node but is no level, so it must neither be
        // counted nor get a description.
        Assert.Equal(placed, PEWorldEditing.PlacedLevels);
        Assert.DoesNotContain(Nodes, desc => desc.Object == part);
    }

    [Fact]
    public void In_world_mode_the_load_dialog_lists_the_maps_before_the_levels_and_a_map_opens_that_world()
    {
        var dialog = Stage.Find<LoadLevelDialog>()!;
        dialog.Show(true);
        // Outside world mode the dialog offers levels only.
        Assert.DoesNotContain(dialog.m_Options, row => row.m_Path.EndsWith("Map.json", StringComparison.Ordinal));
        dialog.Show(false);

        // Opening two worlds puts just their maps in the folder, which is why exactly two map rows
        // are expected before the levels.
        Open(1);
        Open(2);
        dialog.Show(true);
        editor.Frame();
        Assert.Equal("Open a world map or a level", dialog.m_Title!.Text);
        Assert.Equal(["World_1/Map", "World_2/Map"], dialog.m_Options.Take(2).Select(row => row.Name));
        Assert.Equal(LoadLevelDialog.Files(), dialog.m_Options.Skip(2).Select(row => row.m_Path));

        Directory.CreateDirectory(Path.Combine(folder, "Worlds", "World_4"));
        // World 4 gets the contents of world 2's map, so the number checked at the end can come
        // only from the path of the chosen row.
        File.Copy(Path.Combine(folder, MapFile.PathOf(2)), Path.Combine(folder, MapFile.PathOf(4)));
        // The rows are built when the dialog is shown, so it is closed and shown again to pick up
        // the new file. World_4/Map then takes index 2, ahead of the levels.
        dialog.Show(false);
        dialog.Show(true);
        dialog.m_Options[2].InvokeLoadLevel();
        editor.Frame(2);

        Assert.False(dialog.IsShown);
        Assert.Equal(4, Editing.WorldNumber);
        Assert.True(PEWorldEditing.IS_ON);
    }

    [Fact]
    public void The_mesh_sets_are_the_themes_and_showing_one_gives_every_ring_slot_its_parts_and_keeps_the_chosen_ones()
    {
        var selecter = PEWorldSelecter.instance;
        Assert.Equal(Enum.GetValues<LevelTheme>().Select(theme => $"Meshes/{theme}/"), selecter.m_WorldNames);
        Assert.Equal(Enum.GetNames<LevelTheme>(), selecter.m_WorldDropdown!.Options);
        Assert.Equal(Enum.GetNames<LevelTheme>(), selecter.m_CurrentCreationDropdown!.Options);
        Assert.Equal(("Meshes/Meadow/", "Meshes/Meadow/"), (selecter.CurrentWorldName, selecter.CurrentCreationName));

        var slots = editor.Master.m_Circles.SelectMany(circle => circle.meshpartsSelecters).ToList();
        // Moves one slot off its first mesh, so that keeping the choices is tested with a value
        // other than the default.
        slots[1].NextFunctionalMesh(+1);
        var choices = slots.Select(slot => slot.Choice).ToList();
        var shown = slots.Select(slot => slot.m_CurrentSpawnedMesh).ToList();

        // Dropdown values start at zero and theme values at one. Setting the value alone changes
        // nothing until LoadCurrentWorld applies it.
        selecter.m_WorldDropdown.Value = (int)LevelTheme.Canyon - 1;
        Assert.Equal("Meshes/Meadow/", selecter.CurrentWorldName);
        selecter.LoadCurrentWorld();

        Assert.Equal(("Meshes/Canyon/", "Meshes/Canyon/"), (selecter.CurrentWorldName, selecter.CurrentCreationName));
        // Loading a set also moves the creation dropdown to it, so new parts match what is shown.
        Assert.Equal(selecter.m_WorldDropdown.Value, selecter.m_CurrentCreationDropdown.Value);
        Assert.Equal(choices, slots.Select(slot => slot.Choice));
        foreach (var (circle, slot) in editor.Master.m_Circles.SelectMany(circle => circle.meshpartsSelecters.Select(slot => (circle, slot))))
        {
            var canyon = Assets.LoadAll<MeshElemDefinition>("Meshes/Canyon/" + circle.ringPartsFolderName).Single().GetAllMeshes();
            Assert.Equal("Meshes/Canyon/" + circle.ringPartsFolderName, slot.GetCurrentWorldName());
            // The slot keeps its function index and takes the first variant and colour at that
            // index in the new set.
            Assert.Same(canyon[slot.m_CurrentFuncIndex].m_Variants[0].m_ColorVariants[0].p_Mesh, slot.GetCurrentMeshPrefabToSpawn());
            // The spawned meshes must be replaced; one left over from the Meadow set would be
            // found in the earlier list.
            Assert.DoesNotContain(slot.m_CurrentSpawnedMesh, shown);
        }

        // New parts come from the set of the creation dropdown alone.
        selecter.m_CurrentCreationDropdown.Value = (int)LevelTheme.Glacier - 1;
        Assert.Equal(("Meshes/Canyon/", "Meshes/Glacier/"), (selecter.CurrentWorldName, selecter.CurrentCreationName));
        Assert.StartsWith("Meshes/Glacier/", slots[0].GetCurrentCreationName(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_alt_drag_moves_a_node_in_depth_alone_never_nearer_the_map_than_its_limit_and_the_height_is_saved()
    {
        Open(1);
        var node = Nodes[0].Require<PEWorldPlaceableObject>();
        var start = node.Transform.Position;
        Drag(start, start + new Vector3(0, 2, 0), Key.LeftAlt);
        Drag(node.Transform.Position, node.Transform.Position - new Vector3(0, 4, 0), Key.LeftAlt);
        // Alt turns vertical pointer movement into depth, so x and y must stay exactly the same
        // even though the pointer moved up and down.
        Assert.Equal(start.XY(), node.Transform.Position.XY());
        Assert.True(node.Transform.Position.Z <= -0.151f);

        // Each step follows the pointer's vertical movement; one that would come nearer than 0.151 to the map is refused.
        (float From, float Delta, float To)[] steps =
            [(-0.3f, 1, -0.2f), (-0.2f, 1, -0.2f), (-0.2f, 0.49f, -0.151f), (-0.2f, -3, -0.5f)];
        // One unit of pointer movement is 0.1 in depth. From -0.3, 1 gives -0.2; from -0.2, 1
        // would give -0.1 and is refused whole, not clamped; 0.49 lands exactly on -0.151 and is
        // allowed; -3 gives -0.5.
        foreach (var (from, delta, to) in steps)
        {
            node.Transform.Position = start with { Z = from };
            // The movement is set directly and MoveInZ called without a frame, so that one exact
            // step is measured.
            PEMaster.s_Input.m_MouseDelta = new(0, delta, 0);
            node.MoveInZ();
            Assert.Equal(to, node.Transform.Position.Z, 0.0001f);
        }

        Editing.SaveMap();
        editor.Frame(2);
        Assert.Equal(3, MapFile.Parse(File.ReadAllText(Path.Combine(folder, MapFile.PathOf(1))), "map").Nodes[0].At.Length);
        // The save reopened the map, so this node was read from the file; its depth of -0.5 is the
        // one left by the last step.
        Assert.Equal(-0.5f, Nodes[0].Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void F_shows_and_hides_the_page_frame_and_shift_r_reads_the_table_again()
    {
        Open(1);
        var frame = Editing.m_ScreenFrame!;
        Assert.True(frame.Active);
        editor.Key(Key.F);
        Assert.False(frame.Active);
        editor.Key(Key.F);
        Assert.True(frame.Active);

        // R alone must do nothing; only with Shift held is the table read again.
        editor.Key(Key.R);
        Assert.DoesNotContain("RESTARTED ALL CSV INFORMATION", editor.Output, StringComparison.Ordinal);
        editor.Input.Hold(Key.LeftShift);
        editor.Key(Key.R);
        editor.Input.Release(Key.LeftShift);
        Assert.Contains("RESTARTED ALL CSV INFORMATION. CURRENT WORLD: 1", editor.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_nodes_decorations_show_the_mesh_of_the_edited_world_or_their_first()
    {
        Open(3);
        // Two meshes serve four worlds, so the index of world 3, which is 2, lies past the end and
        // the first mesh is used.
        Mesh[] meshes = [Sphere("First", 0.1f), Sphere("Second", 0.2f)];
        var shown = new MeshSelecter { m_PossibleMeshes = [.. meshes] };
        var hidden = new MeshSelecter { m_PossibleMeshes = [.. meshes] };
        var none = new MeshSelecter();
        var node = new SceneObject("Node",
                new SceneObject("Flag").With(new MeshRenderer(), shown),
                new SceneObject("Banner").With(new MeshRenderer(), hidden).Inactive(),
                new SceneObject("Post").With(new MeshRenderer { Mesh = meshes[1] }, none))
            .With(new PEWorldLevelDescription(), new PEWorldPlaceableObject());
        // The three cases are an active object, an inactive one, which must be updated too, and a
        // selecter without meshes, whose renderer starts with a mesh and must end with none.
        Editing.m_BaseMesh.Object.AddChild(node);
        editor.Frame(2);

        // The edited world, the third, has no mesh of its own.
        Assert.Equal([meshes[0], meshes[0], null], new[] { shown, hidden, none }.Select(selecter => selecter.Filter!.Mesh));

        var info = Stage.Find<PEWorldInfoDisplay>()!;
        // Index 1 is within the list, so both selecters change to the second mesh at once, without
        // a frame in between.
        info.m_WorldNumberInput!.Text = "1";
        info.UpdateWorldNumber();
        Assert.Equal([meshes[1], meshes[1]], new[] { shown, hidden }.Select(selecter => selecter.Filter!.Mesh));
    }

    public void Dispose()
    {
        // The driver is closed first, while the folder its editor was pointed at still exists.
        editor.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static Mesh Sphere(string name, float radius) => new MeshBuilder().Sphere(Vector3.Zero, radius, 4).Build(name);

    /// <summary>
    /// Reads from the repository, not from the temporary folder, so a save made during a test does
    /// not change the expected text.
    /// </summary>
    private static string ShippedText(int world) => File.ReadAllText(Repository.PathOf(Path.Combine("content", MapFile.PathOf(world))));

    /// <summary>Opens a world's map as a designer does, from a copy of the shipped maps.</summary>
    private void Open(int world)
    {
        foreach (var number in new[] { 1, 2, 3, 4 })
        {
            var copy = Path.Combine(folder, MapFile.PathOf(number));
            // An existing copy is left alone, so a world reopened within a test shows what was
            // saved there. Maps of other worlds are not added, which the folder and dialog tests
            // rely on.
            if (!File.Exists(copy) && number == world)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.WriteAllText(copy, ShippedText(number));
            }
        }

        Editing.m_ContentFolder = folder;
        // Relies on the digit keys having consecutive values: world 3 gives Digit1 + 2, which is
        // Digit3.
        var digit = Key.Digit1 + (world - 1);
        // The button reads the digit while it runs, so the key must be down before the call and
        // may be released only after it.
        editor.Input.Hold(digit);
        Stage.Find<PEWorldSelectionButton>()!.SwitchToWorldSelection();
        editor.Input.Release(digit);
        editor.Frame(2);
    }

    private void Delete(PEWorldLevelDescription node)
    {
        // Goes through selection and the Delete key as a user would, so the deletion also reaches
        // the history that the undo test uses.
        Editing.Picked(node.Require<PEWorldPlaceableObject>());
        editor.Key(Key.Delete);
    }

    private void Drag(Vector3 from, Vector3 to, params Key[] modifiers)
    {
        foreach (var modifier in modifiers)
            editor.Input.Hold(modifier);
        // The pointer rests on the start for a frame before the press, so that the editor finds
        // the object under it first.
        editor.Input.Pointer = Camera.Main.WorldToScreen(from).XY();
        editor.Frame();
        editor.Input.Press(MouseButton.Left);
        editor.Frame();
        for (var step = 1; step <= 4; step++)
        {
            // Moves in quarters of the way, one frame each; the fourth step is at 4 / 4 and so
            // lands on the target itself.
            editor.Input.Pointer = Camera.Main.WorldToScreen(Vector3.Lerp(from, to, step / 4f)).XY();
            editor.Frame();
        }

        // The button is released, and a frame run, while the modifiers are still held, so the end
        // of the drag is handled in the same mode as its start.
        editor.Input.Release(MouseButton.Left);
        editor.Frame();
        foreach (var modifier in modifiers)
            editor.Input.Release(modifier);
    }
}
