namespace Hubward.Tools;

// Test play: the edited level in the game's own scene, and back to the editor when it ends.
public sealed partial class PEMaster
{
    public const string TestSceneName = "GameScene";
    public const string EditorSceneName = "EditorScene";
    public const float TestLoadingSeconds = 3;

    /// <summary>The level under test, kept while the editor is away so that the editor opens it again when the play ends.</summary>
    public static LevelFile? s_TestedLevel;

    /// <summary>Makes the playable level of a file; the scene sets it.</summary>
    public Func<LevelFile, Template>? m_PlayableLevel;

    public PEFakeLoadingModule? m_FakeLoading;

    /// <summary>Loads the test scene beside the editor and, after the loading bar, plays the edited level there.</summary>
    /// <returns>Whether the test starts; a failed check or a level that no file can say keeps the editor, and the debug text says why.</returns>
    public bool TestLevel()
    {
        if (WORLD_CREATION_MODE)
        {
            SetDebugText("A world map is not test-played: save it, and the game's map shows it.");
            return false;
        }

        if (m_PlayableLevel is null || CheckErrors() is [var (message, info), ..] && SetDebugTextAndFail($"{message}\n{info}"))
            return false;

        Template level;
        try
        {
            var file = CreateLevelFile();
            level = m_PlayableLevel(file);
            s_TestedLevel = file;
        }
        catch (Exception refused) when (refused is LevelFileException or ContentException)
        {
            SetDebugText(refused.Message);
            return false;
        }

        Stage.Load(TestSceneName, additive: true);
        m_FakeLoading?.Startup(TestLoadingSeconds);
        StartRoutine(PlayWhenLoaded(level));
        return true;
    }

    /// <summary>Opens the level that was under test, when the editor comes back from a test play.</summary>
    private void ReturnFromTest()
    {
        if (s_TestedLevel is not { } tested)
            return;

        s_TestedLevel = null;
        LoadLevel(tested);
        SetDebugText("Back from the test of " + tested.Name);
    }

    private bool SetDebugTextAndFail(string text)
    {
        SetDebugText(text);
        return true;
    }

    private IEnumerator<Wait> PlayWhenLoaded(Template level)
    {
        yield return Wait.Seconds(TestLoadingSeconds);
        Stage.Place(new SceneObject("Test play").With(new PETestPlay { m_Level = level }));
    }
}
