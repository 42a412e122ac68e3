namespace Hubward.Guidance;

// Starting the current story and ending it.
public sealed partial class StoryTutorialManager
{
    private const float FOLLOW_UP_DELAY = 0.5f;

    /// <summary>True when the story started. With <paramref name="safe"/>, a story that was already told is refused.</summary>
    public bool StartTutorial(string tutorial_name, bool safe = false, EStoryMetaState tutorial_state = EStoryMetaState.NONE)
    {
        if (!CanStartTutorial() || FindTutorial(tutorial_name) is not { } story)
            return false;
        if (safe && !story.m_Repeatable && (PlayerProgress.Instance?.HasTrigger(story.m_Name) ?? false))
            return false;

        story.m_MetaState = tutorial_state;
        return Begin(story);
    }

    /// <summary>Starts a story without asking whether one may start now.</summary>
    public void StartTutorial(CStoryTutorial story) => Begin(story);

    /// <summary>Ends the current story without its end event, and starts the named one in its place.</summary>
    public bool ForceStartTutorial(string tutorial_name)
    {
        if (m_CurrentTutorial is not null)
        {
            PrematurelyEndCurrentTutorial(silent: true);
            // A screen that did not report the end must not keep the story, its stopped time or its camera.
            if (m_CurrentTutorial is { } unreported)
                TutorialEnded(unreported);
        }

        return StartTutorial(tutorial_name, safe: false, EStoryMetaState.NONE);
    }

    public void PrematurelyEndCurrentTutorial(bool silent) => (m_ActiveDisplay ?? GetDisplay()).OrNull()?.EndActiveTutorial(silent);

    /// <summary>A screen's report that its story has ended. A report for any other story than the current one is passed over.</summary>
    public void TutorialEnded(CStoryTutorial story)
    {
        if (m_CurrentTutorial is not { } current || current.m_Hash != story.m_Hash)
            return;

        if (current.m_StopTime)
            TimeManager.instance.OrNull()?.RestoreTime();
        e_StoryTutorialEnded.Raise();
        var next = current.m_NextTutorial;
        m_CurrentTutorial = null;
        m_ActiveDisplay = null;
        if (!string.IsNullOrEmpty(next))
            StartRoutine(Functions.WaitTo(FOLLOW_UP_DELAY, () => StartTutorial(next)));
        CustomSequenceManager.instance.OrNull()?.Story_StopFocus();
    }

    /// <summary>The current story has shown its last step: it counts as told.</summary>
    public void OnBeforeCurrentTutorialEndedProperly()
    {
        if (m_CurrentTutorial is { } current)
            PlayerProgress.Instance?.TryTrigger(current.m_Name);
    }

    private bool Begin(CStoryTutorial story)
    {
        if (GetDisplay().OrNull() is not { } display)
        {
            // Stopped time with nothing on the screen to end it would hold the game for good.
            Log.Report($"The story {story.m_Name} has no screen to show it on.");
            return false;
        }

        if (m_CurrentTutorial is { } replaced)
            ReleaseHoldsOf(replaced);

        m_CurrentTutorial = story;
        m_ActiveDisplay = display;
        if (story.m_StopTime)
            TimeManager.instance.OrNull()?.StopTime();
        display.Startup(story);
        return true;
    }

    // A story that another replaces gets no end: no event, no follow-up, not remembered. But what it holds it gives back
    // before the next one takes hold, so that neither its stopped time nor its screen outlasts it.
    private void ReleaseHoldsOf(CStoryTutorial replaced)
    {
        var display = m_ActiveDisplay;
        m_CurrentTutorial = null;
        m_ActiveDisplay = null;
        if (replaced.m_StopTime)
            TimeManager.instance.OrNull()?.RestoreTime();
        display.OrNull()?.EndActiveTutorial(silent: true);
        CustomSequenceManager.instance.OrNull()?.Story_StopFocus();
    }
}
