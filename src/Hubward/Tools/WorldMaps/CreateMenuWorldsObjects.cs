namespace Hubward.Tools;

/// <summary>
/// Builds the map's world objects from the saved world maps, with a node for every level of each, and lets the next run start
/// as a first run. It acts only for a developer, and deletes saves only in a data folder named on the command line.
/// </summary>
public sealed class CreateMenuWorldsObjects : Component
{
    public const string WorldTag = "MenuWorld";

    /// <summary>How far below its place a node waits while its world is not shown.</summary>
    public float DownOffsetOfLevel = 7.5f;

    public Template? NormalLevel;
    public Template? WorldsDefinitionPrefab;
    public Template? WorldPrefabDefault;

    /// <summary>The world object that a world's saved map builds, by the world's index, or none without a map; the scene sets it.</summary>
    public Func<int, SceneObject?>? m_SavedWorldMap;

    public void Generate()
    {
        if (!Host.Current.Options.Developer)
        {
            Log.Warning("The world generator is a developer's tool: start the program with --developer.");
            return;
        }

        if (WorldsDefinitionPrefab is null)
            return;

        var definition = WorldsDefinitionPrefab.Draft().Require<WorldsDefinition>();
        RemoveProgressFile();
        ClearOldWorldsObjects();
        GenerateWorldsObjects(definition);
        if (Get<MenuWorldManager>() is { } manager)
            manager.m_MenuWorlds = [.. FindAllBelow<MenuWorld>(includeInactive: true)];
    }

    /// <summary>Deletes the save folder, so that the next run is a first run.</summary>
    /// <returns>Whether it was deleted: never in a data folder that the command line did not name, such as the player's own.</returns>
    public bool RemoveProgressFile()
    {
        var options = Host.Current.Options;
        if (!options.DataFolderNamed)
        {
            Log.Info("The saves are kept: only those of a data folder named with --data-dir are deleted.");
            return false;
        }

        var saves = DataFolder.PathOf(PlayerProgress.SERIALIZATION_FOLDER_NAME);
        if (!Directory.Exists(options.DataFolder) || !Directory.Exists(saves))
            return false;

        Directory.Delete(saves, recursive: true);
        Log.Info("Deleted the saves in " + saves);
        return true;
    }

    public void ClearOldWorldsObjects()
    {
        foreach (var world in FindAllBelow<MenuWorld>(includeInactive: true))
            world.Object.DestroyNow();
    }

    public void GenerateWorldsObjects(WorldsDefinition definition)
    {
        for (var i = 0; i < definition.m_Worlds.Count; i++)
        {
            var made = InstantiateWorldObject(i);
            made.Tag = WorldTag;
            GenerateLevelsObjects(InitializeMenuWorld(made, i));
        }
    }

    public SceneObject InstantiateWorldObject(int index)
    {
        var made = m_SavedWorldMap?.Invoke(index) ?? WorldPrefabDefault?.Draft() ?? new SceneObject($"World_{index + 1}");
        return Object.AddChild(made);
    }

    public MenuWorld InitializeMenuWorld(SceneObject world, int index)
    {
        var menuWorld = world.Get<MenuWorld>() ?? world.Add<MenuWorld>();
        menuWorld.Enabled = true;
        menuWorld.Index = index;
        menuWorld.m_EditorDesc = world.FindBelow<MenuWorldEditorDescription>(includeInactive: true)!;
        return menuWorld;
    }

    /// <summary>
    /// Sets up a node for every level of the world's map, in level order: the one that the map built, or a copy of
    /// <see cref="NormalLevel"/>. A node sinks along the map's depth, as the map's own do.
    /// </summary>
    public void GenerateLevelsObjects(MenuWorld world)
    {
        if (world.m_EditorDesc.OrNull() is not { } description)
            return;

        var levels = new List<MenuLevel>();
        foreach (var node in description.m_DefaultLevels)
        {
            var level = node.FindBelow<MenuLevel>(includeInactive: true)
                ?? (NormalLevel is null ? null : node.Object.AddChild(NormalLevel.Draft()).FindBelow<MenuLevel>(includeInactive: true));
            if (level is null)
                continue;

            level.ParentWorld = world;
            level.Index = levels.Count + 1;
            level.m_LevelDesc = node;
            level.m_PositionUp = node.Transform.Position;
            level.m_PositionDown = node.Transform.Position + node.Transform.Rotation.Rotate(Vector3.Forward * DownOffsetOfLevel);
            level.m_LevelDirection = (level.m_PositionUp - level.m_PositionDown).Normalised();
            level.Parent ??= node.Transform;
            level.SetPositionDown();
            levels.Add(level);
        }

        world.MenuLevels = [.. levels];
    }
}
