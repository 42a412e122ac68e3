namespace Hubward.Tests.Guidance;

/// <summary>Small story files, and a game that tells them in place of the shipped ones.</summary>
internal static class StoryFixtures
{
    /// <summary>A story with one line, which waits for the player.</summary>
    public static string Story(string name, string attributes = "", string inner = "") => $"""
        <CStoryTutorial m_Name="{name}" {attributes}>{inner}
          <m_Actions><CStoryTutorialAction><m_Content>A line of {name}</m_Content></CStoryTutorialAction></m_Actions>
        </CStoryTutorial>
        """;

    public static string File(params string[] stories) => $"<CStory><m_Tutorials>{string.Join("\n", stories)}</m_Tutorials></CStory>";

    public static StoryTutorialManager Manager => StoryTutorialManager.instance;

    public static string? Current => Manager.m_CurrentTutorial?.m_Name;

    /// <summary>Replaces the loaded stories, and gives the manager screens to show them on if the scene has none.</summary>
    public static void Tell(this GameDriver game, params string[] stories)
    {
        var manager = Manager;
        manager.m_Story = new CStory();
        manager.AddToCurrentStory(XmlRecords.Read<CStory>(File(stories), "fixture.xml"));
        manager.InitQuickLookup();
        manager.m_MenuDisplay ??= Stage.Place(new SceneObject("Map story").With(new StoryTutorialDisplay())).Get<StoryTutorialDisplay>();
        manager.m_GameDisplay ??= Stage.Place(new SceneObject("Level story").With(new StoryTutorialDisplay())).Get<StoryTutorialDisplay>();
        game.Frame();
    }

    /// <summary>Ends the current story as its screen does after the last line.</summary>
    public static void ReadToTheEnd(this GameDriver game)
    {
        Manager.OnBeforeCurrentTutorialEndedProperly();
        Manager.PrematurelyEndCurrentTutorial(silent: false);
        game.Frame();
    }
}
