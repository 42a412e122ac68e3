namespace Hubward.Guidance;

/// <summary>Starts a story from the scene's own events; with an identifier, only the first time ever.</summary>
public sealed class StoryInvoker : Component
{
    public string m_TutorialName = "NO_NAME";

    /// <summary>When set, the progress flag that makes this invoker work once ever, whether or not its story could start.</summary>
    public string m_UniqueIdentifier = "";

    public void InvokeStory()
    {
        if (StoryTutorialManager.instance.OrNull() is not { } manager)
            return;
        if (m_UniqueIdentifier.Length > 0 && PlayerProgress.Instance?.TryTrigger(m_UniqueIdentifier) != true)
            return;

        manager.StartTutorial(m_TutorialName);
    }
}
