namespace Hubward.Guidance;

/// <summary>
/// Runs the steps of one level's tutorial in order. It keeps the level to its UI while the camera flies in, starts each step
/// that starts by itself when the one before ends, and waits for a message for the others.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>The story that the first level's tutorial tells once its ring stands right.</summary>
    public const string PLACING_FOLLOWER_STORY = "1-01_placingFollower";

    public static TutorialManager instance = null!;

    public StartCameraAnimation? m_StartCameraAnimation;
    public List<ITutorial> m_Tutorials = [];
    public int m_Current = -1;
    public ILock? m_Lock;

    private ITutorial? _subscribed;

    static TutorialManager() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated()
    {
        instance = this;
        ManageDuplicates();
        m_Tutorials = [.. Object.Components.OfType<ITutorial>()];
        Log.Info($"Tutorials_count: {m_Tutorials.Count}");
    }

    protected override void WhenStarted()
    {
        m_Lock = new LockComponent<UIUser>(Object, inversed: true);
        LockManager.AddLock(m_Lock, only_unique: true);
        CameraAnimatorController.instance.OrNull()?.e_AnimationFinished.Add(this, OnCameraAnimationFinished);
        LevelGameHolder.instance.OrNull()?.e_OnStartup.Add(this, OnLevelRestarted);
    }

    protected override void WhenDestroyed()
    {
        LockManager.RemoveAllLocksOf(Object);
        CameraAnimatorController.instance.OrNull()?.e_AnimationFinished.Remove(OnCameraAnimationFinished);
        LevelGameHolder.instance.OrNull()?.e_OnStartup.Remove(OnLevelRestarted);
        if (instance == this)
            instance = null!;
    }

    /// <summary>Starts the next step if it starts by itself, and after the last one clears the steps away.</summary>
    public void StartNextTutorialIfPossible()
    {
        var next = m_Current + 1;
        if (next >= m_Tutorials.Count || !m_Tutorials[next].Exists() || m_Tutorials[next].StartAutomaticaly())
            StartNextTutorial();
    }

    public void StartNextTutorial()
    {
        m_Current++;
        if (m_Current >= m_Tutorials.Count)
        {
            RemoveTutorials();
            return;
        }

        if (!m_Tutorials[m_Current].Exists())
        {
            StartNextTutorialIfPossible();
            return;
        }

        var step = m_Tutorials[m_Current];
        step.Startup();
        Follow(step);
    }

    /// <summary>Ends the current step, without going on from it, and runs the given one again.</summary>
    public void ReturnToTutorial(ITutorial tutorial)
    {
        var index = m_Tutorials.IndexOf(tutorial);
        if (index < 0 || !tutorial.Exists())
            return;

        if (GetCurrentTutorial() is { } current)
        {
            Follow(null);
            if (current.IsShowing)
                current.EndBehaviour();
        }

        m_Current = index - 1;
        StartNextTutorial();
    }

    public ITutorial? GetCurrentTutorial() => At(m_Current);

    public ITutorial? GetNextTutorial() => At(m_Current + 1);

    public void RemoveTutorials()
    {
        Follow(null);
        foreach (var step in m_Tutorials)
            step.OrNull()?.Destroy();
    }

    public void HideHUDOnAnimation() => GameHUD.instance.OrNull()?.HideInfo();

    public void ManageDuplicates()
    {
        ManageList<TutorialSwipe>();
        ManageList<TutorialRotation>();
    }

    public void ManageList<T>() where T : ITutorial
    {
        foreach (var duplicate in Object.Components.OfType<T>().Skip(1).ToList())
            duplicate.Destroy();
    }

    private ITutorial? At(int index) => index >= 0 && index < m_Tutorials.Count ? m_Tutorials[index].OrNull() : null;

    private void Follow(ITutorial? step)
    {
        _subscribed.OrNull()?.e_OnFinalized.Remove(StartNextTutorialIfPossible);
        _subscribed = step;
        step?.e_OnFinalized.Add(this, StartNextTutorialIfPossible);
    }

    private void OnCameraAnimationFinished()
    {
        CameraAnimatorController.instance.OrNull()?.e_AnimationFinished.Remove(OnCameraAnimationFinished);
        LockManager.RemoveLock(m_Lock);
        StartRoutine(Functions.WaitOneFrameTo(StartNextTutorialIfPossible));
    }

    // A retry puts the rings back and brings new balls, so the lesson begins again from its first step; one not yet begun waits.
    private void OnLevelRestarted()
    {
        if (m_Current < 0 || GetCurrentTutorial() is null)
            return;

        if (m_Tutorials.FirstOrDefault(step => step.Exists()) is { } first)
            ReturnToTutorial(first);
    }
}
