namespace Hubward.Content;

/// <summary>The two dialogues, one over the world map and one over the level, handed to the story manager.</summary>
public static class StoryRig
{
    public static void Build(SceneDraft scene)
    {
        var map = scene.Find<MenuWorldManager>();
        var hud = scene.Find<GameHUD>();
        var overMap = DialogueScreen.Build("MapDialogue");
        var overLevel = DialogueScreen.Build("LevelDialogue");
        PutBehind(map.m_MenuOverlays, overMap.Object);
        PutBehind(hud.m_OverlayArea, overLevel.Object);

        var stories = scene.Find<StoryTutorialManager>();
        scene.AfterAll(() => (stories.m_MenuDisplay, stories.m_GameDisplay) = (overMap, overLevel));
    }

    // Under the markers, so that a hint can point at something while its story is told.
    private static void PutBehind(Transform markers, SceneObject dialogue) =>
        markers.Parent!.Object.AddChild(dialogue).Transform.SiblingIndex = markers.SiblingIndex;
}
