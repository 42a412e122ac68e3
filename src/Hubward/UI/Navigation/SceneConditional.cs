namespace Hubward.UI;

/// <summary>Raises one event in the editor's scene and another in the game's.</summary>
public sealed class SceneConditional : Component
{
    public EventList e_IsInEditor = new();
    public EventList e_IsInGame = new();

    protected override void WhenStarted()
    {
        if (Stage.SceneName == "EditorScene")
            e_IsInEditor.Raise();
        else if (Stage.SceneName is "GameScene" or "NewMenu")
            e_IsInGame.Raise();
    }
}
