using Hubward.Content;

namespace Hubward;

/// <summary>The game's entry: its scenes and resources, on a host that the caller then drives frame by frame.</summary>
public static class HubwardGame
{
    public const string LoadingSceneName = "LoadingScene";
    public const string MainSceneName = "NewMenu";

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(LoadingSceneName, LoadingScreen.Build),
        new(MainSceneName, MainScene.Build),
        new(EditorScene.Name, EditorScene.Build, EditorScene.ScreenSize),
        new(GameScene.Name, GameScene.Build),
        new(ArrangementTestScene.Name, ArrangementTestScene.Build),
    ];

    /// <summary>The scenes that only developers open: the editors and the test scene in which the editor plays a level.</summary>
    public static IReadOnlyList<string> ToolScenes { get; } = [EditorScene.Name, GameScene.Name, "ToolsScene", ArrangementTestScene.Name];

    public static bool IsToolScene(string? scene) => scene is not null && ToolScenes.Contains(scene);

    /// <summary>The logical screen of a scene that has its own, as the editors have.</summary>
    public static Vector2? ScreenSizeOf(string? scene) => Scenes.FirstOrDefault(definition => definition.Name == scene)?.ScreenSize;

    /// <summary>Starts a host with a scene loaded, by default the loading scene.</summary>
    /// <exception cref="ContentException">There is no such scene, or content that it needs is missing or wrong.</exception>
    public static Host Start(HostOptions options, string? scene = null)
    {
        var host = new Host(options with { Scenes = Scenes, ScreenSize = ScreenSizeOf(scene) ?? options.ScreenSize });
        try
        {
            RegisterAssets();
            Stage.LoadNow(scene ?? LoadingSceneName);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public static void RegisterAssets()
    {
        LevelLoader.Register();
        BallTemplates.Register();
        ScreensRig.RegisterAssets();
        Portraits.Register();
    }
}
