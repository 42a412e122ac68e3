namespace Hubward.Content;

/// <summary>The managers of the player's progress and settings, and the list of worlds.</summary>
public static class ProgressRig
{
    /// <summary>
    /// Raise it with every release that adds, moves or reshapes a level, or older saves keep their old catalogue.
    /// </summary>
    public const int CatalogueVersion = 2;

    // Version 2 numbered the bonus levels of worlds 2 to 4 on from their fifteen normal levels.
    private static readonly CLevelMove[] MovedLevels =
    [
        .. Enumerable.Range(2, 3).Select(world => new CLevelMove(
            2, SerializationHelper.CreateLevelPath(world * 100 + 7, bonus: true),
            SerializationHelper.CreateLevelPath(world * 100 + 16, bonus: true))),
    ];

    private static readonly string[] WorldNames = ["Meadow", "Canyon", "Glacier", "Observatory"];

    public static void Build(SceneDraft scene) => scene.Add(new SceneObject(
        "Player",
        new SceneObject("Progress").With(new PlayerProgress { m_WorldsDefinitionPrefab = Worlds(LevelsHashes.Load) }),
        new SceneObject("Settings").With(new PlayerSettingsInfo())));

    /// <summary>The list of worlds, whose fingerprints <paramref name="table"/> reads.</summary>
    /// <remarks>
    /// The game's table is read before anything is created: without a catalogue the game must not start, or it could save an
    /// empty one. The importer reads it afresh for each run, as it rewrites it.
    /// </remarks>
    public static Template Worlds(Func<LevelsHashes> table, bool readAtOnce = true)
    {
        var read = readAtOnce ? table() : null;
        return new("Worlds", () => new SceneObject("Worlds").With(new WorldsDefinition
        {
            m_Version = CatalogueVersion,
            m_Worlds = [.. WorldNames.Select(name => new WorldData { m_Name = name })],
            m_LevelsUids = read ?? table(),
            m_MovedLevels = [.. MovedLevels],
        }));
    }
}
