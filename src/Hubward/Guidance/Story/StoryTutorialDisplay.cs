namespace Hubward.Guidance;

/// <summary>The dialogue screen that shows one story step by step, and tells the story manager when the story ends.</summary>
public class StoryTutorialDisplay : GameScreenDisplay
{
    private CStoryTutorial? m_Tutorial;

    public void Startup(CStoryTutorial story) => m_Tutorial = story;

    public void EndActiveTutorial(bool silent)
    {
        if (m_Tutorial is not { } story)
            return;

        m_Tutorial = null;
        StoryTutorialManager.instance.OrNull()?.TutorialEnded(story);
    }
}
