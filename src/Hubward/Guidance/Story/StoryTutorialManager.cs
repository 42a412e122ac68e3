namespace Hubward.Guidance;

/// <summary>Starts and ends the stories. None has been written yet, so every request is declined.</summary>
public sealed class StoryTutorialManager : Component
{
    private const int TAUNT_CHANCE = 50;
    private const int TAUNT_COUNT = 4;

    public static StoryTutorialManager instance = null!;

    public EventList e_StoryTutorialEnded = new();

    static StoryTutorialManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>True when the story started. With <paramref name="safe"/>, a story that was already told is refused.</summary>
    public bool StartTutorial(string tutorial_name, bool safe = false, EStoryMetaState tutorial_state = EStoryMetaState.NONE) =>
        false;

    public bool IsTutorialPlaying(EStoryTutorialSetup setup) => false;

    public void PrematurelyEndCurrentTutorial(bool silent) { }

    public void ShowRandomBonusLevelTaunt()
    {
        if (Functions.RandomTest(TAUNT_CHANCE))
            StartTutorial($"Taunt_SpecialLevelRetry_{Functions.GetNextCounter() % TAUNT_COUNT + 1}");
    }

    protected override void WhenCreated() => instance = this;
}
