namespace Hubward.Content;

/// <summary>The managers of the player's progress and settings, and the list of worlds.</summary>
public static class ProgressRig
{
    /// <summary>Raise it with every release that adds, moves or reshapes a level, or older saves keep their old catalogue.</summary>
    public const int CatalogueVersion = 1;

    public static Template Worlds { get; } = new("WorldsDefinition", () => new SceneObject("WorldsDefinition").With(new WorldsDefinition
    {
        m_Version = CatalogueVersion,
        m_Worlds = [new() { m_Name = "Meadow" }, new() { m_Name = "Canyon" }, new() { m_Name = "Glacier" }, new() { m_Name = "Observatory" }],
        m_LevelsUids = LevelsHashes.Load(),
    }));

    public static void Build(SceneDraft scene) => scene.Add(new SceneObject(
        "Player",
        new SceneObject("Progress").With(new PlayerProgress { m_WorldsDefinitionPrefab = Worlds }),
        new SceneObject("Settings").With(new PlayerSettingsInfo())));
}
