using Hubward.Content;
using Hubward.Tests.Tools.Editor;

namespace Hubward.Tests.Tools.WorldMaps;

public sealed class WorldEditorTests : IDisposable
{
    private readonly EditorDriver editor = new();
    private readonly string folder = Directory.CreateTempSubdirectory("hubward-maps-").FullName;

    public static TheoryData<int> Worlds => [1, 2, 3, 4];

    private static PEWorldEditing Editing => PEWorldEditing.instance;

    private List<PEWorldLevelDescription> Nodes => Editing.m_DefaultLevelDescriptions;

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_world_map_opens_for_the_world_of_the_held_digit_and_saves_back_to_the_same_bytes(int world)
    {
        var shipped = ShippedText(world);
        Open(world);

        Assert.True(PEMaster.WORLD_CREATION_MODE && PEWorldEditing.IS_ON);
        Assert.Equal(world - 1, editor.Master.m_Pe2levelConverter.m_WorldNumber);
        Assert.Same(new EditorWorlds().Ground(world, MapFile.Parse(shipped, "map")), Editing.m_BaseMesh.Filter!.Mesh);
        var map = MapFile.Parse(shipped, "map");
        Assert.Equal(Enumerable.Range(1, map.Nodes.Length), Nodes.Select(node => node.m_LevelNumber));
        Assert.Equal(map.Nodes.Select(node => node.Bonus), Nodes.Select(node => node.m_IsSpecial));
        var rows = File.ReadLines(Repository.PathOf("content/Worlds/Levels.tsv")).Count(line => line.Split('\t')[1] == $"{world}");
        Assert.Equal(Nodes.Select(node => node.m_LevelNumber <= rows), Nodes.Select(node => node.m_IsValid));

        var path = Editing.SaveMap() ?? throw new Xunit.Sdk.XunitException(editor.Output);

        Assert.Equal(Path.Combine(folder, MapFile.PathOf(world)), path);
        Assert.Equal(shipped, File.ReadAllText(path));
        Assert.Equal([$"World_{world}"], Directory.GetDirectories(Path.Combine(folder, "Worlds")).Select(Path.GetFileName));
    }

    [Fact]
    public void After_a_save_world_editing_starts_again_for_the_same_world()
    {
        Open(2);
        Editing.SaveMap();
        editor.Frame(2);

        Assert.True(PEWorldEditing.IS_ON);
        Assert.Equal(2, Editing.WorldNumber);
        Assert.Equal(MapFile.Parse(ShippedText(2), "map").Nodes.Length, Nodes.Count);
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
        Assert.NotEqual(LevelGrid.Templates[0], editor.Master.Grid);
        editor.Master.SetLevelTemplate(0);
        Assert.Equal(LevelGrid.Templates[0], editor.Master.Grid);
    }

    [Fact]
    public void The_world_button_without_a_digit_held_opens_nothing()
    {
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

        Drag(node.Position, node.Position + new Vector3(0.6f, 0.4f, 0), EditorKey.LeftControl);
        Drag(Nodes[4].Transform.Position, Nodes[4].Transform.Position + new Vector3(1, 0, 0));
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");

        Assert.Equal(2, saved.Nodes[2].At.Length);
        Assert.Equal(before.Nodes[2].At[0] + 0.6f, saved.Nodes[2].At[0], 0.03f);
        Assert.Equal(before.Nodes[2].At[1] + 0.4f, saved.Nodes[2].At[1], 0.03f);
        Assert.Equal(MapFileWriter.Write(before with { Nodes = [] }), MapFileWriter.Write(saved with { Nodes = [] }));
        Assert.Equal(
            before.Nodes.Where((_, index) => index != 2).Select(node => string.Join(",", node.At)),
            saved.Nodes.Where((_, index) => index != 2).Select(node => string.Join(",", node.At)));
    }

    [Fact]
    public void A_waypoint_added_to_a_path_and_dragged_is_saved_on_that_path()
    {
        Open(1);
        Editing.Picked(Nodes[0].Require<PEWorldPlaceableObject>());
        Editing.Picked(Nodes[1].Require<PEWorldPlaceableObject>());
        var waypoint = Editing.AddWaypoint()!;
        editor.Frame();
        Drag(waypoint.Transform.Position, waypoint.Transform.Position + new Vector3(0, 0.5f, 0), EditorKey.LeftControl);

        var shipped = MapFile.Parse(ShippedText(1), "map");
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");
        var via = Assert.Single(saved.Paths.Single(path => path is { From: 1, To: 2 }).Via!);
        Assert.Equal((shipped.Nodes[0].At[0] + shipped.Nodes[1].At[0]) / 2, via[0], 0.03f);
        Assert.Equal((shipped.Nodes[0].At[1] + shipped.Nodes[1].At[1]) / 2 + 0.5f, via[1], 0.05f);
        Assert.Equal(shipped.Paths.Length, saved.Paths.Length);
    }

