/*
 * Checks the generator that builds the menu's world objects from the saved maps, and the
 * conditions under which it also deletes saved games. The tests start an editor with chosen
 * options, find the generator among inactive objects too, and call Generate. They then look at the
 * MenuWorld objects below it and at the files in the data folder.
 */
using Hubward.Tests.Tools.Editor;

namespace Hubward.Tests.Tools.WorldMaps;

public sealed class WorldGeneratorTests
{
    private const string SaveFolder = "GameFiles";

    [Fact]
    public void The_worlds_are_built_from_the_saved_maps_with_a_node_for_every_level_in_order()
    {
        using var editor = new EditorDriver(options => options with { Developer = true });
        var generator = Stage.Find<CreateMenuWorldsObjects>(includeInactive: true)!;

        generator.Generate();
        // The second run must replace the worlds of the first; otherwise the index check would
        // find eight worlds instead of four.
        generator.Generate();

        var worlds = generator.FindAllBelow<MenuWorld>(includeInactive: true);
        // Menu worlds count from zero and map files from one, hence the + 1 when the map is read.
        Assert.Equal([0, 1, 2, 3], worlds.Select(world => world.Index));
        foreach (var world in worlds)
        {
            var map = MapFile.Parse(ContentFiles.ReadText(MapFile.PathOf(world.Index + 1)), "map");
            Assert.Equal(CreateMenuWorldsObjects.WorldTag, world.Object.Tag);
            Assert.Equal(map.Nodes.Length, world.MenuLevels.Length);
            Assert.Equal(Enumerable.Range(1, map.Nodes.Length), world.MenuLevels.Select(level => level.Index));
            Assert.All(world.MenuLevels, level => Assert.Same(world, level.ParentWorld));
            Assert.Equal(world.m_EditorDesc.m_DefaultLevels, world.MenuLevels.Select(level => level.m_LevelDesc));

            var first = world.MenuLevels[0];
            // A level starts in its lowered position, and the raised one lies DownOffsetOfLevel
            // away.
            Assert.Equal(first.m_PositionDown, first.m_LevelDesc.Transform.Position);
            Assert.Equal(generator.DownOffsetOfLevel, Vector3.Distance(first.m_PositionUp, first.m_PositionDown), 0.001f);
            Assert.Equal(Vector3.Back, first.m_LevelDirection);
        }
    }

    /// <summary>
    /// Developer mode is on in both cases, so only the named data folder decides whether the saves
    /// go.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_saves_are_deleted_only_in_a_data_folder_named_on_the_command_line(bool named, bool deleted)
    {
        using var editor = new EditorDriver(options => options with { Developer = true, DataFolderNamed = named });
        var data = editor.Host.Options.DataFolder;
        Directory.CreateDirectory(Path.Combine(data, SaveFolder));
        File.WriteAllText(Path.Combine(data, SaveFolder, "PlayerProgress.sav"), "progress");
        File.WriteAllText(Path.Combine(data, "Settings.txt"), "settings");

        Stage.Find<CreateMenuWorldsObjects>(includeInactive: true)!.Generate();

        Assert.Equal(!deleted, Directory.Exists(Path.Combine(data, SaveFolder)));
        // Deletion is limited to the save folder; settings beside it stay in both cases.
        Assert.True(File.Exists(Path.Combine(data, "Settings.txt")));
    }

    [Fact]
    public void A_player_gets_neither_the_worlds_nor_the_deletion()
    {
        // The data folder is named here, so only the missing developer mode can hold the generator
        // back.
        using var editor = new EditorDriver(options => options with { Developer = false, DataFolderNamed = true });
        var data = editor.Host.Options.DataFolder;
        Directory.CreateDirectory(Path.Combine(data, SaveFolder));
        var generator = Stage.Find<CreateMenuWorldsObjects>(includeInactive: true)!;

        generator.Generate();

        Assert.True(Directory.Exists(Path.Combine(data, SaveFolder)));
        Assert.Empty(generator.FindAllBelow<MenuWorld>(includeInactive: true));
    }
}
