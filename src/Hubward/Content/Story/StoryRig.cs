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
        foreach (var (markers, dialogue) in (ReadOnlySpan<(Transform, StoryTutorialDisplay)>)[(map.m_MenuOverlays, overMap),
            (hud.m_OverlayArea, overLevel)])
        {
            PutBehind(markers, dialogue.Object);

            // The small box's places are laid out with the canvas, so that they are known before the box first shows.
            foreach (var place in dialogue.m_AllignementHolders.SelectMany(holder => holder.m_Positions))
                markers.Parent!.Object.AddChild(place.Object);
        }

        StepAsideForTheFullDialogue(hud.m_TopRightCorner.Parent!.Object, overLevel);
        StepAsideForTheFullDialogue(map.ScreenPagesHolder.Object, overMap);

        var stories = scene.Find<StoryTutorialManager>();
        scene.AfterAll(() => (stories.m_MenuDisplay, stories.m_GameDisplay) = (overMap, overLevel));
    }

    // The stars in the level's corner would show as a grey patch under the full dialogue's darkened sky, and the map's page
    // dots as a stray strip under its sheet.
    private static void StepAsideForTheFullDialogue(SceneObject corner, StoryTutorialDisplay dialogue)
    {
        var shown = new ComponentEventExpose();
        shown.e_OnBecameEnabled.Wire(() => corner.Group.Alpha = 0);
        shown.e_OnBecameDisabled.Wire(() => corner.Group.Alpha = 1);
        dialogue.m_FullSetupParent.Object.Add(shown);
    }

    // Under the markers, so that a hint can point at something while its story is told.
    private static void PutBehind(Transform markers, SceneObject dialogue) =>
        markers.Parent!.Object.AddChild(dialogue).Transform.SiblingIndex = markers.SiblingIndex;
}
