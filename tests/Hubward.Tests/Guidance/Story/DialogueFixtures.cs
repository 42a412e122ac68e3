namespace Hubward.Tests.Guidance;

/// <summary>Stories made for the tests, and a way to tell them on the dialogue of the map or of the level.</summary>
internal static class DialogueFixtures
{
    public static CStoryTutorial Story(params CStoryTutorialAction[] steps) => Story(EStoryTutorialSetup.FULL, steps);

    public static CStoryTutorial Story(EStoryTutorialSetup setup, params CStoryTutorialAction[] steps) => new()
    {
        m_Name = "Fixture",
        m_Hash = NameHash.Of("Fixture"),
        m_Setup = setup,
        m_Actors =
        [
            new() { m_Name = "Pip", m_DisplayName = "Pip", m_ID = 0 },
            new() { m_Name = "Keeper", m_DisplayName = "Keeper", m_Slot = EStoryActorSlot.RIGHT, m_ID = 1 },
        ],
        m_Actions = steps,
    };

    public static CStoryTutorialAction Line(string content = "A line.", float length = -1, bool crucial = false, int actor = 0) =>
        new() { m_Content = content, m_Length = length, m_IsCrucial = crucial, m_ActorID = actor };

    public static CStoryTutorialAction Invoke(float length = -1) =>
        new() { m_Type = EStoryActionType.INVOKE, m_Content = "TestFunction", m_Length = length };

    public static StoryTutorialDisplay Display => LevelGameHolder.IsInGame()
        ? StoryTutorialManager.instance.m_GameDisplay!
        : StoryTutorialManager.instance.m_MenuDisplay!;

    /// <summary>Taps where a player taps to read on: anywhere for the full dialogue, on the box for the small one.</summary>
    public static void ReadOn(GameDriver game)
    {
        var grabber = Display.m_ClickGrabbers.First(button => button.Object.ActiveInScene);
        game.Tap(GameDriver.CentreOf(grabber.Require<Control>()));
    }
}
