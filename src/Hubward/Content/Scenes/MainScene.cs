namespace Hubward.Content;

/// <summary>The one scene that holds the whole game: the managers, the level view, the world map and every screen.</summary>
public static class MainScene
{
    // Components are created and started in this order, so whatever is subscribed to comes before its subscribers.
    public static void Build(SceneDraft scene)
    {
        FoundationRig.Build(scene);
        ProgressRig.Build(scene);
        LevelRig.Build(scene);
        LookRig.Build(scene);
        DeviceRig.Build(scene);
        MapRig.Build(scene);
        HudRig.Build(scene);
        TutorialRig.Build(scene);
        ScreensRig.Build(scene);
        StoryRig.Build(scene);
    }
}