    [Fact]
    public void Deleting_a_node_renumbers_those_behind_it_and_undoing_it_puts_them_back()
    {
        Open(1);
        var third = Nodes[2];
        var fourth = Nodes[3];
        Delete(third);

        Assert.DoesNotContain(third, Nodes);
        Assert.Equal(3, fourth.m_LevelNumber);
        Assert.Equal(Enumerable.Range(1, 17), Nodes.Select(node => node.m_LevelNumber));
        Assert.Equal(1, Editing.m_WorldLevels.Count - PEWorldEditing.PlacedLevels);

        editor.History.UndoAction();
        editor.Frame();
        Assert.Same(third, Nodes[2]);
        Assert.Equal(4, fourth.m_LevelNumber);
        Assert.Equal(Enumerable.Range(1, 18), Nodes.Select(node => node.m_LevelNumber));

        Delete(third);
        var saved = MapFile.Parse(File.ReadAllText(Editing.SaveMap()!), "map");
        var shipped = MapFile.Parse(ShippedText(1), "map");
        Assert.Equal(shipped.Nodes.Where((_, index) => index != 2).Select(node => node.At[0]), saved.Nodes.Select(node => node.At[0]));
        Assert.Equal(shipped.Paths.Length - 2, saved.Paths.Length);
        Assert.Contains(saved.Paths, path => path is { From: 3, To: 4, Via: null });
    }

    [Fact]
    public void Nodes_beyond_the_table_turn_the_counter_red_and_show_that_they_are_not_in_it()
    {
        Open(1);
        var extra = Editing.NewNode()!;
        editor.Frame(2);

        Assert.Equal(19, extra.Description!.m_LevelNumber);
        Assert.False(extra.Description.m_IsValid);
        var counter = Stage.Find<PEWorldCounterDisplay>()!.m_LevelsCount!;
        Assert.Equal("Levels: -1", counter.Text);
        Assert.Equal(PEWorldCounterDisplay.ComputeColor(-1), counter.Colour);
        Assert.NotEqual(PEWorldCounterDisplay.ComputeColor(1), counter.Colour);
    }

    public void Dispose()
    {
        editor.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static string ShippedText(int world) => File.ReadAllText(Repository.PathOf(Path.Combine("content", MapFile.PathOf(world))));

    /// <summary>Opens a world's map as a designer does, from a copy of the shipped maps.</summary>
    private void Open(int world)
    {
        foreach (var number in new[] { 1, 2, 3, 4 })
        {
            var copy = Path.Combine(folder, MapFile.PathOf(number));
            if (!File.Exists(copy) && number == world)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.WriteAllText(copy, ShippedText(number));
            }
        }

        Editing.m_ContentFolder = folder;
        var digit = EditorKey.Digit1 + (world - 1);
        editor.Input.Hold(digit);
        Stage.Find<PEWorldSelectionButton>()!.SwitchToWorldSelection();
        editor.Input.Release(digit);
        editor.Frame(2);
    }

    private void Delete(PEWorldLevelDescription node)
    {
        Editing.Picked(node.Require<PEWorldPlaceableObject>());
        editor.Key(EditorKey.Delete);
    }

    private void Drag(Vector3 from, Vector3 to, params EditorKey[] modifiers)
    {
        foreach (var modifier in modifiers)
            editor.Input.Hold(modifier);
        editor.Input.Pointer = Camera.Main.WorldToScreen(from).XY();
        editor.Frame();
        editor.Input.Press(MouseButton.Left);
        editor.Frame();
        for (var step = 1; step <= 4; step++)
        {
            editor.Input.Pointer = Camera.Main.WorldToScreen(Vector3.Lerp(from, to, step / 4f)).XY();
            editor.Frame();
        }

        editor.Input.Release(MouseButton.Left);
        editor.Frame();
        foreach (var modifier in modifiers)
            editor.Input.Release(modifier);
    }
}
