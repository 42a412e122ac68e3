namespace Hubward.Content;

/// <summary>The test scene: the whole game, in which the level editor plays the level it edits.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Build(SceneDraft scene)
    {
        MainScene.Build(scene);
        scene.Add(new SceneObject("Test progress").With(new PETestSceneProgress()));
    }
}
