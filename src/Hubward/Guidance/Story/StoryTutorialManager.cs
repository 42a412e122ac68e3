namespace Hubward.Guidance;

/// <summary>Starts and ends the stories. None has been written yet, so every request is declined.</summary>
public sealed class StoryTutorialManager : Component
{
    private const int TAUNT_CHANCE = 50;
    private const int TAUNT_COUNT = 4;

    public static StoryTutorialManager instance = null!;

    public EventList e_StoryTutorialEnded = new();

    /// <summary>The dialogue over the world map.</summary>
    public StoryTutorialDisplay? m_MenuDisplay;

    /// <summary>The dialogue over a level.</summary>
    public StoryTutorialDisplay? m_GameDisplay;

    static StoryTutorialManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>True when the story started. With <paramref name="safe"/>, a story that was already told is refused.</summary>
    public bool StartTutorial(string tutorial_name, bool safe = false, EStoryMetaState tutorial_state = EStoryMetaState.NONE) =>
        false;

    public bool IsTutorialPlaying(EStoryTutorialSetup setup) => false;

    public void PrematurelyEndCurrentTutorial(bool silent) { }

    /// <summary>Told by a dialogue that its story has ended, in whatever way.</summary>
    public void TutorialEnded(CStoryTutorial story) => e_StoryTutorialEnded.Raise();

    /// <summary>Told by a dialogue that has shown the last step of its story.</summary>
    public void OnBeforeCurrentTutorialEndedProperly() { }

    public void ShowRandomBonusLevelTaunt()
    {
        if (Functions.RandomTest(TAUNT_CHANCE))
            StartTutorial($"Taunt_SpecialLevelRetry_{Functions.GetNextCounter() % TAUNT_COUNT + 1}");
    }

    protected override void WhenCreated() => instance = this;
}
