namespace Hubward.Guidance;

/// <summary>
/// Owns every story: loads the story files, decides when a story starts (by name, at moments of the game, or by an invoker),
/// shows the one current story on the dialogue screen of the map or of the level, stops game time while it asks for it,
/// remembers it once it has been told, and starts its follow-up afterwards.
/// </summary>
public sealed partial class StoryTutorialManager : Component
{
    private const int TAUNT_CHANCE = 50;
    public const int TAUNT_COUNT = 4;
    public const string TAUNT_STORY_PREFIX = "Taunt_SpecialLevelRetry_";
    private const string FIRST_WORLD_END_STORY = "1-13_firstWorldEnd";
    private const string GAME_END_STORY = "story_GameEnd";

    public static StoryTutorialManager instance = null!;

    /// <summary>Every story of every file, in the order loaded.</summary>
    public CStory m_Story = new();

    /// <summary>The story files, as paths in the content folder, loaded in this order.</summary>
    public string[] m_StoriesToLoad = [];

    /// <summary>The dialogue screen over the world map.</summary>
    public StoryTutorialDisplay? m_MenuDisplay;

    /// <summary>The dialogue screen over a level.</summary>
    public StoryTutorialDisplay? m_GameDisplay;

    /// <summary>Raised at every end of the current story.</summary>
    public EventList e_StoryTutorialEnded = new();

    public CStoryTutorial? m_CurrentTutorial;

    // The screen that shows the current story; the other one may have become the one in use since.
    private StoryTutorialDisplay? m_ActiveDisplay;

    static StoryTutorialManager() => StaticState.OnReset(() => instance = null!);

    public bool CanStartTutorial() =>
        (LevelGameHolder.instance.OrNull()?.CanStartHelper(EHelperType.STORY) ?? true) && m_CurrentTutorial is null;

    public bool IsTutorialPlaying(EStoryTutorialSetup setup) =>
        m_CurrentTutorial is { } current && !current.IsEmpty() && current.m_Setup == setup;

    public StoryTutorialDisplay? GetDisplay() => LevelGameHolder.IsInGame() ? m_GameDisplay : m_MenuDisplay;

    /// <summary>Writes a line that shows that data can reach the manager by name.</summary>
    public void TestFunction() => Log.Info("Testing invokes");

    public void ShowRandomBonusLevelTaunt()
    {
        if (Functions.RandomTest(TAUNT_CHANCE))
            StartTutorial($"{TAUNT_STORY_PREFIX}{Functions.GetNextCounter() % TAUNT_COUNT + 1}");
    }

    protected override void WhenCreated()
    {
        LoadAllTutorials();
        instance = this;
    }

    protected override void WhenStarted() => ListenToTheGame();

    // Story tests skip the campaign, so they stay out of players' hands.
    protected override void EachFrame()
    {
        if (!Host.Current.Options.Developer)
            return;

        if (InputState.WasPressed(Key.F12))
            StartTutorial(FIRST_WORLD_END_STORY);
        else if (InputState.WasPressed(Key.F11))
            StartTutorial(GAME_END_STORY);
    }
}
